/*
 * Holds the base colours that the scenery's recipes share. Most surfaces are shaded from them by
 * Lighter, Darker or WithAlpha where they are used, so a change here shifts a whole family of
 * tones.
 */
namespace BrassAlley.Game.Art;

/// <summary>The colours of the building and its grounds: quieter than the furniture's, so that it stands out.</summary>
internal static class SceneryColors
{
    public static readonly Color LightTile = Color.Hex(0xF3DDB0);
    public static readonly Color DarkTile = Color.Hex(0xE7C995);
    public static readonly Color Concrete = Color.Hex(0x7686A3);
    public static readonly Color Parquet = Color.Hex(0xCB935C);
    public static readonly Color RangePaper = Color.Hex(0x2F7F80);
    public static readonly Color LoungePaper = Color.Hex(0xA3415A);
    public static readonly Color Panelling = Color.Hex(0x8A5233);
    /// <summary>
    /// Serves as bricks and mortar at once: walls are darkened by 0.3, and the bricks on them
    /// lightened by up to 0.2.
    /// </summary>
    public static readonly Color Brick = Color.Hex(0xC4644B);
    public static readonly Color Stone = Color.Hex(0xE4D6C3);
    public static readonly Color Roofing = Color.Hex(0x5B5073);
    public static readonly Color Paving = Color.Hex(0x9C98B4);
    public static readonly Color Asphalt = Color.Hex(0x565470);
    public static readonly Color Iron = Color.Hex(0x35505A);
    public static readonly Color Grass = Color.Hex(0x86C25E);
    public static readonly Color Gravel = Color.Hex(0xE6D2A4);
    public static readonly Color Water = Color.Hex(0x57BBDD);
    /// <summary>
    /// LightPool lays this on the ground with a low alpha, so it tints what is beneath.
    /// </summary>
    public static readonly Color Glow = Color.Hex(0xFFE9C4);
    public static readonly Color Sky = Color.Hex(0xA8E2F2);
}
