namespace BrassAlley.Game.Minigames;

// Pending: the war's loader and pool of sleeping objects.
public static class IOTools
{
    /// <summary>A sleeping object of the template's name, or a new one, under <paramref name="parent"/>.</summary>
    public static Node? loadPrefab(string pathName, Node parent) => null;
}
