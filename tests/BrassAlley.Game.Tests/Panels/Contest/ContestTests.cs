/*
 * Runs the town contest from entry to podium and payout in a simulated game, skipping the clock
 * instead of waiting. Enter starts a game, joins the contest and closes the panel, so the contest
 * runs on unseen; a test then skips, restarts or kills the game and reads the outcome from the
 * labels and the shared player. Reopening the panel through Open shows a result that is still
 * waiting.
 */
namespace BrassAlley.Game.Tests.Panels;

public class ContestTests
{
    private const int Hours = 3600;

    private static Player Player => Player.Instance;

    private static HotelSelectionModel Model => HotelSelectionModel.Instance;

    [Fact]
    public void A_contest_counts_down_across_a_restart_ends_on_the_podium_and_pays()
    {
        using var game = Enter(Stage.Venue);
        Player.PoP = 961;
        // The contest lasts two hours, so an hour away leaves just under one: the clock must
        // already read 00:59.
        game.Restart(secondsAway: Hours).Wait(1.5);
        Assert.StartsWith("00:59:", game.TextOf("HotelCdTxT"));

        game.Skip(Hours).Wait(0.5);
        Assert.Equal("Result: Second place", game.TextOf("CurretRankTxT"));
        Assert.False(game.Shows("HotelCdTxT") || game.Shows("closeBtn"));

        game.Tap("SkipBtn").Wait(2);
        // Sorting the cheers makes the check independent of the order in which the figures stand.
        Assert.Equal(["cheer_jinbei", "cheer_tongbei", "cheer_yinbei"], Cheers().Order());
        Assert.Equal(1, Model.RoleIds.Single(role => role.id == HotelSelectionModel.PlayerFigure).num);

        var gold = Player.Money;
        game.Tap("RestarBtn").Tap("closeBtn").Wait(0.5);
        // Second place pays 10,000 gold and 30 reputation, taking 961 to 991.
        Assert.Equal((gold + 10_000, 991, 1001, 4), (Player.Money, Player.PoP, Player.PoPID, Player.HotelPopRank));
        Assert.Null(HotelSelectionView.Instance);
    }

    [Fact]
    public void A_champion_who_quits_before_claiming_gets_the_medal_the_level_and_the_prizes_once()
    {
        using var game = Enter(Stage.Full);
        game.Skip(2 * Hours).Wait(0.5).Tap("SkipBtn").Wait(0.5);
        Assert.Equal(PropItemData.Unseen, Player.GetPropItemData(1)!.stage);

        Open(game.Kill().Start()).Tap("SkipBtn").Wait(0.5);
        // Gold is read after the relaunch and before the claim, so the 20,000 is seen to arrive
        // here, and the second relaunch below must add nothing to it.
        var gold = Player.Money;
        game.Tap("RestarBtn");
        Assert.Equal(gold + 20_000, Player.Money);

        Open(game.Kill().Start());
        Assert.Equal((1002, gold + 20_000), (Player.PoPID, Player.Money));
        Assert.Equal([1001], Player.hotelDatas.Where(medal => medal.stage == PropItemData.Unseen).Select(medal => medal.Id));
        Assert.Equal("Town Contest", game.TextOf("CurretLvTxT"));
        Assert.True(game.CanTap("enterBtn"));
    }

    [Fact]
    public void The_rank_page_writes_reputation_as_the_counters_do()
    {
        using var game = Enter(Stage.Venue);
        Player.PoP = 5000;
        game.Skip(2 * Hours).Wait(0.5);
        Assert.StartsWith("Reputation 5,000 / Clerks ", game.TextOf("CurretScoreTxT"));
    }

    [Theory]
    [InlineData("popup off")]
    [InlineData("panels blocked")]
    [InlineData("game closed")]
    public void A_result_that_cannot_be_shown_waits_with_its_rank(string obstacle)
    {
        using var game = Enter(Stage.Venue);
        (Player.IsOn_Select, UIManager.Instance.IsCanCreatUI) = (obstacle != "popup off", obstacle != "panels blocked");

        (obstacle == "game closed" ? game.Restart(2 * Hours) : game.Skip(2 * Hours)).Wait(0.5);
        Assert.Null(HotelSelectionView.Instance);
        // Reputation changes only after the contest has ended. A rank worked out on opening would
        // see 1000, more than the 961 that takes second place in the first test, so "Unplaced"
        // shows that the rank was fixed at the end.
        Player.PoP = 1000;
        Open(game.Restart());

        Assert.Equal("Result: Unplaced", game.TextOf("CurretRankTxT"));
        // Except also drops duplicates, so this counts three different rivals besides figure 4 and
        // the player.
        Assert.Equal(3, Model.RoleIds.Select(role => role.id).Except([4, HotelSelectionModel.PlayerFigure]).Count());
    }

    [Fact]
    public void The_ranking_button_asks_for_a_name_first()
    {
        using var game = Open(TestGame.Start(Stage.Venue));

        game.Tap("rankBtn").Type("Ada").Tap("btnConfirmName").Wait(1);

        Assert.Equal("Ada", Player.rankName);
    }

    private static IEnumerable<string> Cheers() => HotelSelectionView.Instance!.RolesNode.Figures.Select(figure => figure.State);

    private static GameDriver Open(GameDriver game) => game.Tap("btnHotelSelection").Wait(0.5);

    private static GameDriver Enter(Stage stage) => Open(TestGame.Start(stage)).Tap("enterBtn").Tap("closeBtn").Wait(0.5);
}
