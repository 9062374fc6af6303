namespace BrassAlley.Game.Minigames;

// Pending: the shooting fight.
public sealed class BattleCtrl() : BaseController("BattleView", "Prefab/UI/BattleUI/BattleUI");
