/*
 * Plays an appointment through the real windows: gifts bring the invitation, gold pays for it, the
 * diary hands out the reward and the story can be replayed. One test walks that whole path with a
 * restart and a kill in between. The others put a staged record into the diary and start from
 * there, to check postponing, being short of gold and rewards that are props. They compare the
 * player's sums before and after, so what else could change those sums has to be kept out.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class AppointmentTests() : DiaryTests(Stage.Venue)
{
    private const int Mabel = 2, TeaForTwo = 1, Toffee = 100, Bouquet = 101;

    [Fact]
    public void Gifts_bring_the_customer_whose_invitation_is_paid_for_claimed_and_replayed()
    {
        Give(Mabel, Bouquet);
        Assert.Empty(Diary.scheduleSaver.schedules);
        // The bouquet alone left the diary empty; this second gift is the one that brings Mabel,
        // though nothing is listed until her invitation is accepted.
        Give(Mabel, Toffee);
        Assert.True(OpenDiary().Shows("noOngoing"));
        Game.Tap("btnClose").Wait(0.5);

        Greet(Mabel);
        var story = Listen();
        Assert.Equal(Localization.GetList("ScheduleDialogu_1"), story);
        Assert.Contains(Localization.Format("Text_GotoSchedule", "Tea for Two"), Game.Texts());
        Assert.False(Game.Shows("rewardIcon"));

        // Stops other customers from coming, since what they pay would disturb the sums noted on
        // the next line.
        Game.WithoutArrivals();
        var (gold, reputation, liking) = (Player.Money, Player.PoP, Customer(Mabel).curLikeAbility);
        Game.Tap("btnOK").Wait(0.5).Tap("btnExecute").Wait(0.5);
        Assert.Equal("400", Game.TextOf("costCoin"));
        Game.Tap("btnOK").Wait(0.5);
        Assert.Equal((gold - 400, "Claim"), (Player.Money, Game.TextOf("txtExecute")));

        Game.Restart().WithoutArrivals();
        OpenDiary().Tap("btnExecute").Wait(0.5);
        Assert.True(Game.Shows("noOngoing") && Game.Shows("viewSchedule"));
        // The claim was tapped half a second ago, and a kill skips the orderly shutdown of
        // Restart, so the sums checked next must already have been saved.
        Game.Kill().Start();
        // The gold is 300 above the start because the reward of 700 outweighs the price of 400.
        Assert.Equal(
            (gold + 300, reputation + 10, liking + 10, 1), (Player.Money, Player.PoP, Customer(Mabel).curLikeAbility, Stock(Toffee)));

        OpenDiary().Tap("viewSchedule").Wait(0.5);
        Assert.Equal(story, Listen());
        Assert.True(Game.CanTap("viewSchedule"));
        Assert.False(Game.Shows("btnExecute"));
    }

    [Fact]
    public void A_payment_put_off_costs_nothing_and_the_next_invitation_asks_for_none()
    {
        StagedDiary.Add(new ScheduleSaveData { id = TeaForTwo });
        var gold = Player.Money;
        OpenDiary().Tap("btnExecute").Wait(0.5).Tap("btnCancel").Wait(0.5).Tap("btnClose").Wait(0.5);
        Assert.Equal(gold, Player.Money);
        OpenDiary().Tap("btnClose").Wait(0.5);
        Assert.False(IsBadged);

        PopScheduleAlarmModel.Instance.SetDataByCustId(Mabel);
        Global.Controller<PopScheduleAlarmController>().OpenWindow();
        Assert.False(Game.Wait(0.5).Shows("rewardIcon"));
        Game.Tap("btnCancel").Wait(0.5);
        // Putting off the invitation itself lights the badge, whereas opening and closing the
        // diary above had left it dark.
        Assert.True(IsBadged);
    }

    /// <summary>
    /// The price is 400, so 399 is the largest sum that is refused and 400 is just enough.
    /// </summary>
    [Theory]
    [InlineData(399, true)]
    [InlineData(400, false)]
    public void A_player_who_is_short_of_gold_is_sent_to_the_shop(int gold, bool isSent)
    {
        StagedDiary.Add(new ScheduleSaveData { id = TeaForTwo });
        Player.Money = gold;
        OpenDiary().Tap("btnExecute").Wait(0.5);
        Assert.Equal((isSent, !isSent), (Game.Shows("ShopPayUI"), Game.Shows("costCoin")));
        Assert.Equal(gold, Player.Money);
    }

    [Fact]
    public void Gold_lost_before_the_price_is_confirmed_sends_the_player_to_the_shop_instead()
    {
        var record = StagedDiary.Add(new ScheduleSaveData { id = TeaForTwo });
        OpenDiary().Tap("btnExecute").Wait(0.5);
        // The gold was enough when the price window opened, so only a second check on confirming
        // can catch the loss.
        Player.Money = 399;
        Game.Tap("btnOK").Wait(0.5);
        Assert.Equal((399, false, true), (Player.Money, record.isExecuted, Game.Shows("ShopPayUI")));
    }

    [Fact]
    public void A_prop_joins_the_collection_and_frees_whoever_waits_for_it()
    {
        const int basil = 5, ladle = 2, soup = 2;
        Roles.customerSaver.AddUnlockedList(basil, CustomerState.None);
        StagedDiary.Add(new ScheduleSaveData { id = soup, isExecuted = true });
        List<(EGameEvent, int)> raised = [];
        foreach (var news in new[] { EGameEvent.UnlockBookcase, EGameEvent.FinishSchedule })
        {
            Global.Events.AddEvent(news, args => raised.Add((news, args.Int())));
        }

        var reputation = Player.PoP;
        OpenDiary().Tap("btnExecute").Wait(3);
        // The list compares order as well: the prop is announced before the appointment is
        // reported as finished.
        Assert.Equal([(EGameEvent.UnlockBookcase, ladle), (EGameEvent.FinishSchedule, soup)], raised);
        Assert.Equal((PropItemData.Unseen, reputation + 15), (Player.GetPropItemData(ladle)!.stage, Player.PoP));
    }
}
