/*
 * Builds the click, hit and money effects as node templates, each registered under a path by its
 * attribute. Click and hit are one-shot bursts wrapped by Puffs.Passing, whose controller ends
 * them after the shared time. The money spray is a bare node with a steady emission rate and no
 * such controller, so nothing here times it out.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The effects that play on a figure.</summary>
public static class FigureEffects
{
    public const string MoneySprayPath = "effect/saqian/saqian";
    public const string ClickPath = "effect/dianjitexiao/effect_dianji";

    /// <summary>
    /// Must outlast the slowest particles of both one-shot effects: sparks and small stars live up
    /// to 0.5 seconds, which leaves 0.2 to spare.
    /// </summary>
    private const float Seconds = 0.7f;

    // The view turns it over, so its -y is the figure's up.
    [Template(ClickPath)]
    private static Node Click() => Puffs.Passing(
        Seconds, Puffs.Ring(2.2f, White), Puffs.Ring(1.5f, Gold), Puffs.Sparks(8, Gold, speed: 6).At(0, -0.8f));

    /// <summary>
    /// One large star stands still for 0.2 seconds while five small ones fly out from behind it and
    /// last until 0.5.
    /// </summary>
    [Template("effect/hit/effect_hit")]
    private static Node Hit() => Puffs.Passing(Seconds, Stars(1, size: 1.1f, speed: 0, life: 0.2f), Stars(5, size: 0.34f, speed: 6, life: 0.5f));

    /// <summary>
    /// At 20 notes a second, each living one second, about 20 are in the air at once. The direction
    /// rises 0.7 for every 1 forward, roughly 35 degrees, before the cone spreads it.
    /// </summary>
    [Template(MoneySprayPath)]
    private static Node MoneySpray() => new Node("spray").Add(new Particles
    {
        Rate = 20,
        MaxCount = 0,
        Sprite = Icons.Get("effects/note"),
        Direction = new Vector3(0, 0.7f, 1),
        Cone = 28,
        Speed = (4, 7),
        Drag = 2.5f,
        Gravity = 3,
        Life = 1,
        Size = (0.38f, 0.48f),
        Spin = (-360, 360),
    });

    /// <summary>
    /// Has a burst but no rate, so the stars come out once and are not replaced.
    /// </summary>
    private static Particles Stars(int count, float size, float speed, float life) => new Node("stars").Add(new Particles
    {
        Burst = count,
        Sprite = Icons.Get("effects/hit"),
        Size = size,
        Speed = speed,
        Drag = 5,
        Life = life,
        Spin = (-200, 200),
    });
}
