namespace BrassAlley.Game.MainUi;

/// <summary>A rectangle of the tutorial's overlay, in its own space, for telling what would cover what.</summary>
public readonly record struct GuideArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public static GuideArea Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public GuideArea Shifted(Vector2 by) => new(Min + by, Max + by);

    public GuideArea Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public GuideArea Union(GuideArea other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>How much of the two lies in both.</summary>
    public float Overlap(GuideArea other)
    {
        var both = Vector2.Max(Vector2.Zero, Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min));
        return both.X * both.Y;
    }
}
