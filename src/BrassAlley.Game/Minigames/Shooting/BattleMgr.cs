namespace BrassAlley.Game.Minigames;

/// <summary>The shooting fight: its entry, countdown, fight and end, on the root of the street.</summary>
public sealed class BattleMgr : Component
{
    /// <summary>The template of the street, with everything that fights in it.</summary>
    public const string TemplateName = "BattleMgr";

    /// <summary>Forced on the clock while it is not 1. For trying the fight slowly.</summary>
    public float mTimeScale = 1;
    public bool mDebug = true;
    public Camera mCamera = null!;
    public float mRandomRate;
    public float mStartSceneSec;
    public float mFirstWaitSec;
    public float mWinOrLoseSec;

    /// <summary>Where the shots' flashes and bullets fly.</summary>
    public Node mLightLayer = null!;
    public EnemyMgr? mEnemyMgr;
    public PlayerMgr mPlayerMgr = null!;
    public Plane mPlane = null!;

    /// <summary>Set by the reload button, so that the release of the same tap fires nothing.</summary>
    public bool mIsFocusOn3DObj;
    public float mTime;
    public float mCurTime;
    public int mState;
    public int mMapID;

    /// <summary>The manager, while a fight exists.</summary>
    public static BattleMgr? Ins => PerGame<BattleMgr>.Value.OrNull();

    public enum STATE
    {
        INIT = 0,
        ENTER = 1,
        FREE = 2,
        FIGHT = 3,
        WIN = 4,
        LOSE = 5,
    }

    public STATE State => (STATE)mState;

    /// <summary>Starts a fight. The HUD must be open, since the player's gun draws into it.</summary>
    public void init()
    {
        Player.Instance.IsPassFps = false;
        (mIsFocusOn3DObj, mState, mMapID) = (false, (int)STATE.INIT, 1);
        mPlayerMgr.init();
        mEnemyMgr!.init();
        mPlane.init();
        foreach (var left in mLightLayer.Children.ToList())
        {
            left.SetParent(null, keepWorld: true);
        }

        changeState((int)STATE.ENTER);
    }

    public void changeState(int state)
    {
        if (state == mState)
        {
            return;
        }

        (mTime, mCurTime, mState) = (0, 0, state);
        var view = BattleView.instance;
        switch ((STATE)state)
        {
            case STATE.ENTER:
                view?.mCountDownTxt.Node.Active = false;
                break;
            case STATE.FREE:
                view?.mCountDownTxt.Node.Active = true;
                refreshCountDownTicket();
                break;
            case STATE.FIGHT:
                mPlayerMgr.changeState((int)PlayerMgr.STATE.FIRST_WAIT, true, true);
                mEnemyMgr!.changeState((int)EnemyMgr.STATE.FREE, true, true);
                break;
            case STATE.WIN or STATE.LOSE:
                var isWin = state == (int)STATE.WIN;
                Player.Instance.IsPassFps = isWin;
                FpsResultModel.Instance.Decide(isWin);
                if (view is not null)
                {
                    view.goTipAddBullet.Active = false;
                    (isWin ? view.mWinSign : view.mLoseSign).Active = true;
                }

                AudioBridge.PlayClip(EScene.Battle, isWin ? EAudioClipName.Eff_Win : EAudioClipName.Eff_Fail);
                break;
        }
    }

    public bool IsOver() => State is STATE.WIN or STATE.LOSE;

    public bool isFight() => State == STATE.FIGHT;

    public bool canSceneAttack() => State is STATE.ENTER or STATE.FREE or STATE.FIGHT;

    public bool canPlayerLoadBullet() => canSceneAttack() && mPlayerMgr.isAlive();

    /// <summary>Sends the gunmen back to the pool and puts the helicopter away.</summary>
    public void myDestroy()
    {
        mEnemyMgr?.myDestroy();
        mPlane.Node.Active = false;
        mPlane.mAnimModel.Active = false;
    }

    /// <summary>Shows the whole seconds left of the countdown, with a click whenever the number changes.</summary>
    public void refreshCountDownTicket()
    {
        if (BattleView.instance?.mCountDownTxt is not { } label)
        {
            return;
        }

        var shown = ((int)MathF.Ceiling(mFirstWaitSec - mTime)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (label.Text != shown)
        {
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
            label.Text = shown;
        }
    }

    protected override void Wake()
    {
        if (Ins is null)
        {
            PerGame<BattleMgr>.Value = this;
        }
    }

    protected override void Start() => mEnemyMgr ??= Node.Find("EnemyMgr")?.Get<EnemyMgr>();

    protected override void Update()
    {
        if (!MyTools.floatEquals(mTimeScale, 1) && !MyTools.floatEquals(Clock.Scale, mTimeScale))
        {
            Clock.Scale = mTimeScale;
        }

        mTime += Clock.Delta;
        switch (State)
        {
            case STATE.ENTER when mTime >= mStartSceneSec:
                changeState((int)STATE.FREE);
                break;
            case STATE.FREE:
                refreshCountDownTicket();
                if (mTime >= mFirstWaitSec)
                {
                    BattleView.instance?.mCountDownTxt.Node.Active = false;
                    changeState((int)STATE.FIGHT);
                }

                break;
            case STATE.WIN or STATE.LOSE when mTime >= mWinOrLoseSec:
                myDestroy();
                BattleView.instance?.Close();
                break;
        }
    }
}
