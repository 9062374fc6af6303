namespace BrassAlley.Game.Minigames;

// Pending: the dojo's screen.
public sealed class BoxingCtrl() : BaseController<BoxingView>("BoxingView", "Prefab/UI/BoxingUI/BoxingUI");
