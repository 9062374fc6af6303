namespace BrassAlley.Game.Minigames;

// Pending: the shooting fight's manager.
public sealed class BattleMgr : Component
{
    public bool mDebug = true;
    public float mRandomRate;

    /// <summary>The manager, while a fight exists.</summary>
    public static BattleMgr? Ins => PerGame<BattleMgr>.Value.OrNull();

    protected override void Wake() => PerGame<BattleMgr>.Value = this;
}
