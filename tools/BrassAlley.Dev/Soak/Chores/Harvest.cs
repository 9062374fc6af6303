namespace BrassAlley.Dev;

/// <summary>Once a minute, taps the garden's nursery, its hot spring and its flower bed, whose popups pay out the leaves.</summary>
public sealed class Harvest : IChore
{

    private static readonly string[] Sites = ["miaopu", "lutianwenquan", "huayuan"];

    private readonly Backoff round = new(60);
    private int site;

    public bool TryDo(RobotPlayer player)
    {
        var world = MapManager.Instance.worldController;
        if (!Player.Instance.HasOpenGarden || round.IsWaiting)
        {
            return false;
        }

        var name = Sites[site++ % Sites.Length];
        if (site % Sites.Length == 0)
        {
            round.Start();
        }

        if (world.facilityDic.GetValueOrDefault(name) is not { IsActiveInScene: true } facility)
        {
            return false;
        }

        try
        {
            player.Game.LookAt(facility).Tap(facility).Wait(0.5);
        }
        catch (DriveException)
        {
            // Out of sight, or covered; it is tried again next time round.
        }

        return true;
    }
}
