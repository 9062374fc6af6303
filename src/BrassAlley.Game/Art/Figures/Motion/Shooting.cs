using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>The five ways to fire a gun. Each loops for as long as the customer shoots, and reports every shot.</summary>
public static class Shooting
{
    // Shooters are seen from behind, so every stance holds the gun out to the right, clear of the head.
    private static readonly Pose Braced = new() { LeftLeg = new(16, 7), RightLeg = new(-16, 9), Shift = (0, -0.015f, 0) };

    public static Pose Shouldered { get; } = Braced with
    {
        Torso = (2, 26, 0),
        Head = (15, -22, -7),
        Squint = 0.25f,
        Right = new(80, -14, Aim: 2, Reach: 0.05f),
        Left = new(82, -52, Reach: 0.2f),
    };

    public static Pose Duelling { get; } = Braced.Mirrored() with
    {
        Torso = (0, -18, 0),
        Head = (13, 18, -4),
        Squint = 0.25f,
        Right = new(92, 40, Reach: 0.05f),
        Left = new(-28, -50),
    };

    public static Pose AtTheHip { get; } = Braced with
    {
        Torso = (-5, 24, 0),
        Head = (18, -24, 0),
        Right = new(60, -2, Aim: -3, Reach: 0.05f),
        Left = new(74, -56, Reach: 0.19f),
        LeftLeg = new(20, 14),
        RightLeg = new(-18, 16),
    };

    public static Pose OnTheShoulder { get; } = Braced with
    {
        Torso = (0, 8, 5),
        Head = (12, -8, 10),
        Squint = 0.3f,
        Right = new(98, 24),
        Left = new(85, -45, Reach: 0.12f),
    };

    public static Clip Rifle { get; } = Volley(1.15f, Shouldered, kick: 1, climb: 12, shots: [0.36f]);

    public static Clip Bursts { get; } = Volley(1.1f, Shouldered, kick: 0.5f, climb: 5, shots: [0.3f, 0.41f, 0.52f]);

    public static Clip Pistol { get; } = Volley(0.85f, Duelling, kick: 0.55f, climb: 34, shots: [0.4f]);

    public static Clip Heavy { get; } = Volley(
        1.3f, AtTheHip, kick: 0.6f, climb: 3, shots: [0.24f, 0.34f, 0.44f, 0.54f, 0.64f, 0.74f]);

    public static Clip Launcher { get; } = Volley(1.8f, OnTheShoulder, kick: 2.1f, climb: 12, shots: [0.3f]);

    /// <summary>Leans into the aim, is thrown back by each shot, and settles again.</summary>
    /// <param name="kick">How hard a shot throws the body back.</param>
    /// <param name="climb">How far it throws the muzzle up, in degrees.</param>
    private static Clip Volley(float seconds, Pose aim, float kick, float climb, float[] shots)
    {
        const float snapSeconds = 0.05f;
        var tensed = new Pose { Stretch = -0.02f * kick, Shift = (0, 0, 0.02f), Head = (2, 0, 0) };
        var thrown = new Pose
        {
            Shift = (0, 0.015f * kick, -0.09f * kick),
            Tilt = (-4 * kick, 0, 0),
            Stretch = 0.025f * kick,
            Torso = (-4 * kick, 0, 0),
            Head = (-3 * kick, 0, 0),
            Squint = 0.6f,
            Right = new(climb * 0.7f, Aim: climb, Reach: -0.05f),
            Left = new(climb * 0.8f),
            LeftLeg = new(8 * kick),
        };
        var recoil = shots.SelectMany(at => new PoseKey[] { (at, tensed), (at + snapSeconds / seconds, thrown, Ease.OutCubic) });
        var clip = Loop(seconds, [(0, Pose.Rest), .. recoil, (MathF.Min(shots[^1] + 0.5f, 0.98f), Pose.Rest)]).Through((0, aim));
        return shots.Aggregate(clip, (volley, at) => volley.Event(at, ShotEvent));
    }
}
