namespace BrassAlley.Game.Core;

/// <summary>Sets the node's angles from a curve.</summary>
public sealed class EffectScript_ObjectRot : CurveEffect
{
    public Vector3 EulerAngles;

    protected override void Update() => Node.LocalEulerAngles = EulerAngles * WeightNow;
}
