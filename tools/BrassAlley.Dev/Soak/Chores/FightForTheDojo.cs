namespace BrassAlley.Dev;

/// <summary>
/// Fights the dojo's next main task once its strongest free clerks, with henchmen, can beat the gang, and otherwise one of
/// the day's tasks that they can beat. Between fights it keeps the training places full, strongest clerks first, and it
/// comes back to the venue afterwards.
/// </summary>
public sealed class FightForTheDojo : IChore
{
    private const double PanelSeconds = 0.5;
    private const double LongestFight = 240;
    private const int MostTapsOut = 8;

    // A player glances at a fight now and then; a look at every frame would cost more than the fight.
    private const double LookEvery = 0.25;

    // A margin over the gang: both sides lose strength at the same pace, so the stronger side wins, but not by a hair.
    private const float Margin = 1.05f;

    private static readonly string[] WaysOut = ["closeBtn", "CloseBtn", "btnClose", "exitBtn"];

    private readonly Backoff fightRetry = new(300);
    private readonly Backoff trainingRetry = new(300);

    private static WarInfoUIController Prep => Global.Controller<WarInfoUIController>();

    private static WarClerkShowController Roster => Global.Controller<WarClerkShowController>();

    private static DCFitnessController Training => Global.Controller<DCFitnessController>();

    private static DaoChangMapModel Dojo => DaoChangMapModel.Instance;

    private static CustomerSaver Fighters => MapManager.Instance.rolesController.customerSaver;

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (BoxingView.Present is not null)
        {
            GoBackToTheVenue(game);
            return true;
        }

        // Whether the venue is free to leave is looked at last: it takes a sight of the whole screen.
        if (!MapManager.Instance.Owns(Efacility.daoChang))
        {
            return false;
        }

        if (!fightRetry.IsWaiting && NextFight() is { } fight && game.CanTap("btnFit"))
        {
            fightRetry.Start();
            Fight(game, fight.Task, fight.Team);
            return true;
        }

        if (!trainingRetry.IsWaiting && FreePlaces().Any() && Trainees().Any() && game.CanTap("btnFit"))
        {
            trainingRetry.Start();
            Train(game);
            return true;
        }

