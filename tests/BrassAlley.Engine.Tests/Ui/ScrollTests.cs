/*
 * Builds scroll views 600 units square, feeds them pointer drags, flings and wheel input, and
 * checks where their positions come to rest. Scroll makes the view and its content; Drag and Send
 * supply the input, and Run lets time pass so that coasting and snapping can finish. The recycling
 * and paged lists are components added beside a ScrollView or on its own kind of node, and are
 * checked through the same positions.
 */
namespace BrassAlley.Engine.Tests.Ui;

public class ScrollTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_list_coasts_after_a_fling_follows_the_wheel_and_stops_at_its_ends()
    {
        var list = Scroll(Root, Axis.Vertical, new Node("content").Sized(height: 5000));
        Drag(Middle, new Vector2(0, 50), new Vector2(0, 100), new Vector2(0, 150));
        Assert.InRange(list.Position, 150, 200);
        Run(3);
        Assert.InRange(list.Position, 250, 1000);

        Send(new InputEvent.Wheel(-100));
        Run(1);
        // The wheel asks for far more than is left, so the position stops at content less view:
        // 5000 - 600 = 4400.
        Assert.Equal(4400, list.Position);
        list.Content.Rect.Height = 100;
        Run();
        Assert.Equal(0, list.Position);
    }

    [Theory]
    [InlineData(-20, 60, false)]
    [InlineData(-60, 20, true)]
    public void Of_two_nested_lists_the_first_movement_chooses_one_for_the_whole_drag(float x, float y, bool isInner)
    {
        var outer = Scroll(Root, Axis.Vertical, new Node("content").Sized(height: 900));
        var inner = Scroll(outer.Content, Axis.Horizontal, new Node("content").Sized(5000));
        Drag(Middle, new Vector2(x, y), new Vector2(-200, 200));
        // Both cases end at the same offset, (-200, 200), so only the first movement can decide
        // between the lists.
        Assert.Equal((isInner, !isInner), (inner.Position > 0, outer.Position > 0));
    }

    [Fact]
    public void A_recycling_list_makes_only_the_cells_that_show()
    {
        var scroll = Scroll(Root, Axis.Vertical, new Node("content"));
        var list = scroll.Node.Add(new RecyclingList(() => new Node("cell"), cellHeight: 200) { Columns = 2 });
        list.Show(1001, (cell, position) => cell.Name = $"{position}");
        list.ScrollTo(1001);

        // At two columns, 1001 sits alone in the last row, so the three rows of 200 that fill the
        // view hold 997 to 1001. Order sorts the names as text, which puts "1000" before "997".
        Assert.Equal(["1000", "1001", "997", "998", "999"], scroll.Content.Children.Where(c => c.Active).Select(c => c.Name).Order());
        Assert.InRange(scroll.Content.Children.Count, 5, 8);
        AssertNear(ScreenPoint(scroll, Anchor.BottomLeft), ScreenPoint(list.CellAt(1001)!, Anchor.BottomLeft));
    }

    [Fact]
    public void A_paged_list_comes_to_rest_on_the_next_page()
    {
        var content = new Node("content").Sized(1800);
        var pages = Node.Spawn("pages", Root).Sized(600, 600).With(content).Add(new PagedList(content));
        Drag(Middle, new Vector2(-100, 0), new Vector2(-250, 0));
        Run(1);
        // The drag covers 250 of 600, less than half a page, and still moves on to page 1, counted
        // from zero.
        Assert.Equal((1, 600, 3), (pages.Page, pages.Position, pages.PageCount));
    }

    private static ScrollView Scroll(Node parent, Axis axis, Node content) =>
        Node.Spawn("scroll", parent).Sized(600, 600).With(content).Add(new ScrollView(axis, content));
}
