/*
 * Builds five small props out of primitive shapes, each method returning a fresh Model from one
 * fluent chain. The methods share no state and do not call each other, so any can be used alone.
 * Positions are literal numbers chosen so that parts touch or overlap, so moving or resizing one
 * part usually means adjusting its neighbours.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The props that customers leave the player at the end of their stories.</summary>
public static class Mementos
{
    /// <summary>
    /// The red disc lies at 0.345, just above the lathe's flat top at 0.34, so the two faces do not
    /// coincide.
    /// </summary>
    public static Model Ladle() => new Model()
        .Lathe([(0, 0), (0.2f, 0.04f), (0.33f, 0.16f), (0.37f, 0.34f), (0, 0.34f)], default, Gold, sides: 16)
        .Disc(0.31f, (0, 0.345f, 0), Red)
        .Rod((0.33f, 0.28f, 0), (0.62f, 1, 0), 0.055f, Gold)
        .Rod((0.5f, 0.7f, 0), (0.64f, 1.05f, 0), 0.08f, DarkWood)
        .Sphere(0.07f, (-0.08f, 0.54f, 0), White)
        .Sphere(0.1f, (0.02f, 0.76f, 0), White);

    /// <summary>
    /// The stacked cylinders meet exactly: 0.89 + 0.03 and 0.97 - 0.05 both give 0.92.
    /// </summary>
    public static Model DuckBoat() => new Model()
        .Cylinder(0.56f, 0.08f, (0, 0.04f, 0), Diamond, sides: 16)
        .Egg((0.95f, 0.52f, 0.62f), (0, 0.28f, 0), Gold, sides: 14)
        .Egg((0.36f, 0.2f, 0.26f), (0.45f, 0.45f, 0), Gold, (0, 0, 45))
        .Egg((0.46f, 0.24f, 0.12f), (0.08f, 0.32f, 0.28f), Orange, (0, 0, 12))
        .Sphere(0.24f, (-0.24f, 0.68f, 0), Gold, sides: 14)
        .Egg((0.3f, 0.11f, 0.22f), (-0.5f, 0.64f, 0.04f), Red)
        .Sphere(0.04f, (-0.32f, 0.73f, 0.21f), Ink, finish: Finish.Plain)
        .Cylinder(0.19f, 0.06f, (-0.24f, 0.89f, 0), Navy)
        .Cylinder(0.17f, 0.1f, (-0.23f, 0.97f, 0), White, topRadius: 0.23f);

    /// <summary>
    /// The head, bands and handle are a nested model around its own origin, so one turn of -22
    /// tilts them together.
    /// </summary>
    public static Model Gavel() => new Model()
        .Cylinder(0.42f, 0.12f, (-0.1f, 0.06f, 0), DarkWood, sides: 16)
        .Egg((0.24f, 0.2f, 0.2f), (-0.16f, 0.21f, 0.08f), Sand)
        .Add(
            new Model()
                .Cylinder(0.18f, 0.56f, default, Wood)
                .Cylinder(0.2f, 0.07f, (0, 0.17f, 0), Gold)
                .Cylinder(0.2f, 0.07f, (0, -0.17f, 0), Gold)
                .Rod(default, (0.8f, 0, 0), 0.06f, Wood)
                .Sphere(0.09f, (0.8f, 0, 0), Gold),
            (-0.12f, 0.72f, 0),
            (0, 0, -22));

    /// <summary>
    /// Ring radii shrink by 0.125, less than the 0.15 thickness, so neighbours overlap: 0.44 cream,
    /// 0.315 red, 0.19 cream, 0.065 red.
    /// </summary>
    public static Model KnittedTarget() => new Model()
        .Repeat(4, (rings, i) => rings.Torus(0.44f - (i * 0.125f), 0.15f, (0, 0.5f, 0), i % 2 == 0 ? Cream : Red, (90, 0, 0), sides: 16))
        .BothSides(side => side
            .Rod((-0.3f, 0.2f, -0.12f), (0.5f, 1.05f, -0.12f), 0.03f, Silver)
            .Sphere(0.07f, (0.5f, 1.05f, -0.12f), Teal))
        .Sphere(0.19f, (0.45f, 0.14f, 0.2f), Violet);

    /// <summary>
    /// The body's top is at 0.44; the dark slab centred there rises 0.01 above it and stays
    /// visible.
    /// </summary>
    public static Model Chest() => new Model()
        .Box((0.9f, 0.44f, 0.6f), (0, 0.22f, 0), Wood, bevel: 0.03f)
        .Box((0.76f, 0.02f, 0.46f), (0, 0.44f, 0), Night, finish: Finish.Plain)
        .Box((0.9f, 0.52f, 0.16f), (0, 0.7f, -0.38f), DarkWood, bevel: 0.05f, turn: (-12, 0, 0))
        .BothSides(side => side
            .Box((0.1f, 0.46f, 0.63f), (0.39f, 0.22f, 0), Gold)
            .Box((0.42f, 0.07f, 0.02f), (0, 0.72f, -0.28f), Red, turn: (-12, 0, 40), finish: Finish.Plain))
        .Box((0.16f, 0.2f, 0.05f), (0, 0.3f, 0.31f), Gold);
}
