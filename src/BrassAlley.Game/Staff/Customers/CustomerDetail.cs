/*
 * Shows the customer whose id the model holds as displayCustId, and leads on to the gift and hire
 * dialogs. ShowCustomerDetail loads the row and the unlocked flag, and the Set methods and
 * ShowLines then draw from those two, so they must run after it. The dialogs receive this sheet
 * and work on its customer; after a gift, Refresh redraws only what depends on the liking, and
 * passes the change on to the customer list. Locked customers show placeholder texts and have
 * neither gift nor hire button.
 */
namespace BrassAlley.Game.Staff;

/// <summary>One customer's sheet, from which they are given gifts and hired.</summary>
public sealed class CustomerDetail : BaseViewWidget
{
    /// <summary>
    /// A customer's feature gets a line only if its type is listed here; for any other type
    /// SetPowerUI hides the card.
    /// </summary>
    private static readonly IReadOnlyDictionary<FeatureType, string> FeatureTexts = new Dictionary<FeatureType, string>
    {
        [FeatureType.UpLikeability] = "Text_texingtishengyingxiangli",
        [FeatureType.UpGold] = "Text_texingzengjiajinbi",
        [FeatureType.UpSpeed] = "Text_texingshejisuduzengjia",
    };

    /// <summary>Holds the lines.</summary>
    public Node CustomerDetailInfo = null!;
    public Image custIcon = null!;
    public Image imgBg = null!;

    /// <summary>The mark of a customer who is still locked.</summary>
    public Node titleBgDefault = null!;
    public Label custName = null!;
    public Label custDesc = null!;
    public Label txtFight = null!;
    public LikeGauge likeArea = null!;

    /// <summary>What they would do as a clerk, and what they do as a customer ("custorm").</summary>
    public KitAmount imgClerkPower = null!, imgCustormPower = null!;

    public KitButton btnGiveGifts = null!;
    public KitButton btnHire = null!;
    public KitButton btnTest = null!;

    /// <summary>The close button, at which the tutorial points.</summary>
    public KitButton guideClose = null!;
    public ChangeGiftsWidget scrChangeGiftsWidget = null!;
    public HireCustomerWidget scrHireCustomerWidget = null!;

    public static CustomerDetail? Instance => Global.Controller<CustomerUIController>().custDetail;

    /// <summary>
    /// Starts as an empty row, so that the members reading it have an object before the first
    /// customer is loaded.
    /// </summary>
    public CustomerData innerData { get; private set; } = new();

    public bool isUnlocked { get; private set; }

    /// <summary>
    /// The sheet owns these nodes: ShowLines destroys them before it builds the next customer's.
    /// </summary>
    public List<CustomerDetailItem> detailItems { get; } = [];

    private static CustomerUIModel Model => CustomerUIModel.Instance;

    private static RolesController Registry => MapManager.Instance.rolesController;

    private bool IsSpecial => innerData.attribute == Attribute.Special;

    /// <summary>
    /// The share is a fraction, so 1 means that the liking has reached its maximum.
    /// </summary>
    private bool IsFullyLiked => Model.GetLikePercent(innerData.id) >= 1;

    public override void Show()
    {
        base.Show();
        ShowCustomerDetail();
    }

    /// <summary>
    /// An id without a row in the table leaves the sheet as it was, with the former customer still
    /// in innerData.
    /// </summary>
    public void ShowCustomerDetail()
    {
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(Model.displayCustId) is not { } row)
        {
            return;
        }

