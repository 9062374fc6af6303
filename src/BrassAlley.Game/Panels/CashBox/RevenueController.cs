namespace BrassAlley.Game.Panels;

/// <summary>The venue's one-second loop, which fills the cash box, and the popup that offers to multiply a reward.</summary>
public sealed class RevenueController() : BaseController<RevenueUI, RevenueModel>(nameof(RevenueUI), RevenueTemplate.Path)
{
    private const string CashBoxTag = "Xiaofei Reward*2";

    /// <summary>The counter runs from 0 to this and so comes round every 61 ticks.</summary>
    private const int LastCount = 60;

    private const int TicksBetweenFurniture = 5;
    private const int SecondsPerMinute = 60;

    private readonly RubbishSpawner rubbish = new();
    private Node? showGold;
    private int counter;

    public static RevenueController Instance => Global.Controller<RevenueController>();

    /// <summary>Notes the quit's time.</summary>
    public void SaveCurRewardsTime() => Player.Instance.lastPlayerTime = Player.DateTimeToUnixTimestamp(Clock.Now);

    /// <summary>Adds what the cash box has taken since the game last ran.</summary>
    public void GetTime()
    {
        var player = Player.Instance;
        if (player.HasBeenAway)
        {
            Model.AddTimeAway(player.SecondsAway / SecondsPerMinute);
        }

        UpdateGold(player.cashBoxTemp);
    }

    /// <summary>Starts the loop.</summary>
    public void SelectedUpdate() => TimeManager.Instance.AddTimeEventLoop(ETimeAction.RevenueName, -1, Tick);

    /// <summary>Shows an amount above the cash box, if the venue has one.</summary>
    public void UpdateGold(double amount)
    {
        if (MapManager.Instance.Owns(Efacility.xiaofeigui) && WorldController.Instance is { } world)
        {
            showGold ??= world.CreatShowGold();
            showGold.Active = amount != 0;
            showGold.GetInChildren<KitAmount>()?.Text = CommonFunction.Instance.num2string(amount);
        }
    }

    /// <summary>Shows a reward in the popup, which pays it. It waits while the popup is busy or may not open.</summary>
    /// <param name="tag">The usage event that is counted when the advert has been watched.</param>
    public void Offer(double amount, string tag, int times = RewardOffer.Doubled)
    {
        // What it was given for is saved by now; the plain amount is saved with it. The cash box keeps its own.
        var owed = Player.Instance.Owe(ERewarType.gold, amount);
        Model.Offers.Enqueue(new RewardOffer(amount, tag, times, isCashBox: false) { owed = owed });
        ShowNextOffer();
    }

    /// <summary>Shows the cash box's content in the popup. If that cannot be done now, the gold stays in the box.</summary>
    internal void OfferCashBox(double content)
    {
        if (View is null && Model.Offers.Count == 0 && OpenWindow() is not null)
        {
            Model.Offers.Enqueue(new RewardOffer(content, CashBoxTag, RewardOffer.Doubled, isCashBox: true));
        }
    }

    internal void ShowNextOffer()
    {
        if (Model.Offers.Count > 0 && View is not { Node.Active: true })
        {
            OpenWindow();
        }
    }

    private void Tick(params object[] args)
    {
        counter = counter == LastCount ? 0 : counter + 1;
        if (counter == LastCount)
        {
            Model.RewardsPerDuration();
            UpdateGold(Player.Instance.cashBoxTemp);
        }

        FurnitureCreatMoney();
        rubbish.Tick();
        ShowNextOffer();
    }

    // The furniture that earns by itself takes turns, so that its gold does not all fall at once.
    private void FurnitureCreatMoney()
    {
        var (map, turn) = (MapManager.Instance, 0);
        foreach (var row in map.mapData.FurnitureDataDic.Values)
        {
            if (row.GetSkillDataValue(DecorationSkill.TimedGold) > 0 && turn++ * TicksBetweenFurniture % LastCount == counter)
            {
                map.FacilityCreatMoney(row, DecorationSkill.TimedGold);
            }
        }
    }
}
