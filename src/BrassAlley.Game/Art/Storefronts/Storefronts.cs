/*
 * Holds the shop's five looks in order of level and registers a title picture for each.
 * Registration walks the list and stores a factory per level, which renders the recipe's model
 * under the key for that level. Each recipe stacks its parts from the ground up, with the front
 * wall at z = 0, the building's body behind it and the decoration at small positive z. List
 * position, model key and picture name all use the same number, so the order of the list matters.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;

namespace BrassAlley.Game.Art;

/// <summary>The shop as the street sees it, from shack to palace.</summary>
public static class Storefronts
{
    public const string PictureFolder = "Textures/BigTextures/DisseminateUI/";

    /// <summary>
    /// Used both in the list and in the recipes, so that the reported door position agrees with the
    /// door that is drawn.
    /// </summary>
    private const float ShackDoor = 0.8f, CornerDoor = -1.3f, ClubDoor = 1.5f;

    /// <summary>
    /// The index is the level: 0 is the shack and 4 the palace. Inserting an entry in the middle
    /// renumbers the keys and pictures of those after it.
    /// </summary>
    public static IReadOnlyList<Storefront> All { get; } =
        [new(Shack, ShackDoor), new(CornerShop, CornerDoor), new(Store, 0), new(NeonClub, ClubDoor), new(Palace, 0)];

    /// <summary>
    /// Does not check the level against the list. KeyOf(2) gives "storefront/2".
    /// </summary>
    public static string KeyOf(int level) => $"storefront/{level}";

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var (level, front) in All.Index())
        {
            // Level 0 ends up at the picture folder plus "title_0". The loop variables are fresh
            // on each pass, so every deferred factory keeps its own name, level and recipe.
            var name = $"title_{level}";
            store.Add(
                PictureFolder + name,
                () => new ModelSprite(name, new(620, 600), () => ModelView.Of(name, KeyOf(level), front.Recipe)) { Pitch = 14, Yaw = -18 });
        }
    }

    /// <summary>
    /// The body is centred at minus half its depth, which brings its face to z = 0. Roof strips
    /// alternate between heights 3 and 3.04 so that neighbours can overlap without sharing a plane,
    /// and strip 5 is a brick-coloured patch. The crates stack up to 0.7 + 0.5 = 1.2, which is
    /// where the cat sits, so resizing a crate means moving the cat.
    /// </summary>
    private static Model Shack() => new Model()
        .Block((4, 2.6f, Facades.Depth), (0, 0, -Facades.Depth / 2), DarkWood)
        .Across(9, 3.56f, (wall, x, i) => wall.Panel(0.4f, 2.56f, (x, 1.3f, 0), Wood.Lighter(0.25f * Groundwork.Noise(i))))
        .Across(7, 3.9f, (roof, x, i) => roof.Box(
            (0.66f, 0.08f, 3), (x, 3 + 0.04f * (i % 2), -1.2f), i == 5 ? Brick : Slate.Lighter(0.2f * (i % 2)), turn: (15, 0, 0)))
        .Drum(0.16f, 1.1f, (-1.3f, 3.1f, -1.7f), Steel)
        .Drum(0.3f, 0.22f, (-1.3f, 4.2f, -1.7f), Steel, top: 0.04f)
        .Entrance(ShackDoor, 1.1f, DarkWood)
        .Sash(1.1f, 0.9f, (-1, 1.45f, 0), DarkWood, Sky)
        .Box((1.4f, 0.18f, 0.05f), (-1, 1.4f, 0.16f), Pine, turn: (0, 0, 18))
        .Strut((ShackDoor, 2.6f, 0.15f), (ShackDoor, 3.2f, 0.15f), 0.06f, DarkWood)
        .Target(0.55f, (ShackDoor, 3.3f, 0.25f), Pine)
        .Barrel(0.38f, 0.95f, (2.45f, 0, 0.1f), Wood)
        .Crate((0.85f, 0.7f, 0.7f), (-2.45f, 0, 0.1f), Pine, yaw: 10)
        .Crate((0.6f, 0.5f, 0.55f), (-2.45f, 0.7f, 0.1f), Wood, yaw: -12)
        .Add(Animals.Cat(), (-2.45f, 1.2f, 0.1f));

    /// <summary>
    /// The roof boards follow the gable: a rise of 1.3 over a half width of 2.4 gives a slope of
    /// about 28.4 degrees. Change the gable and the boards' turn and position must change with it.
    /// </summary>
    private static Model CornerShop() => new Model()
        .Block((4.8f, 3.7f, Facades.Depth), (0, 0, -Facades.Depth / 2), Mint)
        .Prism([(-2.4f, 0), (2.4f, 0), (0, 1.3f)], Facades.Depth, (0, 3.7f, -Facades.Depth / 2), Cream)
        .BothSides(side => side.Box((3.1f, 0.18f, 2.8f), (1.32f, 4.36f, -1.2f), Red, bevel: 0.05f, turn: (0, 0, -28.4f)))
        .Block((4.86f, 0.6f, 0.1f), default, Teal)
        .Target(0.36f, (0, 4.3f, 0.05f), Gold)
        .NameBoard((0, 3.3f, 0), 0.78f)
        .Entrance(CornerDoor, 1.1f, Teal)
        .Add(Fittings.GunRack(1, 2), (0.95f, 1.35f, 0.05f))
        .Awning(4.8f, (0, 2.65f, 0), Red)
        .Add(Plants.WindowBox(), (0.95f, 0.15f, 0.35f), scale: 1.3f)
        .Add(Plants.Palm(), (-2.75f, 0, 0.3f));

    /// <summary>
    /// The green ground-floor band is 6.1 wide against the wall's 6, so it wraps the corners
    /// instead of sharing a plane with them. What hangs on the band starts about 0.05 further
    /// forward to stay clear of its face.
    /// </summary>
    private static Model Store() => new Model()
        .House(6, 5.2f, Brick.Darker(0.2f), Stone)
        .Add(Walls.Brickwork(6, 5.2f))
        .Block((6.1f, 2.75f, 0.1f), default, Forest)
        .Entrance(0, 1.3f, Cream)
        .BothSides(side => side.Awning(2.1f, (1.95f, 2.55f, 0.05f), Forest).Add(Plants.WindowBox(), (1.95f, 0, 0.35f), scale: 1.3f))
        .Add(Fittings.GunRack(3, 4), (1.95f, 1.25f, 0.06f))
        .Add(Fittings.GunRack(5, 6), (-1.95f, 1.25f, 0.06f))
        .NameBoard((0, 3.3f, 0.05f), 0.92f)
        .Across(4, 4.4f, (wall, x, _) => wall.Sash(0.95f, 1, (x, 4.45f, 0.01f), Cream, Sky))
        .Arch((2, 0.9f, 0.3f), (0, 5.46f, -0.05f), Stone)
        .Target(0.36f, (0, 5.85f, 0.14f), Gold);

    /// <summary>
    /// The two houses meet at x = 0.5: the left one spans -3.1 to 0.5 and the right one 0.5 to 3.1.
    /// The tower's target is five discs, shrinking from radius 1 to 0.24, each 0.01 in front of the
    /// last so that the smaller ones stay visible. Canopy parts are placed relative to ClubDoor and
    /// follow the door if it moves.
    /// </summary>
    private static Model NeonClub() => new Model()
        .House(3.6f, 4.4f, Night, Violet, x: -1.3f)
        .House(2.6f, 5.6f, Plum, Pink, x: 1.8f)
        .Entrance(ClubDoor, 1.3f, Pink)
        .Block((2.5f, 0.3f, 0.7f), (ClubDoor + 0.1f, 2.35f, 0.35f), Night, bevel: 0.06f)
        .Across(8, 2.2f, (canopy, x, _) => canopy.Spot(0.07f, (ClubDoor + 0.1f + x, 2.5f, 0.7f), Lamplight, finish: Finish.Glowing))
        .NameBoard((-1.2f, 3.45f, 0.05f), 0.9f)
        .Repeat(2, (wall, i) => wall.Panel(3.4f, 0.09f, (-1.3f, 2.65f + 1.55f * i, 0), Neon, finish: Finish.Glowing))
        .Across(2, 1.6f, (wall, x, i) => wall
            .Wheel(0.68f, 0.12f, (x - 1.4f, 1.45f, 0.05f), i == 0 ? Neon : Pink, sides: 16)
            .Spot(0.56f, (x - 1.4f, 1.45f, 0.11f), Royal, sides: 16, Finish.Glowing)
            .PaintedStar(0.42f, (x - 1.4f, 1.45f, 0.12f), Lamplight))
        .Repeat(5, (tower, i) => tower.Spot(
            1 - 0.19f * i, (1.85f, 4.3f, 0.01f * i), i % 2 == 1 ? Night : i == 2 ? Neon : Pink, sides: 20, Finish.Glowing))
        .Across(3, 2.2f, (roof, x, i) => roof
            .Strut((x - 1.3f, 4.6f, -0.3f), (x - 1.3f, 5.2f, -0.3f), 0.04f, Steel)
            .Star(0.42f + 0.16f * (i % 2), 0.14f, (x - 1.3f, 5.35f + 0.2f * (i % 2), -0.3f), i == 1 ? Gold : Neon))
        .Carpet(ClubDoor, Violet);

    /// <summary>
    /// Heights build on each other: the main drum starts at 4.4 and is 0.5 tall, so its dome starts
    /// at 4.9. On the side turrets 4.4 + 0.7 gives 5.1, and the flagpole starts at 5.7, slightly
    /// inside the dome's top at 5.8, so no gap shows.
    /// </summary>
    private static Model Palace() => new Model()
        .House(6.2f, 4.2f, Marble, Gold)
        .Drum(1.3f, 0.5f, (0, 4.4f, -1.2f), Marble, sides: 16)
        .Dome((2.8f, 1.25f, 2.6f), (0, 4.9f, -1.2f), Gold, sides: 16)
        .Star(0.34f, 0.12f, (0, 6.4f, -1.2f), Red)
        .Entrance(0, 1.4f, Gold)
        .Sunburst(0.75f, (0, 2.1f, 0.08f), Gold, Velvet)
        .NameBoard((0, 3.6f, 0.2f), 1)
        .BothSides(side => side
            .Pillar(0.2f, 3, (1.2f, 0, 0.3f), Marble, Gold)
            .Pillar(0.2f, 4.2f, (2.85f, 0, 0.3f), Marble, Gold)
            .Sash(0.9f, 1.6f, (2.02f, 1.45f, 0), Gold, Lamplight)
            .Awning(1.1f, (2.02f, 2.6f, 0), Velvet)
            .Drum(0.5f, 0.7f, (2.5f, 4.4f, -0.5f), Marble, sides: 10)
            .Dome((1.2f, 0.7f, 1.2f), (2.5f, 5.1f, -0.5f), Gold)
            .Strut((2.5f, 5.7f, -0.5f), (2.5f, 6.6f, -0.5f), 0.035f, Brass)
            .Prism([(0, 0), (-0.7f, 0.2f), (0, 0.4f)], 0.04f, (2.5f, 6.2f, -0.5f), Velvet))
        .Carpet(0, Velvet);

    /// <summary>
    /// The gold strip is 0.2 wider than the coloured one above it, leaving a 0.1 trim along each
    /// long side.
    /// </summary>
    private static Model Carpet(this Model model, float x, Color color) => model
        .Inlay(1.7f, 1.7f, (x, 0.01f, 1.2f), Gold)
        .Inlay(1.5f, 1.7f, (x, 0.02f, 1.2f), color);
}
