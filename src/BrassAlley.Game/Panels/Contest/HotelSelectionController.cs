namespace BrassAlley.Game.Panels;

// Pending: the venue contest.
public sealed class HotelSelectionController()
    : BaseController("HotelSelectionView", "Prefab/UI/HotelSelectionUI/HotelSelectionUI");
