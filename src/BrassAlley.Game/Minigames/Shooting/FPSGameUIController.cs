namespace BrassAlley.Game.Minigames;

// Pending: the invitation to a shooting fight.
public sealed class FPSGameUIController() : BaseController("FPSGameUIView", "Prefab/UI/AdGetUI/FPSGameUI");
