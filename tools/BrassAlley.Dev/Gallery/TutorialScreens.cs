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
    public static void Solicitor(GameDriver game)
    {
        var guide = GuideModel.Instance;
        Player.Instance.nonMandatorys.Remove(guide.clickDastrelAndAd);
        Player.Instance.isShowNpcDatas.Remove(VisitorIds.Solicitor);
        Player.Instance.Money = 1e6;
        Global.Controller<FitController>().OpenWindow()!.SetY(2);
        game.Wait(0.3).Tap("level2").Tap("btn_Up").WaitUntil(() => Global.Controller<GuideController>().View is not null)
            .FollowTutorialUntil(() => guide.curGuideId == guide.clickDastrelAndAd + 1).Wait(2.5);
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

    private static void ReachStep(GameDriver game, int step) =>
        game.PressThrough().FollowTutorialUntil(() => Player.Instance.guideId == step).Wait(1.5);
}
