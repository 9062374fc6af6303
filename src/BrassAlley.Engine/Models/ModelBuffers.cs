namespace BrassAlley.Engine.Models;

/// <summary>A point in a model's lists: where a part begins, or where the lists end.</summary>
internal readonly record struct Mark(int Vertex, int Solid, int SeeThrough);

/// <summary>
/// The lists that a model and the parts built inside it write to, with the room that shaping and welding need. A mesh is
/// copied out of them, and then they go to the next model, so that building a mesh leaves little behind but the mesh.
/// </summary>
internal sealed class ModelBuffers
{
    // Enough for a close-up figure's head; the few larger meshes, such as a room's floor, let theirs go.
    private const int MostKeptVertices = 1 << 15;
    private const int MostKept = 4;

    private static readonly Stack<ModelBuffers> Spare = new();

    public List<Vertex> Vertices { get; } = [];

    public List<int> Solid { get; } = [];

    public List<int> SeeThrough { get; } = [];

    /// <summary>The one model that may write now: the innermost part being built, or else the model itself.</summary>
    public Model? Writer { get; set; }

    /// <summary>Filled again for each primitive.</summary>
    public Shape Shape { get; } = new();

    /// <summary>The profile of a round primitive that the model works out itself.</summary>
    public List<(float Radius, float Y)> Profile { get; } = [];

    /// <summary>Points of one primitive that coincide, by where they are; and for each such weld its first point and summed normal.</summary>
    public Dictionary<Vector3, int> Welds { get; } = [];

    public List<(int First, Vector3 Normal)> WeldSums { get; } = [];

    /// <summary>The weld of each point of the primitive.</summary>
    public List<int> WeldOf { get; } = [];

    public Mark End => new(Vertices.Count, Solid.Count, SeeThrough.Count);

    public static ModelBuffers Take()
    {
        lock (Spare)
        {
            return Spare.TryPop(out var buffers) ? buffers : new ModelBuffers();
        }
    }

    /// <summary>Empties the lists, which keep their room for the next model.</summary>
    public void GiveBack()
    {
        Writer = null;
        Vertices.Clear();
        Solid.Clear();
        SeeThrough.Clear();
        if (Vertices.Capacity > MostKeptVertices)
        {
            return;
        }

        lock (Spare)
        {
            if (Spare.Count < MostKept)
            {
                Spare.Push(this);
            }
        }
    }

    /// <summary>Drops everything from a point on.</summary>
    public void CutBackTo(Mark mark)
    {
        Vertices.RemoveRange(mark.Vertex, Vertices.Count - mark.Vertex);
        Solid.RemoveRange(mark.Solid, Solid.Count - mark.Solid);
        SeeThrough.RemoveRange(mark.SeeThrough, SeeThrough.Count - mark.SeeThrough);
    }
}
