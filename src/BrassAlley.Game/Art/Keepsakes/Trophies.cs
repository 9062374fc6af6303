namespace BrassAlley.Game.Art;

/// <summary>The contest's three cups, to hold and as pictures.</summary>
public static class Trophies
{
    public static readonly Cup Gold = new("jinbei", "mainUI/img_dingyue", Palette.Gold);
    public static readonly Cup Silver = new("yinbei", "CommonResource/HotelSelection_TrophyIcon2", Palette.Silver.Lighter(0.3f));
    public static readonly Cup Bronze = new("tongbei", "CommonResource/HotelSelection_TrophyIcon3", Color.Hex(0xD98B52));

    public static readonly IReadOnlyList<Cup> ByPlace = [Gold, Silver, Bronze];

    private static readonly Vector2 PictureSize = new(320);

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        const float heldSize = 0.62f;
        foreach (var cup in ByPlace)
        {
            // The hand closes round the foot.
            store.AddTemplate(cup.ModelPath, () => new Node(cup.Name).With(Build(cup).Scaled(heldSize).At(0.12f, 0, 0.12f)));
            store.Add($"{Icons.AtlasFolder}/{cup.Picture}", () =>
                new ModelSprite(cup.Name, PictureSize, () => Build(cup)) { Pitch = 12, Yaw = -10, Lighting = Keepsakes.Showcase });
        }
    }

    private static Node Build(Cup cup) => ModelView.Of("cup", cup.ModelPath, () => Keepsakes.Cup(cup.Metal, detail: 2));

    /// <param name="Name">"Gold cup", "silver cup" or "bronze cup".</param>
    public sealed record Cup(string Name, string Picture, Color Metal)
    {
        public string ModelPath => $"Model/jiangbei/{Name}";

        /// <summary>The animator state of whoever holds it.</summary>
        public string Cheer => $"cheer_{Name}";
    }
}
