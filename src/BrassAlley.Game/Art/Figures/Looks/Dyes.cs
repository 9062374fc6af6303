/*
 * Holds fixed colours for dressing the cast, in three groups: skin from light to dark, then hair,
 * then cloth. Looks and faces fall back on two of them: shoes are Black and brows DarkBrown unless
 * a look says otherwise, so a change to either shows on the figures that set nothing.
 */
namespace BrassAlley.Game.Art;

/// <summary>The colours of skin, hair and cloth that the palette lacks.</summary>
public static class Dyes
{
    public static readonly Color Pale = Color.Hex(0xFBD9C2);
    public static readonly Color Fair = Color.Hex(0xF9C79E);
    public static readonly Color Tan = Color.Hex(0xEDB07E);
    public static readonly Color Bronze = Color.Hex(0xCE8D5C);
    public static readonly Color Umber = Color.Hex(0xB0734B);

    /// <summary>
    /// Well short of true black: its channels are 0x48, 0x40 and 0x58.
    /// </summary>
    public static readonly Color Black = Color.Hex(0x484058);
    public static readonly Color DarkBrown = Color.Hex(0x623B29);
    public static readonly Color Brown = Color.Hex(0x8C5632);
    public static readonly Color Ginger = Color.Hex(0xE8742E);
    public static readonly Color Blonde = Color.Hex(0xFBD565);
    public static readonly Color Snow = Color.Hex(0xF6F3F5);

    public static readonly Color Slate = Color.Hex(0x777B90);
    public static readonly Color Sky = Color.Hex(0xA9D3F5);
    public static readonly Color Lilac = Color.Hex(0xBFA0E8);
    public static readonly Color Plum = Color.Hex(0x7442AD);
    public static readonly Color Magenta = Color.Hex(0xE23D9A);
    public static readonly Color Olive = Color.Hex(0x72833F);
    public static readonly Color Forest = Color.Hex(0x2F7A4D);
    public static readonly Color Khaki = Color.Hex(0xD9BA80);
    public static readonly Color Lemon = Color.Hex(0xFFDD45);
}
