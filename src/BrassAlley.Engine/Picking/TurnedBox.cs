namespace BrassAlley.Engine.Picking;

/// <summary>A box in the world, at any angle.</summary>
public readonly record struct TurnedBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    /// <summary>How far along the ray it enters the box; null when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        var unturn = Quaternion.Inverse(Rotation);
        var (origin, direction) = (unturn.Turn(ray.Origin - Center), unturn.Turn(ray.Direction));
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var a = (-Size[axis] / 2 - origin[axis]) / direction[axis];
            var b = (Size[axis] / 2 - origin[axis]) / direction[axis];
            enter = float.MaxNumber(enter, float.MinNumber(a, b));
            leave = float.MinNumber(leave, float.MaxNumber(a, b));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }

    /// <summary>Two boxes overlap unless a face normal, or the cross product of two edges, separates them.</summary>
    public bool Overlaps(TurnedBox other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (IsApart(other, Axis(i)) || IsApart(other, other.Axis(i)))
            {
                return false;
            }

            for (var j = 0; j < 3; j++)
            {
                if (IsApart(other, Vector3.Cross(Axis(i), other.Axis(j)).Normalized))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private Vector3 Axis(int index) => Rotation.Turn(Vector3.Zero.WithElement(index, 1));

    private bool IsApart(TurnedBox other, Vector3 direction) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, direction)) > Reach(direction) + other.Reach(direction);

    private float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(Quaternion.Inverse(Rotation).Turn(direction)), Size / 2);
}
