namespace BrassAlley.Engine.Picking;

/// <summary>A box in its node's space that rays and overlap tests can find.</summary>
public sealed class BoxCollider : Component
{
    private ModelView? model;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Takes the shape of the mesh drawn at its node instead of a box of its own: a ray finds it only where it meets one of
    /// the mesh's triangles, so that what is hit is what is seen. Overlap tests see the mesh's bounds.
    /// </summary>
    public bool FitsModel { get; init; }

    public TurnedBox InWorld => Bounds(1);

    private Mesh? Shape => FitsModel ? (model ??= Node.Get<ModelView>())?.Mesh : null;

    /// <summary>How far along the ray it is first met; null when the ray misses it or starts inside its box.</summary>
    public float? Intersect(Ray ray)
    {
        // The box only spares the triangles of what the ray passes far from. A turned bone under a stretched one is a
        // little skewed, which a box cannot follow, so the box is taken larger.
        const float looseBounds = 1.2f;
        var mesh = Shape;
        var entered = Bounds(mesh is null ? 1 : looseBounds).Intersect(ray);
        if (entered is null || mesh is null)
        {
            return entered;
        }

        // Taken into the node's space whole, the ray is still measured in world units along it.
        var origin = Node.ToLocal(ray.Origin);
        return mesh.Intersect(origin, Node.ToLocal(ray.Origin + ray.Direction) - origin);
    }

    private TurnedBox Bounds(float grown)
    {
        var (center, size) = Shape is { } mesh ? ((mesh.Min + mesh.Max) / 2, mesh.Max - mesh.Min) : (Center, Size);
        return new(Node.ToWorld(center), Vector3.Abs(size * grown * Node.WorldScale), Node.Rotation);
    }

    protected override void Enable() => Runtime.Current.Scene.Colliders.Add(this);

    protected override void Disable() => Runtime.Current.Scene.Colliders.Remove(this);
}
