namespace BrassAlley.Game.MainUi;

/// <summary>The settings screen.</summary>
public sealed class SetController() : BaseController<SetView, SetModel>(nameof(SetView), SetTemplate.Path);
