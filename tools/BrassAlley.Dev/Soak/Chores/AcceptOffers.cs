namespace BrassAlley.Dev;

/// <summary>
/// Says yes to what a popup offers: it claims the day's sign-in, repays the creditor, enters the contest, takes the appointments and subscriptions that customers offer, and watches
/// about half of the adverts it is offered, deciding once for each popup. What it turns down is left to
/// <see cref="ClosePopups"/>.
/// </summary>
public sealed class AcceptOffers(int seed) : IChore
{
    // A button that gives nothing yet stays pressable, so each popup gets only a few presses.
    private const int MostPresses = 3;

    private static readonly string[] Yes = ["btnGet", "RepayBtn", "enterBtn", "btnFinish", "btn_Parterre", "SkipBtn", "RestarBtn", "btnOK", "btnAccept"];
    private static readonly string[] Adverts = ["btn_advertise", "adBtn", "btnSeeAd", "BtnPlayVideo", "btnYes", "btn_HotSpring"];

    private readonly Random dice = new(seed);
    private readonly Dictionary<Node, int> presses = [];
    private readonly HashSet<Node> declined = [];

    /// <summary>How many adverts were offered, and how many of them watched.</summary>
    public (int Offered, int Watched) AdvertCount { get; private set; }

    public bool TryDo(RobotPlayer player)
    {
        var sight = player.Game.Sight;
        if (sight.Middle is not { } cover || cover.Camera != GameScene.Instance.MainCamera)
        {
            return false;
        }

        // A popup that is gone is never offered again, and holding its buttons would keep the whole popup in memory.
        declined.RemoveWhere(node => node.IsDestroyed);
        foreach (var node in presses.Keys.Where(node => node.IsDestroyed).ToList())
        {
            presses.Remove(node);
        }

        var taps = sight.Taps(node => Yes.Contains(sight.NameOf(node)) || Adverts.Contains(sight.NameOf(node)))
            .Select(tap => (tap.Node, tap.Point, Name: sight.NameOf(tap.Node))).ToList();
        foreach (var (node, point, name) in taps)
        {
            var isAdvert = Adverts.Contains(name);
            if ((!isAdvert && !Yes.Contains(name)) || declined.Contains(node) || presses.GetValueOrDefault(node) >= MostPresses)
            {
                continue;
            }

            if (isAdvert && presses.GetValueOrDefault(node) == 0)
            {
                AdvertCount = AdvertCount with { Offered = AdvertCount.Offered + 1 };
                if (dice.Next(2) == 0)
                {
                    declined.Add(node);
                    continue;
                }

                AdvertCount = AdvertCount with { Watched = AdvertCount.Watched + 1 };
            }

            presses[node] = presses.GetValueOrDefault(node) + 1;
            player.Game.Tap(point);
            return true;
        }

        return false;
    }
}
