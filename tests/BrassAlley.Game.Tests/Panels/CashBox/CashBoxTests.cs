/*
 * Checks the cash box, which gathers tips over time, in play or away, until the player taps it. Up
 * to 5000 goes straight to the player's gold; more opens a popup that pays it plainly or, for an
 * advert, multiplied. The content must leave the box only when it is paid.
 */
namespace BrassAlley.Game.Tests.Panels;

public class CashBoxTests
{
    private const string Box = "xiaofeigui";

    private static Player Player => Player.Instance;

    [Fact]
    public void The_box_gains_at_the_sixtieth_tick_and_every_61_after_and_may_overshoot_once()
    {
        using var game = TestGame.Start(Stage.Venue);
        (Player.GiveRewards, Player.MaxRewardsNum) = (10, 30);
        // The moment at which the game's clock stood at zero. ContentAt waits only for what is
        // left until the asked second, so moments must ascend and frame lengths do not add up.
        var built = Clock.Now.AddSeconds(-Clock.RealTime);

        (double Second, double Gold)[] expected = [(59.6, 0), (60.6, 20), (120.6, 20), (121.6, 40), (181.6, 40), (182.6, 30)];

        // With tips of 10 the box gains 20 a time. At 20 it is below its limit of 30 and may rise
        // to 40; the tick after that brings it down to 30.
        Assert.Equal(expected, expected.Select(moment => (moment.Second, ContentAt(moment.Second))).ToArray());
        Assert.Equal("30", game.TextOf("ShowGold"));

        double ContentAt(double second)
        {
            game.Wait(second - (Clock.Now - built).TotalSeconds);
            return Player.cashBoxTemp;
        }
    }

    /// <summary>
    /// Tips of 10 bring 40 a minute: 61 minutes make 2440. Less than a minute or a clock set back
    /// brings nothing, and a month stops at 12,000.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(61 * 60, 2440)]
    [InlineData(-3600, 0)]
    [InlineData(30 * 86_400, 12_000)]
    public void Time_away_fills_the_box_once(int secondsAway, double expected)
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.GiveRewards = 10;

        game.Restart(secondsAway);
        Assert.Equal((expected, expected > 0), (Player.cashBoxTemp, game.Shows("ShowGold")));

        game.Pause().Kill().Start();
        Assert.Equal(expected, Player.cashBoxTemp);
    }

    /// <summary>
    /// An advert doubles 5500 to 11,000, but 8000 pays 12,000 and not 16,000.
    /// </summary>
    [Theory]
    [InlineData(5000, null, 5000)]
    [InlineData(8000, "closeBtn", 8000)]
    [InlineData(5500, "btn_advertise", 11_000)]
    [InlineData(8000, "btn_advertise", 12_000)]
    public void A_tap_empties_the_box_through_the_popup_above_5000(double content, string? choice, double paid)
    {
        using var game = TestGame.Start(Stage.Venue);
        var before = Player.Money;
        (Player.cashBoxTemp, Player.ADFreeJumpCout) = (content, 0);

        game.Tap(Box).Wait(0.5);
        Assert.Equal(choice is not null, game.Shows("GoldText"));
        if (choice is not null)
        {
            game.Tap(choice).Wait(7);
        }

        Assert.Equal((before + paid, 0, false), (Player.Money, Player.cashBoxTemp, game.Shows("GoldText")));
    }

    [Fact]
    public void What_the_box_takes_in_while_its_popup_is_open_stays_in_it()
    {
        using var game = TestGame.Start(Stage.Venue);
        var before = Player.Money;
        (Player.cashBoxTemp, Player.MaxRewardsNum) = (8000, 10_000);

        // Longer than the 61 seconds between gains, so at least one falls while the popup is open.
        game.Tap(Box).Wait(62);
        var takings = Player.cashBoxTemp - 8000;
        game.Tap("closeBtn").Wait(1);

        Assert.True(takings > 0);
        Assert.Equal((before + 8000, takings), (Player.Money, Player.cashBoxTemp));
    }

    [Fact]
    public void The_box_stays_full_when_its_popup_cannot_open_or_is_open_on_quitting()
    {
        using var game = TestGame.Start(Stage.Venue);
        var before = Player.Money;
        Player.cashBoxTemp = 8000;
        UIManager.Instance.IsCanCreatUI = false;
        game.Tap(Box);
        UIManager.Instance.IsCanCreatUI = true;
        Assert.False(game.Wait(2).Shows("GoldText"));

        Assert.True(game.Tap(Box).Wait(0.5).Shows("GoldText"));
        game.Restart();

        Assert.Equal((before, 8000), (Player.Money, Player.cashBoxTemp));
    }
}
