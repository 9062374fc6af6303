/*
 * Builds the brawlers' animator graph, pairing state names with clips made from key poses. Many
 * poses are Guard with a few parts changed, and keys and cues sit at shares of a clip, 0 to 1, so
 * a new length in seconds moves the cues along with the motion. Blows, the flinch and the falls
 * start in Guard to join on to the idle, while the knockdown ends in OnBack, where getting up
 * begins. The blows and the knockdown carry cues through Cue; a fighter's timing therefore depends
 * on the shares chosen here.
 */
using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>
/// The brawlers' clips. Each blow winds up, snaps through and settles back; the cues that the fighters wait for ride on
/// the clips as events.
/// </summary>
public static class WarMotion
{
    /// <summary>The event that carries a fighter's cue to its actor.</summary>
    public const string CueEvent = "TriggerAnimationEvent";

    /// <summary>Bat raised over the right shoulder, left fist up, knees bent.</summary>
    public static readonly Pose Guard = new()
    {
        Shift = (0, -0.04f, 0),
        Stretch = -0.03f,
        Torso = (8, -8, 0),
        Head = (-4, 6, 0),
        Left = new(75, -28),
        Right = new(55, 12, Aim: 70),
        LeftLeg = new(16, 8),
        RightLeg = new(-12, 8),
    };

    /// <summary>
    /// The low point of the idle: the body sinks from -0.04 to -0.1 and the bat arm dips by 5,
    /// while the legs keep Guard's angles.
    /// </summary>
    private static readonly Pose Bounce = Guard with { Shift = (0, -0.1f, 0), Stretch = -0.07f, Right = new(50, 14, Aim: 64) };

    /// <summary>Flat on the back.</summary>
    private static readonly Pose OnBack = new()
    {
        Shift = (0, 0.16f, -0.75f),
        Tilt = (-88, 0, 0),
        Head = (-10, 0, 12),
        Squint = 1,
        Left = new(150, 60),
        Right = new(140, 70, Aim: 20),
        LeftLeg = new(30, 14),
        RightLeg = new(8, 20),
    };

    /// <summary>
    /// Must stay below Guard, Bounce and OnBack: static initialisers run in the order they are
    /// written, and this one reads all three while building the clips. In the run, the bat arm
    /// takes only a quarter of the gait's swing around 60, so a raise of 40 gives 70 and one of -40
    /// gives 50, which keeps the bat up. The three deaths share Falls and differ only in the pose
    /// they end in.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .State(AnimName.IDLE, Loop(0.9f, (0, Guard), (0.5f, Bounce)))
        .State(AnimName.RUN, Gaits.Steps(0.4f, stride: 58, bounce: 0.14f, lean: 16, pose => pose with
        {
            Right = new(60 + pose.Right.Raise / 4, 14, Aim: 72),
            Squint = -0.2f,
        }))
        .State(AnimName.SHOOT, Punch())
        .State(AnimName.ATTACK_01, Smash())
        .State(AnimName.ATTACK_02, Sweep())
        .State(AnimName.HURT, Flinch())
        .State(AnimName.HIT_FLY, Thrown())
        .State(AnimName.GET_UP, GetUp())
        .State(AnimName.DYING, Falls(OnBack))
        .State(AnimName.DYING_02, Falls(FaceDown()))
        .State(AnimName.DYING_03, Falls(Crumpled()))
        .State(AnimName.CHEER, Cheer());

    /// <summary>A cue for the fighter, at a share of the clip.</summary>
    private static Clip Cue(this Clip clip, float at, string cue) => clip.Event(at, CueEvent, cue);

