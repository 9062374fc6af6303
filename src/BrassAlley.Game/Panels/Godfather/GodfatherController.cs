namespace BrassAlley.Game.Panels;

// Pending: the godfather's chain of tasks. Until then his line suggests the cheapest furniture and leads to the build shop.
public sealed class GodfatherController() : BaseController("GodfatherView", "Prefab/UI/Godfather/GodfatherView")
{
    public enum EGodTaskType
    {
        Build,
        Gun,
        ClerkPos,
    }

    public void Init() => Global.Events.AddEvent(EGameEvent.BuyFurniture, OnBuyFurniture);

    public override BaseView? OpenWindow() => Global.Controller<FitController>().OpenWindow();

    public GodTask GetCurrentGodTask()
    {
        var rows = ConfigManager.Get<DecorationDataConfig>().infos.FindAll(row => row.Family <= Efacility.shafa);
        var bought = MapManager.Instance.mapData.FurnitureIdList;
        var next = rows.Where(row => !bought.Contains(row.id)).MinBy(row => row.cost) ?? rows[^1];
        return new GodTask(EGodTaskType.Build, next.id, next.name);
    }

    public bool IsFinishCurrentTask() => MapManager.Instance.mapData.FurnitureIdList.Contains(GetCurrentGodTask().oldID);

    public void ReceiveCurrentGodReward(Vector3 position)
    {
    }

    public void SetHotTip()
    {
        MainUI.instance?.RefreshTaskTip();
        MainUI.instance?.btnTaskTip.Node.Active &= !IsFinishCurrentTask();
    }

    // The reward scale is the sum over every level bought, not over the current ones.
    private void OnBuyFurniture(object[] args)
    {
        SetHotTip();
        var bought = ConfigManager.Get<DecorationDataConfig>().GetDecorationData(args.Int(0));
        Player.Instance.GiveRewards += bought?.GetSkillDataValue(DecorationSkill.BaseIncome) ?? 0;
    }

    /// <param name="oldID">The id of the decoration or of the gun, or the clerk slot.</param>
    public readonly record struct GodTask(EGodTaskType type, int oldID, string name);
}
