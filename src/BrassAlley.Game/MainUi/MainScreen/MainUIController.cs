namespace BrassAlley.Game.MainUi;

/// <summary>The main screen, which lies over the venue for as long as the game runs.</summary>
public sealed class MainUIController() : BaseController<MainUI, MainUIModel>(nameof(MainUI), MainUITemplate.Path);
