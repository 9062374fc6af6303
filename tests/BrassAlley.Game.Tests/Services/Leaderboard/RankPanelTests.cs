/*
 * Enters a name in the ranking panel and checks that the player leads the reputation, revenue and
 * battle boards under it, also after a restart. The local function AssertHeadsTheBoard looks at
 * whichever board is open, so each call follows the tap that opens one.
 */
namespace BrassAlley.Game.Tests.Services;

public sealed class RankPanelTests
{
    private const string Name = "Boss 老板";

    [Fact]
    public void A_typed_name_heads_all_three_boards_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.Start(Stage.Full);
        Player.Instance.highestMoney = 4321;
        var fight = Global.Controller<WarClerkShowController>().GetCurrentAllClerkFightValue();

        game.Tap("MenuBtn").Wait(0.5).Tap("btnRank").Wait(0.3).Type(Name).Tap("btnConfirmName").Wait(2);

        Assert.False(game.Shows("goInitRankName"));
        AssertHeadsTheBoard((int)Player.Instance.PoP);
        Assert.DoesNotContain(Localization.Get("Text_RankNobody"), game.Tap("BtnRevenue").Texts());
        AssertHeadsTheBoard(4321);
        game.Tap("BtnBattle");
        AssertHeadsTheBoard(fight);

        game.Restart().Tap("MenuBtn").Wait(0.5).Tap("btnRank");
        AssertHeadsTheBoard((int)Player.Instance.PoP);

        void AssertHeadsTheBoard(int score)
        {
            game.Wait(1);
            Assert.Equal((Name, MoneyUnit.MoneyToStr(score)), (game.TextOf("txtName"), game.TextOf("txtValue")));
            // The second row holds the placeholder for nobody, so the player is the only entry and
            // has rank 1.
            Assert.Equal((Localization.Get("Text_RankNobody"), "1"), (game.TextOf("txtName#2"), game.TextOf("own")));
        }
    }
}
