/*
 * Plays the wish wheel in a test game and checks its free spins, their refill, the advert spin and
 * the odds. A test opens the panel with Open, taps a button and waits WholeRun seconds for the
 * wheel to stop. The prize is known from WishModel while the wheel still turns, but Purse changes
 * only at the stop or when the player leaves, so tests take a Purse first and compare it with With
 * afterwards.
 */
namespace BrassAlley.Game.Tests.Panels;

public class WishTests
{
    private const int Hours = 3600;
    private const double WholeRun = 6;

    private static Player Player => Player.Instance;

    private static (double Gold, double Reputation) Purse => (Player.Money, Player.PoP);

    [Fact]
    public void A_free_spin_starts_twelve_hours_and_pays_the_slot_it_stops_on()
    {
        using var game = Open(TestGame.Start(Stage.Venue));
        Assert.Equal(("2/2", false), (game.TextOf("adTop"), game.Shows("adBot")));
        var before = Purse;

        game.Tap("FreeMoveBtn").Frame();
        Assert.Equal(("1/2", "12:0:0", "1%", before), (game.TextOf("adTop"), game.TextOf("adBot"), game.TextOf("text_expect"), Purse));
        game.Wait(WholeRun);

        var wheel = WishUIView.Instance!.wheel;
        // The model's prize and the slot under the pointer must agree, or the player would be paid
        // something other than what is shown.
        Assert.Equal(WishModel.Instance.PrizeIndex(), wheel.Slot);
        Assert.Equal(With(before, wheel.path[wheel.Slot].wishdata!), Purse);
    }

    [Theory]
    [InlineData(11, "0/2")]
    [InlineData(13, "1/2")]
    [InlineData(24, "2/2")]
    public void Spins_come_back_one_in_twelve_hours(int hoursAway, string expected)
    {
        using var game = Open(TestGame.Start(Stage.Venue));
        game.Tap("FreeMoveBtn").Wait(WholeRun).Tap("FreeMoveBtn").Wait(WholeRun);
        // Two runs took 12 seconds, and the countdown shows just those. It has run since the first
        // spin and the second did not start it again, which is why 24 hours away bring back both.
        Assert.StartsWith("11:59:", game.TextOf("adBot"));

        Open(game.Restart(hoursAway * Hours));

        Assert.Equal((expected, expected == "0/2"), (game.TextOf("adTop"), game.Shows("WatchMoveBtn")));
    }

    [Theory]
    [InlineData("quits")]
    [InlineData("closes the panel")]
    [InlineData("is killed")]
    public void Leaving_during_a_run_pays_its_prize_once(string how)
    {
        using var game = Open(TestGame.Start(Stage.Venue));
        var before = Purse;
        game.Tap("FreeMoveBtn").Wait(1);
        // Read before leaving, since a restart or a closed panel may no longer hold it.
        var prize = WishModel.Instance.rewardData!;

        _ = how switch
        {
            "quits" => game.Restart(),
            "closes the panel" => game.Tap("closeBtn").Wait(WholeRun),
            _ => game.Kill().Start(),
        };

        Assert.Equal((With(before, prize), 1), (Purse, Player.freeTimes));
        // A second start would pay again if the owed prize were still in the save.
        game.Kill().Start();
        Assert.Equal(With(before, prize), Purse);
    }

    [Fact]
    public void Without_a_free_spin_the_advert_comes_first()
    {
        using var game = Open(TestGame.Start(Stage.Venue));
        game.Tap("FreeMoveBtn").Wait(WholeRun).Tap("FreeMoveBtn").Wait(WholeRun);
        var before = Purse;

        game.Tap("WatchMoveBtn").Wait(3);
        Assert.Equal(2, Player.expectValue);
        // Covers the rest of the advert and then the run that follows it without another tap.
        game.Wait(3 + WholeRun);

        var prize = WishModel.Instance.config.wishDatas[WishModel.Instance.PrizeIndex()];
        Assert.Equal((3, 0, With(before, prize)), (Player.expectValue, Player.freeTimes, Purse));
    }

    [Fact]
    public void The_bands_are_fixed_but_the_jackpots_narrows_with_each_showing()
    {
        using var game = TestGame.Start(Stage.Venue);
        float[] draws = [0.5f, 1, 15, 15.01f, 40.01f, 70, 70.01f, 72.99f, 73.01f];

        // Upper ends belong to their band: 15 is still slot 3 and 15.01 is slot 1. Slot 5 begins
        // just above 70 and reaches past 72.99, and what lies beyond falls to slot 0. Once the
        // panel has been shown, 72.99 is outside slot 5 as well.
        Assert.Equal([0, 3, 3, 1, 2, 4, 5, 5, 0], draws.Select(WishModel.Instance.SlotAt));
        Open(game);
        Assert.Equal(0, WishModel.Instance.SlotAt(72.99f));
    }

    private static (double, double) With((double Gold, double Reputation) purse, WishData prize) =>
        prize.typeID == EReward.金币 ? (purse.Gold + prize.value, purse.Reputation) : (purse.Gold, purse.Reputation + prize.value);

    private static GameDriver Open(GameDriver game) => game.Tap("MenuBtn").Wait(0.5).Tap("btnWish").Wait(0.5);
}
