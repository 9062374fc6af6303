using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>
/// How the street's gunmen move: aiming, crouching behind cover, leaning out from a corner, firing from the helicopter,
/// flinching and falling. Each shot tenses before it and is thrown back by its recoil.
/// </summary>
public static class GunmanClips
{
    /// <summary>Seconds of the plain attacks, whose hit lands inside them.</summary>
    public const float AttackSeconds = 0.8f;
    public const float PlaneAttackSeconds = 0.9f;
    public const float DyingSeconds = 1.2f;

    /// <summary>Legs planted, both hands on the revolver, sighting down the barrel.</summary>
    public static readonly Pose Aiming = new()
    {
        Torso = (2, -8, 0),
        Head = (6, 6, -3),
        Squint = 0.3f,
        Right = new(86, -8, Aim: 2, Reach: 0.06f),
        Left = new(80, -38, Reach: 0.14f),
        LeftLeg = new(14, 8),
        RightLeg = new(-12, 10),
    };

    /// <summary>Low behind cover, the gun held up by the face.</summary>
    public static readonly Pose Crouched = new()
    {
        Shift = (0, -0.34f, -0.05f),
        Torso = (18, 0, 0),
        Head = (-10, 0, 0),
        Squint = 0.1f,
        Right = new(40, -30, Aim: 60),
        Left = new(30, -40),
        LeftLeg = new(80, 10, Lift: 0.12f),
        RightLeg = new(40, 12, Lift: 0.04f),
    };

    /// <summary>Crouched at the helicopter's door, aiming down.</summary>
    public static readonly Pose DoorAim = Crouched with
    {
        Torso = (10, -6, 0),
        Head = (4, 6, 0),
        Squint = 0.3f,
        Right = new(80, -8, Aim: -8, Reach: 0.06f),
        Left = new(72, -36, Reach: 0.12f),
    };

    /// <summary>Flat against a wall to the right of the corner, which is on his left.</summary>
    private static readonly Pose Hiding = new()
    {
        Tilt = (0, 0, 4),
        Torso = (-4, 0, -6),
        Head = (0, -30, -4),
        Right = new(30, 10, Aim: 70),
        Left = new(10, 20),
    };

    /// <summary>Leaning out past the corner on his left to aim.</summary>
    private static readonly Pose LeaningOut = Aiming with { Tilt = (0, 0, 10), Torso = (2, -8, 8), Head = (6, 6, 6) };

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State(Enemy.IDLE, Hold(Aiming, 1.6f))
        .State(Enemy.WALK, Gaits.Steps(0.46f, stride: 52, bounce: 0.12f, lean: 12, pose => pose with
        {
            Right = new(55 + pose.Right.Raise / 4, -20, Aim: 40),
        }))
        .State(Enemy.ATTACK, Fire(AttackSeconds, Aiming))
        .State(Enemy.ATTACK_ON_PLANE, Fire(PlaneAttackSeconds, DoorAim, shotAt: 0.17f))
        .State(Enemy.VyrUAT_DOWN, Once(0.35f, 1, (0, Aiming), (0.4f, Aiming with { Shift = (0, 0.03f, 0) }), (1, Crouched, Ease.OutBack)))
        .State(Enemy.VyrUAT_DOWN_WAIT, Hold(Crouched, 1.4f))
        .State(Enemy.STAND_UP, Once(0.35f, 1, (0, Crouched), (0.3f, Crouched with { Shift = (0, -0.38f, -0.05f) }), (1, Aiming, Ease.OutBack)))
        .State(Enemy.STAND_ATTACK, Fire(AttackSeconds, Aiming))
        .State(Enemy.TURN_WAIT_L, Hold(Hiding, 1.8f))
        .State(Enemy.TURN_WAIT_R, Hold(Hiding.Mirrored(), 1.8f))
        .State(Enemy.TURN_OUT_L, Step(Hiding, LeaningOut))
        .State(Enemy.TURN_OUT_R, Step(Hiding.Mirrored(), LeaningOut.Mirrored()))
        .State(Enemy.TURN_OUT_WAIT, Hold(Aiming, 1.6f))
        .State(Enemy.TURN_BACK_L, Step(Aiming, Hiding.Mirrored()))
        .State(Enemy.TURN_BACK_R, Step(Aiming, Hiding))
        .State(Enemy.TURN_ATTACK, Fire(AttackSeconds, Aiming))
        .State(Enemy.DAMAGE, Flinch(Aiming))
        .State(Enemy.DAMAGE_ON_PLANE, Flinch(DoorAim))
        .State(Enemy.DYING, Dying());

