/*
 * Checks where layout puts rectangles and how labels measure, wrap, shrink and clip their text.
 * Nodes are built under the scene root and read back at once, without running a frame, so a
 * reading has to bring the layout up to date itself. Expected text sizes are mostly measured from
 * other labels in the same style, which keeps them free of the font's own numbers.
 */
namespace BrassAlley.Engine.Tests.Ui;

public class LayoutTests : EngineTest
{
    private const string Words = "a few words that need more than one line";

    [Fact]
    public void Anchors_tie_a_rectangle_to_its_parent()
    {
        var frame = Node.Spawn("frame", Root).Stretched(new Insets(10, 20, 30, 40));
        var corner = Node.Spawn("corner", frame).Sized(100, 50).Pinned(Anchor.TopRight, -5, -5);
        // On a screen of 1080 by 1920 the corner is at 1080 - 30 - 5 = 1045 and 1920 - 20 - 5 =
        // 1895. Without the margin, and moved 100 to the left, it is at 975 and 1915.
        AssertNear(new Vector2(1045, 1895), ScreenPoint(corner, Anchor.TopRight));

        corner.LocalPosition -= new Vector3(100, 0, 0);
        frame.Rect.Margin = 0;
        AssertNear(new Vector2(975, 1915), ScreenPoint(corner, Anchor.TopRight));
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_closes_up_behind_a_hidden_child()
    {
        Node fixedChild = new Node("fixed").Sized(100, 60), one = new Node("one").Grow(), three = new Node("three").Grow(3);
        var row = new Node("row").Plus(new Stack(Axis.Horizontal) { Gap = 10, Padding = 20 }).Sized(560).With(fixedChild, one, three);
        Root.With(new Node("column").Plus(new Stack(Axis.Vertical)).With(row, new Node("below").Sized(10, 100)));

        // The very first reading, from the bottom of the tree, is already the final one.
        AssertNear(new Vector2(330, 1010), ScreenPoint(fixedChild));
        // Of 560, the padding takes 40, the two gaps 20 and the fixed child 100; the 400 left are
        // shared 1 to 3.
        Assert.Equal((100, 300), (one.Rect.Size.X, three.Rect.Size.X));
        fixedChild.Active = false;
        // The row starts at (1080 - 560) / 2 = 260, and its padding brings the first visible child
        // to 280.
        Assert.Equal(280, ScreenPoint(one, Anchor.Left).X, tolerance: 0.01f);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_says_that_it_is_clipped()
    {
        var label = Node.Spawn("label", Root).Sized(300).Add(new Label(new TextStyle(40, Color.Black)) { Text = Words, Wraps = true });
        Assert.InRange(label.Rect.Size.Y, 150, 250);

        // At 70 percent of its height the text can still shrink to fit; at 30 it cannot.
        label.Rect.Height = label.Rect.Size.Y * 0.7f;
        Assert.False(label.IsClipped);
        label.Rect.Height = 30;
        Assert.True(label.IsClipped);
    }

    /// <summary>
    /// A "&lt;" that opens no whole tag stays as text even where tags are read.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <3 <b", true, "red <3 <b")]
    [InlineData("<color=#FF0000>red</color>", false, "<color=#FF0000>red</color>")]
    public void Tags_are_read_only_where_they_are_wanted(string text, bool readsTags, string shown) =>
        Assert.Equal(shown, new Label(new TextStyle(40, Color.Black)) { Text = text, ReadsTags = readsTags }.PlainText);

    /// <summary>
    /// The room fits fullLine, which would leave 九。 alone in the first case, so 八 moves down with
    /// it. In the second 九十。 is enough for a line. In the third the break is in the text itself and
    /// is kept. In the last, "slot" joins the 8.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八九。", "一二三四五六七八", "一二三四五六七")]
    [InlineData("一二三四五六七八九十。", "一二三四五六七八", "一二三四五六七八")]
    [InlineData("一二三四五六七八\n九。", "一二三四五六七八", "一二三四五六七八")]
    [InlineData("Unlock clerk slot 8", "Unlock clerk slot", "Unlock clerk")]
    public void A_wrapped_paragraph_does_not_end_on_one_character(string text, string fullLine, string widestLine)
    {
        var style = new TextStyle(40, Color.Black);
        var room = new Label(style) { Text = fullLine }.Measure(float.PositiveInfinity).X + 1;
        var wrapped = new Label(style) { Text = text, Wraps = true }.Measure(room);
        var line = new Label(style) { Text = widestLine }.Measure(float.PositiveInfinity);

        Assert.Equal(line.X, wrapped.X, tolerance: 0.5f);
        Assert.Equal(2 * line.Y, wrapped.Y, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_name_that_must_not_break_stays_on_one_line(bool breaksIdeographs, int lines)
    {
        const string name = "寒霜海尔加";
        var style = new TextStyle(40, Color.Black);
        var line = new Label(style) { Text = name }.Measure(float.PositiveInfinity);
        var label = new Label(style) { Text = name, Wraps = true, BreaksIdeographs = breaksIdeographs };
        // Too narrow for the name at full size but high enough for two lines, so only
        // BreaksIdeographs decides the count.
        Node.Spawn("name", Root).Sized(line.X * 0.8f, line.Y * 2.2f).Add(label);

        Assert.Equal(lines, label.LineCount);
    }
}
