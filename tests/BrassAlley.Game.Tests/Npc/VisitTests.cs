/*
 * Follows ordinary customers from the door to the exit: waiting at the showcase, shooting or
 * paying at the counter, and leaving happy or angry. Tests admit customers by their place in the
 * list of unlocked ones, wait in game time, and compare cells, coins and likeability with values
 * noted beforehand. WaitingCustomer brings a customer as far as the choice of a gun, and a tap on
 * the bubble sends them on to a stand. Facilities are filled with blank NpcControllers where a
 * test needs them occupied.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class VisitTests : CustomerTests
{
    private static int ServesCounted => TaskUIModel.Instance.AchieveSaver.GetAchieveById(AchieveType.服务客人)!.curNum;

    [Fact]
    public void A_tapped_customer_shoots_pays_and_leaves_liking_the_venue_more()
    {
        // The count is taken before anyone enters and compared again after the visit, to show that
        // the customer gives back whatever floor they held.
        var floor = Map.aStar.Count;
        var happy = Record(EGameEvent.Happy);
        var customer = WaitingCustomer();
        var liking = customer.roleCtrl!.curLikeAbility;

        // Waits for half of the gun's time, so the meter should read about 0.5.
        Game.TapBubble(customer).WaitUntil(() => customer.full is not null).Wait(customer.menuData!.Time / 2.0);

        Assert.Equal(ServiceCell(Efacility.shejitai1), CellOf(customer));
        Assert.Equal(0.5, customer.full!.Require<BubbleMeter>().Value, tolerance: 0.05);
        Assert.NotNull(customer.gunContorller.Gunobj);
        Assert.Contains(World.dankongCtrlEffects[(int)Efacility.shejitai1].Node.Children, hole => hole.Active);

        Game.WaitUntil(() => CoinsOnFloor().Count > 0);
        // The price depends on the level of the stand's tool as well as on the gun. One coin
        // carries all of it.
        Assert.Equal([customer.menuData.Level(customer.tool!.num).Price], CoinsOnFloor());

        Game.WaitUntil(() => customer.NpcView is null, atMostSeconds: 90);
        Assert.Equal(liking + 1, customer.roleCtrl.curLikeAbility);
        Assert.Single(happy);
        Assert.Empty(Roles.npcControllerList);
        Assert.Equal(floor, Map.aStar.Count);
    }

    [Fact]
    public void An_ignored_customer_looks_sad_at_20_seconds_and_leaves_angry_at_30()
    {
        var (floor, angry) = (Map.aStar.Count, Record(EGameEvent.Angry));
        var customer = Game.Admit();
        var liking = customer.roleCtrl!.curLikeAbility;
        Game.WaitUntil(() => customer.npcBehavior.behavior is not null);

        // The waits add up to 19.5, 20.5, 22.5 and 29.5 seconds from the moment the bubble
        // appears. The sad look shows only at the second of these, so it has to pass again, and
        // the last wait brings the total to 30.5.
        foreach (var (seconds, looksSad) in new[] { (19.5, false), (1, true), (2, false), (7, false) })
        {
            Game.Wait(seconds);
            Assert.Equal(looksSad, customer.ChosenGunBubble!.LooksSad);
        }

        Game.Wait(1);
        Assert.Equal((ENpcDoEvent.离开, Expressions.Angry), (customer.curreENpcDoEvent, customer.oldExpression));
        Assert.Equal(floor, Map.aStar.Count);

        // The first bad mood sticks.
        customer.CreatExpression(Expressions.Happy);
        Game.WaitUntil(() => customer.NpcView is null);
        Assert.Single(angry);
        // The happy face asked for after the angry one has earned nothing, since the liking is the
        // same as before the visit.
        Assert.Equal(liking, customer.roleCtrl.curLikeAbility);
    }

    [Fact]
    public void A_visit_that_fills_the_likeability_lights_the_guests_badge_and_a_clerks_does_not()
    {
        // The clerk must go first. The badge is shared by both visits, so one lit by the guest
        // would spoil the check for the clerk.
        Assert.False(LeavesHappyFromOneShort(place: 0, isClerk: true));
        Assert.True(LeavesHappyFromOneShort(place: 1, isClerk: false));

        bool LeavesHappyFromOneShort(int place, bool isClerk)
        {
            var customer = Game.Admit(place);
            var record = customer.roleCtrl!;
            // A happy visit adds one, so starting one below the limit fills the likeability
            // exactly. With a limit of 10, it goes from 9 to 10.
            record.curLikeAbility = customer.configData.likeAbility - 1;
            if (isClerk)
            {
                Roles.AddCustromAsClerk(record.id, -1, 1);
            }

            Game.WaitForChoice(customer).LookAt(customer.View).Wait(0.3).TapBubble(customer);
            Game.WaitUntil(() => customer.NpcView is null, atMostSeconds: 90);
            Assert.Equal(customer.configData.likeAbility, record.curLikeAbility);
            return Player.Instance.GetRedDotData(RedDotType.Guest);
        }
    }

    [Fact]
    public void A_double_click_counts_one_serve()
    {
        var customer = WaitingCustomer();
        var before = ServesCounted;

        // Both taps come before any further wait, so the second can land while the first is still
        // being handled.
        Game.TapBubble(customer).TapBubble(customer).Wait(1);

        Assert.True(IsAtStand(customer));
        Assert.Equal(before + 1, ServesCounted);
    }

    [Fact]
    public void With_every_stand_taken_a_tap_serves_nobody_and_says_why()
    {
        var customer = WaitingCustomer();
        Player.Instance.Money = 0;
        // A blank controller on each stand makes it count as taken without anybody having to
        // shoot.
        Map.mapData.shootingStandList.ForEach(stand => Roles.UpdateFacility(stand, new NpcController()));
        var before = ServesCounted;

        Game.TapBubble(customer).Wait(0.5);

        Assert.Equal((ENpcDoEvent.枪械展柜, before), (customer.curreENpcDoEvent, ServesCounted));
        // Either of two messages will do, as both tell the player that the stands are full.
        Assert.Contains(Game.Texts(), text => text == Localization.Get("Text_ShootFull") || text == Localization.Get("Text_shejitairenman"));
    }

    [Fact]
    public void An_automatic_serve_goes_to_the_first_in_line_and_is_used_up()
    {
        // The tuple is built from left to right, so the first customer is already waiting when the
        // second is let in.
        var (first, second) = (WaitingCustomer(0), WaitingCustomer(1));

        DataManager.Instance.UpdateAutoBuy(1);
        Game.Wait(1);

        // Only one serve was granted. It goes to the first customer, and the count is back at
        // zero, so the second stays where they are.
        Assert.Equal((true, false), (IsAtStand(first), IsAtStand(second)));
        Assert.Equal(0, Player.Instance.objAutoADLocalData.selectGunNum);
    }

    /// <summary>
    /// The last two numbers are the coins and stars left on the floor. A visit without a trait
    /// leaves one coin, so the first two rows show extra coins, and the third shows the usual coin
    /// with a star.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.UpGold, 99, 3, 3, 0)]
    [InlineData(FeatureType.UpSpeed, 2, 50, 2, 0)]
    [InlineData(FeatureType.UpLikeability, 99, 4, 1, 1)]
    public void A_trait_changes_what_a_customer_leaves_at_the_stand(FeatureType type, int para1, int para2, int coins, int stars)
    {
        var customer = WaitingCustomer(trait: new CustFeature { type = type, para1 = para1, para2 = para2 });

        // Waits for the arrival at the stand before waiting for the departure, because the second
        // condition already holds while the customer is still at the showcase. The last 1.1
        // seconds give the drops time to appear.
        Game.TapBubble(customer).WaitUntil(() => IsAtStand(customer)).WaitUntil(() => !IsAtStand(customer)).Wait(1.1);

        Assert.Equal((coins, stars), (CoinsOnFloor().Count, World.GetEffectNum(DropKinds.Reputation)));
    }

    [Fact]
    public void Customers_take_turns_at_the_counter_and_each_pays_its_price()
    {
        NpcController[] customers = [Game.Admit(0), Game.Wait(0.5).Admit(1)];
        foreach (var customer in customers)
        {
            // The new data keeps only the id, so no trait of the drawn customer can change what is
            // paid.
            customer.configData = new CustomerData { id = customer.configData.id };
            customer.ChooseDoState(ENpcDoEvent.柜台);
        }

        Game.WaitUntil(() => customers[0].npcBehavior.HasBehaviorObj(E_Behavior.OtherBehavior)).Wait(2.8);
        Assert.Equal(ServiceCell(Efacility.guitai), CellOf(customers[0]));
        Assert.NotEqual(CellOf(customers[0]), CellOf(customers[1]));
        // The second customer stands on another cell and has not begun anything while the first is
        // being served.
        Assert.Null(customers[1].npcBehavior.behavior);

        Game.WaitUntil(() => customers.All(customer => customer.curreENpcDoEvent == ENpcDoEvent.离开)).Wait(1.1);
        var price = Map.mapData.FurnitureDataDic[(int)Efacility.guitai].GetSkillDataValue(DecorationSkill.VisitIncome);
        Assert.Equal([price, price], CoinsOnFloor());
    }

    [Fact]
    public void Those_without_a_spot_hang_out_or_wait_at_the_door_and_move_up_in_order()
    {
        // Nobody runs out of patience during a mini-game.
        DataManager.Instance.isFps = true;
        var capacity = Roles.facilityDataConfig.GetFacilityData(Efacility.zhangui)!.peopleNum;
        // Two more than the venue holds, so that the line covers all three cases: the first few
        // get a spot at the showcase, the rest up to the capacity hang out, and the last two stay
        // at the door. They enter 1.5 seconds apart to keep their order.
        var line = Enumerable.Range(0, capacity + 2).Select(place => Game.Wait(1.5).Admit(place)).ToList();
        Game.Wait(20).LookAt(line[2].View);
        // The cell of the third customer is noted before the tap, because that customer walks off
        // to shoot and leaves it free.
        var (spots, freed) = (line[..NpcGoToBooth.Spots], CellOf(line[2]));
        var door = ServiceCell(Efacility.门口);

        Assert.Equal(Roles.facilityDataConfig.GetFacilityData(Efacility.zhangui)!.v3IntList3.ToHashSet(), spots.Select(CellOf).ToHashSet());
        Assert.All(line[spots.Count..capacity], customer => Assert.Equal(ENpcDoEvent.闲逛, customer.curreENpcDoEvent));
        // The first in line stands on the door's cell and the next one two cells further along x.
        Assert.Equal([door, door + new Cell(-2, 0)], line[capacity..].Select(CellOf));

        // One free spot moves three people: the first who hung out takes it, the first at the door
        // comes in to hang out, and the last steps up to the door.
        Game.TapBubble(line[2]).WaitForChoice(line[spots.Count]).Wait(2);

        Assert.Equal(freed, CellOf(line[spots.Count]));
        Assert.Equal(ENpcDoEvent.闲逛, line[capacity].curreENpcDoEvent);
        Assert.Equal(door, CellOf(line[^1]));
    }

    [Fact]
    public void Someone_who_hangs_out_gives_up_their_place_after_two_minutes()
    {
        for (var spot = 0; spot < NpcGoToBooth.Spots; spot++)
        {
            Roles.UpdateFacility(Efacility.zhangui, new NpcController());
        }

        var customer = Game.Admit();
        Game.WaitUntil(() => customer.curreENpcDoEvent == ENpcDoEvent.闲逛).Wait(119);
        // Places count from zero, so with the spots filled the next index equals Spots. The
        // customer still holds it after 119 seconds.
        Assert.Equal(NpcGoToBooth.Spots, Roles.GetFacilityIndex(Efacility.zhangui, customer));

        Game.Wait(2);
        // At 121 seconds the place is given up, which the index of -1 shows.
        Assert.Equal((-1, Expressions.Angry), (Roles.GetFacilityIndex(Efacility.zhangui, customer), customer.oldExpression));
    }

    [Fact]
    public void A_customer_with_a_story_waits_to_tell_it_and_then_picks_a_gun()
    {
        var record = Roles.customerSaver.UnlockedCustomers.First(known => DialogModel.instance.characterDialogueDataDic.ContainsKey(known.id));
        record.custState = CustomerState.Unlock;
        // Admit takes a place in the list of unlocked customers, not an id, so the record has to
        // be looked up there.
        var customer = Game.Admit(Roles.customerSaver.UnlockedCustomers.IndexOf(record));
        Game.Wait(60).LookAt(customer.View);
        Assert.True(customer.npcBehavior.HasBehaviorObj(E_Behavior.Sigh));

        Game.TapBubble(customer).Wait(40);

        Assert.NotNull(Global.Controller<DialogController>().mBaseView);
        Assert.NotNull(customer.ChosenGunBubble);
        // Telling the story clears the state, so the same one does not wait to be told again.
        Assert.Equal(CustomerState.None, record.custState);
    }

    [Fact]
    public void A_face_hides_the_gun_bubble_only_while_it_lasts()
    {
        var customer = WaitingCustomer();

        customer.CreatExpression(Expressions.Happy);
        Assert.False(Game.Frame().CanTap("gunBubble"));

        // The same bubble that could not be tapped under the face works again after five seconds
        // and still leads to a stand.
        Game.Wait(5).TapBubble(customer).Wait(1);
        Assert.True(IsAtStand(customer));
    }
}
