namespace BrassAlley.Game.Tests.Data;

public sealed class OwedRewardTests : IDisposable
{
    private const int Chef = 5;
    private const double Money = 5000;

    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    public OwedRewardTests() => (Player.Money, Player.ADFreeJumpCout) = (Money, 0);

    public enum Reward
    {
        WelcomeGift,
        Achievement,
        MoneyGun,
    }

    private static Player Player => Player.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Reward.WelcomeGift, 640)]
    [InlineData(Reward.Achievement, 8000)]
    [InlineData(Reward.MoneyGun, 300)]
    public void A_quit_on_the_loading_bar_after_a_crash_leaves_what_is_owed_for_the_next_start(Reward reward, double owed)
    {
        Offer(reward);
        game.Kill();
        using var loading = TestGame.Start(new DriveSetup { DataFolder = game.DataFolder });
        Assert.Equal((Money, owed), Held());

        // The venue is built behind the bar, but no currency can change before the main screen.
        loading.Tap("btnStart").Wait(1);
        Assert.NotNull(Global.Controller<LoadingController>().View);
        loading.Quit().Start();
        Assert.Equal((Money, owed), Held());

        loading.PressThrough().Wait(1);
        Assert.Equal((Money + owed, 0.0), Held());
    }

    [Theory]
    [InlineData(Reward.WelcomeGift, "btnWatchAd", 5 * 640)]
    [InlineData(Reward.Achievement, "btn_advertise", 2 * 8000)]
    [InlineData(Reward.MoneyGun, "adBtn", 2 * 300)]
    public void What_an_advert_pays_outlives_a_crash_straight_after(Reward reward, string button, double paid)
    {
        SDKManager.Instance.Receive("OnLoadRewarded", "");
        Offer(reward);
        game.Tap(button).Wait(8);
        Assert.Equal(Money + paid, Player.Money);

        game.Kill().Start().Wait(1);
        Assert.Equal((Money + paid, 0), (Player.Money, Player.owedRewards.Count));
    }

    private void Offer(Reward reward)
    {
        switch (reward)
        {
            case Reward.WelcomeGift:
                Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, Chef);
                break;
            case Reward.Achievement:
                RevenueController.Instance.Offer(8000, UmManagement.Event_AchievementADSucceed);
                break;
            case Reward.MoneyGun:
                DoublleToRewardModel.Instance.Offer(300);
                DoublleToRewardController.Instance.OpenWindow();
                break;
        }

        game.Wait(0.5);
    }

    private static (double Money, double Owed) Held() => (Player.Money, Player.owedRewards.Sum(note => note.value));
}
