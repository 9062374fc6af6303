namespace BrassAlley.Game.World;

/// <summary>A point, an offset or a size on the floor plan.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((float X, float Y) value) => new(value.X, value.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>The point in the space of a model that is drawn square to the plan.</summary>
    public Xyz Raised(float height = 0) => (X, height, Y);
}
