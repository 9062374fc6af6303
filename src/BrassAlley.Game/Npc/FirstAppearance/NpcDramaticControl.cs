namespace BrassAlley.Game.Npc;

// Pending: the popup for a visitor's first appearance.
public sealed class NpcDramaticControl() : BaseController("NpcDramaticUI", "Prefab/UI/NpcDramaticUI/NpcDramaticUI");
