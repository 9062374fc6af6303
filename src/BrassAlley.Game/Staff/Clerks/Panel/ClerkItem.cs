using static System.FormattableString;

namespace BrassAlley.Game.Staff;

/// <summary>The card of a clerk or of a slot, wherever the panel shows one.</summary>
public sealed class ClerkItem : ClerkPanelPart
{
    private static readonly Color EmptySlotTint = Color.Hex(0x696261);

    public KitButton btnSelf = null!;
    public Image imgBg = null!;
    public Image imgClerk = null!;

    /// <summary>The name, or what a slot has to say.</summary>
    public Label txtName = null!;

    /// <summary>The level's plate.</summary>
    public Node imgLv = null!;
    public Label txtLevel = null!;

    /// <summary>The upgrade mark, which is also the padlock of a slot that is not open yet.</summary>
    public Image imgUpgradeTip = null!;

    /// <summary>The filling of the likeability heart, which is its parent.</summary>
    public Image imgFavorability = null!;

    /// <summary>The reputation that opens a slot, and the group that shows it.</summary>
    public Label txtUnlockPublity = null!;
    public Node rectUnlock = null!;

    public Node imgAddClerkTip = null!;
    public Node imgLockClock = null!;

    public enum EClerkSituation
    {
        /// <summary>A member of a group.</summary>
        SouvenirsItem,

        /// <summary>A slot that needs more reputation.</summary>
        HotelLock,

        /// <summary>A free slot.</summary>
        HotelUnlockNothing,

        /// <summary>A slot with a clerk.</summary>
        HotelShow,

        /// <summary>A slot that is locked for a while because its clerk left.</summary>
        HotelLockPos,

        /// <summary>A clerk in the waiting list.</summary>
        ClubShow,

        /// <summary>An empty place in the waiting list.</summary>
        ClubShowNotClerk,

        /// <summary>The head of the clerk's sheet.</summary>
        ClerkUpgradeWidget,

        /// <summary>A candidate for a free slot.</summary>
        ClerkEnterStageWidget,
    }

    /// <summary>A clerk's id; 0 or less on a card without one.</summary>
    public int id { get; private set; }

    public EClerkSituation type { get; private set; }

    private int Slot => Node.SiblingIndex;

    private bool IsOwned => Clerks.IsHaveClerkCurrent(id);

    private bool HasUpgradeMark =>
        type is EClerkSituation.HotelShow or EClerkSituation.ClubShow or EClerkSituation.ClerkEnterStageWidget;

    private string NeededReputation => CommonFunction.Instance.num2string(ShopClerkUIModel.GetPublityNeed(Slot));

    public void Init(int clerkId, EClerkSituation situation)
    {
        (id, type) = (clerkId, situation);
        txtName.Node.Active = type != EClerkSituation.HotelLock;
        rectUnlock.Active = imgUpgradeTip.Node.Active = type == EClerkSituation.HotelLock;
        imgAddClerkTip.Active = type == EClerkSituation.HotelUnlockNothing;
        imgLockClock.Active = type == EClerkSituation.HotelLockPos;
        imgLv.Active = imgFavorability.Node.Parent!.Active = false;

        // A card that only shows something is not greyed out like a button that refuses.
        btnSelf.Enabled =
            type is not (EClerkSituation.SouvenirsItem or EClerkSituation.ClerkUpgradeWidget or EClerkSituation.ClubShowNotClerk);
        switch (type)
        {
            case EClerkSituation.HotelLock:
                ShowNobody(EmptySlotTint, "");
                txtUnlockPublity.Text = NeededReputation;
                imgUpgradeTip.Sprite = Icons.Get("CommonResource/img_suo");
                break;
            case EClerkSituation.HotelUnlockNothing:
                ShowNobody(EmptySlotTint, Localization.Get("Text_AddAttendant"));
                break;
            case EClerkSituation.HotelLockPos:
                ShowNobody(Color.White, "");
                UpdatePosTime();
                break;
            case EClerkSituation.ClubShowNotClerk:
                ShowNobody(Color.Black, CustomerKit.Unknown);
                break;
            default:
                ShowClerk();
                break;
        }
    }

