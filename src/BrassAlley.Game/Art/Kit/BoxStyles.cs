namespace BrassAlley.Game.Art;

/// <summary>The kinds of box.</summary>
public static class BoxStyles
{
    /// <summary>The wooden frame of a dialog.</summary>
    public static readonly BoxStyle Frame = Inked(Palette.Wood.Darker(0.12f), radius: 56, ink: 8) with
    {
        FillBottom = Palette.DarkWood.Lighter(0.05f),
        Lip = 12,
        LipColor = Palette.DarkWood.Darker(0.35f),
    };

    /// <summary>The cream page inside a frame, and anything that floats over the world.</summary>
    public static readonly BoxStyle Page = Inked(Palette.Cream, radius: 34, ink: 6);

    public static readonly BoxStyle Card = Inked(Palette.White, radius: 28, ink: 5) with { Lip = 7, LipColor = Palette.Sand };

    /// <summary>A card that is chosen or waits to be claimed.</summary>
    public static readonly BoxStyle LitCard = Card with { Fill = Palette.Gold.Lighter(0.72f), LipColor = Palette.Gold };

    /// <summary>A card that is locked or done with.</summary>
    public static readonly BoxStyle DimCard = Card with { Fill = Palette.Sand.Lighter(0.35f), LipColor = Palette.Sand.Darker(0.08f) };

    /// <summary>A hollow in the page that groups things without an outline.</summary>
    public static readonly BoxStyle Well = new(Palette.Sand.Lighter(0.25f)) { Radius = 26 };

    /// <summary>The ground behind a picture.</summary>
    public static readonly BoxStyle Tile = TileOf(Palette.Mint);

    /// <summary>The dark pill of a counter, and the track of a bar.</summary>
    public static readonly BoxStyle Pill = Inked(Palette.Night, radius: 200, ink: 6);

    public static readonly BoxStyle Bubble = Inked(Palette.White, radius: 28, ink: 6);

    public static readonly BoxStyle Field = Inked(Palette.White, radius: 24, ink: 5);

    public static BoxStyle Inked(Color fill, float radius, float ink = 5) =>
        new(fill) { Radius = radius, Outline = Palette.Ink, OutlineWidth = ink };

    public static BoxStyle TileOf(Color color) => Inked(color.Lighter(0.35f), radius: 22, ink: 4) with { FillBottom = color };

    /// <summary>A shiny, thick slab of colour: buttons and title plates.</summary>
    public static BoxStyle Raised(Color color, float radius = 28) => Inked(color.Lighter(0.16f), radius, ink: 6) with
    {
        FillBottom = color,
        Lip = 11,
        LipColor = color.Darker(0.36f),
        Gloss = 0.22f,
    };
}
