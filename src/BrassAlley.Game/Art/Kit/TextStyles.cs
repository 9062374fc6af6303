namespace BrassAlley.Game.Art;

/// <summary>The kinds of text. Vary one with <c>with</c>; nothing should start smaller than <see cref="Caption"/>.</summary>
public static class TextStyles
{
    /// <summary>The name of a thing on a card.</summary>
    public static readonly TextStyle Heading = new(44, Palette.Ink) { MinScale = 0.68f };

    public static readonly TextStyle Body = new(38, Palette.Ink) { Bold = false, MinScale = 0.76f };

    /// <summary>Details, descriptions and hints.</summary>
    public static readonly TextStyle Caption = new(34, Palette.Taupe) { Bold = false, MinScale = 0.82f };

    /// <summary>A figure beside its icon on a card.</summary>
    public static readonly TextStyle Amount = new(36, Palette.DarkWood) { MinScale = 0.8f };

    /// <summary>A state such as "Owned".</summary>
    public static readonly TextStyle Good = Amount with { Size = 38, Color = Palette.Teal.Darker(0.1f) };

    /// <summary>A warning, or a demand that is not met.</summary>
    public static readonly TextStyle Bad = Amount with { Color = Palette.Red };

    /// <summary>White and outlined, for text on colour and over the world.</summary>
    public static readonly TextStyle OnColor = new(42, Palette.White) { Outline = Palette.Ink, OutlineWidth = 0.125f, MinScale = 0.66f };

    public static readonly TextStyle SmallOnColor = OnColor with { Size = 34, MinScale = 0.8f };

    public static readonly TextStyle Title = OnColor with { Size = 60, MinScale = 0.55f };

    /// <summary>A large golden sum.</summary>
    public static readonly TextStyle Prize = OnColor with { Size = 72, Color = Palette.Gold };
}
