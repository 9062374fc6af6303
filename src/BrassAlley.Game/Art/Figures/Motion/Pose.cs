namespace BrassAlley.Game.Art;

/// <summary>An arm, in degrees.</summary>
/// <param name="Raise">0 hangs down, 90 is level, 180 is straight up; below 0 is behind the back.</param>
/// <param name="Swing">Where it is raised to: 0 is ahead, 90 out to its own side, below 0 across the chest.</param>
/// <param name="Aim">How far what it holds points upwards. At 0 that points ahead and is upright, wherever the arm is.</param>
/// <param name="Point">How far what it holds points to the arm's own side.</param>
/// <param name="Reach">How far the shoulder goes forward, in units.</param>
public readonly record struct Arm(float Raise, float Swing = 0, float Aim = 0, float Point = 0, float Reach = 0);

/// <summary>A leg: degrees forwards, degrees out to its own side, and units drawn up.</summary>
public readonly record struct Leg(float Kick, float Spread = 0, float Lift = 0);

/// <summary>A whole figure at one moment. Turns are Euler degrees: x bows, y turns to its right, z leans to its left.</summary>
public sealed record Pose
{
    public static readonly Pose Rest = new();

    /// <summary>Moves the figure off its spot.</summary>
    public Xyz Shift { get; init; }

    /// <summary>Turns the figure about its feet.</summary>
    public Xyz Tilt { get; init; }

    /// <summary>Above 0 taller and thinner, below 0 squashed.</summary>
    public float Stretch { get; init; }

    public Xyz Torso { get; init; }

    public Xyz Head { get; init; }

    /// <summary>1 shuts the eyes; below 0 widens them.</summary>
    public float Squint { get; init; }

    public Arm Left { get; init; }

    public Arm Right { get; init; }

    public Leg LeftLeg { get; init; }

    public Leg RightLeg { get; init; }

    /// <summary>The same pose with left and right exchanged.</summary>
    public Pose Mirrored() => this with
    {
        Shift = Shift with { X = -Shift.X },
        Tilt = Mirror(Tilt),
        Torso = Mirror(Torso),
        Head = Mirror(Head),
        Left = Right,
        Right = Left,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
    };

    private static Xyz Mirror(Xyz turn) => (turn.X, -turn.Y, -turn.Z);
}
