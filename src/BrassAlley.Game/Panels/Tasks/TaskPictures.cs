/*
 * Chooses the sprite for a stage, a kind of daily task or a reward. The Of overloads switch on
 * their argument and end in a general picture, so a kind without a case of its own shows the
 * trophy. Nothing is kept between calls: the helpers look rows up by id at the moment of asking,
 * and a sprite already handed out doesn't follow later changes.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The pictures of goals and rewards.</summary>
internal static class TaskPictures
{
    public static Sprite? Trophy => Icon("trophy");

    /// <summary>The very thing that a stage asks for, or else the icon of its kind.</summary>
    public static Sprite? Of(AchievetData stage) => stage.DecorationId is { } id
        ? Decoration(id) ?? Icon("hammer")
        : stage.Type switch
        {
            AchieveType.解锁人物 => Portrait(stage.AchieveNum),
            AchieveType.解锁枪械 => Gun(stage.AchieveNum),
            AchieveType.服务客人 or AchieveType.累积解锁客人 => Icon("guest"),
            AchieveType.招待客人获得现金 => KitIcons.Gold,
            AchieveType.累积升级建筑 or AchieveType.累计解锁家具 => Icon("hammer"),
            AchieveType.累积解锁枪械 or AchieveType.累积升级枪械 => Icon("gun"),
            AchieveType.分发传单 => Icon("flyer"),
            AchieveType.清理垃圾 => Icon("broom"),
            AchieveType.影响力 => KitIcons.Reputation,
            AchieveType.累积完成预约 => Icon("order"),
            _ => Trophy,
        };

    /// <summary>
    /// The portrait comes from RandomCustId in the live save, the same id that
    /// TaskUIModel.SendEvent compares, so the picture and the counting agree.
    /// </summary>
    public static Sprite? Of(DailyTaskType kind) => kind switch
    {
        DailyTaskType.招待客人 => Portrait(TaskUIModel.Instance.DailySaver.RandomCustId),
        DailyTaskType.解锁或升级设施 => Icon("hammer"),
        DailyTaskType.解锁或升级枪械 or DailyTaskType.每日枪械进度 => Icon("gun"),
        DailyTaskType.发放传单 => Icon("flyer"),
        DailyTaskType.服务客人数量 => Icon("guest"),
        DailyTaskType.观看广告 => KitIcons.Advert,
        DailyTaskType.接受或完成预约 => Icon("order"),
        DailyTaskType.清理垃圾 => Icon("broom"),
        _ => Trophy,
    };

    /// <summary>
    /// A gift's path has '|' between its parts, so "a|b" is looked up as "a/b". Without a gift, or
    /// if the lookup gives null, the general gift picture stands in.
    /// </summary>
    public static Sprite? Of(TaskReward reward) => reward.Id switch
    {
        TaskReward.Gold => KitIcons.Gold,
        TaskReward.Reputation => KitIcons.Reputation,
        _ => (reward.Gift is { } gift ? Icons.Get(gift.IconPath.Replace('|', '/')) : null) ?? KitIcons.Gift,
    };

    private static Sprite? Icon(string name) => Icons.Get($"TaskUI/{name}");

    private static Sprite? Portrait(int customer) =>
        MapManager.Instance.custConfig.GetInfoByID(customer) is { } row ? Portraits.Of(row.model3D) : Icon("guest");

    /// <summary>
    /// Null for an id without a row, which makes Of fall back to the hammer.
    /// </summary>
    private static Sprite? Decoration(int id) => ConfigManager.Get<DecorationDataConfig>().infos.ById(id)?.Picture;

    private static Sprite? Gun(int id) => Icons.Get(ConfigManager.Get<MenuConfig>().infos.ById(id)?.IconPath ?? "") ?? Icon("gun");
}
