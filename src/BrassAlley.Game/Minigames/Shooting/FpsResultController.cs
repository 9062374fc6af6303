namespace BrassAlley.Game.Minigames;

// Pending: the shooting fight's result.
public sealed class FpsResultController() : BaseController("FpsResultView", "Prefab/UI/AdGetUI/FpsResultView");
