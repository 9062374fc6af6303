/*
 * Tests the two boosts bought with adverts: customers served without a tap, counted in customers,
 * and coins collected by themselves, counted in seconds. Watch buys a boost through the screen and
 * Drop puts gold on the floor and gives it time to be collected; the base class supplies the game
 * and the customer helpers. What is left of a boost is kept in Saved, which the tests also set
 * directly to reach a limit or an ending quickly.
 */
using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.Services;

public sealed class AutoBoostTests : CustomerTests
{
    private const string Serve = "btnAutoOrder", Collect = "btnAutoFetch";

    private static AutoADLocalData Saved => Player.Instance.objAutoADLocalData;

    private static AutoADUIController Boosts => Global.Controller<AutoADUIController>();

    [Fact]
    public void An_advert_buys_fifty_customers_who_need_no_tap()
    {
        Assert.Equal("50", Watch(Serve).TextOf("mTxtAutoBuyFoodCount"));

        var customer = Game.Admit();
        // The customer is served with no tap on the bubble, and the restart shows that the lowered
        // count was saved.
        Game.WaitUntil(() => IsAtStand(customer)).Restart();

        Assert.Equal("49", Game.TextOf("mTxtAutoBuyFoodCount"));
    }

    [Fact]
    public void Auto_collect_sweeps_the_floor_and_takes_each_new_drop()
    {
        var money = Player.Instance.Money;
        Drop(70);

        Assert.Equal("10:00", Watch(Collect).TextOf("mTxtAutoPickUpTimer"));
        Drop(5);

        Assert.Empty(CoinsOnFloor());
        Assert.Equal(money + 75, Player.Instance.Money);
    }

    [Fact]
    public void Auto_collect_resumes_after_a_restart_and_then_runs_out()
    {
        Saved.autoPickUpRestSeconds = 15;

        // The hour away must not use up the 15 seconds. Arrivals are off so that only the test's
        // own coins can lie on the floor.
        Game.Restart(secondsAway: 3600).WithoutArrivals();
        Drop(5);
        Assert.Empty(CoinsOnFloor());
        Assert.True(Game.Shows("mTxtAutoPickUpTimer"));

        Game.Wait(15);
        Drop(6);
        Assert.Equal([6], CoinsOnFloor());
        Assert.False(Game.Shows("mTxtAutoPickUpTimer"));
    }

    [Theory]
    [InlineData(Serve)]
    [InlineData(Collect)]
    public void Only_the_fifth_advert_of_a_boost_pays_the_bonus(string button)
    {
        (Saved.seeAdForSelectGunNum, Saved.seeAdForAutoPickUpNum) = button == Serve ? (3, 4) : (4, 3);
        var money = Player.Instance.Money;

        foreach (var bonus in new[] { 0, 60_000, 60_000 })
        {
            Watch(button).Wait(2);
            Assert.Equal(money + bonus, Player.Instance.Money);
        }
    }

    [Theory]
    [InlineData(Serve, 199, 249, "Text_zidongshejizuiduo")]
    [InlineData(Collect, 3599, 4199, "Text_zidongshiquzuiduo")]
    public void The_last_advert_may_overshoot_the_limit_and_the_next_is_refused(string button, int stock, int after, string tip)
    {
        Action<int> add = button == Serve ? DataManager.Instance.UpdateAutoBuy : DataManager.Instance.UpdateAutoPickUp;
        add(stock);

        // An advert is allowed while the stock is below the limit, even if it ends above: 199 + 50
        // = 249 customers, or 3599 + 600 = 4199 seconds. The second attempt starts above it and is
        // refused.
        Watch(button).Wait(2).Tap(button).Wait(0.3).Tap("BtnPlayVideo");

        Assert.Contains(Localization.Get(tip), Game.Wait(0.2).Texts());
        Game.Wait(6);
        // The other boost is at 0, so the sum is the stock of the tested one. The margin of 10
        // covers the collecting time that runs off during the waits.
        Assert.InRange(Saved.selectGunNum + Saved.autoPickUpRestSeconds, after - 10, after);
    }

    private void Drop(int gold)
    {
        World.CreatGold(World.MarkerCell("Rush"), gold);
        Game.Wait(2.5);
    }

    private GameDriver Watch(string button)
    {
        Player.Instance.ADFreeJumpCout = 0;
        // Clearing the tickets avoids the choice window. The panel closes when the advert is done,
        // which makes the missing View the signal to go on.
        return Game.Tap(button).Wait(0.3).Tap("BtnPlayVideo").WaitUntil(() => Boosts.View is null).Wait(0.3);
    }
}
