using System.Diagnostics;

namespace BrassAlley.Dev;

/// <summary>Lets a robot play for a long time, and keeps the score.</summary>
public sealed class SoakRun(GameDriver game, RobotPlayer player)
{
    /// <summary>A day's play: three sittings of 20 minutes, in the morning, at noon and in the evening.</summary>
    public static readonly TimeSpan[] Sittings = [TimeSpan.FromHours(8), TimeSpan.FromHours(13), TimeSpan.FromHours(19)];

    public static readonly TimeSpan SittingLength = TimeSpan.FromMinutes(20);

    private const double SecondsBetweenMoves = 0.5;

    // The goals are looked at every five seconds, which is precise enough for minutes and costs little.
    private const int MovesBetweenLooks = 10;

    private readonly List<string> stuck = [];
    private int served, moves;
    private double played;

    /// <summary>Where a line is written at the end of each day of <see cref="PlayDays"/>, if anywhere.</summary>
    public TextWriter? Progress { get; init; }

    /// <summary>Plays on without a break.</summary>
    public SoakReport Play(TimeSpan duration) => Report(() => Sit(duration, milestones: null), milestones: null);

    /// <summary>Plays each day's sittings, closing the game between them, and notes when each goal was reached.</summary>
    /// <param name="day">The wall clock's midnight of the first day.</param>
    public SoakReport PlayDays(int days, DateTime day)
    {
        var stopwatch = Stopwatch.StartNew();
        var milestones = new Milestones(Sittings.Length * SittingLength.TotalMinutes);
        return Report(
            () =>
            {
                for (var sitting = 0; sitting < days * Sittings.Length; sitting++)
                {
                    var start = day + TimeSpan.FromDays(sitting / Sittings.Length) + Sittings[sitting % Sittings.Length];
                    if (sitting > 0)
                    {
                        (game.IsRunning ? game.Quit() : game).Skip((start - game.Now).TotalSeconds).Start();
                    }

                    Sit(SittingLength, milestones);
                    if ((sitting + 1) % Sittings.Length == 0)
                    {
                        Progress?.WriteLine(FormattableString.Invariant(
                            $"day {(sitting + 1) / Sittings.Length}: {milestones.Summary()}, sim_speed {played / stopwatch.Elapsed.TotalSeconds:0}"));
                    }
                }
            },
            milestones);
    }

    private SoakReport Report(Action play, Milestones? milestones)
    {
        (game.ThrowsLoggedExceptions, game.ReusesSight) = (false, true);
        var stopwatch = Stopwatch.StartNew();
        play();
        return new SoakReport(served, [.. stuck, .. player.Stuck], game.Exceptions, played / stopwatch.Elapsed.TotalSeconds, milestones);
    }

    private void Sit(TimeSpan duration, Milestones? milestones)
    {
        Global.Events.AddEvent(EGameEvent.ServeP, CountServe);
        var (watch, start, before) = (new StuckWatch(), Clock.RealTime, played);
        while (game.IsRunning && Clock.RealTime - start < duration.TotalSeconds)
        {
            player.Move();
            game.Wait(SecondsBetweenMoves);
            watch.Look();
            played = before + Clock.RealTime - start;
            if (++moves % MovesBetweenLooks == 0)
            {
                milestones?.Look(played / 60);
            }
        }

        stuck.AddRange(watch.Stuck);
        if (game.IsRunning)
        {
            Global.Events.RemoveEvent(EGameEvent.ServeP, CountServe);
        }
    }

    private void CountServe(params object[] args) => served++;
}
