namespace BrassAlley.Game.Tests;

/// <summary>Starts the real game, without a window, in a folder of its own.</summary>
internal static class TestGame
{
    /// <summary>A new game at its loading screen.</summary>
    public static GameDriver Start() => new(new DriveSetup());

    /// <summary>A game at its main screen.</summary>
    public static GameDriver Start(Stage from, int seed = 1) => new(new DriveSetup { From = from, Seed = seed });

    public static GameDriver Start(DriveSetup setup) => new(setup);
}
