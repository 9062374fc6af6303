/*
 * Drives the settings window by taps and checks both what it shows and what outlasts the running
 * game. Opened brings the window up through its controller, and is called again after each restart
 * or visit elsewhere, because the tests then need a fresh window. Language, sound and selection
 * are read back from global state.
 */
namespace BrassAlley.Game.Tests.MainUi;

public class SettingsTests
{
    [Fact]
    public void A_language_changes_the_labels_at_once_and_survives_a_restart()
    {
        using var game = Opened(TestGame.Start(Stage.Venue));
        Assert.Contains("Settings", game.Texts());

        game.Tap("btnLanguage").Tap(Localization.Ch_Td);
        Assert.Contains("設定", game.Texts());
        Assert.False(game.Shows("goLanguageParent"));

        // The kill follows the choice directly, so the language must have been stored when it was
        // tapped.
        Opened(game.Kill().Start());
        Assert.Contains("設定", game.Texts());
        Assert.Equal("繁體中文", game.TextOf("btnLanguage"));
    }

    // The panel chooses the language it opens in; the faces stay, so no label on the screen sets its text again.
    [Fact]
    public void Opening_keeps_the_faces_and_a_new_script_changes_them()
    {
        using var game = TestGame.Start(Stage.Venue);
        var faces = FontStack.Current;
        Opened(game);
        // Compares references: an equal but rebuilt stack would fail here.
        Assert.Same(faces, FontStack.Current);

        game.Tap("btnLanguage").Tap(Localization.Ch_Td);
        Assert.NotSame(faces, FontStack.Current);
    }

    [Fact]
    public void A_tap_beside_the_language_list_only_closes_it()
    {
        using var game = Opened(TestGame.Start(Stage.Venue));
        // The point lies outside the list, so the tap must close it without choosing a row.
        game.Tap("btnLanguage").Tap(new Vector2(20, 1000));
        Assert.False(game.Shows("goLanguageParent"));
        Assert.Equal(Localization.En, Localization.language);
    }

    [Fact]
    public void The_switches_are_saved_at_once()
    {
        using var game = Opened(TestGame.Start(Stage.Venue));
        // Both switches are tapped and the game is killed at once, so nothing later can do the
        // saving.
        game.Tap("toggle_audio").Tap("toggle_select").Kill().Start();
        Assert.True(AudioManager.Instance.Mute);
        Assert.False(Player.Instance.IsOn_Select);

        Opened(game);
        Assert.True(game.Shows("goAudioToggle"));
        game.Tap("toggle_audio");
        Assert.False(AudioManager.Instance.Mute);
    }

    [Fact]
    public void The_community_and_share_buttons_carry_the_badges_that_light_the_settings()
    {
        using var game = Opened(TestGame.Start(Stage.Venue));
        Assert.Equal((true, true), Marks());

        game.Tap("m_FacebookJoinUsBtn").Wait(1);
        Opened(game);
        // Using the community button clears its own badge and leaves the one on the share button
        // lit.
        Assert.Equal((false, true), Marks());

        static (bool Community, bool Share) Marks()
        {
            var view = SetView.Instance!;
            return (IsLit(view.m_FacebookJoinUsBtn), IsLit(view.m_FacebookShareBtn));
        }

        static bool IsLit(Button button) => button.Node.Require<RedDotItem>().Go_RedDot.Node.Active;
    }

    /// <summary>
    /// Returns the driver so that calls can be chained; the half second lets the window come up
    /// before anything is tapped or read.
    /// </summary>
    private static GameDriver Opened(GameDriver game)
    {
        Global.Controller<SetController>().OpenWindow()!.OpenSetViewState();
        return game.Wait(0.5);
    }
}
