namespace BrassAlley.Engine.Picking;

/// <summary>A box in its node's space that rays and overlap tests can find.</summary>
public sealed class BoxCollider : Component
{
    private ModelView? model;

    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// Takes the shape of the mesh drawn at its node instead of a box of its own: a ray finds it only where it meets one of
    /// the mesh's triangles, so that what is hit is what is seen. A ray through a camera's picture meets its ink outline
    /// too, as that camera draws it. Overlap tests see the mesh's bounds.
    /// </summary>
    public bool FitsModel { get; init; }

    public TurnedBox InWorld => Bounds(1, 0);

    private Mesh? Shape => FitsModel ? (model ??= Node.Get<ModelView>())?.Mesh : null;

    /// <summary>How far along the ray it is first met; null when the ray misses it or starts inside its box.</summary>
    public float? Intersect(Ray ray)
    {
        // The box only spares the triangles of what the ray passes far from. A turned bone under a stretched one is a
        // little skewed, which a box cannot follow, so the box is taken larger.
        const float looseBounds = 1.2f;
        var mesh = Shape;
        if (mesh is null)
        {
            return Bounds(1, 0).Intersect(ray);
        }

        var push = ray.Eye is { } eye && mesh.LongestShellNormal > 0 ? OutlinePush.Of(eye) : (OutlinePush?)null;
        if (Bounds(looseBounds, push is { } outline ? Outline(outline, mesh, ray.Eye!) : 0).Intersect(ray) is null)
        {
            return null;
        }

        if (push is { } drawn)
        {
            // In the eye's view space, where the shell is pushed out; that space is the world's, turned and moved.
            var view = ray.Eye!.View;
            var origin = Vector3.Transform(ray.Origin, view);
            return mesh.Intersect(origin, Vector3.TransformNormal(ray.Direction, view), Node.WorldMatrix * view, drawn);
        }

        // Taken into the node's space whole, the ray is still measured in world units along it.
        var local = Node.ToLocal(ray.Origin);
        return mesh.Intersect(local, Node.ToLocal(ray.Origin + ray.Direction) - local);
    }

    /// <summary>The farthest that the mesh's outline stands out of it in the eye's picture, in world units.</summary>
    private float Outline(OutlinePush push, Mesh mesh, Camera eye)
    {
        var bounds = Bounds(1, 0);
        var depth = Vector3.Transform(bounds.Center, eye.View).Z + bounds.Size.Length() / 2;
        return push.Scale * push.Reach(depth) * mesh.LongestShellNormal;
    }

    private TurnedBox Bounds(float grown, float margin)
    {
        var (center, size) = Shape is { } mesh ? ((mesh.Min + mesh.Max) / 2, mesh.Max - mesh.Min) : (Center, Size);
        return new(Node.ToWorld(center), Vector3.Abs(size * grown * Node.WorldScale) + new Vector3(2 * margin), Node.Rotation);
    }

    protected override void Enable() => Runtime.Current.Scene.Colliders.Add(this);

    protected override void Disable() => Runtime.Current.Scene.Colliders.Remove(this);
}
