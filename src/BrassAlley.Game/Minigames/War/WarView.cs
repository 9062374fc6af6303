namespace BrassAlley.Game.Minigames;

/// <summary>
/// A war fight's display: the countdown, a fight-value bar for each side, a banner for each fighter who falls, and the
/// result, after which it hands the player back to the dojo with the task's prizes.
/// </summary>
public sealed class WarView : BaseView<WarCtrl>
{
    /// <summary>Where a banner waits off screen, to the right for the gang and to the left for the crew.</summary>
    public static readonly Vector2 BannerRest = new(803, 580);

    private const float BannerSlideSeconds = 0.3f;
    private const float ResultSeconds = 1.2f;
    private const float FinishEventSeconds = 0.5f;

    public KitButton mQuitBtn = null!;
    public Node mWinSign = null!;
    public Node mLoseSign = null!;
    public Node mEnemyDieTf = null!;
    public Node mPlayerDieTf = null!;
    public Image mCountDownTxt = null!;
    public Node mFightSign = null!;
    public KitBar mPlayerHP = null!;
    public KitBar mEnemyHP = null!;
    public DieAnim mEnemyAnim = null!;
    public DieAnim mPlayerAnim = null!;

    public bool mIsPlayerFinsish = true;
    public bool mIsEnemyFinsish = true;
    public List<int> playerList = [];
    public List<int> enemyList = [];

    /// <summary>Raised a little after a won fight has paid out.</summary>
    public const string ClickWarFinish = nameof(ClickWarFinish);

    private bool hasResult;

    // The prizes of the win on screen, owed since it was won.
    private (STipReward[] Prizes, OwedReward[] Owed)? won;

    public static WarView? instance => Global.GetController<WarCtrl>()?.View.OrNull();

    public WarView() => eViews = [];

    /// <summary>Hands the screen to the fight: the venue's camera rests and the UI camera shows only the battle's layers.</summary>
    public void init()
    {
        if (WorldController.Instance is { } world)
        {
            world.m_Camera.Enabled = false;
        }

        GameScene.Instance.MainCamera.Layers = Layers.BattleUI | Layers.Effect;
    }

