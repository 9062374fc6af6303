/*
 * Builds plants out of simple solids, each a new model that the rooms and the street then stand
 * where they want it. Nothing is left to chance: variety comes from the seed a caller passes,
 * which PetalColor turns into a petal colour, so the same seed gives the same plant. Flower is the
 * shared piece, which bushes and window boxes repeat.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;

namespace BrassAlley.Game.Art;

/// <summary>What grows in the grounds. Each stands on the origin.</summary>
internal static class Plants
{
    /// <summary>
    /// PetalColor wraps round this list by its length, so colours can be added or dropped freely,
    /// though that recolours flowers with existing seeds.
    /// </summary>
    private static readonly Color[] Petals = [Pink, White, Coral, Violet.Lighter(0.3f), Gold];

    public static Model Tree(Color crown) => new Model()
        .Shadow(2.6f, 2.2f, strength: 0.22f)
        .Lathe([(0.3f, 0), (0.18f, 0.3f), (0.15f, 1.5f)], default, Panelling, sides: 6)
        .Egg((1.9f, 1.6f, 1.8f), (0, 2.25f, 0), crown.Lighter(0.1f), sides: 12)
        .BothSides(side => side.Egg((1.3f, 1.1f, 1.3f), (0.65f, 1.7f, 0.25f), crown, sides: 8));

    /// <summary>
    /// Each cone is 1.2 high but starts only 0.7 above the last, so they overlap by 0.5. The radii
    /// run 0.9, 0.68, 0.46 and the tip ends at 0.45 + 1.4 + 1.2 = 3.05.
    /// </summary>
    public static Model Fir() => new Model()
        .Shadow(1.9f, 1.7f, strength: 0.22f)
        .Drum(0.16f, 0.5f, default, Panelling, sides: 5)
        .Repeat(3, (tree, i) => tree.Drum(0.9f - 0.22f * i, 1.2f, (0, 0.45f + 0.7f * i, 0), Forest.Lighter(0.08f * i), top: 0));

    /// <summary>
    /// All four flowers get the same seed, so a bush has one petal colour. They alternate between
    /// low in front and higher behind.
    /// </summary>
    public static Model Bush(int seed) => new Model()
        .Dome((1.1f, 0.7f, 1), default, Leaf.Darker(0.08f), sides: 8)
        .Dome((0.7f, 0.48f, 0.7f), (0.5f, 0, 0.2f), Leaf.Lighter(0.1f), sides: 7)
        .Repeat(4, (bush, i) =>
            bush.Add(Flower(seed), (0.2f * i - 0.34f, 0.52f + 0.14f * (i % 2), 0.32f - 0.2f * (i % 2)), (35, 0, 0)));

    /// <summary>A clipped hedge along x.</summary>
    public static Model Hedge(float length) => new Model()
        .Block((length, 0.7f, 0.65f), default, Forest.Lighter(0.1f), bevel: 0.15f)
        .Across((int)(length / 0.3f), length - 0.5f, (hedge, x, i) =>
            hedge.Disc(0.08f, (x, 0.71f, 0.26f * Groundwork.Noise(i) - 0.13f), Leaf.Lighter(0.1f), sides: 5));

    public static Model Palm() => new Model()
        .Shadow(1, 1)
        .Drum(0.24f, 0.5f, default, Teal, top: 0.34f)
        .Fronds(6, 1, 0.4f, 48, (0, 0.45f, 0), Forest)
        .Fronds(3, 1.25f, 0.4f, 16, (0, 0.45f, 0), Leaf);

    /// <summary>
    /// The leaves end at 0.32 and the flowers float just above, at 0.36. Here the index is the
    /// seed, so the five flowers differ in colour.
    /// </summary>
    public static Model WindowBox() => new Model()
        .Block((1.3f, 0.18f, 0.3f), default, Teal)
        .Block((1.24f, 0.16f, 0.36f), (0, 0.16f, 0), Leaf, bevel: 0.07f)
        .Across(5, 1, (box, x, i) => box.Add(Flower(i), (x, 0.36f, 0.14f * (i % 2) - 0.04f), (20, 0, 0), 1.2f));

    /// <summary>A flat flower head, cheap enough to strew.</summary>
    public static Model Flower(int seed) => new Model()
        .Disc(0.1f, default, PetalColor(seed), sides: 5)
        .Patch(0.06f, 0.06f, (0, Joinery.Coat, 0), Orange);

    public static Model Tuft() => new Model().Repeat(3, (tuft, i) =>
        tuft.Decal([(-0.04f, 0), (0.04f, 0), (0, 0.26f)], (0.05f * (1 - i), 0, 0), Leaf, roll: 25 * (1 - i)));

    /// <summary>
    /// The seed must not be negative, or the remainder would be a negative index.
    /// </summary>
    public static Color PetalColor(int seed) => Petals[seed % Petals.Length];
}
