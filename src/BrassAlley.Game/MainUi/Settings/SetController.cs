namespace BrassAlley.Game.MainUi;

// Pending: the settings screen.
public sealed class SetController() : BaseController("SetView", "Prefab/UI/SetUI/SetView");
