namespace BrassAlley.Game.Art;

/// <summary>Makes its node swell and shrink for ever, to catch the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.08f;

    public float Seconds { get; init; } = 1.1f;

    protected override void Update() =>
        Node.LocalScale = new Vector3(1 + Amount * (float)double.SinPi(2 * Clock.RealTime / Seconds));
}
