using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>How a clerk trains at each of the dojo's places: picked by the integer "pos".</summary>
public static class Training
{
    public static Clip Punch()
    {
        var guard = new Pose { Torso = (6, -10, 0), Left = new(80, -30), Right = new(70, -20), LeftLeg = new(14), RightLeg = new(-10) };
        var jab = guard with { Torso = (8, 16, 0), Shift = (0, 0, 0.08f), Right = new(92, -4, Reach: 0.18f) };
        var cross = guard with { Torso = (8, -22, 0), Shift = (0, 0, 0.06f), Left = new(92, 0, Reach: 0.16f) };
        return Loop(0.9f, (0, guard), (0.2f, jab, Ease.OutQuad), (0.45f, guard), (0.7f, cross, Ease.OutQuad));
    }

    public static Clip Run() => Stride(
        0.55f,
        (0, new Pose { Shift = (0, 0.04f, 0), Torso = (10, 0, 0), Left = new(40, -10), Right = new(-35, 10), LeftLeg = new(-30), RightLeg = new(38, Lift: 0.1f) }),
        (0.25f, new Pose { Torso = (10, 0, 0), Left = new(5), Right = new(5), LeftLeg = new(5), RightLeg = new(5) }));

    public static Clip Lift()
    {
        var down = new Pose { Stretch = -0.06f, Left = new(150, 20), Right = new(150, 20), LeftLeg = new(20, 12), RightLeg = new(20, 12) };
        var up = new Pose { Stretch = 0.05f, Left = new(178, 10), Right = new(178, 10), LeftLeg = new(4, 12), RightLeg = new(4, 12) };
        return Loop(1.4f, (0, down), (0.45f, up, Ease.InOutQuad), (0.6f, up));
    }

    public static Clip Drill()
    {
        var low = new Pose { Torso = (10, 24, 0), Left = new(90, -40, Reach: 0.1f), Right = new(60, 30), LeftLeg = new(16, 6), RightLeg = new(-12, 6) };
        var high = low.Mirrored() with { Torso = (10, -24, 0) };
        return Loop(1.1f, (0, low), (0.5f, high, Ease.InOutQuad));
    }

    public static AnimatorGraph Graph { get; } = Build();

    private static AnimatorGraph Build()
    {
        Clip[] loops = [Punch(), Run(), Lift(), Drill()];
        var graph = new AnimatorGraph().State(FigureGraphs.Idle, Gaits.Idle);
        foreach (var (place, clip) in loops.Index())
        {
            var state = $"train{place}";
            graph.State(state, clip).Go(AnimatorGraph.Any, state, figure => figure.GetInt("pos") == place && figure.State != state, fade: 0.2f);
        }

        return graph;
    }
}