    /// <summary>A jab: the fist goes back, snaps out with the weight behind it, and the cue lands on the snap.</summary>
    private static Clip Punch()
    {
        // The torso turns to 32 here and to -28 in the jab, so the blow gets its sweep from the
        // twist as well as from the arm; the head turns the other way to keep facing the opponent.
        var wound = Guard with
        {
            Stretch = -0.08f,
            Torso = (4, 32, 0),
            Head = (-6, -20, 0),
            Right = new(45, -10, Reach: -0.06f),
            Left = new(80, -40),
        };
        var jab = Guard with
        {
            Shift = (0, -0.02f, 0.16f),
            Stretch = 0.05f,
            Torso = (16, -28, 0),
            Head = (-8, 18, 0),
            Right = new(92, -8, Reach: 0.2f),
            Left = new(40, -10),
            LeftLeg = new(30, 8),
            RightLeg = new(-26, 8),
        };
        // The jab is keyed twice, at 0.46 and 0.62, to hold the fist out before it returns. The
        // cue shares the first of those keys, about 0.28 s into the clip, so move both together or
        // the blow will land off the snap.
        return new Clip(0.6f)
            .Through((0, Guard), (0.36f, wound, Ease.InOutQuad), (0.46f, jab, Ease.OutBack), (0.62f, jab), (1, Guard))
            .Cue(0.46f, AnimEvent.DOUBLE_ATTACK);
    }

    /// <summary>An overhead smash: up on the toes with the bat behind the head, then down hard.</summary>
    private static Clip Smash()
    {
        var raised = Guard with
        {
            Shift = (0, 0.06f, -0.08f),
            Stretch = 0.08f,
            Torso = (-14, 16, 0),
            Head = (-14, -8, 0),
            Right = new(172, 16, Aim: 160),
            Left = new(150, 20),
        };
        // Bat aim drops from 160 to -24 and the torso pitches from -14 to 34, while the body moves
        // forward from -0.08 to 0.2; that contrast with the raised pose carries the weight of the
        // smash.
        var struck = Guard with
        {
            Shift = (0, -0.1f, 0.2f),
            Stretch = -0.1f,
            Torso = (34, -10, 0),
            Head = (6, 6, 0),
            Right = new(84, -12, Aim: -24),
            Left = new(60, -30),
            LeftLeg = new(34, 10),
            RightLeg = new(-30, 10),
        };
        // The raised pose holds from 0.34 to 0.42, then the bat comes down by 0.5. The attack
        // opens at 0.44, just after the bat starts to fall, and closes at 0.66, when the struck
        // pose ends: roughly 0.35 s to 0.53 s. Keep the start cue before the end cue when
        // retiming.
        return new Clip(0.8f)
            .Through((0, Guard), (0.34f, raised, Ease.OutCubic), (0.42f, raised), (0.5f, struck, Ease.InCubic), (0.66f, struck),
                (1, Guard))
            .Cue(0.44f, AnimEvent.START_ATTACK).Cue(0.66f, AnimEvent.END_ATTACK);
    }

    /// <summary>A flat swing from the right across to the left, twisting from the hips.</summary>
    private static Clip Sweep()
    {
        var back = Guard with
        {
            Stretch = -0.06f,
            Torso = (6, 52, 0),
            Head = (-6, -30, 0),
            Right = new(96, 84, Aim: 12, Point: 70),
            Left = new(70, 30),
            LeftLeg = new(10, 14),
            RightLeg = new(-20, 14),
        };
        // Point swings from 70 to -80 and the torso from 52 to -56, which carries the bat across
        // the body; Aim stays low, 12 to 4, so the swing stays flat.
        var through = Guard with
        {
            Shift = (0, -0.04f, 0.12f),
            Stretch = 0.04f,
            Torso = (12, -56, 0),
            Head = (-8, 34, 0),
            Right = new(92, -64, Aim: 4, Point: -80),
            Left = new(40, -20),
            LeftLeg = new(28, 12),
            RightLeg = new(-22, 12),
        };
        // The attack opens at 0.42, as the bat leaves its held position at 0.4, and closes at 0.7
        // with the end of the follow-through. At 0.75 s that is a window of 0.21 s, a little
        // longer than the smash's 0.18 s.
        return new Clip(0.75f)
            .Through((0, Guard), (0.34f, back, Ease.OutQuad), (0.4f, back), (0.52f, through, Ease.OutCubic), (0.7f, through),
                (1, Guard))
            .Cue(0.42f, AnimEvent.START_ATTACK).Cue(0.7f, AnimEvent.END_ATTACK);
    }

