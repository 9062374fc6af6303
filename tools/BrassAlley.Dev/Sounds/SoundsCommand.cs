/*
 * Builds the `sounds` command, whose action goes through the library one clip at a time, awaiting
 * its samples, then writing and measuring that same buffer.
 */
using System.CommandLine;

namespace BrassAlley.Dev;

public static class SoundsCommand
{
    [DevCommand]
    internal static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var command = new Command("sounds", "Writes every effect and piece of music as a WAV file, and prints how each measures.")
        {
            folder,
        };
        command.SetAction((arguments, _) => WriteAll(arguments.GetRequiredValue(folder)));
        return command;
    }

    private static async Task WriteAll(DirectoryInfo folder)
    {
        // An existing folder is kept with its contents, so files of clips no longer in the library
        // stay behind.
        folder.Create();
        foreach (var clip in SoundLibrary.All)
        {
            var samples = await clip.SamplesAsync();
            WaveFile.Write(Path.Combine(folder.FullName, $"{clip.Name}.wav"), samples.Span);
            // The meter formats itself through its own ToString, which is culture-invariant too.
            Console.WriteLine(FormattableString.Invariant($"{clip.Name}: {clip.Seconds:F2} s, {SoundMeter.Of(samples.Span)}"));
        }
    }
}
