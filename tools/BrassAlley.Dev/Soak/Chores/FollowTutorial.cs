namespace BrassAlley.Dev;

/// <summary>While the tutorial's overlay is up, taps what it points at and nothing else, as a new player does.</summary>
public sealed class FollowTutorial : IChore
{
    // A step may wait for a customer to walk up or a fight to end, but never this long.
    private const double StuckSeconds = 180;

    private (int Step, double Since) waiting = (-1, 0);

    /// <summary>A line about each step that offered no tap for too long.</summary>
    public List<string> Stuck { get; } = [];

    public bool TryDo(RobotPlayer player)
    {
        if (Global.Controller<GuideController>().View is not { } overlay)
        {
            return false;
        }

        if (TutorialSteps.Highlight(player.Game) is { } target)
        {
            player.Game.Tap(target);
            waiting = (-1, 0);
            return true;
        }

        var step = Player.Instance.guideId;
        if (waiting.Step != step || Clock.RealTime < waiting.Since && !double.IsInfinity(waiting.Since))
        {
            waiting = (step, Clock.RealTime);
        }
        else if (Clock.RealTime - waiting.Since > StuckSeconds)
        {
            Stuck.Add(FormattableString.Invariant($"Tutorial step {step} ({overlay.data?.eventName ?? "no row"}) offered no tap for {StuckSeconds} s."));
            waiting = (step, double.PositiveInfinity);
        }

        // The overlay takes every other tap, so there is nothing else to do meanwhile.
        return true;
    }
}
