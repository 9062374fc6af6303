/*
 * Checks two quick lookups against slow ones: HitMap against a UiHits search at each point, and a
 * Sight's remembered tap points against Sight.TapPoint. The panel is opened before the map or
 * sight is built, so that they describe the screen under test.
 */
namespace BrassAlley.Game.Tests;

/// <summary>A sight answers once a frame from what it remembers, and must answer as the game's own hit testing does.</summary>
public sealed class SightTests : IDisposable
{
    private const int GridStep = 24;

    private readonly GameDriver game = TestGame.Start(Stage.Full);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("btnFit")]
    [InlineData("btnMenu")]
    [InlineData("btnCustomer")]
    public void The_map_of_the_screen_hits_what_a_search_hits(string? panel)
    {
        Open(panel);
        var map = new HitMap();
        // The extra step takes in both edges: a width of 240 gives 11 columns, from 0 to 240.
        var points = from x in Enumerable.Range(0, Screen.Width / GridStep + 1)
                     from y in Enumerable.Range(0, Screen.Height / GridStep + 1)
                     select new Vector2(x * GridStep, y * GridStep);
        var hits = points.Select(point => (Point: point, Searched: UiHits.At(point), Mapped: map.At(point))).ToList();

        // Mismatches are turned into text so that a failure lists the points with both paths.
        Assert.Empty(hits.Where(hit => hit.Searched != hit.Mapped).Select(hit => $"{hit.Point}: {Name(hit.Searched)} / {Name(hit.Mapped)}"));
        Assert.Contains(hits, hit => hit.Searched is not null);
        // Without a panel some points must hit nothing; an open panel must leave no such gap.
        Assert.Equal(panel is null, hits.Any(hit => hit.Searched is null));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("btnFit")]
    [InlineData("btnCustomer")]
    public void A_sight_finds_and_reaches_what_a_fresh_look_at_each_node_does(string? panel)
    {
        Open(panel);
        var sight = new Sight();
        var inputs = sight.Inputs();

        Assert.All(inputs, node => Assert.Equal(Sight.TapPoint(node), sight.TapPointOf(node)));
        // Both kinds must occur, or the comparison above could pass on nulls alone.
        Assert.Contains(inputs, node => sight.TapPointOf(node) is null);
        Assert.Contains(inputs, node => sight.TapPointOf(node) is not null);

        // Each node goes by the name of the first field that holds it, and is found by that name.
        var names = inputs.Select(node => (Node: node, Name: sight.NameOf(node))).ToList();
        Assert.Contains(names, named => named.Name != named.Node.Name);
        // A new Sight does the search, so the result can't lean on names the first one has stored.
        Assert.All(names, named => Assert.Contains(named.Node, new Sight().Find(named.Name)));
    }

    private void Open(string? panel)
    {
        if (panel is not null)
        {
            game.Tap(panel).Wait(1);
        }
    }

    private static string Name(UiHit? hit) => hit?.Graphic.Node.Path ?? "nothing";
}
