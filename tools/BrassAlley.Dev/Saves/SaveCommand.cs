/*
 * Decodes a save file with a pass phrase and prints its JSON. Create describes the command line,
 * and Print does the work on writers passed to it, so its output can be captured.
 */
using System.CommandLine;
using System.Text.Json;
using BrassAlley.Desktop;

namespace BrassAlley.Dev;

public static class SaveCommand
{
    /// <summary>Prints a save file's JSON, and returns the exit code.</summary>
    public static int Print(string path, string passPhrase, TextWriter output, TextWriter error)
    {
        try
        {
            var json = SaveFormat.JsonOf(File.ReadAllText(path), passPhrase);
            // Parsed only as a check: text that is not JSON throws here, before anything reaches
            // the output, and is reported as damage or a wrong pass phrase.
            JsonDocument.Parse(json).Dispose();
            output.WriteLine(json);
            return 0;
        }
        catch (JsonException)
        {
            error.WriteLine($"{path} is damaged, or was written under another pass phrase.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error.WriteLine(exception.Message);
        }

        // Both handled failures end here; other exceptions pass to the caller.
        return 1;
    }

    [DevCommand]
    internal static Command Create()
    {
        var file = new Argument<FileInfo>("FILE");
        var passPhrase = LaunchOptions.NewPassPhraseOption();
        var command = new Command("save", "Prints a save file as JSON.") { file, passPhrase };
        command.SetAction(arguments => Print(
            arguments.GetRequiredValue(file).FullName, arguments.GetRequiredValue(passPhrase), Console.Out, Console.Error));
        return command;
    }
}
