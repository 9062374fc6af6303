/*
 * Drives the running game through the moments when a customer or clerk becomes available, and
 * checks who is announced, in what order, and what is paid. News enters as a global event, a tap
 * on the menu or a queued clerk; announcements then take turns in one popup, and a customer's
 * reward reaches the money when that popup goes. Until then the amount stands in the player's
 * owedRewards, from which a quit or the next start can pay it. Money begins at zero in most of
 * these tests, so its value afterwards is the sum paid, and a second close, quit or start shows
 * any double payment.
 */
namespace BrassAlley.Game.Tests.Staff;

public sealed class UnlockTests : IDisposable
{
    private const int Chef = 5;
    private const int Granny = 6;
    private const int Skater = 11;
    private const int Officer = 12;
    private const int Reward = 250;

    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    public UnlockTests()
    {
        // The game is already running here, as field initialisers come before the constructor
        // body. 250 is 100 × 2.5, while 100.7 × 2.5 would be 251.75, so the fraction must add
        // nothing to the reward.
        ConfigManager.Get<GameInfoConfig>().unlockCustomDataRate = 2.5f;
        (Player.GiveRewards, Player.ADFreeJumpCout, Player.Money) = (100.7, 0, 0);
    }

    private static Player Player => Player.Instance;

    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    /// <summary>
    /// Looked up afresh on each use, so it also serves after a restart; null means that no popup is
    /// open.
    /// </summary>
    private static UnlockCustomClerkUIView? Popup => Global.Controller<UnlockCustomClerkUIController>().View;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reputation is a threshold: 999 misses a lock of 1000 and 1010.5 opens it. The other
    /// conditions name one thing by its number, so 1001 must miss although it is larger.
    /// </summary>
    [Theory]
    [InlineData(EGameEvent.AddReputation, LockType.知名度, 999, 1010.5)]
    [InlineData(EGameEvent.UnlockFood, LockType.枪械, 1001, 1000)]
    [InlineData(EGameEvent.UnlockBookcase, LockType.书柜道具, 1001, 1000)]
    [InlineData(EGameEvent.UnlockFurniture, LockType.家具, 1001, 1000)]
    [InlineData(EGameEvent.FinishSubscribe, LockType.预约, 1001, 1000)]
    [InlineData(EGameEvent.FinishSchedule, LockType.日程, 1001, 1000)]
    [InlineData(EGameEvent.ShopLevelUpgrade, LockType.门面升级, 1001, 1000)]
    [InlineData(EGameEvent.DojoUnLock, LockType.道场, 1001, 1000)]
    public void One_event_unlocks_everyone_who_waits_for_it(EGameEvent news, LockType condition, double miss, double hit)
    {
        int[] waiting = [Chef, Granny];
        // Emptied first, so that only the two locks added here can answer the event.
        Roster.LockedCustomers.Clear();
        Array.ForEach(waiting, id => Roster.AddLockData(id).AddLoker(condition, 1000));

        Global.Events.DispatchEvent(news, miss);
        Assert.DoesNotContain(waiting, CustomerUIModel.Instance.IsUnlocked);

        Global.Events.DispatchEvent(news, hit);
        Assert.Equal(waiting, waiting.Where(CustomerUIModel.Instance.IsUnlocked));
    }

    [Fact]
    public void A_gun_brings_its_customer_who_is_announced_once_the_menu_is_shut_and_pays_once()
    {
        (Player.Money, Player.PoP) = (1e6, 290);
        game.Tap("btnMenu").Wait(0.5).Tap("gun3").Wait(0.3).Tap("LvUpBtn").Wait(0.5).Tap("closeBtn").Wait(0.6);
        Assert.Equal(("Granny Flint", "250", "250 * 5"), (game.TextOf("txtName"), game.TextOf("txtGold"), game.TextOf("btnWatchAd")));

        // Read after the gun is bought, so its price does not enter the comparison. The popup is
        // kept because it is closed a second time below, by tap and then by call, and must pay
        // only once.
        var (gold, popup) = (Player.Money, Popup!);
        game.Tap(popup.btnClose);
        popup.OnClose();
        game.Wait(1);

        Assert.Equal((gold + Reward, null), (Player.Money, Popup));
        game.Kill().Start();
        Assert.Equal((CustomerState.Unlock, null), (Roster.GetUnlockedCustomer(Granny)?.custState, Popup));
    }

