namespace BrassAlley.Game.MainUi;

// Pending: the start screen.
public sealed class StartUIController() : BaseController("StartUI", "Prefab/UI/StartUI/StartUI");
