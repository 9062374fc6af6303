/*
 * Puts together one effect per kind of gun from a shot style, particles at the muzzle and
 * particles at the impact. The template methods choose these and hand them to Shot, which builds
 * the node tree and puts the ShotEffect on its root. A style with a Repeat gives an effect that
 * stays until it is ended, so its particles use a rate; the others use bursts and go away after a
 * fixed time.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The effects that the gun table names.</summary>
internal static class ShotEffects
{
    /// <summary>
    /// Has to cover the flight plus the longest impact particles. The rocket needs the most: 0.3
    /// seconds of flight and up to 0.6 of smoke.
    /// </summary>
    private const float ShotSeconds = 1.1f;

    /// <summary>
    /// The base for guns that flash. The others start from a new ShotStyle, which leaves Flash
    /// null, and then no flash is drawn.
    /// </summary>
    private static ShotStyle Bullet => new(Gold, Width: 0.06f, FlightSeconds: 0.12f) { Flash = Icons.Get("effects/flash") };

    [Template("effect/kaiqiang/shouqiang")]
    private static Node Pistol() => Shot(Bullet, [Puffs.Smoke(3, 0.24f)], [Puffs.Sparks(5, Gold)]);

    [Template("effect/kaiqiang/buqiang")]
    private static Node Rifle() =>
        Shot(Bullet with { Width = 0.08f, Tail = 1.2f, FlashLength = 0.85f }, [Puffs.Smoke(5, 0.3f)], [Puffs.Sparks(8, Gold)]);

    /// <summary>
    /// Repeat is longer than the bullet's 0.12 seconds of flight, so each round arrives 0.02
    /// seconds before the next leaves. A shorter Repeat would cut streaks off in mid-air. The
    /// sparks have a burst of 0 and live off their rate alone.
    /// </summary>
    [Template("effect/kaiqiang/jiqiang_lianshe")]
    private static Node MachineGun() => Shot(
        Bullet with { Color = Orange, Repeat = 0.14f, FlashLength = 0.7f }, [Casings()], [Puffs.Sparks(0, Gold, rate: 20)]);

    /// <summary>
    /// Made without Bullet, so there is no flash, and the bolt keeps the default tail behind it.
    /// </summary>
    [Template("effect/kaiqiang/nu")]
    private static Node Crossbow() => Shot(
        new ShotStyle(Cream, Width: 0.025f, FlightSeconds: 0.2f) { Missile = Icons.Get("effects/bolt") }, [], [Puffs.Sparks(5, Wood)]);

    [Template("effect/kaiqiang/huojian")]
    private static Node Rocket() => Shot(
        Bullet with { Color = Orange, Width = 0.13f, FlightSeconds = 0.3f, FlashLength = 1, Missile = Icons.Get("effects/rocket") },
        [Puffs.Smoke(8, 0.42f)],
        [Puffs.Smoke(10, 0.7f, Orange, Gold, Red, Cream), Puffs.Ring(2, Gold), Puffs.Sparks(12, Gold, speed: 7)]);

    /// <summary>
    /// BeamSeconds makes the streak reach from the muzzle to the target and fade there. The impact
    /// starts after 0.04 seconds, while the beam is still nearly at full width.
    /// </summary>
    [Template("effect/weilaiwuqi/diancipao")]
    private static Node RailGun() => Shot(
        new ShotStyle(Diamond, Width: 0.2f, FlightSeconds: 0.04f) { BeamSeconds = 0.4f },
        [Puffs.Ring(0.8f, Diamond)],
        [Puffs.Ring(1.4f, Diamond), Puffs.Sparks(10, Diamond)]);

    /// <summary>
    /// A new round starts every 0.12 seconds, before the 0.2 second beam has thinned out. Its width
    /// therefore only drops to about 0.78 of the full value before it springs back, and the ray
    /// does not break up.
    /// </summary>
    [Template("effect/weilaiwuqi/guangqiang_lianshe")]
    private static Node RayGun() => Shot(
        new ShotStyle(Pink, Width: 0.15f, FlightSeconds: 0.001f) { BeamSeconds = 0.2f, Repeat = 0.12f },
        [Puffs.Sparks(0, Pink, rate: 10, speed: 1.5f)],
        [Puffs.Sparks(0, Pink, rate: 24)]);

    /// <summary>
    /// Comes out at its own rate of 8 a second, which is not tied to the style's Repeat; change
    /// both if casings should keep pace with the rounds.
    /// </summary>
    private static Particles Casings() => new Node("casings").Add(new Particles
    {
        Rate = 8,
        Shape = ParticleShape.Confetti,
        Colors = [Gold],
        Direction = new Vector3(1, 1, 0),
        Cone = 20,
        Speed = (1.8f, 2.6f),
        Gravity = 12,
        Size = 0.14f,
        Spin = (300, 700),
    });

    private static ShotEffect Shot(ShotStyle style, Node[] atMuzzle, Node[] impact)
    {
        var shot = new ShotEffect(style) { Impact = new Node("impact").With(impact), AtMuzzle = new Node("muzzle").With(atMuzzle) };
        // The ShotEffect goes on the root, so the root's position is the target that Draw aims at.
        // The impact stays there, while Fire moves the muzzle node to the gun.
        return Puffs.Passing(shot.IsContinuous ? 0 : ShotSeconds, shot.Impact, shot.AtMuzzle).Add(shot);
    }
}
