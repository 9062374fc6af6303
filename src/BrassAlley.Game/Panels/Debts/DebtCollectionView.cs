/*
 * Shows the debt that is due, the one after it, and how long the creditor will wait. Start loads
 * the debts through the model and fills the labels; from then on the model's countdown rewrites
 * the time, and money events restyle the repay button. RepayFunc leaves the payment to the model,
 * then closes the panel and sends the creditor off.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

public sealed class DebtCollectionView : BaseView<DebtCollectionController>
{
    public KitButton CloseBtn = null!;
    public KitButton RepayBtn = null!;
    public Image creditorIcon = null!;
    public Label crediMoneyTxT = null!;
    public Label GetPopTxT = null!;
    public Label NextMoneyTxT = null!;
    public Label TotalDebtNumTxT = null!;
    public Label CDTxT = null!;
    public Node NextLvNode = null!;
    public Node GetPopNode = null!;
    public Node CrediMoneyNode = null!;

    /// <summary>A tick for each debt, shown once it is repaid.</summary>
    public List<Image> TotalDebtImas = [];

    private const int FlyingStars = 6;
    private const int FarewellLine = 2;

    public static DebtCollectionView? instance => Global.Controller<DebtCollectionController>().View;

    private DebtCollectionModel Model => Controller.Model;

    /// <summary>
    /// Called at each step of the model's countdown, and once from Start so that the label has a
    /// time before the next step.
    /// </summary>
    public void InitCDTime() => CDTxT.Text = Localization.Get("Text_DebtLeaveTime") + CommonFunction.Instance.TimerDayUnits(Model.CD);

    public void RepayFunc()
    {
        // Also false when no debt is left, but ShowDebt hides the button in that case, so the tip
        // speaks of missing gold.
        if (!Model.TryRepay())
        {
            UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_meiyuanbuzu));
            return;
        }

        EffectManager.Instance.GetFlutterEffect(RepayBtn.Node.Rect.WorldCenter, FlyingStars, itemType.popularity);
        CloseAudio();
        // TryRepay has already moved the model on, so this is the debt after the one just paid.
        // Null means that the last was paid, and the creditor leaves without a farewell.
        if (Model.data is { } next)
        {
            UmManager.Instance.Event(UmManagement.Event_DebtPayMoneyNum);
            UIManager.Instance.ShowDunPeopleTips(FarewellLine, DismissCreditor, next.Announced);
        }
        else
        {
            DismissCreditor();
        }
    }

    public void CloseFunc() => CloseAudio();

    protected override void Start()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Btn(CloseBtn, CloseFunc);
        Btn(RepayBtn, RepayFunc);
        // Gold can change while the panel is open, so the button's style is worked out again each
        // time.
        Listen(EGameEvent.UpdateMoney, _ => ShowWhetherAffordable());
        // Has to come before ShowDebt and ShowWhetherAffordable, which read the debts it loads.
        Model.InitData();
        InitCDTime();
        ShowDebt();
        ShowWhetherAffordable();
    }

    private static void DismissCreditor() => Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, VisitorIds.Creditor);

    private void ShowDebt()
    {
        // A count of repaid debts, used as a bound: 2 lights the ticks 0 and 1 and reads "2/6".
        var repaid = Player.Instance.debtIdx;
        TotalDebtNumTxT.Text = $"{repaid}/{DebtCollectionModel.DebtCount}";
        foreach (var (index, tick) in TotalDebtImas.Index())
        {
            tick.Node.Active = index < repaid;
        }

        // With every debt repaid, the sums and the button are hidden; the labels below are still
        // written, with 0 for a missing debt.
        CrediMoneyNode.Active = GetPopNode.Active = RepayBtn.Node.Active = Model.data is not null;
        NextLvNode.Active = Model.nextLvdata is not null;
        crediMoneyTxT.Text = "-" + CommonFunction.Instance.num2string(Model.data?.Sum ?? 0);
        GetPopTxT.Text = "+" + CommonFunction.Instance.num2string(Model.data?.Reputation ?? 0);
        NextMoneyTxT.Text = Model.nextLvdata?.Sum.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>
    /// Without a debt the comparison with null is false, which gives the Cannot style.
    /// </summary>
    private void ShowWhetherAffordable() =>
        RepayBtn.Style = Player.Instance.Money >= Model.data?.Sum ? ButtonStyle.Buy : ButtonStyle.Cannot;
}
