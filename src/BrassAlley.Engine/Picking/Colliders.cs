namespace BrassAlley.Engine.Picking;

/// <summary>Queries against the running colliders.</summary>
public static class Colliders
{
    /// <summary>The nearest collider along a ray.</summary>
    public static RayHit? Raycast(Ray ray, float reach = float.PositiveInfinity, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Runtime.Current.Scene.Colliders)
        {
            if (IsOn(collider, layers) && collider.Intersect(ray) is { } distance && distance <= reach)
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
                reach = distance;
            }
        }

        return nearest;
    }

    /// <summary>The colliders that a box touches, in the order in which they were enabled.</summary>
    public static List<BoxCollider> Overlap(TurnedBox box, LayerMask? layers = null) =>
        Runtime.Current.Scene.Colliders.FindAll(collider => IsOn(collider, layers) && collider.InWorld.Overlaps(box));

    private static bool IsOn(BoxCollider collider, LayerMask? layers) => layers?.Contains(collider.Node.Layer) ?? true;
}
