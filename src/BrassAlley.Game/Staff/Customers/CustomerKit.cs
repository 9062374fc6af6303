namespace BrassAlley.Game.Staff;

/// <summary>The pieces that every screen about a customer is made of.</summary>
public static class CustomerKit
{
    /// <summary>Stands for the name and the story of someone who has not come yet.</summary>
    public const string Unknown = "???";

    private const int LockedQuality = 0;

    public static Sprite? FightIcon => Icons.Get("CustomerUI/fight");

    public static string GroundOf(int quality) => $"WarUI/img_texing{quality}";

    public static string IconOf(FeatureType trait) => $"CommonResource/cus_{(int)trait}";

    public static string IconOf(EClerkSouvenirsType effect) => $"CommonResource/ClerkBuff_{(int)effect}";

    /// <summary>A bust that stands on the lower edge of a coloured ground.</summary>
    public static Node Portrait(float size, out Image ground, out Image bust) => Kit.Holder("portrait",
            ground = Kit.Picture(null, size).Pinned(Anchor.Center),
            bust = Kit.Picture(null, size * 0.92f).Pinned(Anchor.Bottom, y: size * 0.02f))
        .Sized(size, size);

    /// <summary>Shows a customer on the ground of their quality, or as a silhouette.</summary>
    public static void ShowPortrait(Image ground, Image bust, CustomerData row, bool isUnlocked = true)
    {
        ground.Sprite = Icons.Get(GroundOf(isUnlocked ? row.quality : LockedQuality));
        bust.Sprite = Portraits.Of(row.model3D);
        bust.Color = isUnlocked ? Color.White : Color.Black;
    }

    /// <summary>An empty heart that fills from its tip.</summary>
    public static Node Heart(float size, out Image fill)
    {
        fill = Kit.Picture(Icons.Get("CommonResource/img_haoduganshang"), size).Pinned(Anchor.Center);
        fill.FillMode = FillMode.Vertical;
        var empty = Kit.Picture(Icons.Get("CustomerUI/emptyHeart"), size).Pinned(Anchor.Center);
        return Kit.Holder("heart", empty, fill).Sized(size, size);
    }

    /// <summary>An icon and a figure that come and go together, as the label's parent.</summary>
    public static Node Figure(Sprite? icon, out Label label, TextStyle? style = null)
    {
        var amount = Kit.Amount(icon, style: style ?? TextStyles.Amount with { Size = 42 });
        label = amount.Label;
        return amount;
    }
}
