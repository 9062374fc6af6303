/*
 * Measures clerk effects in play: coins dropped, shooting and waiting times, cash box payments and
 * arrivals. EmployAt first writes a strong value into the config row and then hires that clerk, so
 * a test calls it before the customer or wave it wants to affect.
 */
namespace BrassAlley.Game.Tests.Staff.Clerks;

/// <summary>What the clerks' numbers do to the running venue.</summary>
public sealed class ClerkEffectTests : ClerkTests
{
    [Fact]
    public void A_shot_pays_more()
    {
        Employ(48, 101, 29);
        var customer = WaitingCustomer();
        Game.LookAt(customer.View).TapBubble(customer).WaitUntil(() => CoinsOnFloor().Count > 0);
        // The three clerks add 30% together, and the cast cuts the fraction off: a price of 15
        // would drop 19 coins.
        Assert.Equal([(int)(1.3f * customer.menuData!.Level(customer.tool!.num).Price)], CoinsOnFloor());
    }

    [Fact]
    public void A_shot_takes_less_time_and_can_bring_reputation()
    {
        EmployAt(EClerkSouvenirsType.射击时间缩短, 0.5f);
        EmployAt(EClerkSouvenirsType.获得1知名度, 1);
        var customer = WaitingCustomer();
        // Shooting takes half its time, so a quarter of the full time must bring the meter to 0.5.
        Game.TapBubble(customer).WaitUntil(() => customer.full is not null).Wait(customer.menuData!.Time / 4.0);
        Assert.Equal(0.5, customer.full!.Require<BubbleMeter>().Value, tolerance: 0.05);

        Game.WaitUntil(() => CoinsOnFloor().Count > 0);
        Assert.Equal(1, World.GetEffectNum(DropKinds.Reputation));
    }

    [Fact]
    public void A_customer_waits_longer()
    {
        EmployAt(EClerkSouvenirsType.延长客人生气时间, 0.5f);
        var customer = WaitingCustomer();
        var start = Clock.RealTime;

        Game.WaitUntil(() => customer.curreENpcDoEvent == ENpcDoEvent.离开);
        Assert.InRange(Clock.RealTime - start, 40, 45);
    }

    [Fact]
    public void The_counter_and_the_cash_box_take_more()
    {
        var customer = Game.Admit();
        // Read before anyone is hired, as the yardstick for the doubled amount below.
        var plain = customer.UpMoney(Efacility.guitai);
        EmployAt(EClerkSouvenirsType.甜点烤炉收益, 1);
        EmployAt(EClerkSouvenirsType.获得额外金钱打赏, 0.5f);
        (Player.Instance.GiveRewards, Player.Instance.cashBoxTemp) = (10, 0);

        Game.WaitUntil(() => Player.Instance.cashBoxTemp > 0, atMostSeconds: 65);
        Assert.Equal(30, Player.Instance.cashBoxTemp);
        // An effect of 1 adds the plain amount once more, hence a ratio of 2.
        Assert.Equal(2.0, (double)customer.UpMoney(Efacility.guitai) / plain);
    }

    [Fact]
    public void Waves_come_sooner()
    {
        EmployAt(EClerkSouvenirsType.缩短进店时间, 0.5f);
        var wave = ConfigManager.Get<GameInfoConfig>().waveNumberSettings[0];
        var before = Map.CreateNPCNum;

        Map.StartRoutine(Map.IECreatRole());
        Game.Wait(wave.time + 1);
        // The lower bound asks for more than one wave, which shows that a second one began early;
        // the upper allows three.
        Assert.InRange(Map.CreateNPCNum - before, wave.peopleNum + 2, 3 * wave.peopleNum);
    }

    // The tables' own values are too small to tell from a frame's length or a lucky draw.
    private static void EmployAt(EClerkSouvenirsType type, float value)
    {
        // Changes the first row of this type in the loaded config. The other parameter becomes 0,
        // so that value alone sets the strength.
        var row = ShopClerkUIModel.Instance.config.listClerkItemData.First(clerk => clerk.effectType == type);
        (row.arrPowerParamater, row.arrPowerOtherParamater) = ([value], [0]);
        Employ(row.id);
    }
}
