namespace BrassAlley.Game.Tests.MainUi;

public sealed class LoadingTests
{
    [Fact]
    public void A_new_player_sees_a_tip_the_bar_and_the_comic_and_only_once_the_comic()
    {
        using var game = TestGame.Start();
        game.Wait(1).Tap("btnStart").Wait(4.5);
        Assert.Matches(@"^Tips: [A-Z][^_]+$", game.TextOf("txtTip"));
        Assert.False(game.Shows("btnStart") || game.Shows("aniCG"));

        game.Wait(1);
        Assert.True(game.Shows("aniCG"));
        Assert.Null(MainUI.instance);

        game.Wait(Comic.Seconds).Tap("btnGet").Tap("btnClose").Wait(0.5);
        Assert.True(game.CanTap("btnFit"));
        Assert.True(MainUI.instance!.btnFit.Interactable);
        Assert.True(MainUI.instance.btnFit.Node.Require<RedDotItem>().Go_RedDot.Node.Active);

        game.Restart().Tap("btnStart").Wait(5.2);
        Assert.True(game.CanTap("btnFit"));
    }

    [Fact]
    public void Skipping_the_comic_hands_over_at_once()
    {
        using var game = TestGame.Start();
        game.Tap("btnStart").Wait(6).Tap("btnJump").Tap("btnJump").Wait(0.2);
        Assert.True(game.Shows("btnFit"));

        game.Wait(Comic.Seconds);
        Assert.Single(Global.Inst.mUIRoot.GetAllInChildren<MainUI>());
    }
}
