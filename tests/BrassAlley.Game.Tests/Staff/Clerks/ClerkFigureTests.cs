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
        Assert.Equal(firstGoal, CellOf(clerk));
    }

    [Fact]
    public void One_sweep_clears_close_piles_once_and_the_last_use_starts_a_rest()
    {
        Employ(Sweeper);
        Roles.UpdateClerkPowerCount(Sweeper, 2);

        Litter(piles: 2);
        Assert.Equal([7, 7], CoinsOnFloor());
        Assert.Equal(1, Clerks.GetClerkPowerActualCount(Sweeper));

        Litter(piles: 1);
        Assert.True(FigureOf(Sweeper).IsResting);

        Game.Restart(secondsAway: 300).Wait(1);
        Assert.True(FigureOf(Sweeper).IsResting);
        Game.Skip(60).Frame();
        Assert.Equal(10, Clerks.GetClerkPowerActualCount(Sweeper));
        Litter(piles: 1);
    }

    [Theory]
    [InlineData(VisitorIds.Thief)]
    [InlineData(VisitorIds.Scarer)]
    public void A_bouncer_kicks_a_troublemaker_out_for_one_use(int id)
    {
        var troublemaker = Game.Invite(id);
        Employ(Bouncer);

        Game.WaitUntil(() => troublemaker.IsLeaving, atMostSeconds: 120).WaitUntil(() => troublemaker.NpcView is null).Wait(5);
        Assert.Equal(4, Clerks.GetClerkPowerActualCount(Bouncer));
    }

    [Fact]
    public void A_troublemaker_moves_on_when_the_bouncer_is_taken_off_in_the_middle_of_a_kick()
    {
        var thief = Game.Invite(VisitorIds.Thief);
        Employ(Bouncer);
        Game.WaitUntil(() => !FigureOf(Bouncer).gunContorller.animationOver, atMostSeconds: 120);

        Clerks.TakeOff(Bouncer);
        Game.Wait(0.5);
        Assert.Equal(EWalk.Walking, thief.GetEWalk());
    }

    // Waits until the piles are gone and the sweep is over.
    private void Litter(int piles)
    {
        var cell = Map.HuangOut();
        for (var i = 0; i < piles; i++)
        {
            World.CreatRubbish(cell, Enum.GetValues<ERubbish>()[1], money: 7);
        }

        Game.WaitUntil(() => World.GetEffectNum(DropKinds.Rubbish) == 0, atMostSeconds: 90).Wait(3);
    }
}
