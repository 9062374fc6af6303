namespace BrassAlley.Dev;

/// <summary>Gets rid of whatever covers the venue: by its way out if it has one, and otherwise by trying its buttons in turn.</summary>
public sealed class ClosePopups : IChore
{
    private const int TriesOfWayOut = 4;

    private static readonly string[] WaysOut = ["close", "cancel", "skip", "BG"];

    private int tries;

    public bool TryDo(RobotPlayer player)
    {
        if (UiHits.At(Screen.Size / 2) is not { } cover || cover.Camera != GameScene.Instance.MainCamera)
        {
            tries = 0;
            return false;
        }

        var sight = new Sight();
        var taps = sight.Taps().OrderBy(tap => RankOf(sight.NameOf(tap.Node))).ToList();
        if (taps.Count > 0)
        {
            player.Game.Tap(taps[tries++ / TriesOfWayOut % taps.Count].Point);
        }

        return true;
    }

    private static int RankOf(string name) => WaysOut.TakeWhile(word => !name.Contains(word, StringComparison.OrdinalIgnoreCase)).Count();
}
