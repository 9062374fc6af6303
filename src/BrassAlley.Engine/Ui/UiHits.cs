/*
 * Finds what lies under a screen point by casting a ray from a camera and meeting it with each
 * node's own plane. Cameras and children are both walked from last to first, so the later one
 * wins. Only cameras without a render target take part. The same ray and plane maths serves
 * callers who need the point in a node's space.
 */
namespace BrassAlley.Engine.Ui;

public readonly record struct UiHit(Graphic Graphic, Camera Camera);

/// <summary>Hit testing of the UI.</summary>
public static class UiHits
{
    /// <summary>The topmost graphic that takes the pointer at a screen point.</summary>
    public static UiHit? At(Vector2 point)
    {
        var scene = Runtime.Current.Scene;
        for (var i = scene.Cameras.Count - 1; i >= 0; i--)
        {
            var camera = scene.Cameras[i];
            var root = camera.Subject ?? scene.Root;
            if (camera.Target is null && Search(root, root.Layer, camera.Layers, camera.ScreenToRay(point)) is { } graphic)
            {
                return new UiHit(graphic, camera);
            }
        }

        return null;
    }

    /// <summary>The topmost camera that draws a node to the screen.</summary>
    public static Camera? CameraOf(Node node)
    {
        var cameras = Runtime.Current.Scene.Cameras;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera.Target is null && camera.Layers.Contains(node.Layer) && (camera.Subject is null || node.IsWithin(camera.Subject)))
            {
                return camera;
            }
        }

        return null;
    }

    /// <summary>Where a screen point meets the plane of a node, in that node's space.</summary>
    public static Vector2 ToLocal(Camera camera, Node node, Vector2 point) => Meet(node, camera.ScreenToRay(point));

    private static Vector2 Meet(Node node, Ray ray)
    {
        if (!Matrix4x4.Invert(node.WorldMatrix, out var inverse))
        {
            // A node scaled to zero, for example, has no inverse and so no meeting point.
            return Vector2.NaN;
        }

        // In node space the plane is Z = 0. With origin (0, 0, -10) and direction (0.1, 0, 1), the
        // factor is -10 and the ray meets it at (1, 0).
        var (origin, direction) = (Vector3.Transform(ray.Origin, inverse), Vector3.TransformNormal(ray.Direction, inverse));
        return (origin - direction * (origin.Z / direction.Z)).XY;
    }

    /// <summary>
    /// Goes depth first and tries children before the node's own graphics. The layer is the one
    /// inherited from above, unless the node has its own.
    /// </summary>
    private static Graphic? Search(Node node, Layer layer, LayerMask seen, Ray ray)
    {
        if (!node.Active || !node.HasGraphicsWithin)
        {
            return null;
        }

        // One look through the components, not one for each kind: every tap walks the whole interface.
        var (group, clipper) = ((Group?)null, (Clipper?)null);
        foreach (var component in node.ComponentSpan)
        {
            group ??= component as Group;
            clipper ??= component as Clipper;
        }

        // This shuts out the whole subtree, whatever the graphics inside it say.
        if (group is { BlocksPointer: false })
        {
            return null;
        }

        layer = node.OwnLayer ?? layer;
        // Clipping limits the children alone; the node's own graphics are still tested below.
        if (clipper is null || node.Rect.Contains(Meet(node, ray)))
        {
            for (var i = node.ChildSpan.Length - 1; i >= 0; i--)
            {
                if (Search(node.ChildSpan[i], layer, seen, ray) is { } hit)
                {
                    return hit;
                }
            }
        }

        foreach (var component in node.ComponentSpan)
        {
            // The mask is checked here, not on entry, because a child with its own layer may be
            // seen where its parent is not.
            if (component is Graphic { BlocksPointer: true, Enabled: true } graphic
                && seen.Contains(layer)
                && graphic.Contains(Meet(node, ray)))
            {
                return graphic;
            }
        }

        return null;
    }
}
