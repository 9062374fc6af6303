namespace BrassAlley.Game.Minigames;

// Pending: the panel before a war battle.
public sealed class WarInfoUIController() : BaseController("WarInfoUI", "Prefab/UI/WarInfoUI/WarInfoUI");
