namespace BrassAlley.Game.Data;

// The small records inside the roster's save. Field names and their order are the saved keys.

/// <summary>An unlocked customer.</summary>
public sealed class CustomerSaveData
{
    public int id;
    public float curLikeAbility;
    public CustomerState custState;
    public bool IsClerk;
}

/// <summary>A clerk's saved ("sava") record, for work or for fighting.</summary>
public sealed class ClerkSavaData
{
    public int level = 1;
    public int id;

    /// <summary>How often the clerk's ability can still be used.</summary>
    public int powerCount;

    public bool isOnStageBefore;
}

/// <summary>A condition that keeps a customer away.</summary>
public sealed class Locker
{
    public LockType type;
    public int value;

    /// <summary>Reputation is a threshold; every other value names the one thing that is wanted.</summary>
    public bool IsMetBy(int reached) => type == LockType.知名度 ? reached >= value : reached == value;
}
