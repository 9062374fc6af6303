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
