namespace BrassAlley.Game.Panels;

/// <summary>The looks that the cards of the shops share: lit when affordable, dim when out of reach.</summary>
internal static class OfferLooks
{
    private static readonly ButtonStyle LitCard = ButtonStyle.Card with { Face = BoxStyles.LitCard };
    private static readonly ButtonStyle DimCard = ButtonStyle.Card with { Face = BoxStyles.DimCard };
    private static readonly BoxStyle DimTile = BoxStyles.TileOf(Palette.Silver);

    public static TextStyle Name { get; } = TextStyles.Heading with { Size = 32, MinScale = 0.8f };

    public static ButtonStyle Card(bool isOpen, bool isAffordable) => isAffordable ? LitCard : isOpen ? ButtonStyle.Card : DimCard;

    public static BoxStyle Tile(bool isOpen) => isOpen ? BoxStyles.Tile : DimTile;
}
