namespace BrassAlley.Desktop;

public static class UserFolders
{
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BrassAlley");

    /// <summary>
    /// Keeps other copies of the game out of a data folder until the result is disposed or the process ends, however it ends.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        try
        {
            if (!File.Exists(path))
            {
                Directory.CreateDirectory(folder);
                File.WriteAllBytes(path, []);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Brass Alley cannot keep its saves in {folder}: {exception.Message}");
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Brass Alley is already running with the saves in {folder}.");
        }
    }
}
