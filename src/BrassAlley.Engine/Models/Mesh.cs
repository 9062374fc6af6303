using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace BrassAlley.Engine.Models;

/// <summary>One corner of a mesh, as the shader reads it.</summary>
/// <param name="Rgba">Red in the lowest byte.</param>
/// <param name="Role">0 for a lit surface, 1 for a glowing one, 2 for the outline's shell.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Rgba, float Role)
{
    public const float Lit = 0;
    public const float Glowing = 1;
    public const float Shell = 2;
}

/// <summary>The triangles of one rigid piece, outline included. A mesh never changes, so all games may share it.</summary>
public sealed class Mesh
{
    private static readonly ConcurrentDictionary<string, Mesh> ByKey = new();

    internal Mesh(Vertex[] vertices, int[] indices, int solidCount)
    {
        (Vertices, Indices, SolidCount) = (vertices, indices, solidCount);
        if (vertices.Length > 0)
        {
            (Min, Max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
            foreach (var vertex in vertices)
            {
                (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
                if (vertex.Role == Vertex.Shell)
                {
                    LongestShellNormal = MathF.Max(LongestShellNormal, vertex.Normal.Length());
                }
            }
        }
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }

    /// <summary>Clockwise triangles: first the solid ones, then the see-through ones.</summary>
    public ReadOnlyMemory<int> Indices { get; }

    /// <summary>The number of indices that belong to solid triangles.</summary>
    public int SolidCount { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>How far the ink shell stands out at most, in multiples of a camera's push; 0 without an outline.</summary>
    public float LongestShellNormal { get; }

    /// <summary>The meshes that have been made from recipes, which are kept for as long as the process runs.</summary>
    public static int SharedCount => ByKey.Count;

    /// <summary>The bytes of the shared meshes' corners and indices.</summary>
    public static long SharedBytes => ByKey.Values.Sum(mesh => ((long)mesh.Vertices.Length * Marshal.SizeOf<Vertex>()) + (mesh.Indices.Length * sizeof(int)));

    /// <summary>
    /// How far along a line, in multiples of <paramref name="direction"/>, it first meets a drawn triangle of either side;
    /// null when it meets none ahead. The outline's shell lies on the surface, so it is passed over.
    /// </summary>
    public float? Intersect(Vector3 origin, Vector3 direction)
    {
        var vertices = Vertices.Span;
        var indices = Indices.Span;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]];
            if (a.Role != Vertex.Shell
                && Meet(a.Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position, origin, direction) is (var distance, _)
                && distance < nearest)
            {
                nearest = distance;
            }
        }

        return float.IsFinite(nearest) ? nearest : null;
    }

    /// <summary>
    /// How far along a line in view space, in multiples of <paramref name="direction"/>, it first meets the mesh as a camera
    /// draws it through <paramref name="toView"/>: its surface from either side, and its ink shell, pushed out as the
    /// camera pushes it, where the shell is drawn: on its far side, which shows round the surface as the outline.
    /// </summary>
    public float? Intersect(Vector3 origin, Vector3 direction, in Matrix4x4 toView, OutlinePush push)
    {
        var vertices = Vertices.Span;
        var indices = Indices.Span;
        var seen = ArrayPool<Vector3>.Shared.Rent(vertices.Length);
        try
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                var (position, normal) = (Vector3.Transform(vertices[i].Position, toView), vertices[i].Normal);
                seen[i] = vertices[i].Role == Vertex.Shell ? push.Pushed(position, Vector3.TransformNormal(normal, toView), normal.Length()) : position;
            }

            // The shell's triangles are wound inside out, so those that face the line are its far side. A mirroring matrix
            // turns the winding over, as the renderer allows for.
            var mirrored = toView.GetDeterminant() < 0;
            var nearest = float.PositiveInfinity;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                if (Meet(seen[indices[i]], seen[indices[i + 1]], seen[indices[i + 2]], origin, direction) is (var distance, var facing)
                    && distance < nearest && (vertices[indices[i]].Role != Vertex.Shell || facing != mirrored))
                {
                    nearest = distance;
                }
            }

            return float.IsFinite(nearest) ? nearest : null;
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(seen);
        }
    }

    /// <summary>
    /// Moller and Trumbore's test: how far along the line it meets the triangle, and whether the triangle's normal, by
    /// its winding, faces back along the line.
    /// </summary>
    private static (float Distance, bool Facing)? Meet(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction)
    {
        const float parallel = 1e-12f;
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < parallel)
        {
            return null;
        }

        var (toOrigin, inverse) = (origin - a, 1 / determinant);
        var u = Vector3.Dot(toOrigin, across) * inverse;
        var up = Vector3.Cross(toOrigin, ab);
        var v = Vector3.Dot(direction, up) * inverse;
        var distance = Vector3.Dot(ac, up) * inverse;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? (distance, determinant > 0) : null;
    }

    /// <summary>The mesh of a recipe, which is followed only the first time its key is asked for.</summary>
    public static Mesh Of(string key, Func<Model> recipe) => ByKey.GetOrAdd(key, static (_, recipe) => recipe().BuildAndLetGo(), recipe);
}
