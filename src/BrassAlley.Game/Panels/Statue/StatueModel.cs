namespace BrassAlley.Game.Panels;

/// <summary>The statue's deck, its prizes, and its rest between games.</summary>
public sealed class StatueModel : BaseModel
{
    public const int RestSeconds = 28_800;

    /// <summary>The countdown at the statue's foot.</summary>
    public CountdownLabel? timeObj;

    private const int Turned = 1;
    private const int LeastGold = 10_000;
    private const int LeastReputation = 100;
    private const int StatueTip = 1;

    public static StatueModel Instance => Global.Controller<StatueController>().Model;

    /// <summary>The deck, which is the player's own.</summary>
    public Dictionary<Quality, List<ThreeInt>> configData => Player.statueDicDatas;

    /// <summary>The cards of the tier that is being played.</summary>
    public List<ThreeInt> Cards => configData[(Quality)Player.statueNum];

    private static Player Player => Player.Instance;

    public override void DataInit()
    {
        if (configData.Count == 0)
        {
            InitConfigData();
        }

        TimeManager.Instance.AddTimeEventLoop(ETimeAction.StatueTips, TimerLoop.Endless, _ => Global.Events.DispatchEvent(
            EGameEvent.GardernTip, StatueTip, MapManager.Instance.Owns(Efacility.diaoxiang) && !Player.IsStatueEnd));
    }

    /// <summary>Deals a new deck, whose amounts follow the player's standing at this moment.</summary>
    public void InitConfigData()
    {
        Global.Events.DispatchEvent(EGameEvent.HotelSelection);
        configData.Clear();
        foreach (var (tier, pool) in ConfigManager.Get<GameParamConfig>().StatueData.Index())
        {
            configData[(Quality)tier] = StatueDeck.Deal(pool, tier);
        }
    }

    /// <summary>Marks a card of the deck as turned, and rounds its amount to what it shows and pays.</summary>
    public void Turn(ThreeInt card)
    {
        card.stage = Turned;
        card.num = Math.Max(Math.Truncate(card.num), card.Id switch
        {
            Prize.Gold => LeastGold,
            Prize.Reputation => LeastReputation,
            _ => 0,
        });
    }

    /// <summary>Pays, deals anew and starts the rest in one step, so that closing the panel cannot come between them.</summary>
    public void FinishGame()
    {
        (Player.statueNum, Player.IsStatueEnd) = (0, true);
        Reward();
        InitConfigData();
        Player.SavePlayerData();
        CalTime(isInit: false);
    }

    /// <summary>Pays the first turned prize of each tier.</summary>
    public void Reward() => Prize.Award(
    [
        .. from tier in configData
           orderby tier.Key
           from card in tier.Value.Where(card => card is { stage: Turned, Id: not StatueDeck.DeathCard }).Take(1)
           select new Prize(card.Id, card.num),
    ]);

    public void InitCalTime() => CalTime(isInit: true);

    /// <summary>Starts the rest's countdown, or at start-up takes it up again.</summary>
    public void CalTime(bool isInit)
    {
        if (!isInit)
        {
            UmManager.Instance.EventDic(UmManagement.Event_StatuePlay, 1);
        }

        if (Player.IsStatueEnd)
        {
            TimeManager.Instance.AddTimeEvent(ETimeAction.Statue, RestSeconds, ETime.PreFrame, ShowRest, _ => End());
        }
    }

    /// <summary>Ends the rest.</summary>
    public void End()
    {
        timeObj?.Hide();
        Player.IsStatueEnd = false;

        // The timer's removal is saved at once: after a crash, an unsaved end would start the whole rest again.
        Player.SavePlayerData();
        StatueView.Instance?.LayOut();
    }

    private void ShowRest(params object[] args)
    {
        var seconds = (long)Math.Round(args.Number());
        timeObj ??= CountdownLabel.Under("StatueNode/OpenTimeNode");
        timeObj?.Show("Text_NextFree：", seconds);
        StatueView.Instance?.ShowRest(seconds);
    }
}
