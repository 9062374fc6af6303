using System.CommandLine;

namespace BrassAlley.Dev;

public static class SoakCommand
{
    [DevCommand]
    internal static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "How long to play, in hours of game time.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var from = new Option<Stage>("--from") { Description = "The save to start from.", DefaultValueFactory = _ => Stage.Full };
        var monkey = new Option<bool>("--monkey") { Description = "Play carelessly as well: stray taps, drags, quits, kills and clock jumps." };
        var command = new Command("soak", "Plays by real taps, without a window, and reports what went wrong.") { hours, seed, from, monkey };
        command.SetAction(arguments =>
        {
            using var game = new GameDriver(new DriveSetup { From = arguments.GetValue(from), Seed = arguments.GetValue(seed) });
            if (arguments.GetValue(monkey))
            {
                return MonkeyRun.PlayAndPrint(game, arguments.GetValue(seed), TimeSpan.FromHours(arguments.GetValue(hours)));
            }

            var report = new SoakRun(game, RobotPlayer.Shopkeeper(game)).Play(TimeSpan.FromHours(arguments.GetValue(hours)));
            report.Print(Console.Out, Console.Error);
            return report.IsClean ? 0 : 1;
        });
        return command;
    }
}
