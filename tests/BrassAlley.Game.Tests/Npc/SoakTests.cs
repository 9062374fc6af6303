/*
 * Runs a full venue for minutes of game time under different robots and reads their reports.
 * SoakRun and MonkeyRun do the playing, and the robot's chores decide what gets done. Nobody
 * arrives by default, so a test that needs customers starts the arrivals or admits someone itself.
 * LockWatch, which looks for a player who can tap nothing, is also tried alone.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class SoakTests() : CustomerTests(Stage.Full)
{
    [Fact]
    public void A_full_venue_runs_for_ten_minutes_without_a_hitch()
    {
        // The base class starts the game without arrivals, so the waves must be started here or
        // there would be nobody to serve.
        Map.StartRoutine(Map.IECreatRole());
        var gold = Player.Instance.Money;

        var report = new SoakRun(Game, RobotPlayer.Shopkeeper(Game)).Play(TimeSpan.FromMinutes(10));

        Assert.Empty(report.Errors);
        Assert.Empty(report.Stuck);
        Assert.True(report.Served > Map.CreateNPCNum / 2, $"Only {report.Served} of {Map.CreateNPCNum} were served.");
        Assert.True(Player.Instance.Money > gold);
    }

    [Fact]
    public void The_owner_wins_the_dojos_first_task_with_a_free_clerk_and_fills_every_training_place()
    {
        var dojo = DaoChangMapModel.Instance;
        Assert.Equal(1, dojo.curMainTaskID);

        var report = new SoakRun(Game, new RobotPlayer(Game, new ClosePopups(), new FightForTheDojo())).Play(TimeSpan.FromMinutes(3));

        Assert.Empty(report.Errors);
        Assert.True(dojo.curMainTaskID > 1, "The first main task was not won.");
        // Only the places open at the end are checked. An id of zero or less means an empty place,
        // and the ids must differ because a clerk cannot train in two places.
        var places = Player.Instance.arrClerkStudy.Take(Global.Controller<DCFitnessController>().CurrentOpenPosCount).ToList();
        Assert.All(places, id => Assert.True(id > 0, $"A training place stayed empty: {string.Join(", ", places)}."));
        Assert.Equal(places.Count, places.Distinct().Count());
    }

    [Fact]
    public void A_careless_player_breaks_nothing_and_the_saves_bring_the_game_back()
    {
        var report = new MonkeyRun(Game, seed: 3).Play(TimeSpan.FromMinutes(3));

        Assert.True(report.IsClean, string.Join('\n', [.. report.Errors, .. report.Stuck, .. report.Locks, report.SaveProblem]));
        Assert.Contains("tap anywhere", report.Moves.Keys);
    }

    [Fact]
    public void A_cover_that_takes_every_tap_locks_the_player_out_once_it_has_stood_for_half_a_minute()
    {
        var watch = new LockWatch();
        // This look at 0 seconds, before the cover exists, is the last one that finds the screen
        // free.
        watch.Look(played: 0, new Sight());
        var cover = new Node("Cover").Stretched().Plus(new HitArea());
        cover.SetParent(Global.Inst.TopUIRoot);
        Game.Frame();

        // The seconds are handed in, so nothing needs to be waited for. Exactly LockedSeconds
        // after the free look is not yet a lock, but one second more is.
        watch.Look(played: LockWatch.LockedSeconds, new Sight());
        Assert.Empty(watch.Locks);
        watch.Look(played: LockWatch.LockedSeconds + 1, new Sight());
        Assert.Single(watch.Locks);

        cover.Destroy();
        Game.Frame();
        watch.Look(played: 100, new Sight());
        Assert.Single(watch.Locks);
        Assert.Contains("MainUI", watch.Views);
    }

    [Fact]
    public void A_customer_who_is_shut_out_counts_as_stuck()
    {
        Map.aStar.RemoveMapSize(ServiceCell(Efacility.门口));
        Game.Admit();

        // The robot has no chores, so nothing it does can free the customer.
        Assert.Single(new SoakRun(Game, new RobotPlayer(Game)).Play(TimeSpan.FromMinutes(2.1)).Stuck);
    }
}
