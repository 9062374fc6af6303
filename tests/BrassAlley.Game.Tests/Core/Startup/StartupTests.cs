/*
 * Starts the whole game through TestGame and checks what startup and shutdown must keep: the
 * controllers registered, the player's data saved and the device recognised. State set on
 * Player.Instance counts as saved when it is still there after another start.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void Every_controller_is_registered_and_an_ordinary_start_has_no_console_or_log()
    {
        using var game = TestGame.Start();
        // Reflection finds each concrete controller in the game's assembly, so a new one that is
        // not registered fails here.
        var controllers = typeof(Global).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(BaseController)));

        Assert.Equal(controllers.ToHashSet(), Global.Inst.ControllerDic.Keys.ToHashSet());
        Assert.False(game.Press(Key.Backquote).Shows("commandLine"));
        Assert.Empty(game.Log);
    }

    [Theory]
    [InlineData(Key.Back, false)]
    [InlineData(Key.Menu, true)]
    public void The_back_and_menu_keys_save(Key key, bool goesOn)
    {
        using var game = TestGame.Start();
        Player.Instance.Money = 321;

        // Back saves and ends the game, while Menu saves and lets it run. In the Menu case the
        // game is killed before the next start, so the money can come from the key's save alone.
        Assert.Equal(goesOn, game.Press(key).IsRunning);

        (goesOn ? game.Kill() : game).Start();
        Assert.Equal(321, Player.Instance.Money);
    }

    [Fact]
    public void Quitting_before_the_venue_is_built_keeps_the_times_that_offline_income_counts_from()
    {
        using var game = TestGame.Start();
        (Player.Instance.lastPlayerTime, Player.Instance.lastSaveTime) = (1234, 5678);
        // The start button has not been tapped, so this quit must not overwrite the two times;
        // doing so would lose the income earned since then.
        game.Restart(secondsAway: 60);
        Assert.Equal((1234, 5678), (Player.Instance.lastPlayerTime, Player.Instance.lastSaveTime));

        // After the tap the venue exists, and the next quit writes current times.
        game.Tap("btnStart");
        game.Restart();
        Assert.True(Player.Instance is { lastPlayerTime: > 1234, lastSaveTime: > 5678 });
    }

    /// <summary>
    /// The model may have a space in front, and "ip" is shorter than the name looked for, which
    /// must not fail.
    /// </summary>
    [Theory]
    [InlineData(" iPad13,1", true)]
    [InlineData("iPhone", false)]
    [InlineData("ip", false)]
    public void A_tablet_is_known_by_its_model(string model, bool isTablet)
    {
        using var game = TestGame.Start(new DriveSetup { Settings = new LaunchSettings { DeviceModel = model } });

        Assert.Equal(isTablet, Global.Inst.isIpad);
    }
}
