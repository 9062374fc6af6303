namespace BrassAlley.Game.Art;

/// <summary>Keeps its node turning about its own axes.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 Speed { get; init; }

    protected override void Update() => Node.Rotate(Speed * Clock.Delta);
}
