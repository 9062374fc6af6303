/*
 * Supplies fixed colours that furniture recipes use by bare name through a static using, side by
 * side with those of the Palette. Only Assorted computes anything: it picks from a private list by
 * index.
 */
namespace BrassAlley.Game.Art;

/// <summary>The materials that furniture has besides the <see cref="Palette"/>.</summary>
internal static class FurnitureColors
{
    public static readonly Color Pine = Color.Hex(0xDCA362);
    public static readonly Color Straw = Color.Hex(0xE9C46F);
    public static readonly Color Mahogany = Color.Hex(0x5E2B2B);
    public static readonly Color Velvet = Color.Hex(0xBE2A4E);
    public static readonly Color Plum = Color.Hex(0x71389B);
    public static readonly Color Royal = Color.Hex(0x3454B8);
    public static readonly Color Brass = Color.Hex(0xDD9422);
    public static readonly Color Chrome = Color.Hex(0xDDE4F0);
    public static readonly Color Slate = Color.Hex(0x7C8AA8);
    public static readonly Color Marble = Color.Hex(0xFAF4F0);
    public static readonly Color Forest = Color.Hex(0x2E8250);
    public static readonly Color Lime = Color.Hex(0x9AD654);
    public static readonly Color Soil = Color.Hex(0x59382B);
    public static readonly Color Lamplight = Color.Hex(0xFFEC9E);
    public static readonly Color Neon = Color.Hex(0x72F2F0);
    public static readonly Color Glass = Color.Hex(0xC8F2FF).WithAlpha(0.16f);

    /// <summary>
    /// Neighbours must stay different, the last and first included, because Assorted wraps round:
    /// index 7 gives Violet and index 8 gives Red again. The index must not be negative, as -1 % 8
    /// is -1, which lies outside the array.
    /// </summary>
    private static readonly Color[] Assortment =
        [Palette.Red, Palette.Teal, Palette.Gold, Palette.Blue, Palette.Pink, Palette.Leaf, Palette.Orange, Palette.Violet];

    /// <summary>A bright colour for the n-th of a row of books, bottles or flags; neighbours always differ.</summary>
    public static Color Assorted(int index) => Assortment[index % Assortment.Length];
}
