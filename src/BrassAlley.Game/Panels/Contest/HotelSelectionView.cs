/*
 * Shows the contest's state and leads the player through its result. InitUI chooses between
 * entering, the countdown and the rank; from the rank, SkipFunc goes on to the rewards, and
 * RestarFunc pays them and returns to entering. The model calls InitUI at each timer tick and at
 * the contest's end, so it has to bear repetition without replaying effects or pulling the player
 * back a page. The nodes and labels are assigned by ContestTemplate.Build.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The contest's four pages: entering, the countdown, the rank and the rewards.</summary>
public sealed class HotelSelectionView : BaseView<HotelSelectionController>
{
    private const int DebugSkipSeconds = 10_000;

    /// <summary>The backdrop, the level's medal, and the cup of the rank.</summary>
    public Image championIma = null!, TrophyIma = null!, RankTrophy = null!;

    public KitButton closeBtn = null!, enterBtn = null!, SkipBtn = null!, RestarBtn = null!, clearCdBtn = null!, rankBtn = null!;
    public Node EnterNode = null!, CDNode = null!, RankNode = null!, RewardNode = null!;
    public Node RewardItemNode = null!, EffectNode = null!;
    public Podium RolesNode = null!;
    public Label detailTxT = null!, CurretLvTxT = null!, HotelSelectionIntervalTxT = null!, HotelTipsTxT = null!, goalTxT = null!;
    public Label CurretRankTxT = null!, BeforRankTxT = null!, CurretScoreTxT = null!, BeforScoreTxT = null!;
    public RankEntry rankEntry = null!;

    /// <summary>
    /// Null until the first Show. Besides saving needless switches, it records how far the player
    /// has got through a waiting result.
    /// </summary>
    private Node? page;

    public static HotelSelectionView? Instance => Global.Controller<HotelSelectionController>().View;

    /// <summary>The prompt for the player's name on the leaderboards.</summary>
    public Node goInitRankName => rankEntry.goInitRankName;

    private static Player Player => Player.Instance;

    private HotelSelectionModel Model => Controller.Model;

    public void EnterFunc()
    {
        // Does nothing while a contest runs or a result is unpaid, so a second tap or a guide
        // event cannot start another.
        Model.Enter();
        InitUI();
    }

    /// <summary>Goes on from the rank to the podium and the rewards.</summary>
    public void SkipFunc()
    {
        if (Player.IsFirstRank)
        {
            // Sent for the first result alone. The flag is cleared in memory here and saved when
            // SaveHotelData records the result.
            UmManager.Instance.Event(UmManagement.Event_FirstHotelSelection);
            Player.IsFirstRank = false;
        }

        // Shown first, so that the podium is active when InitRewardUI puts the figures on it.
        Show(RewardNode);
        InitRewardUI();
    }

    /// <summary>Takes the rewards and goes back to the enter page.</summary>
    public void RestarFunc()
    {
        AudioBridge.PlayClip(EAudioClipName.Eff_FlyGolds);
        // Pay has to come before InitUI: it forgets the result, and while IsResult held, InitUI
        // would leave the reward page up.
        Model.Pay(RestarBtn.Node.Rect.WorldCenter);
        // The rows, the confetti and the figures are added anew for each result and would pile up
        // if the same view showed another.
        RewardItemNode.DestroyChildren();
        EffectNode.DestroyChildren();
        RolesNode.Clear();
        InitUI();
    }

    /// <summary>Closes the panel.</summary>
    public void ColseFunc() => CloseAudio();

    /// <summary>Shows the page that goes with the contest's state.</summary>
    public void InitUI()
    {
        SetLvUI();
        if (!Model.IsResult)
        {
            // The model's whole intervals, rounded down: with an interval of 600, 1500 seconds
            // left give 2.
            detailTxT.Text = Localization.Format("Text_DistanceTime", Model.temp);
            Show(Player.IsRank ? CDNode : EnterNode);
        }
        else if (page != RankNode && page != RewardNode)
        {
            // Reached when neither result page is up, so repeated calls don't replay the cheer or
            // add more confetti.
            InitRankUI();
        }
    }

    protected override void Wake()
    {
        base.Wake();
        Btn(closeBtn, ColseFunc);
        Btn(enterBtn, EnterFunc);
        Btn(SkipBtn, SkipFunc);
        Btn(RestarBtn, RestarFunc);
        Btn(rankBtn, rankEntry.OnRank);
        // The shift is negative to bring the contest's end nearer. The button for it is shown in
        // test mode alone.
        Btn(clearCdBtn, () => TimeManager.Instance.UpdateTimerEndTime(ETimeAction.HotelSelection, -DebugSkipSeconds));
        clearCdBtn.Node.Active = Global.Inst.isTestMode;
        HotelSelectionIntervalTxT.Text = Localization.Format("Text_600s/M", Model.HotelSelectionInterval);

        var guide = GuideModel.Instance;
        // Until this guide step is on the player's list, the guide gets the two buttons as
        // targets, and its events do the same as taps on them.
        if (!Player.nonMandatorys.Contains(guide.clickInfluenceStart))
        {
            (guide.tager, guide.tager2) = (enterBtn, closeBtn);
            Listen(EGuideEvent.ClickSignUp, _ => EnterFunc());
            Listen(EGuideEvent.ClickCloseInfluence, _ => ColseFunc());
        }
    }

    protected override void Start() => InitUI();

    private void Show(Node shown)
    {
        // Each timer tick comes through here, so an unchanged page returns before the backdrop is
        // loaded again.
        if (page == shown)
        {
            return;
        }

        page = shown;
        Array.ForEach([EnterNode, CDNode, RankNode, RewardNode], other => other.Active = other == shown);
        var isResult = shown == RankNode || shown == RewardNode;
        // The result pages hide the close button, which leaves their own button as the way on.
        closeBtn.Node.Active = rankBtn.Node.Active = TrophyIma.Node.Active = !isResult;
        RankTrophy.Node.Active = shown == RankNode;
        RolesNode.Node.Active = shown == RewardNode;
        championIma.Sprite = Assets.Inst.loadSprite($"Textures/BigTextures/HotelSelection_bg{(isResult ? 2 : 1)}");
    }

    private void SetLvUI()
    {
        var level = Model.CurretHotelData;
        // An unknown class name leaves the title as it was.
        if (ContestTitles.ClassKeys.TryGetValue(level.Name, out var key))
        {
            CurretLvTxT.Text = Localization.Format("Text_Campaign", Localization.Get(key));
        }

        TrophyIma.Sprite = Icons.Get(level.Path);
        // The goal is the higher of the two bounds: 1000 and 1001 give 1001.
        goalTxT.Text = Localization.Format(
            "Text_ContestGoal", MoneyUnit.MoneyToStr(Math.Max(level.RangeFour.Y, level.RangeFive.X)), level.customerNum);
    }

    private void InitRankUI()
    {
        Show(RankNode);
        InitCurretRank();
        AudioBridge.PlayClip(EAudioClipName.Eff_huanhu);
        CurretScoreTxT.Text = Localization.Format("Text_Lnfluence / Follower", MoneyUnit.MoneyToStr(Model.Result.score), Model.Result.clerks);
        // These still hold the previous contest's score and rank, because SaveHotelData overwrites
        // them when the reward page is filled.
        BeforScoreTxT.Text = Localization.Format("Text_LastScore", MoneyUnit.MoneyToStr(Player.DecorationScorePoP));
        if (ContestTitles.Of(Player.HotelPopRank) is { } last)
        {
            BeforRankTxT.Text = Localization.Format("Text_LastRanking", last.Text);
        }
    }

    private void InitCurretRank()
    {
        var rank = Model.Result.rank;
        HotelTipsTxT.Say(rank == ContestResult.Champion ? "Text_CompetitionTopOne" : "Text_CompetitionFailTip");
        if (ContestTitles.Of(rank) is { } title)
        {
            CurretRankTxT.Text = Localization.Format("Text_RankResult", title.Text);
            CurretRankTxT.Style = CurretRankTxT.Style with { Color = title.Color };
            RankTrophy.Sprite = Icons.Get(title.Trophy);
        }

        // Ranks grow with success, so this covers the third place and better.
        if (rank >= ContestResult.Third)
        {
            Clone(ContestTemplate.ConfettiPath, EffectNode);
        }
    }

    private void InitRewardUI()
    {
        // A role's num is its place, from 0 for the winner, and its id is the figure.
        Model.RoleIds.ForEach(role => RolesNode.GetNpcModelById(role.num, role.id));
        foreach (var (id, amount) in Model.Reward())
        {
            // The id and the amount must be in place before the row's Start, which reads them
            // once.
            if (Clone(RewardResultItem.Path, RewardItemNode)?.Require<RewardResultItem>() is { } row)
            {
                (row.PropId, row.Num) = (id, amount);
            }
        }

        // Medal, prop and record are written as soon as the rewards are shown, while gold and
        // reputation wait for RestarFunc. The result's isRecorded flag prevents a second grant.
        Model.SaveHotelData();
    }
}
