namespace BrassAlley.Game.Panels;

/// <summary>The statue's card game.</summary>
public sealed class StatueController() : BaseController<StatueView, StatueModel>(nameof(StatueView), StatueTemplate.Path);
