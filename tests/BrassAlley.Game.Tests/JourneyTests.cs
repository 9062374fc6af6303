using System.Diagnostics;
using Xunit.Abstractions;

namespace BrassAlley.Game.Tests;

/// <summary>
/// One player's way through the whole game by taps: a new game, the tutorial, and then every panel and mini-game, each
/// closed again on the way back to the venue. Gold, gems, leaves, reputation, time, visitors and customers' stories
/// come from the developer console, the clock and the driver's short cuts, as a tester's would; every panel is opened by
/// a tap on what a player taps, and a registered panel that the journey never opened fails it.
/// </summary>
public sealed class JourneyTests(ITestOutputHelper output)
{
    private const int MostTapsBack = 80;
    private const double PanelSeconds = 0.6;

    // Nothing opens the start screen: start-up goes straight to the loading screen. The diary's badge, and no notice,
    // tells of a finished subscription.
    private static readonly Type[] Unreachable = [typeof(StartUIController), typeof(SubscribeFinishedAlertController)];

    private static readonly LaunchSettings Tester = new() { UseTestAd = true, TestSchedule = true };

    private readonly HashSet<Type> opened = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();

    private GameDriver game = null!;

    private static Player Player => Player.Instance;

    private static MainUI Main => MainUI.instance ?? throw new DriveException("The main screen is not open.");

