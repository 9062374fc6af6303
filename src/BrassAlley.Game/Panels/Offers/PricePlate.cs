namespace BrassAlley.Game.Panels;

/// <summary>The strip at the foot of a card on sale: its price, or a word for why it has none.</summary>
public sealed class PricePlate(Box plate, KitAmount amount) : Component
{
    private const float Height = 62;
    private const float Radius = 18;

    private static readonly TextStyle Figure = TextStyles.SmallOnColor with { Size = 36 };
    private static readonly TextStyle Word = TextStyles.Amount with { Size = 32 };

    // As on a buy button whose price the player is short of.
    private static readonly TextStyle ShortFigure = Figure with { Color = ButtonStyle.BuyShort.Text.Color };
    private static readonly BoxStyle Affordable = Slab(Palette.Leaf);
    private static readonly BoxStyle TooDear = Slab(Palette.Grey);

    public Label Label => amount.Label;

    public static PricePlate Make()
    {
        var amount = Kit.Amount(null, "", Figure, Align.Center);
        var plate = Kit.Panel(TooDear, (10, 0), amount).Named("plate").Sized(height: Height);
        return plate.Node.Add(new PricePlate(plate, amount));
    }

    /// <summary>Green when the player can pay now, grey when not.</summary>
    public void ShowPrice(Sprite? currency, string text, bool isAffordable) => ShowPrice(currency, text, isAffordable, isAffordable);

    /// <summary>
    /// Green when the player can pay now; green with the price in red when only the money is short, which a trip to the
    /// shop mends; grey when something else keeps it out of reach.
    /// </summary>
    public void ShowPrice(Sprite? currency, string text, bool isReached, bool isPaid) =>
        Show(isReached ? Affordable : TooDear, isReached && !isPaid ? ShortFigure : Figure, currency, text);

    public void ShowWord(string text, Color ground) => Show(new BoxStyle(ground) { Radius = Radius }, Word, null, text);

    private static BoxStyle Slab(Color color) => BoxStyles.Raised(color, Radius) with { Lip = 6, OutlineWidth = 4 };

    private void Show(BoxStyle ground, TextStyle style, Sprite? icon, string text)
    {
        (plate.Style, Label.Style, amount.Text) = (ground, style, text);
        (amount.Icon.Sprite, amount.Icon.Node.Active) = (icon, icon is not null);
    }
}