        return false;
    }

    /// <summary>A clerk's fight value as the pre-fight panel counts it.</summary>
    private static int Strength(int id) => Roster.GetCurrentClerkFightValue(id, false);

    // What a clerk can reach with every level of training: those are worth training first.
    private static int Promise(int id) => Roster.GetClerkFightValue(id, Training.model.maxStudyLevel);

    private static bool IsFree(int id) => !Roster.IsClerkRest(id, false) && !Training.IsClerkStudy(id, false);

    private static IEnumerable<int> FreeClerks() => Fighters.listClerkFightData.Select(fighter => fighter.id).Where(IsFree);

    // The strongest free clerks for a fight of so many, and their strength with every henchman it can pay.
    private static (List<int> Team, int Total) BestTeam(DojoData row)
    {
        var team = FreeClerks().OrderByDescending(Strength).Take(row.popNum).ToList();
        var clerks = team.Sum(Strength);
        var henchmen = Enumerable.Range(0, WarInfoUIModel.playerMaxLittleNum + 1)
            .LastOrDefault(count => WarInfoUIModel.GetLittlePrice(count, row.cost) * 2 <= Player.Instance.Money);
        return (team, WarInfoUIModel.TotalFightValue(clerks, henchmen));
    }

    // The main task when it can be won, and otherwise the richest of today's tasks that can.
    private static (int Task, List<int> Team)? NextFight()
    {
        var tasks = ConfigManager.Get<DojoLevelConfig>();
        if (tasks.GetDojoData(Dojo.curMainTaskID) is { levType: DaoChangMapModel.MainType } main
            && BestTeam(main) is { Team.Count: > 0 } mainTeam
            && mainTeam.Total >= main.combat * Margin && Player.Instance.Money >= 2 * main.cost)
        {
            return (main.id, mainTeam.Team);
        }

        return Dojo.dailyTask.Values.Where(daily => !daily.isFinish && Player.Instance.Money >= 2 * daily.dojoData.cost)
            .Select(daily => (daily.id, daily.combat, Best: BestTeam(daily.dojoData)))
            .Where(daily => daily.Best.Team.Count > 0 && daily.Best.Total >= daily.combat * Margin)
            .OrderByDescending(daily => daily.combat).Select(daily => ((int, List<int>)?)(daily.id, daily.Best.Team)).FirstOrDefault();
    }

    private static void Fight(GameDriver game, int task, List<int> team)
    {
        try
        {
            game.VisitTownMap();
            if (!Dojo.dCTaskViews.ContainsKey(task))
            {
                throw new DriveException("The dojo's map did not open.");
            }

            game.PrepareFight(task);
            foreach (var (slot, id) in team.Index())
            {
                game.Tap($"slot{slot}").Wait(PanelSeconds);
                PickFromRoster(game, id);
            }

            var view = Prep.View ?? throw new DriveException("The panel before the fight did not open.");
            for (var henchmen = 0; henchmen < WarInfoUIModel.playerMaxLittleNum && view.Total < Prep.enemyFightValue * Margin
                 && Player.Instance.Money > WarInfoUIModel.GetLittlePrice(view.playerLittleNum + 1, Prep.currentConfigData!.cost) * 2; henchmen++)
            {
                game.Tap("BtnAddLittle").Wait(0.1);
            }

            if (view.Total < Prep.enemyFightValue * Margin)
            {
                throw new DriveException("The team is not strong enough yet.");
            }

            game.Tap("BtnFight").WaitUntil(
                () => game.Shows(nameof(ShopRewardsTip)) || Prep.View is null && DaoChangMapView.Instance is { Node.Active: true }, LongestFight, LookEvery);
            game.Wait(2).Tap(Screen.Size / 2).Wait(0.5).Tap(Screen.Size / 2).Wait(1);
        }
        catch (DriveException)
        {
            // Something came up; the popups are closed and the venue is found again below.
        }

        GoBackToTheVenue(game);
    }

    // Taps a clerk's card in the open roster, scrolling to it first; closes the roster if the card cannot be tapped.
    private static void PickFromRoster(GameDriver game, int id)
    {
        if (Roster.View is not { } roster)
        {
            return;
        }

        var position = roster.arrCanShowID.IndexOf(id) + 1;
        if (position > 0)
        {
            roster.scrScrollVeiw.ScrollTo(position);
            game.Frame();
        }

        if (position > 0 && roster.dicItem.GetValueOrDefault(id)?.button is { } card && game.Sight.TapPointOf(card.Node) is { } point)
        {
            game.Tap(point).Wait(PanelSeconds);
        }
        else
        {
            game.Tap(roster.closeBtn).Wait(PanelSeconds);
        }
    }

    private static IEnumerable<int> FreePlaces() => Enumerable.Range(0, Math.Min(Training.CurrentOpenPosCount, Player.Instance.arrClerkStudy.Length))
        .Where(place => Player.Instance.arrClerkStudy[place] <= 0);

    private static IEnumerable<int> Trainees() => FreeClerks().Where(id => !Training.IsStudyMax(id)).OrderByDescending(Promise);

    // Puts the most promising free clerks into the free training places, which make them stronger in an hour a level.
    private static void Train(GameDriver game)
    {
        try
        {
            game.VisitTraining();
            foreach (var (place, id) in FreePlaces().Zip(Trainees()).ToList())
            {
                if (game.CanTap($"place{place}"))
                {
                    game.Tap($"place{place}").Wait(PanelSeconds);
                    PickFromRoster(game, id);
                }
            }
        }
        catch (DriveException)
        {
            // The popups' own chore closes what was left open.
        }

        GoBackToTheVenue(game);
    }

    // By the popups' close buttons, then the dojo's exit, as a player leaves.
    private static void GoBackToTheVenue(GameDriver game)
    {
        for (var taps = 0; taps < MostTapsOut && BoxingView.Present is not null; taps++)
        {
            var sight = game.Sight;
            var ways = sight.Taps().Select(tap => (Rank: Array.IndexOf(WaysOut, sight.NameOf(tap.Node)), tap.Point)).Where(way => way.Rank >= 0);
            if (!ways.Any())
            {
                return;
            }

            game.Tap(ways.MinBy(way => way.Rank).Point).Wait(1);
        }
    }
}
