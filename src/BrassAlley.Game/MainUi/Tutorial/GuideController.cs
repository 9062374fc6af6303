namespace BrassAlley.Game.MainUi;

/// <summary>Moves the tutorial on: it resumes the forced part, plays its steps and starts the optional chains.</summary>
public sealed partial class GuideController : BaseController<GuideView, GuideModel>
{
    public const string PlayGuideEvent = "PlayGuide";
    public const string WarFinishEvent = WarView.ClickWarFinish;

    private const float StepGap = 0.05f;

    // Chain starts that came while another step was on screen; each wakes once the overlay has gone.
    private readonly Queue<GuideClone> deferred = [];

    public GuideController()
        : base(nameof(GuideView), GuideTemplate.Path)
    {
        var events = Global.Events;
        events.AddEvent(EGuideEvent.ClickNextGuide, NextGuide);
        events.AddEvent(EGuideEvent.ClickRubbish, ClickRubbish);
        events.AddEvent(EGuideEvent.SecondGuide, SecondGuide);
        events.AddEvent(PlayGuideEvent, args => PlayGuide(args.Int()));
        events.AddEvent(WarFinishEvent, _ => View?.EventWarFinish());
        AddChainTriggers(events);
    }

    public GuideView? view => View;

    public GuideStateConfig config => ConfigManager.Get<GuideStateConfig>();

    public GuideDialogueConfig dialogueConfig => ConfigManager.Get<GuideDialogueConfig>();

    /// <summary>Whether the second part of the forced tutorial has started in this run.</summary>
    public bool isSecond { get; private set; }

    private static Player Player => Player.Instance;

    /// <summary>Shows again, after a start, the step that the player had reached.</summary>
    public void InitialGuide()
    {
        if (Player.guideFinish)
        {
            ResumeChain();
            return;
        }

        Overlay();
        var row = config.GetDataById(Player.guideId);
        if (row is { initialId: not 0 } && row.initialId != row.id)
        {
            row = config.GetDataById(row.initialId);
        }

        // Step 10 waits for a customer to reach a stand.
        if (row is not null && row.id != Model.clickRoleId)
        {
            OnPlayGuide(row);
        }
    }

    /// <summary>Plays the step that the player has reached in the forced part.</summary>
    public void PlayGuide()
    {
        if (!Player.guideFinish)
        {
            PlayGuide(Player.guideId);
        }
    }

    /// <summary>A coin has landed: the coin step points at it.</summary>
    public void ClickMoney(Cell cell)
    {
        if (Player.guideFinish || config.GetDataById(Player.guideId) is not { eventName: nameof(EGuideEvent.ClickMoney) } row)
        {
            return;
        }

        Model.moneyV3int = cell;
        Overlay();
        OnPlayGuide(row);
    }

    /// <summary>Plays a step, or closes the overlay when the step has no row: that ends a chain.</summary>
    public void PlayGuide(int id)
    {
        if (config.GetDataById(id) is not { } row)
        {
            CloseWindow();
            return;
        }

        Overlay();
        OnPlayGuide(row);
    }

    /// <summary>The overlay has gone: a chain start that had to wait may run.</summary>
    internal void OnOverlayGone()
    {
        if (deferred.TryDequeue(out var start))
        {
            TimeManager.Instance.StartDelay(StepGap, () =>
            {
                if (start.Node.Exists())
                {
                    start.Node.Active = true;
                }
            });
        }
    }

    private void OnPlayGuide(GuideStateData row)
    {
        if (View is not { } overlay)
        {
            return;
        }

        overlay.SetData(row, dialogueConfig.GetGuideDialogueData(row.dialogueId));
        overlay.Init();
        overlay.Node.BringToFront();
    }

    private GuideView? Overlay() => View ?? OpenWindowTop();

    private void NextGuide(object[] args)
    {
        if (Player.guideFinish)
        {
            return;
        }

        Player.guideId = args.Int() + 1;
        Player.SavePlayerData();

        // The tasks' badge stays dark for the first steps, and lights as the tutorial reaches the tasks.
        Global.Controller<TaskUIController>().SetHotPoint();
        TimeManager.Instance.StartDelay(StepGap, PlayGuide);
    }

    private void ClickRubbish(object[] args)
    {
        if (!Player.guideFinish && Player.guideId == Model.clickRubbishId)
        {
            NextGuide([Model.clickRubbishId]);
        }
    }

    // Customers reach stands all the time; only the first one at a step of the second part starts it, and the id never
    // runs on here, so a save can never point past the last row.
    private void SecondGuide(object[] args)
    {
        if (Player.guideFinish || isSecond || args.ElementAtOrDefault(0) is not NpcController customer)
        {
            return;
        }

        if (config.GetDataById(Player.guideId) is not { } row || row.initialId != Model.clickRoleId)
        {
            return;
        }

        if (row.id != Model.clickRoleId && config.GetDataById(Model.clickRoleId) is { } start)
        {
            row = start;
        }

        Model.npcController = customer;
        isSecond = true;
        Overlay()?.ScreeImage();
        OnPlayGuide(row);
    }
}
