namespace BrassAlley.Game.Panels;

/// <summary>The panel at the roadblock, where the player waits for the garden and opens it.</summary>
public sealed class GardenController() : BaseController<GardenView, GardenModel>(nameof(GardenView), GardenTemplate.Path);
