namespace BrassAlley.Game.MainUi;

/// <summary>The title page: its button builds the venue behind a bar, and a new player then sees the opening comic.</summary>
public sealed class LoadView : BaseView
{
    public const float LoadSeconds = 5;
    public const float HandOverSeconds = 0.1f;

    private const float FadeInSeconds = 0.5f;

    public SliderSelf LoadingBar = null!;

    /// <summary>The title page.</summary>
    public Node goLoad = null!;
    public Image background = null!;
    public Button btnStart = null!;
    public Label txtTip = null!;

    /// <summary>The opening comic, and the button that skips it.</summary>
    public Comic aniCG = null!;
    public Button btnJump = null!;

    /// <summary>Whether the comic is playing.</summary>
    public bool isPlayCG { get; private set; }

    private static Player Player => Player.Instance;

    public void BtnStart(float now, float loadTime)
    {
        UmManager.Instance.EventFrist(UmManagement.Event_LoadingFrist);
        LoadingBar.Node.Active = true;
        ShowRandomTip();
        btnStart.Node.Active = false;
        MapManager.Instance.Init();
        Tween.Number(now, 1, loadTime, share => LoadingBar.value = share, owner: this).OnComplete(EndBar);
    }

    /// <summary>Hands over to the main screen.</summary>
    public void LoadingComplete()
    {
        // A skip in the comic's last moment asks for this twice.
        if (!IsAlive)
        {
            return;
        }

        Player.isFirestEnterGame = true;
        Player.SavePlayerData();
        Global.Controller<MainUIController>().OpenWindow();
        Close();

        // What loading made lasts the whole game. Collected now, behind the hand-over, it is not traced again by the
        // first collections of play, which would otherwise stall the first panels to open by some milliseconds.
        if (Runtime.Current.Options.OwnsProcess)
        {
            GC.Collect();
        }
    }

    protected override void Start()
    {
        Btn(btnStart, () => BtnStart(0, LoadSeconds));
        Btn(btnJump, SkipComic);
        background.TintTo(Color.White, FadeInSeconds);
    }

    private void ShowRandomTip()
    {
        if (ConfigManager.Get<GameInfoConfig>().Tips is { Count: > 0 } tips)
        {
            var index = Dice.Range(0, tips.Count);
            txtTip.Text = "Tips: " + Localization.Get(tips[index], LanguageConfigData.Tip + (index + 1));
        }
    }

    private void EndBar()
    {
        if (Player.IsFirstEnter && GameManager.Instance.isUseSDK)
        {
            UmManager.Instance.Event(UmManagement.Event_FirstLoadEnd);
            Player.IsFirstEnter = false;
        }

        // The comic plays once: the tutorial that follows it may not yet have moved on.
        if (Player.isFirestEnterGame || Player.guideId > 1 || Global.Inst.isTestMode)
        {
            DelayRun(HandOverSeconds, LoadingComplete);
            return;
        }

        isPlayCG = true;
        goLoad.Active = false;
        UmManager.Instance.EventFrist(UmManagement.Event_ComicStartFrist);
        Log.Info("播放漫画");
        aniCG.Play().OnComplete(EndAniCallBack);
    }

    private void EndAniCallBack()
    {
        UmManager.Instance.Event(UmManagement.Event_FirstSeeOverAni);
        DelayRun(HandOverSeconds, LoadingComplete);
        isPlayCG = false;
        Log.Info("生效");
    }

    private void SkipComic()
    {
        UmManager.Instance.EventFrist(UmManagement.Event_ComicJumpFrist);
        DelayRun(HandOverSeconds, LoadingComplete);
    }
}
