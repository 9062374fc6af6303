using System.Diagnostics;

namespace BrassAlley.Dev;

/// <summary>
/// A careless player on top of the shopkeeper: taps anywhere, taps twice, drags, shuts panels as they open, quits, pulls the
/// plug and turns the clock both ways. At the end it quits once more and checks that the game comes back from its saves.
/// </summary>
public sealed class MonkeyRun(GameDriver game, int seed)
{
    private const double SecondsBetweenMoves = 0.5;
    private const double SecondsBetweenLooks = 2;

    private const int MostFailedStarts = 3;

    private readonly Random dice = new(seed);
    private readonly List<string> errors = [];
    private readonly List<string> stuck = [];
    private readonly LockWatch locks = new();
    private readonly Dictionary<string, int> moves = [];

    private RobotPlayer player = null!;
    private StuckWatch watch = null!;
    private Mischief mischief = null!;
    private double played;
    private double nextLook;
    private int failedStarts;

    /// <summary>Plays, prints the report, and gives the exit code of the soak.</summary>
    public static int PlayAndPrint(GameDriver game, int seed, TimeSpan duration)
    {
        var report = new MonkeyRun(game, seed).Play(duration);
        report.Print(Console.Out, Console.Error);
        return report.IsClean ? 0 : 1;
    }

    public MonkeyReport Play(TimeSpan duration)
    {
        (game.ThrowsLoggedExceptions, game.ReusesSight) = (false, true);
        var stopwatch = Stopwatch.StartNew();
        Sit();
        while (played < duration.TotalSeconds && failedStarts < MostFailedStarts)
        {
            Attempt(MoveOnce);
        }

        var saveProblem = failedStarts < MostFailedStarts ? CheckSaveLoads() : "the game would not start";
        errors.AddRange(game.Exceptions);
        return new MonkeyReport(played, moves, locks.Views, stuck, errors, locks.Locks, saveProblem, played / stopwatch.Elapsed.TotalSeconds);
    }

    private void MoveOnce()
    {
        if (!game.IsRunning)
        {
            Count("start after the game quit itself");
            ComeBack(kill: false, away: 0);
            return;
        }

        var move = mischief.Pick();
        Count(move.Name);
        move.Do();
        if (game.IsRunning)
        {
            game.Wait(SecondsBetweenMoves);
        }

        played += SecondsBetweenMoves;
        if (game.IsRunning && played >= nextLook)
        {
            nextLook = played + SecondsBetweenLooks;
            LookAround();
        }
    }

    private void LookAround()
    {
        watch.Look();
        locks.Look(played, game.Sight);
    }

    /// <summary>Begins a sitting: a new robot and a new watch for the figures of a freshly started game.</summary>
    private void Sit()
    {
        player = RobotPlayer.Shopkeeper(game);
        stuck.AddRange(watch?.Stuck ?? []);
        watch = new StuckWatch();
        mischief = new Mischief(game, player, dice, (kill, away) => ComeBack(kill, away));
        locks.Restarted();
    }

    private void ComeBack(bool kill, double away)
    {
        Attempt(() =>
        {
            if (game.IsRunning)
            {
                _ = kill ? game.Kill() : game.Quit();
            }

            game.Skip(away).Start();
            failedStarts = 0;
        });
        Sit();
    }

    // What a move throws is a fault of the game; the game is started afresh from its saves and the monkey goes on.
    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            errors.Add($"At {played:0} s of play: {exception.GetType().Name}: {exception.Message}");
            if (++failedStarts < MostFailedStarts)
            {
                ComeBack(kill: true, away: 0);
            }
        }
    }

    private string? CheckSaveLoads()
    {
        stuck.AddRange(watch.Stuck);
        try
        {
            var money = Player.Instance.Money;
            game.Quit().Start().Wait(1);
            if (game.Shows(nameof(SaveNotice)))
            {
                return $"a save notice came up: {game.TextOf("SaveProblem")} {game.TextOf("SaveFiles")}";
            }

            return Player.Instance.Money >= money ? null : $"the gold fell from {money} to {Player.Instance.Money}";
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}";
        }
    }

    private void Count(string move) => moves[move] = moves.GetValueOrDefault(move) + 1;
}
