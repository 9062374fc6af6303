namespace BrassAlley.Game.Staff;

// Pending: the customer collection.
public sealed class CustomerUIController()
    : BaseController<BaseView, CustomerUIModel>("CustomerUI", "Prefab/UI/CustomerUI/CustomerUI");
