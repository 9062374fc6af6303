namespace BrassAlley.Game.Panels;

/// <summary>What appointments and subscriptions pay. One list serves for showing and for paying, so the two agree.</summary>
public static class StoryRewards
{
    private static DataManager Data => DataManager.Instance;

    public static STipReward[] Of(ScheduleData row) => Worthwhile(
        Data.SetMoney(row.coinGet),
        Data.Setpop(row.popGet),
        Likeability(row.CustomerId),
        Prop(row.bookcaseGet),
        Gifts(row.favorDegreeGetType, row.favorDegreeGetNum));

    public static STipReward[] Of(SubscribeData row) => Worthwhile(
        [Data.Setpop(row.popNum), Likeability(row.roleID), Prop(row.bookcaseGet), .. row.favorGID.Select(id => Gifts(id, 1))]);

    /// <summary>Grants the rewards, saves them as the claim was saved, and shows them.</summary>
    public static void Pay(STipReward[] rewards)
    {
        PayUnseen(rewards);
        UIManager.Instance.ShowShopRewardsTips(rewards);
    }

    /// <summary>Grants the rewards and saves them, for the caller to show them when it is ready.</summary>
    public static void PayUnseen(STipReward[] rewards)
    {
        Array.ForEach(rewards, Grant);
        Player.Instance.SavePlayerData();
    }

    private static STipReward[] Worthwhile(params IEnumerable<STipReward> rewards) => [.. rewards.Where(reward => reward.value > 0)];

    private static STipReward Likeability(int customerId) => Data.SetGood(GameManager.Instance.goods, customerId);

    private static STipReward Prop(int id) => Player.Instance.GetPropItemData(id) is null ? default : Data.SetBookGood(id, 1);

    private static STipReward Gifts(int id, int count) => id > 0 && count > 0 ? Data.SetFavorDegree(id, count) : default;

    private static void Grant(STipReward reward)
    {
        switch (reward.type)
        {
            case ERewarType.gold:
                Data.UpdateMoney(reward.value);
                break;
            case ERewarType.pop:
                Data.UpdateReputation(reward.value);
                break;
            case ERewarType.roleGood:
                // Quitting does not write the roster.
                var roles = MapManager.Instance.rolesController;
                roles.GetCustomerProperty(reward.typeID)?.curLikeAbility += reward.value;
                roles.SaveCustomerData();
                HireCustomerWidget.SetHot();
                break;
            case ERewarType.book:
                Player.Instance.SetPropItemData(reward.typeID, PropItemData.Unseen, isGet: true);
                Global.Events.DispatchEvent(EGameEvent.UnlockBookcase, reward.typeID);
                break;
            case ERewarType.gift:
                Player.Instance.SetFavorDegreeDatas(reward.typeID, reward.value);
                break;
        }
    }
}
