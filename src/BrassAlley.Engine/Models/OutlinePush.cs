namespace BrassAlley.Engine.Models;

/// <summary>
/// How far a camera pushes the corners of a model's ink shell out along their normals, in view space. The shader that
/// draws the shell and the hit test of a collider that fits its model both push by this, so a tap on the ink is a tap on
/// the model.
/// </summary>
/// <param name="Scale">View units per unit of a shell normal's length, where the push is not thinned.</param>
/// <param name="Perspective">Whether the push is thinned in the distance; an orthographic camera keeps it even.</param>
public readonly record struct OutlinePush(float Scale, bool Perspective)
{
    /// <summary>The depth beyond which a perspective camera's outline stops keeping its width on screen.</summary>
    public const float DistantFrom = 8;

    /// <summary>How much the push still grows with depth beyond <see cref="DistantFrom"/>.</summary>
    public const float DistantRate = 0.4f;

    /// <summary>The push of a camera's pictures: its lighting's outline width over the height of its picture.</summary>
    public static OutlinePush Of(Camera camera) => Of(camera.Lighting, camera.Projection, camera.ViewSize.Y);

    public static OutlinePush Of(Lighting lighting, Matrix4x4 projection, float designHeight) =>
        new(lighting.OutlineWidth * 2 / (projection.M22 * designHeight), projection.M34 != 0);

    /// <summary>
    /// What the push is multiplied by at a depth ahead of the camera. In perspective the outline keeps its width on
    /// screen nearby, but grows thinner in the distance, where it would swallow the model.
    /// </summary>
    public float Reach(float depth) => Perspective ? MathF.Min(depth, DistantFrom + depth * DistantRate) : 1;

    /// <summary>Where a shell corner is drawn, given its view-space position and its normal taken into view space.</summary>
    public Vector3 Pushed(Vector3 seen, Vector3 normalSeen, float normalLength) =>
        seen + normalSeen.Normalized * (normalLength * Scale * Reach(seen.Z));
}
