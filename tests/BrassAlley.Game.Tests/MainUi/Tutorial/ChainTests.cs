/*
 * Plays the tutorial's chains of steps in a running game, from the trigger that starts each one to
 * the state it leaves behind. A test takes the chain's id out of Player.nonMandatorys so that it
 * counts as unseen, brings on the trigger, and follows the highlighted controls until Overlay is
 * null. It then checks that the id is back, that Player.guideId stands at the end, and that the
 * screen can be used again. Other tests kill the game half way, let chains compete, or start them
 * by command. StartChain, BringOn and HoleAt hold the shared set-up and the check of where the
 * hole lies.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class ChainTests
{
    private const int TutorialGun = 2;
    /// <summary>
    /// The dojo's furniture ids run from Efacility.daoChang, 141, up to this one; an unbuilt dojo
    /// has none of them in the list.
    /// </summary>
    private const int DojoTopLevel = 144;
    /// <summary>
    /// Multiplies each enemy count of the first war, so that the fight is surely lost.
    /// </summary>
    private const int OverwhelmingGang = 40;
    /// <summary>
    /// Equals Guide.clickDaoCDoor, but can be compared before a game has started, when the stage is
    /// still being chosen.
    /// </summary>
    private const int DojoChain = 1100;

    private static Player Player => Player.Instance;

    private static GuideModel Guide => GuideModel.Instance;

    /// <summary>
    /// Null while no step is on screen, which the tests take as the sign that a chain has ended or
    /// has not begun.
    /// </summary>
    private static GuideView? Overlay => Global.Controller<GuideController>().View;

    [Fact]
    public void The_first_gun_menu_leads_to_buying_the_second_gun()
    {
        using var game = TestGame.Start(Stage.Taught);
        // With its id gone from the list the chain counts as unseen, so opening the menu can start
        // it; the last assertion expects the id back.
        Player.nonMandatorys.Remove(Guide.clickGun);
        (Player.isGun, Player.Money) = (false, 1e6);
        game.Tap("btnMenu").Wait(1).TapHighlight().Wait(1);
        Assert.NotNull(MenuDetailView.Instance);

        game.TapHighlight().Wait(1);
        Assert.True(Global.Controller<MenuController>().IsGunUnlock(TutorialGun));
        Assert.Null(Overlay);
        Assert.Contains(Guide.clickGun, Player.nonMandatorys);
    }

    [Fact]
    public void A_clerk_unlock_offers_its_advert_for_free_once()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickUnlockCustomer);
        (Player.Money, Player.PoP) = (1e6, 290);
        game.Tap("btnMenu").Wait(0.5).Tap("gun3").Wait(0.3).Tap("LvUpBtn").Wait(0.5).Tap("closeBtn").Wait(1);
        // Read after the purchase, so that a later rise can come from the advert's reward and not
        // be hidden by the price.
        var gold = Player.Money;

        // The step's line says what the advert is for while the popup waits for the tap.
        Assert.True(Overlay?.dialogue.IsActiveInScene);
        game.TapHighlight().Wait(1);

        Assert.Null(Overlay);
        Assert.True(Player.Money > gold);
        // The flag must be down again when the chain is over, or the free advert would not be a
        // single one.
        Assert.False(Guide.AdOut);
        Assert.Contains(Guide.clickUnlockCustomer, Player.nonMandatorys);
    }

    [Fact]
    public void A_chain_whose_control_is_missing_ends_and_gives_the_screen_back()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickGun);
        // Enters the chain at its second step by hand. That step points into the gun menu, which
        // was never opened, so there is no control to highlight.
        Player.guideId = Guide.clickGun + 1;
        Global.Events.DispatchEvent(GuideController.PlayGuideEvent, Guide.clickGun + 1);
        game.Wait(1);

        Assert.Null(Overlay);
        // An ended chain must also stop blocking input, which a null overlay alone would not
        // prove.
        Assert.True(game.CanTap("btnFit"));
    }

    [Fact]
    public void Closing_the_flyers_of_a_grown_shopfront_leads_into_the_contest()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickInfluenceStart);
        Player.shopLevel = 2;
        // Closing the flyers' window is the trigger, so the window has to be opened first.
        game.Tap("btnAD").Wait(1).Tap("btnClose").Wait(1);
        Assert.Equal(Guide.clickInfluenceStart, Overlay?.data?.id);

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Contains(Guide.clickInfluenceStart, Player.nonMandatorys);
        // The chain walks into the contest and out again: its window is closed and its button can
        // be tapped.
        Assert.Null(Global.Controller<HotelSelectionController>().View);
        Assert.True(game.CanTap("btnHotelSelection"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_war_reports_its_result_to_the_tutorial_whether_won_or_lost(bool win)
    {
        using var game = TestGame.Start(Stage.Venue);
        var reports = 0;
        // Counts the reports, so that a missing one and a double one both fail.
        Global.Events.AddEvent(GuideController.WarFinishEvent, _ => reports++);
        WarEntry.Start(1, [], 3, 2000, [2], [5]);
        game.Frame();
        // Sets the outcome directly instead of fighting, which keeps both cases independent of the
        // battle.
        WarView.instance!.OutResult(win);
        game.Wait(8);

        Assert.Equal(1, reports);
    }

    [Fact]
    public void The_first_subscription_offer_leads_to_the_appointments_and_their_subscriptions()
    {
        using var game = TestGame.Start(Stage.Venue);
        // This chain is recorded as seen under its second step's id, not its first, so that is the
        // id to remove here and to expect at the end.
        Player.nonMandatorys.Remove(Guide.clickEvent + 1);
        PopSubscribeAlarmModel.instance.newData = ConfigManager.Get<SubscribeConfig>().subscribes[0];
        Global.Controller<PopSubscribeAlarmController>().OpenWindow();
        game.Wait(0.5).Tap("btnAccept").Wait(1);
        Assert.Equal(Guide.clickEvent, Overlay?.data?.id);

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Contains(Guide.clickEvent + 1, Player.nonMandatorys);
        Assert.True(ScheduleUI.Instance?.BtnSubscribe.IsOn);
    }

    [Fact]
    public void A_purchase_once_the_tip_box_stands_leads_to_handing_out_a_flyer()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickPropaganda);
        Player.Money = 1e6;
        // Scrolls the list to furniture 2, so that its card is in view for the tap below.
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        game.Wait(0.3).Tap("level2").Tap("btn_Up").Wait(1);
        Assert.Equal(Guide.clickPropaganda, Overlay?.data?.id);

        // The stage may already have a count of flyers handed out, so the test compares with the
        // value before the chain.
        var flyers = TaskUIModel.Instance.AchieveSaver.GetAchieveById(AchieveType.分发传单)!.curNum;
        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Contains(Guide.clickPropaganda, Player.nonMandatorys);
        Assert.Null(Global.Controller<ShopPublicityUIController>().View);
        Assert.True(TaskUIModel.Instance.AchieveSaver.GetAchieveById(AchieveType.分发传单)!.curNum > flyers);
    }

    [Fact]
    public void A_chain_due_while_a_guest_is_announced_starts_once_the_popup_has_closed()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        Player.nonMandatorys.Remove(Guide.clickPropaganda);
        (Player.Money, Player.PoP) = (1e6, 290);
        // The purchase makes the chain due and, with PoP at 290, also announces a guest. The popup
        // comes first, and the overlay must stay away while it is open.
        BuyStandUpgrade(game, 2).Wait(2);
        Assert.NotNull(Global.Controller<UnlockCustomClerkUIController>().View);
        Assert.Null(Overlay);

        game.Tap("btnClose").Wait(2);
        Assert.Null(Global.Controller<UnlockCustomClerkUIController>().View);
        // Waits for the step to have a target, then a little longer so that the hole has settled
        // before its position is measured.
        game.WaitUntil(() => Overlay?.HasTarget ?? false, 5).Wait(0.6);
        Assert.Equal(Guide.clickPropaganda, Overlay!.data!.id);
        var flyers = MainUI.instance!.btnAD.Node.Rect.WorldCenter;
        // Both centres are compared in world space, so the different parents of button and hole do
        // not matter.
        Assert.True(Vector3.Distance(flyers, Overlay.btn_Event.Node.Rect.WorldCenter) < 0.01f);
    }

    [Fact]
    public void A_purchase_brings_the_solicitor_whom_eight_taps_set_dancing_and_two_boosts_come_free()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickDastrelAndAd);
        // The solicitor must count as not yet shown, or the purchase would not bring him.
        Player.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        Player.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        // He does not come at once, so the wait ends when the overlay appears and gives up after
        // 60 seconds.
        game.Wait(0.3).Tap("level2").Tap("btn_Up").WaitUntil(() => Overlay is not null, 60);
        Assert.Equal(Guide.clickDastrelAndAd, Overlay!.data!.id);

        // His card comes up under a clear overlay, and the step's line comes back with the finger on the card's button.
        game.Wait(2);
        Assert.True(Overlay.dialogue.IsActiveInScene);

        // Noted before the boosts are used, since the test needs their gain and not their total.
        var serves = Player.objAutoADLocalData.selectGunNum;
        game.FollowTutorialUntil(() => Overlay is null).Wait(1);
        Assert.Contains(Guide.clickDastrelAndAd, Player.nonMandatorys);
        Assert.True(Player.objAutoADLocalData.selectGunNum > serves);
        // Neither free pass may be left over, or a later boost would skip its advert as well.
        Assert.False(Guide.AdOut || Global.Controller<AutoADUIController>().Model.isJumpAdOnce);
        // The chain must hand back popups and panning, and leave the button for automatic orders
        // on screen.
        Assert.True(UIManager.Instance.IsCanCreatUI && WorldController.Instance!.IsPan && game.Shows("btnAutoOrder"));
    }

    [Fact]
    public void Only_the_solicitors_own_popup_starts_his_chain()
    {
        using var game = TestGame.Start(Stage.Venue);
        // The solicitor's chain is left unseen on purpose: another visitor's popup could start it
        // if the trigger did not look at who has come.
        Player.nonMandatorys.Remove(Guide.clickDastrelAndAd);
        Player.isShowNpcDatas.Remove(VisitorIds.MoneyGun);
        Global.Controller<NpcDramaticControl>().PopUi4NotHasNpcLibrary(VisitorIds.MoneyGun);
        game.Wait(1);

        Assert.NotNull(NpcDramaticUI.Instance);
        Assert.Null(Overlay);
        Assert.True(game.Tap("btnClose").Wait(1).CanTap("btnFit"));
    }

    [Fact]
    public void The_fixed_targets_lead_from_the_first_guest_to_a_gift_a_hire_and_a_post()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickCustomer);
        // Takes the piece out of the owned furniture, so that its card can be bought again and the
        // purchase can act as the trigger.
        MapManager.Instance.mapData.FurnitureIdList.Remove((int)Efacility.gudingba);
        Player.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY((int)Efacility.gudingba);
        game.Wait(0.3).Tap("level46").Tap("btn_Up").Wait(1);
        Assert.Equal(Guide.clickCustomer, Overlay?.data?.id);

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        // The chain starts at 500 and ends at 513, one of the ends that the restart test also
        // expects.
        Assert.Equal(Guide.clickCustomer + 13, Player.guideId);
        Assert.Contains(Guide.clickCustomer, Player.nonMandatorys);
    }

    [Fact]
    public void Opening_the_garden_leads_to_a_free_nursery_and_a_look_at_the_car_park_the_statue_and_the_dojo()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        Player.nonMandatorys.Remove(Guide.clickGarden);
        MapManager.Instance.mapData.FurnitureIdList.Remove((int)Efacility.miaopu1);
        Player.CanOpenGarden = true;
        game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5);
        // The two numbers differ: the player's progress still holds the chain's start while the
        // overlay already shows step 805.
        Assert.Equal((Guide.clickGarden, 805), (Player.guideId, Overlay?.data?.id));
        Assert.Null(GardenView.Instance);

        // Each look at a family points at that family's own icon.
        foreach (var (step, icon) in (ReadOnlySpan<(int, Efacility)>)[(806, Efacility.tingchewei), (810, Efacility.diaoxiang), (814, Efacility.daoChang)])
        {
            var target = HoleAt(game, step, Enum.Parse<EGuideEvent>(StepEvent(step)));
            Assert.Equal((int)icon, target.Get<Icon>()!.data.id);
        }

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Equal(818, Player.guideId);
        Assert.Contains((int)Efacility.miaopu1, MapManager.Instance.mapData.FurnitureIdList);
        // The nursery is given, but the dojo is merely looked at and must not become owned.
        Assert.DoesNotContain((int)Efacility.daoChang, MapManager.Instance.mapData.FurnitureIdList);
        Assert.False(game.Shows("btn_Up"));
        Assert.True(game.CanTap("btnClose"));
    }

    [Fact]
    public void The_lines_that_announce_the_statue_and_the_dojo_come_with_them_in_sight()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        StartChain(game, Guide.clickGarden);
        foreach (var (line, family) in (ReadOnlySpan<(int, Efacility)>)[(809, Efacility.diaoxiang), (813, Efacility.daoChang)])
        {
            // A line of speech has no hole and takes a tap anywhere, so TakesAnyTap tells when it
            // is ready.
            game.FollowTutorialUntil(() => Overlay?.data?.id == line && Overlay.TakesAnyTap).Wait(0.5);
            var card = Assert.Single(new Sight().Find($"level{(int)family}"));
            var box = Overlay!.dialogue;
            // Turns the card's centre into the dialogue box's own coordinates; a point inside the
            // box would mean that the speech covers the thing it announces.
            Assert.False(box.Rect.Contains(box.ToLocal(card.Rect.WorldCenter).XY), $"step {line}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Building_the_dojo_leads_through_a_training_and_the_first_fight_to_its_result(bool win)
    {
        using var game = TestGame.Start(Stage.Full).WithoutArrivals();
        Player.nonMandatorys.Remove(Guide.clickDaoCDoor);
        var map = MapManager.Instance.mapData;
        // Removes ids 141 to 144, since any level left over would still count as a built dojo; the
        // stored data of the first level goes with them.
        map.FurnitureIdList.RemoveAll(id => id is >= (int)Efacility.daoChang and <= DojoTopLevel);
        map.FurnitureDataDic.Remove((int)Efacility.daoChang);
        (Player.Money, Player.PoP, Player.TotalCannabiisNum) = (1e9, 1e6, 1e9);
        Global.Controller<FitController>().OpenWindow()!.SetY((int)Efacility.daoChang);
        game.Wait(0.3).Tap("level141").Tap("btn_Up").Wait(1);
        Assert.Equal(Guide.clickDaoCDoor, Overlay?.data?.id);

        if (!win)
        {
            var gang = ConfigManager.Get<WarConfig>().getWarSceneByID(1)!.mEnemyNumList;
            for (var kind = 0; kind < gang.Count; kind++)
            {
                // Changes the loaded table in place, so it has to happen before the war reads its
                // enemies.
                gang[kind] *= OverwhelmingGang;
            }
        }

        HoleAt(game, 1103, EGuideEvent.ClickStudyNobady);
        game.FollowTutorialUntil(() => Player.guideId == 1104 && Overlay!.HasTarget);
        // The trainee is read while the clerks' window is open at step 1104, because the view that
        // names him is needed for it.
        var trainee = Global.Controller<WarClerkShowController>().View!.GetFirstClerkPos()!.id;
        // A function and not a value, so that the level can be read both before and after the
        // training.
        int Level() => MapManager.Instance.rolesController.customerSaver.GetClerkFightLevel(trainee);
        var level = Level();
        HoleAt(game, 1116, EGuideEvent.ClickWarAddRole);
        HoleAt(game, 1123, EGuideEvent.ClickWarStart);
        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Equal(Guide.clickDaoCDoor + 25, Player.guideId);
        Assert.Contains(Guide.clickDaoCDoor, Player.nonMandatorys);
        // Training adds one level in either case, but only a victory moves the main task from 1 to
        // 2; the chain itself ends at 1125 both times.
        Assert.Equal((level + 1, win ? 2 : 1), (Level(), DaoChangMapModel.Instance.curMainTaskID));
    }

    [Fact]
    public void A_step_that_points_into_the_venue_shuts_the_side_menu_that_lies_over_it()
    {
        using var game = TestGame.Start(Stage.Full).WithoutArrivals();
        // Waits until the slide is over, so that the menu really lies over the venue when the
        // chain begins.
        game.Tap("MenuBtn").Wait(SideMenu.SlideSeconds + 0.1);
        Assert.True(MainUI.instance!.LeftTop_OBJ.isPress);

        game.StartChain(Guide.clickDaoCDoor);
        Assert.Equal(Guide.clickDaoCDoor, Overlay?.data?.id);
        Assert.False(MainUI.instance!.LeftTop_OBJ.isPress);
    }

    [Fact]
    public void A_dojo_without_a_clerk_to_train_ends_its_chain_and_leaves_the_dojo_playable()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        // The dojo is bought directly here, without the garden's chain, so the garden is marked as
        // open by hand.
        Player.nonMandatorys.Remove(Guide.clickDaoCDoor);
        (Player.Money, Player.PoP, Player.TotalCannabiisNum, Player.HasOpenGarden) = (1e9, 1e6, 1e9, true);
        Global.Controller<FitController>().OpenWindow()!.SetY((int)Efacility.daoChang);
        game.Wait(0.3).Tap("level141").Tap("btn_Up").Wait(1);

        // So much reputation unlocks guests, and the chain waits until their popups have closed.
        Assert.Null(Overlay);
        // The number of popups is not fixed, so they are closed one by one until no view is left.
        while (Global.Controller<UnlockCustomClerkUIController>().View is not null)
        {
            game.Tap("btnClose").Wait(1);
        }

        game.WaitUntil(() => Overlay is not null, 5);

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        // Step 1104 points at the first clerk to train. With nobody there the chain cannot go on
        // and ends at that step, not at 1125.
        Assert.Equal(1104, Player.guideId);
        // Two windows are still open when the chain gives up; both must close and leave the dojo's
        // exit within reach.
        Assert.True(game.Tap("closeBtn").Wait(0.5).Tap("closeBtn").Wait(0.5).CanTap("btnExit"));
    }

    // These chains count as seen from their start, and their triggers come only once: a kill must not lose them.
    [Theory]
    [InlineData(500, 505, 513)]
    [InlineData(500, 512, 513)]
    [InlineData(800, 803, 818)]
    [InlineData(800, 812, 818)]
    [InlineData(1100, 1116, 1125)]
    public void A_chain_killed_half_way_is_played_again_after_the_restart(int chain, int killedAt, int end)
    {
        // The dojo's chain needs the full stage; the others start from the venue.
        using var game = TestGame.Start(chain == DojoChain ? Stage.Full : Stage.Venue).WithoutArrivals();
        StartChain(game, chain);
        // Saved progress and overlay can show different steps for a moment, so the kill waits
        // until both have reached the same one.
        game.FollowTutorialUntil(() => Player.guideId == killedAt && Overlay?.data?.id == killedAt).Wait(0.5);

        // No trigger is given after the restart: the chain has to come back from the saved state
        // alone.
        game.Kill().Start().WaitUntil(() => Overlay is not null, 10).FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        Assert.Equal(end, Player.guideId);
        Assert.Contains(chain, Player.nonMandatorys);
        if (chain == Guide.clickCustomer)
        {
            // This chain ends with a hire and a post, so clerk 1 must be at work even though the
            // game was killed in between.
            Assert.Contains(1, Player.arrOnStageClerk);
        }
    }

    // These chains count as seen from their first step, and their triggers would not come again by themselves.
    [Theory]
    [InlineData(400)]
    [InlineData(600)]
    public void A_chain_killed_after_its_first_step_comes_again_with_its_trigger(int chain)
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(chain);
        (Player.isGun, Player.Money) = (false, 1e6);
        Player.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        BringOn(game, chain, 2).FollowTutorialUntil(() => Player.guideId == chain + 1 && (Overlay?.HasTarget ?? false));

        game.Kill().Start().Wait(2);
        // Buys level 7 this time, because level 2 was already used up as the trigger before the
        // kill.
        BringOn(game, chain, 7).FollowTutorialUntil(() => Overlay is null).Wait(1);
        Assert.Contains(chain, Player.nonMandatorys);
        Assert.True(UIManager.Instance.IsCanCreatUI && game.CanTap("btnFit"));
    }

    // The gun menu's first opening, or any purchase, which sends for the solicitor.
    private static GameDriver BringOn(GameDriver game, int chain, int standLevel)
    {
        // Chain 600 is ready as soon as the menu has a target. The other has to wait for the
        // visitor, hence the far longer limit.
        if (chain == 600)
        {
            return game.Tap("btnMenu").WaitUntil(() => Overlay?.HasTarget ?? false, 5);
        }

        return BuyStandUpgrade(game, standLevel).WaitUntil(() => Overlay is not null, 60);
    }

    /// <summary>
    /// Shared by the tests that need a purchase as trigger. The card must be scrolled into view
    /// before it can be tapped, and the price must already be in hand.
    /// </summary>
    private static GameDriver BuyStandUpgrade(GameDriver game, int level)
    {
        Global.Controller<FitController>().OpenWindow()!.SetY(level);
        return game.Wait(0.3).Tap($"level{level}").Tap("btn_Up").Wait(1);
    }

    [Fact]
    public void A_clerk_unlock_chain_killed_on_screen_waits_for_the_next_unlock()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.nonMandatorys.Remove(Guide.clickUnlockCustomer);
        Global.Controller<UnlockCustomClerkUIController>().ShowUnlockCustom(4);
        game.WaitUntil(() => Overlay?.HasTarget ?? false, 5).Wait(0.5);

        game.Kill().Start().Wait(2);
        // The popup did not survive the kill, so the chain has nothing to point at and must stay
        // quiet until another unlock.
        Assert.Null(Overlay);
        Global.Controller<UnlockCustomClerkUIController>().ShowUnlockCustom(5);
        game.WaitUntil(() => Overlay?.HasTarget ?? false, 5).Wait(0.5);
        var gold = Player.Money;
        game.TapHighlight().Wait(1);
        Assert.Null(Overlay);
        Assert.True(Player.Money > gold);
        Assert.Contains(Guide.clickUnlockCustomer, Player.nonMandatorys);
    }

    [Fact]
    public void A_chain_brought_on_while_another_runs_waits_for_it_and_starts_once()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        // Both chains are made unseen, so the second is free to start and is held back by the
        // first one alone.
        Player.nonMandatorys.RemoveAll(seen => seen == Guide.clickGun || seen == Guide.clickCustomer);
        (Player.isGun, Player.Money) = (false, 1e6);
        game.Tap("btnMenu").WaitUntil(() => Overlay?.HasTarget ?? false, 5);
        Global.Events.DispatchEvent(EGameEvent.GuideCustomer);
        // The second identical event checks that a waiting chain is not queued twice.
        Global.Events.DispatchEvent(EGameEvent.GuideCustomer);
        Assert.Equal(Guide.clickGun, Player.guideId);

        game.FollowTutorialUntil(() => Overlay?.data?.id == Guide.clickCustomer).FollowTutorialUntil(() => Overlay is null).Wait(2);
        // After two quiet seconds no overlay has come back, so the doubled event did not play the
        // chain again.
        Assert.Null(Overlay);
        Assert.Equal(Guide.clickCustomer + 13, Player.guideId);
        Assert.Contains(Guide.clickGun, Player.nonMandatorys);
    }

    /// <summary>
    /// Brings a chain on through the game's own controls: the roadblock for the garden, and a
    /// purchase for the customer chain or the dojo. Any other id would fall into the dojo's branch
    /// and fail the assertion at the end.
    /// </summary>
    private static void StartChain(GameDriver game, int chain)
    {
        var map = MapManager.Instance.mapData;
        Player.nonMandatorys.Remove(chain);
        if (chain == Guide.clickGarden)
        {
            map.FurnitureIdList.Remove((int)Efacility.miaopu1);
            Player.CanOpenGarden = true;
            game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5);
            return;
        }

        (Player.Money, Player.TotalCannabiisNum) = (1e9, 1e9);
        var furniture = chain == Guide.clickCustomer ? (int)Efacility.gudingba : (int)Efacility.daoChang;
        // For the customer chain this removes a single id; for the dojo it removes the whole
        // range, as one remaining level would keep it built.
        map.FurnitureIdList.RemoveAll(id => id == furniture || (furniture == (int)Efacility.daoChang && id is >= (int)Efacility.daoChang and <= DojoTopLevel));
        map.FurnitureDataDic.Remove(furniture);
        Global.Controller<FitController>().OpenWindow()!.SetY(furniture);
        game.Wait(0.3).Tap($"level{furniture}").Tap("btn_Up").Wait(1);
        Assert.Equal(chain, Player.guideId);
    }

    // The development tool's chain command: each chain comes on as its trigger would bring it, and plays to its end.
    [Theory]
    [InlineData(Stage.Venue, 101)]
    [InlineData(Stage.Venue, 200)]
    [InlineData(Stage.Full, 200)]
    [InlineData(Stage.Venue, 300)]
    [InlineData(Stage.Venue, 400)]
    [InlineData(Stage.Full, 400)]
    [InlineData(Stage.Venue, 500)]
    [InlineData(Stage.Venue, 600)]
    [InlineData(Stage.Full, 600)]
    [InlineData(Stage.Venue, 700)]
    [InlineData(Stage.Venue, 800)]
    [InlineData(Stage.Full, 1100)]
    public void The_chain_command_brings_a_chain_on_as_its_trigger_would(Stage stage, int chain)
    {
        using var game = TestGame.Start(stage);
        // This is the driver's own command, not the helper above, and it has to prepare the
        // trigger by itself.
        game.StartChain(chain);
        Assert.NotNull(TutorialSteps.Highlight(game));

        game.FollowTutorialUntil(() => Overlay is null).Wait(0.5);
        // The subscription chain is again the exception that is recorded one id later.
        Assert.Contains(chain == Guide.clickEvent ? chain + 1 : chain, Player.nonMandatorys);
        if (chain == Guide.clickEvent)
        {
            Assert.Contains(ScheduleUIModel.Instance.HeardSubscriptions, sub => sub.accepted);
        }
        else if (chain == Guide.clickGun)
        {
            Assert.Equal(1, Player.GetMenuLvByID(TutorialGun));
        }
    }

    [Theory]
    [InlineData(Stage.Venue, 1100, "--from full")]
    [InlineData(Stage.Full, 800, "--from venue")]
    [InlineData(Stage.Venue, 900, "There is no chain 900")]
    public void The_chain_command_refuses_a_chain_that_the_game_cannot_reach(Stage stage, int chain, string sentence)
    {
        using var game = TestGame.Start(stage);
        // Copies the list, since comparing the live list with itself would hide a change made by
        // the refused command.
        var seen = Player.nonMandatorys.ToArray();
        Assert.Contains(sentence, Assert.Throws<DriveException>(() => game.StartChain(chain)).Message);
        Assert.Null(Overlay);
        Assert.Equal(seen, Player.nonMandatorys);
    }

    // Steps that the shipped chains do not use must still behave when a row names them.
    [Fact]
    public void A_waiting_step_keeps_the_overlay_up_and_a_boost_closing_step_closes_the_boost_panel()
    {
        using var game = TestGame.Start(Stage.Venue);
        const int waiting = 150, closing = 160;
        // Adds two rows with free ids to the loaded table. No row follows either of them directly,
        // so each is a chain of a single step.
        Global.Controller<GuideController>().config.infos.AddRange(
        [
            new GuideStateData { id = waiting, eventName = nameof(EGuideEvent.Pause) },
            new GuideStateData { id = closing, eventName = nameof(EGuideEvent.ClickCloseAd), isFinger = true, direction = 1 },
        ]);
        Play(waiting);
        game.Wait(1);
        Assert.Equal(waiting, Overlay?.data?.id);
        // A waiting step offers no way on: it neither takes a tap anywhere nor points at a
        // control.
        Assert.False(Overlay!.TakesAnyTap || Overlay.HasTarget);

        // The boost panel has to be open before the closing step plays, or its button could not be
        // found.
        Global.Controller<AutoADUIController>().ShowWindow(EAutoAdType.AUTO_Select_Gun);
        game.Wait(0.5);
        Play(closing);
        game.Wait(0.6).TapHighlight().Wait(1);
        Assert.Null(Global.Controller<AutoADUIController>().View);
        Assert.Null(Overlay);
        // Progress moves to 161, where no row exists, and that ends the chain.
        Assert.Equal(closing + 1, Player.guideId);
    }

    /// <summary>
    /// Sets the progress before sending the event, so that both name the same step when the
    /// controller reacts.
    /// </summary>
    private static void Play(int step)
    {
        Player.guideId = step;
        Global.Events.DispatchEvent(GuideController.PlayGuideEvent, step);
    }

    private static string StepEvent(int step) => Global.Controller<GuideController>().config.GetDataById(step)!.eventName;

    /// <summary>Follows the tutorial to a step and checks that its hole lies over the control registered for it.</summary>
    private static Node HoleAt(GameDriver game, int step, EGuideEvent registered)
    {
        // Moves forwards only, so calls must come in the order of the steps; the extra wait lets
        // the hole reach its place.
        game.FollowTutorialUntil(() => Player.guideId == step && Overlay!.HasTarget).Wait(0.6);
        var target = Guide.TargetOf(registered)!;
        Assert.True(Vector3.Distance(target.Rect.WorldCenter, Overlay!.btn_Event.Node.Rect.WorldCenter) < 0.01f, $"step {step}");
        return target;
    }
}
