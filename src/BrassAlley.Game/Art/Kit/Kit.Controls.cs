namespace BrassAlley.Game.Art;

public static partial class Kit
{
    private const float ButtonHeight = 108;
    private const float NarrowestButton = 220;

    /// <summary>A button with a text, an icon or both. With an icon and a figure, it is a price.</summary>
    public static KitButton Button(string? text = "", ButtonStyle? style = null, Sprite? icon = null)
    {
        style ??= ButtonStyle.Buy;
        var label = text is null ? null : CenteredLabel(text, style.Text);
        var image = icon is null ? null : Picture(icon, 58);
        var content = Row(12, Align.Center, new Node?[] { image, label }.OfType<Node>());
        return Pressable(style, content, (26, 0), label, image).Sized(height: ButtonHeight).AtLeast(NarrowestButton);
    }

    /// <summary>A price button that says first what the price buys: the word, then the icon and the figure in its label.</summary>
    public static KitButton PriceButton(Label word, Sprite? icon = null)
    {
        var button = Button(icon: icon ?? KitIcons.Gold);
        button.Label.Node.Parent!.With(word);
        word.Node.SiblingIndex = 0;
        return button;
    }

    /// <summary>A small square button with only an icon.</summary>
    public static KitButton IconButton(Sprite? icon, ButtonStyle? style = null, float size = 104)
    {
        var image = Picture(icon, size * 0.54f);
        return Pressable(style ?? ButtonStyle.Select, CenteredRow(image), 0, null, image).Sized(size, size);
    }

    /// <summary>The red cross, pinned to its parent's top right corner.</summary>
    public static KitButton CloseButton() =>
        IconButton(KitIcons.Close, ButtonStyle.Close).Named("close").Pinned(Anchor.TopRight, 14, 42);

    /// <summary>A large picture with a caption across its foot: the buttons of the main screen.</summary>
    public static KitButton TileButton(Sprite? picture, string caption, float size = 190)
    {
        var image = Picture(picture, size * 0.78f).Pinned(Anchor.Top, y: -size * 0.04f);
        var label = CenteredLabel(caption, TextStyles.SmallOnColor).Spanning(Anchor.Bottom, y: 8, sideMargin: 4);
        return Pressable(ButtonStyle.Tile, Holder("content", image, label), 0, label, image).Sized(size, size);
    }

    /// <summary>A card that is pressed as a whole, around a column of children.</summary>
    public static KitButton CardButton(params IEnumerable<Node> children) =>
        Pressable(ButtonStyle.Card, Column(8, Align.Stretch, children), (16, 20), null, null);

    /// <summary>Makes anything a button without changing its looks.</summary>
    public static Button Tappable(Node content) => content.Add(new Button());

    public static KitTab Tab(string text)
    {
        var label = CenteredLabel(text, ButtonStyle.Quiet.Text);
        var content = CenteredRow(label);
        var face = Face(ButtonStyle.Quiet, content, (18, 0)).Named("tab").Sized(height: 100);
        return face.Node.Add(new KitTab(face, content, label));
    }

    /// <summary>A row of tabs of equal width that exclude each other; the first is chosen.</summary>
    public static Node Tabs(params IReadOnlyList<KitTab> tabs)
    {
        Engine.Ui.Toggle.Exclusive(tabs);
        tabs[0].SetQuietly(true);
        return Row(tabs.Select(tab => tab.Grow().Node)).Named("tabs");
    }

    public static KitSwitch Toggle()
    {
        var knob = Knob();
        var track = Box(BoxStyles.Pill).Sized(156, 72);
        return Holder("toggle", track, knob).Sized(168, 92).Add(new KitSwitch(track, knob));
    }

    public static KitSlider Slider()
    {
        var (bar, knob) = (Bar(Palette.Teal, height: 36).Spanning(Anchor.Center), Knob());
        return Holder("slider", bar, knob).Sized(height: 92).Add(new KitSlider(bar, knob));
    }

    public static TextField Field(string placeholder, int maxLength = 24)
    {
        var label = Label("", TextStyles.Heading with { MinScale = 0.4f }).Stretched((28, 0));
        var hint = Label(placeholder, TextStyles.Body with { Color = Palette.Grey }).Named("placeholder").Stretched((34, 0));
        return Box(BoxStyles.Field).Named("field").Sized(height: 104).With(hint, label).Node
            .Add(new TextField(label, hint) { MaxLength = maxLength });
    }

    private static Node Knob() => Box(BoxStyles.Raised(Palette.Cream, radius: 42) with { Lip = 8, Gloss = 0 }).Named("knob").Sized(84, 84);

    private static Box Face(ButtonStyle style, Node content, Insets padding) => Holder("button", content.Grow())
        .Plus(new Stack(Axis.Vertical) { Padding = padding, Across = Align.Stretch })
        .Add(new Box(style.Face) { BlocksPointer = true });

    private static KitButton Pressable(ButtonStyle style, Node content, Insets padding, Label? label, Image? icon)
    {
        var face = Face(style, content, padding);
        return face.Node.Add(new KitButton(face, content, label, icon, style));
    }
}
