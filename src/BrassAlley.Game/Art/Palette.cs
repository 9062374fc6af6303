/*
 * Holds the shared colours as fixed values that other static tables read while they are being set
 * up. TextStyles and KitSwitch build their styles from these fields, while DuskStreet and
 * ShootingProps import the class with using static and pass the bare names to their models. A
 * changed value therefore reaches texts, switch tracks and models together. A field added here can
 * be used there without a prefix, but a member of the same name in the importing class wins.
 */
namespace BrassAlley.Game.Art;

/// <summary>The game's colours, for the UI and the models alike. Vary them with <c>Lighter</c> and <c>Darker</c>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1D31);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Wood = Color.Hex(0xB9783F);
    public static readonly Color DarkWood = Color.Hex(0x6E4029);
    public static readonly Color Steel = Color.Hex(0x4A5266);
    public static readonly Color Red = Color.Hex(0xD9483B);
    public static readonly Color Teal = Color.Hex(0x2FA89A);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Leaf = Color.Hex(0x58B04C);
    public static readonly Color Diamond = Color.Hex(0x5CD0F2);

    public static readonly Color White = Color.White;
    public static readonly Color Sand = Color.Hex(0xE8D3AE);
    public static readonly Color Taupe = Color.Hex(0x7D6554);
    public static readonly Color Silver = Color.Hex(0xC3C6D4);
    public static readonly Color Grey = Color.Hex(0xA9A3AE);
    public static readonly Color Night = Color.Hex(0x403052);
    public static readonly Color Navy = Color.Hex(0x2F4272);
    public static readonly Color Blue = Color.Hex(0x4485D9);
    public static readonly Color Violet = Color.Hex(0x8460D6);
    public static readonly Color Pink = Color.Hex(0xF27BAE);
    public static readonly Color Coral = Color.Hex(0xFF7A6B);
    public static readonly Color Orange = Color.Hex(0xF58A2E);
    public static readonly Color Wine = Color.Hex(0x93263D);
    public static readonly Color Mint = Color.Hex(0xA5DDD2);
}
