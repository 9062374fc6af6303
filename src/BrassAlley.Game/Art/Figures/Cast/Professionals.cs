/*
 * Maps customer numbers, as strings, to the looks of people dressed for their jobs. An entry gives
 * three base colours, then overrides only what sets the person apart, such as Sleeves, Shorts or a
 * Prop, and leaves the rest of Look as it is. Its Head and Body callbacks receive a model and pass
 * it along a chain of part calls, and they do no work until a caller invokes them. Hats are nested
 * one level deeper: the callback given to Worn models the hat from its own base at height 0, and
 * the arguments after it place the finished hat on the head.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Customers who come straight from work.</summary>
internal static class Professionals
{
    /// <summary>
    /// Each read builds the whole table again, and a repeated number would replace the earlier
    /// entry unnoticed. Many parts line up only through matching numbers, so move them together.
    /// Diver Coral's snorkel rods join near (0.47, -0.2, 0.2), and her sky lens, 0.64 by 0.24 on
    /// layer 1, leaves an orange rim 0.06 wide at the sides and 0.045 above and below. Hattie's
    /// veil ends at height -0.02, where the brim sits, with radius 0.69 just inside the brim's 0.7.
    /// Judge Gavel's wig rolls step down by 0.2, less than their height of 0.25, so they overlap
    /// without gaps.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // Postie Wren
        ["4"] = new(Bronze, Sky, Navy)
        {
            Build = Build.Slim,
            ShortSleeves = true,
            Shorts = true,
            Face = new(EyeShape.Lashes),
            Head = head => head.Hair(Brown, front: 0.19f, sweep: 0.04f, hatted: true).Ponytail(Brown).PeakedCap(Blue, Red, 0.27f),
            Body = body => body.Buttons(Navy).Satchel(),
        },

        // Chef Basil
        ["5"] = new(Fair, Snow, Slate)
        {
            Build = Build.Stout,
            Face = new(EyeShape.Smiling, BrowShape.Raised, MouthShape.Gasp) { BrowColor = Ink },
            Head = head => head
                .Hair(Black, front: 0.27f, hatted: true).Moustache(Black, droop: -0.08f)
                .Worn(
                    hat => hat
                        .Lathe(
                            [(0.39f, 0), (0.34f, 0.34f), (0.48f, 0.42f), (0.5f, 0.56f), (0.34f, 0.7f), (0, 0.73f)], default, Snow,
                            sides: 10)
                        .Ribbon(Sky, 0.38f, height: 0.05f),
                    height: 0.2f),
            Body = body => body.DoubleBreasted(Black).Neckerchief(Red),
        },

        // Hardhat Hank
        ["7"] = new(Tan, Orange, Navy)
        {
            Build = Build.Broad,
            Sleeves = Slate,
            ShortSleeves = true,
            Shoes = Wood,
            Face = new(Mouth: MouthShape.Hidden),
            Head = head => head
                .Hair(Brown, side: -0.12f, hatted: true).Beard(Brown, 0.12f)
                .Worn(
                    hat => hat.Bowl(Lemon, 0.36f).Brim(Lemon, 0.54f, 0).Puff((0.16f, 0.5f, 0.84f), (0, 0.16f, 0), Gold),
                    height: 0.2f),
            Body = body => body.OpenFront(Slate, 12).Band(Form.Trunk, Cream, 0.6f, 0.67f, layer: 2).Braces(Cream),
        },

        // Nurse Juniper
        ["9"] = new(Fair, Mint, Mint)
        {
            Build = Build.Slim,
            ShortSleeves = true,
            Shoes = Snow,
            Face = new(EyeShape.Lashes, BrowShape.Hidden),
            Head = head => head
                .Hair(Black, front: 0.15f, side: -0.14f, volume: 0.06f).Mane(Black)
                .Worn(
                    cap => cap
                        .Prism([(-0.25f, 0), (0.25f, 0), (0.33f, 0.24f), (0, 0.3f), (-0.33f, 0.24f)], 0.24f, (0, 0, 0.12f), Snow)
                        .Group(badge => badge.HeartBadge(0.11f, Leaf), (0, 0.16f, 0.25f)),
                    height: 0.33f),
            Body = body => body
                .Vee(Fair, 0.84f).OnChest(badge => badge.HeartBadge(0.06f, White))
                .OnBack(badge => badge.HeartBadge(0.12f, White)),
        },

        // Officer Bramble
        ["12"] = new(Bronze, Navy, Navy)
        {
            Build = Build.Stout,
            Gloves = Snow,
            Face = new(Mouth: MouthShape.Hidden),
            Head = head => head
                .Hair(DarkBrown, front: 0.26f, hatted: true).Moustache(DarkBrown, 0.07f, 0.085f).PeakedCap(Navy, Snow),
            Body = body => body
                .Vee(Sky, 0.76f).Buttons(Gold, count: 2).Belt(Ink, Gold).OnChest(badge => badge.StarBadge(0.075f, Gold), -38)
                .Sash(Snow, 0.04f),
        },

        // Professor Quill
        ["14"] = new(Fair, Snow, Brown)
        {
            Build = Build.Thin,
            Face = new(EyeShape.Wide, BrowShape.Hidden, MouthShape.Grin),
            Head = head => head
                .Hair(Snow, front: 0.3f).Goggles(Gold, 0.23f, 0.04f).Spike(Snow, 180, 0.37f, 0.26f, 0.17f)
                .BothSides(side => side
                    .Spike(Snow, 95, 0.04f, 0.3f, 0.17f).Spike(Snow, 95, 0.28f, 0.3f, 0.17f)
                    .Spike(Snow, 150, 0.14f, 0.28f, 0.18f)),
            Body = body => body.OpenFront(Khaki).BowTie(Leaf).Skirt(Snow, hem: 0.24f, flare: 0.38f),
        },

        // Captain Brine
        ["17"] = new(Tan, Navy, Snow)
        {
            Build = Build.Broad,
            Face = new(EyeShape.Narrow, Mouth: MouthShape.Hidden) { BrowColor = Snow },
            Head = head => head
                .Hair(Snow, front: 0.26f, side: -0.14f, hatted: true).Beard(Snow, 0.2f, 0.8f).PeakedCap(Snow, Navy, 0.27f)
                .Rod((0.04f, -0.22f, 0.42f), (0.24f, -0.28f, 0.56f), 0.02f, DarkBrown, sides: 4)
                .Cylinder(0.065f, 0.14f, (0.26f, -0.23f, 0.58f), Brown, sides: 6),
            Body = body => body.DoubleBreasted(Gold).Belt(Ink, Gold),
        },

        // Ranger Fern
        ["22"] = new(Tan, Khaki, Olive)
        {
            ShortSleeves = true,
            Shorts = true,
            Shoes = Brown,
            Face = new(EyeShape.Lashes),
            Head = head => head
                .Hair(Brown, jag: -0.05f, hatted: true).Plait(Brown, Leaf)
                .Worn(
                    hat => hat.BrimmedHat(Olive, DarkBrown, brim: 0.66f, height: 0.36f, top: 0.17f, curl: 0), height: 0.25f,
                    tilt: 10),
            Body = body => body.Belt(DarkBrown, Gold).Binoculars(),
        },

        // Inspector Sleet
        ["24"] = new(Pale, Sand, Taupe)
        {
            Build = Build.Slim,
            Shoes = DarkBrown,
            Face = new(EyeShape.Narrow, BrowShape.Raised, MouthShape.Flat),
            Prop = hand => hand.Magnifier(),
            Head = head => head
                .Hair(DarkBrown, hatted: true)
                .Worn(hat => hat
                    .Bowl(Wood, 0.35f).Puff((0.7f, 0.1f, 1.4f), (0, 0.02f, 0), Brown, sides: 8)
                    .Repeat(2, (check, i) => check.Ribbon(Cream, 0.44f - 0.075f * i, 0.08f + 0.11f * i, 0.025f))
                    .BothSides(flap => flap.Bead((0.2f, 0.38f, 0.36f), (0.37f, 0.2f, 0), Brown, (0, 0, 35)))
                    .Bead((0.24f, 0.1f, 0.1f), (0, 0.38f, 0), Cream)),
            Body = body => body
                .Vee(Khaki).DoubleBreasted(DarkBrown).Skirt(Sand, hem: 0.22f).Band(Form.Trunk, Brown, 0.62f, 0.68f, layer: 4),
        },

        // Firefighter Ash
        ["25"] = new(Umber, Steel, Steel)
        {
            Gloves = Lemon,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin) { BrowColor = Ink },
            Head = head => head
                .Hair(Black, side: -0.12f, hatted: true)
                .Worn(
                    hat => hat
                        .Bowl(Red, 0.38f).Puff((1.08f, 0.1f, 1.34f), (0, 0, -0.16f), Red, (-4, 0, 0), sides: 10)
                        .Prism(
                            [(-0.13f, 0), (0.13f, 0), (0.16f, 0.22f), (0, 0.34f), (-0.16f, 0.22f)], 0.05f, (0, 0.05f, 0.42f),
                            Gold, (-12, 0, 0)),
                    height: 0.2f),
            Body = body => body
                .Band(Form.Trunk, Lemon, 0.74f, 0.83f).Skirt(Steel, hem: 0.33f, flare: 0.35f, trim: Lemon).Buttons(Silver),
        },

        // Pilot Skye
        ["28"] = new(Fair, Brown, Khaki)
        {
            Build = Build.Slim,
            Shoes = DarkBrown,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin),
            Head = head => head
                .Hair(Wood, front: 0.19f, side: -0.26f).Goggles(Silver, 0.26f, 0.08f)
                .Band(Form.Skull, DarkBrown, 0.2f, 0.27f, layer: 9)
                .BothSides(side => side.Puff((0.14f, 0.26f, 0.24f), (0.47f, -0.08f, 0), Cream)),
            Body = body => body
                .Collar(Snow, 0.3f).Belt(DarkBrown, Silver)
                .Tuft((-0.1f, 0.98f, -0.15f), (-0.45f, 0.75f, -0.3f), (-0.62f, 1.02f, -0.55f), 0.11f, Snow, 0.6f, 4),
        },

        // Beekeeper Hattie
        ["31"] = new(Bronze, Lemon, Snow)
        {
            Gloves = Snow,
            Shoes = Forest,
            Face = new(EyeShape.Smiling, Mouth: MouthShape.Grin),
            Prop = hand => hand.HoneyPot(),
            Head = head => head
                .Hair(DarkBrown, side: -0.16f, jag: 0.05f, hatted: true)
                .Worn(
                    hat => hat
                        .Brim(Snow, 0.7f, -0.02f).Bowl(Snow, 0.3f, 0.38f).Ribbon(Lemon, 0.365f)
                        .Lathe([(0.68f, -0.14f), (0.69f, -0.02f)], default, White.WithAlpha(0.45f))
                        .Puff((0.2f, 0.14f, 0.14f), (0.3f, 0.3f, 0.22f), Gold)
                        .Bead((0.1f, 0.14f, 0.06f), (0.3f, 0.41f, 0.22f), Sky),
                    height: 0.27f, tilt: 13),
            Body = body => body.Hoops(Black),
        },

        // Diver Coral
        ["34"] = new(Tan, Teal, Teal)
        {
            Build = Build.Slim,
            Shoes = Lemon,
            Face = new(EyeShape.Lashes, BrowShape.Hidden, MouthShape.Gasp) { Blushes = false },
            Head = head => head
                .Hood(Teal.Darker(0.25f), 0.22f, 0.035f).Ponytail(Coral)
                .Panel(Form.Skull, Orange, (0, 115), (0.07f, 115), 180, layer: 6)
                .Spot(Form.Skull, Orange, 0, 0.02f, 0.76f, 0.33f, layer: 0, sides: 10)
                .Spot(Form.Skull, Sky, 0, 0.02f, 0.64f, 0.24f, layer: 1, sides: 10)
                .Rod((0.08f, -0.22f, 0.38f), (0.47f, -0.18f, 0.2f), 0.04f, Orange, sides: 5)
                .Rod((0.47f, -0.2f, 0.2f), (0.53f, 0.6f, 0.05f), 0.045f, Orange, sides: 5),
            Body = body => body.AirTank().Belt(Black, Lemon),
        },

        // Judge Gavel
        ["35"] = new(Umber, Black, Black)
        {
            Build = Build.Stout,
            Face = new(EyeShape.Narrow, Mouth: MouthShape.Frown) { BrowColor = Snow },
            Head = head => head
                .Hair(Snow, front: 0.22f, back: -0.34f, volume: 0.08f).Spectacles(Gold)
                .BothSides(side => side
                    .Repeat(3, (wig, i) => wig.Puff((0.3f, 0.25f, 0.44f), (0.45f + 0.02f * i, 0.06f - 0.2f * i, -0.02f), Snow))),
            Body = body => body
                .Skirt(Black, hem: 0.14f, trim: Wine).Panel(Form.Trunk, White, (0.72f, 16), (1.02f, 10), layer: 5)
                .Sash(Wine, 0.09f),
        },

        // Astronaut Nova
        ["46"] = new(Bronze, Snow, Snow)
        {
            Build = new(1.15f, 1.15f, 1),
            Gloves = Orange,
            Shoes = Orange,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin),
            Head = head => head
                .Hood(Snow, 0.21f, 0.13f).Puff((0.82f, 0.3f, 0.5f), (0, 0.35f, 0.24f), Gold, (28, 0, 0), sides: 8)
                .BothSides(side => side.Puff((0.14f, 0.28f, 0.28f), (0.56f, 0, 0), Orange)),
            Body = body => body
                .Collar(Silver, 0.33f).Backpack(Silver, Orange).Panel(Form.Trunk, Blue, (0.64f, 22), (0.8f, 22))
                .Belt(Orange, Silver),
        },
    };
}
