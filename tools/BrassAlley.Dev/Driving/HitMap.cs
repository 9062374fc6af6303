namespace BrassAlley.Dev;

/// <summary>
/// The UI's hit testing for a scene that stands still: <see cref="UiHits.At"/> for many points at the cost of one walk.
/// The walk keeps, in the order in which a search meets them, the graphics that take the pointer, each with the
/// clipping rectangles above it; the inverse of each node's matrix, which a search finds every time, is found once. It
/// must not be asked again once the scene has changed.
/// </summary>
public sealed class HitMap
{
    private readonly List<(Camera Camera, Target[] Targets)> cameras = [];
    private readonly List<Node> planes = [];
    private readonly List<int> clips = [];
    private readonly (bool Invertible, Matrix4x4 Inverse)?[] inverses;

    public HitMap()
    {
        // Cameras that look at the same nodes share one walk, and each keeps the graphics on its layers.
        var scene = Runtime.Current.Scene;
        var walks = new Dictionary<Node, List<Target>>();
        for (var i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            var camera = scene.Cameras[i];
            if (camera.Target is null)
            {
                var root = camera.Subject ?? scene.Root;
                if (!walks.TryGetValue(root, out var targets))
                {
                    walks[root] = targets = [];
                    Walk(root, targets);
                }

                cameras.Add((camera, [.. targets.Where(target => camera.Layers.Contains(target.Layer))]));
            }
        }

        inverses = new (bool, Matrix4x4)?[planes.Count];
    }

    /// <summary>The topmost graphic that takes the pointer at a screen point, as <see cref="UiHits.At"/> finds it.</summary>
    public UiHit? At(Vector2 point)
    {
        foreach (var (camera, targets) in cameras)
        {
            var ray = camera.ScreenToRay(point);
            foreach (var target in targets)
            {
                if (target.Graphic.Contains(Meet(target.Plane, ray)) && IsInside(target.Clips, ray))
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
            if (!planes[clips[i]].Rect.Contains(Meet(clips[i], ray)))
            {
                return false;
            }
        }

        return true;
    }

    // Where a ray meets a node's plane, in the node's own space: NaN where the node's matrix has no inverse.
    private Vector2 Meet(int plane, Ray ray)
    {
        ref var known = ref inverses[plane];
        known ??= (Matrix4x4.Invert(planes[plane].WorldMatrix, out var found), found);
        if (known.Value is not (true, var inverse))
        {
            return Vector2.NaN;
        }

        var (origin, direction) = (Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return (origin - direction * (origin.Z / direction.Z)).XY;
    }

    // As the search goes: a node's children from the last, then its own graphics; a clipper bounds its children only.
    private void Walk(Node root, List<Target> targets)
    {
        var above = new List<int>();
        Visit(root);

        void Visit(Node node)
        {
            if (!node.Active || !node.HasGraphicsWithin || node.Get<Group>() is { BlocksPointer: false })
            {
                return;
            }

            var clipper = node.Get<Clipper>() is not null;
            if (clipper)
            {
                above.Add(PlaneOf(node));
            }

            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                Visit(node.Children[i]);
            }

            if (clipper)
            {
                above.RemoveAt(above.Count - 1);
            }

            var plane = -1;
            foreach (var component in node.Components)
            {
                if (component is Graphic { BlocksPointer: true, Enabled: true } graphic)
                {
                    plane = plane < 0 ? PlaneOf(node) : plane;
                    var start = clips.Count;
                    clips.AddRange(above);
                    targets.Add(new Target(graphic, node.Layer, plane, start..clips.Count));
                }
            }
        }

        int PlaneOf(Node node)
        {
            planes.Add(node);
            return planes.Count - 1;
        }
    }

    private readonly record struct Target(Graphic Graphic, Layer Layer, int Plane, Range Clips);
}
