namespace BrassAlley.Dev;

/// <summary>
/// Fights the dojo's next main task once the clerks who are free, with henchmen, can match the gang, and comes back
/// to the venue afterwards. A fight it cannot win yet is left for later.
/// </summary>
public sealed class FightForTheDojo : IChore
{
    private const double PanelSeconds = 0.5;
    private const double LongestFight = 240;
    private const int MostHenchmen = 5;
    private const int MostTapsOut = 8;

    // A margin over the gang, which the odds call high from fifteen percent.
    private const float Margin = 1.15f;

    private static readonly string[] WaysOut = ["closeBtn", "CloseBtn", "btnClose", "exitBtn"];

    private readonly Backoff retry = new(300);

    private static WarInfoUIController Prep => Global.Controller<WarInfoUIController>();

    private static WarClerkShowController Roster => Global.Controller<WarClerkShowController>();

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (BoxingView.Present is not null)
        {
            GoBackToTheVenue(game);
            return true;
        }

        var dojo = DaoChangMapModel.Instance;
        if (!MapManager.Instance.Owns(Efacility.daoChang) || retry.IsWaiting || !game.CanTap("btnFit")
            || ConfigManager.Get<DojoLevelConfig>().GetDojoData(dojo.curMainTaskID) is not { levType: DaoChangMapModel.MainType } task
            || Player.Instance.Money < 2 * task.cost)
        {
            return false;
        }

        retry.Start();
        try
        {
            game.VisitTownMap().PrepareFight(dojo.curMainTaskID);
            for (var slot = 0; slot < task.popNum; slot++)
            {
                game.Tap($"slot{slot}").Wait(PanelSeconds);
                if (Roster.View?.GetFirstClerkPos()?.button is not { } clerk || Sight.TapPoint(clerk.Node) is not { } point)
                {
                    // Everyone is resting, training or on the team already.
                    if (Roster.View?.closeBtn is { } close)
                    {
                        game.Tap(close).Wait(PanelSeconds);
                    }

                    break;
                }

                game.Tap(point).Wait(PanelSeconds);
            }

            var view = Prep.View ?? throw new DriveException("The panel before the fight did not open.");
            for (var henchmen = 0; henchmen < MostHenchmen && view.Total < task.combat * Margin && Player.Instance.Money > view.Price * 2; henchmen++)
            {
                game.Tap("BtnAddLittle").Wait(0.1);
            }

            if (view.Total < task.combat * Margin)
            {
                GoBackToTheVenue(game);
                Train(game);
                throw new DriveException("The team is not strong enough yet.");
            }

            game.Tap("BtnFight").WaitUntil(() => game.Shows(nameof(ShopRewardsTip)) || Prep.View is null && DaoChangMapView.Instance is { Node.Active: true }, LongestFight);
            game.Wait(2).Tap(Screen.Size / 2).Wait(0.5).Tap(Screen.Size / 2).Wait(1);
        }
        catch (DriveException)
        {
            // Not strong enough, or something came up; the popups are closed and the venue is found again below.
        }

        GoBackToTheVenue(game);
        return true;
    }

    // Puts clerks into the free training places, which make them stronger in an hour or more.
    private static void Train(GameDriver game)
    {
        var training = Global.Controller<DCFitnessController>();
        var places = Player.Instance.arrClerkStudy;
        game.VisitTraining();
        for (var place = 0; place < training.CurrentOpenPosCount && place < places.Length; place++)
        {
            if (places[place] < 0 && game.CanTap($"place{place}"))
            {
                game.Tap($"place{place}").Wait(PanelSeconds);
                if (Roster.View?.GetFirstClerkPos()?.button is { } clerk && Sight.TapPoint(clerk.Node) is { } point)
                {
                    game.Tap(point).Wait(PanelSeconds);
                }
            }
        }

        GoBackToTheVenue(game);
    }

    // By the popups' close buttons, then the dojo's exit, as a player leaves.
    private static void GoBackToTheVenue(GameDriver game)
    {
        for (var taps = 0; taps < MostTapsOut && BoxingView.Present is not null; taps++)
        {
            var sight = new Sight();
            var ways = sight.Taps().Select(tap => (Rank: Array.IndexOf(WaysOut, sight.NameOf(tap.Node)), tap.Point)).Where(way => way.Rank >= 0);
            if (!ways.Any())
            {
                return;
            }

            game.Tap(ways.MinBy(way => way.Rank).Point).Wait(1);
        }
    }
}
