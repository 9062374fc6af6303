/*
 * Checks the popup that offers a reward plainly or multiplied for an advert. Rewards queue up, and
 * each must be paid exactly once whatever happens to its popup. Gold is compared with the sum
 * noted before the offer.
 */
namespace BrassAlley.Game.Tests.Panels;

public class RewardPopupTests
{
    private static double Gold => Player.Instance.Money;

    [Fact]
    public void A_second_reward_waits_its_turn_with_its_own_multiplier()
    {
        using var game = TestGame.Start(Stage.Venue);
        var before = Gold;
        Player.Instance.ADFreeJumpCout = 0;
        RevenueController.Instance.Offer(400, "first", times: 5);
        DataManager.Instance.AddMoney(6000, "second", default);
        // The popup shows the multiplied sum, 5 times 400, though closing it pays only the 400.
        Assert.Equal(("2,000", "400 * 5"), (game.Wait(0.5).TextOf("GoldText"), game.TextOf("ADText")));

        game.Tap("closeBtn").Wait(1);
        Assert.Equal((before + 400, "6,000 * 2"), (Gold, game.TextOf("ADText")));

        game.Tap("btn_advertise").Wait(7);
        // The 400 paid before and twice 6,000 make 12,400.
        Assert.Equal((before + 12_400, false), (Gold, game.Shows("GoldText")));
        Assert.Equal(1, Player.Instance.umEventList.Single(counter => counter.eventId == "second").num);
    }

    [Theory]
    [InlineData("is refused")]
    [InlineData("is closed by the game")]
    [InlineData("is open on quitting")]
    [InlineData("is open when the game is killed")]
    public void A_reward_is_paid_once_even_when_its_popup(string fate)
    {
        using var game = TestGame.Start(Stage.Venue);
        var before = Gold;
        // Keeps the popup from opening in the one case; the reward then has to wait.
        UIManager.Instance.IsCanCreatUI = fate != "is refused";
        RevenueController.Instance.Offer(6000, "");
        game.Wait(1);

        switch (fate)
        {
            case "is refused":
                UIManager.Instance.IsCanCreatUI = true;
                // Once windows are allowed again, the popup comes up by itself within this wait.
                game.Wait(1.5).Tap("closeBtn");
                break;
            case "is closed by the game":
                RevenueController.Instance.CloseWindow();
                break;
            case "is open on quitting":
                game.Restart();
                break;
            default:
                game.Kill().Start();
                break;
        }

        // Leaves time for a reward still owed to be paid without its popup.
        Assert.False(game.Wait(2).Shows("GoldText"));
        Assert.Equal(before + 6000, Gold);

        // What was saved, paid or owed, agrees: another crash pays nothing more.
        game.Kill().Start();
        Assert.Equal(before + 6000, Gold);
    }
}
