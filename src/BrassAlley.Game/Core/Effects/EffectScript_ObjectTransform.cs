namespace BrassAlley.Game.Core;

/// <summary>Turns, moves and scales the node by a curve.</summary>
public sealed class EffectScript_ObjectTransform : CurveEffect
{
    public eBlendType BlendType;
    public Vector3 Position;
    public Vector3 EulerAngles;
    public Vector3 Scale;

    private Vector3 oldPos;
    private Vector3 oldScale;

    public enum eBlendType
    {
        /// <summary>Position and scale grow by their share in every frame.</summary>
        Add,

        /// <summary>Position and scale move between where they began and their goals.</summary>
        Loop,
    }

    protected override void Start() => (oldPos, oldScale) = (Node.LocalPosition, Node.LocalScale);

    protected override void Update()
    {
        var weight = WeightNow;
        var share = Math.Clamp(weight, 0, 1);
        Node.Rotate(EulerAngles * weight);
        (Node.LocalPosition, Node.LocalScale) = BlendType == eBlendType.Loop
            ? (Vector3.Lerp(oldPos, Position, share), Vector3.Lerp(oldScale, Scale, share))
            : (Node.LocalPosition + Position * weight, Node.LocalScale + Scale * weight);
    }
}
