namespace BrassAlley.Game.Core;

/// <summary>Adds a curve to the node's scale, starting afresh each time the node is shown.</summary>
public sealed class EffectScript_ObjectScale : CurveEffect
{
    public Vector3 Scale = Vector3.One;

    private float lastTime;

    protected override void Enable() => lastTime = 0;

    protected override void Update()
    {
        lastTime += Clock.Delta;
        Node.LocalScale = Scale + new Vector3(WeightCurve.At(Speed * lastTime));
    }
}
