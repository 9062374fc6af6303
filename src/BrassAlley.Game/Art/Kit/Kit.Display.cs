namespace BrassAlley.Game.Art;

public static partial class Kit
{
    /// <summary>Shows a finished text, or a "Text_" key that is then kept in the player's language.</summary>
    public static Label Say(this Label label, string textOrKey)
    {
        var localized = label.Node.Get<LocalizationText>();
        if (textOrKey.StartsWith(LanguageConfigData.Text, StringComparison.Ordinal))
        {
            (localized ?? label.Node.Add(new LocalizationText())).KeyString = textOrKey;
            label.Text = Localization.Get(textOrKey);
        }
        else
        {
            localized?.KeyString = LanguageConfigData.Text;
            label.Text = textOrKey;
        }

        return label;
    }

    /// <summary>One line, which shrinks to fit. The text may be a "Text_" key, as everywhere in the kit.</summary>
    public static Label Label(string text = "", TextStyle? style = null, Align align = Align.Start) =>
        new Node("label").Add(new Label(style ?? TextStyles.Heading) { Align = align, InlineSprites = Icons.Get }).Say(text);

    public static Label CenteredLabel(string text = "", TextStyle? style = null) => Label(text, style, Align.Center);

    public static Label Title(string text = "") => CenteredLabel(text, TextStyles.Title).Named("title");

    /// <summary>Text that wraps. It is as tall as it needs, or shrinks if it is given a height.</summary>
    public static Label Paragraph(string text = "", TextStyle? style = null, Align align = Align.Center)
    {
        var label = Label(text, style ?? TextStyles.Body, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>A sprite fitted into a square, or into the given width and height.</summary>
    public static Image Picture(Sprite? sprite, float width, float? height = null) =>
        new Node("picture").Add(new Image { Sprite = sprite }).Sized(width, height ?? width);

    /// <summary>A picture on a coloured ground.</summary>
    public static Box Tile(Image picture, BoxStyle? style = null) => Panel(style ?? BoxStyles.Tile, 10, picture).Named("tile");

    /// <summary>An icon and a figure, for cards and prices.</summary>
    public static KitAmount Amount(Sprite? icon, string text = "", TextStyle? style = null, Align along = Align.Start)
    {
        var label = Label(text, style ?? TextStyles.Amount);
        var image = Picture(icon, label.Style.Size * 1.3f);
        return Row(10, along, image, label).Named("amount").Add(new KitAmount(image, label));
    }

    /// <summary>A dark pill with an icon over its left end: a currency or a countdown over the world.</summary>
    public static KitAmount Counter(Sprite? icon, float width = 236)
    {
        var label = CenteredLabel("0", TextStyles.OnColor).Stretched(new Insets(76, 0, 18, 0));
        var image = Picture(icon, 84).Pinned(Anchor.Left, -6);
        return Box(BoxStyles.Pill).Named("counter").Sized(width, 68).With(label, image).Node.Add(new KitAmount(image, label));
    }

    public static KitBar Bar(Color? color = null, float height = 46)
    {
        var fill = Box(KitBar.FillStyle(color ?? Palette.Leaf)).Named("fill").Stretched(7);
        var label = CenteredLabel("", TextStyles.SmallOnColor with { Size = 32 }).Stretched((12, 0));
        return Box(BoxStyles.Pill with { OutlineWidth = 5 }).Named("bar").Sized(height: height).With(fill, label).Node
            .Add(new KitBar(fill, label) { Value = 0 });
    }

    /// <summary>A small coloured pill with a word on it, such as a level or "New".</summary>
    public static Box Tag(Label label, Color color) => Panel(BoxStyles.Inked(color, radius: 100, ink: 4), (20, 3), label).Named("tag");

    public static Box Tag(string text, Color color) => Tag(CenteredLabel(text, TextStyles.SmallOnColor with { Size = 30 }), color);

    /// <summary>The red dot that asks for attention, pinned to its parent's top right corner and hidden at first.</summary>
    public static Node Badge() => Box(BoxStyles.Inked(Palette.Red.Lighter(0.1f), radius: 24) with { Gloss = 0.4f }).Named("badge")
        .Sized(46, 46).Pinned(Anchor.TopRight, -12, -12, Anchor.Center).Plus(new Pulse()).Hidden();

    /// <summary>A speech bubble around its children. Its origin is the tip of its tail.</summary>
    public static Node Bubble(params IEnumerable<Node> children)
    {
        var body = Panel(BoxStyles.Bubble, (18, 14), children);
        body.BlocksPointer = false;
        return Column(-8, Align.Center, body, Picture(Icons.Get("kit/tail"), 44, 32)).Named("bubble").Pinned(Anchor.Center, pivot: Anchor.Bottom);
    }

    /// <summary>Says why a list is empty. Put it beside the list, and show one or the other.</summary>
    public static Node EmptyNote(string text) => Column(
        Spacer(), Picture(Icons.Get("kit/empty"), 220), Paragraph(text, TextStyles.Body with { Color = Palette.Taupe }), Spacer())
        .Named("empty").Grow();

    /// <summary>Slowly turning rays, to pin behind a prize.</summary>
    public static Image Rays(float size, Color? color = null)
    {
        var rays = Picture(Icons.Get("kit/rays"), size).Named("rays").Pinned(Anchor.Center).Plus(new Spin { Speed = new Vector3(0, 0, -18) });
        rays.Color = color ?? Palette.Gold;
        return rays;
    }

    /// <summary>A coloured stage with turning rays, for the star of a popup. Its children are centred unless they are pinned.</summary>
    public static Box Showcase(Color color, float height, params IEnumerable<Node> children) =>
        Box(BoxStyles.TileOf(color.Lighter(0.35f))).Named("showcase").Sized(height: height)
            .With(Holder("stage", [Rays(1100, Palette.White), .. children]).Stretched(4).Plus(new Clipper { Radius = 18 }));

    /// <summary>A burst of confetti from its parent's middle, each time it is shown.</summary>
    public static Particles Confetti() => new Node("confetti").Pinned(Anchor.Center).Add(new Particles
    {
        Burst = 70,
        Shape = ParticleShape.Confetti,
        Colors = [Palette.Gold, Palette.Red, Palette.Teal, Palette.Diamond, Palette.Pink, Palette.Leaf],
        Life = (1.4f, 2.2f),
        Speed = (500, 1900),
        Cone = 75,
        Drag = 2.6f,
        Gravity = 520,
        Size = (24, 38),
        Spin = (-300, 300),
    });

    /// <summary>A moving 3D model inside a panel. The model faces +z; <paramref name="viewHeight"/> is in its own units.</summary>
    public static Image LiveModel(Node model, float width, float height, Vector3 lookAt, float viewHeight, float pitch = 14, float yaw = -20)
    {
        const float distance = 30;
        var texture = new RenderTexture(model.Name, new Vector2(width, height));
        var camera = new Node("camera").Turned(pitch, 180 + yaw)
            .Add(new Camera { Target = texture, OrthographicSize = viewHeight / 2, Layers = Layers.Preview });
        camera.Node.LocalPosition = lookAt - camera.Node.Forward * distance;
        camera.Subject = Holder("stage", model, camera).OnLayer(Layers.Preview);
        return Picture(texture, width, height).Plus(new Companion(camera.Subject));
    }
}
