/*
 * Makes the marks of shots on a target. Template prepares a hidden view for each place in Hits and
 * hands them to the effect; Show later gives one of them the model of a hole or a bolt.
 */
namespace BrassAlley.Game.Art;

/// <summary>What a shot leaves in a target.</summary>
public static class TargetHoles
{
    /// <summary>How far a target's face is in front of its post.</summary>
    public const float FaceDepth = 0.1f;

    private const float Middle = 1.15f;

    /// <summary>
    /// Offsets from the target's middle, in the order in which the effect receives its holes.
    /// </summary>
    private static readonly Vector2[] Hits =
        [new(0.03f, 0.02f), new(-0.17f, 0.14f), new(0.2f, 0.17f), new(-0.22f, -0.12f), new(0.15f, -0.19f), new(-0.02f, 0.28f)];

    public static void Show(ModelView hole, bool isBolt) =>
        hole.Show(isBolt ? "effect/dankong/jiankong" : "effect/dankong/dankong", isBolt ? Bolt : Hole);

    [Template(DankongCtrlEffect.Path)]
    internal static Node Template(DankongCtrlEffect effect)
    {
        // The extra 0.03 keeps the marks clear of the target's face.
        effect.dankongs = [.. Hits.Select(hit => new Node("hole").At(hit.X, Middle + hit.Y, FaceDepth + 0.03f).Hidden().Add<ModelView>())];
        return new Node("holes").With(effect.dankongs.Select(hole => hole.Node));
    }

    private static Model Hole() => new Model()
        .Star(0.13f, 0.004f, default, Palette.Sand, finish: Finish.Glowing)
        .Disc(0.065f, (0, 0, 0.01f), Palette.Ink, turn: (90, 0, 0), sides: 8);

    /// <summary>
    /// A bolt is a hole with a shaft and fletching added, pointing out of the face.
    /// </summary>
    private static Model Bolt() => Hole()
        .Rod(default, (0, 0.08f, 0.5f), 0.022f, Palette.Wood, sides: 4)
        .Box((0.14f, 0.03f, 0.16f), (0, 0.07f, 0.45f), Palette.Red);
}
