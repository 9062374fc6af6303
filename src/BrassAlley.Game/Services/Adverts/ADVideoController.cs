namespace BrassAlley.Game.Services;

// Pending: the test advert.
public sealed class ADVideoController() : BaseController("ADVideoView", "Prefab/UI/AdGetUI/ADVideoView");
