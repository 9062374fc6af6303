namespace BrassAlley.Engine.Picking;

/// <summary>A half-line; <paramref name="Direction"/> has length 1.</summary>
/// <param name="Eye">
/// The camera whose picture the ray goes through, if any: a collider that fits its model is then met on the model's ink
/// outline as well, as that camera draws it.
/// </param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction, Camera? Eye = null)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
