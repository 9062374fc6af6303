namespace BrassAlley.Game.Panels;

// Pending: the income chart.
public sealed class GraphUIController() : BaseController<BaseView, GraphUIModel>("GraphUI", "Prefab/UI/GraphUI/GraphUI");