    /// <summary>Keeps a pose alive: a breath, a shift of the weight and a blink.</summary>
    private static Clip Hold(Pose pose, float seconds) => Loop(seconds,
        (0, pose),
        (0.45f, pose with { Stretch = pose.Stretch + 0.02f, Shift = Plus(pose.Shift, 0, 0.01f, 0) }),
        (0.8f, pose with { Squint = 1 }),
        (0.85f, pose));

    /// <summary>Tenses, fires with a kick that throws the muzzle up, and settles back on aim.</summary>
    private static Clip Fire(float seconds, Pose aim, float shotAt = 0.12f)
    {
        var tensed = aim with { Stretch = -0.03f, Torso = Plus(aim.Torso, 4, 0, 0), Squint = 0.6f };
        var kicked = aim with
        {
            Shift = Plus(aim.Shift, 0, 0.02f, -0.1f),
            Tilt = (-6, 0, 0),
            Torso = Plus(aim.Torso, -8, 0, 0),
            Head = Plus(aim.Head, -6, 0, 0),
            Squint = 0.8f,
            Right = aim.Right with { Raise = aim.Right.Raise + 14, Aim = aim.Right.Aim + 30, Reach = -0.04f },
            Left = aim.Left with { Raise = aim.Left.Raise + 10 },
        };
        return Once(seconds, shotAt,
            (0, aim), (shotAt * 0.7f, tensed, Ease.InQuad), (shotAt, kicked, Ease.OutCubic), (0.55f, aim, Ease.InOutSine), (1, aim))
            .Event(shotAt, ShotEvent);
    }

    /// <summary>A step past a corner, or back behind it.</summary>
    private static Clip Step(Pose start, Pose end) => Once(0.45f, 1,
        (0, start), (0.35f, start with { Shift = Plus(start.Shift, 0, 0.04f, 0), Stretch = 0.03f }), (1, end, Ease.OutBack));

    private static Clip Flinch(Pose pose) => Once(0.45f, 0.1f,
        (0, pose),
        (0.12f, pose with { Tilt = (-14, 0, 6), Torso = Plus(pose.Torso, -16, 12, 0), Head = (-18, -10, 8), Squint = 1 }, Ease.OutCubic),
        (0.6f, pose with { Torso = Plus(pose.Torso, 6, 0, 0) }),
        (1, pose));

    /// <summary>Thrown back, a stagger, and down flat.</summary>
    private static Clip Dying() => Once(DyingSeconds, 0.15f,
        (0, Aiming),
        (0.12f, Aiming with { Tilt = (-18, 0, 0), Head = (-30, 0, 0), Squint = 1, Right = new(150, 20, Aim: 60) }, Ease.OutCubic),
        (0.35f, new Pose { Shift = (0, -0.05f, -0.2f), Tilt = (-30, 10, 8), Squint = 1, Right = new(120, 60), Left = new(100, 60) }),
        (0.75f, new Pose { Shift = (0, 0.05f, -0.6f), Tilt = (-88, 10, 0), Squint = 1, Right = new(150, 80), Left = new(150, 80) },
            Ease.InQuad),
        (0.85f, new Pose { Shift = (0, 0.12f, -0.65f), Tilt = (-84, 10, 0), Squint = 1, Right = new(160, 80), Left = new(140, 80) }),
        (1, new Pose { Shift = (0, 0.05f, -0.66f), Tilt = (-88, 10, 0), Squint = 1, Right = new(160, 80), Left = new(150, 80) }));

    private static Xyz Plus(Xyz turn, float x, float y, float z) => (turn.X + x, turn.Y + y, turn.Z + z);
}
