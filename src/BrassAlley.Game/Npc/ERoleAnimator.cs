namespace BrassAlley.Game.Npc;

/// <summary>The poses of a figure in the venue.</summary>
public enum ERoleAnimator
{
    Idle = 0,
    Walk = 1,
    Attack = 2,

    /// <summary>Walking with the money guns.</summary>
    Money = 3,
    Frighten = 4,

    /// <summary>Snatching a coin.</summary>
    LoseMoney = 5,
    FPS = 6,

    /// <summary>Sweeping.</summary>
    ClearUp = 7,
    Damage = 8,

    /// <summary>Kicking someone out.</summary>
    TiRen = 9,
}
