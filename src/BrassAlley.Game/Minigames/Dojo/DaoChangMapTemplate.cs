namespace BrassAlley.Game.Minigames;

/// <summary>The town map, its markers, its popups and their prizes.</summary>
internal static class DaoChangMapTemplate
{
    public const string Path = "Prefab/UI/BoxingUI/DaoChangMapUI";
    public const string DailyPath = "Prefab/UI/BoxingUI/DailyTask";
    public const string DailyFinishPath = "Prefab/UI/BoxingUI/DailyTaskFinish";
    public const string MainPath = "Prefab/UI/BoxingUI/MainTask";
    public const string MainFinishPath = "Prefab/UI/BoxingUI/MainTaskFinish";
    public const string DailyUIPath = "Prefab/UI/BoxingUI/DailyTaskUI";
    public const string DailyFinishUIPath = "Prefab/UI/BoxingUI/DailyTaskFinishUI";
    public const string MainUIPath = "Prefab/UI/BoxingUI/MainTaskUI";
    public const string MainFinishUIPath = "Prefab/UI/BoxingUI/MainTaskFinishUI";
    public const string PrizePath = "Prefab/UI/BoxingUI/Prize";

    private const float MapWidth = 880, MapHeight = 1173;
    private const float Scale = MapWidth / 900;
    private const float PinSize = 64;

    /// <summary>A marker's card: narrower than the gap between two columns of points, and two lines of name tall.</summary>
    private const float MarkerWidth = 236, MarkerHeight = 132;

    /// <summary>How far a marker's middle stands above its point: clear of the pin, with a little air between.</summary>
    public const float MarkerLift = (PinSize / 2) + (MarkerHeight / 2) + 30;

    /// <summary>
    /// The points, in the picture's units from its middle: homes, shops, the park, the market and the docks. A marker
    /// stands above its point, so no point sits under the marker of the point below it.
    /// </summary>
    private static readonly Vector2[] Spots =
    [
        new(-325, 360), new(-10, 360), new(315, 360), new(-325, 120), new(45, 75), new(315, 120),
        new(-325, -170), new(60, -260), new(315, -180),
    ];

    /// <summary>How many points the map has; a main task stands on one of them.</summary>
    public static int PointCount => Spots.Length;

    [Template(Path)]
    public static Node Build(DaoChangMapView view)
    {
        view.eViews = [];
        view.points = new Node("points").Stretched().With(Spots.Select((spot, i) =>
            Kit.Picture(Icons.Get("dojo/pin"), PinSize).Named($"point{i + 1}")
                .Pinned(Anchor.Center, spot.X * Scale, spot.Y * Scale).Node.Add(new MapPoint(spot * Scale)).Node));
        var map = Kit.Holder(
            "map",
            Kit.Picture(Icons.Get("dojo/map"), MapWidth, MapHeight),
            view.points,
            new Node("taskTf").Stretched().With(
                view.finished = new Node("finished").Stretched(),
                view.dailyTask = new Node("daily").Stretched(),
                view.mainTask = new Node("main").Stretched())).Sized(MapWidth, MapHeight);
        view.testAids = Kit.Row(
            view.field = Kit.Field("Text_DojoLevelEntry", maxLength: 3).Sized(260),
            view.TestBtn = Kit.Button("Text_DojoGo", ButtonStyle.Quiet)).Hidden();
        return Kit.Dialog("Text_DojoMapTitle", out view.closeBtn, map, view.testAids)
            .With(view.popups = new Node("popups").Stretched());
    }

    [Template(DailyPath)]
    public static Node Daily(DCTaskView marker) => Marker(marker, Palette.Teal, "dojo/battle", "Text_DojoDaily");

    [Template(MainPath)]
    public static Node Main(DCTaskView marker) => Marker(marker, Palette.Red, "dojo/battle", "Text_DojoMain");

    [Template(DailyFinishPath)]
    public static Node DailyFinished(DCTaskView marker) => Marker(marker, Palette.Grey, "dojo/flag", "Text_DojoDone");

    [Template(MainFinishPath)]
    public static Node MainFinished(DCTaskView marker) => Marker(marker, Palette.Grey, "dojo/flag", "Text_DojoDone");

    [Template(DailyUIPath)]
    public static Node DailyPopup(DCTaskUIView popup) => Popup(popup, isOpen: true, Palette.Teal);

    [Template(MainUIPath)]
    public static Node MainPopup(DCTaskUIView popup) => Popup(popup, isOpen: true, Palette.Red);

    [Template(DailyFinishUIPath)]
    public static Node DailyFinishedPopup(DCTaskUIView popup) => Popup(popup, isOpen: false, Palette.Teal, "Text_DojoWonToday");

    [Template(MainFinishUIPath)]
    public static Node MainFinishedPopup(DCTaskUIView popup) => Popup(popup, isOpen: false, Palette.Red, "Text_DojoWonForGood");

    [Template(PrizePath)]
    public static Node Prize(TaskPrize prize)
    {
        prize.prizeNum = Kit.CenteredLabel("", TextStyles.SmallOnColor).Pinned(Anchor.Bottom, y: 8);
        var tile = Kit.Tile(prize.prizeIcon = Kit.Picture(null, 120)).With(prize.prizeNum);
        return Kit.Column(6, Align.Center, tile, prize.prizeName = Kit.CenteredLabel("", TextStyles.Amount with { Size = 30 }).AtMost(190))
            .Add(prize).Node;
    }

    private static Node Marker(DCTaskView marker, Color color, string icon, string kind)
    {
        var heading = Kit.Row(6, Align.Center,
            Kit.Picture(Icons.Get(icon), 40),
            Kit.Label(kind, TextStyles.SmallOnColor with { Size = 30, Color = Palette.Gold }).AtMost(MarkerWidth - 70));
        marker.label = Kit.Paragraph("", TextStyles.SmallOnColor with { Size = 30, MinScale = 0.7f }).Sized(MarkerWidth - 24, 72);
        var body = Kit.Panel(BoxStyles.Raised(color, radius: 24), (12, 6), Kit.Column(0, Align.Center, heading, marker.label))
            .Sized(MarkerWidth, MarkerHeight);
        marker.taskBtn = Kit.Tappable(body.Node);
        return new Node("marker").With(body.Node.Pinned(Anchor.Center)).Add(marker).Node;
    }

    /// <param name="wonNote">What a finished task's popup says in place of its prizes: a daily comes back, a main task does not.</param>
    private static Node Popup(DCTaskUIView popup, bool isOpen, Color color, string wonNote = "")
    {
        popup.taskName = Kit.Title();
        var frame = Kit.Frame(popup.taskName,
            Kit.Showcase(color, 220, Kit.Picture(Icons.Get(isOpen ? "dojo/battle" : "dojo/flag"), 180)),
            popup.taskInfo = Kit.Paragraph(),
            isOpen ? Kit.Label("Text_DojoPrizes", TextStyles.Heading) : Kit.Paragraph(wonNote, TextStyles.Good),
            popup.prizeParent = Kit.CenteredRow(),
            isOpen ? (popup.goBtn = Kit.Button("Text_DojoGo", ButtonStyle.Buy).Sized(height: 128)).Node : new Node("none"),
            isOpen ? (popup.TestBtn = Kit.Button("Text_DojoTest", ButtonStyle.Quiet)).Node : new Node("none"));
        frame.With(popup.closeBtn = Kit.CloseButton());
        return Kit.Screen(Kit.Backdrop(), frame).Add(popup).Node;
    }
}
