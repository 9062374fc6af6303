/*
 * Builds particle effects for the venue out of plain nodes: a show for the stage, a standing
 * glint, and level-up bursts. The level-up templates share one recipe, Sparks, which layers a
 * ring, confetti and stars and scales the last two by a count. A single facility's burst is handed
 * to its controller, while the group bursts go through Shower, which adds a lifetime to the node.
 */
namespace BrassAlley.Game.Art;

/// <summary>The sparks and glints of the venue's furniture.</summary>
public static class VenueEffects
{
    /// <summary>
    /// Seconds a group burst is kept. It must outlast the slowest particles: stars are emitted for
    /// 0.8 s and live up to 1 s, so the last are gone at about 1.8 s.
    /// </summary>
    private const float ShowerSeconds = 2.5f;

    /// <summary>
    /// Order matters, because the stage show takes the first colours by level: level 2 gives gold
    /// and red. The slice throws for a level below 0 or above the five colours here, so extend this
    /// list before adding levels.
    /// </summary>
    private static readonly Color[] Festive = [Palette.Gold, Palette.Red, Palette.Teal, Palette.White, Palette.Pink];

    /// <summary>The lights and notes of the stage while someone watches; each level adds to them.</summary>
    public static Node StageShow(int level) => new Node($"show{level}").With(
        ModelView.Of("spotlight", "venue/spotlight", () => new Model()
            .Blob(3.6f, 2.6f, (0, 0.03f, 1.2f), Palette.Gold.Lighter(0.5f).WithAlpha(0.4f), core: 0.4f)),
        new Node("notes").At(0, 1.4f).Plus(new Particles
        {
            Sprite = Icons.Get("venue/note"),
            Rate = 2 + level,
            Life = (1.2f, 1.8f),
            Speed = (0.6f, 1.1f),
            Size = (0.35f, 0.5f),
            Cone = 35,
            Area = new Vector3(2.2f, 0.3f, 0.6f),
            Colors = Festive[..level],
        }));

    /// <summary>
    /// The assignment both stores the burst on the controller and makes it a child of the node. No
    /// Lifetime is added here, unlike in Shower, so the controller's reference isn't cut short by a
    /// timer.
    /// </summary>
    [Template(MapManager.EffectFolder + "lvup")]
    internal static Node LevelUp(FacilityLvUpController controller) =>
        new Node("lvup").With(controller.effect = Sparks(new Vector3(1.4f, 0.4f, 0.8f), count: 1));

    [Template(MapManager.EffectFolder + "sparkle")]
    internal static Node Glint() => new Node("sparkle").With(new Node("glints").At(0, 0.9f).Plus(new Particles
    {
        Sprite = KitIcons.Sparkle,
        Rate = 0.9f,
        Life = (0.7f, 1.1f),
        Speed = 0.05f,
        Size = (0.3f, 0.5f),
        Spin = (40, 90),
        Area = new Vector3(1.2f, 1, 0.5f),
    }));

    [Template("effect/shengji/lvuqunti1")]
    internal static Node TargetsLevelUp() => Shower(new Vector3(FloorPlan.LaneWidth * FloorPlan.StandCount, 0.6f, 0.5f));

    [Template("effect/shengji/lvuqunti2")]
    internal static Node NurseryLevelUp() => Shower(new Vector3(3.2f, 0.3f, 3.6f));

    private static Node Shower(Vector3 area) => Sparks(area, count: 2).Plus(new Lifetime { Seconds = ShowerSeconds });

    /// <summary>
    /// The area spreads confetti and stars but not the ring, which is one particle growing as it
    /// fades. Count 1 gives 36 confetti and 6 stars at once, then 14 stars a second for 0.8 s,
    /// about 11 more; count 2 doubles these.
    /// </summary>
    private static Node Sparks(Vector3 area, int count) => new Node("sparks").With(
        new Node("ring").At(0, 0.7f).Plus(new Particles
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            Life = 0.5f,
            Speed = 0,
            Size = 4.5f,
            SizeOverLife = new Curve((0, 0.2f), (0.4f, 0.8f), (1, 1)),
            AlphaOverLife = new Curve((0, 1), (1, 0)),
            Colors = [Palette.Cream],
        }),
        new Node("confetti").At(0, 0.8f).Plus(new Particles
        {
            Shape = ParticleShape.Confetti,
            Burst = 36 * count,
            Life = (1, 1.6f),
            Speed = (4, 8),
            Size = (0.14f, 0.24f),
            Spin = (-400, 400),
            Cone = 45,
            Area = area,
            Gravity = 5,
            Drag = 2,
            Colors = Festive,
        }),
        new Node("stars").At(0, 0.5f).Plus(new Particles
        {
            Sprite = KitIcons.Sparkle,
            Burst = 6 * count,
            Rate = 14 * count,
            Duration = 0.8f,
            Life = (0.6f, 1),
            Speed = (1, 2.4f),
            Size = (0.35f, 0.7f),
            Cone = 20,
            Area = area * 1.4f,
        }));
}
