/*
 * Plays the cup player's guessing game through its window: the prize, the shuffle, the pick, the
 * payment and the ways of leaving early. Most tests call Open to set a known prize and Shuffle to
 * start the game and wait until the cups can be picked, then tap a cup by its index.
 * View.resultSucessfulIndex tells which cup wins, so a test can win or lose at will. Payment is
 * judged by the player's balances, read before the round and again after it.
 */
namespace BrassAlley.Game.Tests.Minigames.Cups;

public sealed class CupGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one has its own game and
    /// Dispose ends it.
    /// </summary>
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    private const double Frame = 1.0 / 60;

    /// <summary>
    /// Looked up anew at each use, so a test that goes on watching a window after closing it must
    /// first keep the view in a local.
    /// </summary>
    private static GuessShareUIView View => Global.Controller<GuessShareUIController>().View!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tapping_the_cup_player_opens_his_game_with_a_prize_from_his_range()
    {
        var host = game.Invite(VisitorIds.CupPlayer);
        game.Tap(host.View).Wait(0.5);
        var (type, amount) = Global.Controller<GuessShareUIController>().guessShareReward;
        var range = type == GuessShareUIController.Reputation ? host.Rewards.getReputation : host.Rewards.gold;
        // InRange takes in both its ends, so the upper end of the host's range is itself not a
        // possible prize.
        Assert.InRange(amount, range.x, range.y - 1);
        Assert.Equal(MoneyUnit.MoneyToStr(amount), game.TextOf("txtReward"));
        Assert.True(game.Shows("btnStart"));
    }

    [Fact]
    public void The_prize_stays_under_its_cup_through_fifteen_to_nineteen_swaps_that_quicken_at_the_end()
    {
        Open(GuessShareUIController.Money, 150);
        // The wait covers the two cup movements with their pauses and 0.05 s more, which ends it
        // inside the first swap, before any swap has been counted off.
        game.Tap("btnStart").Wait(2 * (View.bowlOpenOrCloseTime + 0.4f) + 0.05);
        // Holds the cup's node and not its index, so that the check at the end can tell whether
        // the prize is still with the same cup.
        var prize = View.arrRetraBowl[View.resultSucessfulIndex];
        var swaps = View.SwapsLeft;
        Assert.InRange(swaps, 15, 19);

        var seconds = new List<double>();
        var (left, started) = (swaps, 0.0);
        // Steps one frame at a time and notes the time between drops of SwapsLeft, so each length
        // is known only to within a frame or so.
        for (var elapsed = 0.0; View.SwapsLeft > 0; elapsed += Frame)
        {
            game.Frame();
            if (View.SwapsLeft != left)
            {
                (seconds, left, started) = ([.. seconds, elapsed - started], View.SwapsLeft, elapsed);
            }
        }

        // The first swap was already under way when the watch began; each later one lasts 0.05 s for each swap after
        // it, kept between 0.25 and 0.4 s.
        var expected = Enumerable.Range(2, swaps - 1).Select(swap => Math.Clamp((swaps - swap) * 0.05, 0.25, 0.4));
        // One length for each swap also shows that no two swaps ended within the same frame.
        Assert.Equal(swaps, seconds.Count);
        // With 15 swaps, the second has 13 after it, and 0.65 s is cut to 0.4; the eighth has 7
        // and lasts 0.35; the eleventh has 4, and 0.2 s is raised to 0.25. The tolerance of 0.03 s
        // is a little under two frames.
        Assert.All(seconds.Skip(1).Zip(expected), swap => Assert.Equal(swap.Second, swap.First, 0.03));
        game.Wait(0.5);
        Assert.All(View.arrRetraBowl, bowl => Assert.True(bowl.Require<Button>().Interactable));
        Assert.True(prize.Children[(int)GuessShareUIView.EBowlPos.middle].Active);
        Assert.Equal([prize], View.arrRetraBowl.Where(bowl => bowl.Children[(int)GuessShareUIView.EBowlPos.middle].Active));
    }

    [Theory]
    [InlineData(GuessShareUIController.Money, 150, "You got 150 Gold")]
    [InlineData(GuessShareUIController.Reputation, 40, "You got 40 Reputation")]
    [InlineData(GuessShareUIController.Money, 114_004, "You got 114,004 Gold")]
    public void The_right_cup_pays_the_prize_on_thanks_and_sends_the_host_away(int type, int amount, string tip)
    {
        var host = game.Invite(VisitorIds.CupPlayer);
        var (money, reputation) = (Player.Money, Player.PoP);
        Open(type, amount);
        Shuffle().Tap($"bowl{View.resultSucessfulIndex}").Wait(2);
        // Picking the right cup has not touched the balances yet; the payment comes with
        // btnFinish.
        Assert.Equal((money, reputation), (Player.Money, Player.PoP));

        game.Tap("btnFinish").Wait(0.5);
        Assert.Contains(tip, game.Texts());
        Assert.Equal(type == GuessShareUIController.Money ? (money + amount, reputation) : (money, reputation + amount),
            (Player.Money, Player.PoP));
        Assert.True(host.IsLeaving);
    }

    // The prize shows under the lifted cup, and from then on only the cross gives it up.
    [Theory]
    [InlineData("quit", 0.2, 150)]
    [InlineData("quit", 2, 150)]
    [InlineData("kill", 0.2, 150)]
    [InlineData("btnClose", 2, 0)]
    public void A_prize_won_is_paid_once_by_a_quit_or_by_the_start_after_a_kill_and_given_up_by_the_cross(
        string ending, double after, double prize)
    {
        var money = Player.Money;
        Open(GuessShareUIController.Money, 150);
        // The shorter wait breaks in soon after the pick, the longer one once the result has had
        // time to show.
        Shuffle().Tap($"bowl{View.resultSucessfulIndex}").Wait(after);
        if (ending == "quit")
        {
            // The back key notifies twice: at the key press, and as the window closes.
            Runtime.Current.Quit();
            Runtime.Current.Quit();
            Assert.Equal(money + prize, Player.Money);
        }
        else if (ending == "btnClose")
        {
            game.Tap(ending).Wait(0.5);
            Assert.Equal(money, Player.Money);
        }

        // After a kill, the prize is paid at this start from the owed rewards; after a quit or the
        // cross, this start must add nothing. In each case no debt may remain.
        game.Kill().Start().Wait(1);
        Assert.Equal((money + prize, 0), (Player.Money, Player.owedRewards.Count));
        // A second start would pay again if the first had paid without saving that the debt was
        // settled.
        game.Kill().Start().Wait(1);
        Assert.Equal(money + prize, Player.Money);
    }

    [Fact]
    public void After_a_wrong_cup_an_advert_gives_a_second_pick_that_wins_anywhere_else()
    {
        Player.ADFreeJumpCout = 0;
        Open(GuessShareUIController.Money, 150);
        Shuffle();
        // The next cup round, wrapping to cup 0 when the prize is under the last one.
        var wrong = (View.resultSucessfulIndex + 1) % GuessShareUIView.Bowls;
        game.Tap($"bowl{wrong}").Wait(2);
        Assert.True(game.Shows("btnRetry"));

        game.Tap("btnRetry").Wait(6);
        Assert.False(View.arrRetraBowl[wrong].Require<Button>().Interactable);
        Assert.Equal("Pick another cup", game.TextOf("txtTip"));
        var money = Player.Money;
        // The cup that is neither the first pick nor the winner, so the 150 paid below comes from
        // the second pick winning wherever it lands.
        var empty = Enumerable.Range(0, GuessShareUIView.Bowls).First(bowl => bowl != wrong && bowl != View.resultSucessfulIndex);
        game.Tap($"bowl{empty}").Wait(2).Tap("btnFinish");
        Assert.Equal(money + 150, Player.Money);
    }

    [Fact]
    public void Closing_mid_game_grants_nothing_and_nothing_pending_reaches_the_closed_game()
    {
        var host = game.Invite(VisitorIds.CupPlayer);
        var money = Player.Money;
        Open(GuessShareUIController.Money, 150);
        var view = View;
        // Closes during the opening movements; with 0 swaps left 5 s later, the shuffle did not
        // start behind the closed window.
        game.Tap("btnStart").Wait(0.5).Tap("btnClose").Wait(5);
        Assert.Equal(0, view.SwapsLeft);
        Assert.True(host.IsLeaving);

        Open(GuessShareUIController.Money, 150);
        view = View;
        // A shuffle has at least 15 swaps, so a count from 1 to 14 means that some are done and
        // some are still to come.
        game.Tap("btnStart").WaitUntil(() => view.SwapsLeft is > 0 and < 15).Tap("btnClose");
        var left = view.SwapsLeft;
        game.Wait(3);
        Assert.Equal(left, view.SwapsLeft);

        Player.ADFreeJumpCout = 0;
        Open(GuessShareUIController.Money, 150);
        view = View;
        Shuffle().Tap($"bowl{(view.resultSucessfulIndex + 1) % 3}").Wait(2).Tap("btnRetry").Wait(0.5);
        // Closes the window while the advert is under way. Six seconds later its end must have
        // left no success event and no second pick, and the balance must be unchanged over all
        // three rounds.
        view.OnThankClose();
        game.Wait(6);
        Assert.False(view.isAD);
        Assert.DoesNotContain(Player.umEventList, counter => counter.eventId == UmManagement.Event_DicePlayADSucceed);
        Assert.Equal(money, Player.Money);
    }

    /// <summary>
    /// Gives the window a prize chosen by the test, so that payments can be checked to the exact
    /// amount.
    /// </summary>
    private void Open(int type, int amount)
    {
        var cups = Global.Controller<GuessShareUIController>();
        cups.OpenWindow();
        cups.SetGuessShareReward(VisitorIds.CupPlayer, type, amount);
        game.Wait(0.5);
    }

    /// <summary>
    /// The cups can be picked only once the swaps are over. Even 19 swaps of 0.4 s take 7.6 s, well
    /// inside the limit of 30.
    /// </summary>
    private GameDriver Shuffle() => game.Tap("btnStart")
        .WaitUntil(() => View.arrRetraBowl.All(bowl => bowl.Require<Button>().Interactable), 30);
}
