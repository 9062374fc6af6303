namespace BrassAlley.Game.MainUi;

// Pending: the loading screen.
public sealed class LoadingController() : BaseController("LoadView", "Prefab/UI/LoadUI/loading");
