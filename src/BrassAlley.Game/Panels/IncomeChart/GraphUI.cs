/*
 * Keeps the income report in step with its model while it is enabled. Enable subscribes to the
 * model's three events and Disable removes the same handlers, so the two must stay paired. A new
 * total rewrites the figures, and a closed window redraws the chart. The clock has no event and is
 * polled in Update.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

public sealed class GraphUI : BaseView<GraphUIController>
{
    public KitButton btnClose = null!;
    public BarChart chart = null!;
    public Node emptyNote = null!;
    public Label curText = null!;
    public Label highestText = null!;
    public Label TimeText = null!;

    private long shownSecond;

    private GraphUIModel uIModel => Controller.Model;

    protected override void Start() => Btn(btnClose, CloseAudio);

    protected override void Enable()
    {
        uIModel.UpdateCallBack += Redraw;
        uIModel.UpdateCurMoneyCallBack += ShowTotals;
        uIModel.UpdateHighestMoneyCallBack += ShowTotals;
        UmManager.Instance.Event(UmManagement.Event_GetShowShopGraphUI);
        // Events raised while the view was disabled did not reach it, so both parts are drawn once
        // here.
        ShowTotals();
        Redraw();
    }

    protected override void Disable()
    {
        uIModel.UpdateCallBack -= Redraw;
        uIModel.UpdateCurMoneyCallBack -= ShowTotals;
        uIModel.UpdateHighestMoneyCallBack -= ShowTotals;
    }

    protected override void Update()
    {
        base.Update();
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        // Update runs far more often than the clock's text changes; comparing whole seconds
        // formats it once for each.
        if (second != shownSecond)
        {
            shownSecond = second;
            TimeText.Text = Clock.Now.ToString("T", CultureInfo.InvariantCulture);
        }
    }

    private void ShowTotals()
    {
        curText.Text = CommonFunction.Instance.num2string(uIModel.CurMoney);
        highestText.Text = CommonFunction.Instance.num2string(Player.Instance.highestMoney);
    }

    private void Redraw()
    {
        chart.Show(uIModel.moneys);
        emptyNote.Active = uIModel.moneys.Count == 0;
    }
}