    /// <summary>
    /// Carries no cue, so nothing in the clip tells the fighter that it is over. The blow throws
    /// the body back within 0.14 of the clip, under 0.08 s, and the slower fold into the winded
    /// pose is held until 0.72 before Guard returns.
    /// </summary>
    private static Clip Flinch()
    {
        var struck = new Pose
        {
            Shift = (0, 0.08f, -0.2f),
            Tilt = (-16, 0, 6),
            Stretch = 0.08f,
            Torso = (-10, 14, 0),
            Head = (-22, -10, 14),
            Squint = 1,
            Left = new(110, 60),
            Right = new(90, 40, Aim: 50),
            LeftLeg = new(20, 10),
        };
        var winded = Guard with { Shift = (0, -0.12f, -0.14f), Stretch = -0.12f, Torso = (24, 0, 0), Head = (10, 0, -8), Squint = 1 };
        return new Clip(0.55f).Through(
            (0, Guard), (0.14f, struck, Ease.OutCubic), (0.46f, winded, Ease.InOutQuad), (0.72f, winded), (1, Guard));
    }

    /// <summary>Knocked off the feet: up and back, a bounce on landing (the cue for dizziness), then lying still.</summary>
    private static Clip Thrown()
    {
        var launched = new Pose
        {
            Shift = (0, 0.6f, -0.25f),
            Tilt = (-42, 0, 8),
            Stretch = 0.1f,
            Head = (-26, 0, 10),
            Squint = -0.4f,
            Left = new(160, 70),
            Right = new(150, 60, Aim: 40),
            LeftLeg = new(40, 12),
            RightLeg = new(-10, 16),
        };
        // Carries on from the launch, higher and further back, with the legs trading places so
        // that they kick in the air.
        var flying = launched with { Shift = (0, 1.0f, -0.6f), Tilt = (-72, 0, -6), LeftLeg = new(10, 18), RightLeg = new(34, 12) };
        // Lifts the body 0.2 above OnBack and eases the tilt from -88 to -76, enough for a visible
        // bounce without standing the fighter up.
        var bounced = OnBack with { Shift = (0, 0.36f, -0.72f), Tilt = (-76, 0, 4), Squint = -0.3f };
        // OnBack comes three times: first landing at 0.42, second at 0.64, then the end, so the
        // body lies still for the last third. REBOUND must stay on the first landing, about 0.55 s
        // in, and STOP comes at 0.7, after the second. The final pose has to match the first key
        // of GetUp, or the fighter would jump between the clips.
        return new Clip(1.3f)
            .Through((0, Guard), (0.12f, launched, Ease.OutQuad), (0.3f, flying, Ease.OutQuad), (0.42f, OnBack, Ease.InQuad),
                (0.52f, bounced, Ease.OutQuad), (0.64f, OnBack, Ease.InQuad), (1, OnBack))
            .Cue(0.42f, AnimEvent.REBOUND).Cue(0.7f, AnimEvent.STOP);
    }

    /// <summary>Sits up, shakes the head, pushes up and wobbles back into guard.</summary>
    private static Clip GetUp()
    {
        var sitting = new Pose
        {
            Shift = (0, -0.3f, -0.55f),
            Tilt = (-24, 0, 0),
            Head = (6, 0, 16),
            Squint = 1,
            Left = new(30, 110),
            Right = new(30, 110, Aim: -40),
            LeftLeg = new(84, 22),
            RightLeg = new(84, 22),
        };
        var crouched = new Pose
        {
            Shift = (0, -0.22f, -0.3f),
            Stretch = -0.14f,
            Torso = (40, 0, 0),
            Head = (-24, 0, -14),
            Squint = 0.6f,
            Left = new(40, 30),
            Right = new(40, 30, Aim: 30),
            LeftLeg = new(70, 10),
            RightLeg = new(20, 10),
        };
        var wobbly = Guard with { Tilt = (0, 0, 10), Head = (-4, 10, 18), Squint = 0.5f };
        // Two keys differ from their neighbours in one part alone: the head rolls from 16 to -16
        // for the shake, and the tilt swings from 10 to -8 for the wobble. It starts exactly where
        // Thrown ends.
        return new Clip(1.1f).Through(
            (0, OnBack), (0.3f, sitting, Ease.OutQuad), (0.42f, sitting with { Head = (6, 0, -16) }),
            (0.62f, crouched, Ease.InOutQuad), (0.8f, wobbly, Ease.OutBack), (0.9f, wobbly with { Tilt = (0, 0, -8) }), (1, Guard));
    }

