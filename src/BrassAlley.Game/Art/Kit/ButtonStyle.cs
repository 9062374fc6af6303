namespace BrassAlley.Game.Art;

/// <summary>What a button's colour says: green buys, teal selects, red closes, grey cannot.</summary>
public sealed record ButtonStyle(BoxStyle Face, TextStyle Text)
{
    /// <summary>Buys, claims, confirms.</summary>
    public static readonly ButtonStyle Buy = Colored(Palette.Leaf);

    /// <summary>Buys, but the player is short of the price, which shows in red: the tap goes to the shop.</summary>
    public static readonly ButtonStyle BuyShort = Buy with { Text = Buy.Text with { Color = Palette.Red.Lighter(0.2f) } };

    public static readonly ButtonStyle Select = Colored(Palette.Teal);

    /// <summary>Closes, declines, dismisses.</summary>
    public static readonly ButtonStyle Close = Colored(Palette.Red);

    /// <summary>Cannot be done now. The button may still take the click, to explain why.</summary>
    public static readonly ButtonStyle Cannot = Colored(Palette.Grey);

    /// <summary>Plays an advert.</summary>
    public static readonly ButtonStyle Advert = Colored(Palette.Orange);

    /// <summary>Spends diamonds.</summary>
    public static readonly ButtonStyle Premium = Colored(Palette.Blue);

    /// <summary>The lesser of two choices, and a tab that is not chosen.</summary>
    public static readonly ButtonStyle Quiet = new(BoxStyles.Raised(Palette.Sand), TextStyles.Heading with { Size = 40, Color = Palette.DarkWood });

    /// <summary>A picture button over the world.</summary>
    public static readonly ButtonStyle Tile = new(
        BoxStyles.Raised(Palette.Cream, radius: 32) with { FillBottom = Palette.Gold.Lighter(0.62f), LipColor = Palette.Wood, Gloss = 0 },
        TextStyles.SmallOnColor);

    /// <summary>A card that can be pressed as a whole.</summary>
    public static readonly ButtonStyle Card = new(BoxStyles.Card, TextStyles.Heading);

    public static ButtonStyle Colored(Color color) => new(BoxStyles.Raised(color), TextStyles.OnColor);

    /// <summary>Dresses a control's face for its state: brighter under the pointer, sunk into its lip while pressed.</summary>
    internal void Dress(Control control, Box face, Node content)
    {
        const float brighter = 0.14f;
        face.Style = control is { IsHovered: true, Interactable: true }
            ? Face with { Fill = Face.Fill.Lighter(brighter), FillBottom = Face.FillBottom?.Lighter(brighter) }
            : Face;
        face.Sink = control.IsPressed ? Face.Lip * 0.75f : 0;
        content.Rect.Offset = new Vector2(0, Face.Lip / 2 - face.Sink);
    }
}
