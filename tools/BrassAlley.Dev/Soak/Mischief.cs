namespace BrassAlley.Dev;

/// <summary>The moves of a careless player, each with how often it comes, in moves in a thousand.</summary>
public sealed class Mischief
{
    private const double Minute = 60;
    private const double Hour = 60 * Minute;
    private const double Day = 24 * Hour;

    private static readonly string[] WaysOut = ["close", "cancel", "back", "BG"];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly List<(int Weight, Move Move)> moves;
    private readonly int total;

    /// <param name="comeBack">Ends the game, killed or quit, lets the wall clock run on by some seconds, and starts it again.</param>
    public Mischief(GameDriver game, RobotPlayer player, Random dice, Action<bool, double> comeBack)
    {
        (this.game, this.dice) = (game, dice);
        moves =
        [
            (700, new("play", player.Move)),
            (100, new("tap anywhere", () => game.Tap(AnyPoint()))),
            (40, new("double tap", DoubleTap)),
            (40, new("drag anywhere", () => game.Drag(AnyPoint(), AnyPoint()))),
            (70, new("tap a control", () => TapAControl())),
            (35, new("shut what opens", ShutWhatOpens)),
            (5, new("minimise", () => game.Pause())),
            (3, new("turn the clock", () => game.Skip(AnyJump()))),
            (2, new("quit and come back", () => comeBack(false, Away()))),
            (2, new("kill and come back", () => comeBack(true, Away()))),
        ];
        total = moves.Sum(entry => entry.Weight);
    }

    public Move Pick()
    {
        var roll = dice.Next(total);
        foreach (var (weight, move) in moves)
        {
            if ((roll -= weight) < 0)
            {
                return move;
            }
        }

        return moves[^1].Move;
    }

    private Vector2 AnyPoint() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    // The second press comes two frames after the first, well inside any double click.
    private void DoubleTap()
    {
        var point = AnyPoint();
        game.Tap(point).Tap(point);
    }

    private bool TapAControl()
    {
        var taps = game.Sight.Taps().ToList();
        if (taps.Count > 0)
        {
            game.Tap(taps[dice.Next(taps.Count)].Point);
        }

        return taps.Count > 0;
    }

    // A frame after the tap, a panel that it opened is still flying in.
    private void ShutWhatOpens()
    {
        if (TapAControl() && game.IsRunning)
        {
            var sight = game.Sight;
            var wayOut = sight.Taps().FirstOrDefault(tap => WaysOut.Any(word => sight.NameOf(tap.Node).Contains(word, StringComparison.OrdinalIgnoreCase)));
            if (wayOut.Node is not null)
            {
                game.Tap(wayOut.Point);
            }
        }
    }

    /// <summary>Hours or days, forwards or back.</summary>
    private double AnyJump() => (dice.Next(2) == 0 ? -1 : 1) * (dice.Next(2) == 0 ? dice.Next(1, 24) * Hour : dice.Next(1, 8) * Day);

    /// <summary>Mostly a short break, sometimes a long one, and now and then a clock that was put back while the game was shut.</summary>
    private double Away() => dice.Next(4) switch
    {
        0 => 0,
        1 => dice.Next(1, 60) * Minute,
        2 => dice.Next(1, 4) * Day,
        _ => AnyJump(),
    };

    public sealed record Move(string Name, Action Do);
}
