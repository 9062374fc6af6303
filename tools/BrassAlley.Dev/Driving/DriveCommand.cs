/*
 * Plays the game from a script of one-line commands. The command's action turns the options into a
 * DriveSetup, claims the data folder and calls Run with the console's streams. Run keeps one
 * GameDriver for the whole script and passes each line to Execute, which splits it into a verb and
 * its arguments and calls the driver. A DriveException or LaunchException ends the run with its
 * message on standard error and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using BrassAlley.Desktop;

namespace BrassAlley.Dev;

public static class DriveCommand
{
    private const string Help = """
        Runs the game under a manual clock, which starts at --now in the time zone of --zone, from commands on
        standard input, one a line:
        wait S | skip S | tap NAME | tap X Y | drag X1 Y1 X2 Y2 | type TEXT | key NAME | console LINE | see |
        shot FILE.png | pause | quit | kill |
        chain ID (makes an optional tutorial chain due again, sets up what its trigger needs and brings it on; a chain
        that the save cannot reach is refused with the --from that it needs) |
        follow FOLDER (taps what the tutorial highlights until it ends, with a picture of each step) |
        place [BOX_Y [HOLE_W HOLE_H]] (where the tutorial step on screen puts Amber's box and how large its hole is;
        with numbers, keeps them in the game-info table)
        With --debug, the game's log lines are printed on standard error as they come.
        """;

    /// <summary>Carries out the commands of a script; at its end the game quits.</summary>
    public static void Run(DriveSetup setup, TextReader script, TextWriter output)
    {
        using var game = new GameDriver(setup);
        // IsRunning is asked before each read, so once a command has ended the game the rest of
        // the script stays unread. At the end of the input ReadLine gives null, which fails the
        // pattern and ends the loop.
        while (game.IsRunning && script.ReadLine()?.Trim() is { } line)
        {
            // Blank lines and lines that start with # are passed over, so a script can hold
            // remarks.
            if (line.Length > 0 && !line.StartsWith('#'))
            {
                Execute(game, line, output);
            }
        }

        // A script may have ended the game itself, with quit or kill; only a game that is still
        // running is told to quit.
        if (game.IsRunning)
        {
            game.Quit();
        }
    }

    [DevCommand]
    internal static Command Create()
    {
        // One DriveSetup supplies both the defaults named in the help text and those used when an
        // option is left out, so the two agree.
        var defaults = new DriveSetup();
        var launch = new LaunchOptions();
        var from = new Option<Stage?>("--from") { Description = "Write this save first and press through to the main screen." };
        var now = new Option<DateTime?>("--now")
        {
            Description = FormattableString.Invariant($"The local time at the start, in the time zone of --zone. [default: {defaults.Now:s}]"),
            HelpName = "TIME",
            CustomParser = LocalTime,
        };
        var zone = new Option<TimeZoneInfo?>("--zone")
        {
            Description = $"The time zone that the game runs in, by its IANA name, such as Asia/Shanghai. [default: {defaults.Zone.Id}]",
            HelpName = "NAME",
            CustomParser = Zone,
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => defaults.Seed };
        var command = new Command("drive", Help) { from, now, zone, seed };
        launch.AddTo(command);
        command.SetAction(arguments =>
        {
            // Now and Zone are null when their options are left out, and the defaults then take
            // over.
            var setup = new DriveSetup
            {
                DataFolder = launch.DataFolder(arguments),
                Settings = launch.Settings(arguments),
                From = arguments.GetValue(from),
                Now = arguments.GetValue(now) ?? defaults.Now,
                Zone = arguments.GetValue(zone) ?? defaults.Zone,
                Seed = arguments.GetValue(seed),
                KeepsSignIn = true,
                OwnsProcess = true,
                LogTo = Console.Error,
            };
            try
            {
                // The claim is taken before the game starts and held until Run returns or throws.
                // Without a data folder there is nothing to claim, and using accepts the null.
                using var claim = setup.DataFolder is null ? null : UserFolders.Claim(setup.DataFolder);
                Run(setup, Console.In, Console.Out);
                return 0;
            }
            catch (Exception exception) when (exception is DriveException or LaunchException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return command;
    }

    // An offset would say which zone the time is in, which --zone says instead.
    private static DateTime? LocalTime(ArgumentResult result)
    {
        var text = result.Tokens.Single().Value;
        // RoundtripKind lets the text decide the kind: 2030-01-02T06:00:00 is Unspecified and
        // accepted, while a closing Z gives Utc and an offset such as +08:00 gives Local, and both
        // are refused.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var time)
            && time.Kind == DateTimeKind.Unspecified)
        {
            return time;
        }

        result.AddError($"--now takes a local date and time without an offset, such as 2030-01-02T06:00:00, not {text}.");
        return null;
    }

    private static TimeZoneInfo? Zone(ArgumentResult result)
    {
        var name = result.Tokens.Single().Value;
        if (TimeZoneInfo.TryFindSystemTimeZoneById(name, out var zone))
        {
            return zone;
        }

        result.AddError($"There is no time zone called \"{name}\". Give an IANA name, such as UTC or Asia/Shanghai.");
        return null;
    }

    private static void Execute(GameDriver game, string line, TextWriter output)
    {
        var verb = line.Split(' ')[0];
        // Only the first space ends the verb, so spaces inside a typed text or a file name are
        // kept. A verb that stands alone leaves an empty rest.
        var rest = line[verb.Length..].TrimStart();
        // The arms are tried from the top, so numeric forms must come before looser ones: "tap 100
        // 200" taps a point, while "tap goBtn" falls through to the name. "wait" without exactly
        // one number fits no arm and throws. The result is discarded; the switch is there for its
        // calls.
        _ = (verb, Numbers(rest)) switch
        {
            ("wait", [var seconds]) => game.Wait(seconds),
            ("skip", [var seconds]) => game.Skip(seconds),
            ("tap", [var x, var y]) => game.Tap(Point(x, y)),
            ("tap", _) => game.Tap(rest),
            ("drag", [var x1, var y1, var x2, var y2]) => game.Drag(Point(x1, y1), Point(x2, y2)),
            ("type", _) => game.Type(rest),
            ("key", _) when Enum.TryParse<Key>(rest, ignoreCase: true, out var key) => game.Press(key),
            ("console", _) => game.Console(rest),
            ("see", _) => See(game, output),
            ("chain", [var chain]) => game.StartChain((int)chain),
            ("follow", _) when rest.Length > 0 => game.FollowAndShoot(rest, output),
            ("place", var numbers) => Say(game, output, GuidePlacing.Place(numbers)),
            ("shot", _) when rest.Length > 0 => game.Shot(rest),
            ("pause", _) => game.Pause(),
            ("quit", _) => game.Quit(),
            ("kill", _) => game.Kill(),
            _ => throw new DriveException($"Not understood: {line}"),
        };
    }

    private static GameDriver See(GameDriver game, TextWriter output)
    {
        foreach (var line in new Sight().Describe())
        {
            output.WriteLine(line);
        }

        return game;
    }

    /// <summary>
    /// The line is worked out before this call, as its argument. Returning the game gives this arm
    /// of the switch the same type as the others.
    /// </summary>
    private static GameDriver Say(GameDriver game, TextWriter output, string line)
    {
        output.WriteLine(line);
        return game;
    }

    private static Vector2 Point(double x, double y) => new((float)x, (float)y);

    /// <summary>The words as numbers, or none unless all of them are.</summary>
    private static double[] Numbers(string text)
    {
        // NaN marks a word that is not a number, and a single one empties the result: "100 goBtn"
        // gives no numbers. An empty text gives none either, so callers cannot tell the two apart.
        // The invariant culture makes 0.5 read the same on every machine.
        var numbers = Array.ConvertAll(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            word => double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : double.NaN);
        return numbers.All(double.IsFinite) ? numbers : [];
    }
}
