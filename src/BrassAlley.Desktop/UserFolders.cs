namespace BrassAlley.Desktop;

public static class UserFolders
{
    /// <summary>The file in the data folder that a running game holds.</summary>
    public const string LockName = ".lock";

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BrassAlley");

    /// <summary>
    /// Keeps other copies of the game out of a data folder until the result is disposed or the process ends, however it ends.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        IDisposable? held;
        try
        {
            held = new DataFolder(folder).Hold(LockName);
        }
        catch (Exception exception) when (DataFolder.IsStorageFailure(exception))
        {
            throw new LaunchException($"Brass Alley cannot keep its saves in {folder}: {exception.Message}");
        }

        return held ?? throw new LaunchException($"Brass Alley is already running with the saves in {folder}.");
    }
}
