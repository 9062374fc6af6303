/*
 * Lets the player pick one gift and hand it over, raising the liking stored in the customer's save
 * record. Show must come first, since it sets the detail sheet from which the customer is read. A
 * tap on a slot only records the choice; the confirm button runs the checks and then Give, which
 * spends the gift, raises the liking, saves, and redraws both the sheet below and this dialog. The
 * dialog stays open afterwards, with the same gift chosen, so that more can be given.
 */
namespace BrassAlley.Game.Staff;

/// <summary>Gives the player's gifts to the customer of the detail sheet.</summary>
public sealed class ChangeGiftsWidget : Component
{
    public const int FirstGift = 100;
    public const int GiftKinds = 4;

    /// <summary>
    /// Slot ids start at FirstGift, so -1 matches no slot and means that nothing is chosen.
    /// </summary>
    private const int NoGift = -1;

    public List<GiftSlot> slots = [];
    public LikeGauge likeArea = null!;
    public Image imgBg = null!;
    public Image imgIcon = null!;
    public Label txtName = null!;

    /// <summary>Gives the chosen gift.</summary>
    public KitButton btnAffirmbtnAffirm = null!;
    public KitButton btnClose = null!;

    /// <summary>The detail sheet.</summary>
    private CustomerDetail scrCDUI = null!;

    /// <summary>The id of the chosen gift.</summary>
    public int currentSelect { get; private set; } = NoGift;

    private static RolesController Registry => MapManager.Instance.rolesController;

    /// <summary>
    /// Read from the sheet on each use rather than kept, so it is the customer whom the sheet shows
    /// now.
    /// </summary>
    private CustomerData Customer => scrCDUI.innerData;

    public void Show(CustomerDetail detail)
    {
        (Node.Active, scrCDUI, currentSelect) = (true, detail, NoGift);
        txtName.Text = Customer.Localized.Name;
        CustomerKit.ShowPortrait(imgBg, imgIcon, Customer);
        Redraw();
    }

    /// <summary>The slot of the finest gift, at which the tutorial points.</summary>
    public Node GetGift() => slots[^1].Node;

    /// <summary>Chooses a gift.</summary>
    public void OnGiveGifts(int giftId)
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        currentSelect = giftId;
        Redraw();
    }

    public void OnAffirmGifts()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // The order of the tests decides which tip is shown: a customer who likes the player fully
        // is reported before an empty stock, and nothing is spent until all four tests have
        // passed.
        if (slots.Find(slot => slot.GiftId == currentSelect) is not { } chosen)
        {
            Refuse("Text_ChooseGift");
        }
        else if (Registry.GetCustomerProperty(Customer.id) is not { } record)
        {
            Log.Error("没有顾客数据");
        }
        else if (record.curLikeAbility >= Customer.likeAbility)
        {
            Refuse("Text_ImpressionFull");
        }
        else if (chosen.Stock <= 0)
        {
            Refuse("Text_NotEnoughGift");
        }
        else
        {
            Give(chosen.Gift, record);
        }
    }

    public void Close()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_Backwards);
        Node.Active = false;
    }

    protected override void Start()
    {
        BaseView.Btn(btnAffirmbtnAffirm, OnAffirmGifts);
        BaseView.Btn(btnClose, Close);
        slots.ForEach(slot => BaseView.Btn(slot.button, () => OnGiveGifts(slot.GiftId)));
    }

    private static void Refuse(string reason) => UIManager.Instance.ShowTips(Localization.Get(reason));

    private void Give(FavorDegreeData gift, CustomerSaveData record)
    {
        // The cast drops any fraction, so a parameter of 7.9 gives 7.
        var gain = (int)gift.Param;
        UmManager.Instance.Event(UmManagement.Event_TotalGiftGiving);
        Player.Instance.SetFavorDegreeDatas(gift.ID, -1);
        // Capped at the customer's own maximum: 95 plus 10 with a maximum of 100 stores 100.
        record.curLikeAbility = MathF.Min(record.curLikeAbility + gain, Customer.likeAbility);
        if (record.curLikeAbility >= Customer.likeAbility)
        {
            Player.Instance.SetRedDotData(RedDotType.Guest, true);
        }

        UIManager.Instance.ShowTips(Localization.Format("Text_GainImpression", gain));
        LikeabilityOffers.Check(Customer, record);
        // Comes after the record was changed, so that the new liking is what gets saved.
        Registry.SaveCustomerData();
        AudioBridge.PlayClip(EAudioClipName.Eff_OnePop);
        scrCDUI.Refresh();
        Redraw();
        UmManager.Instance.Event(UmManagement.Event_Top10GiftTargetCustomer, new() { ["Gift"] = gift.Name });
    }

    private void Redraw()
    {
        slots.ForEach(slot => slot.Show(isChosen: slot.GiftId == currentSelect));
        likeArea.Show(Customer);
    }
}
