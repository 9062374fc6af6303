namespace BrassAlley.Game.Panels;

// Pending: a gun's details.
public sealed class MenuDetailController() : BaseController("MenuDetailView", "Prefab/UI/MenuUI/MenuDetailView");
