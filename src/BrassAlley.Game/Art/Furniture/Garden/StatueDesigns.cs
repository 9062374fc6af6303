/*
 * Builds the five levels of the statue by setting one figure, recoloured and rescaled, on a
 * different plinth each time. Marksman has its origin at the soles, so a recipe adds it at the
 * height where its plinth ends. The top level also has droplets, which are moving parts listed in
 * Family and not part of the body's model.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The statue of a marksman, who gets a grander plinth with each level.</summary>
internal static class StatueDesigns
{
    /// <summary>
    /// The droplets' paths are given in the coordinates of the whole piece: they start near the
    /// bowl's lip and end at 0.35, just above the water at 0.33. They don't follow if
    /// GoldenFountain is reshaped.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("diaoxiang", 1.8f, 1.8f,
        [
            new(Whittled), new(Painted), new(CastSteel), new(Caped),
            new(GoldenFountain,
            [
                .. MovingPart.Procession(Droplet, 3, (0.4f, 1, 0.3f), (0.6f, 0.35f, 0.42f), seconds: 1),
                .. MovingPart.Procession(Droplet, 3, (-0.4f, 1, 0.3f), (-0.6f, 0.35f, 0.42f), seconds: 1),
            ]),
        ])
    {
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
        ShadowSquareness = 0.2f,
        IconPitch = 14,
    };

    private static Model Whittled() => new Model()
        .Drum(0.68f, 0.42f, default, DarkWood, top: 0.56f, sides: 9)
        .Disc(0.5f, (0, 0.43f, 0), Pine, sides: 9)
        .Add(Marksman(Pine, Wood, Wood), (0, 0.42f, 0), scale: 0.85f);

    private static Model Painted() => new Model()
        .Block((1.4f, 0.16f, 1.4f), default, Teal, bevel: 0.04f)
        .Block((1, 0.5f, 1), (0, 0.16f, 0), Cream, bevel: 0.04f)
        .Bunting(4, 0.9f, (0, 0.6f, 0.5f), sag: 0.03f)
        .BothSides(side => side.PottedSprig((0.62f, 0.16f, 0.6f), Coral))
        .Add(Marksman(Sand, Red, Teal), (0, 0.66f, 0), scale: 0.92f);

    /// <summary>
    /// The plaque leans back with the tapered plinth: each side comes in by 1.25 * (1 - 0.78) / 2 =
    /// 0.1375 over a height of 0.7, which is about 11 degrees.
    /// </summary>
    private static Model CastSteel() => new Model()
        .Block((1.6f, 0.18f, 1.6f), default, Steel, bevel: 0.04f)
        .Block((1.25f, 0.7f, 1.25f), (0, 0.18f, 0), Slate, bevel: 0.04f, taper: 0.78f)
        .Box((0.6f, 0.28f, 0.05f), (0, 0.5f, 0.57f), Diamond, turn: (-11, 0, 0))
        .Add(Marksman(Chrome, Silver, Slate), (0, 0.88f, 0));

    /// <summary>
    /// Each rope ends at the next of six posts, 60 degrees on: 0.78 * sin 60 = 0.675 and 0.78 * cos
    /// 60 = 0.39. Another number of posts needs a new end point.
    /// </summary>
    private static Model Caped() => new Model()
        .Drum(0.88f, 0.16f, default, Velvet, sides: 14)
        .Drum(0.48f, 0.72f, (0, 0.16f, 0), Marble, sides: 10)
        .Drum(0.6f, 0.12f, (0, 0.86f, 0), Gold, sides: 10)
        .Around(6, (0, 0.16f, 0), (post, _) => post
            .Block((0.06f, 0.4f, 0.06f), (0, 0, 0.78f), Gold)
            .Ball(0.07f, (0, 0.44f, 0.78f), Gold)
            .Strut((0, 0.32f, 0.78f), (0.675f, 0.32f, 0.39f), 0.035f, Plum))
        .Add(Marksman(Marble, Marble, Plum).Add(Cape(Velvet)), (0, 0.98f, 0), scale: 1.05f);

    /// <summary>
    /// The crown is added to the figure before the figure is placed, so it is scaled and raised
    /// along with him: 1.66 * 1.12 + 1.12 puts it at about 2.98.
    /// </summary>
    private static Model GoldenFountain() => new Model()
        .Drum(0.92f, 0.32f, default, Marble, sides: 14)
        .Disc(0.8f, (0, 0.33f, 0), Diamond, sides: 14)
        .Lathe(
            [(0.42f, 0.32f), (0.26f, 0.5f), (0.26f, 0.8f), (0.56f, 1.02f), (0.56f, 1.12f), (0, 1.12f)], default, Royal, sides: 10)
        .Around(7, default, (jewel, _) => jewel.Gem(0.09f, (0, 0.38f, 0.85f), Gold))
        .Add(
            Marksman(Gold.Lighter(0.3f), Gold, Brass).Add(Cape(Gold)).Crown(0.17f, (0, 1.66f, 0.12f)), (0, 1.12f, 0), scale: 1.12f);

    /// <summary>
    /// Details sit on the front faces of their blocks: the star at half the coat's depth, 0.21, and
    /// the eyes at half the head's, 0.29. The boots share the hat's colour.
    /// </summary>
    private static Model Marksman(Color skin, Color coat, Color hat) => new Model()
        .BothSides(side => side.Block((0.22f, 0.36f, 0.28f), (0.16f, 0, 0.02f), hat, bevel: 0.05f))
        .Block((0.62f, 0.56f, 0.42f), (0, 0.32f, 0), coat, bevel: 0.09f, taper: 0.85f)
        .PaintedStar(0.09f, (0.12f, 0.62f, 0.21f), hat)
        .Block((0.68f, 0.58f, 0.58f), (0, 0.86f, 0), skin, bevel: 0.15f)
        .BothSides(side => side
            .Panel(0.07f, 0.12f, (0.13f, 1.14f, 0.29f), Ink)
            .Decal([(0, 0), (0.2f, -0.03f), (0.1f, -0.09f), (0, -0.06f)], (0, 1.06f, 0.29f), hat))
        .Add(new Model().Drum(0.5f, 0.06f, default, hat, sides: 12).Drum(0.3f, 0.28f, (0, 0.06f, 0), hat, top: 0.25f, sides: 10),
            (0, 1.4f, -0.04f), (-16, 0, 0))
        .Strut((0.26f, 0.8f, 0), (0.42f, 0.48f, 0.1f), 0.1f, coat)
        .Strut((-0.26f, 0.76f, 0), (-0.54f, 0.9f, 0.16f), 0.1f, coat)
        .Add(DisplayGuns.Marksman(hat, coat), (-0.62f, 1.2f, 0.2f), (0, 0, 100), scale: 1.15f)
        .Ball(0.11f, (-0.58f, 0.92f, 0.2f), skin);

    /// <summary>
    /// Uses the figure's own coordinates, so add it to the Marksman before scaling. At z = -0.27 it
    /// hangs behind the coat, whose back is at -0.21.
    /// </summary>
    private static Model Cape(Color cloth) => new Model()
        .Prism(
            [(-0.3f, 0.9f), (0.34f, 0.9f), (0.78f, 0.2f), (0.4f, 0.06f), (0, 0.12f), (-0.5f, 0.08f)], 0.08f, (0, 0, -0.27f), cloth)
        .Block((0.66f, 0.12f, 0.5f), (0, 0.78f, 0), cloth, bevel: 0.05f);

    private static Model Droplet() => new Model()
        .Bulb(default, Diamond.Lighter(0.6f), radius: 0.07f);
}
