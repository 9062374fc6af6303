namespace BrassAlley.Game.Panels;

/// <summary>The income report.</summary>
public sealed class GraphUIController() : BaseController<GraphUI, GraphUIModel>(nameof(GraphUI), GraphTemplate.Path);
