namespace BrassAlley.Dev;

/// <summary>Opens the venue contest when it can be entered or has a result; the popup's own buttons do the rest.</summary>
public sealed class EnterContest : IChore
{
    private const double RetrySeconds = 60;

    private double next;

    public bool TryDo(RobotPlayer player)
    {
        if (Clock.RealTime < next && next - Clock.RealTime <= RetrySeconds
            || (Player.Instance.IsRank && !HotelSelectionModel.Instance.IsResult) || !player.Game.CanTap("btnHotelSelection"))
        {
            return false;
        }

        next = Clock.RealTime + RetrySeconds;
        player.Game.Tap("btnHotelSelection").Wait(0.5);
        return true;
    }
}
