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

    /// <summary>The arm of the lift at the bottom and at the top, and when it is at the top.</summary>
    private const float LiftLow = 15, LiftHigh = 95, LiftTop = 0.45f, LiftHold = 0.6f;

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

    /// <summary>A front raise with a bar: straight arms from the thighs up to the shoulders, a breath at the top.</summary>
    public static Clip Lift()
    {
        var down = new Pose { Torso = (4, 0, 0), Left = new(LiftLow, -8), Right = new(LiftLow, -8), LeftLeg = new(4, 10), RightLeg = new(4, 10) };
        var up = new Pose { Torso = (-6, 0, 0), Head = (-8, 0, 0), Left = new(LiftHigh, -8), Right = new(LiftHigh, -8), LeftLeg = new(0, 10), RightLeg = new(0, 10) };
        return Loop(LiftSeconds, (0, down), (LiftTop, up, Ease.InOutQuad), (LiftHold, up));
    }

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

    /// <summary>The bar rides in the lifter's hands along the arc of the arms.</summary>
    public static Clip BarRise()
    {
        var keys = new List<Keyframe>();
        for (var step = 0; step <= 8; step++)
        {
            var at = LiftTop * step / 8;
            keys.Add(new(at, BarAt(float.Lerp(LiftLow, LiftHigh, Ease.InOutQuad.At(step / 8f))), Ease.Linear));
        }

        keys.Add(new(LiftHold, BarAt(LiftHigh), Ease.Linear));
        for (var step = 1; step <= 8; step++)
        {
            var at = LiftHold + (1 - LiftHold) * step / 8;
            keys.Add(new(at, BarAt(float.Lerp(LiftHigh, LiftLow, Ease.InOutSine.At(step / 8f))), Ease.Linear));
        }

        return new Clip(LiftSeconds, loops: true).Move(DojoRoom.SwingingPart, [.. keys]);
    }

    /// <summary>Where the bar is, from its place at rest, when the straight arms are raised so far: the lifter faces -z.</summary>
    private static Vector3 BarAt(float raise)
    {
        var (sin, cos) = MathF.SinCos(raise * MathF.PI / 180);
        var hands = new Vector3(0, -ArmLength * cos, -ArmLength * sin);
        var rest = new Vector3(0, -ArmLength * MathF.Cos(LiftLow * MathF.PI / 180), -ArmLength * MathF.Sin(LiftLow * MathF.PI / 180));
        return hands - rest;
    }

    private const float ArmLength = 0.4f;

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
        2 => Equipment(BarRise(), BarOnTheRack()),
        _ => Equipment(BagRattle()),
    };

    /// <summary>With nobody to lift it, the bar waits on the rack.</summary>
    private static Clip BarOnTheRack() => new Clip(1, loops: true).Move(DojoRoom.SwingingPart, new Keyframe(0, DojoRoom.BarToRack));

    private static AnimatorGraph Equipment(Clip busy, Clip? still = null) => new AnimatorGraph()
        .State("still", still ?? new Clip(1, loops: true))
        .State("busy", busy)
        .Go(AnimatorGraph.Any, "busy", figure => figure.GetBool("isOwn") && figure.State != "busy")
        .Go(AnimatorGraph.Any, "still", figure => !figure.GetBool("isOwn") && figure.State != "still");
}
