namespace BrassAlley.Dev;

/// <summary>Plays the tutorial as a player who taps only what it points at.</summary>
public static class TutorialSteps
{
    private const int MostSteps = 60;

    extension(GameDriver game)
    {
        /// <summary>From the loading screen of a new game to the main screen, skipping the comic.</summary>
        public GameDriver EnterNewGame()
        {
            game.Tap("btnStart").WaitUntil(() => game.Shows("btnJump") || MainUI.instance is not null, atMostSeconds: 20);
            if (game.Shows("btnJump"))
            {
                game.Tap("btnJump");
            }

            return game.WaitUntil(() => MainUI.instance is not null, atMostSeconds: 10).Wait(0.5);
        }

        /// <summary>Waits for the overlay to offer a tap, on its hole or, for a line of the instructor, anywhere.</summary>
        public GameDriver TapHighlight(double atMostSeconds = 60)
        {
            try
            {
                game.WaitUntil(() => Offer(game) is not null, atMostSeconds);
            }
            catch (DriveException stuck)
            {
                var view = Global.Controller<GuideController>().View;
                throw new DriveException($"Step {Player.Instance.guideId} ({view?.data?.eventName ?? "no overlay"}) offers no tap: {stuck.Message} target {GuideModel.Instance.tager?.Path} {GuideModel.Instance.tager?.IsActiveInScene} hole {view?.HasTarget} {view?.btn_Event.Node.IsActiveInScene} {view?.btn_Event.Node.Rect.Size} {view?.btn_Event.Node.Rect.Offset}");
            }

            return game.Tap(Offer(game)!);
        }

        /// <summary>Taps what is highlighted until the forced part is over.</summary>
        public GameDriver FinishTutorial() => game.FollowTutorialUntil(() => Player.Instance.guideFinish);

        /// <summary>Taps what is highlighted until a condition holds.</summary>
        public GameDriver FollowTutorialUntil(Func<bool> isThere)
        {
            for (var taps = 0; !isThere(); taps++)
            {
                _ = taps < MostSteps ? game.TapHighlight() : throw new DriveException("The tutorial did not get there.");
                game.Wait(0.1);
            }

            return game;
        }
    }

    private static string? Offer(GameDriver game) => Global.Controller<GuideController>().View switch
    {
        { TakesAnyTap: true } => "GuideView",
        { } view when view.btn_Event.Node.IsActiveInScene && view.HasTarget && game.CanTap("btn_Event") => "btn_Event",
        _ => null,
    };
}
