/*
 * Models the box for tips in five designs, from a crate to a vault, with money lying in or on it.
 * The builders stack their blocks from the floor and then set coins, notes or ingots at the height
 * of the surface below, so a changed box height must be carried over to its contents. Handwheel
 * serves two of them: the safe adds it as a fixed part, while the vault gets it through Family as
 * a part that moves.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The box in which tips pile up.</summary>
internal static class CashBoxDesigns
{
    /// <summary>
    /// The wheel's place must match the door in GoldenVault, which is centred at y 0.68 and has its
    /// front at 0.39 + 0.04 = 0.43. At 0.47 the spokes, 0.04 thick, clear the painted door by 0.02.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("xiaofeigui", 1.2f, 1,
        [
            new(TipCrate), new(PaintedCashBox), new(SteelSafe), new(VelvetCoffer),
            new(GoldenVault, MovingPart.Swaying(() => Handwheel(Marble), (0, 0.68f, 0.47f), turn: (0, 0, 70), seconds: 6)),
        ]);

    /// <summary>
    /// The sign is a model of its own, so that its painted coin tilts together with the board when
    /// both are added with one turn.
    /// </summary>
    private static Model TipCrate() => new Model()
        .Crate((0.9f, 0.55f, 0.72f), default, Pine)
        .Inlay(0.74f, 0.56f, (0, 0.56f, 0), Soil)
        .Coins(2, (-0.18f, 0.55f, 0.1f))
        .Coins(1, (0.05f, 0.55f, -0.08f))
        .Banknotes((0.18f, 0.55f, 0.14f), yaw: 25)
        .Block((0.07f, 0.55f, 0.05f), (0.15f, 0.5f, -0.33f), DarkWood)
        .Add(new Model().Box((0.56f, 0.38f, 0.04f), default, Sand).Bullseye(0.14f, (0, 0, 0.02f), Brass, Gold, Gold),
            (0.15f, 1.02f, -0.28f), (-10, 0, 7));

    /// <summary>
    /// The lid is built upright with its foot at the origin, so the turn of -16 degrees tips it
    /// back about its lower edge, as a hinge would. Panel and star are added before the turn and so
    /// stay on it. The box ends at 0.51 + 0.32 = 0.83, where the money lies.
    /// </summary>
    private static Model PaintedCashBox() => new Model()
        .Legs((0.8f, 0.42f, 0.6f), 0.1f, Cream)
        .Block((1.08f, 0.09f, 0.86f), (0, 0.42f, 0), Teal, bevel: 0.03f)
        .Block((0.86f, 0.32f, 0.6f), (0, 0.51f, 0.05f), Red, bevel: 0.04f)
        .Bullseye(0.1f, (0, 0.67f, 0.35f), Cream, Gold)
        .Inlay(0.72f, 0.46f, (0, 0.83f, 0.05f), Wine)
        .Add(new Model().Block((0.86f, 0.52f, 0.08f), default, Red, bevel: 0.03f).Panel(0.68f, 0.36f, (0, 0.27f, 0.04f), Cream)
            .PaintedStar(0.15f, (0, 0.27f, 0.05f), Teal), (0, 0.82f, -0.26f), (-16, 0, 0))
        .Banknotes((-0.18f, 0.83f, 0.08f), yaw: 75)
        .Coins(3, (0.08f, 0.83f, 0))
        .Coins(2, (0.24f, 0.83f, 0.16f));

    /// <summary>
    /// Across hands out offsets that the hinges use as y, which puts them at 0.37 and 0.81 beside
    /// the door. The safe ends at 1.1; the second bundle of notes lies at 1.18, on top of the
    /// first.
    /// </summary>
    private static Model SteelSafe() => new Model()
        .Legs((0.76f, 0.1f, 0.56f), 0.16f, Ink)
        .Block((1.02f, 1.02f, 0.8f), (0, 0.08f, 0), Slate, bevel: 0.07f)
        .Box((0.78f, 0.78f, 0.06f), (0, 0.59f, 0.41f), Steel, bevel: 0.02f)
        .Add(Handwheel(Chrome), (0.06f, 0.55f, 0.47f), scale: 0.8f)
        .Panel(0.2f, 0.08f, (-0.22f, 0.86f, 0.44f), Lime, finish: Finish.Glowing)
        .Across(2, 0.44f, (hinges, y, _) => hinges.Box((0.08f, 0.16f, 0.08f), (0.4f, 0.59f + y, 0.45f), Chrome))
        .Banknotes((-0.2f, 1.1f, 0.08f), yaw: 10)
        .Banknotes((-0.18f, 1.18f, 0.06f), yaw: -20)
        .Coins(3, (0.24f, 1.1f, 0.05f));

    /// <summary>
    /// The dome is the heap of gold: it starts at 0.67, just under the rim's top, and reaches 0.91.
    /// Coins and gems follow its curve, so those near the middle sit higher, such as 0.86 at x 0.05
    /// against 0.78 at x -0.28.
    /// </summary>
    private static Model VelvetCoffer() => new Model()
        .Legs((0.92f, 0.12f, 0.6f), 0.16f, Gold)
        .Block((1.1f, 0.55f, 0.74f), (0, 0.1f, 0.06f), Velvet, bevel: 0.04f)
        .Block((1.15f, 0.08f, 0.79f), (0, 0.6f, 0.06f), Gold)
        .Across(2, 0.7f, (straps, x, _) => straps.Panel(0.1f, 0.48f, (x, 0.37f, 0.43f), Gold))
        .Box((0.2f, 0.24f, 0.06f), (0, 0.5f, 0.46f), Gold)
        .Spot(0.04f, (0, 0.5f, 0.49f), Ink, sides: 6)
        .Block((1.12f, 0.68f, 0.18f), (0, 0.66f, -0.37f), Velvet, bevel: 0.07f)
        .Panel(0.92f, 0.5f, (0, 1.02f, -0.28f), Plum)
        .Tufts(3, 0.56f, (0, 1.08f, -0.27f), Plum)
        .Dome((1, 0.24f, 0.66f), (0, 0.67f, 0.08f), Gold.Lighter(0.15f), sides: 8)
        .Coins(3, (-0.28f, 0.78f, 0.14f))
        .Coins(2, (0.05f, 0.86f, 0.1f))
        .Gem(0.11f, (0.3f, 0.9f, 0.2f), Diamond)
        .Gem(0.08f, (-0.06f, 0.85f, 0.34f), Leaf);

    /// <summary>
    /// Both rows of ingots are spaced by 0.35: three at -0.35, 0 and 0.35, then two at -0.175 and
    /// 0.175, so the upper ones bridge the gaps. The handwheel is missing here because Family adds
    /// it.
    /// </summary>
    private static Model GoldenVault() => new Model()
        .Block((1.2f, 0.14f, 0.96f), default, Marble, bevel: 0.03f)
        .Block((1.08f, 1.1f, 0.76f), (0, 0.14f, -0.02f), Gold, bevel: 0.06f)
        .Wheel(0.46f, 0.08f, (0, 0.68f, 0.39f), Brass, sides: 14)
        .Bullseye(0.38f, (0, 0.68f, 0.43f), Gold.Lighter(0.3f), Royal, Royal)
        .Block((1.2f, 0.1f, 0.9f), (0, 1.22f, 0), Marble, bevel: 0.03f)
        .Across(3, 0.7f, (pile, x, _) => pile.Ingot((x, 1.32f, 0.24f)))
        .Across(2, 0.35f, (pile, x, _) => pile.Ingot((x, 1.43f, 0.24f)))
        .Crown(0.34f, (0, 1.32f, -0.18f))
        .BothSides(side => side.Gem(0.1f, (0.48f, 1.43f, -0.25f), Diamond));

    /// <summary>
    /// Three bars through the middle, at 0, 60 and 120 degrees, look like six spokes. Everything is
    /// centred on the origin, so the wheel turns and scales about its hub.
    /// </summary>
    private static Model Handwheel(Color color) => new Model()
        .Repeat(3, (spokes, i) => spokes.Box((0.56f, 0.055f, 0.04f), default, color, turn: (0, 0, 60 * i)))
        .Wheel(0.1f, 0.07f, default, Red, sides: 8);
}
