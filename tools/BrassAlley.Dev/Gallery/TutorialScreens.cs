/*
 * Brings the tutorial to chosen steps. The Reach helpers share one pattern: clear the record that
 * the lesson was given, provide what it needs, trigger it as a player would, then follow the
 * tutorial until the wanted step. ReachChainStep instead starts a chain directly, and ReachStep
 * plays from the title. Step and chain ids come in through the With values of the attributes, so a
 * new screen usually needs just another attribute. The wait after a step lets the overlay settle.
 */
namespace BrassAlley.Dev;

internal static class TutorialScreens
{
    [GalleryScreen("Guide-welcome")]
    public static void Welcome(GameDriver game) => game.PressThrough().Wait(1.5);

    [GalleryScreen("Guide-hint")]
    public static void Hint(GameDriver game)
    {
        ReachStep(game, 5);
        // Taps away from the step's target, which is what calls up the hint, and waits just 0.25
        // seconds to catch it.
        game.Tap(new Vector2(100, 300)).Wait(0.25);
    }

    [GalleryScreen("Guide-flyer", Stage.Venue)]
    public static void Flyer(GameDriver game)
    {
        var guide = GuideModel.Instance;
        // Taken off the list of lessons already given, or the purchase below would not start this
        // one again.
        Player.Instance.nonMandatorys.Remove(guide.clickPropaganda);
        Player.Instance.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        // Buys level 2 in the build shop, which sets off the lesson, then follows it to the step
        // after its first.
        game.Wait(0.3).Tap("level2").Tap("btn_Up").Wait(1)
            .FollowTutorialUntil(() => guide.curGuideId == guide.clickPropaganda + 1).Wait(1.5);
    }

