namespace BrassAlley.Tests;

/// <summary>What can stand under a name in a data folder besides what the game wrote there.</summary>
internal static class FolderEntries
{
    public static readonly string[] Kinds = ["empty", "one byte", "a line feed", "random bytes", "over 2 GB", "a folder", "a symlink", "a broken symlink"];

    /// <summary>The kinds that a file read whole, not through the save store, must take for no file of the game's.</summary>
    public static TheoryData<string> NotAFileOfOurs => ["over 2 GB", "a folder", "random bytes"];

    /// <summary>Puts one kind under a path: a folder holds a file, and a link leads to another file.</summary>
    public static void Fill(string path, string kind, string linkedTo = "")
    {
        Delete(path);
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "one byte":
                File.WriteAllBytes(path, [0x7B]);
                break;
            case "a line feed":
                File.WriteAllText(path, "\n");
                break;
            case "random bytes":
                var random = new byte[1000];
                new Random(33).NextBytes(random);
                File.WriteAllBytes(path, random);
                break;
            case "over 2 GB":
                using (var stream = File.Create(path))
                {
                    stream.SetLength((2L << 30) + 1);
                }

                break;
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Join(path, "inside"), "inside");
                break;
            case "a symlink":
                File.CreateSymbolicLink(path, linkedTo);
                break;
            case "a broken symlink":
                File.CreateSymbolicLink(path, linkedTo + ".gone");
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    private static void Delete(string path)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        File.Delete(path);
    }
}
