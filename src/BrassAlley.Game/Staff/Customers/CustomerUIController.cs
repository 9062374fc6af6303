namespace BrassAlley.Game.Staff;

/// <summary>The collection of customers, and the detail sheet of one of them.</summary>
public sealed class CustomerUIController() : BaseController<CustomerUI, CustomerUIModel>(nameof(CustomerUI), CustomerTemplate.Path)
{
    /// <summary>The open detail sheet.</summary>
    public CustomerDetail? custDetail => BaseViewWidget.Find<CustomerDetail>();

    public override CustomerUI? OpenWindow() => Filled(base.OpenWindow());

    public override CustomerUI? OpenWindowBattle() => Filled(base.OpenWindowBattle());

    /// <summary>Opens the collection over the venue or the dojo, whichever is showing.</summary>
    public CustomerUI? ShowWindow() => UIManager.Instance.GetCurrentScene() switch
    {
        EScene.Main => OpenWindow(),
        EScene.Battle => OpenWindowBattle(),
        _ => null,
    };

    public void ShowCustomer(int customerId)
    {
        Model.displayCustId = customerId;
        var root = MapManager.Instance.worldController.isMainScene ? Global.Inst.mUIRoot : Global.Inst.mBattleUIRoot;
        if (BaseView.GetWidget<CustomerDetail>(CustomerDetailTemplate.Path, root) is { } detail)
        {
            DrawingOrder.KeepUnderOverlays(detail.Node);
            detail.Show();
        }
    }

    private static CustomerUI? Filled(CustomerUI? view)
    {
        view?.ShowCards();
        return view;
    }
}
