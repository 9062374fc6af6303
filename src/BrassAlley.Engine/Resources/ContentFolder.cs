namespace BrassAlley.Engine.Resources;

/// <summary>The read-only files that ship beside the program.</summary>
public static class ContentFolder
{
    public static readonly string Root = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>The matching files at any depth below a folder, relative to it, with forward slashes, in ordinal order.</summary>
    public static IEnumerable<string> Files(string folder, string pattern)
    {
        var directory = PathOf(folder);
        return Directory.Exists(directory)
            ? Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(directory, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
    }
}