    [Fact]
    public void The_advert_pays_five_times_the_reward_in_its_place()
    {
        // 5 × 250 = 1250; had the plain reward been added as well, it would be 1500.
        Unlock(Officer).Tap("btnWatchAd").Wait(6);
        Assert.Equal((5.0 * Reward, null), (Player.Money, Popup));
    }

    [Fact]
    public void Newcomers_take_turns_and_one_swept_away_still_pays()
    {
        // Customer 3 gets no popup: Skater follows Officer directly, and nothing follows Skater.
        Unlock(Officer, 3, Skater);
        Assert.Equal(Officer, Popup?.id);

        UIManager.Instance.ClearView();
        game.Wait(0.6);
        Assert.Equal((Skater, Reward), (Popup?.id, Player.Money));

        game.Tap(Popup!.btnClose).Wait(1);
        Assert.Null(Popup);
    }

    [Theory]
    [InlineData(false, new[] { Officer })]
    [InlineData(true, new[] { Officer })]
    [InlineData(false, new[] { Officer, Skater })]
    [InlineData(true, new[] { Officer, Skater })]
    public void A_gift_on_screen_or_waiting_is_paid_plain_once_by_a_quit_or_by_the_start_after_a_kill(bool kills, int[] unlocked)
    {
        Unlock(unlocked);
        Assert.Equal(Officer, Popup?.id);
        // Plain means without the advert's factor of five: two gifts make 500, though only the
        // first has a popup.
        var paid = unlocked.Length * Reward;
        if (!kills)
        {
            // The back key notifies twice: at the key press, and as the window closes.
            Runtime.Current.Quit();
            Runtime.Current.Quit();
            Assert.Equal(paid, Player.Money);
        }

        game.Kill().Start().Wait(1);
        Assert.Equal((paid, null, 0), (Player.Money, Popup, Player.owedRewards.Count));

        // A second kill shows that the emptied debt was itself saved; otherwise this start would
        // pay again.
        game.Kill().Start().Wait(1);
        Assert.Equal(paid, Player.Money);
    }

    [Fact]
    public void A_gift_that_grew_while_it_waited_is_owed_at_what_the_popup_shows_and_paid_once_when_it_closes()
    {
        Unlock(Officer, Skater);
        game.Tap(Popup!.btnClose).Wait(0.1);
        // Raised between the two popups: Officer has paid 250 at the old value, and Skater's
        // waiting gift becomes 200 × 2.5 = 500, for 750 in all.
        Player.GiveRewards = 200;
        game.Wait(0.6);
        Assert.Equal(("500", 500.0), (game.TextOf("txtGold"), Player.owedRewards.Single().value));

        var last = Popup!;
        game.Tap(last.btnClose);
        last.Close();
        game.Wait(1).Restart().Wait(1);
        Assert.Equal((Reward + 500.0, 0), (Player.Money, Player.owedRewards.Count));
    }

    [Fact]
    public void A_popup_swept_away_before_it_showed_pays_its_gift_once()
    {
        game.Tap("btnMenu").Wait(0.5);
        Unlock(Officer);
        (Player.HasOpenGarden, Player.TotalCannabiisNum) = (false, 0);

        // Short of leaves with the garden shut, every panel is cleared away, the unseen popup too.
        DataManager.Instance.IsCanEnoughCannabis(1e9);
        game.Wait(1);
        Assert.Equal((Reward, 0), (Player.Money, Player.owedRewards.Count));

        game.Restart().Wait(1);
        Assert.Equal(Reward, Player.Money);
    }

    [Fact]
    public void A_new_clerk_is_introduced_without_a_reward_and_holds_up_nobody()
    {
        // Queued before the customer, so Officer has to wait for the clerk's introduction to be
        // confirmed.
        MapManager.Instance.rolesController.UnlockClerkNpcEnqueue(1);
        Unlock(Officer);
        Assert.False(game.Shows("btnWatchAd"));

        game.Tap("btnAffirm").Wait(0.6);
        Assert.Equal((Officer, 0), (Popup?.id, Player.Money));
    }

    private GameDriver Unlock(params int[] ids)
    {
        // All events go out before any time passes, so the ids after the first have to queue
        // behind its popup.
        Array.ForEach(ids, id => Global.Events.DispatchEvent(EGameEvent.UnlockCustomer, id));
        return game.Wait(0.3);
    }
}
