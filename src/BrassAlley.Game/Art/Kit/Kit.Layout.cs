namespace BrassAlley.Game.Art;

/// <summary>
/// The pieces that every screen is made of. Sizes are design units (the screen is 1080 x 1920). A piece is as large as
/// its content unless it is <c>Sized</c>, told to <c>Grow</c>, or <c>Stretched</c>; see <see cref="Placement"/>.
/// </summary>
public static partial class Kit
{
    public const float Gap = 20;
    public const float DialogWidth = 1000;

    /// <summary>The name of a modal view's <see cref="Backdrop"/>, which hides what lies behind the view.</summary>
    public const string BackdropName = "BG";

    private const float TallestDialog = 1560;
    private const float ListOverhang = 14;

    /// <summary>The root of a view that covers the screen and lets clicks through where it has nothing.</summary>
    public static Node Screen(params IEnumerable<Node> children) => new Node("screen").Stretched().With(children);

    /// <summary>A plain node for things that are pinned, or that lie on top of each other.</summary>
    public static Node Holder(string name, params IEnumerable<Node> children) => new Node(name).Sized().With(children);

    /// <summary>Children side by side, centred on one line.</summary>
    public static Node Row(params IEnumerable<Node> children) => Row(Gap, Align.Start, children);

    /// <param name="along">Where the children sit when none grows; <see cref="Align.Stretch"/> pushes them apart.</param>
    public static Node Row(float gap, Align along, params IEnumerable<Node> children) =>
        Holder("row", children).Plus(new Stack(Axis.Horizontal) { Gap = gap, Along = along });

    public static Node CenteredRow(params IEnumerable<Node> children) => Row(Gap, Align.Center, children);

    /// <summary>Children one below the other, each as wide as the column unless it has a width of its own.</summary>
    public static Node Column(params IEnumerable<Node> children) => Column(Gap, Align.Stretch, children);

    /// <param name="across">Where the children sit from left to right.</param>
    public static Node Column(float gap, Align across, params IEnumerable<Node> children) =>
        Holder("column", children).Plus(new Stack(Axis.Vertical) { Gap = gap, Across = across });

    public static Node Grid(int columns, params IEnumerable<Node> children) =>
        Holder("grid", children).Plus(new Grid(columns) { Gap = Gap });

    /// <summary>Takes up the spare room in a row or a column.</summary>
    public static Node Spacer() => new Node("spacer").Grow();

    /// <summary>A box with nothing in it yet.</summary>
    public static Box Box(BoxStyle style) => new Node("box").Add(new Box(style));

    /// <summary>A box around a column of children. It keeps clicks from what lies behind.</summary>
    public static Box Panel(BoxStyle style, Insets padding, params IEnumerable<Node> children)
    {
        var stack = new Stack(Axis.Vertical)
        {
            Gap = Gap,
            Padding = padding with { Bottom = padding.Bottom + style.Lip },
            Across = Align.Stretch,
            Along = Align.Center,
        };
        return Holder("panel", children).Plus(stack).Add(new Box(style) { BlocksPointer = true });
    }

    /// <summary>A white card around a row of children: a list's entry.</summary>
    public static Box Card(params IEnumerable<Node> children) => Panel(BoxStyles.Card, (20, 18), Row(children).Grow()).Named("card");

    /// <summary>A hollow in the page around a column of children.</summary>
    public static Box Well(params IEnumerable<Node> children) => Panel(BoxStyles.Well, 24, children).Named("well");

    /// <summary>Darkens the screen and takes its clicks. It overhangs so far that a view can shrink without showing its edge.</summary>
    public static Box Backdrop(float darkness = 0.66f) =>
        new Node(BackdropName).Add(new Box(new BoxStyle(Palette.Ink)) { Alpha = darkness, BlocksPointer = true }).Stretched(-Engine.Screen.Height);

