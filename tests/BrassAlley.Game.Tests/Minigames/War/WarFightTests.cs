namespace BrassAlley.Game.Tests.Minigames;

public class WarFightTests
{
    [Fact]
    public void Smoke()
    {
        using var game = TestGame.Start(Stage.Venue);
        bool? won = null;
        var view = WarEntry.Start(1, [], 3, 2000, [2], [5]);
        game.Frame();
        AppMgr.Ins!.mDirector.Finished += result => won = result;
        game.WaitUntil(() => won is not null, 90);
        Assert.True(won);
    }
}
