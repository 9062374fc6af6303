/*
 * Runs the dispatch panel: `Start` fills it with a row for each slot, and one skip window serves
 * all the vehicles. `OfferSkip` copies a row's price and timer into the view, and both skip
 * buttons act on that copy. While the window is open, the row keeps its time current through
 * `ShowTimeOf`, and the model calls `WithdrawSkip` when the vehicle returns.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

public sealed class DispatcherView : BaseView<DispatcherController>
{
    public KitButton closeBtn = null!;
    public Node contain = null!;

    /// <summary>The number of rows, the locked ones included.</summary>
    public int itemNum = PlayerSaveData.DispatchSlots;

    /// <summary>The window that offers to skip an errand.</summary>
    public Node SeeAdNode = null!;
    public Label Time1TxT = null!;
    public Label SpendDiaTxT = null!;
    public KitButton DiaClearCDBtn = null!;
    public KitButton ADClearCDBtn = null!;
    public KitButton CloseSeeAdBtn = null!;

    /// <summary>The skip's price when its window opened, which is what it charges.</summary>
    public int price;

    /// <summary>The timer of the vehicle that the skip window is about.</summary>
    public ETimeAction eTimeAction;

    private const string Placement = "Store Upgrade -CD";

    public static DispatcherView? Instance => Global.Controller<DispatcherController>().View;

    private DispatcherModel Model => Controller.Model;

    /// <summary>
    /// The timer must be set before `ShowTimeOf`, which ignores rows of other timers. The price
    /// stays as copied: if it was 3 here and the row has since dropped to 2, the player still pays
    /// 3.
    /// </summary>
    public void OfferSkip(DispatchItem row)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        (price, eTimeAction) = (row.price, row.eTimeAction);
        SpendDiaTxT.Text = price.ToString(CultureInfo.InvariantCulture);
        DiaClearCDBtn.Style = Player.Instance.diamondNum >= price ? ButtonStyle.Premium : ButtonStyle.Cannot;
        ShowTimeOf(row);
        SeeAdNode.Active = true;
    }

    /// <summary>
    /// Each row calls this whenever it redraws, so the check keeps the other vehicles' times out of
    /// the window.
    /// </summary>
    public void ShowTimeOf(DispatchItem row)
    {
        if (row.eTimeAction == eTimeAction)
        {
            Time1TxT.Text = row.CDSlider.Label.Text;
        }
    }

    /// <summary>Closes the skip window if it is about that timer's vehicle.</summary>
    public void WithdrawSkip(ETimeAction timer) => SeeAdNode.Active &= timer != eTimeAction;

    /// <summary>
    /// Hides the window whether or not the purchase goes through, and compares the diamonds again,
    /// since the balance may have changed after the button was styled.
    /// </summary>
    public void DiaClearCDFunc()
    {
        SeeAdNode.Active = false;
        if (Player.Instance.diamondNum < price)
        {
            UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_zuanshibuzu));
            return;
        }

        UmManager.Instance.EventDic(UmManagement.Event_FleetPlaySucceed, 1);
        UmManager.Instance.Event(UmManagement.Event_DiamondFinish);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        DataManager.Instance.UpdateDiamond(-price, DiaClearCDBtn.Node.Rect.WorldCenter);
        // Takes off a fixed `SkippedSeconds`, not the whole errand: with 12,000 seconds left,
        // 2,000 remain.
        DispatcherModel.Skip(eTimeAction);
    }

    public void ADClearCDFuncAudio()
    {
        // Kept in a local because the advert's callback runs later, when the window may be about
        // another vehicle. For the same reason the callback looks up `Instance` again, which is
        // null if the panel has closed.
        var timer = eTimeAction;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event(UmManagement.Event_ADFinish);
        SDKManager.Instance.ShowRewardAd(Placement, wasWatched =>
        {
            if (wasWatched)
            {
                UmManager.Instance.EventFrist(UmManagement.Event_FleetADSucceedFrist);
                UmManager.Instance.EventDic(UmManagement.Event_FleetPlaySucceed, 1);
            }

            DispatcherModel.Skip(timer);
            Instance?.WithdrawSkip(timer);
        });
    }

    public void CloseFunc()
    {
        GameManager.Instance.SaveAllData();
        CloseAudio();
    }

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Btn(closeBtn, CloseFunc);
        Btn(DiaClearCDBtn, DiaClearCDFunc);
        Btn(ADClearCDBtn, ADClearCDFuncAudio);
        Btn(CloseSeeAdBtn, () =>
        {
            PlayBackSound();
            SeeAdNode.Active = false;
        });

        // The level counts the vehicles: at 2, slots 0 and 1 get vehicle rows and the others
        // locked ones; at 0 all are locked.
        var vehicles = Model.GetDecorationDataLv();
        for (var slot = 0; slot < itemNum; slot++)
        {
            var node = Clone(slot < vehicles ? DispatchTemplates.RowPath : DispatchTemplates.LockedRowPath, contain);
            if (node?.Get<DispatchItem>() is { } row)
            {
                row.Bind(this, slot);
                Model.items.Add(row);
            }
        }
    }

    protected override void Destroying()
    {
        base.Destroying();
        // The list belongs to the model and outlives the panel, so this panel's rows must be taken
        // out, along with any already destroyed.
        Model.items.RemoveAll(row => row.Node.IsWithin(Node) || !row.Exists());
    }
}