    /// <summary>Marks an upgrade that an advert would shorten, or one that can be paid for.</summary>
    public void SetTip()
    {
        var mark = !IsOwned ? null
            : Clerks.IsHaveClerkUpgradeCD(id) ? KitIcons.Advert
            : Clerks.IsEnoughUpgradeClerk(id) ? Icons.Get("CommonResource/img_GradeUp")
            : null;
        (imgUpgradeTip.Sprite, imgUpgradeTip.Node.Active) = (mark, mark is not null);
    }

    /// <summary>Shows what is left of a slot's lock.</summary>
    public void UpdatePosTime()
    {
        if (type == EClerkSituation.HotelLockPos)
        {
            txtName.Text = CommonFunction.Instance.TimerDayUnits(Clerks.LockSecondsLeft(Slot));
        }
    }

    /// <summary>Asks who is to take this free slot.</summary>
    public void BtnChoose()
    {
        PlayTapSound();
        if (Clerks.GetOutStageClerk().Count == 0)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NoAttendant"));
            return;
        }

        ctl.recordStageIndex = Slot;
        Panel.OpenClerkEnterStageWidget();
    }

    /// <summary>Gives this clerk the slot that is being filled.</summary>
    public void ToStage()
    {
        PlayTapSound();
        if (!Clerks.IsClerkCantOnStage(id))
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_OnlyOneField"));
            return;
        }

        Panel.SetOnTheStage(id);
        UmManager.Instance.Event(UmManagement.Event_FirstGoBattleXClerkNum, new() { ["FirstTime"] = Invariant($"{id}") });
    }

    protected override void Wake()
    {
        BaseView.Btn(btnSelf, OnTap);
        Listen(EGameEvent.UpdateMoney, UpdateCanBuyUpgrade);
        Listen(EGameEvent.UpdateCannabis, UpdateCanBuyUpgrade);
        Listen(EGameEvent.AddReputation, UpdateUnlock);
    }

    private void ShowNobody(Color tint, string text)
    {
        imgBg.Sprite = Icons.Get(CustomerKit.GroundOf(0));
        (imgClerk.Sprite, imgClerk.Color, txtName.Text) = (Portraits.Of(0), tint, text);
    }

    private void ShowClerk()
    {
        var customer = CustomerOf(id);
        CustomerKit.ShowPortrait(imgBg, imgClerk, customer);
        imgClerk.Color = IsOwned ? Color.White : Color.Black;
        if (type == EClerkSituation.ClerkEnterStageWidget)
        {
            txtName.Text = Clerks.GetClerkDescribe(id, ClerkControl.ShortTitle, false, false);
            imgFavorability.Node.Parent!.Active = ConfigManager.Get<GameInfoConfig>().GetSpecialPeopelByID(id) is null;
            imgFavorability.Fill = IsOwned ? CustomerUIModel.Instance.GetLikePercent(id) : 0;
        }
        else
        {
            txtName.Text = customer.Localized.Name;
            imgLv.Active = true;
            txtLevel.Text = LevelText.Of(Math.Max(1, Clerks.GetClerkLevel(id)));
        }

        UpdateCanBuyUpgrade();
    }

    private void OnTap()
    {
        switch (type)
        {
            case EClerkSituation.HotelUnlockNothing:
                BtnChoose();
                return;
            case EClerkSituation.ClerkEnterStageWidget:
                ToStage();
                return;
            case EClerkSituation.HotelLock:
                UIManager.Instance.ShowTips(Localization.Format("Text_InfluenceReaches", NeededReputation));
                break;
            case EClerkSituation.HotelLockPos:
                Panel.OfferToUnlock(Slot);
                break;
            case EClerkSituation.HotelShow:
                ctl.recordStageIndex = Slot;
                Panel.OpenClerkUpgradeWidget(id);
                break;
            case EClerkSituation.ClubShow when IsOwned:
                Panel.OpenClerkUpgradeWidget(id);
                break;
            case EClerkSituation.ClubShow:
                ShopClerkUIView.OpenClerkInfoWidget(id);
                break;
        }

        PlayTapSound();
    }

    private void UpdateCanBuyUpgrade(params object[] args)
    {
        if (HasUpgradeMark)
        {
            SetTip();
        }
    }

    private void UpdateUnlock(params object[] args)
    {
        if (type == EClerkSituation.HotelLock && Clerks.isEnoughUnlockHotel(Slot))
        {
            ctl.scrShopClerkUIView?.ShowSlot(Slot);
        }
    }
}
