/*
 * Tests the fight's display by calling its methods directly instead of playing a fight to its end.
 * KillAnim queues the fallen by side, and running frames shows them in turn;
 * refreshCountDownTicket swaps the countdown picture; OutResult shows the outcome and closes the
 * display after a delay. The open display is reachable as WarView.instance, which turns null on
 * closing.
 */
namespace BrassAlley.Game.Tests.Minigames;

/// <summary>The fight's display: its countdown, the banners of the fallen, and the result that hands back.</summary>
public class WarViewTests
{
    private static WarView Open(GameDriver game)
    {
        var view = WarEntry.Start(1, [1], 0, 100, [1], [1])!;
        game.Frame();
        return view;
    }

    [Fact]
    public void Each_side_shows_its_fallen_one_banner_at_a_time_in_the_order_they_fell()
    {
        using var game = TestGame.Start(Stage.Venue);
        var view = Open(game);
        var rows = ConfigManager.Get<WarConfig>();
        string Named(int id) => Localization.Get(rows.getWarEnemyByID(id)!.mEnemyName, LanguageConfigData.WarConfig + id);

        // The ids need different names, because the sampling below notices a new banner only by
        // its changed text.
        view.KillAnim(4, ClerkType.Enemy);
        view.KillAnim(7, ClerkType.Enemy);
        view.KillAnim(10, ClerkType.Enemy);
        // The clerk is reported last yet shows in the same frame as the first enemy, since the two
        // sides do not wait for each other.
        view.KillAnim(1, ClerkType.Player);
        game.Frame();

        Assert.Equal(Named(4), view.mEnemyAnim.Name.Text);
        Assert.Equal(Localization.Get(LanguageConfigData.Customer + 1), view.mPlayerAnim.Name.Text);
        Assert.False(view.mIsEnemyFinsish);
        Assert.False(view.mIsPlayerFinsish);

        var shown = new List<string> { view.mEnemyAnim.Name.Text };
        // The condition doubles as a sampler, noting the name whenever it differs from the last
        // one seen. It waits for the finished flag as well as the empty list, because a banner may
        // still be running when nothing is left in the queue.
        game.WaitUntil(() =>
        {
            if (shown[^1] != view.mEnemyAnim.Name.Text)
            {
                shown.Add(view.mEnemyAnim.Name.Text);
            }

            return view.enemyList.Count == 0 && view.mIsEnemyFinsish;
        }, 10);

        Assert.Equal([Named(4), Named(7), Named(10)], shown);
        Assert.Empty(view.playerList);
        Assert.True(view.mIsPlayerFinsish);
    }

    [Fact]
    public void The_countdown_shows_a_number_it_has_a_picture_for_and_keeps_the_last_one_otherwise()
    {
        using var game = TestGame.Start(Stage.Venue);
        var view = Open(game);

        view.refreshCountDownTicket(2);
        var two = view.mCountDownTxt.Sprite;
        // There is no picture for 99, so the sprite of 2 has to stay, still visible.
        view.refreshCountDownTicket(99);

        Assert.NotNull(two);
        Assert.Equal("2", two!.Name);
        Assert.Same(two, view.mCountDownTxt.Sprite);
        Assert.True(view.mCountDownTxt.Node.Active);

        // Zero is no number to show: it hides the countdown and brings up the fight sign.
        view.refreshCountDownTicket(0);
        Assert.False(view.mCountDownTxt.Node.Active);
        Assert.True(view.mFightSign.Active);
    }

    [Fact]
    public void Giving_up_shows_the_loss_once_and_a_moment_later_closes_the_fight_and_its_stage()
    {
        using var game = TestGame.Start(Stage.Venue);
        var view = Open(game);

        view.OutResult(false);
        // The second, opposite result must be ignored, or the win sign would show as well.
        view.OutResult(true);

        Assert.True(view.mLoseSign.Active);
        Assert.False(view.mWinSign.Active);
        // The two waits bracket the delay: still open after 1 second, gone by 1.4.
        game.Wait(1);
        Assert.Same(view, WarView.instance);
        game.Wait(0.4);
        Assert.Null(WarView.instance);
        Assert.False(AppMgr.Ins!.Node.Active);
        Assert.False(DataManager.Instance.isFps);
    }

    [Fact]
    public void A_display_that_may_not_open_leaves_the_venue_going()
    {
        using var game = TestGame.Start(Stage.Venue);
        UIManager.Instance.IsCanCreatUI = false;

        // A refused window gives null, and isFps must be false here just as it is after a fight
        // has closed.
        Assert.Null(Global.Controller<WarCtrl>().OpenWindow());
        Assert.False(DataManager.Instance.isFps);
    }
}
