namespace BrassAlley.Game.Panels;

// Pending: the build shop.
public sealed class FitController() : BaseController<BaseView, FitModel>("FitUIView", "Prefab/UI/FitUI/FitUI");
