using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The Sootfinger boys, who raid the shop at dusk. They are not customers, so they stay out of the cast.</summary>
public static class Gunmen
{
    public static IReadOnlyDictionary<string, Look> Looks { get; } = new Dictionary<string, Look>
    {
        // The flat-capped lookout
        ["GunmanGrey"] = new(Fair, Slate, Black)
        {
            Build = Build.Slim,
            Gloves = Black,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Smirk) { Blushes = false },
            Head = head => head
                .Hair(DarkBrown, front: 0.25f, volume: 0.03f, hatted: true).Stubble(Fair)
                .Worn(cap => cap.Bowl(Steel, height: 0.22f, radius: 0.5f).Peak(Steel, length: 0.2f), height: 0.21f, tilt: 10),
            Body = body => body.Vee(Snow, 0.6f).Braces(Wine).Tie(Black, skew: 10),
        },

        // The bowler, who counts the takings
        ["GunmanBowler"] = new(Tan, Black, Black)
        {
            Build = Build.Broad,
            Gloves = Snow,
            Face = new(EyeShape.Round, BrowShape.Cross, MouthShape.Frown) { Blushes = false },
            Head = head => head
                .Hair(Black, front: 0.27f, volume: 0.03f, hatted: true).Moustache(Black, droop: 0.06f)
                .Worn(hat => hat.Brim(Black, 0.55f, 0.05f).Bowl(Black, 0.36f, 0.42f).Ribbon(Wine, 0.4f), height: 0.24f),
            Body = body => body.Stripes(Steel, 12, 0.012f).Vee(Snow).Tie(Wine).DoubleBreasted(Gold),
        },

        // The one in the stripes and the mask
        ["GunmanStripes"] = new(Pale, Snow, Navy)
        {
            Build = Build.Thin,
            Sleeves = Snow,
            Face = new(EyeShape.Wide, BrowShape.Raised, MouthShape.Grin) { Blushes = false },
            Head = head => head.EyeMask(Ink).Beanie(Ink, Wine),
            Body = body => body.Hoops(Ink, count: 5).Belt(DarkBrown, Gold),
        },
    };
}
