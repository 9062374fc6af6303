using System.Runtime.InteropServices;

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
/// <remarks>
/// A part given to <see cref="Group"/> or <see cref="BothSides"/> is built straight into the model's lists and then moved
/// into place there, so only the innermost part being built may be changed.
/// </remarks>
public sealed class Model
{
    private const int RoundSides = 12;

    private static readonly Color ShadowColor = new(0.17f, 0.11f, 0.25f);
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly int detail;
    private readonly bool ownsBuffers;
    private readonly Mark start;
    private ModelBuffers? buffers;

    /// <param name="detail">Multiplies the facets of round primitives: 2 or 3 makes the same recipe smooth enough for a close-up.</param>
    public Model(int detail = 1)
        : this(detail, ModelBuffers.Take(), ownsBuffers: true)
    {
    }

    private Model(int detail, ModelBuffers buffers, bool ownsBuffers)
    {
        (this.detail, this.buffers, this.ownsBuffers) = (detail, buffers, ownsBuffers);
        start = buffers.End;
        buffers.Writer = this;
    }

    private ModelBuffers Buffers => buffers switch
    {
        null => throw new InvalidOperationException("The model was built into a mesh and can no longer change."),
        { } open when open.Writer == this => open,
        _ => throw new InvalidOperationException("A model cannot change while a part is built inside it, nor a part once it is in place."),
    };

    /// <param name="bevel">How much the edges are cut; 0 makes a box of 12 triangles instead of 44.</param>
    /// <param name="taper">The top's width and depth as a share of the bottom's.</param>
    public Model Box(Xyz size, Xyz at, Color color, float bevel = 0, Xyz turn = default, float taper = 1, Finish finish = default) =>
        Add(Buffers.Shape.Box(size, bevel, taper), Placed(at, turn), color, finish);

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
        Add(Buffers.Shape.Lathe(Arc([], 0, 0.5f, -90, 90, Math.Max(4, sides / 2)), Refined(sides)), Placed(at, turn, size), color, finish);

    /// <summary>The upper half of an egg, standing on <paramref name="at"/>.</summary>
    public Model Dome(Xyz size, Xyz at, Color color, Xyz turn = default, int sides = RoundSides, Finish finish = default) =>
        Add(Buffers.Shape.Lathe(Arc([(0, 0)], 0, 0.5f, 0, 90, 3), Refined(sides)), Placed(at, turn, size with { Y = 2 * size.Y }), color, finish);

    /// <summary>A ring lying flat.</summary>
    public Model Torus(
        float radius, float thickness, Xyz at, Color color, Xyz turn = default, int sides = RoundSides, Finish finish = default) =>
        Lathe(Arc([], radius, thickness / 2, -180, 180, 8), at, color, turn, sides, finish);

    /// <summary>A profile, from bottom to top, turned about the upright through <paramref name="at"/>: bottles, vases, cups.</summary>
    public Model Lathe(
        ReadOnlySpan<(float Radius, float Y)> profile, Xyz at, Color color, Xyz turn = default, int sides = RoundSides,
        Finish finish = default) =>
        Add(Buffers.Shape.Lathe(profile, Refined(sides)), Placed(at, turn), color, finish);

    /// <summary>A smooth, one-sided sheet through the points that a function gives for u and v from 0 to 1: hair, cloth.</summary>
    /// <param name="inside">A point behind the sheet, which tells its two sides apart.</param>
    public Model Sheet(int columns, int rows, Func<float, float, Vector3> point, Xyz inside, Color color, Finish finish = default) =>
        Add(Buffers.Shape.Sheet(columns * detail, rows * detail, point, inside), Matrix4x4.Identity, color, finish);

    /// <summary>An outline in x and y around <paramref name="at"/>, given depth along z: stocks, signs, gables.</summary>
    public Model Prism(
        ReadOnlySpan<(float X, float Y)> outline, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = default) =>
        Add(Buffers.Shape.Prism(outline, depth), Placed(at, turn), color, finish);

    /// <summary>A five-pointed star, upright in x and y.</summary>
    public Model Star(float radius, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = default)
    {
        Span<(float X, float Y)> points = stackalloc (float, float)[10];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (float.SinPi(i / 5f) * radius / (1 + i % 2), float.CosPi(i / 5f) * radius / (1 + i % 2));
        }

