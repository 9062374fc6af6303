/*
 * Tests the offers that appear on the main screen and the ten-minute boosts they lead to: double
 * income and a van that brings customers. Open puts a chosen offer on the screen at once, so a
 * test need not wait for its turn, and Watch also plays its advert to the end. The remaining
 * seconds are in Saved and run down only during play, while GetBuffRewardByType gives the current
 * income factor, 1 without a boost and 2 with it.
 */
using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.Services;

public sealed class TimedBoostTests : CustomerTests
{
    private const string CarButton = "avd0", IncomeButton = "avd1";

    private static DynamicADUIController Boosts => Global.Controller<DynamicADUIController>();

    private static DynamicADLocalData Saved => Player.Instance.objDynamicADLocalData;

    /// <summary>
    /// Asks for either button, so the timing test does not depend on which boost is offered.
    /// </summary>
    private bool ShowsAnOffer => Game.CanTap(CarButton) || Game.CanTap(IncomeButton);

    [Fact]
    public void An_offer_comes_every_two_minutes_and_stays_half_a_minute()
    {
        // Added up, the checks fall at 118, 121, 149, 152, 238 and 242 seconds. An offer is there
        // from 120 to 150 and the next comes at 240, so the two minutes count from one appearance
        // to the next.
        foreach (var (seconds, isOffered) in new[] { (118, false), (3, true), (28, true), (3, false), (86, false), (4, true) })
        {
            Game.Wait(seconds);
            Assert.Equal(isOffered, ShowsAnOffer);
        }
    }

    [Fact]
    public void Declining_an_offer_takes_its_button_away_and_gives_nothing()
    {
        Open(IncomeButton).Tap("BtnClose").Wait(0.5);

        Assert.False(ShowsAnOffer);
        Assert.Equal(1, Boosts.GetBuffRewardByType(ESuspensionType.Income2));
    }

    [Fact]
    public void Shots_pay_double_for_ten_minutes_of_play_and_a_second_advert_adds_ten_more()
    {
        Watch(IncomeButton);
        Assert.False(ShowsAnOffer);
        Assert.InRange(Saved.income2Seconds, 597, 600);

        var customer = WaitingCustomer();
        Game.TapBubble(customer).WaitUntil(() => CoinsOnFloor().Count > 0);
        // The price belongs to the level of the tool this customer asks for, so it is looked up
        // there before doubling.
        Assert.Equal([2 * customer.menuData!.Level(customer.tool!.num).Price], CoinsOnFloor());

        var left = Saved.income2Seconds;
        Watch(IncomeButton);
        // The time must be added to what was left, not replace it; the few missing seconds passed
        // while the panel was being used.
        Assert.InRange(Saved.income2Seconds - left, 595, 600);
        Assert.Equal(MyTools.transformSecondsToMMSS(Saved.income2Seconds), Game.TextOf("goAdvparent"));
    }

    [Fact]
    public void The_van_brings_a_customer_at_once_and_then_every_five_seconds()
    {
        var before = Map.CreateNPCNum;

        // Counting down from 600, this is 16 seconds in: one customer at once and one each after
        // 5, 10 and 15 seconds make four.
        Watch(CarButton).WaitUntil(() => Saved.adCarSeconds == 584);

        Assert.Equal(4, Map.CreateNPCNum - before);
    }

    [Fact]
    public void A_boost_stands_still_while_the_game_is_closed_and_goes_with_its_flag()
    {
        Saved.income2Seconds = 7;

        Game.Restart(secondsAway: 3600);
        Assert.Equal("00:07", Game.TextOf("goAdvparent"));
        Game.WaitUntil(() => Saved.income2Seconds == 1);
        Assert.Equal(2, Boosts.GetBuffRewardByType(ESuspensionType.Income2));

        // Takes the counter from 1 to 0, where the factor, the seconds and the flag on the screen
        // must all end together.
        Game.Wait(1.1);
        Assert.Equal((1, 0), (Boosts.GetBuffRewardByType(ESuspensionType.Income2), Saved.income2Seconds));
        Assert.Empty(MainUI.instance!.goAdvparent.Children);
    }

    private GameDriver Open(string button)
    {
        Player.Instance.ADFreeJumpCout = 0;
        Boosts.mSuspensionBtnCtrl.addBtnToUI(button == CarButton ? ESuspensionType.ADCar : ESuspensionType.Income2);
        return Game.Wait(0.6).Tap(button).Wait(0.3);
    }

    private GameDriver Watch(string button) => Open(button).Tap("BtnPlayVideo").WaitUntil(() => Boosts.View is null).Wait(0.3);
}
