namespace BrassAlley.Game.World;

/// <summary>A named place that figures walk to, and the way they face there.</summary>
public sealed record Mark(string Name, Spot At, float Yaw = FloorPlan.Outwards)
{
    /// <summary>Whether whoever stands here keeps the five by five cells around it to themselves.</summary>
    public bool HoldsGround { get; init; }

    public Cell Cell => FloorGrid.PlanToCell(At);
}
