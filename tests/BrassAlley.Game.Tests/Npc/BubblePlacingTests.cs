/*
 * Checks that bubbles, clerk tags and rising sums stay readable where they would run off the
 * screen or cover one another. The tests place a speaker or tag, let the game run so that the
 * layout settles, and then compare rectangles. Screen checks project box edges through the camera,
 * while overlap checks compare min and max corners taken in one common space. The inherited Game
 * and World supply the running venue, and Tag, Pill and Overlap serve the tests about crowded tags
 * and sums.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class BubblePlacingTests : CustomerTests
{
    /// <summary>
    /// The number is the speaker's place as a share of the view's width: 0.02 is just inside the
    /// left edge, and -0.3 and 1.3 are well outside.
    /// </summary>
    [Theory]
    [InlineData(0.02f, true)]
    [InlineData(0.98f, true)]
    [InlineData(-0.3f, false)]
    [InlineData(1.3f, false)]
    public void A_line_said_at_the_edge_of_the_screen_shows_whole_and_stays_over_its_speaker(float across, bool showsWhole)
    {
        // A customer who waits at the showcase stands still.
        var customer = WaitingCustomer();
        customer.npcBehavior.ChangeState(E_Behavior.MakeComplaints, "A line long enough to need the whole width of a bubble");
        Game.Wait(0.5);

        var camera = World.m_Camera;
        var feet = customer.View.Node.Position;
        // Projecting a point one unit to the right gives the pixels per world unit, which turns a
        // wanted screen place into a shift. With a view 1000 wide, feet at 500 and 100 pixels a
        // unit, 0.02 asks for (20 - 500) / 100 = -4.8 units.
        var perUnit = camera.WorldToScreen(feet + Vector3.UnitX).X - camera.WorldToScreen(feet).X;
        customer.View.Node.Position = feet + Vector3.UnitX * ((camera.ViewSize.X * across - camera.WorldToScreen(feet).X) / perUnit);
        Game.Frame();
        // This confirms that the shift landed where intended before anything is concluded from the
        // bubble.
        Assert.Equal(camera.ViewSize.X * across, camera.WorldToScreen(customer.View.Node.Position).X, 10f);

        var body = customer.npcBehavior.GetTypeBehaviorObj(E_Behavior.MakeComplaints)!.GetInChildren<Box>()!.Node.Rect;
        var (left, right) = (camera.WorldToScreen(body.WorldPoint(Anchor.Left)).X, camera.WorldToScreen(body.WorldPoint(Anchor.Right)).X);
        (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
        // The bubble may slide but must still span its speaker. For a speaker off the screen that
        // rules out showing whole, which is why those rows expect false.
        Assert.InRange(camera.ViewSize.X * across, left, right);
        Assert.Equal(showsWhole, left >= 0 && right <= camera.ViewSize.X);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.98f)]
    public void A_clerks_tag_at_the_edge_of_the_screen_slides_in_along_the_clerk_and_shows_whole(float across)
    {
        var camera = World.m_Camera;
        // Tags live in canvas coordinates, so a point goes from canvas to world and only then to
        // the screen.
        double ScreenX(Vector3 onCanvas) => camera.WorldToScreen(World.canvas.ToWorld(onCanvas)).X;
        var perUnit = ScreenX(Vector3.UnitX) - ScreenX(Vector3.Zero);
        var head = Vector3.UnitX * (float)((camera.ViewSize.X * across - ScreenX(Vector3.Zero)) / perUnit);
        // Put there from elsewhere, as a tag that follows a walking clerk is.
        var tag = Tag(Vector3.Zero);
        Game.Wait(0.5);

        ScreenEdges.Place(camera, tag, tag.GetInChildren<Box>()!.Node, head, keepOver: 8, margin: 4);
        Game.Frame();

        var body = tag.GetInChildren<Box>()!.Node.Rect;
        var (left, right) = (camera.WorldToScreen(body.WorldPoint(Anchor.Left)).X, camera.WorldToScreen(body.WorldPoint(Anchor.Right)).X);
        (left, right) = (MathF.Min(left, right), MathF.Max(left, right));
        Assert.True(left >= 0 && right <= camera.ViewSize.X, $"{left} to {right}");
        // The head must lie at least 8 pixels inside both ends of the tag, matching the keepOver
        // passed above.
        Assert.InRange(ScreenX(head), left + 8, right - 8);
        // Without a shift the checks above could pass on a tag that fitted anyway; this proves
        // that it was moved.
        Assert.NotEqual(head.X, tag.LocalPosition.X);
    }

    [Fact]
    public void Tags_of_clerks_standing_close_are_stacked_instead_of_covering_each_other()
    {
        // Three clerks side by side, a little apart, and one who stands far off.
        Vector3[] heads = [new(0, 0, 0), new(30, 12, 0), new(-20, 24, 0), new(2000, 0, 0)];
        var tags = heads.Select(Tag).ToList();

        Game.Frame();

        var pills = tags.Select(Pill).ToList();
        // Starting j at i + 1 compares each pair once and never a tag with itself.
        for (var i = 0; i < pills.Count; i++)
        {
            for (var j = i + 1; j < pills.Count; j++)
            {
                Assert.False(Overlap(pills[i], pills[j]), $"tags {i} and {j} overlap");
            }
        }

        // The first tag and the distant one have no reason to move and keep their exact places;
        // only crowded ones are shifted.
        Assert.Equal(heads[0], tags[0].LocalPosition);
        Assert.Equal(heads[3], tags[3].LocalPosition);
        // Stacking may change the height only, so a tag stays in line with its clerk.
        Assert.All(tags.Zip(heads), pair => Assert.Equal(pair.Second.X, pair.First.LocalPosition.X));
    }

    [Fact]
    public void A_collected_sum_rises_beside_a_line_instead_of_through_it()
    {
        var head = World.CellToWorld(new Cell(10, 10)) + Vector3.UnitY * 1.7f;
        var line = NpcBehaviorControl.CreateBehavior("makeComplaints", 1);
        line.GetInChildren<Label>()!.Text = "Is this a range or a rubbish tip?";
        line.LocalPosition = World.OnCanvas(head);
        Game.Wait(0.5);

        // The sum starts 0.6 below the point the bubble hangs from, so a straight rise would carry
        // it through the text.
        World.CreatNum(head - Vector3.UnitY * 0.6f, 850);
        var number = World.GetEffects("num")![^1];
        var sum = number.GetInChildren<Label>()!;
        var body = line.GetInChildren<Box>()!.Node.Rect;
        // Checking frame by frame catches a crossing in the middle of the rise, which a look at
        // the end position would miss.
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Frame();
            var middle = World.canvas.ToLocal(sum.Rect.WorldCenter);
            // Unlimited width measures the text on one line. The scale is read again in each
            // frame, so the box follows a number that grows or shrinks.
            var half = sum.Measure(float.PositiveInfinity) * number.LocalScale.X / 2;
            var (a, b) = (World.canvas.ToLocal(body.WorldPoint(Anchor.BottomLeft)), World.canvas.ToLocal(body.WorldPoint(Anchor.TopRight)));
            // Corners are sorted per axis because Overlap needs Min below Max, whichever way round
            // the conversion returns them.
            var bubble = (Min: new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), Max: new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
            Assert.False(Overlap((new(middle.X - half.X, middle.Y - half.Y), new(middle.X + half.X, middle.Y + half.Y)), bubble), $"frame {frame}");
        }
    }

    private static Node Tag(Vector3 head)
    {
        var tag = NpcBehaviorControl.CreateBehavior("clerkState", BaseBehavior.UsualScale);
        tag.GetInChildren<KitAmount>()!.Text = "Text_BubbleWork";
        tag.LocalPosition = head;
        return tag;
    }

    private static (Vector2 Min, Vector2 Max) Pill(Node tag)
    {
        // The pill is the parent of the amount's node, so its rectangle covers the tag's
        // background and not just the text.
        var pill = tag.GetInChildren<KitAmount>()!.Node.Parent!;
        var (a, b) = (pill.Rect.WorldPoint(Anchor.BottomLeft), pill.Rect.WorldPoint(Anchor.TopRight));
        return (Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)), Vector2.Max(new(a.X, a.Y), new(b.X, b.Y)));
    }

    /// <summary>
    /// Strict comparisons let boxes touch: spans 0 to 10 and 10 to 20 do not overlap, 0 to 10 and 9
    /// to 20 do. Both axes have to overlap for a true result.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
