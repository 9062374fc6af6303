namespace BrassAlley.Engine.Models;

/// <summary>
/// The bare surface of one primitive. Triangles may be wound either way; the normals say which side is out. One shape is
/// filled again for each primitive, so its lists keep their room from one to the next.
/// </summary>
internal sealed class Shape
{
    private readonly List<Vector2> corners = [];
    private readonly List<Vector2> slopes = [];
    private readonly List<int> left = [];

    public List<(Vector3 Position, Vector3 Normal)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public Shape Box(Vector3 size, float bevel, float taper)
    {
        Clear();
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.98f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner is three points, one on each of the faces that meet there.
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                var point = sign * (half - new Vector3(bevel)) + normal * bevel;
                var squeeze = float.Lerp(1, taper, point.Y / size.Y + 0.5f);
                var slope = axis == 1 ? 0 : (1 - taper) * half[axis] / size.Y;
                Points.Add((point * new Vector3(squeeze, 1, squeeze), Vector3.Normalize(normal + Vector3.UnitY * slope)));
            }

            Triangles.Add((corner * 3, corner * 3 + 1, corner * 3 + 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var side in (ReadOnlySpan<int>)[0, 1 << axis])
            {
                Quad(side * 3 + axis, (side | 1 << u) * 3 + axis, (side | 1 << u | 1 << v) * 3 + axis, (side | 1 << v) * 3 + axis);
            }

            foreach (var from in (ReadOnlySpan<int>)[0, 1 << u, 1 << v, 1 << u | 1 << v])
            {
                var to = from | 1 << axis;
                Quad(from * 3 + u, from * 3 + v, to * 3 + v, to * 3 + u);
            }
        }

        return this;
    }

    /// <summary>Turns a profile, listed from bottom to top with the solid on its inner side, about the y axis.</summary>
    public Shape Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int sides)
    {
        // Corners sharper than about 50 degrees stay sharp.
        const float smoothAbove = 0.64f;
        Clear();
        slopes.Clear();
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            slopes.Add(new Vector3(profile[i + 1].Y - profile[i].Y, profile[i].Radius - profile[i + 1].Radius, 0).Normalized.XY);
        }

        var lower = -1;
        for (var i = 0; i < slopes.Count; i++)
        {
            lower = lower >= 0 ? lower : Ring(profile[i], slopes[i], sides);
            var isSmooth = i + 1 < slopes.Count && Vector2.Dot(slopes[i], slopes[i + 1]) > smoothAbove;
            var upper = Ring(profile[i + 1], isSmooth ? Vector2.Normalize(slopes[i] + slopes[i + 1]) : slopes[i], sides);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Quad(lower + side, lower + next, upper + next, upper + side);
            }

            lower = isSmooth ? upper : -1;
        }

        return this;
    }

    /// <summary>A flat outline in x and y, given thickness along z; with no depth, only its face towards -z.</summary>
    public Shape Prism(ReadOnlySpan<(float X, float Y)> outline, float depth)
    {
        Clear();
        corners.Clear();
        var turning = 0.0;
        foreach (var (x, y) in outline)
        {
            corners.Add(new Vector2(x, y));
        }

        for (var i = 0; i < corners.Count; i++)
        {
            turning += Cross(corners[i], corners[(i + 1) % corners.Count]);
        }

        if (turning < 0)
        {
            corners.Reverse();
        }

        Cap(-depth / 2, -Vector3.UnitZ);
        if (depth > 0)
        {
            Cap(depth / 2, Vector3.UnitZ);
            for (var i = 0; i < corners.Count; i++)
            {
                var (from, to, first) = (corners[i], corners[(i + 1) % corners.Count], Points.Count);
                var normal = new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized;
                Points.AddRange(
                    (new(from, -depth / 2), normal), (new(to, -depth / 2), normal), (new(to, depth / 2), normal), (new(from, depth / 2), normal));
                Quad(first, first + 1, first + 2, first + 3);
            }
        }

        return this;
    }

    /// <summary>A grid of points, whose normals follow the slope between their neighbours and lead away from a point.</summary>
    public Shape Sheet(int columns, int rows, Func<float, float, Vector3> point, Vector3 inside)
    {
        // Slopes are taken a little way in from the top and bottom edges, which may be drawn together into a point.
        const float inset = 0.01f;
        Clear();
        var outwards = 0f;
        var (du, dv) = (0.5f / columns, 0.25f / rows);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                var near = Math.Clamp(v, inset, 1 - inset);
                var across = point(MathF.Min(u + du, 1), near) - point(MathF.Max(u - du, 0), near);
                var along = point(u, MathF.Min(v + dv, 1)) - point(u, MathF.Max(v - dv, 0));
                var (position, normal) = (point(u, v), Vector3.Cross(across.Normalized, along.Normalized).Normalized);
                outwards += Vector3.Dot(normal, position - inside);
                Points.Add((position, normal));
                if (row > 0 && column > 0)
                {
                    var last = Points.Count - 1;
                    Quad(last, last - 1, last - columns - 2, last - columns - 1);
                }
            }
        }

        for (var i = 0; outwards < 0 && i < Points.Count; i++)
        {
            Points[i] = (Points[i].Position, -Points[i].Normal);
        }

        return this;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Clear()
    {
        Points.Clear();
        Triangles.Clear();
    }

    private void Quad(int a, int b, int c, int d) => Triangles.AddRange((a, b, c), (a, c, d));

    private int Ring((float Radius, float Y) point, Vector2 normal, int sides)
    {
        for (var side = 0; side < sides; side++)
        {
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);
            Points.Add((new Vector3(sin * point.Radius, point.Y, cos * point.Radius), new Vector3(sin * normal.X, normal.Y, cos * normal.X)));
        }

        return Points.Count - sides;
    }

    /// <summary>Fills the anticlockwise outline in <see cref="corners"/> by cutting off its ears one by one.</summary>
    private void Cap(float z, Vector3 normal)
    {
        var first = Points.Count;
        left.Clear();
        for (var i = 0; i < corners.Count; i++)
        {
            Points.Add((new Vector3(corners[i], z), normal));
            left.Add(i);
        }

        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear left: then the first corner goes.
            var ear = 0;
            while (ear < left.Count && !IsEar(ear))
            {
                ear++;
            }

            ear %= left.Count;
            var (a, b, c) = Around(ear);
            Triangles.Add((first + a, first + b, first + c));
            left.RemoveAt(ear);
        }
    }

    private (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

    private bool IsLeftOf(int from, int to, int point) => Cross(corners[to] - corners[from], corners[point] - corners[from]) >= 0;

    private bool IsEar(int i)
    {
        var (a, b, c) = Around(i);
        if (!IsLeftOf(a, b, c))
        {
            return false;
        }

        foreach (var p in left)
        {
            if (p != a && p != b && p != c && IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p))
            {
                return false;
            }
        }

        return true;
    }
}
