/*
 * Follows subscriptions, the timed goals a customer offers, from the offer to the paid reward. The
 * first tests get theirs by gifts and dialogue, while most others use Accept to stage a running
 * one directly. Progress comes from game events and the deadline from the clock, so the tests
 * serve guests, raise events or move time on, then read the record and the subscription tab.
 * Several restart or kill the game midway to check that progress and payment outlast it.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class SubscriptionTests() : DiaryTests(Stage.Venue)
{
    private const int Dusty = 3, Wager = 1, Alibi = 3, Glitch = 10, Toffee = 100, TeaSet = 102;
    private const double Hour = 3600;

    /// <summary>
    /// Single throws unless there is exactly one subscription, so this suits only tests that accept
    /// just one.
    /// </summary>
    private static SubscribeSaveData Record => Diary.SubscribeSaver.subscribes.Single();

    [Fact]
    public void An_accepted_goal_follows_play_across_a_restart_and_pays_when_claimed()
    {
        Give(Dusty, TeaSet);
        Greet(Dusty);
        Assert.Equal(Localization.GetList("ReservationDialogu_1"), Listen());
        Assert.Equal(("Serve 20 guests", "2 hours"), (Game.TextOf("txtContent"), Game.TextOf("txtTime")));
        Game.Tap("btnAccept").Wait(0.5).WithoutArrivals();
        ServeOne();
        Game.Restart(secondsAway: Hour).WithoutArrivals();
        ServeOne();
        OpenTab();
        Assert.Equal(("2/20", "Under way"), (Game.TextOf("txtProgress"), Game.TextOf("txtState")));
        // An hour of the two has passed while away and a little more in play, which leaves
        // fifty-odd minutes: "0:5" and one more digit.
        Assert.StartsWith("0:5", Game.TextOf("txtTime"));

        Game.Tap("btnClose").Wait(0.5).WithoutArrivals();
        // One short of the goal of 20, so that the next guest served is the one that completes it
        // and lights the badge.
        Record.completed = 19;
        Assert.False(IsBadged);
        ServeOne();
        Assert.True(IsBadged);

        Game.WithoutArrivals();
        var (reputation, liking, toffee) = (Player.PoP, Customer(Dusty).curLikeAbility, Stock(Toffee));
        OpenTab().Tap("btnViewGetReward").Wait(1);
        Assert.Equal((reputation + 15, liking + 10, toffee + 1), (Player.PoP, Customer(Dusty).curLikeAbility, Stock(Toffee)));
        Assert.Equal(1, TaskUIModel.Instance.AchieveSaver.GetAchieveById(AchieveType.累积完成预约)!.curNum);
        // Once claimed, the subscription has to drop its badge, its button and its running timer
        // together.
        Assert.False(IsBadged || Game.Shows("btnViewGetReward") || TimeManager.Instance.JudgeIsHavingTimeAction("SubscribeTick1"));

        // A kill straight after the claim shows that the reward was saved when paid, and that
        // loading does not pay it again.
        Game.Kill().Start();
        Assert.Equal((reputation + 15, liking + 10, toffee + 1), (Player.PoP, Customer(Dusty).curLikeAbility, Stock(Toffee)));
    }

    [Fact]
    public void A_reward_that_fills_the_likeability_lights_the_guests_badge()
    {
        var row = ConfigManager.Get<SubscribeConfig>().GetInfoByID(Wager)!;
        // One point below full, so that the smallest gain from the reward fills it.
        Customer(row.roleID).curLikeAbility = ConfigManager.Get<CustomerConfig>().GetInfoByID(row.roleID)!.likeAbility - 1;

        StoryRewards.Pay(StoryRewards.Of(row));

        Assert.True(Player.GetRedDotData(RedDotType.Guest));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_was_heard_but_not_accepted_is_made_again(bool byQuitting)
    {
        Give(Dusty, TeaSet);
        Greet(Dusty);
        if (byQuitting)
        {
            Game.Kill().Start();
        }
        else
        {
            Listen();
            Global.Controller<PopSubscribeAlarmController>().CloseWindow();
        }

        // Succeeds only if the customer comes back with the story, because Greet gives up after
        // 120 seconds.
        Greet(Dusty);
        Listen();
        Game.Tap("btnAccept").Wait(0.5).Restart();
        Assert.Equal((true, CustomerState.None), (Record.accepted, Customer(Dusty).custState));
    }

    [Fact]
    public void One_left_to_run_out_shows_as_ended_and_is_made_good_without_an_advert()
    {
        Accept(Wager);
        // Three hours outlast the two that this goal allows, so it runs out while the game is
        // closed.
        Game.Restart(secondsAway: 3 * Hour);
        Assert.False(IsBadged);
        Assert.Equal("Ended", OpenTab().TextOf("txtState"));
        Assert.True(Game.Shows("imgFail") && !Game.Shows("btnViewGetReward"));

        var reputation = Player.PoP;
        Game.Tap("btnViewAD").Wait(1);
        // Making it good sets the count to the goal of 20 and pays the same 15 reputation as an
        // ordinary claim.
        Assert.Equal((reputation + 15, 20), (Player.PoP, Record.completed));
        Assert.True(Game.Shows("imgFinish") && !Game.Shows("btnViewAD"));
    }

    [Theory]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_wait_ends_on_screen_and_its_claim_is_paid_once_though_the_stamp_is_cut_short(string cut)
    {
        Accept(Alibi);
        Assert.False(OpenTab().Shows("btnViewGetReward") || Game.Shows("progressArea"));
        var reputation = Player.PoP;
        // The tab stays open while the time passes, so the claim button has to appear without
        // reopening it. No wait follows the tap, which lets the cut below fall into the stamp's
        // animation.
        Game.Skip(2 * Hour).Wait(0.1).Tap("btnViewGetReward");
        _ = cut switch
        {
            "quit" => Game.Restart(),
            "kill" => Game.Kill().Start(),
            _ => Game.Tap("btnClose"),
        };
        Game.Wait(2);
        Assert.Equal((reputation + 20, true), (Player.PoP, Record.isFinisehd));
    }

    [Fact]
    public void Each_kind_of_goal_counts_its_own_event_only()
    {
        (int Id, EGameEvent Event, int Adds)[] kinds =
        [
            (Wager, EGameEvent.ServeP, 1), (2, EGameEvent.OnClickFlyer, 1), (8, EGameEvent.ViewAD, 1),
            (9, EGameEvent.HotelSelection, 1), (Glitch, EGameEvent.AddMoney, 70),
        ];
        // All the goals are accepted before the first event, so that each event could reach any of
        // them.
        var records = kinds.Select(kind => Accept(kind.Id)).ToList();
        foreach (var (index, kind) in kinds.Index())
        {
            // Each event carries 70, but only the gold goal adds that amount; the others add one.
            Global.Events.DispatchEvent(kind.Event, 70);
            // Goals up to the current one have moved and later ones are still at zero: after the
            // second event the counts are 1, 1, 0, 0, 0.
            Assert.Equal(kinds.Select((other, i) => i <= index ? other.Adds : 0), records.Select(record => record.completed));
        }
    }

    [Fact]
    public void A_gold_count_stops_at_the_largest_number()
    {
        Accept(Glitch);
        DataManager.Instance.UpdateMoney(2e9);
        // The first sum fits an int, whose maximum is 2,147,483,647. This one exceeds it by
        // itself, so both the sum and its conversion have to be capped.
        DataManager.Instance.UpdateMoney(3e9);
        Assert.Equal(int.MaxValue, Record.completed);
    }

    [Fact]
    public void Unclaimed_rows_come_first_and_the_notice_opens_their_tab()
    {
        var (first, claimed, last) = (Accept(Wager), Accept(Alibi), Accept(Glitch));
        first.isTimeUp = claimed.isTimeUp = claimed.isFinisehd = true;
        Diary.CheckUnConfirmedSubs();
        Game.Wait(0.5).Tap("btnOK").Wait(1);
        // The newest unclaimed row leads, then the older one whose time is up, and the claimed one
        // comes last although it was accepted second.
        Assert.Equal([last, first, claimed], Diary.subItems.Select(item => item.curData));
        Assert.True(Game.Shows("SubscribePage") && !Game.Shows("SchedulePage"));
    }

    /// <summary>
    /// 3725.9 seconds are 1 hour, 2 minutes and 5 seconds, with the fraction dropped and no
    /// padding; 90,000 are a day and an hour. A time already past shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.9, "1:2:5")]
    [InlineData(90000, "1:1:0:0")]
    [InlineData(-4, "0:0:0")]
    public void The_time_left_shows_days_only_when_there_are_any(double seconds, string text) =>
        Assert.Equal(text, SubscribeItem.TimeText(seconds));

    /// <summary>
    /// Stages an accepted subscription without gifts or dialogue. Its owner is unlocked first if
    /// they have no saved data, and an owner already there is left as they are.
    /// </summary>
    private static SubscribeSaveData Accept(int id)
    {
        var owner = ConfigManager.Get<SubscribeConfig>().GetInfoByID(id)!.roleID;
        if (Roles.GetCustomerProperty(owner) is null)
        {
            Roles.customerSaver.AddUnlockedList(owner, CustomerState.None);
        }

        return StagedDiary.Accept(id);
    }

    private GameDriver OpenTab() => OpenDiary().Tap("BtnSubscribe").Frame();

    /// <summary>
    /// Lets in one guest and taps their bubble once they have chosen, which adds one to a goal that
    /// counts served guests.
    /// </summary>
    private void ServeOne()
    {
        var customer = Game.Admit();
        Game.WaitForChoice(customer).LookAt(customer.View).Wait(0.3).TapBubble(customer).Wait(2);
    }
}
