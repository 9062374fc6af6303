namespace BrassAlley.Dev;

/// <summary>Gets rid of whatever covers the venue: by its way out if it has one, and otherwise by trying its buttons in turn.</summary>
public sealed class ClosePopups : IChore
{
    private const int TriesOfWayOut = 4;

    private static readonly string[] WaysOut = ["close", "cancel", "skip", "BG"];

    private int tries;

    public bool TryDo(RobotPlayer player)
    {
        var sight = player.Game.Sight;
        if (sight.Middle is not { } cover || cover.Camera != GameScene.Instance.MainCamera)
        {
            tries = 0;
            return false;
        }

        // Where each button can be reached is dear to find, so it is found in the order of the ways out, and only as far
        // as needed.
        var taps = sight.Inputs().OrderBy(node => RankOf(sight.NameOf(node))).Select(sight.TapPointOf).Where(point => point is not null);
        var turn = tries++ / TriesOfWayOut;
        var tap = taps.Skip(turn).FirstOrDefault();
        if (tap is null && taps.ToList() is { Count: > 0 } all)
        {
            tap = all[turn % all.Count];
        }

        if (tap is { } point)
        {
            player.Game.Tap(point);
        }

        return true;
    }

    private static int RankOf(string name) => WaysOut.TakeWhile(word => !name.Contains(word, StringComparison.OrdinalIgnoreCase)).Count();
}
