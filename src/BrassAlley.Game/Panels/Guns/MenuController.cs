namespace BrassAlley.Game.Panels;

// Pending: the gun menu.
public sealed class MenuController() : BaseController<BaseView, MenuModel>("MenuView", "Prefab/UI/MenuUI/MenuView");
