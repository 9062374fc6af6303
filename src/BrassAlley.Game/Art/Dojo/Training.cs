using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>
/// How a clerk trains at each of the dojo's places, picked by the integer "pos", and how the place's equipment answers:
/// each place's loop and its equipment's loop share a length, so the bag swings when the glove lands.
/// </summary>
public static class Training
{
    public const float PunchSeconds = 0.9f, RunSeconds = 0.55f, LiftSeconds = 1.4f, SpeedBagSeconds = 0.6f;

    /// <summary>The moments of a punch's loop at which a fist meets the bag.</summary>
    private const float JabLands = 0.2f, CrossLands = 0.7f;

    /// <summary>The arms of the lift at the bottom and at the top, out to the sides, and when they are at the top.</summary>
    private const float LiftLow = 12, LiftHigh = 85, LiftSwing = 90, LiftTop = 0.45f, LiftHold = 0.6f;

    /// <summary>How far the belt's stripes stand apart; it slides by one in every stride.</summary>
    public const float BeltStripe = 0.3f;

    public static Clip Punch()
    {
        var guard = new Pose { Torso = (6, -10, 0), Left = new(80, -30), Right = new(70, -20), LeftLeg = new(14), RightLeg = new(-10) };
        var jab = guard with { Torso = (8, 16, 0), Shift = (0, 0, 0.08f), Right = new(92, -4, Reach: 0.18f) };
        var cross = guard with { Torso = (8, -22, 0), Shift = (0, 0, 0.06f), Left = new(92, 0, Reach: 0.16f) };
        return Loop(PunchSeconds, (0, guard), (JabLands, jab, Ease.OutQuad), (0.45f, guard), (CrossLands, cross, Ease.OutQuad));
    }

    public static Clip Run() => Stride(
        RunSeconds,
        (0, new Pose { Shift = (0, 0.04f, 0), Torso = (10, 0, 0), Left = new(40, -10), Right = new(-35, 10), LeftLeg = new(-30), RightLeg = new(38, Lift: 0.1f) }),
        (0.25f, new Pose { Torso = (10, 0, 0), Left = new(5), Right = new(5), LeftLeg = new(5), RightLeg = new(5) }));

    /// <summary>A lateral raise: straight arms lift the dumbbells out to the sides, hold them level for a breath, and lower them.</summary>
    public static Clip Lift() => Loop(LiftSeconds, (0, Lifting(LiftLow)), (LiftTop, Lifting(LiftHigh) with { Head = (-8, 0, 0) }, Ease.InOutQuad), (LiftHold, Lifting(LiftHigh)));

    /// <summary>The whole figure at one height of the lift. The torso keeps still, so that the hands are where <see cref="Rig.HandAt"/> says.</summary>
    private static Pose Lifting(float raise) => new()
    {
        Left = new(raise, LiftSwing),
        Right = new(raise, LiftSwing),
        LeftLeg = new(0, 8),
        RightLeg = new(0, 8),
    };

    /// <summary>Quick fists, turn about, up at the little bag.</summary>
    public static Clip SpeedBag()
    {
        var left = new Pose { Torso = (4, 12, 0), Left = new(140, -18, Reach: 0.12f), Right = new(96, -30), LeftLeg = new(8), RightLeg = new(-6) };
        var right = new Pose { Torso = (4, -12, 0), Left = new(96, -30), Right = new(140, -18, Reach: 0.12f), LeftLeg = new(8), RightLeg = new(-6) };
        return Loop(SpeedBagSeconds, (0, left), (0.5f, right, Ease.OutQuad));
    }

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        Clip[] loops = [Punch(), Run(), Lift(), SpeedBag()];
        var graph = new AnimatorGraph().State(FigureGraphs.Idle, Gaits.Idle);
        foreach (var (place, clip) in loops.Index())
        {
            var state = $"train{place}";
            graph.State(state, clip).Go(AnimatorGraph.Any, state, figure => figure.GetInt("pos") == place && figure.State != state, fade: 0.2f);
        }

        return graph;
    }

    /// <summary>The heavy bag is knocked back by the jab and again by the cross, and sways home between.</summary>
    public static Clip BagSwing() => new Clip(PunchSeconds, loops: true).Turn(
        DojoRoom.SwingingPart,
        (0, 3, 0, 0), (JabLands, 0, 0, 0), (JabLands + 0.12f, -16, 0, 0, Ease.OutQuad), (0.45f, 4, 0, 0),
        (CrossLands, 0, 0, 0), (CrossLands + 0.12f, -14, 0, 0, Ease.OutQuad), (1, 3, 0, 0));

    /// <summary>The belt runs back under the runner.</summary>
    public static Clip BeltRun() =>
        new Clip(RunSeconds, loops: true).Move(DojoRoom.SwingingPart, (0, 0, 0, 0), (1, 0, 0, -BeltStripe, Ease.Linear));

    /// <summary>The dumbbells leave their stand for the lifter's hands and ride along the arc of the arms.</summary>
    public static Clip DumbbellsRise() => new Clip(LiftSeconds, loops: true)
        .Move(DojoRoom.LeftWeight, [.. WeightKeys(Side.Left.Sign)])
        .Move(DojoRoom.RightWeight, [.. WeightKeys(Side.Right.Sign)]);

    private static IEnumerable<Keyframe> WeightKeys(int sign)
    {
        const int steps = 8;
        for (var step = 0; step <= steps; step++)
        {
            yield return new(LiftTop * step / steps, WeightAt(sign, float.Lerp(LiftLow, LiftHigh, Ease.InOutQuad.At((float)step / steps))), Ease.Linear);
        }

        for (var step = 0; step <= steps; step++)
        {
            var at = LiftHold + (1 - LiftHold) * step / steps;
            yield return new(at, WeightAt(sign, float.Lerp(LiftHigh, LiftLow, Ease.InOutSine.At((float)step / steps))), Ease.Linear);
        }
    }

    /// <summary>How far a dumbbell is from its stand while in the hand of the given side: the lifter stands turned to the room.</summary>
    private static Vector3 WeightAt(int sign, float raise)
    {
        var (spot, turn) = DojoRoom.ClerkSpot(2);
        var hand = spot + Vector3.Transform(Rig.HandAt(sign, raise, LiftSwing), Quaternion.Euler(0, turn, 0));
        return hand - DojoRoom.DumbbellRest(-sign);
    }

    /// <summary>The little bag rattles back and forth against its board at every fist.</summary>
    public static Clip BagRattle() => new Clip(SpeedBagSeconds, loops: true).Turn(
        DojoRoom.SwingingPart,
        (0, 0, 0, 0), (0.12f, -34, 0, 0, Ease.OutQuad), (0.3f, 22, 0, 0), (0.5f, 0, 0, 0), (0.62f, -34, 0, 0, Ease.OutQuad), (0.8f, 22, 0, 0),
        (1, 0, 0, 0));

    /// <summary>The graph of a place's equipment: still while the place is free, its loop while "isOwn" is set.</summary>
    public static AnimatorGraph EquipmentGraph(int place) => place switch
    {
        0 => Equipment(BagSwing()),
        1 => Equipment(BeltRun()),
        2 => Equipment(DumbbellsRise()),
        _ => Equipment(BagRattle()),
    };

    private static AnimatorGraph Equipment(Clip busy) => new AnimatorGraph()
        .State("still", new Clip(1, loops: true))
        .State("busy", busy)
        .Go(AnimatorGraph.Any, "busy", figure => figure.GetBool("isOwn") && figure.State != "busy")
        .Go(AnimatorGraph.Any, "still", figure => !figure.GetBool("isOwn") && figure.State != "still");
}
