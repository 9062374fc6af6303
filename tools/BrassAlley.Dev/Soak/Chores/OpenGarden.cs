/*
 * Brings the roadblock into view, taps it and then the button that opens the garden, all in one
 * move, until the save says the garden is open.
 */
namespace BrassAlley.Dev;

/// <summary>Once the garden's wait is over, taps its roadblock and opens it.</summary>
public sealed class OpenGarden : IChore
{
    private readonly Backoff retry = new(20);

    public bool TryDo(RobotPlayer player)
    {
        var saved = Player.Instance;
        if (!saved.CanOpenGarden || saved.HasOpenGarden || retry.IsWaiting
            || MapManager.Instance.worldController.facilityDic.GetValueOrDefault("Roadblock") is not { } roadblock)
        {
            return false;
        }

        try
        {
            player.Game.LookAt(roadblock).Tap(roadblock).Wait(0.5).Tap("OpenBtn").Wait(0.5);
        }
        catch (DriveException)
        {
            // Only a failed try starts the wait, and it still counts as this turn's move.
            retry.Start();
        }

        return true;
    }
}
