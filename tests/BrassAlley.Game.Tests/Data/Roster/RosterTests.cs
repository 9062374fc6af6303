/*
 * Exercises the roster of locked customers, unlocked customers and clerks, and the matching of
 * schedules and subscriptions to customers. Roles and Roster go through MapManager.Instance at
 * each use, so after a restart they reach the newly loaded objects, whereas a record held in a
 * local variable still belongs to the game before. Tests add customers of their own, such as 900,
 * to control the conditions exactly. Hear collects the ids announced by UnlockCustomer.
 */
namespace BrassAlley.Game.Tests.Data;

public class RosterTests
{
    private readonly List<int> unlocked = [];

    private static RolesController Roles => MapManager.Instance.rolesController;

    private static CustomerSaver Roster => Roles.customerSaver;

    [Fact]
    public void A_customer_is_locked_by_the_first_condition_of_each_type_that_is_not_met_already()
    {
        using var game = TestGame.Start();
        // A new game starts with every configured customer locked, in the order of the
        // configuration.
        Assert.Equal(Roles.customerConfig.customers.Select(row => row.id), Roster.LockedCustomers.Select(locked => locked.Id));

        // Popularity supplies the reputation condition of 500, so the later 300 of the same type
        // is dropped. Gun 1 is on a new game's menu and the activity has no value to reach, so
        // both count as met, which leaves two conditions.
        var record = Roster.Lock(new CustomerData
        {
            id = 900,
            unlockFood = 1,
            popularity = 500,
            otherUnlock =
            [
                new() { id = LockType.知名度, value = 300 },
                new() { id = LockType.活动 },
                new() { id = LockType.家具, value = 7 },
            ],
        });

        Assert.Equal(
            [(LockType.知名度, 500), (LockType.家具, 7)],
            record.LockDatas.Select(condition => (condition.type, condition.value)));
    }

    [Fact]
    public void A_customer_unlocks_with_the_last_condition_and_progress_is_saved_on_the_way()
    {
        using var game = TestGame.Start();
        var record = Roster.Lock(new CustomerData { id = 900, unlockFood = 4, popularity = 500 });
        record.CheckLocker(LockType.知名度, 499);
        // Neither call meets a condition: 499 is below 500, and gun 5 is not the gun 4 that is
        // asked for. Reputation is a threshold, as the 900 below shows.
        record.CheckLocker(LockType.枪械, 5);
        Assert.Equal(2, record.LockDatas.Count);
        record.CheckLocker(LockType.知名度, 900);

        game.Frame().Kill().Start();
        Global.Events.AddEvent(EGameEvent.UnlockCustomer, Hear);
        Assert.True(Roster.IsUnlockedCustomerConditionFinish(900, LockType.知名度));
        // The record is looked up again because the earlier one belongs to the killed game. Gun 4
        // is the last open condition, so this call unlocks the customer.
        Roles.GetCustomerLockData(900)!.CheckLocker(LockType.枪械, 4);

        Assert.Equal([900], unlocked);
        game.Frame().Kill().Start();
        // After another kill the lock record must still be gone, which shows that the unlocking
        // itself was saved.
        Assert.Null(Roles.GetCustomerLockData(900));
    }

    [Fact]
    public void A_rehired_clerk_starts_anew_but_keeps_the_one_fight_record()
    {
        using var game = TestGame.Start();
        Roster.AddUnlockedList(5, CustomerState.Unlock);
        Roles.AddCustromAsClerk(5, powerCount: 2, level: 3);
        Roles.UpdateClerkFightLevel(5, 4);
        Assert.True(Roster.IsUnlocked(5));

        Roles.RemoveClerkAsCustrom(5);
        // Dismissal keeps the customer's property but ends the clerk: the level reads -1 and
        // IsUnlocked turns false.
        Assert.Equal((-1, false, false), (Roster.GetClerkLevel(5), Roles.GetCustomerProperty(5)!.IsClerk, Roster.IsUnlocked(5)));
        Roles.AddCustromAsClerk(5, powerCount: -1, level: 1);
        game.Frame().Kill().Start();

        Assert.Equal((1, true), (Roster.GetClerkLevel(5), Roles.GetCustomerProperty(5)!.IsClerk));
        // The fight level of 4 was set before the dismissal; rehiring must neither reset it nor
        // add a second record.
        Assert.Equal(4, Assert.Single(Roster.listClerkFightData).level);
    }

    [Fact]
    public void Only_customers_who_want_something_of_the_player_complain()
    {
        using var game = TestGame.Start();
        var roster = new CustomerSaver();
        Assert.Null(roster.MakeComplaints());
        var customer = roster.AddLockData(900);
        customer.AddLoker(LockType.日程, 1);
        // A schedule condition alone is nothing to complain about, so the roster still finds
        // nobody.
        Assert.Null(roster.MakeComplaints());

        customer.AddLoker(LockType.签到, 1);
        customer.AddLoker(LockType.家具, 7);

        Assert.Same(customer, roster.MakeComplaints());
        // Asked twenty times, because a single answer could be the furniture condition by luck
        // while the other two were still eligible.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(LockType.家具, customer.MakeComplaintsType()?.type));
    }

    [Fact]
    public void An_offer_marks_its_own_customer_if_that_customer_is_unlocked()
    {
        using var game = TestGame.Start();
        // Trigger 7 is an order for customer 1 and a schedule for customer 2, so a mix-up of the
        // two kinds would return the wrong id. Customer 3 has trigger 8 but is not unlocked below.
        Roles.customerConfig.customers =
        [
            new() { id = 1, orderTrigger = { id = 7 } },
            new() { id = 2, scheduleTrigger = { id = 7 } },
            new() { id = 3, scheduleTrigger = { id = 8 } },
        ];
        Roster.AddUnlockedList(1, CustomerState.None);
        Roster.AddUnlockedList(2, CustomerState.None);
        var (schedules, subscriptions) = (new ScheduleSaver(), new SubscribeSaver());

        Array.ForEach([7, 7, 8], schedules.AddSchedule);
        subscriptions.AddSubscribe(7);

        // Adding schedule 7 twice keeps one entry. Schedule 8 is stored too, yet marks nobody,
        // since its customer is not unlocked.
        Assert.Equal([7, 8], schedules.schedules.Select(schedule => schedule.id));
        Assert.Equal([2], schedules.FindNewScheduleCustomer());
        Assert.Equal([1], subscriptions.FindSubscribeRole());
    }

    private void Hear(object[] args) => unlocked.Add(args.Int());
}
