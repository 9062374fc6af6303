namespace BrassAlley.Game.Panels;

/// <summary>The collection ("memorial"): an album of medals and one of props.</summary>
public sealed class MemorialController()
    : BaseController<MemorialView, MemorialModel>(nameof(MemorialView), MemorialTemplates.AlbumPath);
