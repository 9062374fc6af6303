namespace BrassAlley.Game.Minigames;

// Pending: the war application manager, which runs the war's actors each frame.
public sealed class AppMgr : Component
{
    public const string ScenePath = "Prefab/Battle/War/WarMgr";

    public Director mDirector = null!;

    /// <summary>The war scene, once it has been loaded.</summary>
    public static AppMgr? Ins => PerGame<AppMgr>.Value.OrNull();

    /// <summary>Starts a new fight in a scene that exists already.</summary>
    public void reInit()
    {
    }
}
