/*
 * Builds the scene around the shop as one node tree and keeps the middle free for the storefront
 * itself. Buildings and ground stand still, while clouds and vehicles each get a drift from one
 * side to the other. Every piece passes through the same helper, which gives its model a key under
 * "highStreet/", so piece names must stay distinct. Depth is measured from the shop front at z =
 * 0: towers and clouds lie behind it at negative z, and paving, kerb and road follow in front.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;

namespace BrassAlley.Game.Art;

/// <summary>What surrounds the storefront: neighbours, skyline, pavement and traffic.</summary>
internal static class HighStreet
{
    private const float Width = 11;
    /// <summary>
    /// The paving ends and the asphalt begins at Kerb, so moving it shifts both. Lane is the depth
    /// at which the vehicles drive.
    /// </summary>
    private const float Kerb = 5.9f, Lane = 8.6f;
    /// <summary>
    /// A neighbour 2.8 wide centred here starts at 3.35, which leaves a narrow gap beside a shop
    /// 6.2 wide.
    /// </summary>
    private const float NeighbourX = 4.75f;

    /// <summary>
    /// Phases of i / 3 spread three travellers evenly over one crossing: 0, 1/3 and 2/3.
    /// </summary>
    public static Node Build() => new Node("highStreet")
        .With(Piece("buildings", Buildings), Piece("ground", Ground))
        .With(Enumerable.Range(0, 3).Select(i => Piece("cloud", Cloud).Plus(Crossing(y: 2.1f + 0.3f * i, z: -9, 9, seconds: 70, i / 3f))))
        .With(ParkingDesigns.Vehicles.Skip(1).Select((car, i) => Piece($"car{i}", () => new Model().Add(car(), turn: (0, 90, 0)))
            .Plus(Crossing(y: 0, Lane, reach: 27, seconds: 16, i / 3f))));

    private static Drift Crossing(float y, float z, float reach, float seconds, float phase) =>
        new() { From = new(-reach, y, z), To = new(reach, y, z), Seconds = seconds, Phase = phase };

    private static Node Piece(string name, Func<Model> recipe) => ModelView.Of(name, $"highStreet/{name}", recipe);

    private static Model Buildings() => new Model()
        .Add(Neighbour(4.6f, Coral.Lighter(0.3f), Teal), (NeighbourX, 0, -0.2f))
        .Add(Neighbour(3.9f, Straw, Blue), (-NeighbourX, 0, -0.2f))
        .Across(15, 6.6f, (fence, x, i) => fence.Block((0.44f, 1.5f + 0.1f * (i % 2), 0.08f), (x, 0, -1.6f), Pine.Darker(0.15f)))
        .Add(Plants.Tree(Leaf), (2.5f, 0, -3), scale: 1.1f)
        .Add(Plants.Tree(Forest), (-2.6f, 0, -3.2f))
        .Across(9, 9.6f, (skyline, x, i) => skyline.Add(Tower(2.2f + 1.9f * Groundwork.Noise(i, 3), i), (x, 0, -5.5f - 0.1f * (i % 2))))
        .BothSides(side => side.Add(Street.StreetLamp(), (3.75f, 0, 0.8f), scale: 1.1f));

    private static Model Neighbour(float height, Color wall, Color awning) => new Model()
        .House(2.8f, height, wall, Cream)
        .Sash(2.2f, 1.2f, (0, 1.2f, 0), Cream, Sky)
        .Awning(2.6f, (0, 2.3f, 0), awning)
        .Across(2, 1.3f, (house, x, _) => house.Sash(0.8f, 0.9f, (x, height - 0.75f, 0), Cream, Sky));

    /// <summary>
    /// Windows fill four rows of two: i % 2 picks the column and i / 2 the row. The lowest row sits
    /// 1.9 below the top, so a tower of height 2.2 has it at 0.3, just above the ground.
    /// </summary>
    private static Model Tower(float height, int seed) => new Model()
        .Panel(1.25f, height, (0, height / 2, 0), Blue.Lighter(0.45f + 0.1f * (seed % 2)), finish: Finish.Glowing)
        .Repeat(8, (tower, i) => tower.Panel(
            0.22f, 0.28f, (0.5f * (i % 2) - 0.25f, height - 0.4f - 0.5f * (i / 2), 0.01f), Sky.Lighter(0.4f), finish: Finish.Glowing));

    private static Model Cloud() => new Model().Across(3, 1.1f, (cloud, x, i) =>
        cloud.Egg((1.1f, 0.5f + 0.3f * (i % 2), 0.5f), (x, 0.12f * (i % 2), 0), White, finish: Finish.Glowing));

    /// <summary>
    /// Each layer has its own height, because surfaces at equal height would flicker: grass at
    /// -0.02, paving at -0.01, slabs at 0. The paving runs from z = -0.5 to exactly Kerb. Odd rows
    /// of slabs shift by 0.6 so that their joints do not line up.
    /// </summary>
    private static Model Ground() => new Model()
        .Patch(Width, 5.6f, (0, -0.02f, -2.8f), Grass)
        .Patch(Width, Kerb + 0.5f, (0, -0.01f, Kerb / 2 - 0.25f), Paving.Lighter(0.15f))
        .Repeat(5, (pavement, row) => pavement.Across(10, 10.8f, (slabs, x, i) => slabs.Patch(
            1.14f, 1.08f, (x + 0.6f * (row % 2), 0, 0.6f + 1.16f * row), Paving.Lighter(0.35f + 0.18f * Groundwork.Noise(i, row)))))
        .Across(9, Width - 1, (kerb, x, i) => kerb.Block((1.25f, 0.2f, 0.4f), (x, -0.14f, Kerb), Stone.Darker(0.08f * (i % 2))))
        .Patch(Width, 6, (0, -0.14f, Kerb + 3), Asphalt)
        .Patch(Width, 0.14f, (0, -0.13f, Kerb + 0.7f), Straw)
        .Across(5, 8.8f, (road, x, _) => road.Patch(1.2f, 0.26f, (x, -0.13f, Lane + 0.4f), Cream));
}