        (innerData, isUnlocked) = (row, Model.IsUnlocked(row.id));
        (custName.Text, custDesc.Text) = isUnlocked ? row.Localized : (CustomerKit.Unknown, CustomerKit.Unknown);
        titleBgDefault.Active = !isUnlocked;
        CustomerKit.ShowPortrait(imgBg, custIcon, row, isUnlocked);
        SetPowerUI();
        SetGiftAndHire();
        SetLikeAbility();
        ShowLines();
    }

    public void SetLikeAbility() => likeArea.Show(innerData);

    /// <summary>
    /// Two levels of visibility. The hire button's parent holds both buttons, and is hidden for a
    /// customer who is locked, special or already a clerk. Inside it just one button shows: gifts
    /// below full liking, hire from there on. At a share of 0.99 that is gifts, at 1 it is hire.
    /// </summary>
    public void SetGiftAndHire()
    {
        btnHire.Node.Parent!.Active = isUnlocked && !IsSpecial && !Model.IsClerk(innerData.id);
        btnHire.Node.Active = btnHire.Interactable = IsFullyLiked;
        btnGiveGifts.Node.Active = !IsFullyLiked;
    }

    public void OnGiveGifts()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        if (IsFullyLiked)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_GiftFull"));
        }
        else
        {
            scrChangeGiftsWidget.Show(this);
        }
    }

    public void OnHire()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        scrHireCustomerWidget.Show(this);
    }

    /// <summary>Shows a change in the customer's standing, here and on their card.</summary>
    public void Refresh()
    {
        SetLikeAbility();
        SetGiftAndHire();
        // The list may not exist while the sheet is up, hence the null check.
        CustomerUI.Instance?.UpdateOneLike(innerData.id);
    }

    public override void Close()
    {
        PlayBackSound();
        base.Close();
    }

    protected override void Start()
    {
        UmManager.Instance.Event(UmManagement.Event_GetShowCustomerUI);
        btnTest.Node.Active = Global.Inst.isTestMode;
        BaseView.Btn(btnTest, FillLikeability);
        BaseView.Btn(btnGiveGifts, OnGiveGifts);
        BaseView.Btn(btnHire, OnHire);
        BaseView.Btn(guideClose, Close);
    }

    private void FillLikeability()
    {
        // Without a save record the assignment is skipped, and only the redraw happens.
        Registry.GetCustomerProperty(innerData.id)?.curLikeAbility = innerData.likeAbility;
        Refresh();
    }

    private void SetPowerUI()
    {
        var (id, feature) = (innerData.id, innerData.feature);
        // Special customers are treated as having no clerk row and, further down, no trait, so
        // both cards are hidden for them.
        var clerk = IsSpecial ? null : ConfigManager.Get<ShopClerkConfig>().GetClerkItemDataByID(id);
        // The parent of the number is switched, not the label alone, so that what frames it
        // disappears too.
        imgClerkPower.Node.Active = txtFight.Node.Parent!.Active = clerk is not null;
        if (clerk is not null)
        {
            imgClerkPower.Icon.Sprite = Icons.Get(CustomerKit.IconOf(clerk.effectType));
            imgClerkPower.Text = Global.Controller<ShopClerkUIController>().clkCtl.GetClerkDescribe(id, ClerkControl.FullText, false, false);
            txtFight.Text = CommonFunction.Instance.num2string(
                Global.Controller<WarClerkShowController>().GetCurrentClerkFightValue(id, isNextLevel: false));
        }

        var trait = IsSpecial ? null : FeatureTexts.GetValueOrDefault(feature.type);
        imgCustormPower.Node.Active = trait is not null;
        if (trait is not null)
        {
            imgCustormPower.Icon.Sprite = Icons.Get(CustomerKit.IconOf(feature.type));
            imgCustormPower.Text = Localization.Format(trait, feature.para1, feature.para2);
        }
    }

    private void ShowLines()
    {
        // The nodes must be destroyed before the list is cleared, as the list is what leads to
        // them.
        detailItems.ForEach(item => item.Node.Destroy());
        detailItems.Clear();
        foreach (var line in DetailInfo.GetCustomerDetailItems(innerData))
        {
            var item = BaseView.Clone(CustomerDetailItem.Path, CustomerDetailInfo)!.Require<CustomerDetailItem>();
            item.FillDetail(line, Registry.customerSaver.IsUnlockedCustomerConditionFinish(innerData.id, line.type));
            detailItems.Add(item);
        }

        // With no lines the container goes too, so no empty box is left.
        CustomerDetailInfo.Active = detailItems.Count > 0;
    }
}
