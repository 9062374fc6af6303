/*
 * Holds the looks of the story-book customers, keyed by customer number written as a string, and
 * builds their costumes from chained model calls. A look is mostly data, but its Skull, Head and
 * Body callbacks stay unrun until a caller passes them a model, so the table itself costs no
 * geometry. Several callbacks hand a smaller function to Repeat or BothSides, which lets one
 * stripe, ear or hat side be described once. TricornSide is such a function, kept apart from the
 * table because its shape and its turn depend on each other.
 */
using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>Customers who seem to have stepped out of a story.</summary>
internal static class Legends
{
    /// <summary>
    /// Each read creates a new dictionary, and a duplicate key would overwrite the earlier look
    /// without an error. Repeat counts from 0: the grille of Unit B-0 puts its four bars at 0.09 *
    /// i - 0.135, giving -0.135, -0.045, 0.045 and 0.135, centred on the face, so a new count needs
    /// a new offset. Overlaid parts need a small step in depth: its screen is 0.04 deep at z 0.36
    /// and its eyes equally deep at 0.37, so the eyes stand 0.01 proud. BothSides callbacks
    /// describe one side only, as with the cat's ear at x 0.25.
    /// </summary>
    public static Dictionary<string, Look> Looks => new()
    {
        // El Toro
        ["37"] = new(Bronze, Bronze, Blue)
        {
            Build = Build.Huge,
            Shoes = Snow,
            Gloves = Snow,
            Face = new(Brows: BrowShape.Cross, Mouth: MouthShape.Grin) { BrowColor = Gold, Blushes = false },
            Skull = skull => skull
                .Solid(Form.Skull, Blue, 12, 6).Spot(Form.Skull, Bronze, 0, -0.19f, 0.4f, 0.24f, sides: 8)
                .BothSides(side => side.Spot(Form.Skull, Gold, 25, 0, 0.27f, 0.25f, sides: 8)),
            Head = head => head
                .Horns(Snow, 0.2f).Spot(Form.Skull, Gold, 0, 0.25f, 0.14f, 0.2f, sides: 4)
                .Repeat(3, (laces, i) => laces.Stroke(
                    Form.Skull, White, (168, 0.15f - 0.11f * i), (192, 0.15f - 0.11f * i), 0.03f)),
            Body = body => body
                .Belt(Gold, Red, 0.13f).Cape(Red, Wine, hem: 0.34f)
                .BothSides(side => side.Stroke(Form.Trunk, Umber, (3, 0.8f), (42, 0.82f), 0.02f, 0.04f)),
        },

        // Sir Rustle
        ["39"] = new(Fair, Silver, Slate)
        {
            Gloves = Slate,
            Shoes = Silver,
            Face = new(Mouth: MouthShape.Hidden) { BrowColor = Brown },
            Head = head => head
                .Hood(Silver, 0.17f).Moustache(Brown, -0.03f)
                .Puff((0.94f, 0.2f, 0.66f), (0, 0.27f, 0.2f), Slate, (-16, 0, 0), sides: 8)
                .Tuft((0, 0.38f, 0), (0, 1, -0.1f), (0, 0.42f, -0.74f), 0.17f, Red, swell: 0.9f, rows: 5),
            Body = body => body
                .Bib(Blue).Bib(Blue, 180).ShoulderPads(Silver, 0.3f).Belt(Brown, Gold)
                .OnBack(badge => badge.StarBadge(0.1f, Gold)).OnChest(badge => badge.StarBadge(0.08f, Gold), 0),
        },

        // Pirate Peg
        ["40"] = new(Tan, Wine, Black)
        {
            Shoes = Brown,
            Face = new(EyeShape.Lashes, BrowShape.Cross, MouthShape.Grin) { BrowColor = Wine },
            Head = head => head
                .Hair(Red, jag: 0.06f, hatted: true).Mane(Red, 0.46f, 0.98f)
                .Spot(Form.Skull, Ink, 24, 0, 0.23f, layer: 6, sides: 8).Stroke(Form.Skull, Ink, (-20, 0.2f), (70, -0.08f), 0.03f)
                .Worn(hat => hat.Bowl(Black, 0.3f, 0.4f).Repeat(3, TricornSide), height: 0.23f),
            Body = body => body.OpenFront(Cream).Skirt(Wine, hem: 0.27f, trim: Gold).Sash(DarkBrown).Parrot(),
        },

        // Shade
        ["42"] = new(Fair, Navy, Navy)
        {
            Build = Build.Slim,
            Gloves = Black,
            Face = new(EyeShape.Narrow, BrowShape.Cross, MouthShape.Hidden) { BrowColor = Ink, Blushes = false },
            Skull = skull => skull.Solid(Form.Skull, Navy, 12, 6).Panel(Form.Skull, Fair, (-0.09f, 46), (0.13f, 52), layer: 0),
            Head = head => head.Band(Form.Skull, Red, 0.14f, 0.24f, layer: 3).Knot(Red, 0.17f, 0.5f),
            Body = body => body
                .Belt(Red, Red).Sash(Black).Rod((-0.3f, 0.42f, -0.27f), (0.5f, 1.12f, -0.32f), 0.04f, Wood, sides: 4),
        },

        // Helga Frost
        ["44"] = new(Pale, Blue, Brown)
        {
            Build = Build.Broad,
            Sleeves = Pale,
            Shoes = Sand,
            Face = new(EyeShape.Lashes, Mouth: MouthShape.Grin) { BrowColor = Wood },
            Head = head => head
                .Hair(Blonde, jag: -0.05f, hatted: true).BothSides(side => side.Plait(Blonde, Red, 0.115f)).Horns(Cream, 0.3f)
                .Worn(hat => hat.Bowl(Silver, 0.36f, 0.47f).Ribbon(Wood, 0.455f, 0)),
            Body = body => body.Collar(Sand, 0.38f, 0.22f).Belt(DarkBrown, Gold, 0.1f),
        },

        // Count Vesper
        ["45"] = new(Color.Hex(0xE4DDF2), Black, Black)
        {
            Build = Build.Thin,
            Face = new(EyeShape.Narrow, BrowShape.Cross) { BrowColor = Ink, Blushes = false },
            Head = head => head
                .Hair(Black, front: 0.23f, jag: 0.13f, volume: 0.04f)
                .BothSides(side => side.Panel(Form.Skull, White, (-0.26f, 0), (-0.185f, 4), bearing: 9, layer: 3)),
            Body = body => body
                .Vee(Snow).BowTie(Red).Cape(Plum, Red, hem: 0.14f)
                .BothSides(side => side
                    .Prism([(0, 0), (0.4f, 0), (0.86f, 0.56f), (0, 0.3f)], 0.03f, (0, 0.98f, -0.5f), Plum, (0, -24, 0))
                    .Prism(
                        [(0, 0.02f), (0.39f, 0.02f), (0.8f, 0.52f), (0, 0.28f)], 0.02f, (0, 0.98f, -0.48f), Red, (0, -24, 0),
                        Finish.Plain)),
        },

        // Unit B-0
        ["47"] = new(Silver, Slate, Steel)
        {
            Sleeves = Silver,
            Gloves = Red,
            Shoes = Silver,
            Face = new(EyeShape.Hidden, BrowShape.Hidden, MouthShape.Hidden) { Blushes = false },
            Skull = skull => skull
                .Box((0.82f, 0.68f, 0.72f), (0, -0.02f, 0), Silver, bevel: 0.08f)
                .Box((0.64f, 0.28f, 0.04f), (0, 0.05f, 0.36f), Ink, finish: Finish.Plain)
                .BothSides(side => side
                    .Box((0.14f, 0.17f, 0.04f), (0.16f, 0.05f, 0.37f), Diamond, finish: Finish.Glowing)
                    .Cylinder(0.13f, 0.1f, (0.45f, 0, 0), Red, turn: (0, 0, 90), sides: 6))
                .Repeat(4, (grille, i) => grille.Box(
                    (0.05f, 0.09f, 0.04f), (0.09f * i - 0.135f, -0.2f, 0.35f), Steel, finish: Finish.Plain)),
            Head = head => head.Rod((0, 0.3f, 0), (0, 0.6f, 0), 0.025f, Steel, sides: 4).Ball(0.1f, (0, 0.66f, 0), Red),
            Body = body => body
                .Spot(Form.Trunk, Cream, 0, 0.74f, 0.28f, sides: 8)
                .Stroke(Form.Trunk, Red, (0, 0.72f), (16, 0.82f), 0.03f, layer: 3)
                .Rod((0, 0.72f, -0.2f), (0, 0.72f, -0.42f), 0.03f, Gold, sides: 4)
                .BothSides(key => key.Puff((0.22f, 0.22f, 0.06f), (0.11f, 0.72f, -0.44f), Gold)),
        },

        // The Alley Cat
        ["101"] = new(Orange, Orange, Orange)
        {
            Build = Build.Stout,
            Gloves = Cream,
            Shoes = Cream,
            Face = new(Brows: BrowShape.Hidden, Mouth: MouthShape.Hidden),
            Skull = skull => skull
                .Solid(Form.Skull, Orange, 12, 6).Bead((0.1f, 0.07f, 0.08f), (0, -0.09f, 0.42f), Pink)
                .BothSides(side => side
                    .Puff((0.22f, 0.16f, 0.14f), (0.085f, -0.17f, 0.34f), Cream)
                    .Prism([(-0.17f, 0), (0.17f, 0), (0, 0.34f)], 0.1f, (0.25f, 0.25f, 0), Orange, (0, 0, -26))
                    .Prism(
                        [(-0.09f, 0.06f), (0.09f, 0.06f), (0, 0.26f)], 0.02f, (0.25f, 0.25f, 0.05f), Pink, (0, 0, -26),
                        Finish.Plain)
                    .Repeat(2, (face, i) => face.Rod(
                        (0.2f, -0.15f, 0.36f), (0.56f, -0.08f - 0.12f * i, 0.3f), 0.011f, Ink, 3, Finish.Plain)))
                .Repeat(3, (fur, i) => fur.Stroke(
                    Form.Skull, Brown, (140, 0.2f - 0.14f * i), (220, 0.2f - 0.14f * i), 0.01f, belly: 0.06f)),
            Head = head => head.Worn(crown => crown.Coronet(Gold, 0.16f, 5), height: 0.36f, tilt: 0),
            Body = body => body
                .Spot(Form.Trunk, Cream, 0, 0.7f, 0.34f, 0.42f, layer: 2, sides: 8).Cape(Red, Wine, hem: 0.52f)
                .Tuft((0, 0.48f, -0.18f), (0.1f, 0.2f, -0.66f), (0.36f, 0.9f, -0.6f), 0.085f, Orange, swell: 0.4f, rows: 5),
        },
    };

    /// <summary>
    /// Adds one upturned side of a three-cornered hat; Pirate Peg's hat repeats it with index 0, 1
    /// and 2. The side is modelled facing +z, then the whole group turns about the vertical axis by
    /// 60, 180 or 300 degrees. Starting at 60 puts a corner of the hat, not a flat side, over the
    /// face. The half width of 0.6 goes with the distance of 0.35: three sides that far out meet at
    /// about 0.35 * tan 60 = 0.61, so changing one alone opens gaps or makes the ends cross. The
    /// gold bead sits at z 0.42 to clear the panel's outer face.
    /// </summary>
    private static Model TricornSide(Model hat, int index) => hat.Group(
        side => side
            .Prism([(-0.6f, 0), (0.6f, 0), (0.36f, 0.22f), (0, 0.3f), (-0.36f, 0.22f)], 0.05f, (0, 0, 0.35f), Black, (14, 0, 0))
            .Bead((0.14f, 0.14f, 0.04f), (0, 0.15f, 0.42f), Gold),
        turn: (0, 60 + 120 * index, 0));
}
