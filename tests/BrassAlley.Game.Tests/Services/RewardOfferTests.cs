/*
 * Plays the reward windows in a started venue without arrivals and checks what the player's money
 * comes to. A tip is first put on offer in its model, then its window is opened through the
 * controller, and the test taps buttons by name and waits for the payment. xUnit builds a new
 * instance for each case, so the constructor clears ADFreeJumpCout before the case sets its own,
 * and Dispose ends the game.
 */
namespace BrassAlley.Game.Tests.Services;

public sealed class RewardOfferTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    public RewardOfferTests() => Player.ADFreeJumpCout = 0;

    private static Player Player => Player.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("closeBtn", true, null, 300)]
    [InlineData("adBtn", true, null, 600)]
    [InlineData("adBtn", false, null, 300)]
    [InlineData("adBtn", true, "btnUseTicket", 600)]
    public void The_money_guns_tip_is_doubled_by_an_advert_and_never_lost(string button, bool hasAdvert, string? ticketChoice, int paid)
    {
        var money = Player.Money;
        Player.ADFreeJumpCout = ticketChoice is null ? 0 : 1;
        // The SDK callback decides whether an advert is ready; after the error, a tap on adBtn
        // still has to pay the plain 300.
        SDKManager.Instance.Receive(hasAdvert ? "OnLoadRewarded" : "OnLoadRewardedError", "");
        DoublleToRewardModel.Instance.Offer(300);
        DoublleToRewardController.Instance.OpenWindow();

        game.Wait(0.3).Tap(button).Wait(0.5);
        (ticketChoice is null ? game : game.Tap(ticketChoice)).Wait(6);

        Assert.Equal(money + paid, Player.Money);
        Assert.False(game.Shows("adBtn"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Quitting_or_a_crash_leaves_the_money_guns_tip_paid_once(bool wasTaken, bool kills)
    {
        var money = Player.Money;
        DoublleToRewardModel.Instance.Offer(300);
        DoublleToRewardController.Instance.OpenWindow();
        game.Wait(0.3);
        if (wasTaken)
        {
            game.Tap("closeBtn");
        }

        if (!kills)
        {
            // The back key notifies twice: at the key press, and as the window closes.
            Runtime.Current.Quit();
            Runtime.Current.Quit();
            // Two notices must add 300 once, also when closeBtn was tapped before them.
            Assert.Equal(money + 300, Player.Money);
        }

        // With kills set, no quit notice came first, so an untaken tip must still be in the money
        // after this start, with nothing left owed.
        game.Kill().Start().Wait(1);
        Assert.Equal((money + 300, 0), (Player.Money, Player.owedRewards.Count));
        // A debt that outlived its payment would be paid again here.
        game.Kill().Start().Wait(1);
        Assert.Equal(money + 300, Player.Money);
    }

    [Theory]
    [InlineData("btnYes", 1)]
    [InlineData("btnNo", 0)]
    public void The_visitors_gift_costs_an_advert_and_the_visitor_leaves_either_way(string button, int gifts)
    {
        var visitor = game.Invite(VisitorIds.GiftGiver);
        var (money, reputation, ranges) = (Player.Money, Player.PoP, visitor.Rewards);

        game.TapBubble(visitor).Wait(0.3).Tap(button).Wait(6);

        // With gifts at 0 both bounds become 0, so btnNo must leave the money exactly as it was.
        Assert.InRange(Player.Money - money, gifts * ranges.gold.x, gifts * ranges.gold.y);
        Assert.InRange(Player.PoP - reputation, gifts * ranges.getReputation.x, gifts * ranges.getReputation.y);
        Assert.True(visitor.IsLeaving);
        Assert.Null(Global.Controller<AdGetController>().View);
    }
}
