/*
 * Follows the loading screen from the start button through the comic to the main screen, by
 * waiting set times and checking what shows. The waits bracket the moment the comic begins, so a
 * change to the loading time can break them.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class LoadingTests
{
    [Fact]
    public void A_new_player_sees_a_tip_the_bar_and_the_comic_and_only_once_the_comic()
    {
        using var game = TestGame.Start();
        game.Wait(1).Tap("btnStart").Wait(4.5);
        // Refusing underscores catches a raw text key shown in place of its translation.
        Assert.Matches(@"^Tips: [A-Z][^_]+$", game.TextOf("txtTip"));
        Assert.False(game.Shows("btnStart") || game.Shows("aniCG"));

        game.Wait(1);
        Assert.True(game.Shows("aniCG"));
        Assert.Null(MainUI.instance);

        // The tutorial takes over, and after a restart it starts again without the comic.
        var welcome = Localization.Get(LanguageConfigData.GuideDialogue + 1);
        game.Wait(Comic.Seconds + 0.5);
        Assert.Equal(welcome, game.TextOf("txt_dialogue"));
        Assert.False(game.CanTap("btnFit"));

        game.Restart().Tap("btnStart").Wait(5.2);
        Assert.False(game.Shows("aniCG"));
        Assert.Equal(welcome, game.TextOf("txt_dialogue"));
    }

    [Fact]
    public void Skipping_the_comic_hands_over_at_once()
    {
        using var game = TestGame.Start();
        // The second tap on the skip button must not hand over again; the last assertion finds a
        // single main screen even after the comic's full length.
        game.Tap("btnStart").Wait(6).Tap("btnJump").Tap("btnJump").Wait(0.2);
        Assert.True(game.Shows("btnFit"));

        game.Wait(Comic.Seconds);
        Assert.Single(Global.Inst.mUIRoot.GetAllInChildren<MainUI>());
    }
}
