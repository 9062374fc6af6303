/*
 * Tests the clerk rules by calling ClerkControl directly, with no taps on the panel. Employ hires
 * and places clerks, ClerkBonus.Of reads the sum they give, and Game.Restart or Game.Skip moves
 * time on for upgrades and slot locks. A Frame follows each Skip before the outcome is read.
 */
namespace BrassAlley.Game.Tests.Staff.Clerks;

public sealed class ClerkControlTests : ClerkTests
{
    private const EClerkSouvenirsType Price = EClerkSouvenirsType.射击价格;

    /// <summary>
    /// Both sides of a threshold are tried: 99 opens nothing and 100 the first slot, 15,999 five
    /// slots and 16,000 six.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(15_999, 5)]
    [InlineData(16_000, 6)]
    public void Slots_open_with_the_reputation(double reputation, int open)
    {
        Player.Instance.PoP = reputation;
        Assert.Equal(open, Clerks.GetCurrentUnlockStage());
    }

    [Fact]
    public void A_crowd_of_one_type_scales_all_but_the_base_parts()
    {
        Employ(1, 16, 36);
        Assert.Equal(0.18, ClerkBonus.Of(Price), precision: 4);

        Employ(48);
        // With four clerks of the type, the base parts count in full at 0.14 and the other 0.14
        // counts at 0.8, which makes 0.252.
        Assert.Equal(0.14 + (0.8 * 0.14), ClerkBonus.Of(Price), precision: 4);

        Clerks.TakeOff(1);
        // Clerk 1 takes a base of 0.04 away, and with three left the rest counts in full again:
        // 0.10 + 0.14.
        Assert.Equal(0.24, ClerkBonus.Of(Price), precision: 4);
    }

    [Fact]
    public void A_complete_group_adds_its_value_once_even_when_an_upgrade_ended_while_away()
    {
        Employ(1, 2);
        Assert.Equal(0.04, ClerkBonus.Of(Price), precision: 4);
        Employ(3);
        // The third member completes the group, which adds 0.05 once and not per member.
        Assert.Equal(0.04 + 0.05, ClerkBonus.Of(Price), precision: 4);

        Player.Instance.Money = 1000;
        Assert.True(Clerks.StartUpgrade(1));
        // An upgrade from level 1 takes 900 seconds, so 901 lets it end while the game is closed.
        Game.Restart(secondsAway: 901);
        Assert.Equal(0.048 + 0.05, ClerkBonus.Of(Price), precision: 4);
        Assert.False(Game.Wait(1).Shows("txtClerkLevel"));

        Clerks.TakeOff(3);
        Assert.Equal(0.048, ClerkBonus.Of(Price), precision: 4);
        // Breaking up the group takes its 0.05 away, but index 0 still reports as opened before.
        Assert.True(ShopClerkUIModel.Instance.IsHaveSouvenirsOpenBefore(0));
    }

    [Fact]
    public void An_upgrade_counts_down_across_a_restart_and_gives_one_level()
    {
        Employ(Salesman);
        Player.Instance.Money = 5000;
        Assert.True(Clerks.StartUpgrade(Salesman));
        Assert.False(Clerks.StartUpgrade(Salesman));
        // The refused second start must not charge again: 5000 - 1000 = 4000.
        Assert.Equal((4000, 900), (Player.Instance.Money, Clerks.UpgradeSecondsLeft(Salesman)));

        Game.Restart(secondsAway: 600);
        Assert.InRange(Clerks.UpgradeSecondsLeft(Salesman), 280, 300);

        // As the open panel does.
        Clerks.UpgradeChanged.Add(id => Clerks.IsHaveClerkUpgradeCD(id));
        // The handler asks about the upgrade from inside the notice that it changed; the level
        // must still go from 1 to 2 and no further.
        Clerks.ADReduceUpgradeCD(Salesman);
        Game.Wait(0.5);
        Assert.Equal(2, Clerks.GetClerkLevel(Salesman));
        Assert.True(Game.Shows("txtClerkLevel"));
    }

    [Theory]
    [InlineData(5, 8400, 0, 4500)]
    [InlineData(6, 0, 400_000, 5400)]
    [InlineData(7, 0, 0, 0)]
    public void Upgrades_cost_gold_then_the_second_currency_and_end_at_the_top_level(int level, double gold, double second, int seconds)
    {
        const double Purse = 1_000_000;
        Employ(Salesman);
        Roles.UpdateClerkLevel(Salesman, level);
        // Both purses start equal, so what is missing from each afterwards is the price paid in
        // that currency.
        Player.Instance.Money = Player.Instance.TotalCannabiisNum = Purse;

        // At level 7 both prices are 0, so the start must be refused and no time may run.
        Assert.Equal(gold + second > 0, Clerks.StartUpgrade(Salesman));
        Assert.Equal((gold, second), (Purse - Player.Instance.Money, Purse - Player.Instance.TotalCannabiisNum));
        Assert.Equal(seconds, Clerks.UpgradeSecondsLeft(Salesman));
    }

    [Fact]
    public void Taking_a_clerk_off_locks_the_slot_for_three_hours()
    {
        Employ(Salesman);
        Clerks.TakeOff(Salesman);
        Assert.Empty(Roles.clerkNpcControllers);
        Assert.Equal(10_800, Clerks.LockSecondsLeft(0));

        Game.Restart(secondsAway: 10_700);
        // After 10,700 of the 10,800 seconds the slot still refuses; the next 100 open it.
        Assert.False(Clerks.Place(0, Salesman));
        Game.Skip(100).Frame();
        Assert.True(Clerks.Place(0, Salesman));
    }

    [Fact]
    public void Dismissal_cancels_an_upgrade()
    {
        Clerks.ClerkUnlock(Salesman);
        Player.Instance.Money = 1000;
        Clerks.StartUpgrade(Salesman);
        Clerks.ClerkRemove(Salesman);
        Clerks.ClerkUnlock(Salesman);
        // An upgrade that had survived the dismissal would end by now and give level 2.
        Game.Skip(901).Frame();
        Assert.Equal(1, Clerks.GetClerkLevel(Salesman));
    }

    [Fact]
    public void The_stage_takes_only_one_sweeper()
    {
        Employ(Sweeper);
        Clerks.ClerkUnlock(OtherSweeper);
        Assert.False(Clerks.Place(1, OtherSweeper));
    }

    [Theory]
    [InlineData(Salesman, ClerkControl.FullText, true, "Shooting pays 4.8% more")]
    [InlineData(Salesman, ClerkControl.ValueOnly, false, "4.0% ")]
    [InlineData(Sweeper, ClerkControl.FullText, true, "Sweeps up rubbish (×12), then rests for 345s")]
    [InlineData(Bouncer, ClerkControl.FullText, false, "Boots out troublemakers (strength 3), then rests for 540s")]
    public void Effects_are_described_with_their_values(int id, int style, bool next, string text)
    {
        Clerks.ClerkUnlock(id);
        // With next set, the text uses the value of the coming level: 4.8% where the current one
        // gives 4.0%.
        Assert.Equal(text, Clerks.GetClerkDescribe(id, style, next, max: false));
    }
}
