namespace BrassAlley.Engine.Models;

public enum Finish
{
    Outlined,

    /// <summary>Without an outline: for small details and things that lie flat on others. Half the triangles.</summary>
    Plain,

    /// <summary>Without outline or shading: for lamps, screens and flames.</summary>
    Glowing,
}

/// <summary>
/// The recipe for one rigid piece. <c>at</c> is the middle of a primitive unless it says otherwise, and <c>turn</c> is in
/// Euler degrees about that point. A colour with an alpha below 1 makes a see-through primitive, which has no outline.
/// </summary>
/// <param name="detail">Multiplies the facets of round primitives: 2 or 3 makes the same recipe smooth enough for a close-up.</param>
public sealed class Model(int detail = 1)
{
    private const int RoundSides = 12;

    private static readonly Color ShadowColor = new(0.17f, 0.11f, 0.25f);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> solid = [];
    private readonly List<int> seeThrough = [];

    /// <param name="bevel">How much the edges are cut; 0 makes a box of 12 triangles instead of 44.</param>
    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public Model Box(Xyz size, Xyz at, Color color, float bevel = 0, Xyz turn = default, float taper = 1, Finish finish = default) =>
        Add(Shape.Box(size, bevel, taper), Placed(at, turn), color, finish);

    /// <summary>An upright cylinder; with a <paramref name="topRadius"/>, a cone or a bucket.</summary>
    public Model Cylinder(
        float radius, float height, Xyz at, Color color, float? topRadius = null, Xyz turn = default, int sides = RoundSides,
        Finish finish = default) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (topRadius ?? radius, height / 2), (0, height / 2)], at, color, turn, sides, finish);

    /// <summary>A cylinder between two points.</summary>
    public Model Rod(Xyz from, Xyz to, float radius, Color color, int sides = 6, Finish finish = default)
    {
        var (start, span) = ((Vector3)from, (Vector3)to - from);
        var turn = (Quaternion.LookAlong(span) * Quaternion.Euler(90, 0, 0)).ToEuler();
        return Cylinder(radius, span.Length(), start + span / 2, color, turn: turn, sides: sides, finish: finish);
    }

    public Model Sphere(float radius, Xyz at, Color color, int sides = RoundSides, Finish finish = default) =>
        Egg(new Vector3(2 * radius), at, color, sides: sides, finish: finish);

    /// <summary>A sphere squashed to a size.</summary>
    public Model Egg(Xyz size, Xyz at, Color color, Xyz turn = default, int sides = RoundSides, Finish finish = default) =>
        Add(Shape.Lathe(Arc(0, 0.5f, -90, 90, Math.Max(4, sides / 2)), Refined(sides)), Placed(at, turn, size), color, finish);

    /// <summary>The upper half of an egg, standing on <paramref name="at"/>.</summary>
    public Model Dome(Xyz size, Xyz at, Color color, Xyz turn = default, int sides = RoundSides, Finish finish = default) =>
        Add(Shape.Lathe([(0, 0), .. Arc(0, 0.5f, 0, 90, 3)], Refined(sides)), Placed(at, turn, size with { Y = 2 * size.Y }), color, finish);

    /// <summary>A ring lying flat.</summary>
    public Model Torus(
        float radius, float thickness, Xyz at, Color color, Xyz turn = default, int sides = RoundSides, Finish finish = default) =>
        Lathe(Arc(radius, thickness / 2, -180, 180, 8), at, color, turn, sides, finish);

    /// <summary>A profile, from bottom to top, turned about the upright through <paramref name="at"/>: bottles, vases, cups.</summary>
    public Model Lathe(
        ReadOnlySpan<(float Radius, float Y)> profile, Xyz at, Color color, Xyz turn = default, int sides = RoundSides,
        Finish finish = default) =>
        Add(Shape.Lathe(profile, Refined(sides)), Placed(at, turn), color, finish);

    /// <summary>A smooth, one-sided sheet through the points that a function gives for u and v from 0 to 1: hair, cloth.</summary>
    /// <param name="inside">A point behind the sheet, which tells its two sides apart.</param>
    public Model Sheet(int columns, int rows, Func<float, float, Vector3> point, Xyz inside, Color color, Finish finish = default) =>
        Add(Shape.Sheet(columns * detail, rows * detail, point, inside), Matrix4x4.Identity, color, finish);

    /// <summary>An outline in x and y around <paramref name="at"/>, given depth along z: stocks, signs, gables.</summary>
    public Model Prism(
        ReadOnlySpan<(float X, float Y)> outline, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = default) =>
        Add(Shape.Prism(outline, depth), Placed(at, turn), color, finish);

    /// <summary>A five-pointed star, upright in x and y.</summary>
    public Model Star(float radius, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = default) => Prism(
        [.. Enumerable.Range(0, 10).Select(i => (float.SinPi(i / 5f) * radius / (1 + i % 2), float.CosPi(i / 5f) * radius / (1 + i % 2)))],
        depth, at, color, turn, finish);

    /// <summary>A flat rectangle facing up, two triangles: tiles, rugs and, turned, posters.</summary>
    public Model Patch(float width, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = Finish.Plain)
    {
        var square = Shape.Prism([(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)], 0);
        return Add(square, Placed(default, (90, 0, 0), (width, depth, 1)) * Placed(at, turn), color, finish);
    }

    /// <summary>A flat circle facing up.</summary>
    public Model Disc(float radius, Xyz at, Color color, Xyz turn = default, int sides = 16, Finish finish = Finish.Plain) =>
        Lathe([(radius, 0), (0, 0)], at, color, turn, sides, finish);

    /// <summary>A soft blob on the floor.</summary>
    /// <param name="squareness">0 is an oval; towards 1 it fills the corners, as under a cabinet.</param>
    public Model Shadow(float width, float depth, Xyz at = default, float strength = 0.3f, float squareness = 0) =>
        Blob(width, depth, at with { Y = at.Y + 0.02f }, ShadowColor.WithAlpha(strength), squareness);

    /// <summary>A flat, unlit patch of colour whose rim fades out: a shadow, or a pool of lamplight.</summary>
    /// <param name="core">The share of the size that has the full colour.</param>
    public Model Blob(float width, float depth, Xyz at, Color color, float squareness = 0, float core = 0.7f, Xyz turn = default)
    {
        const int sides = 16;
        var shape = Shape.Lathe([(0.5f, 0), (core / 2, 0), (0, 0)], sides);
        for (var i = 0; i < shape.Points.Count; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            var toSquare = 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            shape.Points[i] = (shape.Points[i].Position * float.Lerp(1, toSquare, squareness), Vector3.UnitY);
        }

        var first = vertices.Count;
        Add(shape, Placed(at, turn, (width, 1, depth)), color.WithAlpha(MathF.Min(color.A, 0.99f)), Finish.Glowing);
        for (var i = first; i < first + sides; i++)
        {
            vertices[i] = vertices[i] with { Rgba = Pack(color.WithAlpha(0)) };
        }

        return this;
    }

    /// <summary>Adds a copy of another model.</summary>
    public Model Add(Model part, Xyz at = default, Xyz turn = default, float scale = 1) =>
        Add(part, Placed(at, turn, new Vector3(scale)));

    /// <summary>Adds a part that is described about its own origin.</summary>
    public Model Group(Func<Model, Model> part, Xyz at = default, Xyz turn = default, Xyz? scale = null) =>
        Add(part(new Model(detail)), Placed(at, turn, scale));

    /// <summary>Adds a part and its mirror image across x = 0.</summary>
    public Model BothSides(Func<Model, Model> side)
    {
        var part = side(new Model(detail));
        return Add(part).Add(part, Matrix4x4.CreateScale(-1, 1, 1));
    }

    /// <summary>Shades all that is there so far as if it faced more towards a direction. The outline stays as it is.</summary>
    public Model ShadedTowards(Xyz direction)
    {
        for (var i = 0; i < vertices.Count; i++)
        {
            if (vertices[i] is { Role: Vertex.Lit } vertex)
            {
                vertices[i] = vertex with { Normal = (vertex.Normal + direction).Normalized };
            }
        }

        return this;
    }

    public Model When(bool condition, Func<Model, Model> add) => condition ? add(this) : this;

    public Model Repeat(int count, Func<Model, int, Model> add) => Enumerable.Range(0, count).Aggregate(this, add);

    /// <summary>Prefer <see cref="Mesh.Of"/>, which builds each recipe only once.</summary>
    public Mesh Build() => new([.. vertices], [.. solid, .. seeThrough], solid.Count);

    private static Matrix4x4 Placed(Xyz at, Xyz turn, Xyz? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 ForNormals(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    private static uint Pack(Color color)
    {
        var bytes = color.ToSkia();
        return (uint)(bytes.Red | bytes.Green << 8 | bytes.Blue << 16 | bytes.Alpha << 24);
    }

    private (float, float)[] Arc(float centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps * detail + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps / detail) / 180))
            .Select(angle => (centre + angle.CosPi * radius, angle.SinPi * radius)),
    ];

    // With fewer than six sides the corners are the point: a pyramid, a gem.
    private int Refined(int sides) => sides < 6 ? sides : sides * detail;

    private Model Add(Model part, Matrix4x4 matrix)
    {
        var (first, normals, isMirrored) = (vertices.Count, ForNormals(matrix), matrix.GetDeterminant() < 0);
        vertices.AddRange(part.vertices.Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized * vertex.Normal.Length(),
        }));
        solid.AddRange((isMirrored ? part.solid.Chunk(3).SelectMany(Enumerable.Reverse) : part.solid).Select(index => first + index));
        seeThrough.AddRange((isMirrored ? part.seeThrough.Chunk(3).SelectMany(Enumerable.Reverse) : part.seeThrough).Select(index => first + index));
        return this;
    }

    private Model Add(Shape shape, Matrix4x4 matrix, Color color, Finish finish)
    {
        var (first, normals) = (vertices.Count, ForNormals(matrix));
        var (role, rgba) = (finish == Finish.Glowing ? Vertex.Glowing : Vertex.Lit, Pack(color));
        foreach (var (position, normal) in shape.Points)
        {
            vertices.Add(new Vertex(Vector3.Transform(position, matrix), Vector3.TransformNormal(normal, normals).Normalized, rgba, role));
        }

        var indices = color.A < 1 ? seeThrough : solid;
        var firstIndex = indices.Count;
        foreach (var (i, j, k) in shape.Triangles)
        {
            var (a, b, c) = (vertices[first + i], vertices[first + j], vertices[first + k]);
            var facing = Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            if (MathF.Abs(facing) > 1e-9f)
            {
                indices.AddRange(first + i, first + (facing > 0 ? j : k), first + (facing > 0 ? k : j));
            }
        }

        if (finish == Finish.Outlined && indices == solid)
        {
            AddShell(first, firstIndex);
        }

        return this;
    }

    /// <summary>The outline is the same surface inside out, welded so that it stays closed when the shader inflates it.</summary>
    private void AddShell(int firstVertex, int firstIndex)
    {
        const float weldsPerUnit = 10_000;
        const float longestMitre = 1.6f;
        var shellOf = new int[vertices.Count - firstVertex];
        foreach (var weld in vertices[firstVertex..].Index().GroupBy(entry => Vector3.Round(entry.Item.Position * weldsPerUnit)))
        {
            var vertex = weld.First().Item;
            var normal = weld.Aggregate(Vector3.Zero, (sum, entry) => sum + entry.Item.Normal).Normalized;
            var mitre = 1 / MathF.Max(Vector3.Dot(normal, vertex.Normal), 1 / longestMitre);
            foreach (var (index, _) in weld)
            {
                shellOf[index] = vertices.Count;
            }

            vertices.Add(vertex with { Normal = normal * mitre, Role = Vertex.Shell });
        }

        for (var i = solid.Count - 1; i >= firstIndex; i--)
        {
            solid.Add(shellOf[solid[i] - firstVertex]);
        }
    }
}
