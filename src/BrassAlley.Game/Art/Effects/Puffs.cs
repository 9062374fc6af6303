namespace BrassAlley.Game.Art;

/// <summary>The small bursts that the world's effects are put together from. Sizes are world units.</summary>
public static class Puffs
{
    private static readonly Curve FadeOut = new((0, 1), (0.4f, 0.9f), (1, 0));
    private static readonly Curve Widen = new((0, 0.2f), (1, 1)) { Ease = Ease.OutCubic };

    /// <summary>The root of a pooled effect that goes away after some seconds; with 0 it stays until it is ended.</summary>
    public static Node Passing(float seconds, params IEnumerable<Node> parts) => new Node("effect")
        .Plus(new EffectController { des_Time = seconds, eeffectDesType = EeffectDesType.pool, iSWorld = true })
        .With(parts);

    public static Particles Smoke(int count, float size, params Color[] colors) => new Node("smoke").Add(new Particles
    {
        Burst = count,
        Colors = colors.Length > 0 ? colors : [Palette.White, Palette.Silver.Lighter(0.4f)],
        Size = (size * 0.6f, size),
        Speed = (size * 3, size * 7),
        Drag = 6,
        Gravity = -2,
        Life = (0.35f, 0.6f),
        AlphaOverLife = FadeOut,
    });

    public static Particles Sparks(int count, Color color, float rate = 0, float speed = 4) => new Node("sparks").Add(new Particles
    {
        Burst = count,
        Rate = rate,
        Sprite = KitIcons.Sparkle,
        Colors = [color, color.Lighter(0.4f), Palette.White],
        Size = (0.2f, 0.38f),
        Speed = (speed / 2, speed),
        Drag = 5,
        Gravity = 2,
        Life = (0.25f, 0.5f),
    });

    public static Particles Ring(float size, Color color) => new Node("ring").Add(new Particles
    {
        Burst = 1,
        Shape = ParticleShape.Ring,
        Colors = [color],
        Size = size,
        Speed = 0,
        Life = 0.35f,
        SizeOverLife = Widen,
        AlphaOverLife = FadeOut,
    });
}
