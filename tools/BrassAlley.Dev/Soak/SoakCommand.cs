/*
 * Builds the soak command, which plays the game by taps and exits with 0 for a clean report or 1
 * otherwise. The validator checks the options before the action runs, so the action can rely on
 * having either hours or days, not both. It sets up one game driver and hands it to MonkeyRun or
 * SoakRun, which plays and reports.
 */
using System.CommandLine;

namespace BrassAlley.Dev;

public static class SoakCommand
{
    [DevCommand]
    internal static Command Create()
    {
        var hours = new Option<double?>("--hours") { Description = "How long to play without a break, in hours of game time." };
        var days = new Option<int?>("--days")
        {
            Description = "Plays a new game for so many days of three 20-minute sittings, and prints when each goal was reached.",
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var from = new Option<Stage>("--from") { Description = "The save to start from.", DefaultValueFactory = _ => Stage.Full };
        var monkey = new Option<bool>("--monkey") { Description = "Play carelessly as well: stray taps, drags, quits, kills and clock jumps." };
        var command = new Command("soak", "Plays by real taps, without a window, and reports what went wrong.") { hours, days, seed, from, monkey };
        command.Validators.Add(result =>
        {
            // Equal null checks mean both or neither: --hours 2 with --days 3 compares false with
            // false and is refused.
            if ((result.GetValue(hours) is null) == (result.GetValue(days) is null))
            {
                result.AddError("Give either --hours or --days.");
            }
            else if (result.GetValue(monkey) && result.GetValue(hours) is null)
            {
                result.AddError("--monkey plays for --hours.");
            }
        });
        command.SetAction(arguments =>
        {
            var dayCount = arguments.GetValue(days);
            var firstDay = new DateTime(2030, 1, 1);
            // PlayDays does not move the clock before its first sitting, so Now must already stand
            // at that sitting's start, 08:00 on firstDay. With --days the game starts from
            // Stage.New, whatever --from says.
            var setup = new DriveSetup
            {
                From = dayCount is null ? arguments.GetValue(from) : Stage.New,
                Seed = arguments.GetValue(seed),
                Now = firstDay + SoakRun.Sittings[0],
                KeepsSignIn = dayCount is not null,
                FlushesSaves = false,
                SavesInMemory = true,
                OwnsProcess = true,
            };
            using var game = new GameDriver(setup);
            if (arguments.GetValue(monkey))
            {
                // The validator lets --monkey through only with --hours, so the value is present.
                // The seed also feeds the monkey's own dice.
                return MonkeyRun.PlayAndPrint(game, arguments.GetValue(seed), TimeSpan.FromHours(arguments.GetValue(hours)!.Value));
            }

            var run = new SoakRun(game, RobotPlayer.Owner(game, arguments.GetValue(seed))) { Progress = Console.Error };
            // Only PlayDays fills in milestones, whose faults also count against IsClean.
            var report = dayCount is { } count ? run.PlayDays(count, firstDay) : run.Play(TimeSpan.FromHours(arguments.GetValue(hours)!.Value));
            report.Print(Console.Out, Console.Error);
            return report.IsClean ? 0 : 1;
        });
        return command;
    }
}
