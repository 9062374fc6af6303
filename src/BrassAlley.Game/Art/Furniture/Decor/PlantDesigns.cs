/*
 * Makes five potted plants, three of which are split so that the pot stays still while the foliage
 * sways. Family joins the two halves through Rustling, whose height has to match where the stem or
 * soil of the pot ends, because foliage models start at their own origin. Stem and Coin are small
 * building blocks that their callers place several times. Leaves, flowers and fruit are mostly
 * laid out in rings, with the index choosing alternating colours.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class PlantDesigns
{
    /// <summary>
    /// The heights sink the foliage slightly into its support so no gap opens while it moves. The
    /// palm's trunk ends at 1.23 + 0.22 = 1.45 and its crown pivots at 1.42.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("penzai", 0.9f, 0.9f,
        [
            new(BucketCactus),
            new(PaintedPot, Rustling(Fern, y: 0.48f)),
            new(SteelPlanter, Rustling(PalmTop, y: 1.42f)),
            new(VelvetRoses),
            new(GoldenUrn, Rustling(MoneyTree, y: 0.9f)),
        ])
    {
        ShadowSquareness = 0,
    };

    /// <summary>
    /// Shared motion for the three swaying plants: a slow four-second sway about a point on the
    /// pot's axis, mostly a twist around y with a slight roll.
    /// </summary>
    private static MovingPart Rustling(Func<Model> leaves, float y) =>
        MovingPart.Swaying(leaves, (0, y, 0), turn: (0, 5, 2.5f), seconds: 4);

    /// <summary>
    /// The side arms are struts that begin on the axis, inside the main stem, so the joint is
    /// hidden. Each ends where a smaller stem rises.
    /// </summary>
    private static Model BucketCactus() => new Model()
        .Drum(0.23f, 0.4f, default, Slate, top: 0.31f, sides: 10)
        .Drum(0.33f, 0.05f, (0, 0.37f, 0), Silver, sides: 10)
        .Disc(0.27f, (0, 0.43f, 0), Sand)
        .Add(Stem(0.14f, 0.72f), (0, 0.42f, 0))
        .Strut((-0.28f, 0.8f, 0), (0, 0.76f, 0), 0.08f, Leaf)
        .Add(Stem(0.08f, 0.3f), (-0.27f, 0.74f, 0))
        .Strut((0.27f, 0.66f, 0), (0, 0.62f, 0), 0.08f, Leaf)
        .Add(Stem(0.08f, 0.26f), (0.27f, 0.6f, 0))
        .Bloom(0.09f, (0.03f, 1.12f, 0.03f), Pink, Gold);

    /// <summary>
    /// Height must exceed radius, since the rounded top starts one radius below the tip. For 0.14
    /// and 0.72 the side runs up to 0.58, narrows to 0.098 at 0.678 and closes at 0.72.
    /// </summary>
    private static Model Stem(float radius, float height) => new Model()
        .Lathe([(0, 0), (radius, 0), (radius, height - radius), (radius * 0.7f, height - radius * 0.3f), (0, height)],
            default, Leaf, sides: 8);

    /// <summary>
    /// The cream band follows the pot's slope about 0.005 further out; flush with the pot, it would
    /// share the surface and flicker.
    /// </summary>
    private static Model PaintedPot() => new Model()
        .Lathe([(0.2f, 0), (0.33f, 0.2f), (0.3f, 0.42f)], default, Coral, sides: 10)
        .Lathe([(0.335f, 0.2f), (0.322f, 0.3f)], default, Cream, sides: 10, finish: Finish.Plain)
        .Drum(0.35f, 0.09f, (0, 0.41f, 0), Teal, sides: 10)
        .Disc(0.28f, (0, 0.51f, 0), Soil);

    /// <summary>
    /// Three rings build the plant from outside to inside: fewer leaves (8, 6, 3), longer ones
    /// (0.6, 0.78, 0.9) and a different green for each.
    /// </summary>
    private static Model Fern() => new Model()
        .Fronds(8, 0.6f, 0.24f, 56, default, Forest)
        .Fronds(6, 0.78f, 0.24f, 32, default, Leaf)
        .Fronds(3, 0.9f, 0.22f, 12, default, Lime);

    /// <summary>
    /// The trunk segments are 0.22 tall but 0.21 apart, so they overlap. Their x runs 0, 0.03, 0.06
    /// and back to 0, which gives a bend yet leaves the top segment on the axis, where the swaying
    /// crown is attached.
    /// </summary>
    private static Model SteelPlanter() => new Model()
        .Block((0.48f, 0.56f, 0.48f), default, Slate, bevel: 0.03f, taper: 1.3f)
        .Block((0.68f, 0.07f, 0.68f), (0, 0.53f, 0), Chrome)
        .Inlay(0.54f, 0.54f, (0, 0.6f, 0), Soil)
        .Repeat(4, (trunk, i) => trunk.Drum(0.06f, 0.22f, (0.03f * (i % 3), 0.6f + 0.21f * i, 0), Wood, top: 0.1f, sides: 6))
        .Around(3, (0, 1.33f, 0), (nut, _) => nut.Ball(0.08f, (0, 0, 0.12f), DarkWood));

    /// <summary>
    /// A leaf is two fronds, the second starting at the offset (0, 0.28, 0.16) and sharing the
    /// first one's shade. As seven is odd, leaves 0 and 6 are neighbours with the same green.
    /// </summary>
    private static Model PalmTop() => new Model()
        .Around(7, default, (leaf, i) => leaf
            .Frond(0.42f, 0.26f, 52, Leaf.Lighter(0.15f * (i % 2)))
            .Frond(0.48f, 0.27f, 128, Leaf.Lighter(0.15f * (i % 2)), (0, 0.28f, 0.16f)))
        .Fronds(3, 0.55f, 0.2f, 22, default, Lime);

    /// <summary>
    /// The lower roses are wrapped in a model of their own so they can be moved out by 0.34 and
    /// tipped by 30 degrees before Around copies them. With six of them the two colours alternate
    /// all the way round.
    /// </summary>
    private static Model VelvetRoses() => new Model()
        .Drum(0.26f, 0.08f, default, Gold)
        .Lathe([(0.14f, 0.08f), (0.33f, 0.32f), (0.3f, 0.52f), (0.2f, 0.62f), (0.3f, 0.72f)], default, Plum, sides: 10)
        .Lathe([(0.32f, 0.42f), (0.308f, 0.5f)], default, Gold, sides: 10, finish: Finish.Plain)
        .Egg((0.8f, 0.72f, 0.8f), (0, 1.04f, 0), Forest, sides: 8)
        .Fronds(6, 0.5f, 0.22f, 75, (0, 0.72f, 0), Leaf)
        .Around(6, (0, 1.06f, 0), (rose, i) =>
            rose.Add(new Model().Bloom(0.15f, default, i % 2 == 0 ? Velvet : Coral, Wine), (0, 0, 0.34f), (30, 0, 0)))
        .Around(3, (0, 1.3f, 0), (rose, i) => rose.Bloom(0.16f, (0, 0.02f, 0.17f), i == 1 ? Pink : Red, Wine));

    /// <summary>
    /// The trunk reaches 1.2, while the swaying crown's lowest foliage starts near 0.9 + 0.17 =
    /// 1.07, so the trunk's end stays covered.
    /// </summary>
    private static Model GoldenUrn() => new Model()
        .Block((0.66f, 0.12f, 0.66f), default, Marble, bevel: 0.03f)
        .Lathe([(0.2f, 0.12f), (0.13f, 0.22f), (0.34f, 0.42f), (0.37f, 0.6f), (0, 0.6f)], default, Gold, sides: 10)
        .Disc(0.3f, (0, 0.61f, 0), Royal)
        .Drum(0.09f, 0.6f, (0, 0.6f, 0), Brass, top: 0.05f, sides: 6)
        .Coins(2, (0.17f, 0.6f, 0.13f));

    /// <summary>
    /// The coin rings lie close to the surface of the two leaf balls: 0.42 out against a half-width
    /// of 0.43, and 0.26 against 0.29. Pushing them further in would bury the coins.
    /// </summary>
    private static Model MoneyTree() => new Model()
        .Egg((0.86f, 0.66f, 0.8f), (0, 0.5f, 0), Forest, sides: 10)
        .Egg((0.58f, 0.5f, 0.56f), (0, 0.88f, 0), Leaf, sides: 8)
        .Around(7, (0, 0.56f, 0), (fruit, _) => fruit.Add(Coin(), (0, 0, 0.42f), (-22, 0, 0)))
        .Around(4, (0, 0.98f, 0), (fruit, _) => fruit.Add(Coin(), (0, 0, 0.26f), (-36, 0, 0)))
        .Star(0.15f, 0.06f, (0, 1.28f, 0), Gold);

    /// <summary>
    /// The mark is only on the front, at half the coin's thickness. That suffices because the
    /// callers place coins facing outward.
    /// </summary>
    private static Model Coin() => new Model()
        .Wheel(0.125f, 0.04f, default, Gold, sides: 7)
        .Panel(0.04f, 0.12f, (0, 0, 0.02f), Brass.Darker(0.2f));
}
