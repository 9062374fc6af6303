/*
 * Plays whole days with a robot owner and checks the milestones that such a run reports. The first
 * test lets SoakRun drive a new game from midnight and then reads its report. The second calls
 * Milestones by hand with made-up minutes, so no play is needed.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class DaySoakTests
{
    [Fact]
    public void A_new_players_first_day_gets_through_the_tutorial_to_a_clerk_and_never_runs_dry()
    {
        var midnight = new DateTime(2030, 1, 1);
        // Play begins at the first of the soak's own sittings, counted from the same midnight that
        // PlayDays gets, so both agree on when the day starts.
        using var game = TestGame.Start(new DriveSetup { From = Stage.New, Now = midnight + SoakRun.Sittings[0], KeepsSignIn = true });

        var report = new SoakRun(game, RobotPlayer.Owner(game, seed: 1)).PlayDays(1, midnight);

        Assert.Empty(report.Errors);
        Assert.Empty(report.Stuck);
        var milestones = report.Milestones!;
        Assert.Empty(milestones.Faults);
        Assert.Contains("tutorial finished", milestones.Reached.Keys);
        Assert.Contains("first clerk at work", milestones.Reached.Keys);
        Assert.True(milestones.LongestWait < 3, $"Nothing to buy or claim for {milestones.LongestWait:0.0} minutes.");
        Assert.Contains(GuideModel.Instance.clickGun, Player.Instance.nonMandatorys);
        Assert.Equal(TaskGuidanceConfig.Finished, Player.Instance.newGuideStep);
    }

    [Fact]
    public void The_timeline_notes_a_full_venue_as_complete_and_an_amount_below_zero_once()
    {
        using var game = TestGame.Start(Stage.Full);
        var milestones = new Milestones(minutesPerDay: 60);
        Player.Instance.TotalCannabiisNum = -1;

        milestones.Look(90);
        milestones.Look(95);

        // With 60 minutes to a day, minute 90 is day 2 minute 30. The look at 95 finds the same
        // negative amount but adds no second fault, and the milestones keep the minute of the look
        // that first saw them.
        Assert.Equal(["leaves is -1 at day 2 minute 30"], milestones.Faults);
        Assert.Equal(90, milestones.Reached["decorations"]);
        Assert.Equal(90, milestones.Reached["guns"]);
    }
}