    protected override void Start()
    {
        base.Start();
        mQuitBtn.Node.Active = Global.Inst.isTestMode;
        Btn(mQuitBtn, () => OutResult(false));
        (mIsPlayerFinsish, mIsEnemyFinsish) = (true, true);
        mCountDownTxt.Node.Active = false;
        AudioManager.Instance.StopAllBGM();
        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_battle));
    }

    protected override void Enable() => UmManager.Instance.PageEndToPageStart(EPage.WarUI);

    /// <summary>Shows a number of the countdown, with a click whenever it changes; 0 or less clears it for the brawl.</summary>
    public void refreshCountDownTicket(int n)
    {
        if (n <= 0)
        {
            if (mCountDownTxt.Node.Active)
            {
                mCountDownTxt.Node.Active = false;
                mFightSign.Active = true;
                mFightSign.Scaled(0.4f).ScaleTo(1, 0.25f, Ease.OutBack).Then(Tween.Sequence(mFightSign).Wait(0.6f))
                    .Then(() => mFightSign.Active = false);
            }

            return;
        }

        var name = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Assets.Inst.loadSprite(CountdownAtlas, name) is not { } sprite || (mCountDownTxt.Node.Active && mCountDownTxt.Sprite == sprite))
        {
            return;
        }

        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_OpenUI);
        mCountDownTxt.Sprite = sprite;
        mCountDownTxt.Node.Active = true;
        mCountDownTxt.Node.Scaled(1.5f).ScaleTo(1, 0.3f, Ease.OutBack);
    }

    public const string CountdownAtlas = "OtherCommonUI";

    /// <summary>The two fight-value bars, each from 0 to 1.</summary>
    public void SetBars(float player, float enemy) => (mPlayerHP.Value, mEnemyHP.Value) = (player, enemy);

    /// <summary>Queues the banner of a fighter who has fallen.</summary>
    public void KillAnim(int id, ClerkType type)
    {
        switch (type)
        {
            case ClerkType.Enemy: enemyList.Add(id); break;
            case ClerkType.Player: playerList.Add(id); break;
            default: Log.Error("---死亡角色类型错误---"); break;
        }
    }

    protected override void Update()
    {
        if (mIsPlayerFinsish && playerList.Count > 0)
        {
            ShowBanner(mPlayerAnim, mPlayerDieTf, playerList[0]);
        }

        if (mIsEnemyFinsish && enemyList.Count > 0)
        {
            ShowBanner(mEnemyAnim, mEnemyDieTf, enemyList[0]);
        }
    }

    private void ShowBanner(DieAnim banner, Node place, int id)
    {
        SetBusy(banner, true);
        var (portrait, name) = banner.type == ClerkType.Enemy ? EnemyCard(id) : CrewCard(id);
        banner.Show(portrait, name);
        banner.Node.SlideTo(place.Rect.Offset, BannerSlideSeconds, Ease.OutBack);
        banner.After(Wait.Seconds(BannerSlideSeconds), banner.Play);
    }

    private static (Sprite? Portrait, string Name) EnemyCard(int id) =>
        ConfigManager.Get<WarConfig>().getWarEnemyByID(id) is { } row
            ? (Assets.Inst.loadSprite(Assets.Roles, FigurePictures.PortraitPrefix + row.mRole),
                Localization.Get(row.mEnemyName, LanguageConfigData.WarConfig + row.mID))
            : (null, "");

    private static (Sprite? Portrait, string Name) CrewCard(int id) =>
        ConfigManager.Get<CustomerConfig>().GetInfoByID(id) is { } row
            ? (Assets.Inst.loadSprite(Assets.Roles, FigurePictures.PortraitPrefix + row.model3D), Localization.Get(LanguageConfigData.Customer + id))
            : (null, "");

    /// <summary>A banner has shown its fighter: it goes back off screen for the next.</summary>
    public void BannerDone(DieAnim banner)
    {
        var queue = banner.type == ClerkType.Enemy ? enemyList : playerList;
        if (queue.Count > 0)
        {
            queue.RemoveAt(0);
        }

        banner.Node.Rect.Offset = BannerRest * new Vector2(banner.type == ClerkType.Enemy ? 1 : -1, 1);
        SetBusy(banner, false);
    }

    private void SetBusy(DieAnim banner, bool busy)
    {
        if (banner.type == ClerkType.Enemy)
        {
            mIsEnemyFinsish = !busy;
        }
        else
        {
            mIsPlayerFinsish = !busy;
        }
    }

    /// <summary>Shows the result, and a moment later hands back to the dojo, paying a win's prizes.</summary>
    public void OutResult(bool win)
    {
        if (hasResult)
        {
            return;
        }

        hasResult = true;
        mQuitBtn.Interactable = false;
        if (win)
        {
            RecordWin();
            UmManager.Instance.EventDic(UmManagement.Event_DojoLevel, 1);
            Reveal(mWinSign);
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_Win);
        }
        else
        {
            Reveal(mLoseSign);
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_Fail);
        }

        DelayActionManager.Instance.StartDelay(ResultSeconds, () => Finish(win));
    }

    private static void Reveal(Node sign)
    {
        sign.Active = true;
        sign.Scaled(0.3f).ScaleTo(1, 0.35f, Ease.OutBack);
    }

    private void Finish(bool win)
    {
        DaoChangMapView.Instance?.Node.Active = true;
        BoxingView.instance?.Node.Active = true;
        if (IsAlive)
        {
            Close();
        }

        // The tutorial's last dojo step waits for the result, won or lost.
        DelayActionManager.Instance.StartDelay(FinishEventSeconds, () => Global.Events.DispatchEvent(ClickWarFinish));
        if (win && won is ({ } prizes, { } owed))
        {
            UIManager.Instance.ShowOwedRewardsTips(prizes, owed);
        }
    }

    // A win is the task's and its prizes' from the frame it is won, while its sign still shows: a quit or a crash before
    // the prizes' list opens then loses neither. The list pays the notes when it closes.
    private void RecordWin()
    {
        if (DaoChangMapModel.Instance.dcTaskView?.taskID is not { } id)
        {
            return;
        }

        if (DaoChangMapModel.Instance.allTask.GetValueOrDefault(id) is { } task)
        {
            STipReward[] prizes = [.. task.prizeList];
            won = (prizes, [.. prizes.Select(prize => Player.Instance.Owe(prize.type, prize.value, prize.typeID))]);
        }

        Global.Controller<DaoChangMapController>().TaskFinish(id);
    }

    public override void Close()
    {
        base.Close();
        if (WorldController.Instance is { } world)
        {
            world.m_Camera.Enabled = true;
        }

        AppMgr.Ins?.Node.Active = false;
        UmManager.Instance.PageEndToPageStart(EPage.DojoUI);
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Btn_Backwards);
        AudioManager.Instance.StopAllBGM();
        DataManager.Instance.isFps = false;
        if (BoxingView.instance is null)
        {
            // Fought from the main screen's shortcut, with no dojo to return to: back to the venue.
            GameScene.Instance.MainCamera.Layers = Layers.UI | Layers.Effect;
            UIManager.Instance.ChangeCurrentScene(EScene.Main);
            AudioManager.Instance.PlayBGM(AudioManager.VenueMusic);
            return;
        }

        AudioManager.Instance.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_SpeedUp));
    }
}

/// <summary>A kill banner: pops in with the fallen fighter's portrait and name, then reports that it is done.</summary>
public sealed class DieAnim : Component
{
    private const float ShowSeconds = 1.1f;

    public ClerkType type;
    public Image Clerk = null!;
    public Label Name = null!;
    public Node Body = null!;

    public void Show(Sprite? portrait, string name)
    {
        Clerk.Sprite = portrait;
        Name.Text = name;
    }

    /// <summary>The banner's "EnemyDie" show: a stamp, a shake, and off.</summary>
    public void Play()
    {
        AudioEvent();
        Body.Scaled(1.25f).ScaleTo(1, 0.2f, Ease.OutBack);
        After(Wait.Seconds(ShowSeconds), AnimEvent);
    }

    public void AnimEvent() => WarView.instance?.BannerDone(this);

    public void AudioEvent() => AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_zhansha);
}
