using System.Text;

namespace BrassAlley.Desktop.Starting;

/// <summary>Where the report of a failed start is kept: in the data folder, or else in a new file in the temp folder.</summary>
public static class StartReport
{
    /// <summary>Its name in the data folder, which the next report replaces.</summary>
    public const string FileName = "start-failure.log";

    /// <summary>What the names of its files in the temp folder begin with, where they are never written over.</summary>
    public const string TempName = "brass-alley-start-failure";

    // Enough for the reports of many failed starts; past that, the standard error output still has the log.
    private const int TempNamesTried = 20;

    /// <summary>Writes the report, and gives the path of the file that holds it; null when no file could be written.</summary>
    public static string? Write(DataFolder folder, string report, string tempFolder)
    {
        var bytes = Encoding.UTF8.GetBytes(report);

        // Whatever went wrong in the start may have gone wrong here too: no failure of this one may hide the first.
        try
        {
            folder.WriteAtomically(FileName, bytes);
            return folder.PathOf(FileName);
        }
        catch (Exception)
        {
        }

        for (var number = 1; number <= TempNamesTried; number++)
        {
            var path = Path.Combine(tempFolder, number == 1 ? $"{TempName}.log" : $"{TempName}-{number}.log");
            try
            {
                // Created anew, so that nothing that already stands under the name, a link least of all, is written through.
                var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
                if (!OperatingSystem.IsWindows())
                {
                    // The temp folder is everyone's; the report, which names the player's folders, is the player's.
                    options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
                }

                using var file = new FileStream(path, options);
                file.Write(bytes);
                return path;
            }
            catch (IOException) when (File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
            {
                // Taken: the next number.
            }
            catch (Exception)
            {
                return null;
            }
        }

        return null;
    }
}
