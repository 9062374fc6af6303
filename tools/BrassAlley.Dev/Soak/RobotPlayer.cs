namespace BrassAlley.Dev;

/// <summary>Plays with the pointer alone. It may read the game's state to decide, but changes it only by taps and drags.</summary>
/// <param name="chores">What it attends to, the most pressing first.</param>
public sealed class RobotPlayer(GameDriver game, params IReadOnlyList<IChore> chores)
{
    // In world units from the middle of the screen: what lies further out may be under the main screen's buttons.
    private const float ClearReach = 2.5f;
    private const float LongestDrag = 600;
    private const double GlideSeconds = 0.25;

    // Heights at which to start a drag, since a bubble would take the press.
    private static readonly float[] DragHeights = [1300, 1100, 900, 700, 500];

    /// <summary>Everyone who walks the venue.</summary>
    public static IEnumerable<NpcView> Figures => World.roles.Children.Select(figure => figure.Get<NpcView>()).OfType<NpcView>();

    public GameDriver Game => game;

    private static WorldController World => MapManager.Instance.worldController;

    /// <summary>A player who minds the shop and buys nothing.</summary>
    public static RobotPlayer Shopkeeper(GameDriver game) =>
        new(game, new ClosePopups(), new ServeCustomers(), new MeetVisitors(), new PickUpDrops());

    /// <summary>
    /// A new player who follows the tutorial and the godfather, keeps the diary, gives gifts, hires the customers who like
    /// the shop enough, trains and fights in the dojo, takes about half of the adverts, and minds the shop.
    /// </summary>
    public static RobotPlayer Owner(GameDriver game, int seed) => new(
        game, new FollowTutorial(), new AcceptOffers(seed), new ClosePopups(), new FollowMainTasks(), new FollowGodfather(), new OpenGarden(), new Harvest(), new EnterContest(), new KeepTheDiary(), new GiveGifts(), new HireClerks(), new UpgradeStorefront(), new HandOutFlyers(), new FightForTheDojo(), new BuyWhatIsAffordable(), new ServeCustomers(),
        new MeetVisitors(), new PickUpDrops());

    /// <summary>A line about each tutorial step that it could not get past.</summary>
    public IEnumerable<string> Stuck => chores.OfType<FollowTutorial>().SelectMany(chore => chore.Stuck);

    /// <summary>Does one thing, if there is anything to do.</summary>
    public void Move() => _ = chores.Any(chore => chore.TryDo(this));

    /// <summary>Taps something in the venue, panning to it first. False when it is out of reach.</summary>
    public bool TapInVenue(ISceneObject target)
    {
        PanTo(target.Node.Position.X);
        return Tap(target);
    }

    /// <summary>Taps something, unless it is hidden or covered.</summary>
    public bool Tap(ISceneObject target)
    {
        var point = game.Sight.TapPointOf(target.Node);
        if (point is not null)
        {
            game.Tap(point.Value);
        }

        return point is not null;
    }

    /// <summary>Drags the venue until a world x is near the middle of the screen, or as near as it gets.</summary>
    public void PanTo(float x)
    {
        var pixelsPerUnit = Screen.Height / (2 * World.m_Camera.OrthographicSize);
        for (var before = float.NaN; MathF.Abs(x - World.v_X) > ClearReach && before != World.v_X;)
        {
            before = World.v_X;
            var pull = Math.Clamp((before - Math.Clamp(x, World.x_Min, World.x_Max)) * pixelsPerUnit, -LongestDrag, LongestDrag);
            var starts = DragHeights.Select(y => new Vector2((Screen.Width - pull) / 2, y));
            if (MathF.Abs(pull) > 2 * PointerRouter.DragThreshold && starts.Where(IsBareVenue).Take(1).ToList() is [var start])
            {
                game.Drag(start, start with { X = start.X + pull }).Wait(GlideSeconds);
            }
        }
    }

    private static bool IsBareVenue(Vector2 point) => !WorldController.IsPointerOverUI(Screen.FlipY(point));
}
