/*
 * Builds the STipReward entries from an amount and, for some kinds, an id. Money, reputation,
 * diamonds and likeability have a fixed name key and sprite, while props, gifts and customers
 * first look up their config row and give a default entry when the id has none. SetReward picks
 * the builder for a goods type, and Reward does the final assembly, turning the name key into
 * text.
 */
namespace BrassAlley.Game.Data;

// The entries that reward popups show. Making one grants nothing.
public sealed partial class DataManager
{
    /// <summary>
    /// SetReward shows gold bars as this row of the gift table, so they take their name and icon
    /// from there.
    /// </summary>
    private const int GoldBarGiftId = 103;
    private const string Portrait = "xiaoxiang_";

    public STipReward SetMoney(int money) =>
        Reward(ERewarType.gold, "Text_Money", Assets.Inst.loadSprite("mainUI", "chart3"), money);

    /// <summary>An entry of reputation.</summary>
    public STipReward Setpop(int pop) =>
        Reward(ERewarType.pop, "Text_Influence", Assets.Inst.loadSprite("mainUI", "chart13"), pop);

    public STipReward SetDiamond(int n) =>
        Reward(ERewarType.diamond, "Text_Diamonds", Assets.Inst.loadSprite("ShopPayUI", "diamond_1"), n);

    /// <summary>An entry of a customer's likeability.</summary>
    public STipReward SetGood(int good, int roleId) =>
        Reward(ERewarType.roleGood, "Text_Favorability", Assets.Inst.loadSprite("HeadLabel", "goods"), good, roleId);

    /// <summary>An entry of a prop.</summary>
    public STipReward SetBookGood(int id, int num) => ConfigManager.Get<PropConfig>().GetInfoByID(id) is { } prop
        ? Reward(ERewarType.book, LanguageConfigData.Prop + id, ItemIcon(prop.IconPath), num, id)
        : default;

    /// <summary>An entry of gifts.</summary>
    public STipReward SetFavorDegree(int id, int num) => ConfigManager.Get<FavorDegreeConfig>().GetInfoByID(id) is { } gift
        ? Reward(ERewarType.gift, LanguageConfigData.FavorDegree + id, ItemIcon(gift.IconPath), num, id)
        : default;

    /// <summary>An entry of a customer.</summary>
    public STipReward SetRole(int id)
    {
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(id) is not { } customer)
        {
            return default;
        }

        // A customer whose own portrait is not found gets the sprite "xiaoxiang_0" instead.
        var portrait = Assets.Inst.loadSprite(Assets.Roles, Portrait + customer.model3D)
            ?? Assets.Inst.loadSprite(Assets.Roles, Portrait + 0);
        return Reward(ERewarType.role, LanguageConfigData.Customer + id, portrait, 1, id);
    }

    /// <summary>The entry of a gift code's goods; an empty one for goods that no popup shows.</summary>
    public STipReward SetReward(EGoodsType goodsType, int[] pars) => goodsType switch
    {
        EGoodsType.NumMoney or EGoodsType.MultipleMoney => SetMoney(pars[0]),
        EGoodsType.Reputation => Setpop(pars[0]),
        EGoodsType.Goldbar => SetFavorDegree(GoldBarGiftId, pars[0]),
        EGoodsType.Diamond => SetDiamond(pars[0]),
        _ => default,
    };

    /// <summary>
    /// Expects "atlas|name" and ignores further parts: "Items|12" loads the sprite "12_" from
    /// "Items". A path without a bar gives null, and the entry then has no sprite.
    /// </summary>
    private static Sprite? ItemIcon(string iconPath) =>
        iconPath.Split('|') is [var atlas, var name, ..] ? Assets.Inst.loadSprite(atlas, name + "_") : null;

    private static STipReward Reward(ERewarType type, string nameKey, Sprite? sprite, int value, int typeID = 0) =>
        new(Localization.Get(nameKey), sprite, value, type, typeID);
}
