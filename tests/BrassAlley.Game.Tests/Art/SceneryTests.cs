/*
 * Proves that opaque scenery leaves no hole in the area the camera pans over. It lays a grid of
 * points over that area, strikes out those that lie in a solid triangle of an active child of the
 * scenery, and expects none to remain.
 */
namespace BrassAlley.Game.Tests.Art;

public sealed class SceneryTests
{
    private const float HalfHeight = 9, Step = 0.1f;

    [Fact]
    public void The_background_shows_nowhere_between_the_ends_of_the_pan()
    {
        using var game = TestGame.Start();
        var bare = Samples(new Vector2(FloorPlan.LeftEnd, -HalfHeight), new Vector2(FloorPlan.GardenEnd, HalfHeight)).ToHashSet();

        foreach (var area in Scenery.Build(out _, out _).Children.Where(node => node.Active))
        {
            foreach (var corners in SolidTriangles(area))
            {
                bare.ExceptWith(Samples(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
                    .Where(point => Covers(corners, point)));
            }
        }

        Assert.Empty(bare);
    }

    /// <summary>
    /// Only the first SolidCount indices count as cover; a node without a mesh gives no triangles.
    /// </summary>
    private static IEnumerable<Vector2[]> SolidTriangles(Node node) => node.Get<ModelView>()?.Mesh is { } mesh
        ? mesh.Indices[..mesh.SolidCount].ToArray().Select(index => node.ToWorld(mesh.Vertices.Span[index].Position).XY).Chunk(3)
        : [];

    private static IEnumerable<Vector2> Samples(Vector2 from, Vector2 to) =>
        Steps(from.X, to.X).SelectMany(_ => Steps(from.Y, to.Y), (x, y) => new Vector2(x, y));

    private static IEnumerable<float> Steps(float from, float to)
    {
        // Points are whole multiples of Step, so a triangle's samples equal those in the full grid
        // exactly, as ExceptWith needs. From 0.25 to 0.55 gives steps 3 to 5; a range between two
        // grid lines gives a count of 0.
        var first = (int)MathF.Ceiling(from / Step);
        return Enumerable.Range(first, (int)MathF.Floor(to / Step) - first + 1).Select(step => step * Step);
    }

    private static bool Covers(Vector2[] corners, Vector2 point)
    {
        // A point inside lies on the same side of the three edges, whichever way the corners run,
        // and a point on an edge counts as covered. A triangle without area gives all zeros or
        // mixed signs, so it covers nothing.
        var sides = corners.Select((corner, i) => Vector2.Cross(corners[(i + 1) % 3] - corner, point - corner)).ToArray();
        return sides.All(side => side >= 0) != sides.All(side => side <= 0);
    }
}
