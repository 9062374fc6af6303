/*
 * Models the long showcase in five designs and lays guns from Firearms and HeavyGuns on top. The
 * builders make the table first, then call Lay for each gun with the point where its middle should
 * be, and finish with goods, price tags, lamps or glass. Lay and PriceTags are private extensions
 * that fit into the same chain of calls. The last design also shows a turning gun, which Family
 * adds as a moving part.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The long gun showcase. Customers stand all round it, so it stays low and its guns lie face up.</summary>
internal static class ShowcaseDesigns
{
    /// <summary>
    /// The turning gun floats at y 1.08 under the glass dome that CrownJewelCase builds from 0.74
    /// to 1.6, over a cushion that ends at 0.88. The inner offset of -0.2 shifts the gun along z
    /// before it spins, and so decides which point of it stays on the axis.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("zhangui", 4.6f, 1.2f,
        [
            new(TrestleTable), new(PaintedShowcase), new(SteelShowcase), new(VelvetShowcase),
            new(CrownJewelCase,
                MovingPart.Spinning(() => new Model().Add(Firearms.PocketCannon(), (0, 0, -0.2f)), (0, 1.08f, 0), (0, 50, 0))),
        ])
    {
        // The guns are added as whole models to the table's own, so their triangles count towards
        // this limit too.
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
        IconPitch = 42,
        IconYaw = -42,
    };

    /// <summary>
    /// Lay takes the height of a gun's middle, not of its underside, so the guns are at 0.76 while
    /// the cloth is at 0.71. Crates and ammo boxes stand on their foot and use the boards' height
    /// of 0.7.
    /// </summary>
    private static Model TrestleTable() => new Model()
        .Across(3, 3.7f, (trestles, x, _) => trestles
            .Strut((x, 0.02f, 0.48f), (x, 0.62f, 0.2f), 0.07f, DarkWood)
            .Strut((x, 0.02f, -0.48f), (x, 0.62f, -0.2f), 0.07f, DarkWood))
        .Block((3.8f, 0.1f, 0.05f), (0, 0.26f, 0.42f), Wood)
        .Boards((4.5f, 0.1f, 1.05f), (0, 0.6f, 0), Pine, count: 4)
        .Inlay(2.7f, 0.8f, (-0.1f, 0.71f, 0), Mint.Darker(0.1f), yaw: 2)
        .Lay(Firearms.TinCanCarbine(), (-0.75f, 0.76f, 0), yaw: 10)
        .Lay(Firearms.Peashooter(), (0.35f, 0.76f, 0.05f), yaw: -14)
        .Lay(Firearms.OldThunder(), (0.92f, 0.76f, -0.08f), yaw: 16)
        .Crate((0.55f, 0.3f, 0.5f), (-1.85f, 0.7f, -0.1f), Wood, yaw: 10)
        .AmmoBox((1.65f, 0.7f, 0.15f), Red, yaw: -12)
        .AmmoBox((1.95f, 0.7f, -0.15f), Leaf, yaw: 20)
        .Crate((0.6f, 0.42f, 0.5f), (1, 0, 0), Wood);

    /// <summary>
    /// The middle cloth carries two guns at the same yaw, the outer ones one gun each. PriceTags
    /// gets the same count and span as the cloths, 3 and 2.9, so a tag falls on each of them; its
    /// height of 0.73 is just above the cloth at 0.72.
    /// </summary>
    private static Model PaintedShowcase() => new Model()
        .Legs((4.1f, 0.14f, 0.8f), 0.16f, Cream)
        .Block((4.4f, 0.5f, 1), (0, 0.12f, 0), Teal, bevel: 0.03f)
        .Across(5, 3.4f, (front, x, i) => front.Door(0.74f, 0.3f, (x, 0.36f, 0.5f), i % 2 == 0 ? Mint : Coral, Cream))
        .Block((4.56f, 0.12f, 1.16f), (0, 0.6f, 0), Cream, bevel: 0.04f)
        .Across(3, 2.9f, (top, x, _) => top.Inlay(1.34f, 0.9f, (x, 0.72f, 0), Coral.Lighter(0.25f)))
        .Lay(Firearms.BarnDoor(), (-1.45f, 0.77f, 0), yaw: 12)
        .Lay(Firearms.Peashooter(), (-0.3f, 0.77f, 0.1f), yaw: -16)
        .Lay(Firearms.OldThunder(), (0.32f, 0.77f, -0.1f), yaw: -16)
        .Lay(Firearms.Chatterbox(), (1.45f, 0.77f, 0), yaw: 12)
        .PriceTags(3, 2.9f, 0.73f);

    /// <summary>
    /// The guns lie on the body's top at 0.58, inside the glass. Frame and glass share the
    /// footprint of 4.36 by 0.98 and must change together. The last gun is laid at 0.67 instead of
    /// 0.64, so its middle is a little higher than the others'.
    /// </summary>
    private static Model SteelShowcase() => new Model()
        .Block((4.3f, 0.1f, 0.9f), default, Ink)
        .Block((4.56f, 0.48f, 1.14f), (0, 0.1f, 0), Slate, bevel: 0.05f)
        .Panel(4.3f, 0.06f, (0, 0.46f, 0.57f), Neon, finish: Finish.Glowing)
        .Across(4, 3.24f, (front, x, _) => front.Door(0.98f, 0.22f, (x, 0.28f, 0.57f), Steel, Chrome))
        .Inlay(4.3f, 0.94f, (0, 0.58f, 0), Mint.Lighter(0.4f))
        .Lay(Firearms.LongGoodbye(), (-1.5f, 0.64f, 0.08f), yaw: 10)
        .Lay(Firearms.Sandstorm(), (-0.2f, 0.64f, 0.08f), yaw: 10)
        .Lay(Firearms.OldThunder(), (0.72f, 0.64f, 0.1f), yaw: -20)
        .Lay(HeavyGuns.DoorKnocker(), (1.58f, 0.67f, 0.08f), yaw: 14)
        .Legs((4.36f, 0.32f, 0.98f), 0.07f, Chrome, (0, 0.58f, 0))
        .Block((4.42f, 0.07f, 0.09f), (0, 0.87f, -0.49f), Chrome)
        .GlassCase((4.36f, 0.32f, 0.98f), (0, 0.59f, 0));

    /// <summary>
    /// The inner Across runs inside the outer one, so a cushion's gems are at x + corner: for the
    /// right cushion, 1.45 - 0.62 and 1.45 + 0.62. The guns use the cushions' centres of -1.45, 0
    /// and 1.45 and lie at 0.89, above the cushions' top at 0.85.
    /// </summary>
    private static Model VelvetShowcase() => new Model()
        .Block((4.5f, 0.1f, 1.12f), default, Mahogany)
        .Block((4.36f, 0.48f, 1), (0, 0.1f, 0), Velvet)
        .Tufts(13, 3.8f, (0, 0.3f, 0.5f), Velvet)
        .Block((4.58f, 0.1f, 1.18f), (0, 0.58f, 0), Mahogany, bevel: 0.04f)
        .Scallops(18, 4.4f, (0, 0.6f, 0.59f), Gold, Gold)
        .Across(3, 2.9f, (top, x, i) => top
            .Block((1.3f, 0.18f, 0.86f), (x, 0.67f, 0), i == 1 ? Plum : Velvet.Lighter(0.2f), bevel: 0.08f)
            .Across(2, 1.24f, (cushion, corner, _) => cushion.Gem(0.06f, (x + corner, 0.76f, 0.42f), Gold)))
        .Lay(Firearms.Typewriter(), (-1.45f, 0.89f, 0.03f), yaw: 12)
        .Lay(Firearms.PocketCannon(), (0, 0.89f, 0.03f), yaw: -12)
        .Lay(HeavyGuns.Hailstorm(), (1.45f, 0.89f, 0), yaw: 12)
        .BothSides(side => side.TableLamp((2.14f, 0.68f, -0.42f), Pink));

    /// <summary>
    /// Two low cases flank a round pedestal. A case is centred at 1.38 and 1.52 wide, so it begins
    /// at 0.62 and clears the pedestal's radius of 0.58. Across within BothSides puts front panels
    /// at 0.97 and 1.73 and mirrors them. The dome's outline ends at radius 0, which closes it at
    /// 1.6, where the crown sits. The gun beneath it comes from Family.
    /// </summary>
    private static Model CrownJewelCase() => new Model()
        .Block((4.58f, 0.1f, 1.16f), default, Brass)
        .Block((4.36f, 0.44f, 0.96f), (0, 0.1f, 0), Marble)
        .Block((4.58f, 0.1f, 1.16f), (0, 0.54f, 0), Gold, bevel: 0.04f)
        .BothSides(side => side
            .Across(2, 0.76f, (front, x, _) => front
                .Panel(0.62f, 0.3f, (1.35f + x, 0.32f, 0.48f), Royal)
                .PaintedStar(0.12f, (1.35f + x, 0.32f, 0.49f), Gold))
            .Pillar(0.08f, 0.46f, (2.16f, 0.1f, 0.46f), Gold, Gold)
            .Inlay(1.5f, 0.92f, (1.38f, 0.64f, 0), Royal)
            .Legs((1.52f, 0.28f, 0.94f), 0.06f, Gold, (1.38f, 0.64f, 0))
            .Gem(0.11f, (2.14f, 1.06f, 0.46f), Red)
            .Gem(0.11f, (2.14f, 1.06f, -0.46f), Diamond))
        .Lay(HeavyGuns.Sunbeam(), (-1.38f, 0.7f, 0.1f), yaw: 10)
        .Lay(HeavyGuns.BrassMonarch(), (1.38f, 0.7f, 0.06f), yaw: 10)
        .Drum(0.58f, 0.72f, default, Gold, sides: 12)
        .Crown(0.2f, (0, 0.2f, 0.55f))
        .Drum(0.46f, 0.16f, (0, 0.72f, 0), Red, top: 0.38f, sides: 12)
        .BothSides(side => side.GlassCase((1.52f, 0.28f, 0.94f), (1.38f, 0.65f, 0)))
        .Lathe([(0.46f, 0.74f), (0.46f, 1.25f), (0.33f, 1.5f), (0, 1.6f)], default, Glass)
        .Crown(0.13f, (0, 1.59f, 0));

    /// <summary>Puts a gun on its side with its middle at a point.</summary>
    private static Model Lay(this Model top, Model gun, Xyz at, float yaw)
    {
        // Build is called just to measure the gun. Shifting it by minus its middle comes first, in
        // a model of its own, so that the turn leaves the middle in place: a gun from -0.1 to 0.5
        // along z is shifted by -0.2. The 90 lays it on its side, and yaw - 90 makes a yaw of 0
        // point along the table.
        var bounds = gun.Build();
        return top.Add(new Model().Add(gun, -(bounds.Min + bounds.Max) / 2), at, (0, yaw - 90, 90));
    }

    /// <summary>
    /// The tags lie 0.45 to the left of the evenly spaced places and at z 0.32, towards the front
    /// edge, which leaves the middles to the guns.
    /// </summary>
    private static Model PriceTags(this Model top, int count, float span, float y) =>
        top.Across(count, span, (row, x, _) => row.Inlay(0.22f, 0.13f, (x - 0.45f, y, 0.32f), White, yaw: 12));
}
