namespace BrassAlley.Game.Services;

// Pending: the offer to skip an advert.
public sealed class WindowADUIController() : BaseController("WindowADUI", "Prefab/UI/WindowADUI/WindowADUI");
