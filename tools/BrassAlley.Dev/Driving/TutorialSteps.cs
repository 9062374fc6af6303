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
        public GameDriver TapHighlight(double atMostSeconds = 60) => game.TapHighlightUnless(() => false, atMostSeconds);

        /// <summary>Taps what is highlighted until the forced part is over.</summary>
        public GameDriver FinishTutorial() => game.FollowTutorialUntil(() => Player.Instance.guideFinish);

        /// <summary>Taps what is highlighted until a condition holds.</summary>
        public GameDriver FollowTutorialUntil(Func<bool> isThere)
        {
            for (var taps = 0; !isThere(); taps++)
            {
                _ = taps < MostSteps ? game.TapHighlightUnless(isThere).Wait(0.1) : throw new DriveException("The tutorial did not get there.");
            }

            return game;
        }

        /// <summary>
        /// Taps what the tutorial highlights until its overlay has gone, writing a picture of each step, just before its
        /// tap, into a folder, and a line for each to the output.
        /// </summary>
        public GameDriver FollowAndShoot(string folder, TextWriter output)
        {
            Directory.CreateDirectory(folder);
            for (var taps = 0; Global.Controller<GuideController>().View is not null; taps++)
            {
                if (taps == MostSteps)
                {
                    throw new DriveException("The tutorial did not end.");
                }

                game.WaitUntil(() => Global.Controller<GuideController>().View is null || Offer(game) is not null, 60);
                if (Global.Controller<GuideController>().View is not { data: { } step } view)
                {
                    break;
                }

                game.Wait(0.8);
                var file = Path.Combine(folder, $"{taps + 1:00}-{step.id}.png");
                game.Shot(file);
                output.WriteLine($"step {step.id} ({step.eventName}): {(view.TakesAnyTap ? "tap anywhere" : "hole")} -> {file}");
                if (Offer(game) is { } target)
                {
                    game.Tap(target).Wait(0.1);
                }
            }

            return game;
        }

        private GameDriver TapHighlightUnless(Func<bool> isThere, double atMostSeconds = 60)
        {
            try
            {
                game.WaitUntil(() => isThere() || Offer(game) is not null, atMostSeconds);
            }
            catch (DriveException stuck)
            {
                var view = Global.Controller<GuideController>().View;
                throw new DriveException($"Step {Player.Instance.guideId} ({view?.data?.eventName ?? "no overlay"}) offers no tap: {stuck.Message}");
            }

            return isThere() ? game : game.Tap(Offer(game)!);
        }
    }

    private static string? Offer(GameDriver game) => Global.Controller<GuideController>().View switch
    {
        { TakesAnyTap: true } => "GuideView",
        { } view when view.btn_Event.Node.IsActiveInScene && view.HasTarget && game.CanTap("btn_Event") => "btn_Event",
        _ => null,
    };
}
