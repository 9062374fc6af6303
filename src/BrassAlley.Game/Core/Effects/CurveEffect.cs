namespace BrassAlley.Game.Core;

/// <summary>Drives its node's transform from a curve in every frame.</summary>
public abstract class CurveEffect : Component
{
    public float Speed = 10;

    public required Curve WeightCurve { get; init; }

    /// <summary>The curve's value at the real time since start-up, times the speed.</summary>
    protected float WeightNow => WeightCurve.At((float)Clock.RealTime) * Speed;
}
