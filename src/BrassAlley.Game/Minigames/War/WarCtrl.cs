namespace BrassAlley.Game.Minigames;

// Pending: the war battle.
public sealed class WarCtrl() : BaseController("WarView", "Prefab/UI/BattleUI/WarUI");
