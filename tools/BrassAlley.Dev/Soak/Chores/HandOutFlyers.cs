namespace BrassAlley.Dev;

/// <summary>Once the flyers are back in stock, goes out on the street and hands them all out.</summary>
public sealed class HandOutFlyers : IChore
{
    private const int MostTries = 60;

    private readonly Backoff retry = new(60);

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        var stock = Player.Instance.flyersCurrentNum;
        if (stock < Global.Controller<DisseminateUIController>().GetCurrentFlyersNum() || retry.IsWaiting || !game.CanTap("btnAD"))
        {
            return false;
        }

        retry.Start();
        try
        {
            game.OpenStreet();
            for (var tries = 0; tries < MostTries && StreetScenes.IsOpen && Player.Instance.flyersCurrentNum > 0; tries++)
            {
                if (!game.TryTapPasserBy())
                {
                    game.Wait(1);
                }
            }

            game.Tap("btnClose").Wait(0.5);
        }
        catch (DriveException)
        {
            // A tutorial may have taken over the street; the other chores see to it.
        }

        return true;
    }
}
