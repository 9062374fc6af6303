namespace BrassAlley.Game.Art;

/// <summary>Rocks and slides its node to and fro about the place where it started.</summary>
public sealed class Sway : Component
{
    private Vector3 home;

    /// <summary>The furthest turn, in Euler degrees.</summary>
    public Vector3 Turn { get; init; }

    /// <summary>The furthest shift.</summary>
    public Vector3 Shift { get; init; }

    public float Seconds { get; init; } = 2;

    /// <summary>The share of a swing by which this one is ahead.</summary>
    public float Phase { get; init; }

    protected override void Start() => home = Node.LocalPosition;

    protected override void Update()
    {
        var swing = (float)double.SinPi(2 * (Clock.GameTime / Seconds + Phase));
        (Node.LocalPosition, Node.LocalRotation) = (home + Shift * swing, Quaternion.Euler(Turn * swing));
    }
}
