namespace BrassAlley.Game.Data;

/// <summary>The kinds of prize on the wheel.</summary>
public enum EReward
{
    /// <summary>Gold.</summary>
    金币 = 0,

    /// <summary>Reputation.</summary>
    声望值 = 1,

    /// <summary>A customer.</summary>
    雇员奖励 = 2,
}
