/*
 * Builds the scenery of the shooting fight as one node tree, which ShootingTemplates.Street hangs
 * beside its camera. Build joins models whose recipes are handed over as functions, and adds
 * colliders to the ground, the houses and the cover, but not to the sky or the lamps. The player
 * looks towards falling z, so a larger z is nearer to him, and the road's surface is at y = 0.
 * Positions here are tied to the slots in ShootingTemplates.Spawner: if a house or a piece of
 * cover moves, the gunmen's points around it must move too.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The street outside the shop at dusk, where the raiders come: houses, cover, a parked truck and the sky.</summary>
internal static class DuskStreet
{
    public const float RoadHalf = 3.6f;
    /// <summary>
    /// Where the house fronts stand, at x = -6.5 and 6.5; the raised edge of the pavement is at
    /// RoadHalf.
    /// </summary>
    public const float Kerb = 6.5f;

    /// <summary>The height above the road of the pavements, which run on into the alleys between the houses.</summary>
    public const float Pavement = 0.25f;

    private const float GroundHalf = 20;

    public static readonly Color Asphalt = Color.Hex(0x4B4059);
    public static readonly Color Paving = Color.Hex(0x8B7A8F);
    public static readonly Color Brick = Color.Hex(0xA0524A);
    public static readonly Color Plaster = Color.Hex(0xC9A27E);
    public static readonly Color Window = Color.Hex(0xFFD27A);
    public static readonly Color DarkWindow = Color.Hex(0x3B3350);

    public static Lighting Light { get; } = Lighting.Day with
    {
        Sun = Vector3.Normalize(new Vector3(0.55f, 0.6f, -0.58f)),
        Lit = new(1.1f, 0.92f, 0.8f),
        Half = new(0.88f, 0.72f, 0.8f),
        Shade = new(0.52f, 0.46f, 0.72f),
    };

    /// <summary>
    /// The gaps between the blocks are the alleys: z from 22 to 26 on the left and from 16 to 20 on
    /// the right. The corner gunmen wait in them, at z = 23.6 and 17.8.
    /// </summary>
    public static Node Build() => new Node("street").With(
        ModelView.Of("sky", "shooting/sky", Sky),
        // The ground stops shots where it is drawn, so that nothing below the pavement's top is hit.
        ModelView.Of("ground", "shooting/ground", Ground).Plus(new BoxCollider { FitsModel = true }),
        Block("blockL1", -1, 26, 40, Brick, 7), Block("blockL2", -1, -30, 22, Plaster, 8),
        Block("blockR1", 1, 20, 40, Plaster, 6), Block("blockR2", 1, -30, 16, Brick, 9),
        Lamp("lampL", -RoadHalf - 0.8f, 33), Lamp("lampR", RoadHalf + 0.8f, 12), Lamp("lampR2", RoadHalf + 0.8f, 36),
        Cover("crates", Crates, (-2.3f, 0, 31.2f)),
        Cover("barrels", Barrels, (2.5f, 0, 27.4f)),
        Cover("truck", Truck, (0.6f, 0, 5.5f)));

    // Cover stops shots where it is drawn and nowhere else, so that a gunman seen past its edge can be hit.
    private static Node Cover(string name, Func<Model> recipe, Xyz at) =>
        ModelView.Of(name, $"shooting/{name}", recipe).At(at).Plus(new BoxCollider { FitsModel = true });

    private static Model Sky()
    {
        Color[] bands = [Color.Hex(0xFFB36B), Color.Hex(0xF58A7A), Color.Hex(0xC2638F), Color.Hex(0x7B4A8E), Night];
        var sky = new Model();
        foreach (var (i, band) in bands.Index())
        {
            // Each band is 9 high but starts only 8.5 above the last, so neighbours overlap by 0.5
            // and leave no gap.
            sky.Box((120, 9, 0.2f), (0, 2 + i * 8.5f, -48), band, finish: Finish.Glowing);
        }

        return sky
            .Sphere(3.2f, (-7, 7, -46), Color.Hex(0xFFE3A0), finish: Finish.Glowing)
            .Repeat(9, (city, i) => city.Box(
                (4 + i % 3, 6 + (i * 7 % 5) * 2.2f, 1), (-22 + i * 5.5f, 3 + (i * 7 % 5) * 1.1f, -42), Color.Hex(0x5A3E6E),
                finish: Finish.Glowing));
    }

    /// <summary>
    /// The slabs are 90 long around z = 5, so they reach from -40 to 50, past the player's eyes at
    /// 48. Each pavement fills the width from RoadHalf to GroundHalf: 16.4 around x = 11.8.
    /// </summary>
    private static Model Ground() => new Model()
        .Box((RoadHalf * 2, 0.1f, 90), (0, -0.05f, 5), Asphalt, finish: Finish.Plain)
        .Repeat(12, (road, i) => road.Box((0.2f, 0.02f, 2.4f), (0, 0.01f, 44 - i * 6), Sand, finish: Finish.Plain))
        .BothSides(side => side
            .Box((GroundHalf - RoadHalf, Pavement, 90), ((GroundHalf + RoadHalf) / 2, Pavement / 2, 5), Paving, finish: Finish.Plain)
            .Box((0.2f, Pavement + 0.03f, 90), (RoadHalf + 0.1f, (Pavement + 0.03f) / 2, 5), Silver, finish: Finish.Plain));

    /// <summary>A row of houses along one side of the street, its front at the kerb, with lit and dark windows.</summary>
    private static Node Block(string name, int side, float fromZ, float toZ, Color wall, float height)
    {
        var depth = toZ - fromZ;
        Model Recipe()
        {
            var block = new Model().Box((6, height, depth), (side * (Kerb + 3), height / 2, (fromZ + toZ) / 2), wall);
            var frontX = side * (Kerb + 0.02f);
            // The margins keep windows off the ends of the wall. For blockL1, from 26 to 40, the
            // columns stand at 27.6, 30.4, 33.2, 36 and 38.8.
            for (var z = fromZ + 1.6f; z < toZ - 1; z += 2.8f)
            {
                for (var y = 1.6f; y < height - 1; y += 2.4f)
                {
                    // The pattern comes from the position alone, so it is the same at each build.
                    // At y = 1.6, z = 27.6 gives 82 + 8 = 90 and a dark window, z = 33.2 gives 99
                    // + 8 = 107 and a lit one. A negative z may give a negative remainder, which
                    // the test against 0 allows for.
                    var lit = ((int)(z * 3) + (int)(y * 5)) % 3 != 0;
                    block.Box((0.1f, 1.3f, 1.1f), (frontX, y + 0.4f, z), lit ? Window : DarkWindow,
                        finish: lit ? Finish.Glowing : Finish.Plain);
                }
            }

            return block
                .Box((0.6f, 0.35f, depth), (side * (Kerb + 0.1f), height + 0.15f, (fromZ + toZ) / 2), wall.Darker(0.3f))
                .Box((0.12f, 2.2f, 1.2f), (frontX, 1.1f, fromZ + 1.4f), DarkWood, finish: Finish.Plain);
        }

        // The collider repeats the numbers of the wall box in Recipe and must change with them. It
        // leaves the alleys open to shots.
        return ModelView.Of(name, $"shooting/{name}", Recipe)
            .Plus(new BoxCollider { Center = new Vector3(side * (Kerb + 3), height / 2, (fromZ + toZ) / 2), Size = new Vector3(6, height, depth) });
    }

    private static Node Lamp(string name, float x, float z) => ModelView.Of(name, "shooting/lamp", () => new Model()
            .Cylinder(0.09f, 4.2f, (0, 2.1f, 0), Steel, sides: 6)
            .Box((0.7f, 0.1f, 0.1f), (-Math.Sign(x) * 0.3f, 4.2f, 0), Steel)
            .Sphere(0.26f, (-Math.Sign(x) * 0.6f, 4.0f, 0), Window, finish: Finish.Glowing))
        .At(x, Pavement, z);

    private static Model Crates() => new Model()
        .Box((1.1f, 1.0f, 1.0f), (-0.42f, 0.5f, 0), Wood, bevel: 0.04f)
        .Box((1.0f, 0.9f, 1.0f), (0.5f, 0.45f, 0.05f), Wood.Darker(0.1f), bevel: 0.04f)
        .Box((1.0f, 0.8f, 0.95f), (-0.1f, 1.4f, 0), Wood.Lighter(0.1f), bevel: 0.04f)
        .Repeat(3, (slats, i) => slats.Box((1.12f, 0.08f, 0.05f), (-0.42f, 0.25f + i * 0.3f, 0.51f), DarkWood, finish: Finish.Plain));

    private static Model Barrels() => new Model()
        .Cylinder(0.48f, 1.25f, (-0.45f, 0.63f, 0), Red.Darker(0.2f))
        .Cylinder(0.48f, 1.25f, (0.5f, 0.63f, 0.1f), Steel)
        .Cylinder(0.46f, 1.0f, (0, 0.5f, 0.45f), Teal.Darker(0.3f), turn: (0, 0, 90))
        .Cylinder(0.5f, 0.08f, (-0.45f, 0.9f, 0), Ink)
        .Cylinder(0.5f, 0.08f, (0.5f, 0.9f, 0.1f), Ink);

    /// <summary>
    /// Long in x, so that it stands across the road and hides the open slots' starting points
    /// behind it at z = 4.
    /// </summary>
    private static Model Truck() => new Model()
        .Box((4.2f, 2.1f, 2.1f), (-0.5f, 1.45f, 0), Cream, bevel: 0.08f)
        .Box((1.4f, 1.5f, 2.0f), (2.3f, 1.15f, 0), Teal, bevel: 0.1f)
        .Box((0.08f, 0.7f, 1.6f), (3.0f, 1.5f, 0), Window, finish: Finish.Glowing)
        .Box((3.8f, 0.5f, 0.05f), (-0.5f, 1.8f, 1.07f), Coral, finish: Finish.Plain)
        .Repeat(2, (wheels, i) => wheels.BothSides(side => side
            .Cylinder(0.42f, 0.3f, (-1.6f + i * 3.6f, 0.42f, 1.0f), Ink, turn: (90, 0, 0))));
}
