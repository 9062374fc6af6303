namespace BrassAlley.Game.Data;

// The time away, which the cash box and the garden pay for at the start. It counts from the last save of the run before,
// so that a crash, like a quit, pays for the time that the game did not run and for no second that it did.
public sealed partial record Player
{
    // Until the start has paid for the time away, a save leaves the moment that it counts from as it was.
    private bool isTimeAwayPaid;

    /// <summary>Whether the game has run before, so that there is a time away to pay for.</summary>
    public bool HasBeenAway => !isTimeAwayPaid && LastRan != 0;

    /// <summary>How long the game has not run, until the start has paid for it. A clock that was put back counts as 0.</summary>
    public long SecondsAway => HasBeenAway ? Math.Max(0, SecondsNow - LastRan) : 0;

    // A save from before saves were stamped counts from the last quit.
    private long LastRan => lastSaveTime != 0 ? lastSaveTime : lastPlayerTime;

    private static long SecondsNow => DateTimeToUnixTimestamp(Clock.Now);

    /// <summary>Ends the time away once all have been paid for it, and saves: from then on every save stamps its time.</summary>
    public void SettleTimeAway()
    {
        isTimeAwayPaid = true;
        SavePlayerData();
    }

    // A save behind the loading bar, before the time away has been paid for, would wipe it out.
    private void StampSave()
    {
        if (isTimeAwayPaid)
        {
            lastSaveTime = SecondsNow;
        }
    }
}
