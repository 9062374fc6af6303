using System.Diagnostics;

namespace BrassAlley.Dev;

/// <summary>Lets a robot play for a long time, and keeps the score.</summary>
public sealed class SoakRun(GameDriver game, RobotPlayer player)
{
    private const double SecondsBetweenMoves = 0.5;

    private int served;

    public SoakReport Play(TimeSpan duration)
    {
        game.ThrowsLoggedExceptions = false;
        Global.Events.AddEvent(EGameEvent.ServeP, CountServe);
        var (watch, stopwatch, start) = (new StuckWatch(), Stopwatch.StartNew(), Clock.RealTime);
        while (Clock.RealTime - start < duration.TotalSeconds)
        {
            player.Move();
            game.Wait(SecondsBetweenMoves);
            watch.Look();
        }

        return new SoakReport(served, watch.Stuck, game.Exceptions, (Clock.RealTime - start) / stopwatch.Elapsed.TotalSeconds);
    }

    private void CountServe(params object[] args) => served++;
}
