namespace BrassAlley.Game.MainUi;

// Pending: the main screen.
public sealed class MainUIController() : BaseController<MainUI>("MainUI", "Prefab/UI/MainUI/MainUI");
