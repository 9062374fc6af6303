/*
 * Follows the clerks' figures in the venue as they stroll, sweep, rest and kick troublemakers out.
 * Employ places a clerk, FigureOf looks its figure up anew at each call, which is needed after a
 * restart, and ClerkControl tells how many uses are left. Litter gives the sweeper work and
 * returns when the pile it watches is gone.
 */
namespace BrassAlley.Game.Tests.Staff.Clerks;

public sealed class ClerkFigureTests : ClerkTests
{
    [Fact]
    public void A_placed_clerk_strolls_again_after_a_restart()
    {
        Employ(Salesman);
        Game.Restart().Wait(1);
        var clerk = FigureOf(Salesman);
        var firstGoal = clerk.searchPath.end;
        Game.WaitUntil(() => clerk.searchPath.end != firstGoal);
        // At the moment a new goal is chosen, the clerk must stand on the old one, so it did walk
        // there.
        Assert.Equal(firstGoal, CellOf(clerk));
    }

    [Fact]
    public void One_sweep_clears_close_piles_once_and_the_last_use_starts_a_rest()
    {
        Employ(Sweeper);
        Roles.UpdateClerkPowerCount(Sweeper, 2);

        Litter(piles: 2);
        // Two piles of 7 leave two lots of coins for one use: 2 - 1 = 1.
        Assert.Equal([7, 7], CoinsOnFloor());
        Assert.Equal(1, Clerks.GetClerkPowerActualCount(Sweeper));

        Litter(piles: 1);
        Assert.True(FigureOf(Sweeper).IsResting);

        // A rest lasts 360 seconds, so 300 away is too short, and 60 more ends it and restores 10
        // uses.
        Game.Restart(secondsAway: 300).Wait(1);
        Assert.True(FigureOf(Sweeper).IsResting);
        Game.Skip(60).Frame();
        Assert.Equal(10, Clerks.GetClerkPowerActualCount(Sweeper));
        Litter(piles: 1);
    }

    [Fact]
    public void A_sweeper_put_back_during_a_rest_rests_on_and_then_works_with_full_uses()
    {
        Employ(Sweeper);
        Roles.UpdateClerkPowerCount(Sweeper, 1);
        // Spends the single use without any rubbish, which starts the rest.
        Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.自动收拾垃圾));
        var rest = Clerks.RestSecondsLeft(Sweeper);
        Clerks.TakeOff(Sweeper);
        // Taking a clerk off locks the slot for three hours, so it is freed here for Place to
        // succeed.
        Clerks.ClerkPosUnlock(0);

        Assert.True(Clerks.Place(0, Sweeper));
        // About 8 seconds of the rest remain after this line, and the next skip of 10 passes its
        // end.
        Game.Wait(1).Skip(rest - 10).Frame().Wait(1);
        Assert.True(FigureOf(Sweeper).IsResting);
        Game.Skip(10).Frame().Wait(1);
        Assert.Equal((10, false), (Clerks.GetClerkPowerActualCount(Sweeper), FigureOf(Sweeper).IsResting));
    }

    [Theory]
    [InlineData(VisitorIds.Thief)]
    [InlineData(VisitorIds.Scarer)]
    public void A_bouncer_kicks_a_troublemaker_out_for_one_use(int id)
    {
        var troublemaker = Game.Invite(id);
        Employ(Bouncer);

        // The five extra seconds would bring a second use to light.
        Game.WaitUntil(() => troublemaker.IsLeaving, atMostSeconds: 120).WaitUntil(() => troublemaker.NpcView is null).Wait(5);
        Assert.Equal(4, Clerks.GetClerkPowerActualCount(Bouncer));
    }

    [Fact]
    public void A_troublemaker_moves_on_when_the_bouncer_is_taken_off_in_the_middle_of_a_kick()
    {
        var thief = Game.Invite(VisitorIds.Thief);
        Employ(Bouncer);
        // An unfinished animation means that the kick has begun and the thief is still held by it.
        Game.WaitUntil(() => !FigureOf(Bouncer).gunContorller.animationOver, atMostSeconds: 120);

        Clerks.TakeOff(Bouncer);
        Game.Wait(0.5);
        Assert.Equal(EWalk.Walking, thief.GetEWalk());
    }

    // Drops piles a few steps from the sweeper, and waits until they are gone and the sweep is over.
    private void Litter(int piles)
    {
        var cell = CommonFunction.Instance.GetV3ints(FigureOf(Sweeper).curPosition, 4).First(Map.aStar.IsWalkable);
        for (var i = 0; i < piles; i++)
        {
            World.CreatRubbish(cell, ERubbish.Trash, money: 7);
        }

        // Watches the last pile in the list; they lie on one cell, within reach of the same sweep.
        var pile = World.GetEffects(DropKinds.Rubbish)![^1];
        Game.WaitUntil(() => !World.GetEffects(DropKinds.Rubbish)!.Contains(pile)).Wait(3);
    }
}
