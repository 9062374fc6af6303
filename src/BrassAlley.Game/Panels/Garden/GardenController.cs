namespace BrassAlley.Game.Panels;

// Pending: unlocking the garden.
public sealed class GardenController() : BaseController<BaseView, GardenModel>("GardenView", "Prefab/UI/Garden/GardenView");
