namespace BrassAlley.Game.Data;

/// <summary>What a customer has to say on the next visit. Saved by number.</summary>
public enum CustomerState
{
    None = 0,

    /// <summary>The first-meeting dialogue.</summary>
    Unlock = 1,

    /// <summary>An offer of a schedule.</summary>
    NewSchedule = 2,

    /// <summary>An offer of a subscription.</summary>
    NewSubsribe = 3,

    /// <summary>A locked customer's complaint. Only figures have this state, never roster records.</summary>
    MakeComplaints = 4,
}
