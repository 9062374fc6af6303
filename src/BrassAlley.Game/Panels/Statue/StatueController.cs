namespace BrassAlley.Game.Panels;

// Pending: the statue's card game.
public sealed class StatueController() : BaseController<BaseView, StatueModel>("StatueView", "Prefab/UI/StatueUI/StatueView");
