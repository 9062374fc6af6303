namespace BrassAlley.Game.Art;

/// <summary>
/// The SVG pictures. The file <c>content/icons/mainUI/money.svg</c> is the sprite "money" of the atlas "mainUI", at the
/// resource path "Atlas/mainUI/money"; files below <c>content/icons/Textures</c> keep that path instead.
/// </summary>
public static class Icons
{
    public const string AtlasFolder = "Atlas";

    private const string Folder = "icons";

    /// <summary>A sprite of an atlas, drawn or rendered, by "atlas/name".</summary>
    public static Sprite? Get(string atlasAndName) => Runtime.Current.Resources.Load<Sprite>($"{AtlasFolder}/{atlasAndName}");

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var file in ContentFolder.Files(Folder, "*.svg"))
        {
            var path = Path.ChangeExtension(file, null);
            store.Add(
                path.StartsWith("Textures/", StringComparison.Ordinal) ? path : $"{AtlasFolder}/{path}",
                () => SvgSprite.Load(ContentFolder.PathOf($"{Folder}/{file}")));
        }
    }
}
