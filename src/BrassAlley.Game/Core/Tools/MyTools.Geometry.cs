namespace BrassAlley.Game.Core;

public static partial class MyTools
{
    private const float Tolerance = 0.001f;

    /// <summary>Where a move along the node's own axes leads. The node makes it unless <paramref name="needSetBack"/>.</summary>
    public static Vector3 getForwardDisPos(Node trans, Vector3 movePos, bool needSetBack = true)
    {
        var reached = trans.Position + trans.Rotation.Turn(movePos);
        if (!needSetBack)
        {
            trans.Position = reached;
        }

        return reached;
    }

    /// <summary>The local angles that face a world point. The node keeps them unless <paramref name="needSetBack"/>.</summary>
    public static Vector3 getLookAtPosAngle(Node trans, Vector3 movePos, bool needSetBack = true)
    {
        var before = trans.LocalRotation;
        trans.LookAt(movePos);
        var angles = trans.LocalEulerAngles;
        if (needSetBack)
        {
            trans.LocalRotation = before;
        }

        return angles;
    }

    /// <summary>The rotation that looks along a direction.</summary>
    public static Quaternion getLookAtPosRotation(Vector3 movePos) => Quaternion.LookAlong(movePos);

    public static void moveForward(Node trans, float spd, float delTime) => trans.Translate(Vector3.UnitZ * (spd * delTime));

    public static bool Vector3Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < Tolerance;

    public static bool floatEquals(float a, float b) => MathF.Abs(a - b) < Tolerance;

    /// <summary>Whether one step reaches the target.</summary>
    public static bool judgeEnd(Vector3 pos, Vector3 tarPos, float spd) => Vector3.Distance(pos, tarPos) <= MathF.Abs(spd);

    /// <summary>Whether every component of the first is smaller.</summary>
    public static bool judgeVec3MinerAnd(Vector3 a, Vector3 b) => Vector3.LessThanAll(a, b);

    /// <summary>Whether any component of the first is smaller.</summary>
    public static bool judgeVec3MinerOr(Vector3 a, Vector3 b) => Vector3.LessThanAny(a, b);

    public static bool judgeVec3BiggerAnd(Vector3 a, Vector3 b) => Vector3.GreaterThanAll(a, b);

    public static bool judgeVec3BiggerOr(Vector3 a, Vector3 b) => Vector3.GreaterThanAny(a, b);

    /// <summary>Whether a point lies in an unturned box or on its faces.</summary>
    public static bool isPointInBox(Vector3 pos, Vector3 center, Vector3 size) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(center - pos), size / 2);

    public static bool isCollide(Node source, Node dest, float distance) =>
        Vector3.Distance(source.Position, dest.Position) < distance;
}
