namespace BrassAlley.Engine.Storage;

// What stands under a name in the folder.
public sealed partial class DataFolder
{
    // What stands under a name: nothing, a file that a write could have left, or anything else.
    private static Entry KindOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            return Entry.Other;
        }

        if (info.Exists)
        {
            return info.Length <= LongestFile ? Entry.File : Entry.Other;
        }

        return Directory.Exists(path) ? Entry.Other : Entry.None;
    }

    private static bool IsPlainFile(string path) => new FileInfo(path) is { LinkTarget: null, Exists: true };

    private enum Entry
    {
        None,
        File,
        Other,
    }
}
