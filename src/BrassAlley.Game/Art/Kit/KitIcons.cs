namespace BrassAlley.Game.Art;

/// <summary>The icons that nearly every screen needs. Others come from <see cref="Icons.Get"/>.</summary>
public static class KitIcons
{
    public static Sprite? Gold => Icons.Get("mainUI/money");

    public static Sprite? Reputation => Icons.Get("mainUI/prestige");

    /// <summary>The second currency, grown in the nursery.</summary>
    public static Sprite? Leaf => Icons.Get("mainUI/Cannabis");

    public static Sprite? Diamond => Icons.Get("OtherCommonUI/img_baoshi");

    public static Sprite? Gift => Icons.Get("ShopPayUI/gift3");

    public static Sprite? Advert => Icons.Get("kit/advert");

    /// <summary>Points right; turn it for the other ways.</summary>
    public static Sprite? Arrow => Icons.Get("kit/arrow");

    public static Sprite? Check => Icons.Get("kit/check");

    public static Sprite? Clock => Icons.Get("kit/clock");

    public static Sprite? Close => Icons.Get("kit/close");

    public static Sprite? Heart => Icons.Get("kit/heart");

    public static Sprite? Lock => Icons.Get("kit/lock");

    public static Sprite? Minus => Icons.Get("kit/minus");

    public static Sprite? Plus => Icons.Get("kit/plus");

    /// <summary>White, to be tinted.</summary>
    public static Sprite? Sparkle => Icons.Get("kit/sparkle");
}
