namespace BrassAlley.Dev;

/// <summary>Taps the special visitors who take taps.</summary>
public sealed class MeetVisitors : IChore
{
    // Enough to fill a bar twice. Some visitors stay however often they are tapped, and must not take up the whole day.
    private const int MostTaps = 16;

    // Only the visitors still in the venue: a count kept for one who has left would hold the whole figure for good.
    private readonly Dictionary<NpcView, int> taps = [];

    public bool TryDo(RobotPlayer player)
    {
        foreach (var gone in taps.Keys.Where(view => view.IsDestroyed).ToList())
        {
            taps.Remove(gone);
        }

        var visitor = RobotPlayer.Figures.FirstOrDefault(
            view => view.functionalController is { isClick: true } && taps.GetValueOrDefault(view) < MostTaps);
        if (visitor is null || !player.TapInVenue(visitor))
        {
            return false;
        }

        taps[visitor] = taps.GetValueOrDefault(visitor) + 1;
        return true;
    }
}
