/*
 * Runs the statue's game on the table. Cards of the current tier are dealt, a tapped StatueItem
 * turns and calls Resolve, and its card decides what follows. A prize below the top tier raises
 * Player.statueNum and plays the level-up; one on the top tier ends the game through
 * Model.FinishGame. A death card leads to the offer of an advert, which either restores the tier
 * or ends the game with what was won.
 */
namespace BrassAlley.Game.Panels;

public sealed class StatueView : BaseView<StatueController>
{
    public StatueItem[] items = [];

    /// <summary>The back of each tier's cards.</summary>
    public Sprite?[] cardBG = [];

    public KitButton CloseBtn = null!;
    public Label descTxT = null!;
    public Label LvDescTxT = null!;
    public Image LVima = null!;
    public Node FreeTimeNode = null!;
    public Label cdTxT = null!;

    /// <summary>The death effect.</summary>
    public Node BoomNode = null!;

    /// <summary>The offer of a second chance.</summary>
    public Node SeeAgainADNode = null!;
    public KitButton SeeAdBtn = null!;
    public KitButton NoSeeAdBtn = null!;

    public Node UpLvEffectNode = null!;
    public Button SkipUpEffectBtn = null!;
    public StatueEvent animator = null!;

    /// <summary>The tier that had been reached when a death card was turned.</summary>
    public int statueNum;

    private const float DeathSeconds = 2;
    private const float LastLookSeconds = 0.5f;

    /// <summary>
    /// Starts at -1 so that the first countdown value, even 0, is written.
    /// </summary>
    private long shownSeconds = -1;

    public static StatueView? Instance => Global.Controller<StatueController>().View;

    private static Player Player => Player.Instance;

    private StatueModel Model => Controller.Model;

    public static Sprite? PictureOf(int tier) => Assets.Inst.loadSprite("OtherCommonUI", $"StatueLv{tier}");

    /// <summary>Shows the current tier with its cards face down, ready to play unless the statue rests.</summary>
    public void LayOut()
    {
        ShowTier();
        DealCards();
    }

    /// <summary>
    /// The tier counts from 0 but is shown from 1, so tier 2 reads as 3.
    /// </summary>
    public void ShowTier()
    {
        LVima.Sprite = PictureOf(Player.statueNum);
        LvDescTxT.Text = $"{Localization.Get("Text_AwardLV")}:{Player.statueNum + 1}";
        FreeTimeNode.Active = Player.IsStatueEnd;
        descTxT.Node.Active = LvDescTxT.Node.Active = !Player.IsStatueEnd;
    }

    public void ShowRest(long seconds)
    {
        // The model rounds to whole seconds, so the same number can come many times; the text is
        // rebuilt only when it changes.
        if (seconds != shownSeconds)
        {
            cdTxT.Text = CommonFunction.Instance.TimerDayUnits(shownSeconds = seconds);
        }
    }

    public void EnableCards(bool isOn) => Array.ForEach(items, item => item.flopBtn.Interactable = isOn);

    /// <summary>Goes on from the card that has just been turned.</summary>
    public void Resolve(ThreeInt card)
    {
        if (card.Id == StatueDeck.DeathCard)
        {
            Die();
            return;
        }

        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_fanpai);
        // With a top tier of 2, prizes on tiers 0 and 1 lead on to 1 and 2, and a prize on tier 2
        // ends the game.
        if (Player.statueNum < StatueDeck.TopTier)
        {
            // The tier rises at once, but the header keeps the old one until the chest lands and
            // calls ShowTier.
            animator.Announce(++Player.statueNum);
            return;
        }

        UmManager.Instance.Event(UmManagement.Event_PlayStatue);
        Model.FinishGame();
        ShowTier();
        // FinishGame has already dealt a new deck, so the wait leaves the last prize in sight
        // before the new cards cover it.
        DelayRun(LastLookSeconds, DealCards);
    }

    public void SkipUpEffectFunc()
    {
        // Dealt while the effect still covers the table, so the new tier's cards lie there when it
        // lifts.
        DealCards();
        animator.PlayLvUp();
    }

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Btn(CloseBtn, CloseAudio);
        Btn(SkipUpEffectBtn, SkipUpEffectFunc);
        Btn(SeeAdBtn, WatchAdvert);
        Btn(NoSeeAdBtn, Decline);
        LayOut();
    }

    private void DealCards()
    {
        // Zip stops at the shorter list, so places and cards are paired only as far as both go.
        foreach (var (item, card) in items.Zip(Model.Cards))
        {
            item.Deal(card, cardBG[Player.statueNum], isDimmed: Player.IsStatueEnd);
        }

        EnableCards(!Player.IsStatueEnd);
    }

    /// <summary>
    /// Drops the tier to 0 at once and keeps the old one in statueNum: a death on tier 2 leaves 2
    /// there for GiveSecondChance. The cards stay disabled, as FlopFunc left them.
    /// </summary>
    private void Die()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_sishen);
        (statueNum, Player.statueNum) = (Player.statueNum, 0);
        BoomNode.Active = true;
        DelayRun(DeathSeconds, () =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            SeeAgainADNode.Active = true;
        });
    }

    private void WatchAdvert()
    {
        PlayBackSound();
        UmManager.Instance.Event(UmManagement.Event_PlayStatueSeeAd);
        SDKManager.Instance.ShowRewardAd("Statue", GiveSecondChance, Decline);
    }

    private void GiveSecondChance(bool wasWatched)
    {
        // The answer may come after the player has given up and been paid.
        if (!IsAlive || !SeeAgainADNode.Active)
        {
            return;
        }

        if (wasWatched)
        {
            UmManager.Instance.EventDic(UmManagement.Event_StatueADSucceed, 1);
        }

        Player.statueNum = statueNum;
        UmManager.Instance.Event(UmManagement.Event_PlayStatueSeeAdSuccess);
        // Nothing is dealt anew: the death card stays face up without its back to tap, and play
        // goes on with the cards still covered.
        EnableCards(true);
        SeeAgainADNode.Active = BoomNode.Active = false;
    }

    private void Decline()
    {
        PlayBackSound();
        SeeAgainADNode.Active = BoomNode.Active = false;
        // Giving up still pays the prizes turned on the tiers below the death card.
        Model.FinishGame();
        LayOut();
    }
}
