using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>Standing, and the ways of getting about.</summary>
public static class Gaits
{
    /// <summary>Two breaths, a glance aside and a blink.</summary>
    public static Clip Idle { get; } = Breathing(Pose.Rest).Through(
        (0.3f, Pose.Rest), (0.42f, new Pose { Head = (0, 12, -3) }), (0.66f, new Pose { Head = (0, 12, -3) }), (0.8f, Pose.Rest));

    public static Clip Walk { get; } = Steps(0.68f, stride: 38, bounce: 0.09f, lean: 3, pose => pose);

    public static Clip Run { get; } = Steps(0.44f, stride: 56, bounce: 0.13f, lean: 14, pose => pose);

    /// <summary>A run with both arms in the air.</summary>
    public static Clip Panic { get; } = Steps(0.42f, stride: 54, bounce: 0.13f, lean: 6, pose => pose with
    {
        Left = new(125 + pose.Left.Raise / 2, 65),
        Right = new(125 + pose.Right.Raise / 2, 65),
        Squint = -0.25f,
    });

    /// <summary>A swagger with a money gun held high in each hand.</summary>
    public static Clip Strut { get; } = Steps(0.76f, stride: 36, bounce: 0.09f, lean: -7, pose => pose with
    {
        Left = new(102 + pose.Left.Raise / 3, 42, Aim: 38 + pose.Left.Raise / 3, Point: 30),
        Right = new(102 + pose.Right.Raise / 3, 42, Aim: 38 + pose.Right.Raise / 3, Point: 30),
    });

    /// <summary>Holds a pose and keeps it alive.</summary>
    public static Clip Breathing(Pose pose)
    {
        var full = new Pose { Stretch = 0.03f, Head = (-2.5f, 0, 0), Left = new(5, 40), Right = new(5, 40) };
        return Loop(4.4f, (0, Pose.Rest), (0.25f, full), (0.5f, Pose.Rest), (0.75f, full))
            .Through((0.68f, pose), (0.7f, pose with { Squint = 1 }), (0.73f, pose));
    }

    /// <summary>Two steps, each landing with a squash and springing off again.</summary>
    /// <param name="style">Changes each key pose, such as to carry something.</param>
    public static Clip Steps(float seconds, float stride, float bounce, float lean, Func<Pose, Pose> style)
    {
        var landing = new Pose
        {
            Shift = (0, -stride / 900, 0),
            Stretch = -0.045f,
            Torso = (lean, 7, 0),
            Head = (2 - lean, -5, 0),
            Left = new(-stride, -15),
            Right = new(stride * 1.15f, 5),
            LeftLeg = new(stride),
            RightLeg = new(-stride),
        };
        var passing = new Pose
        {
            Shift = (0, bounce, 0),
            Tilt = (0, 0, 3),
            Stretch = 0.035f,
            Torso = (lean, 0, 0),
            Head = (-2 - lean, 0, -4),
            RightLeg = new(0, Lift: 0.08f),
        };
        return Stride(seconds, (0, style(landing), Ease.InQuad), (0.25f, style(passing), Ease.OutQuad));
    }
}
