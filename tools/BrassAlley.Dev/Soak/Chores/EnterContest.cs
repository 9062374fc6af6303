namespace BrassAlley.Dev;

/// <summary>Opens the venue contest when it can be entered or has a result; the popup's own buttons do the rest.</summary>
public sealed class EnterContest : IChore
{
    private readonly Backoff retry = new(60);

    public bool TryDo(RobotPlayer player)
    {
        if (retry.IsWaiting || (Player.Instance.IsRank && !HotelSelectionModel.Instance.IsResult) || !player.Game.CanTap("btnHotelSelection"))
        {
            return false;
        }

        retry.Start();
        player.Game.Tap("btnHotelSelection").Wait(0.5);
        return true;
    }
}
