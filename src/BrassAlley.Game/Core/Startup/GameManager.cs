namespace BrassAlley.Game.Core;

/// <summary>Boots the game's services in their one order, and saves when the game is paused or left.</summary>
public sealed partial class GameManager(LaunchSettings settings) : Component
{
    private const int TargetFrameRate = 120;
    private const int TweenCapacity = 550;

    /// <summary>Whether rewards wait for an advert and usage events are logged.</summary>
    public bool isUseSDK;

    public bool UseTestAd = settings.UseTestAd;
    public bool isTestScheduleUI = settings.TestSchedule;

    /// <summary>Whether the counter ("Guitai") has reached level 3, which opens the leaderboard.</summary>
    public bool isGuitaiLv3;

    /// <summary>Whether the collection has been built.</summary>
    public bool isUnlockBig;

    /// <summary>Set once the saves have been deleted, so that leaving does not write them again.</summary>
    public bool isClear;

    /// <summary>The likeability that the goods reward of an appointment or a subscription adds.</summary>
    public int goods = 10;

    public static GameManager Instance => PerGame<GameManager>.Required;

    public ConfigManager configManager { get; private set; } = new();

    public Player GamePlayer => Player.Instance;

    /// <summary>The developer console, which exists only in a debug run.</summary>
    public Node? debugConsole { get; private set; }

    /// <summary>The frame-rate display, made when it is first asked for.</summary>
    public Node Fps => field ??= BaseView.Clone(FpsDisplay.TemplatePath, Global.Inst.TopUIRoot)!.Hidden();

    public bool isDebug => settings.Debug;

    public bool isClearDataStart => settings.ClearData;

    /// <summary>Whether a device's model name is a tablet's.</summary>
    public static bool IsTablet(string deviceModel) => deviceModel.Trim().StartsWith("ipa", StringComparison.OrdinalIgnoreCase);

    /// <summary>Saves the whole game at the end of the frame: every record that has been loaded so far.</summary>
    public void SaveAllData()
    {
        if (!isClear)
        {
            DataManager.Instance.SaveAll();
        }
    }

    protected override void Wake()
    {
        PerGame<GameManager>.Value = this;
        Log.Enabled = isDebug;
        debugConsole = isDebug ? BaseView.Clone(DebugConsole.TemplatePath, Global.Inst.TopUIRoot) : null;
        Global.Inst.isIpad = IsTablet(settings.DeviceModel);
        Runtime.Current.Tweens.Capacity = TweenCapacity;
        Runtime.Current.TargetFrameRate = TargetFrameRate;
    }

    protected override void Start()
    {
        if (isClearDataStart)
        {
            DataManager.Delete();
        }

        init();
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (input.WasPressed(Key.Back))
        {
            Quitting();
            Runtime.Current.RequestQuit();
        }

        // The menu key leaves the game as a pause does; the data manager saves at each moment the player may leave.
        if (input.WasPressed(Key.Menu))
        {
            SaveAllData();
            Log.Info("暂停");
        }
    }

    protected override void PauseChanged(bool paused)
    {
        if (paused)
        {
            Log.Info("暂停");
        }
    }

    protected override void Quitting()
    {
        // Offline income is worked out when the venue is built; an earlier stamp would wipe it out unpaid.
        if (WorldController.Instance.Exists())
        {
            RevenueController.Instance.SaveCurRewardsTime();
            Player.Instance.PayAllOwed();
        }

        // What this changed is saved by the data manager, at this moment as at every other that may end the game.
        Log.Info("退出");
    }

    private static void StartPanels()
    {
        Global.Controller<SignInUIController>().Init();
        Global.Controller<ShopPublicityUIController>().Init();
        Global.Controller<ScheduleUIController>().InitData();
        Global.Controller<TaskUIController>().InitData();
        Global.Controller<ShopPayUIController>().Init();
        Global.Controller<GodfatherController>().Init();
        Global.Controller<AutoADUIController>().Init();
        Global.Controller<WarClerkShowController>().Init();
        Global.Controller<DCFitnessController>().Init();
    }

    // Each step may rely on all those before it.
    private void init()
    {
        DelayActionManager.CreateInstance(Node);
        ConfigLocalLoad();
        TimeManager.Instance.Init();
        Player.CreateInstance().guideFinish |= Global.Inst.isTestMode;
        InitSDK();
        initModule();
        EffectManager.Instance.Init();
        UIManager.Instance.Init();
        MapManager.Instance.DataInIt();
        DataManager.Instance.Init();
        AudioManager.CreateInstance().Init(Player.Instance.IsOn_Audio);
        Global.Controller<LoadingController>().OpenWindow();
        StartPanels();
        Localization.ApplyStartupLanguage();
    }

    private void ConfigLocalLoad() => configManager = ConfigManager.Instance;

    private void InitSDK()
    {
        var bridge = SDKManager.CreateInstance(null, SDKManager.SDKPlatformEnum.Android);
        if (PerGame<IPhonePlugin>.Value is not null)
        {
            bridge.Init();
        }

        isUseSDK = true;
    }
}
