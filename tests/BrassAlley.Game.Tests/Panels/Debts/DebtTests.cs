/*
 * Follows the creditor's visits in a simulated game: repaying him, letting his countdown run out,
 * clearing the last debt, and the moment he turns up by himself. OpenPanel invites him and taps
 * through to the debt panel, and hands back his controller so that a test can see whether he is
 * leaving. Money, reputation and the index of the current debt are read from the shared player.
 * Ordinary arrivals are switched off for all of these tests.
 */
namespace BrassAlley.Game.Tests.Panels.Debts;

public sealed class DebtTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    private static Player Player => Player.Instance;

    /// <summary>
    /// Figures without an NpcView, or whose view has no functional controller, give null here, and
    /// OfType drops them before the id is read.
    /// </summary>
    private static IEnumerable<FunctionalNpcController> Creditors => MapManager.Instance.worldController.roles.Children
        .Select(figure => figure.Get<NpcView>()?.functionalController).OfType<FunctionalNpcController>()
        .Where(visitor => visitor.data.id == VisitorIds.Creditor);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Repaying_takes_the_sum_gives_reputation_and_sends_the_creditor_off_with_a_word_on_the_next_debt()
    {
        var creditor = OpenPanel();
        var reputation = Player.PoP;
        Assert.Equal(["-2,000", "+40", "20000", "0/6"], TextsOf("crediMoneyTxT", "GetPopTxT", "NextMoneyTxT", "TotalDebtNumTxT"));

        // One gold short of the 2,000 owed: the tap must explain itself and change neither the
        // gold nor the debt index.
        Player.Money = 1999;
        game.Tap("RepayBtn");
        Assert.Contains("Not enough gold.", game.Texts());
        Assert.Equal((1999, 0), (Player.Money, Player.debtIdx));

        Player.Money = 2000;
        game.Tap("RepayBtn").Wait(1);
        Assert.Equal((0, reputation + 40), (Player.Money, Player.PoP));
        Assert.Contains("20000", game.TextOf("txtTalk"));

        // However long the farewell stays unread, he charges nothing more.
        Player.Money = 500;
        // The wait of 310 seconds outlasts the 300-second countdown, so a countdown left running
        // after repayment would have cost gold by now.
        game.Wait(310).Tap(Screen.Size / 2).Wait(1);
        Assert.True(creditor.IsLeaving);
        Assert.Equal(500, Player.Money);

        game.Restart();
        Assert.Equal((1, 2, false), (Player.debtIdx, DebtCollectionModel.Instance.data!.ID, Player.IsCompleteDebt));
    }

    /// <summary>
    /// The sum is 2,000. From 3,000 the countdown takes half, 1,500, and his leaving takes the
    /// 1,500 that remains, stopping at zero. From 9,000 half would be 4,500, so the cap of 2,000
    /// applies and leaves 7,000; his leaving takes 2,000 more.
    /// </summary>
    [Theory]
    [InlineData(3000, 1500, 0)]
    [InlineData(9000, 7000, 5000)]
    public void A_countdown_that_runs_out_costs_half_the_gold_up_to_the_sum_and_his_leaving_the_sum_again(
        double gold, double afterCountdown, double afterLeaving)
    {
        var creditor = OpenPanel();
        game.WaitUntil(() => game.TextOf("CDTxT") == "Leaves in 00:00:10", atMostSeconds: 300);
        // The meter shows the share of time left: 10 of 300 seconds is 0.033.
        Assert.Equal(0.033f, creditor.npcBehavior.behavior!.Require<BubbleMeter>().Value, 0.001f);

        Player.Money = gold;
        game.Wait(10.5);
        Assert.Equal(afterCountdown, Player.Money);
        Assert.False(game.Shows("RepayBtn") || creditor.IsLeaving);

        game.Wait(1);
        Assert.Equal((afterLeaving, 0), (Player.Money, Player.debtIdx));
    }

    [Fact]
    public void The_last_repayment_ends_the_debts_without_a_farewell()
    {
        Player.DebtDatas[..^1].ForEach(debt => debt.isGet = true);
        (Player.debtIdx, Player.Money) = (5, 2_000_000);
        // With five of the six debts marked as settled and the index at 5, the panel opens on the
        // last one, which has no next sum to show.
        var creditor = OpenPanel();
        Assert.False(game.Shows("NextMoneyTxT"));

        game.Tap("RepayBtn").Frame();
        Assert.True(Player.IsCompleteDebt && creditor.IsLeaving);
        Assert.False(game.Shows("txtTalk"));
    }

    [Fact]
    public void The_creditor_comes_with_the_eleventh_counted_minute()
    {
        Player.isShowNpcDatas.Add(VisitorIds.Creditor);
        MapManager.Instance.rolesController.AddFunctionalGuest(VisitorIds.Solicitor);
        // Despite its name, this counter moves by one in about a minute, which is why the wait for
        // 11 below allows 70 seconds.
        Player.continueOnlineTimeSec = 10;
        game.Wait(5);
        Assert.Empty(Creditors);

        game.WaitUntil(() => Player.continueOnlineTimeSec == 11, atMostSeconds: 70).Wait(5);
        Assert.Single(Creditors);
    }

    private string[] TextsOf(params string[] names) => [.. names.Select(game.TextOf)];

    private FunctionalNpcController OpenPanel()
    {
        var creditor = game.Invite(VisitorIds.Creditor);
        game.Tap("debtBubble").Wait(1).Tap(Screen.Size / 2).Wait(1);
        return creditor;
    }
}
