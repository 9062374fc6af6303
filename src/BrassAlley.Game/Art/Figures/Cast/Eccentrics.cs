/*
 * Holds the looks of the showier customers, keyed by customer id, for Cast to merge into the full
 * list. An entry works from the general to the particular: base colours, build and clothing
 * colours, then a face, then functions that add parts to the head and body. Parts inside Worn are
 * placed relative to the hat, and Worn's height and roll then move the hat as a whole. Anything
 * left out falls back on the default of Look or its face, as with Madame Zora's build or Mime
 * Marlo's eyes. Ids must stay unique across all the merged groups, or building the full list
 * throws.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Performers, mystics and the very grand.</summary>
internal static class Eccentrics
{
    /// <summary>
    /// Several parts only meet because their numbers agree. Bubbles' hat is a cone from radius 0.17
    /// to a point at height 0.36, and its bead sits at that same 0.36. Hacker Null's aerial ends at
    /// (0.6, 1.74, -0.5) with its ball just above, at 1.76. Madame Zora's red bead is smaller than
    /// the gold one and 0.04 further forward, so it shows in front. Lucky Clover's four hearts are
    /// first pushed 0.07 off centre, then turned by 45, 135, 225 and 315 degrees; without the push
    /// they would lie on top of each other. Hacker Null's glowing eyes use layer 3 to show over the
    /// mask.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // Lucky Clover
        ["18"] = new(Pale, Leaf, Forest)
        {
            Build = Build.Small,
            Sleeves = Cream,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin) { BrowColor = Ginger },
            Head = head => head
                .Freckles().Hair(Ginger, jag: 0.06f, hatted: true).BothSides(side => side.Plait(Ginger, Leaf))
                .Worn(
                    hat => hat
                        .BrimmedHat(Leaf, Forest, brim: 0.54f, height: 0.5f, top: 0.41f)
                        .Repeat(4, (clover, i) => clover.Group(
                            leaf => leaf.Group(heart => heart.HeartBadge(0.07f, Lemon), (0, 0.07f, 0)), (0, 0.28f, 0.41f),
                            (0, 0, 45 + 90 * i))),
                    height: 0.25f),
            Body = body => body.Vee(Cream, 0.74f).Buttons(Gold, count: 2),
        },

        // Starlet Lumi
        ["29"] = new(Fair, Red, Red)
        {
            Build = Build.Thin,
            Sleeves = Fair,
            Gloves = Snow,
            Shoes = Gold,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Lips),
            Head = head => head
                .Hair(Cream, side: -0.1f, sweep: 0.07f, volume: 0.07f).Curls(Cream, 6, 0.22f, -32, 212)
                .FancyShades(Red, Wine, Badges.HeartBadge),
            Body = body => body.Skirt(Red, hem: 0.08f, flare: 0.46f, trim: Gold).Collar(White, 0.38f, 0.2f),
        },

        // Mime Marlo
        ["30"] = new(Snow, Snow, Black)
        {
            Build = Build.Thin,
            Face = new(Brows: BrowShape.Worried, Mouth: MouthShape.Lips) { BrowColor = Ink },
            Head = head => head
                .Hair(Black, front: 0.27f, volume: 0.03f).Beret(Black, 0.66f, roll: 20)
                .BothSides(side => side.Stroke(Form.Skull, Ink, (24, -0.1f), (25, -0.18f), 0.022f, layer: 2)),
            Body = body => body.Hoops(Black, 4, 0.055f).Braces(Red).Collar(Red, 0.24f, 0.1f),
        },

        // Master Reed
        ["32"] = new(Tan, Orange, Orange)
        {
            Build = Build.Slim,
            Shoes = Wood,
            Face = new(EyeShape.Smiling, BrowShape.Hidden),
            Head = head => head
                .Tuft((0, -0.25f, 0.28f), (0, -0.4f, 0.48f), (0, -0.78f, 0.38f), 0.1f, Snow).Moustache(Snow, 0.2f, 0.035f)
                .BothSides(side => side.Tuft(
                    (0.06f, 0.11f, 0.38f), (0.4f, 0.22f, 0.38f), (0.5f, -0.18f, 0.24f), 0.055f, Snow, rows: 4))
                .Repeat(3, (marks, i) => marks.Spot(Form.Skull, Bronze, 16 * i - 16, 0.26f, 0.045f)),
            Body = body => body.Skirt(Orange, hem: 0.12f).Sash(Wine, 0.14f).Necklace(DarkBrown, 0.055f, 0.22f),
        },

        // Hacker Null
        ["36"] = new(Pale, Steel, Black)
        {
            Build = new(1, 1, 0.95f),
            Shoes = Leaf,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Smirk) { Blushes = false },
            Head = head => head
                .Hood(Steel, 0.16f, 0.1f).Spike(Steel, 180, 0.28f, 0.24f, 0.24f).EyeMask(Ink, 60)
                .BothSides(side => side.Spot(
                    Form.Skull, Color.Hex(0x7DFF8A), 24, 0, 0.26f, 0.15f, layer: 3, finish: Finish.Glowing)),
            Body = body => body
                .Backpack(Black, Leaf).Rod((0.18f, 0.85f, -0.4f), (0.6f, 1.74f, -0.5f), 0.018f, Silver, sides: 4)
                .Ball(0.07f, (0.6f, 1.76f, -0.5f), Leaf),
        },

        // Madame Zora
        ["38"] = new(Bronze, Navy, Wine)
        {
            Sleeves = Plum,
            Shoes = Gold,
            Face = new(EyeShape.Lashes, BrowShape.Raised, MouthShape.Lips) { BrowColor = Ink },
            Head = head => head
                .Hair(Black, hatted: true).Earrings(Gold, 0.085f)
                .Worn(turban => turban
                    .BothSides(side => side.Puff((0.8f, 0.46f, 0.94f), (0.13f, 0.17f, 0), Violet, (0, 0, -24), sides: 8))
                    .Bead((0.2f, 0.24f, 0.12f), (0, 0.15f, 0.46f), Gold).Bead((0.11f, 0.14f, 0.1f), (0, 0.15f, 0.5f), Red)
                    .Tuft((0, 0.2f, 0.44f), (0, 0.7f, 0.44f), (0.16f, 0.8f, 0.1f), 0.1f, Teal, swell: 1, rows: 4)),
            Body = body => body
                .Dots(0.06f, Gold).Skirt(Wine, hem: 0.12f, flare: 0.43f, trim: Gold)
                .OnBack(badge => badge.StarBadge(0.11f, Gold)),
        },

        // Bubbles
        ["41"] = new(Snow, Lemon, Lemon)
        {
            Build = Build.Stout,
            Gloves = Snow,
            Shoes = Red,
            Face = new(EyeShape.Wide, BrowShape.Raised, MouthShape.Grin) { BrowColor = Blue },
            Head = head => head
                .Ball(0.085f, (0, -0.075f, 0.42f), Red).Spot(Form.Skull, Coral, 0, -0.2f, 0.36f, 0.2f, sides: 8)
                .BothSides(side => side
                    .Ball(0.19f, (0.44f, 0.2f, -0.04f), Red).Ball(0.19f, (0.53f, -0.02f, -0.06f), Leaf)
                    .Ball(0.21f, (0.25f, 0.04f, -0.35f), Blue))
                .Worn(
                    hat => hat.Lathe([(0.17f, 0), (0, 0.36f)], default, Violet, sides: 6).Bead(0.07f, (0, 0.36f, 0), Lemon),
                    height: 0.35f, roll: -14),
            Body = body => body.Dots(0.11f, Red, Blue).Collar(White, 0.36f, 0.12f),
        },

        // General Brass
        ["48"] = new(Fair, Forest, Forest)
        {
            Build = Build.Broad,
            Gloves = Snow,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Frown) { BrowColor = Snow },
            Head = head => head
                .Hair(Snow, front: 0.27f, hatted: true).PeakedCap(Forest, Red, 0.44f)
                .BothSides(side => side.Puff((0.26f, 0.34f, 0.3f), (0.36f, -0.17f, 0.15f), Snow, (0, 0, -18))),
            Body = body => body
                .ShoulderPads(Gold).Sash(Red, 0.09f).Belt(Snow, Gold).OnChest(medal => medal.StarBadge(0.07f, Gold), -34)
                .OnChest(medal => medal.Bead(0.04f, (0, -0.08f, 0), Silver), -14),
        },

        // Duchess Opal
        ["50"] = new(Pale, Teal, Teal)
        {
            Build = Build.Slim,
            Gloves = Snow,
            Face = new(EyeShape.Lashes, BrowShape.Raised, MouthShape.Lips) { BrowColor = Slate },
            Prop = hand => hand.Fan(Pink),
            Head = head => head
                .Hair(Silver, front: 0.23f, jag: -0.04f, volume: 0.07f).Bun(Silver, 0.66f, 0.12f).Earrings(Diamond)
                .Worn(tiara => tiara.Coronet(Gold, 0.35f, 3, spread: 100).Bead(0.06f, (0, 0.08f, 0.35f), Diamond), height: 0.36f),
            Body = body => body.Vee(Pale, 0.8f).Necklace(Diamond).Skirt(Teal, hem: 0.06f, flare: 0.62f, trim: Cream),
        },
    };
}
