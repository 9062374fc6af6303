/*
 * Starts a game on a new data folder, loads a scene, runs one frame, and then calls each method
 * marked as a content check. They all write to one Problems list, which also takes every line the
 * game logs at exception level. The command prints that list.
 */
using System.CommandLine;

namespace BrassAlley.Dev;

public static class CheckCommand
{
    /// <summary>Runs every rule, each in spite of what the others or the start-up found.</summary>
    public static Problems Run()
    {
        var problems = new Problems();
        var folder = Tether.NewFolder("brass-alley-check-");
        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = folder.FullName, LogSink = Report }))
        {
            problems.Try("start-up", () => GameScene.Load(new LaunchSettings()));
            runtime.Frame(0);
            foreach (var rule in Marked.Methods<ContentCheckAttribute>())
            {
                // Try wraps each rule separately, so one that throws does not keep the later ones
                // from running.
                problems.Try(rule.Name, () => rule.As<Action<Problems>>()(problems));
            }
        }

        // The folder goes only after the using block has disposed the runtime that was given it
        // for its data.
        folder.Delete(recursive: true);
        return problems;

        void Report(LogLevel level, string line) => problems.Require(level != LogLevel.Exception, line);
    }

    [DevCommand]
    internal static Command Create()
    {
        var command = new Command("check", "Loads all content through the real loaders and lists every problem.");
        command.SetAction(_ => Run().Print());
        return command;
    }
}