    /// <summary>
    /// Tilt and the forward shift change sign together against OnBack, so the body falls forward
    /// instead of backward. Only Squint is kept from OnBack, since the other parts it sets are
    /// replaced.
    /// </summary>
    private static Pose FaceDown() => OnBack with
    {
        Shift = (0, 0.16f, 0.7f),
        Tilt = (88, 0, 0),
        Head = (-30, 20, 0),
        Left = new(170, 40),
        Right = new(30, 80, Aim: -60),
        LeftLeg = new(-12, 12),
        RightLeg = new(-4, 18),
    };

    /// <summary>
    /// Falls sideways: the tilt is around the third axis, not the first as in the other two resting
    /// poses.
    /// </summary>
    private static Pose Crumpled() => new()
    {
        Shift = (-0.1f, 0.14f, 0),
        Tilt = (0, 0, -86),
        Head = (0, 0, -20),
        Squint = 1,
        Left = new(40, 60),
        Right = new(120, 20, Aim: 60),
        LeftLeg = new(60, 10),
        RightLeg = new(40, 20),
    };

    /// <summary>A stagger, a last gasp and a fall that stays down.</summary>
    private static Clip Falls(Pose down)
    {
        var stagger = new Pose
        {
            Shift = (0, 0.1f, -0.1f),
            Tilt = (-10, 0, 10),
            Stretch = 0.12f,
            Head = (-30, 0, 18),
            Squint = -0.5f,
            Left = new(150, 80),
            Right = new(130, 70, Aim: 60),
            LeftLeg = new(26, 12),
        };
        var landed = down with { Squint = 1 };
        // Raises only the height, relative to the pose passed in, so any resting pose gets its own
        // bounce: OnBack goes from 0.16 to 0.3, Crumpled from 0.14 to 0.28.
        var bounced = landed with { Shift = down.Shift with { Y = down.Shift.Y + 0.14f } };
        // Ends on the landed pose, not on Guard, so the fighter stays down. The body hits the
        // ground at 0.56, about 0.78 s in, bounces once and has settled by 0.76.
        return new Clip(1.4f).Through(
            (0, Guard), (0.22f, stagger, Ease.OutQuad), (0.34f, stagger with { Head = (-20, 0, -18) }),
            (0.56f, landed, Ease.InQuad), (0.66f, bounced, Ease.OutQuad), (0.76f, landed, Ease.InQuad), (1, landed));
    }

    /// <summary>Hops with the bat held high.</summary>
    private static Clip Cheer()
    {
        var crouch = Guard with { Shift = (0, -0.12f, 0), Stretch = -0.12f, Right = new(120, 30, Aim: 120), Left = new(110, 40) };
        var up = new Pose
        {
            Shift = (0, 0.32f, 0),
            Stretch = 0.12f,
            Head = (-16, 0, 0),
            Squint = 0.9f,
            Right = new(172, 22, Aim: 165),
            Left = new(160, 50),
            LeftLeg = new(10, 10, Lift: 0.06f),
            RightLeg = new(-8, 10),
        };
        // Has no key at 1, because the loop leads from the last key back to the crouch at 0. The
        // second airborne key changes only the head, which tips by 10 while the body hangs between
        // 0.4 and 0.6.
        return Loop(0.7f, (0, crouch, Ease.InQuad), (0.4f, up, Ease.OutQuad), (0.6f, up with { Head = (-16, 0, 10) }));
    }
}
