namespace BrassAlley.Game.Art;

/// <summary>Carries its node along a line again and again. It grows at the start and shrinks at the end, which hides the jump.</summary>
public sealed class Drift : Component
{
    private const float GrowingShare = 0.12f;

    public Vector3 From { get; init; }

    public Vector3 To { get; init; }

    public float Seconds { get; init; } = 2;

    /// <summary>The share of the way by which this one is ahead.</summary>
    public float Phase { get; init; }

    protected override void Update()
    {
        var way = (float)((Clock.GameTime / Seconds + Phase) % 1);
        Node.LocalPosition = Vector3.Lerp(From, To, way);
        Node.LocalScale = new Vector3(MathF.Min(1, MathF.Min(way, 1 - way) / GrowingShare));
    }
}
