namespace BrassAlley.Dev;

internal static class TutorialScreens
{
    [GalleryScreen("Guide-welcome")]
    public static void Welcome(GameDriver game) => game.PressThrough().Wait(1.5);

    [GalleryScreen("Guide-broom")]
    public static void Broom(GameDriver game) => ReachStep(game, 2);

    [GalleryScreen("Guide-build")]
    public static void Build(GameDriver game) => ReachStep(game, 7);

    [GalleryScreen("Guide-customer")]
    public static void Customer(GameDriver game) => ReachStep(game, 11);

    [GalleryScreen("Guide-claim")]
    public static void Claim(GameDriver game) => ReachStep(game, 15);

    [GalleryScreen("Guide-hint")]
    public static void Hint(GameDriver game)
    {
        ReachStep(game, 5);
        game.Tap(new Vector2(100, 300)).Wait(0.25);
    }

    [GalleryScreen("Guide-flyer", Stage.Venue)]
    public static void Flyer(GameDriver game)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickPropaganda);
        Player.Instance.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        game.Wait(0.3).Tap("level2").Tap("btn_Up").Wait(1)
            .FollowTutorialUntil(() => guide.curGuideId == guide.clickPropaganda + 1).Wait(1.5);
    }

    [GalleryScreen("Guide-contest", Stage.Venue)]
    public static void Contest(GameDriver game)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickInfluenceStart);
        Player.Instance.shopLevel = 2;
        game.Tap("btnAD").Wait(1).Tap("btnClose").Wait(1)
            .FollowTutorialUntil(() => guide.curGuideId == guide.clickInfluenceStart + 3).Wait(1.5);
    }

    [GalleryScreen("Guide-solicitor", Stage.Venue)]
    public static void Solicitor(GameDriver game) => ReachSolicitorStep(game, GuideModel.Instance.clickDastrelAndAd + 1, 2.5);

    private static void ReachSolicitorStep(GameDriver game, int step, double settle = 1.5)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickDastrelAndAd);
        Player.Instance.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        Player.Instance.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        game.Wait(0.3).Tap("level2").Tap("btn_Up").WaitUntil(() => Global.Controller<GuideController>().View is not null)
            .FollowTutorialUntil(() => guide.curGuideId == step && (step < 403 || Global.Controller<GuideController>().View!.HasTarget)).Wait(settle);
    }

    [GalleryScreen("Guide-auto-serve", Stage.Venue)]
    public static void AutoServe(GameDriver game) => ReachSolicitorStep(game, 403);

    [GalleryScreen("Guide-auto-pickup", Stage.Venue)]
    public static void AutoPickUp(GameDriver game) => ReachSolicitorStep(game, 405);

    [GalleryScreen("Guide-second-gun", Stage.Taught)]
    public static void SecondGun(GameDriver game)
    {
        Player.Instance.nonMandatorys.Remove(GuideModel.Instance.clickGun);
        (Player.Instance.isGun, Player.Instance.Money) = (false, 1e6);
        game.Tap("btnMenu").WaitUntil(() => Global.Controller<GuideController>().View?.HasTarget ?? false).Wait(1.5);
    }

    [GalleryScreen("Guide-nursery", Stage.Venue)]
    public static void Nursery(GameDriver game) => ReachGardenStep(game, 801);

    [GalleryScreen("Guide-statue", Stage.Venue)]
    public static void Statue(GameDriver game) => ReachGardenStep(game, 811);

    [GalleryScreen("Guide-dojo-door", Stage.Full)]
    public static void DojoDoor(GameDriver game) => ReachDojoStep(game, 1100);

    [GalleryScreen("Guide-trainee", Stage.Full)]
    public static void Trainee(GameDriver game) => ReachDojoStep(game, 1104);

    [GalleryScreen("Guide-training", Stage.Full)]
    public static void Training(GameDriver game) => ReachDojoStep(game, 1107);

    [GalleryScreen("Guide-henchmen", Stage.Full)]
    public static void Henchmen(GameDriver game) => ReachDojoStep(game, 1119);

    [GalleryScreen("Guide-odds", Stage.Full)]
    public static void Odds(GameDriver game) => ReachDojoStep(game, 1121, view => view.TakesAnyTap);

    [GalleryScreen("Guide-fight", Stage.Full)]
    public static void Fight(GameDriver game) => ReachDojoStep(game, 1123);

    [GalleryScreen("Guide-stronger", Stage.Full)]
    public static void Stronger(GameDriver game) => ReachDojoStep(game, 1108, view => view.TakesAnyTap);

    [GalleryScreen("Guide-after-fight", Stage.Full)]
    public static void AfterFight(GameDriver game) => ReachDojoStep(game, 1124, view => view.TakesAnyTap);

    [GalleryScreen("Guide-tasks")]
    public static void Tasks(GameDriver game) => ReachStep(game, 14);

    [GalleryScreen("Guide-solicitor-card", Stage.Venue)]
    public static void SolicitorCard(GameDriver game) => ReachChainStep(game, 400, 400);

    [GalleryScreen("Guide-solicitor-dances", Stage.Venue)]
    public static void SolicitorDances(GameDriver game) => ReachChainStep(game, 400, 402);

    [GalleryScreen("Guide-gift", Stage.Venue)]
    public static void Gift(GameDriver game) => ReachChainStep(game, 500, 504);

    [GalleryScreen("Guide-contract", Stage.Venue)]
    public static void Contract(GameDriver game) => ReachChainStep(game, 500, 509);

    [GalleryScreen("Guide-car-park", Stage.Venue)]
    public static void CarPark(GameDriver game) => ReachChainStep(game, 800, 807);

    [GalleryScreen("Guide-car-park-close", Stage.Venue)]
    public static void CarParkClose(GameDriver game) => ReachChainStep(game, 800, 808);

    [GalleryScreen("Guide-showcase")]
    public static void Showcase(GameDriver game) => ReachStep(game, 6);

    [GalleryScreen("Guide-stand")]
    public static void Stand(GameDriver game) => ReachStep(game, 8);

    [GalleryScreen("Guide-contest-close", Stage.Venue)]
    public static void ContestClose(GameDriver game) => ReachChainStep(game, 300, 304);

    [GalleryScreen("Guide-likeability", Stage.Venue)]
    public static void Likeability(GameDriver game) => ReachChainStep(game, 500, 502);

    [GalleryScreen("Guide-clerks", Stage.Venue)]
    public static void Clerks(GameDriver game) => ReachChainStep(game, 500, 511);

    [GalleryScreen("Guide-clerk-post", Stage.Venue)]
    public static void ClerkPost(GameDriver game) => ReachChainStep(game, 500, 512);

    [GalleryScreen("Guide-new-guest", Stage.Venue)]
    public static void NewGuest(GameDriver game) => ReachChainStep(game, 700, 700);

    [GalleryScreen("Guide-garden-shop", Stage.Venue)]
    public static void GardenShop(GameDriver game) => ReachChainStep(game, 800, 805);

    [GalleryScreen("Guide-car-park-pick", Stage.Venue)]
    public static void CarParkPick(GameDriver game) => ReachChainStep(game, 800, 806);

    [GalleryScreen("Guide-statue-pick", Stage.Venue)]
    public static void StatuePick(GameDriver game) => ReachChainStep(game, 800, 810);

    [GalleryScreen("Guide-dojo-pick", Stage.Venue)]
    public static void DojoPick(GameDriver game) => ReachChainStep(game, 800, 814);

    [GalleryScreen("Guide-dojo-build", Stage.Venue)]
    public static void DojoBuild(GameDriver game) => ReachChainStep(game, 800, 815);

    // The side menu left open as the dojo's chain comes on.
    [GalleryScreen("Guide-dojo-sign", Stage.Full)]
    public static void DojoSign(GameDriver game)
    {
        game.Tap("MenuBtn").Wait(SideMenu.SlideSeconds + 0.1);
        ReachChainStep(game, 1100, 1100);
    }

    [GalleryScreen("Guide-first-task", Stage.Full)]
    public static void FirstTask(GameDriver game) => ReachChainStep(game, 1100, 1113);

    [GalleryScreen("Guide-war-slot", Stage.Full)]
    public static void WarSlot(GameDriver game) => ReachChainStep(game, 1100, 1116);

    private static void ReachChainStep(GameDriver game, int chain, int step)
    {
        var overlay = () => Global.Controller<GuideController>().View;
        game.WithoutArrivals().StartChain(chain);
        game.FollowTutorialUntil(() => overlay()?.data?.id == step && (overlay()!.HasTarget || overlay()!.TakesAnyTap)).Wait(1.5);
    }

    [GalleryScreen("TaskGuidance", Stage.Venue)]
    public static void MainTask(GameDriver game)
    {
        Player.Instance.newGuideStep = 2;
        Global.Controller<TaskGuidanceController>().OpenWindow();
        game.Wait(0.5);
    }

    [GalleryScreen("TaskGuidance-done", Stage.Venue)]
    public static void MainTaskDone(GameDriver game)
    {
        Player.Instance.newGuideStep = 1;
        Global.Controller<TaskGuidanceController>().OpenWindow();
        game.Wait(0.5);
    }

    private static void ReachGardenStep(GameDriver game, int step)
    {
        Player.Instance.nonMandatorys.Remove(GuideModel.Instance.clickGarden);
        MapManager.Instance.mapData.FurnitureIdList.Remove((int)Efacility.miaopu1);
        Player.Instance.CanOpenGarden = true;
        game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5)
            .FollowTutorialUntil(() => Player.Instance.guideId == step).Wait(1.5);
    }

    private static void ReachDojoStep(GameDriver game, int step, Func<GuideView, bool>? isReady = null)
    {
        isReady ??= view => view.HasTarget;
        const int topLevel = 144;
        var player = Player.Instance;
        var map = MapManager.Instance.mapData;
        player.nonMandatorys.Remove(GuideModel.Instance.clickDaoCDoor);
        map.FurnitureIdList.RemoveAll(id => id is >= (int)Efacility.daoChang and <= topLevel);
        map.FurnitureDataDic.Remove((int)Efacility.daoChang);
        (player.Money, player.PoP, player.TotalCannabiisNum) = (1e9, 1e6, 1e9);
        Global.Controller<FitController>().OpenWindow()!.SetY((int)Efacility.daoChang);
        game.Wait(0.3).Tap("level141").Tap("btn_Up").Wait(1)
            .FollowTutorialUntil(() => player.guideId == step && isReady(Global.Controller<GuideController>().View!)).Wait(1.5);
    }

    private static void ReachStep(GameDriver game, int step) =>
        game.PressThrough().FollowTutorialUntil(() => Player.Instance.guideId == step).Wait(1.5);
}
