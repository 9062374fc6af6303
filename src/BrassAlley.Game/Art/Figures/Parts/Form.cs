namespace BrassAlley.Game.Art;

/// <summary>
/// A rounded solid that things are wrapped round or painted on. A place on it is a bearing, in degrees from the front
/// towards +x, and a height.
/// </summary>
/// <param name="Squareness">2 is an egg; more gives it shoulders.</param>
/// <param name="Taper">How much wider it is at the bottom than in the middle.</param>
internal sealed record Form(float Middle, Vector3 Radii, float Squareness, float Taper)
{
    public static readonly Form Skull = new(0, new(0.43f, 0.38f, 0.39f), 2.35f, 0.04f);
    public static readonly Form Trunk = new(0.73f, new(0.275f, 0.35f, 0.225f), 3.2f, 0.1f);

    public Vector3 Center => new(0, Middle, 0);

    public float Top => Middle + Radii.Y;

    public float Bottom => Middle - Radii.Y;

    /// <param name="lift">How far the point lies above the surface.</param>
    public Vector3 At(float bearing, float y, float lift = 0)
    {
        var level = Level(y);
        var girth = MathF.Pow(1 - MathF.Pow(MathF.Abs(level), Squareness), 1 / Squareness) * (1 - Taper * level);
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return Center + new Vector3(sin * girth, level, cos * girth) * (Radii + new Vector3(lift));
    }

    /// <summary>A height between two others, stepping evenly along the curve so that the poles get their share of rows.</summary>
    public float Between(float from, float to, float amount) =>
        Middle + Radii.Y * MathF.Sin(float.Lerp(MathF.Asin(Level(from)), MathF.Asin(Level(to)), amount));

    /// <summary>The degrees of bearing that a width takes up.</summary>
    public float Degrees(float width) => float.RadiansToDegrees(width / Radii.X);

    private float Level(float y) => Math.Clamp((y - Middle) / Radii.Y, -1, 1);
}