    /// <summary>A whole modal view: backdrop, frame, title plate, close button, and a column of content.</summary>
    public static Node Dialog(string title, out KitButton close, params IEnumerable<Node> content) =>
        Screen(Backdrop(), Frame(Title(title), content).With(close = CloseButton()));

    /// <summary>A dialog without a close button.</summary>
    public static Node Dialog(string title, params IEnumerable<Node> content) => Screen(Backdrop(), Frame(Title(title), content));

    /// <summary>A dialog of the greatest height, for tabs and lists; let the list <c>Grow</c>.</summary>
    public static Node TallDialog(string title, out KitButton close, params IEnumerable<Node> content) =>
        Screen(Backdrop(), Frame(Title(title), content).Sized(height: TallestDialog).With(close = CloseButton()));

    /// <summary>The wooden frame alone, as tall as its content, with a red plate for its title.</summary>
    public static Box Frame(Label title, params IEnumerable<Node> content)
    {
        var page = Panel(BoxStyles.Page, 28, Column(content).Grow()).Named("page").Grow();
        var plate = Panel(BoxStyles.Raised(Palette.Red, radius: 34), (56, 16), title).Named("plate").AtLeast(480, 124).AtMost(720);
        return Panel(BoxStyles.Frame, new Insets(28, 88, 28, 26), page).Named("frame")
            .Sized(DialogWidth).AtMost(height: TallestDialog).Pinned(Anchor.Center, y: -30)
            .With(Nail(Anchor.TopLeft, 52), Nail(Anchor.TopRight, -52), plate.Pinned(Anchor.Top, y: 58));

        static Node Nail(Vector2 corner, float x) =>
            Box(BoxStyles.Inked(Palette.Gold, radius: 14, ink: 4)).Sized(26, 26).Pinned(corner, x, -48, Anchor.Center);
    }

    /// <summary>A scrolling column of children, for lists that are short or uneven. Add more to its <c>Content</c>.</summary>
    public static ScrollView Scroll(params IEnumerable<Node> children) => Scrolling(Axis.Vertical, Column(16, Align.Stretch, children)).Grow();

    /// <summary>A row that scrolls sideways.</summary>
    public static ScrollView Strip(params IEnumerable<Node> children) => Scrolling(Axis.Horizontal, Row(children));

    /// <summary>A scrolling list of equal cells that makes only the visible ones.</summary>
    public static RecyclingList List(Func<Node> makeCell, float cellHeight, int columns = 1) =>
        Scrolling(Axis.Vertical, new Node("content")).Grow().Node.Add(new RecyclingList(makeCell, cellHeight) { Columns = columns, Gap = 16 });

    /// <summary>Pages that are turned sideways, each of the given width.</summary>
    public static PagedList Pages(float width, params IEnumerable<Node> pages)
    {
        var content = Row(0, Align.Start, pages.Select(page => page.Sized(width)));
        return Holder("pages", content).Sized(width).Add(new PagedList(content));
    }

    private static ScrollView Scrolling(Axis axis, Node content)
    {
        // Badges stick out at the sides of a list; at its ends, the cut has to be clean.
        var overhang = axis == Axis.Vertical ? new Insets(ListOverhang + 6, 0, ListOverhang + 6, 0) : (0, ListOverhang);
        var scroll = Holder("scroll", content.Named("content")).Plus(new Clipper { Overhang = overhang }).Add(new ScrollView(axis, content));
        return axis == Axis.Horizontal ? scroll : scroll.Plus(new Drawing((painter, size) => DrawThumb(painter, size, scroll)));
    }

    private static void DrawThumb(Painter painter, Vector2 size, ScrollView scroll)
    {
        if (scroll.MaxPosition > 1)
        {
            var length = MathF.Max(60, size.Y * size.Y / (size.Y + scroll.MaxPosition));
            var top = (size.Y - length) * scroll.Position / scroll.MaxPosition;
            painter.FillBox(new Vector2(size.X + 7, top), new Vector2(9, length), 5, Palette.Wood.WithAlpha(0.6f));
        }
    }
}
