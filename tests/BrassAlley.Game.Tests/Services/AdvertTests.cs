/*
 * Checks the rewarded advert from request to payment: the five-second hold, tickets, the
 * tutorial's free advert, failed loading and the built-in test advert, and also the rewards for
 * community and sharing. Request passes paid.Add as the callback, so the list holds one entry per
 * payment: true after a watched advert, false when a ticket or the tutorial stood in for it. xUnit
 * makes a new instance for each test case, so each has its own game and an empty list.
 */
namespace BrassAlley.Game.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue);
    private readonly List<bool> paid = [];

    /// <summary>
    /// With no tickets a request goes straight to the advert; tests about tickets set their own
    /// number.
    /// </summary>
    public AdvertTests() => Player.Instance.ADFreeJumpCout = 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_advert_holds_the_game_for_five_seconds_and_pays_once()
    {
        var views = 0;
        Global.Events.AddEvent(EGameEvent.ViewAD, _ => views++);
        var before = Clock.GameTime;
        Request().Wait(4.5);
        Assert.Empty(paid);
        // Nothing can be tapped and game time stands still while the advert plays.
        Assert.Empty(new Sight().Taps());
        Assert.Equal(before, Clock.GameTime);

        game.Wait(1);
        // A repeated reward message from the SDK must not pay a second time.
        SDKManager.Instance.Receive("OnUserEarnedReward", "");
        Assert.Equal([true], paid);
        Assert.Equal((1, 1f), (views, Clock.Scale));
        Assert.InRange((Clock.Now - SDKManager.Instance.lasttime).TotalSeconds, 0, 1);
    }

    // Closing the window is changing one's mind: nothing is watched, spent or paid.
    [Theory]
    [InlineData("btnUseTicket", new[] { false }, 1)]
    [InlineData("btnSeeAD", new[] { true }, 2)]
    [InlineData("btnClose", new bool[0], 2)]
    public void A_ticket_holder_chooses_between_the_ticket_the_advert_and_neither(string button, bool[] watched, int ticketsLeft)
    {
        Player.Instance.ADFreeJumpCout = 2;
        Assert.Equal("2/3", Request().Wait(0.5).TextOf("txtTickNum"));
        // Six seconds are enough for a whole advert, so an empty list after btnClose means that
        // none was started.
        game.Tap(button).Wait(6);
        Assert.Equal(watched, paid);
        Assert.Equal(ticketsLeft, Player.Instance.ADFreeJumpCout);
        Assert.False(game.Shows("txtTickNum"));
    }

    [Fact]
    public void The_tutorials_free_advert_comes_before_a_ticket()
    {
        (GuideModel.Instance.AdOut, Player.Instance.ADFreeJumpCout) = (true, 1);
        Request();
        // Paid within the call, with no frame in between. AdOut is used up and the ticket is kept.
        Assert.Equal([false], paid);
        Assert.Equal((false, 1), (GuideModel.Instance.AdOut, Player.Instance.ADFreeJumpCout));
    }

    [Fact]
    public void With_no_advert_loaded_the_player_is_told_and_the_next_try_works()
    {
        SDKManager.Instance.Receive("OnLoadRewardedError", "");
        Assert.Contains(Localization.Get(LanguageConfigData.txt_wangluocuowu), Request().Wait(0.3).Texts());
        game.Wait(6);
        // The failed request must not pay late either, so the single payment below belongs to the
        // second request.
        Assert.Empty(paid);
        Request().Wait(6);
        Assert.Single(paid);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(6.5, 1)]
    public void The_test_advert_pays_only_when_watched_to_its_end(double seconds, int payments)
    {
        (GameManager.Instance.isUseSDK, GameManager.Instance.UseTestAd) = (false, true);
        Request().Wait(seconds);
        Assert.True(AudioManager.Instance.Mute);
        game.Tap("btncloseAd");
        // Closing at 2 seconds asks for a confirmation first; at 6.5 seconds the advert is over
        // and closes at once.
        _ = payments == 0 ? game.Tap("btnOk") : game;
        Assert.Equal((payments, 1f, false), (paid.Count, Clock.Scale, AudioManager.Instance.Mute));
    }

    [Theory]
    [InlineData("m_FacebookJoinUsBtn")]
    [InlineData("m_FacebookShareBtn")]
    public void Community_and_share_each_pay_once(string button)
    {
        var before = Player.Instance.Money;
        for (var i = 0; i < 2; i++)
        {
            Global.Controller<SetController>().OpenWindow();
            game.Wait(0.5).Tap(button).Wait(2);
            // The starting sum is taken before the loop, so the second round expects the same
            // total and thus no further payment.
            Assert.Equal(before + 77777, Player.Instance.Money);
        }
    }

    private GameDriver Request()
    {
        SDKManager.Instance.ShowRewardAd("AD2", paid.Add);
        return game;
    }
}