    [Fact]
    public void A_new_player_reaches_every_panel_and_mini_game_by_taps()
    {
        using var driver = TestGame.Start(new DriveSetup { Settings = Tester });
        game = driver;
        game.Framed += NoteOpenPanels;

        // A new game: the loading screen, the comic skipped, and the tutorial by its highlights alone.
        Assert.NotNull(Global.Controller<LoadingController>().View);
        game.EnterNewGame().FinishTutorial();
        BackToVenue();
        Chapter("the tutorial");

        // The main screen's buttons. The gun list's first opening brings on a tutorial of its own.
        Visit<MenuController>("btnMenu");
        Open<MenuController>("btnMenu");
        Open<MenuDetailController>(Visible<MenuItems>().First().DetailBtn);
        BackToVenue();
        Visit<FitController>("btnFit");
        Visit<ShopClerkUIController>("btnEmployee");
        Visit<CustomerUIController>("btnCustomer");
        Visit<TaskGuidanceController>("btnTask");
        Visit<ShopPayUIController>("btnADUpgrade");
        Visit<ScheduleUIController>("btnSchedule");
        Visit<OphelimityController>("btnOphelimity");
        Chapter("the main screen");

        // The side menu.
        Visit<SignInUIController>(FromDrawer("btnSignIn"));
        Visit<GraphUIController>(FromDrawer("btnBattle"));
        Open<SetController>(FromDrawer("btnSettings"));
        Open<RedemptionCodeCtrl>("btnRedeem");
        BackToVenue();
        Open<WishController>(FromDrawer("btnWish"));
        DrawAWish();
        BackToVenue();
        Chapter("the side menu");

        // A tester's purse.
        game.Console("添加金币 1000000000").Console("添加钻石 100000").Console("添加大麻 100000000").Console("添加声望 100000");
        Buy(Efacility.guashi);
        Buy(Efacility.xiaofeigui);
        for (var level = 0; level <= MainUIModel.LeaderboardLevel; level++)
        {
            Buy(Efacility.guitai + level);
        }

        Visit<MemorialController>(FromDrawer("btnCollect"));
        game.Tap(FromDrawer("btnRank")).Wait(PanelSeconds).Type("Ada");
        Visit<RankUIController>("btnConfirmName");
        Chapter("collection and leaderboard");

        // The third stand sends for the solicitor, whose tutorial brings the two automatic boosts.
        Buy(Efacility.shejitai2);
        Buy(Efacility.shejitai3);
        game.WaitUntil(() => !IsAtVenue(), atMostSeconds: 120);
        BackToVenue();
        Visit<AutoADUIController>("btnAutoOrder");
        Chapter("the automatic boosts");

        // The garden behind the roadblock waits two days; its button takes one off.
        Open<GardenController>(Facility("Roadblock"));
        game.Tap("AdBtn").Wait(PanelSeconds);
        BackToVenue();

        // Two days away: the garden can open, and the cash box has filled.
        game.Restart(secondsAway: 2 * 86_400).EnterNewGame();
        BackToVenue();
        Visit<RevenueController>(Facility(nameof(Efacility.xiaofeigui)));
        Open<GardenController>(Facility("Roadblock"));
        game.Tap("OpenBtn").Wait(1);
        BackToVenue();
        Assert.True(Player.HasOpenGarden);
        Buy(Efacility.tingchewei);
        Buy(Efacility.diaoxiang);
        Visit<DispatcherController>(Facility(nameof(Efacility.tingchewei)));
        Open<StatueController>(Facility(nameof(Efacility.diaoxiang)));
        game.TurnCard(isPrize: true);
        BackToVenue();

        // An hour away, and the nursery and the flower bed have grown.
        game.Restart(secondsAway: 3600).EnterNewGame();
        BackToVenue();
        game.LookAt(WorldController.Instance!.right);
        Visit<HotSpringController>("miaopu");
        Visit<ParterreController>("huayuan");
        Chapter("the garden");

        // The visitors who come now and then, each with a game or an offer, are sent for at once.
        var raider = game.Invite(VisitorIds.Henchman);
        Open<FPSGameUIController>(raider.View);
        Open<BattleCtrl>("battleBtn");
        ShootForAWhile();
        Open<FpsResultController>("mQuitBtn");
        BackToVenue();
        Chapter("the shooting fight");

        var host = game.Invite(VisitorIds.CupPlayer);
        Open<GuessShareUIController>(host.View);
        PlayCups();
        BackToVenue();
        Chapter("the cup game");

        var giver = game.Invite(VisitorIds.GiftGiver);
        Open<AdGetController>(BubbleOf(giver));
        BackToVenue();

        var spender = game.Invite(VisitorIds.MoneyGun);
        for (var tap = 0; tap < 40 && game.CanTap(spender.View.Node.Name); tap++)
        {
            game.Tap(spender.View).Wait(0.1);
        }

        game.WaitUntil(() => Global.Controller<DoublleToRewardController>().mBaseView is not null, atMostSeconds: 20);
        BackToVenue();

        game.Invite(VisitorIds.Creditor);
        game.Tap("debtBubble").Wait(1);
        Open<DebtCollectionController>(() => game.Tap(Screen.Size / 2));
        BackToVenue();

        // A visitor met for the first time introduces himself.
        game.Console($"FNPC {VisitorIds.Thief}");
        game.WaitUntil(() => Global.Controller<NpcDramaticControl>().mBaseView is not null, atMostSeconds: 60);
        BackToVenue();
        Chapter("the visitors");

        // Publicity: the street of flyers, and the storefront behind it.
        Visit<ShopPublicityUIController>("btnAD");

        // Two levels of the storefront, each built while the player is away, open the contest.
        for (var level = 1; level <= 2; level++)
        {
            Open<ShopPublicityUIController>("btnAD");
            Open<DisseminateUIController>("btnShopUpgrade");
            var storefront = Global.Controller<DisseminateUIController>();
            game.Tap(storefront.View!.pages[storefront.GetShopLevel() + 1].btnUpgradeNeed);
            game.Skip(ConfigManager.Get<DisseminateConfig>().infos[level].recoverUpgradeTime).Wait(1);
            BackToVenue();
        }

        Chapter("publicity");

        // The contest's tutorial has entered the first contest; it ends two hours later on the podium.
        Open<HotelSelectionController>("btnHotelSelection");
        game.Skip(2 * 3600).Wait(1).Tap("SkipBtn").Wait(2).Tap("RestarBtn").Wait(1);
        BackToVenue();
        Chapter("the contest");

        // Customers served finish the main task on hand; a tester passes over the rest with the test mode, and the
        // godfather introduces himself.
        var shopkeeper = RobotPlayer.Shopkeeper(game);
        var task = TaskGuidanceModel.Config.GetTaskGuidanceByID(Player.newGuideStep)!;
        for (var moves = 0; !TaskGuidanceModel.IsDone(task); moves++)
        {
            Assert.True(moves < 2000, $"Main task {task.Step} was not done.");
            shopkeeper.Move();
            game.Wait(0.2);
        }

        BackToVenue();
        Open<TaskGuidanceController>("btnTask");
        game.Console("测试");
        game.Tap("BtnAction");
        GodShowTip? introduction = null;
        game.WaitUntil(() => (introduction = Visible<GodShowTip>().FirstOrDefault()) is not null, atMostSeconds: 10).Wait(1.2);
        game.Tap(introduction!).Wait(1.2).Tap(introduction!).Wait(1.2);

        // His panel waits behind the task panel, until that is closed.
        Open<GodfatherController>("BtnClose");
        BackToVenue();
        Visit<GodfatherController>("btnGodFather");
        Visit<TaskUIController>("btnTask");
        Chapter("tasks and the godfather");

        // A customer with an appointment, and one with a subscription, tell their stories when tapped.
        Listen(2, "日程");
        Open<PopScheduleAlarmController>(() => { });
        BackToVenue();
        Listen(3, "预约");
        Open<PopSubscribeAlarmController>(() => { });
        game.Tap("btnAccept").Wait(1);
        BackToVenue();
        Chapter("the diary");

        // The day's bonus brings skip tickets, which an advert's offer then asks about. With the phone's adverts
        // switched off, the test advert plays.
        game.Console("SDK false");
        Open<SignInUIController>(FromDrawer("btnSignIn"));
        game.Tap("btnMonth").Wait(1);
        BackToVenue();
        Node? flag = null;
        game.WaitUntil(() => (flag = Main.goAdvparent2.Children.FirstOrDefault(node => Sight.TapPoint(node) is not null)) is not null, atMostSeconds: 600);
        Open<DynamicADUIController>(flag!);
        Open<WindowADUIController>("BtnPlayVideo");
        Open<ADVideoController>("btnSeeAD");
        WatchAdvert();
        BackToVenue();
        Chapter("adverts");

        // A gift pack from the diamond shop fills the first customer's liking, and he is hired as a clerk.
        Open<ShopPayUIController>("btnADUpgrade");
        Global.Controller<ShopPayUIController>().View!.ScrollTo(EPayType.Gift);
        game.Wait(PanelSeconds);
        var pack = Global.Controller<ShopPayUIController>().View!.Node.FindDeep("gift1")!.Require<PayItem>().PayBtn;
        game.Tap(pack).Tap(pack).Wait(1);
        BackToVenue();
        Hire(ConfigManager.Get<CustomerConfig>().customers[0]);
        Chapter("a clerk hired");

        // The dojo, bought with leaves: its tutorial first, then each of its screens.
        Buy(Efacility.daoChang);
        FollowTutorial();
        BackToVenue();
        Chapter("the dojo's tutorial");

        Visit<BoxingCtrl>(Facility(nameof(Efacility.daoChang)));
        Open<BoxingCtrl>(Facility(nameof(Efacility.daoChang)));
        game.PanDojo(DojoRoom.DoorX);
        Open<DaoChangMapController>(DojoVisits.DojoBubble(DaoChangController.BattleHint));
        Open<WarInfoUIController>(() => game.PrepareFight(DaoChangMapModel.Instance.dCTaskViews.Keys.Min()));
        Open<WarClerkShowController>("slot0");
        game.TapFirstClerk();
        if (game.CanTap("btnAd"))
        {
            // The clerk is worn out from the tutorial's training; a skip ticket, in place of an advert, rests him.
            Open<WindowADUIController>("btnAd");
            game.Tap("btnUseTicket").Wait(1);
            game.TapFirstClerk();
        }

        Open<WarCtrl>("BtnFight");
        game.WaitUntil(() => Global.Controller<WarCtrl>().mBaseView is null, atMostSeconds: 600);
        BackToVenue();
        Chapter("the war");

        Open<BoxingCtrl>(Facility(nameof(Efacility.daoChang)));
        // A new player's dojo is at level 1: only the first place is open.
        game.PanDojo(DojoRoom.PlaceX[0]);
        Open<DCFitnessController>(DojoVisits.DojoBubble(0));
        BackToVenue();
        Chapter("training");

        Assert.Equal([], Global.Inst.ControllerDic.Keys.Except(opened).Except(Unreachable).Select(type => type.Name).Order());
    }

