namespace BrassAlley.Dev;

/// <summary>
/// The UI's hit testing for a scene that stands still: <see cref="UiHits.At"/> for many points at the cost of one walk.
/// The walk keeps, in the order in which a search meets them, the graphics that take the pointer, each with the
/// clipping rectangles above it and the inverse of every matrix that a search would invert. It must not be asked again
/// once the scene has changed.
/// </summary>
public sealed class HitMap
{
    private readonly List<(Camera Camera, Target[] Targets)> cameras = [];
    private readonly List<Plane> clips = [];

    public HitMap()
    {
        var scene = Runtime.Current.Scene;
        for (var i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            var camera = scene.Cameras[i];
            if (camera.Target is null)
            {
                var targets = new List<Target>();
                Walk(camera.Subject ?? scene.Root, camera.Layers, targets);
                cameras.Add((camera, [.. targets]));
            }
        }
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point, as <see cref="UiHits.At"/> finds it.</summary>
    public UiHit? At(Vector2 point)
    {
        foreach (var (camera, targets) in cameras)
        {
            var ray = camera.ScreenToRay(point);
            foreach (var target in targets)
            {
                if (target.Plane.Meets(ray) is var local && target.Graphic.Contains(local) && IsInside(target.Clips, ray))
                {
                    return new UiHit(target.Graphic, camera);
                }
            }
        }

        return null;
    }

    private bool IsInside(Range range, Ray ray)
    {
        for (var i = range.Start.Value; i < range.End.Value; i++)
        {
            if (!clips[i].Node.Rect.Contains(clips[i].Meets(ray)))
            {
                return false;
            }
        }

        return true;
    }

    // As the search goes: a node's children from the last, then its own graphics; a clipper bounds its children only.
    private void Walk(Node root, LayerMask seen, List<Target> targets)
    {
        var above = new List<Plane>();
        Visit(root);

        void Visit(Node node)
        {
            if (!node.Active || node.Get<Group>() is { BlocksPointer: false })
            {
                return;
            }

            var clips = node.Get<Clipper>() is not null;
            if (clips)
            {
                above.Add(new Plane(node));
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                Visit(node.Children[i]);
            }

            if (clips)
            {
                above.RemoveAt(above.Count - 1);
            }

            if (!seen.Contains(node.Layer))
            {
                return;
            }

            foreach (var component in node.Components)
            {
                if (component is Graphic { BlocksPointer: true, Enabled: true } graphic)
                {
                    var start = this.clips.Count;
                    this.clips.AddRange(above);
                    targets.Add(new Target(graphic, new Plane(node), start..this.clips.Count));
                }
            }
        }
    }

    private readonly record struct Target(Graphic Graphic, Plane Plane, Range Clips);

    // A node's plane, where a ray meets it in the node's own space: NaN where the node's matrix has no inverse.
    private readonly struct Plane
    {
        private readonly bool invertible;
        private readonly Matrix4x4 inverse;

        public Plane(Node node) => (Node, invertible) = (node, Matrix4x4.Invert(node.WorldMatrix, out inverse));

        public Node Node { get; }

        public Vector2 Meets(Ray ray)
        {
            if (!invertible)
            {
                return Vector2.NaN;
            }

            var (origin, direction) = (Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
            return (origin - direction * (origin.Z / direction.Z)).XY;
        }
    }
}
