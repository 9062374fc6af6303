namespace BrassAlley.Game.Data;

/// <summary>The once-only usage events of a growing reputation.</summary>
public static class ReputationMilestones
{
    private const int Any = int.MaxValue;

    // Two of them count only when the total stops short of the next one.
    private static readonly (int From, int Below, string Event)[] Milestones =
    [
        (5000, Any, UmManagement.Event_Reputation5000),
        (4000, Any, UmManagement.Event_Reputation4000),
        (3000, Any, UmManagement.Event_Reputation3000),
        (2500, Any, UmManagement.Event_Reputation2500),
        (2000, Any, UmManagement.Event_Reputation2000),
        (1500, 2000, UmManagement.Event_Reputation1500),
        (1200, Any, UmManagement.Event_Reputation1200),
        (1000, 1200, UmManagement.Event_Reputation1000),
        (700, Any, UmManagement.Event_Reputation700),
        (500, Any, UmManagement.Event_Reputation500),
        (300, Any, UmManagement.Event_Reputation300),
        (100, Any, UmManagement.Event_Reputation100),
    ];

    public static IEnumerable<string> ReachedBy(double reputation) =>
        Milestones.Where(step => reputation >= step.From && reputation < step.Below).Select(step => step.Event);
}