    /// <summary>Taps a control and waits until its panel is open.</summary>
    private GameDriver Open<T>(string control)
        where T : BaseController => Open<T>(control, () => game.Tap(control));

    private GameDriver Open<T>(ISceneObject control)
        where T : BaseController => Open<T>(control.Node.Name, () => game.Tap(control));

    private GameDriver Open<T>(string name, Action tap)
        where T : BaseController
    {
        var panel = Global.Controller<T>();
        FollowTutorial();
        tap();
        try
        {
            game.WaitUntil(() => panel.mBaseView is { Node.IsActiveInScene: true }, atMostSeconds: 5);
        }
        catch (DriveException)
        {
            throw new DriveException($"Tapping {name} did not open {typeof(T).Name}; open: {string.Join(", ", OpenViews().Select(view => view.mName))}");
        }

        return game.Wait(PanelSeconds);
    }

    /// <summary>Taps what a tutorial that has come up points at, until it is over.</summary>
    private void FollowTutorial()
    {
        for (var taps = 0; Global.Controller<GuideController>().View is not null; taps++)
        {
            Assert.True(taps < MostTapsBack, $"Tutorial step {Player.guideId} did not end.");
            game.TapHighlight(atMostSeconds: 30).Wait(PanelSeconds);
        }
    }

