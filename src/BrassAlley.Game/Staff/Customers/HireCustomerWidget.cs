/*
 * Offers the customer of the detail sheet for hire and carries the hiring out. Show must run
 * first, since it stores the sheet from which the customer is read. OnHire checks the conditions,
 * and Hire then pays, unlocks the clerk and starts the stamp. While the stamp moves, isCanClose
 * blocks both buttons' handlers; its end closes the contract.
 */
namespace BrassAlley.Game.Staff;

/// <summary>The contract that makes the customer of the detail sheet a clerk.</summary>
public sealed class HireCustomerWidget : Component
{
    private const float StampScale = 2;
    private const float StampSeconds = 1;
    private const float LingerSeconds = 0.3f;

    /// <summary>The price in gold, and in the second currency.</summary>
    public Label txtCostHire = null!, txtCostHire2 = null!;

    public Label txtClerkPower = null!;
    public Label txtName = null!;
    public Label txtFight = null!;
    public Image imgBg = null!;
    public Image imgIcon = null!;

    /// <summary>The stamp.</summary>
    public Node imgHire = null!;
    public KitButton btnYes = null!;
    public KitButton btnNo = null!;

    /// <summary>The detail sheet.</summary>
    private CustomerDetail scrCDUI = null!;

    /// <summary>False while the stamp comes down.</summary>
    public bool isCanClose { get; private set; } = true;

    private static ClerkControl Clerks => Global.Controller<ShopClerkUIController>().clkCtl;

    /// <summary>
    /// Read through the sheet on each use, so it follows whatever customer the sheet holds.
    /// </summary>
    private CustomerData Customer => scrCDUI.innerData;

    /// <summary>Keeps the collection's badge lit for as long as someone is left to hire.</summary>
    public static void SetHot() => Player.Instance.SetRedDotData(RedDotType.Guest, CustomerUIModel.Instance.IsAnyoneHireable());

    public void Show(CustomerDetail detail)
    {
        (Node.Active, scrCDUI) = (true, detail);
        var numbers = CommonFunction.Instance;
        txtCostHire.Text = numbers.num2string(Customer.hireCost);
        txtCostHire2.Text = numbers.num2string(Customer.hireCost2);
        // Hides the label's parent, so that the icon goes together with a price of zero.
        txtCostHire2.Node.Parent!.Active = Customer.hireCost2 > 0;
        txtClerkPower.Text = Clerks.GetClerkDescribe(Customer.id, 1, false, false);
        txtName.Text = Customer.Localized.Name;
        txtFight.Text = numbers.num2string(Global.Controller<WarClerkShowController>().GetClerkFightValue(Customer.id, level: 1));
        CustomerKit.ShowPortrait(imgBg, imgIcon, Customer);
        // An earlier hire leaves the stamp showing and the buttons hidden, so both are reset here.
        ShowSigned(false);
    }

    public void OnHire()
    {
        // A second call during the stamp would charge the player again.
        if (!isCanClose)
        {
            return;
        }

        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // The first failed check decides: clerk limit, then gold, then second currency. Only
        // missing gold closes the sheet and the collection and leads to the pay window.
        if (!Clerks.IsClerkCanHire)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_AttendantFull"));
        }
        else if (Player.Instance.Money < Customer.hireCost)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughEmploy"));
            scrCDUI.Close();
            CustomerUI.Instance?.Close();
            Global.Controller<ShopPayUIController>().OpenWindow();
        }
        else if (DataManager.Instance.IsCanEnoughCannabis(Customer.hireCost2))
        {
            Hire();
        }
    }

    public void Close()
    {
        if (isCanClose)
        {
            AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
            Node.Active = false;
        }
    }

    protected override void Start()
    {
        BaseView.Btn(btnYes, OnHire);
        BaseView.Btn(btnNo, Close);
    }

    private void Hire()
    {
        DataManager.Instance.UpdateMoney(-Customer.hireCost);
        DataManager.Instance.UpdateCannabis(-Customer.hireCost2);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Unlock);
        UIManager.Instance.ShowTips(Customer.Localized.Name + Localization.Get("Text_chengweidianyuan"));
        // Comes before SetHot, whose search for someone hireable leaves out customers who are
        // clerks already.
        Clerks.ClerkUnlock(Customer.id);
        Stamp();
        scrCDUI.Refresh();
        SetHot();
        DataManager.Instance.SendRankData(RankType.战斗);
        UmManager.Instance.EventDic(UmManagement.Event_ClerkUnlock, 1);
    }

    private void Stamp()
    {
        // Set before the animation starts, and released only in its final step.
        isCanClose = false;
        ShowSigned(true);
        imgHire.LocalScale = new Vector3(StampScale);
        // Shrinks from double to normal size in 1 second and rests for 0.3, so the contract stays
        // locked for about 1.3 seconds.
        imgHire.ScaleTo(1, StampSeconds, Ease.InExpo).Wait(LingerSeconds).Then(() =>
        {
            // Has to precede Close, which does nothing while this is false.
            isCanClose = true;
            Close();
        });
    }

    private void ShowSigned(bool isSigned) =>
        (imgHire.Active, btnYes.Node.Active, btnNo.Node.Active) = (isSigned, !isSigned, !isSigned);
}
