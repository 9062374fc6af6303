namespace BrassAlley.Game.Panels;

// Pending: vehicle dispatch.
public sealed class DispatcherController() : BaseController("DispatcherView", "Prefab/UI/DispatchUI/DispatchViewUI");