    /// <summary>Opens a panel by a tap and goes back to the venue.</summary>
    private void Visit<T>(string control)
        where T : BaseController
    {
        Open<T>(control);
        BackToVenue();
    }

    /// <summary>A facility of the venue, brought into sight.</summary>
    private Node Facility(string name)
    {
        var site = MapManager.Instance.worldController.facilityDic[name];
        game.LookAt(site);
        return site;
    }

    private GameDriver Open<T>(Node control)
        where T : BaseController => Open<T>(control.Name, () => game.Tap(control));

    /// <summary>Opens a panel by a tap and goes back to the venue.</summary>
    private void Visit<T>(Node control)
        where T : BaseController
    {
        Open<T>(control);
        BackToVenue();
    }

    /// <summary>A button of the side menu, which is pulled out first if it is not.</summary>
    private string FromDrawer(string button)
    {
        if (!game.CanTap(button))
        {
            game.Tap("MenuBtn").Wait(PanelSeconds);
        }

        return button;
    }

    private void DrawAWish()
    {
        game.Tap("FreeMoveBtn").WaitUntil(() => Global.Controller<WishController>().View is null || game.CanTap("closeBtn"), 20).Wait(3);
    }

    /// <summary>Gives a customer the best gift until his liking is full, and hires him from his sheet.</summary>
    private void Hire(CustomerData customer)
    {
        Open<CustomerUIController>("btnCustomer");
        game.TapCardOf(customer).Wait(PanelSeconds);
        var sheet = Global.Controller<CustomerUIController>().custDetail!;
        game.Tap("btnGiveGifts").Tap("gift103").Tap("btnAffirmbtnAffirm").Tap(sheet.scrChangeGiftsWidget.btnClose).Wait(PanelSeconds);
        game.Tap("btnHire").Tap("btnYes").Wait(1.5);
        Assert.True(CustomerUIModel.Instance.IsClerk(customer.id), $"Customer {customer.id} was not hired.");
        BackToVenue();
    }

    /// <summary>Gives a customer a story through the console, lets him in, taps him, and listens to the end.</summary>
    private void Listen(int customer, string story)
    {
        game.Console($"{story} {customer}");
        var roster = MapManager.Instance.rolesController.customerSaver.UnlockedCustomers;
        var teller = game.WithoutArrivals().Admit(roster.FindIndex(unlocked => unlocked.id == customer));
        Assert.Equal(customer, teller.configData.id);
        game.WaitUntil(() => teller.View.isClick && teller.npcBehavior.behavior is not null, atMostSeconds: 120);
        game.LookAt(teller.View).Wait(0.5);
        Open<DialogController>(BubbleOf(teller));
        for (var lines = 0; Global.Controller<DialogController>().View is { } dialog; lines++)
        {
            Assert.True(lines < 20, "The story did not end.");
            game.Wait(5).Tap(dialog.closeBtn).Wait(1.2);
        }
    }

    private GameDriver Open<T>(Action tap)
        where T : BaseController => Open<T>(typeof(T).Name, tap);

