/*
 * Plays the statue's card game: three tiers, each with prize cards and a death card, followed by a
 * rest of eight hours. StartWithGiftCards rewrites the prizes so that GiftsWon shows which tiers
 * were paid and how often. Tests climb with ClimbTiers, decide the last card with TurnCard, and
 * then read Player, StatueModel and the view. Prizes are held back until the climb ends, by a
 * third prize or by giving up.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class StatueTests
{
    /// <summary>
    /// Indexed by a card's quality, so a prize of the first tier becomes gift 100 and one of the
    /// third becomes 102.
    /// </summary>
    private static readonly int[] TierGifts = [100, 101, 102];

    private static Player Player => Player.Instance;

    private static StatueModel Model => StatueModel.Instance;

    private static bool IsTipShown => WorldController.Instance!.canvas.Find("StatueNode/TipsNode")!.Active;

    /// <summary>
    /// A gift never received has no record and counts as 0.
    /// </summary>
    private static int[] GiftsWon => [.. TierGifts.Select(id => Player.GetFavorDegreeData(id)?.num ?? 0)];

    [Fact]
    public void Three_prize_cards_pay_three_prizes_and_the_statue_rests_for_eight_hours()
    {
        using var game = StartWithGiftCards();
        Assert.True(IsTipShown);
        game.ClimbTiers(2);
        Assert.Equal("Prize level:3", game.TextOf("LvDescTxT"));
        // Two tiers are passed, but nothing is paid before the climb ends.
        Assert.Equal([0, 0, 0], GiftsWon);

        game.TurnCard(isPrize: true);
        Assert.Equal([1, 1, 1], GiftsWon);
        // Accepts either text, as the clock may have ticked once before it is read.
        Assert.Contains(game.TextOf("cdTxT"), (string[])["08:00:00", "07:59:59"]);
        // The cards are reset as soon as the rest begins, while their buttons stay locked until it
        // is over.
        Assert.All(Model.configData.Values.SelectMany(cards => cards), card => Assert.Equal(0, card.stage));
        Assert.All(StatueView.Instance!.items, card => Assert.False(card.flopBtn.Interactable));
        game.Wait(1);
        Assert.False(IsTipShown);

        game.Kill().Skip(3 * 3600).Start().WithoutArrivals();
        Assert.Equal([1, 1, 1], GiftsWon);
        // Three of the eight hours went by while the game was closed, so just under five remain,
        // and the prizes are not paid again.
        Assert.StartsWith("04:59:", StatueTime(game));

        game.Skip(5 * 3600).Wait(1.5);
        Assert.True(IsTipShown);
        Assert.Equal("Prize level:1", game.TextOf("LvDescTxT"));
        Assert.All(StatueView.Instance!.items, card => Assert.True(card.flopBtn.Interactable));
        // The end of the rest must be saved too, or the next start would bring it back.
        game.Kill().Start();
        Assert.False(Player.IsStatueEnd);

        static string StatueTime(GameDriver game)
        {
            Global.Controller<StatueController>().OpenWindow();
            return game.Wait(0.5).TextOf("cdTxT");
        }
    }

    [Fact]
    public void Giving_up_after_a_death_card_pays_the_tiers_already_passed()
    {
        using var game = StartWithGiftCards();
        game.ClimbTiers(2).TurnCard(isPrize: false).Tap("NoSeeAdBtn");
        // The death card came on the third tier, so only the two tiers before it pay.
        Assert.Equal([1, 1, 0], GiftsWon);
        Assert.Equal((true, 0), (Player.IsStatueEnd, Player.statueNum));
    }

    [Fact]
    public void An_advert_after_a_death_card_resumes_the_climb_on_the_same_tier()
    {
        using var game = StartWithGiftCards();
        // The first climb passes tier one and the climb after the advert passes tier two, so the
        // last card is the third tier's. A restart from tier one would leave the third gift
        // unpaid.
        game.ClimbTiers(1).TurnCard(isPrize: false).Tap("SeeAdBtn").Wait(6).ClimbTiers(1).TurnCard(isPrize: true);
        Assert.Equal([1, 1, 1], GiftsWon);
    }

    [Fact]
    public void Leaving_after_a_death_card_starts_over_and_still_pays_one_prize_for_each_tier()
    {
        using var game = StartWithGiftCards();
        // Restarts without answering the offer that follows the death card.
        game.ClimbTiers(1).TurnCard(isPrize: false).Restart().WithoutArrivals().VisitStatue();
        Assert.Equal("Prize level:1", game.TextOf("LvDescTxT"));
        game.Tap("card5").Wait(1.6).Tap("SkipUpEffectBtn").Wait(1.1).TurnCard(isPrize: false).Tap("NoSeeAdBtn");
        // Tier one was passed once before the restart and once after it, yet pays a single gift.
        Assert.Equal([1, 0, 0], GiftsWon);
    }

    [Fact]
    public void Closing_the_panel_on_the_winning_card_still_starts_the_rest()
    {
        using var game = StartWithGiftCards();
        game.ClimbTiers(2).Tap($"card{Model.Cards.FindIndex(card => card.Id != StatueDeck.DeathCard)}").WaitUntil(() => Player.IsStatueEnd);
        // The view goes away as soon as the rest is recorded, before the card's effects have
        // played out, so the model has to finish without it.
        StatueView.Instance!.Dispose();
        game.Wait(1).Skip(StatueModel.RestSeconds).Wait(0.1);
        Assert.False(Player.IsStatueEnd);
        Assert.All(Model.Cards, card => Assert.Equal(0, card.stage));
    }

    /// <summary>
    /// Id 2 scales with GiveRewards: 7 times 2000 is 14,000, while 3 times 2000 is only 6000 and is
    /// raised to 10,000. Id 3 follows reputation and gets no less than 100; id 100 keeps its plain
    /// number.
    /// </summary>
    [Theory]
    [InlineData("2", "3", 1000, 10_000)]
    [InlineData("2", "7", 1000, 14_000)]
    [InlineData("3", "5", 4010, 200)]
    [InlineData("3", "5", 1000, 100)]
    [InlineData("100", "2", 1000, 2)]
    public void A_card_grows_with_the_player_and_has_a_least_amount(string id, string amount, int reputation, int expected)
    {
        using var game = TestGame.Start(Stage.Venue);
        (Player.GiveRewards, Player.PoP) = (2000, reputation);
        var cards = StatueDeck.Deal(new HotelSelectionRewardData { IDs = id, Nums = amount }, tier: 0);
        Model.Turn(cards[0]);
        // The amount is read after Turn; one configured prize is dealt as two cards.
        Assert.Equal((2, expected), (cards.Count, cards[0].num));
    }

    // Every prize of a tier becomes one of that tier's own gift, so that the stock tells what was paid.
    private static GameDriver StartWithGiftCards()
    {
        var game = TestGame.Start(Stage.Full).WithoutArrivals();
        // Without tickets the advert offer after a death card has to play an advert.
        Player.ADFreeJumpCout = 0;
        Player.FavorDegreeData.Clear();
        foreach (var card in Model.configData.Values.SelectMany(cards => cards).Where(card => card.Id != StatueDeck.DeathCard))
        {
            (card.Id, card.num) = (TierGifts[(int)card.quality], 1);
        }

        return game.VisitStatue();
    }
}
