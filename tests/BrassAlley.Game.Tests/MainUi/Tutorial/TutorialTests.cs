namespace BrassAlley.Game.Tests.MainUi;

public sealed class TutorialTests
{
    [Fact]
    public void A_new_game_is_finished_by_tapping_only_the_highlights()
    {
        using var game = TestGame.Start();
        game.EnterNewGame();
        var started = Clock.RealTime;
        game.FinishTutorial().Wait(1);

        Assert.True(Clock.RealTime - started < 300);
        Assert.NotNull(Global.Controller<SignInUIController>().View);
        Assert.Null(Global.Controller<GuideController>().View);
        Assert.Equal(2, Player.Instance.newGuideStep);
        Assert.Contains((int)Efacility.zhangui, MapManager.Instance.mapData.FurnitureIdList);
        Assert.Contains((int)Efacility.shejitai1, MapManager.Instance.mapData.FurnitureIdList);
    }
}
