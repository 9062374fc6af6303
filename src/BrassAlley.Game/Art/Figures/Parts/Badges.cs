namespace BrassAlley.Game.Art;

/// <summary>Flat emblems that face +z.</summary>
internal static class Badges
{
    private static readonly (float X, float Y)[] HeartOutline =
        [(0, -0.85f), (0.85f, 0.05f), (0.85f, 0.5f), (0.45f, 0.75f), (0, 0.45f), (-0.45f, 0.75f), (-0.85f, 0.5f), (-0.85f, 0.05f)];

    public static Model StarBadge(this Model model, float radius, Color color) =>
        model.Star(radius, 0, default, color, (0, 180, 0), Finish.Plain);

    public static Model HeartBadge(this Model model, float radius, Color color) => model.Prism(
        [.. HeartOutline.Select(point => (point.X * radius, point.Y * radius))], 0, default, color, (0, 180, 0), Finish.Plain);

    /// <summary>Adds a part at a place on a form, turned to face away from it.</summary>
    public static Model Pinned(this Model model, Form form, float bearing, float y, float lift, Func<Model, Model> part) =>
        model.Group(part, form.At(bearing, y, lift), (0, bearing, 0));
}
