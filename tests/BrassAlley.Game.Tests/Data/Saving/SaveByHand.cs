namespace BrassAlley.Game.Tests;

/// <summary>
/// A save file edited by hand, as a player does it: with the manifest and its copy deleted, since a file that does not
/// hold what the manifest names is damaged and comes back from its copy.
/// </summary>
internal static class SaveByHand
{
    public static void Write(string path, string text)
    {
        var folder = Path.GetDirectoryName(path)!;
        foreach (var manifest in new[] { SaveFiles.Manifest, SaveFiles.CopyOf(SaveFiles.Manifest) })
        {
            File.Delete(Path.Join(folder, manifest));
        }

        File.WriteAllText(path, text);
    }
}
