namespace BrassAlley.Dev;

/// <summary>The checkout that this build of the tool was made in.</summary>
internal static class SourceTree
{
    /// <summary>The folder that holds the solution, above the built program; none for a build kept elsewhere.</summary>
    public static string? Root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "BrassAlley.slnx")))
                {
                    return folder.FullName;
                }
            }

            return null;
        }
    }
}
