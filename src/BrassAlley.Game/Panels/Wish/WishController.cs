namespace BrassAlley.Game.Panels;

// Pending: the wish draw.
public sealed class WishController() : BaseController("WishView", "Prefab/UI/WishUI/WishView");
