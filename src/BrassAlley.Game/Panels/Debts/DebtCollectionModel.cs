namespace BrassAlley.Game.Panels;

/// <summary>The debt that is due, and the countdown of the creditor's patience.</summary>
public sealed class DebtCollectionModel : BaseModel
{
    public const int DebtCount = 6;

    /// <summary>The countdown's seconds. Its first step is taken at once, so it lasts five minutes.</summary>
    public int CD = FullCountdown;

    public Routine? countdownRoutine;

    /// <summary>The first unpaid debt and the one after it, as far as there are any.</summary>
    public DebtData? data, nextLvdata;

    /// <summary>The creditor's bubbles, one of which shows the countdown.</summary>
    public NpcBehavior? temp_npcbehavior;

    private const int FullCountdown = 301;
    private const float FillPerSecond = 0.0033f;

    public static DebtCollectionModel Instance => Global.Controller<DebtCollectionController>().Model;

    private static Player Player => Player.Instance;

    public override void DataInit() => InitData();

    public void InitData()
    {
        var table = ConfigManager.Get<GameParamConfig>();
        data = Player.GetDebtIDToFirstFalse() is { } unpaid ? table.GetDebtDataByID(unpaid.id) : null;
        nextLvdata = data is null ? null : table.GetDebtDataByID(data.ID + 1);
    }

    /// <summary>The countdown, at whose end the creditor takes half the player's gold, up to the sum owed.</summary>
    public IEnumerator<Wait> CalCD()
    {
        // Counted from the start: seconds that each ran a frame over would add up to more than the creditor's stay.
        var nextStep = Clock.GameTime;
        while (--CD > 0)
        {
            DebtCollectionView.instance?.InitCDTime();
            temp_npcbehavior?.GetTypeBehaviorObj(E_Behavior.DeptTime)?.Require<BubbleMeter>().Value = CD * FillPerSecond;
            yield return Wait.Seconds((float)(++nextStep - Clock.GameTime));
        }

        temp_npcbehavior?.ClearAllBehavior();
        StopCountdown();
        mController.CloseWindow();
        InitData();
        DataManager.Instance.UpdateMoney(-Math.Min(Player.Money / 2, data?.Sum ?? 0));
    }

    public void StopCountdown()
    {
        CD = FullCountdown;
        countdownRoutine?.Stop();
    }

    /// <summary>Pays the debt that is due, if the player has the gold.</summary>
    public bool TryRepay()
    {
        if (data is not { } debt || Player.Money < debt.Sum)
        {
            return false;
        }

        DataManager.Instance.UpdateMoney(-debt.Sum);
        Player.isGetDebt = true;
        Player.SetDebtIDs(debt.ID, true);
        Player.IsCompleteDebt = ++Player.debtIdx >= DebtCount;
        DataManager.Instance.UpdateReputation(debt.Reputation);
        StopCountdown();
        InitData();
        return true;
    }
}
