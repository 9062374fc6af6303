namespace BrassAlley.Game.Minigames;

/// <summary>The HUD of the shooting fight: bullets, life, kills, the reload and quit buttons and the signs.</summary>
public sealed class BattleView : BaseView<BattleCtrl>
{
    public List<Node> mBulletList = [];
    public List<Node> mBloodList = [];
    public KitButton mFillBulletBtn = null!;
    public KitButton mQuitBtn = null!;
    public Button? mBgBtn;
    public Node mWinSign = null!;
    public Node mLoseSign = null!;
    public Label mCountDownTxt = null!;

    /// <summary>The red edge of the screen while the player is hurt.</summary>
    public Graphic mRedCover = null!;

    /// <summary>The cylinder, which turns a chamber with each shot.</summary>
    public Image mCharger = null!;
    public KitBar mProgressBar = null!;
    public Label txtBlood = null!;
    public Camera? mPreCamera;
    public Node goTipAddBullet = null!;
    public bool isDeath;

    /// <summary>Where the cracks of the glass go: over the street and under the rest of the HUD, which stays readable.</summary>
    public Node Cracks { get; set; } = null!;

    public BattleView() => eViews = [];

    /// <summary>The newest HUD, while it is open.</summary>
    public static BattleView? instance => PerGame<BattleView>.Value is { IsAlive: true } view ? view : null;

    /// <summary>Points the taps and the UI camera at the fight.</summary>
    public void init()
    {
        var pointer = Runtime.Current.Pointer;
        mPreCamera = pointer.WorldCamera;
        if (BattleMgr.Ins is { } battle)
        {
            pointer.WorldCamera = battle.mCamera;
        }

        WorldController.Instance?.m_Camera.Enabled = false;
        MyTools.setCameraLayerMast(GameScene.Instance.MainCamera, "BattleUI");
    }

    /// <summary>Starts a reload, unless the fight is over or the player is down.</summary>
    public void LoadBullet()
    {
        if (BattleMgr.Ins is not { } battle || !battle.canPlayerLoadBullet())
        {
            return;
        }

        goTipAddBullet.Active = false;
        battle.mIsFocusOn3DObj = true;
        battle.mPlayerMgr.loadBullet();
    }

    /// <summary>Leaves the fight for its result, and gives the venue back its camera, layers and music.</summary>
    public override void Close()
    {
        if (!IsAlive)
        {
            return;
        }

        base.Close();
        Runtime.Current.Pointer.WorldCamera = mPreCamera;
        WorldController.Instance?.m_Camera.Enabled = true;
        MyTools.setCameraLayerMast(GameScene.Instance.MainCamera, "UI");
        var battle = BattleMgr.Ins;
        battle?.Node.Active = false;
        Global.Controller<FpsResultController>().OpenWindow();
        battle?.myDestroy();
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        AudioManager.Instance.PlaySmartBGM(AudioManager.VenueMusic);
        DataManager.Instance.isFps = false;
        UIManager.Instance.ChangeCurrentScene(EScene.Main);
    }

    protected override void Wake()
    {
        base.Wake();
        PerGame<BattleView>.Value = this;
    }

    protected override void Start()
    {
        (mProgressBar.Value, isDeath) = (0, false);
        mProgressBar.Label.Text = "";
        Btn(mFillBulletBtn, LoadBullet);
        Btn(mQuitBtn, Close);
        AudioManager.Instance.StopAllBGM();
        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_battle));
    }
}