        return Prism(points, depth, at, color, turn, finish);
    }

    /// <summary>A flat rectangle facing up, two triangles: tiles, rugs and, turned, posters.</summary>
    public Model Patch(float width, float depth, Xyz at, Color color, Xyz turn = default, Finish finish = Finish.Plain)
    {
        var square = Buffers.Shape.Prism([(-0.5f, -0.5f), (0.5f, -0.5f), (0.5f, 0.5f), (-0.5f, 0.5f)], 0);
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
        var buffers = Buffers;
        var shape = buffers.Shape.Lathe([(0.5f, 0), (core / 2, 0), (0, 0)], sides);
        for (var i = 0; i < shape.Points.Count; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            var toSquare = 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            shape.Points[i] = (shape.Points[i].Position * float.Lerp(1, toSquare, squareness), Vector3.UnitY);
        }

        var (vertices, first) = (buffers.Vertices, buffers.Vertices.Count);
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
    public Model Group(Func<Model, Model> part, Xyz at = default, Xyz turn = default, Xyz? scale = null)
    {
        var matrix = Placed(at, turn, scale);
        var (other, built) = Build(part);
        return other is null ? Move(built, Buffers.End, matrix) : Add(other, matrix);
    }

    /// <summary>Adds a part and its mirror image across x = 0.</summary>
    public Model BothSides(Func<Model, Model> side)
    {
        var (other, built) = Build(side);
        if (other is not null)
        {
            return Add(other).Add(other, Mirror);
        }

        // The mirror image is copied while the part is still about its own origin, and goes after it.
        var end = Buffers.End;
        CopyFrom(Buffers, built, end, Mirror);
        return Move(built, end, Placed(default, default));
    }

    /// <summary>Shades all that is there so far as if it faced more towards a direction. The outline stays as it is.</summary>
    public Model ShadedTowards(Xyz direction)
    {
        foreach (ref var vertex in CollectionsMarshal.AsSpan(Buffers.Vertices)[start.Vertex..])
        {
            if (vertex.Role == Vertex.Lit)
            {
                vertex = vertex with { Normal = (vertex.Normal + direction).Normalized };
            }
        }

        return this;
    }

    public Model When(bool condition, Func<Model, Model> add) => condition ? add(this) : this;

    public Model Repeat(int count, Func<Model, int, Model> add)
    {
        var model = this;
        for (var i = 0; i < count; i++)
        {
            model = add(model, i);
        }

        return model;
    }

    /// <summary>Prefer <see cref="Mesh.Of"/>, which builds each recipe only once.</summary>
    public Mesh Build() => Build(lasts: false);

    /// <summary>Builds the mesh and hands the lists on to the next model: this one can no longer change.</summary>
    internal Mesh BuildAndLetGo()
    {
        var mesh = Build(lasts: true);
        if (ownsBuffers)
        {
            buffers!.GiveBack();
            buffers = null;
        }

        return mesh;
    }

    /// <param name="lasts">
    /// Whether the mesh is kept for as long as the process runs. Its arrays then go straight to the heap that the collector
    /// never moves nor traces young: a panel's first drawing builds megabytes of meshes, which in the young generation
    /// would bring collections into the next openings and be copied twice before they settled.
    /// </param>
    private Mesh Build(bool lasts)
    {
        var buffers = Buffers;
        var solid = CollectionsMarshal.AsSpan(buffers.Solid)[start.Solid..];
        var seeThrough = CollectionsMarshal.AsSpan(buffers.SeeThrough)[start.SeeThrough..];
        var vertices = CollectionsMarshal.AsSpan(buffers.Vertices)[start.Vertex..];
        var indices = GC.AllocateUninitializedArray<int>(solid.Length + seeThrough.Length, pinned: lasts);
        for (var i = 0; i < solid.Length; i++)
        {
            indices[i] = solid[i] - start.Vertex;
        }

        for (var i = 0; i < seeThrough.Length; i++)
        {
            indices[solid.Length + i] = seeThrough[i] - start.Vertex;
        }

        var corners = GC.AllocateUninitializedArray<Vertex>(vertices.Length, pinned: lasts);
        vertices.CopyTo(corners);
        return new(corners, indices, solid.Length);
    }

    private static Matrix4x4 Placed(Xyz at, Xyz turn, Xyz? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn)) * Matrix4x4.CreateTranslation(at);

    private static Matrix4x4 ForNormals(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;

    private static uint Pack(Color color)
    {
        var bytes = color.ToSkia();
        return (uint)(bytes.Red | bytes.Green << 8 | bytes.Blue << 16 | bytes.Alpha << 24);
    }

    private static Vertex Moved(Vertex vertex, Matrix4x4 matrix, Matrix4x4 normals) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, matrix),
        Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized * vertex.Normal.Length(),
    };

    /// <summary>Adds triangles with their corners shifted, and wound the other way for a mirror image.</summary>
    private static void AddTriangles(List<int> to, List<int> triangles, int from, int end, int shift, bool isMirrored)
    {
        for (var i = from; i < end; i += 3)
        {
            var (a, b, c) = (triangles[i] + shift, triangles[i + 1] + shift, triangles[i + 2] + shift);
            to.AddRange(isMirrored ? c : a, b, isMirrored ? a : c);
        }
    }

    private static void WindBack(Span<int> triangles)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            (triangles[i], triangles[i + 2]) = (triangles[i + 2], triangles[i]);
        }
    }

    /// <summary>The profile of an arc, after the points that it starts from.</summary>
    private ReadOnlySpan<(float, float)> Arc(ReadOnlySpan<(float, float)> from, float centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var profile = Buffers.Profile;
        profile.Clear();
        profile.AddRange(from);
        for (var i = 0; i <= steps * detail; i++)
        {
            var angle = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps / detail) / 180);
            profile.Add((centre + angle.CosPi * radius, angle.SinPi * radius));
        }

        return CollectionsMarshal.AsSpan(profile);
    }

    // With fewer than six sides the corners are the point: a pyramid, a gem.
    private int Refined(int sides) => sides < 6 ? sides : sides * detail;

    /// <summary>
    /// Has a recipe build a part straight into these lists, about its own origin, and says where it starts. A recipe may
    /// instead return another model of its own; then what it put in the part is dropped and that model is returned.
    /// </summary>
    private (Model? Other, Mark Built) Build(Func<Model, Model> recipe)
    {
        var buffers = Buffers;
        var part = new Model(detail, buffers, ownsBuffers: false);
        var built = recipe(part);
        buffers.Writer = this;
        if (built == part)
        {
            return (null, part.start);
        }

        if (built.buffers == buffers)
        {
            throw new InvalidOperationException("A part's recipe returned a model that the part is built inside.");
        }

        buffers.CutBackTo(part.start);
        return (built, default);
    }

    /// <summary>Moves what a part built into place.</summary>
    private Model Move(Mark from, Mark to, Matrix4x4 matrix)
    {
        var (buffers, normals) = (Buffers, ForNormals(matrix));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(buffers.Vertices)[from.Vertex..to.Vertex])
        {
            vertex = Moved(vertex, matrix, normals);
        }

        if (matrix.GetDeterminant() < 0)
        {
            WindBack(CollectionsMarshal.AsSpan(buffers.Solid)[from.Solid..to.Solid]);
            WindBack(CollectionsMarshal.AsSpan(buffers.SeeThrough)[from.SeeThrough..to.SeeThrough]);
        }

        return this;
    }

    /// <summary>Adds a copy, moved into place, of what some lists hold between two points.</summary>
    private void CopyFrom(ModelBuffers source, Mark from, Mark to, Matrix4x4 matrix)
    {
        var buffers = Buffers;
        var (normals, isMirrored, shift) = (ForNormals(matrix), matrix.GetDeterminant() < 0, buffers.Vertices.Count - from.Vertex);
        for (var i = from.Vertex; i < to.Vertex; i++)
        {
            buffers.Vertices.Add(Moved(source.Vertices[i], matrix, normals));
        }

        AddTriangles(buffers.Solid, source.Solid, from.Solid, to.Solid, shift, isMirrored);
        AddTriangles(buffers.SeeThrough, source.SeeThrough, from.SeeThrough, to.SeeThrough, shift, isMirrored);
    }

    private Model Add(Model part, Matrix4x4 matrix)
    {
        if (part.buffers == buffers)
        {
            throw new InvalidOperationException("A model cannot take in itself or a part built inside it.");
        }

        var source = part.Buffers;
        CopyFrom(source, part.start, source.End, matrix);
        return this;
    }

    private Model Add(Shape shape, Matrix4x4 matrix, Color color, Finish finish)
    {
        var buffers = Buffers;
        var (vertices, first, normals) = (buffers.Vertices, buffers.Vertices.Count, ForNormals(matrix));
        var (role, rgba) = (finish == Finish.Glowing ? Vertex.Glowing : Vertex.Lit, Pack(color));
        foreach (var (position, normal) in shape.Points)
        {
            vertices.Add(new Vertex(Vector3.Transform(position, matrix), Vector3.TransformNormal(normal, normals).Normalized, rgba, role));
        }

        var indices = color.A < 1 ? buffers.SeeThrough : buffers.Solid;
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

        if (finish == Finish.Outlined && indices == buffers.Solid)
        {
            AddShell(buffers, first, firstIndex);
        }

        return this;
    }

    /// <summary>The outline is the same surface inside out, welded so that it stays closed when the shader inflates it.</summary>
    private static void AddShell(ModelBuffers buffers, int firstVertex, int firstIndex)
    {
        const float weldsPerUnit = 10_000;
        const float longestMitre = 1.6f;
        var (vertices, solid, welds, sums, weldOf) = (buffers.Vertices, buffers.Solid, buffers.Welds, buffers.WeldSums, buffers.WeldOf);
        welds.Clear();
        sums.Clear();
        weldOf.Clear();
        for (var i = firstVertex; i < vertices.Count; i++)
        {
            var key = Vector3.Round(vertices[i].Position * weldsPerUnit);
            if (!welds.TryGetValue(key, out var weld))
            {
                weld = sums.Count;
                welds.Add(key, weld);
                sums.Add((i, Vector3.Zero));
            }

            CollectionsMarshal.AsSpan(sums)[weld].Normal += vertices[i].Normal;
            weldOf.Add(weld);
        }

        var firstShell = vertices.Count;
        foreach (var (first, sum) in sums)
        {
            var (vertex, normal) = (vertices[first], sum.Normalized);
            var mitre = 1 / MathF.Max(Vector3.Dot(normal, vertex.Normal), 1 / longestMitre);
            vertices.Add(vertex with { Normal = normal * mitre, Role = Vertex.Shell });
        }

        for (var i = solid.Count - 1; i >= firstIndex; i--)
        {
            solid.Add(firstShell + weldOf[solid[i] - firstVertex]);
        }
    }
}
