/*
 * Describes how the visitors with offers or threats are dressed, as a table from model name to
 * Look. An entry gives three base colours, then whatever departs from the defaults: build,
 * clothing colours, face and a prop in the hand. The Head and Body functions take a builder and
 * chain the parts onto it; they are stored here and do not run while the table is made. Cast
 * merges this table with those of the other groups, and its ToDictionary throws on a repeated key,
 * so an id used here must not appear in any other group.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Those who come with an offer or a threat instead of to shoot.</summary>
internal static class Callers
{
    /// <summary>
    /// Makes a new dictionary on each read; Cast reads it once and keeps the merged result. Some
    /// values belong together: Drogath's Tan returns in his sleeves, stubble and neckline, and
    /// Dastrel and Corvane hide their eyes and brows because shades cover them. Repeat passes an
    /// index from 0, which the formulas turn into positions. Drogath's three scars start at angles
    /// -30, -35 and -40 and heights 0.3, 0.245 and 0.19, so they run side by side. Corvane's tufts
    /// start evenly at x -0.2, 0 and 0.2, but bend through -0.25, 0.05 and 0.35, which makes the
    /// quiff lean to one side.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // Dastrel, the dancing solicitor
        ["8"] = new(Umber, Snow, Snow)
        {
            Build = Build.Slim,
            Shoes = Magenta,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Grin),
            Head = head => head
                .Puff((1.34f, 1.08f, 1.06f), (0, 0.32f, -0.2f), DarkBrown, sides: 12)
                .FancyShades(Gold, Magenta, Badges.StarBadge),
            Body = body => body.Vee(Magenta, 0.58f).Belt(Gold, Magenta).OnBack(badge => badge.StarBadge(0.14f, Magenta)),
        },

        // Garrow, the henchman
        ["10"] = new(Pale, Black, Black)
        {
            Build = Build.Thin,
            Face = new(EyeShape.Wide, BrowShape.Worried, MouthShape.Frown) { Blushes = false },
            Head = head => head
                .Spot(Form.Skull, Violet, -25, -0.02f, 0.25f, sides: 8).Hair(DarkBrown, front: 0.26f, volume: 0.03f)
                .Spike(DarkBrown, 30, 0.37f, 0.2f)
                .Worn(bandage => bandage.Roll(Snow, 0.46f, 0.19f), height: 0.2f, tilt: 1, roll: 10).Knot(Snow, 0.14f, 0.22f)
                .Stroke(Form.Skull, Sand, (30, -0.18f), (48, -0.1f), 0.05f, layer: 2),
            Body = body => body.Vee(Snow, 0.54f).Tie(Red, skew: 18),
        },

        // Mr. Tally, the creditor
        ["15"] = new(Pale, Slate, Slate)
        {
            Build = Build.Thin,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Frown) { Blushes = false },
            Prop = hand => hand.Ledger(),
            Head = head => head
                .Hair(Black, front: 0.28f, volume: 0.03f, hatted: true).Lens(Gold)
                .Stroke(Form.Skull, Gold, (40, -0.07f), (48, -0.3f), 0.014f, layer: 3)
                .Worn(hat => hat.Brim(Slate, 0.53f, 0.06f).Bowl(Slate, 0.42f, 0.39f).Ribbon(Ink, 0.375f), height: 0.23f),
            Body = body => body.Stripes(Silver, 12, 0.012f).Vee(Snow).Tie(Ink),
        },

        // Tallowmere, who brings gifts
        ["21"] = new(Fair, Plum, Night)
        {
            Build = new(1.45f, 1.55f, 1),
            Gloves = Snow,
            Face = new(EyeShape.Smiling, BrowShape.Raised, MouthShape.Grin),
            Prop = hand => hand.Gift(),
            Head = head => head
                .Hair(Ginger, front: 0.27f, side: -0.12f, hatted: true)
                .Worn(
                    hat => hat.BrimmedHat(Plum, Gold, brim: 0.55f, height: 0.62f, top: 0.42f, curl: 0.07f), height: 0.25f,
                    roll: -6),
            Body = body => body.OpenFront(Gold, 32).Buttons(Plum).BowTie(Pink),
        },

        // Pembrel, of the cup game
        ["27"] = new(Bronze, Cream, Navy)
        {
            Build = Build.Slim,
            Sleeves = Snow,
            Shoes = Red,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Smirk) { BrowColor = Ink },
            Prop = hand => hand.Cup(),
            Head = head => head
                .Hair(Black, front: 0.24f, jag: -0.04f, volume: 0.035f).Moustache(Black, -0.05f, 0.022f)
                .Worn(
                    fez => fez
                        .Crown(Red, 0.29f, 0.4f, 0.22f)
                        .Tuft((0, 0.41f, 0), (0.36f, 0.5f, 0), (0.38f, 0.06f, 0), 0.055f, Gold, swell: 0.9f, rows: 4),
                    height: 0.31f, roll: -8),
            Body = body => body.Stripes(Teal, 10, 0.07f).Vee(Snow, 0.72f).BowTie(Red),
        },

        // Corvane, with the money guns
        ["33"] = new(Tan, Snow, Plum)
        {
            Build = Build.Broad,
            Shoes = Gold,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Grin),
            Head = head => head.Hair(Gold, front: 0.23f, side: -0.06f).Shades(Gold, Brown)

                .Repeat(3, (quiff, i) => quiff.Tuft(
                    (0.2f * i - 0.2f, 0.2f, 0.26f), (0.3f * i - 0.25f, 0.8f, 0.62f), (0.26f * i - 0.16f, 0.66f, -0.3f), 0.18f,
                    Gold, 0.6f)),
            Body = body => body.OpenFront(Plum, 26).Fur(Snow).Necklace(Gold, 0.05f, 0.24f),
        },

        // Feyrin, the gold thief
        ["43"] = new(Fair, Silver, Black)
        {
            Build = Build.Slim,
            Gloves = Black,
            Face = new(EyeShape.Wide, BrowShape.Hidden, MouthShape.Smirk) { Blushes = false },
            Head = head => head.Stubble(Fair).EyeMask(Ink).Beanie(Black, Steel),
            Body = body => body.Hoops(Steel).SwagSack(),
        },

        // Drogath, who scares the guests away
        ["49"] = new(Tan, Black, Olive)
        {
            Build = new(1.55f, 1.35f, 1.14f),
            Sleeves = Tan,
            Face = new(EyeShape.Narrow, BrowShape.Hidden, MouthShape.Frown) { Blushes = false },
            Head = head => head
                .Stubble(Tan).Earrings(Gold).Stroke(Form.Skull, Wine, (-18, 0.33f), (-36, 0.14f), 0.025f)
                .Repeat(3, (scar, i) => scar.Stroke(
                    Form.Skull, Wine, (-30 - 5 * i, 0.3f - 0.055f * i), (-13 - 6 * i, 0.275f - 0.055f * i), 0.016f))
                .BothSides(side => side.Tuft(
                    (0.02f, 0.06f, 0.4f), (0.16f, 0.11f, 0.41f), (0.32f, 0.16f, 0.29f), 0.055f, Black, swell: 0.7f)),
            Body = body => body
                .Vee(Tan, 0.72f).Belt(Wine, Silver, 0.1f).ShoulderPads(Steel, 0.32f)
                .BothSides(side => side.Repeat(2, (pad, i) => pad.Lathe(
                    [(0.05f, 0), (0, 0.24f)], (0.34f, 1.02f, 0.14f * i - 0.07f), Silver, (40 * i - 20, 0, -38), sides: 4))),
        },
    };
}
