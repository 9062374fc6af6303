namespace BrassAlley.Game.Panels;

/// <summary>What an errand or a statue card pays: gold, reputation, or under any other id that gift.</summary>
public readonly record struct Prize(int Id, double Amount)
{
    public const int Gold = 2;
    public const int Reputation = 3;

    public bool IsGift => Id is not (Gold or Reputation);

    /// <summary>Its line in the reward tip.</summary>
    public STipReward Line => Id switch
    {
        Gold => DataManager.Instance.SetMoney((int)Amount),
        Reputation => DataManager.Instance.Setpop((int)Amount),
        _ => DataManager.Instance.SetFavorDegree(Id, (int)Amount),
    };

    public string AmountText => CommonFunction.Instance.num2string(Amount);

    /// <summary>Pays the prizes and lists them in the reward tip.</summary>
    public static void Award(IReadOnlyList<Prize> prizes)
    {
        foreach (var prize in prizes)
        {
            prize.Pay();
        }

        if (prizes.Count > 0)
        {
            UIManager.Instance.ShowShopRewardsTips([.. prizes.Select(prize => prize.Line)]);
        }
    }

    private void Pay()
    {
        switch (Id)
        {
            case Gold:
                DataManager.Instance.UpdateMoney(Amount);
                break;
            case Reputation:
                DataManager.Instance.UpdateReputation((int)Amount);
                break;
            default:
                Player.Instance.SetFavorDegreeDatas(Id, (int)Amount);
                break;
        }
    }
}
