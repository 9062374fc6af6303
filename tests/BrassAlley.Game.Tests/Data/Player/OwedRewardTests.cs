/*
 * Follows rewards that are offered but not yet paid, kept as notes in Player.owedRewards, through
 * kills, quits and adverts. Offer raises one of three kinds of reward, and Held reads the gold
 * beside the sum of the notes, so a test sees a reward move from owed to paid without being lost
 * or doubled. Some tests start a second game on the first one's data folder, which then loads
 * whatever the first left there.
 */
namespace BrassAlley.Game.Tests.Data;

public sealed class OwedRewardTests : IDisposable
{
    private const int Chef = 5;
    private const double Money = 5000;

    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    /// <summary>
    /// Runs after the field initializer has started the game, which Player.Instance relies on, and
    /// gives each test a known balance.
    /// </summary>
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
        // This start stops at its loading screen, so the note must have been loaded but not yet
        // paid.
        using var loading = TestGame.Start(new DriveSetup { DataFolder = game.DataFolder });
        Assert.Equal((Money, owed), Held());

        // The venue is built behind the bar, but no currency can change before the main screen.
        loading.Tap("btnStart").Wait(1);
        Assert.NotNull(Global.Controller<LoadingController>().View);
        // Quitting behind the bar must neither pay the note nor drop it: the next start still
        // finds 5000 in gold and the full sum owed.
        loading.Quit().Start();
        Assert.Equal((Money, owed), Held());

        // Pressing through to the main screen is what pays the note, turning 5000 and 640 owed
        // into 5640 and 0.
        loading.PressThrough().Wait(1);
        Assert.Equal((Money + owed, 0.0), Held());
    }

    /// <summary>
    /// The advert multiplies the sum: five times for the welcome gift, 640 to 3200, and twice for
    /// the other two.
    /// </summary>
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
        // The count of notes matters as much as the gold: a note left over would be paid again at
        // a later start.
        Assert.Equal((Money + paid, 0), (Player.Money, Player.owedRewards.Count));
    }

    [Fact]
    public void A_quit_pays_the_notes_that_paying_others_adds()
    {
        // The reputation of a won street fight lets a guest in as the quit pays it, and the guest's welcome gift is owed then.
        var guest = MapManager.Instance.rolesController.customerSaver.LockedCustomers
            .Where(customer => customer.LockDatas is [{ type: LockType.知名度 }])
            .MinBy(customer => customer.LockDatas[0].value)!;
        // Puts the reputation exactly one victory short of the guest's only condition, so winning
        // the fight is what unlocks the guest.
        Player.PoP = guest.LockDatas[0].value - FpsResultModel.WonReputation;
        game.StartShootout().WaitUntil(() => BattleMgr.Ins!.isFight());
        var gunmen = BattleMgr.Ins!.mEnemyMgr!;
        (gunmen.mMaxEnemyNum, gunmen.mKillEnemyNum) = (gunmen.mWinEnemyNum, gunmen.mWinEnemyNum - 1);
        // The counter was set one below the winning number, so this single kill wins the fight.
        gunmen.addKillNum();
        // Read before the quit, while the models of this game are still in place; the sum covers
        // both the fight and the guest's gift.
        var paid = FpsResultModel.Instance.num1 + Global.Controller<UnlockCustomClerkUIController>().Model.NewCustormReward;
        game.Wait(0.5).Quit();

        // The next start, at its loading screen, finds nothing left to pay.
        using var next = TestGame.Start(new DriveSetup { DataFolder = game.DataFolder });
        Assert.Equal((Money + paid, 0.0), Held());
        Assert.NotNull(MapManager.Instance.rolesController.GetCustomerProperty(guest.Id));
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
                // The amount is handed over before the window opens.
                DoublleToRewardModel.Instance.Offer(300);
                DoublleToRewardController.Instance.OpenWindow();
                break;
        }

        // Gives the offer time to appear before a test taps its button or ends the game.
        game.Wait(0.5);
    }

    private static (double Money, double Owed) Held() => (Player.Money, Player.owedRewards.Sum(note => note.value));
}