    [GalleryScreen("Guide-contest", Stage.Venue)]
    public static void Contest(GameDriver game)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickInfluenceStart);
        // The shop level is set before the street opens; closing the street again is what starts
        // the contest lesson.
        Player.Instance.shopLevel = 2;
        game.Tap("btnAD").Wait(1).Tap("btnClose").Wait(1)
            .FollowTutorialUntil(() => guide.curGuideId == guide.clickInfluenceStart + 3).Wait(1.5);
    }

    /// <summary>
    /// Uses the default path with a longer settling time, 2.5 seconds instead of 1.5.
    /// </summary>
    [GalleryScreen("Guide-solicitor", Stage.Venue)]
    public static void Solicitor(GameDriver game) => ReachSolicitorStep(game, GuideModel.Instance.clickDastrelAndAd + 1, 2.5);

    [GalleryScreen("Guide-auto-serve", Stage.Venue, With = [403])]
    [GalleryScreen("Guide-auto-pickup", Stage.Venue, With = [405])]
    public static void SolicitorStep(GameDriver game, int step) => ReachSolicitorStep(game, step);

    private static void ReachSolicitorStep(GameDriver game, int step, double settle = 1.5)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickDastrelAndAd);
        // Forgets that the solicitor has been shown, so that the visitor can come again.
        Player.Instance.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        Player.Instance.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        // Waits for the guide to open first, because the condition below reads its view. From step
        // 403 on it also waits for a target: step 402 stops once its id is current, while 405
        // needs HasTarget as well.
        game.Wait(0.3).Tap("level2").Tap("btn_Up").WaitUntil(() => Global.Controller<GuideController>().View is not null)
            .FollowTutorialUntil(() => guide.curGuideId == step && (step < 403 || Global.Controller<GuideController>().View!.HasTarget)).Wait(settle);
    }

    [GalleryScreen("Guide-second-gun", Stage.Taught)]
    public static void SecondGun(GameDriver game)
    {
        // The lesson's record and isGun are both cleared, and the purse is filled before the menu
        // is tapped.
        Player.Instance.nonMandatorys.Remove(GuideModel.Instance.clickGun);
        (Player.Instance.isGun, Player.Instance.Money) = (false, 1e6);
        // The view may not exist yet; a null one counts as having no target, so the wait goes on.
        game.Tap("btnMenu").WaitUntil(() => Global.Controller<GuideController>().View?.HasTarget ?? false).Wait(1.5);
    }

    // The side menu left open as the dojo's chain comes on.
    [GalleryScreen("Guide-dojo-sign", Stage.Full)]
    public static void DojoSign(GameDriver game)
    {
        // Waits out the drawer's slide and a little more, so the menu is fully open when the chain
        // begins.
        game.Tap("MenuBtn").Wait(SideMenu.SlideSeconds + 0.1);
        ReachChainStep(game, 1100, 1100);
    }

    // The chain, then its step.
    [GalleryScreen("Guide-solicitor-card", Stage.Venue, With = [400, 400])]
    [GalleryScreen("Guide-solicitor-dances", Stage.Venue, With = [400, 402])]
    [GalleryScreen("Guide-gift", Stage.Venue, With = [500, 504])]
    [GalleryScreen("Guide-contract", Stage.Venue, With = [500, 509])]
    [GalleryScreen("Guide-car-park", Stage.Venue, With = [800, 807])]
    [GalleryScreen("Guide-car-park-close", Stage.Venue, With = [800, 808])]
    [GalleryScreen("Guide-contest-close", Stage.Venue, With = [300, 304])]
    [GalleryScreen("Guide-likeability", Stage.Venue, With = [500, 502])]
    [GalleryScreen("Guide-clerks", Stage.Venue, With = [500, 511])]
    [GalleryScreen("Guide-clerk-post", Stage.Venue, With = [500, 512])]
    [GalleryScreen("Guide-new-guest", Stage.Venue, With = [700, 700])]
    [GalleryScreen("Guide-garden-shop", Stage.Venue, With = [800, 805])]
    [GalleryScreen("Guide-car-park-pick", Stage.Venue, With = [800, 806])]
    [GalleryScreen("Guide-statue-pick", Stage.Venue, With = [800, 810])]
    [GalleryScreen("Guide-dojo-pick", Stage.Venue, With = [800, 814])]
    [GalleryScreen("Guide-dojo-build", Stage.Venue, With = [800, 815])]
    [GalleryScreen("Guide-first-task", Stage.Full, With = [1100, 1113])]
    [GalleryScreen("Guide-war-slot", Stage.Full, With = [1100, 1116])]
    public static void ReachChainStep(GameDriver game, int chain, int step)
    {
        // A function rather than a value, because the guide's view can be missing at first and is
        // looked up afresh at each check.
        var overlay = () => Global.Controller<GuideController>().View;
        // Arrivals are stopped so that no customer interrupts the chain.
        game.WithoutArrivals().StartChain(chain);
        // The id alone is not enough: the step also has to show its target or accept any tap, so
        // the picture is not taken while it is still coming up.
        game.FollowTutorialUntil(() => overlay()?.data?.id == step && (overlay()!.HasTarget || overlay()!.TakesAnyTap)).Wait(1.5);
    }

    [GalleryScreen("TaskGuidance", Stage.Venue)]
    public static void MainTask(GameDriver game)
    {
        // MainTask and MainTaskDone differ in this value alone; it is set before the window opens.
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

    [GalleryScreen("Guide-nursery", Stage.Venue, With = [801])]
    [GalleryScreen("Guide-statue", Stage.Venue, With = [811])]
    public static void ReachGardenStep(GameDriver game, int step)
    {
        Player.Instance.nonMandatorys.Remove(GuideModel.Instance.clickGarden);
        // The first nursery is taken back, so the garden is again without it, and the next line
        // lets the garden be opened.
        MapManager.Instance.mapData.FurnitureIdList.Remove((int)Efacility.miaopu1);
        Player.Instance.CanOpenGarden = true;
        // Opens the garden through its roadblock, which starts the lesson, and compares the
        // player's guideId rather than the overlay's id.
        game.LookAt(WorldController.Instance!.roadblock).Tap("Roadblock").Wait(0.5).Tap("OpenBtn").Wait(0.5)
            .FollowTutorialUntil(() => Player.Instance.guideId == step).Wait(1.5);
    }

    /// <summary>
    /// These steps point at something, so they count as ready once the view has a target.
    /// </summary>
    [GalleryScreen("Guide-dojo-door", Stage.Full, With = [1100])]
    [GalleryScreen("Guide-trainee", Stage.Full, With = [1104])]
    [GalleryScreen("Guide-training", Stage.Full, With = [1107])]
    [GalleryScreen("Guide-henchmen", Stage.Full, With = [1119])]
    [GalleryScreen("Guide-fight", Stage.Full, With = [1123])]
    public static void DojoStep(GameDriver game, int step) => ReachDojoStep(game, step, view => view.HasTarget);

    // A step that waits for any tap, rather than for one on its target.
    [GalleryScreen("Guide-odds", Stage.Full, With = [1121])]
    [GalleryScreen("Guide-stronger", Stage.Full, With = [1108])]
    [GalleryScreen("Guide-after-fight", Stage.Full, With = [1124])]
    public static void DojoLine(GameDriver game, int step) => ReachDojoStep(game, step, view => view.TakesAnyTap);

    /// <summary>
    /// Common path for the dojo steps; isReady says what the view must show, as some steps have a
    /// target and others wait for any tap.
    /// </summary>
    private static void ReachDojoStep(GameDriver game, int step, Func<GuideView, bool> isReady)
    {
        // Last furniture id of the dojo family, included in the range removed below.
        const int topLevel = 144;
        var player = Player.Instance;
        var map = MapManager.Instance.mapData;
        player.nonMandatorys.Remove(GuideModel.Instance.clickDaoCDoor);
        // Removes every dojo level from daoChang up to 144, so the dojo can be bought anew; its
        // data entry goes as well, in the next line.
        map.FurnitureIdList.RemoveAll(id => id is >= (int)Efacility.daoChang and <= topLevel);
        map.FurnitureDataDic.Remove((int)Efacility.daoChang);
        (player.Money, player.PoP, player.TotalCannabiisNum) = (1e9, 1e6, 1e9);
        Global.Controller<FitController>().OpenWindow()!.SetY((int)Efacility.daoChang);
        // Buys the dojo's first level to start the lesson. The step is compared before isReady
        // runs, so the view is read only once that step is current.
        game.Wait(0.3).Tap("level141").Tap("btn_Up").Wait(1)
            .FollowTutorialUntil(() => player.guideId == step && isReady(Global.Controller<GuideController>().View!)).Wait(1.5);
    }

    /// <summary>
    /// Plays the opening tutorial from the title, so these attributes name no stage.
    /// </summary>
    [GalleryScreen("Guide-broom", With = [2])]
    [GalleryScreen("Guide-build", With = [7])]
    [GalleryScreen("Guide-customer", With = [11])]
    [GalleryScreen("Guide-claim", With = [15])]
    [GalleryScreen("Guide-tasks", With = [14])]
    [GalleryScreen("Guide-showcase", With = [6])]
    [GalleryScreen("Guide-stand", With = [8])]
    public static void ReachStep(GameDriver game, int step) =>
        game.PressThrough().FollowTutorialUntil(() => Player.Instance.guideId == step).Wait(1.5);
}
