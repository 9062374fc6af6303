/*
 * Shows one vehicle's errand and lets the player send the vehicle, collect its rewards or ask for
 * a skip. `Bind` ties the row to a parking slot; from then on `Update` compares the model's state
 * and seconds for that slot with those last drawn, and redraws only on a change. The countdown
 * itself runs in `DispatcherModel`, so the row holds nothing that must outlive the panel.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The row of one vehicle.</summary>
public sealed class DispatchItem : Component
{
    public const int RewardPlaces = 2;

    public int itemIdx;
    public DispatcherData data = null!;

    /// <summary>The diamonds that a skip would cost now.</summary>
    public int price;

    public Label DescTxT = null!;
    public Image Iconima = null!;
    public Node TimeNode = null!;
    public Label TimeTxT = null!;
    public Image[] ImaRewards = [];
    public Label[] TxtRewards = [];
    public KitBar CDSlider = null!;
    public KitButton DispathBtn = null!;
    public KitButton ReceiveBtn = null!;
    public KitButton OpenSeeAdNodeBtn = null!;

    /// <summary>Skips for nothing, in test mode.</summary>
    public KitButton ClearCDBtn = null!;

    public Box card = null!;
    public Node returnedNote = null!;

    private DispatcherView view = null!;
    /// <summary>
    /// Null until the first draw, so the first `ShowState` finds a difference and draws.
    /// </summary>
    private (VehicleState State, int Seconds)? shown;

    public int DispathID => data.ID;

    public ETimeAction eTimeAction => DispatcherModel.TimerOf(itemIdx);

    /// <summary>
    /// Needs the fields that `DispatchTemplates.Row` fills. `ShowTask` has to come before
    /// `ShowState`, which divides by the task time in `data`.
    /// </summary>
    public void Bind(DispatcherView owner, int slot)
    {
        (view, itemIdx, Node.Name) = (owner, slot, $"vehicle{slot}");
        Iconima.Sprite = Assets.Inst.loadSprite("mainUI", $"{slot}");
        ClearCDBtn.Node.Active = Global.Inst.isTestMode;
        BaseView.Btn(DispathBtn, DisPathFunc);
        BaseView.Btn(ReceiveBtn, ReceiveFunc);
        BaseView.Btn(OpenSeeAdNodeBtn, OpenSeeAdNodeFunc);
        BaseView.Btn(ClearCDBtn, () => DispatcherModel.Skip(eTimeAction));
        ShowTask();
        ShowState();
    }

    public void DisPathFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_qiche);
        DispatcherModel.Instance.Send(itemIdx);
        ShowState();
    }

    /// <summary>
    /// `Collect` gives the slot a new errand, so the task is read again before the state is drawn;
    /// otherwise the row would keep the old text, rewards and task time.
    /// </summary>
    public void ReceiveFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Win);
        DispatcherModel.Instance.Collect(itemIdx);
        ShowTask();
        ShowState();
    }

    public void OpenSeeAdNodeFunc()
    {
        // The vehicle may have returned since the row was last drawn.
        if (DispatcherModel.StateOf(itemIdx) == VehicleState.Away)
        {
            view.OfferSkip(this);
        }
    }

    /// <summary>
    /// With 150 of 600 seconds left, the bar stands at 0.25 and the price is 2.5 tenths rounded up,
    /// 3 diamonds. The cast keeps the division from being a whole-number one, which would give 0
    /// until the full time.
    /// </summary>
    public void RefreshSliderUI(int time, int maxTime)
    {
        price = DispatcherModel.SkipPrice(time, maxTime);
        CDSlider.Value = (float)time / maxTime;
        CDSlider.Label.Text = CommonFunction.Instance.TimerDayUnits(time);
        view.ShowTimeOf(this);
    }

    /// <summary>
    /// The model's timer writes only to `itemsTimes` and does not notify the rows, so they look for
    /// changes themselves.
    /// </summary>
    protected override void Update() => ShowState();

    private void ShowTask()
    {
        data = DispatcherModel.TaskOf(itemIdx);
        DescTxT.Text = Localization.Get(data.taskName, LanguageConfigData.Dispatcher + DispathID);
        TimeTxT.Text = CommonFunction.Instance.TimerDayUnits(data.taskTime);
        var prizes = DispatcherModel.PrizesOf(data);
        for (var place = 0; place < RewardPlaces; place++)
        {
            // Switches the picture's parent node, not just the picture. Prizes beyond
            // `RewardPlaces` get no place here, though `Collect` awards the whole list.
            ImaRewards[place].Node.Parent?.Active = place < prizes.Count;
            if (place < prizes.Count)
            {
                (ImaRewards[place].Sprite, TxtRewards[place].Text) = (prizes[place].Line.sprite, prizes[place].AmountText);
            }
        }
    }

    private void ShowState()
    {
        var (state, seconds) = (DispatcherModel.StateOf(itemIdx), DispatcherModel.Instance.itemsTimes[itemIdx]);
        if (shown == (state, seconds))
        {
            return;
        }

        shown = (state, seconds);
        DispathBtn.Node.Active = TimeNode.Active = state == VehicleState.Idle;
        OpenSeeAdNodeBtn.Node.Active = CDSlider.Node.Active = state == VehicleState.Away;
        ReceiveBtn.Node.Active = returnedNote.Active = state == VehicleState.Back;
        card.Style = state == VehicleState.Back ? BoxStyles.LitCard : BoxStyles.Card;
        RefreshSliderUI(seconds, data.taskTime);
    }
}
