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

    /// <summary>The meshes that have been made from recipes, which are kept for as long as the process runs.</summary>
    public static int SharedCount => ByKey.Count;

    /// <summary>The bytes of the shared meshes' corners and indices.</summary>
    public static long SharedBytes => ByKey.Values.Sum(mesh => ((long)mesh.Vertices.Length * Marshal.SizeOf<Vertex>()) + (mesh.Indices.Length * sizeof(int)));

    /// <summary>The mesh of a recipe, which is followed only the first time its key is asked for.</summary>
    public static Mesh Of(string key, Func<Model> recipe) => ByKey.GetOrAdd(key, static (_, recipe) => recipe().BuildAndLetGo(), recipe);
}