    private static Button BubbleOf(NpcController visitor) =>
        visitor.npcBehavior.behavior?.GetInChildren<Button>() ?? throw new DriveException("The visitor has no bubble to tap.");

    /// <summary>Reloads and shoots at whoever shows, for a few seconds of the fight.</summary>
    private void ShootForAWhile()
    {
        game.WaitUntil(() => BattleMgr.Ins?.isFight() == true, atMostSeconds: 10);
        for (var shots = 0; shots < 20; shots++)
        {
            if (ShootoutDriving.Targets().FirstOrDefault() is { } gunman)
            {
                game.Tap(gunman.Point).Wait(0.3);
            }
            else
            {
                game.Wait(0.3);
            }
        }
    }

    /// <summary>Starts the cups, waits for the swaps, and picks one.</summary>
    private void PlayCups()
    {
        var cups = Global.Controller<GuessShareUIController>().View!;
        game.Tap("btnStart").WaitUntil(() => cups.SwapsLeft == 0, atMostSeconds: 30).Wait(1);
        game.Tap(cups.arrRetraBowl[0].Require<Button>()).Wait(3);
    }

    /// <summary>Sits through the test advert that has opened, and takes its reward.</summary>
    private void WatchAdvert()
    {
        var advert = Global.Controller<ADVideoController>();
        game.Wait(SpoofAdvert.Seconds + 0.5).Tap("btncloseAd");
        game.WaitUntil(() => advert.mBaseView is null, atMostSeconds: 5).Wait(PanelSeconds);
    }

    /// <summary>Buys a level in the build shop by its taps.</summary>
    private void Buy(Efacility level)
    {
        var row = ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)level)
            ?? throw new DriveException($"There is no decoration {level}.");
        BackToVenue();
        Open<FitController>("btnFit");
        Global.Controller<FitController>().View!.SetY(row.id);
        game.Wait(PanelSeconds).BuyDecoration(row.id);
        Assert.True(MapManager.Instance.mapData.FurnitureIdList.Contains(row.id), $"{level} was not bought.");
        BackToVenue();
    }

    private void NoteOpenPanels()
    {
        foreach (var (type, controller) in Global.Inst.ControllerDic)
        {
            if (controller.mBaseView is not null)
            {
                opened.Add(type);
            }
        }
    }

    /// <summary>Closes what covers the venue by its way out, following any tutorial that comes up, as a player would.</summary>
    private void BackToVenue()
    {
        var player = new RobotPlayer(game, new FollowTutorial(), new ClosePopups());
        for (var taps = 0; !IsAtVenue(); taps++)
        {
            Assert.True(taps < MostTapsBack, $"The screen did not come back to the venue: {string.Join(", ", OpenViews().Select(view => view.mName))}; "
                + $"tutorial step {Player.guideId}, {Global.Controller<GuideController>().View?.data?.eventName}; taps: {string.Join(", ", new Sight().Taps().Select(tap => new Sight().NameOf(tap.Node)))}");
            // The dojo's own screen is left by its way out.
            if (OpenViews().Select(view => view.mName).SequenceEqual(["BoxingView"]) && Global.Controller<GuideController>().View is null)
            {
                game.Tap("exitBtn");
            }
            else
            {
                player.Move();
            }

            game.Wait(PanelSeconds);
        }
    }

    private void Chapter(string name) => output.WriteLine($"{watch.Elapsed.TotalSeconds,6:0.0} s: {name}");

    private static bool IsAtVenue() =>
        UIManager.Instance.IsRunScene(EScene.Main) && Global.Controller<GuideController>().View is null
        && (UiHits.At(Screen.Size / 2) is not { } cover || cover.Camera != GameScene.Instance.MainCamera);

    private static IEnumerable<BaseView> OpenViews() =>
        Global.Inst.ControllerDic.Values.Select(controller => controller.mBaseView).OfType<BaseView>()
            .Where(view => view.Node.IsActiveInScene && view is not MainUI);

    private static IEnumerable<T> Visible<T>()
        where T : Component => Runtime.Current.Scene.Root.SelfAndDescendants()
        .Where(node => node.IsActiveInScene).Select(node => node.Get<T>()).OfType<T>();
}
