/*
 * Builds the clips for the staff's tasks and for a winner's jump, as key poses placed at shares of
 * a clip's length. FigureGraphs plays the tasks as one-shots that return to Idle at their end, so
 * each closes on Pose.Rest. Cheer loops instead, and takes its length and height as arguments.
 */
using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>What the staff do, and how a winner celebrates.</summary>
public static class Chores
{
    /// <summary>Three strokes. The action comes after the last, because it puts the broom away.</summary>
    public static Clip Sweep()
    {
        var back = new Pose
        {
            Torso = (10, 26, -4),
            Head = (0, -12, 0),
            Right = new(58, -30, Aim: -30, Point: 42),
            Left = new(66, -52, Reach: 0.08f),
            LeftLeg = new(10, 8),
            RightLeg = new(-10, 8),
        };
        // The stroke comes from the torso turning from 26 to -16 and Point swinging from 42 to
        // -36. The left arm and the legs carry over from back.
        var through = back with
        {
            Stretch = -0.05f,
            Torso = (14, -16, 5),
            Head = (-4, 4, 0),
            Right = new(62, -42, Aim: -26, Point: -36),
        };
        // A stroke takes 0.12 of the clip, or 0.18 seconds, and drawing back 0.24 seconds. The
        // action ends the hold of the last stroke, 1.32 seconds in.
        return Once(
            1.5f, actionAt: 0.88f,
            (0, back), (0.12f, back), (0.24f, through, Ease.InOutQuad), (0.4f, back), (0.52f, through, Ease.InOutQuad),
            (0.68f, back), (0.8f, through, Ease.InOutQuad), (0.88f, through), (1, Pose.Rest));
    }

    public static Clip Kick()
    {
        var wound = new Pose
        {
            Stretch = -0.09f,
            Torso = (16, 18, 0),
            Head = (-8, -14, 0),
            Left = new(55, 10),
            Right = new(-45, -30),
            RightLeg = new(-62),
        };
        var struck = new Pose
        {
            Shift = (0, 0.16f, 0.34f),
            Tilt = (-20, 0, 0),
            Stretch = 0.07f,
            Torso = (-6, -20, 0),
            Head = (18, 16, 0),
            Left = new(-55, -50),
            Right = new(70, 85),
            LeftLeg = new(-22),
            RightLeg = new(82),
        };
        var landed = new Pose { Shift = (0, 0, 0.14f), Stretch = -0.1f, Left = new(25, 80), Right = new(25, 80) };
        // The action shares its time, 0.44, with the struck key, so move both together.
        return Once(
            0.85f, actionAt: 0.44f,
            (0, Pose.Rest), (0.32f, wound), (0.44f, struck, Ease.OutCubic), (0.56f, struck), (0.76f, landed, Ease.InQuad),
            (1, Pose.Rest));
    }

    /// <summary>Polishes the counter.</summary>
    public static Clip Work()
    {
        var near = new Pose { Torso = (10, -10, 0), Head = (-4, 0, 4), Left = new(72, -5), Right = new(82, -38, Reach: 0.06f) };
        // The left arm carries over from near, so it stays put while the right wipes from -38 to
        // 18.
        var far = near with { Torso = (12, 10, -3), Head = (-5, 6, -4), Right = new(86, 18, Reach: 0.1f), Stretch = -0.025f };
        return Once(
            2.2f, actionAt: 0.5f,
            (0, Pose.Rest), (0.14f, near), (0.26f, far), (0.38f, near), (0.5f, far), (0.62f, near), (0.74f, far), (0.84f, near),
            (1, Pose.Rest));
    }

    public static Clip Hello()
    {
        var high = new Pose { Stretch = 0.05f, Torso = (0, 0, 8), Head = (-4, 0, 8), Right = new(138, 78), Left = new(12, 80) };
        var low = high with { Stretch = 0.01f, Torso = (0, 0, 4), Right = new(100, 80) };
        // The action falls on the first high, 0.425 seconds in. Two dips to low, with the arm
        // going from 138 to 100, make the wave.
        return Once(
            1.7f, actionAt: 0.25f,
            (0, Pose.Rest), (0.1f, new Pose { Stretch = -0.07f }), (0.25f, high, Ease.OutBack), (0.37f, low), (0.49f, high),
            (0.61f, low), (0.73f, high), (1, Pose.Rest));
    }

    /// <summary>Jumps for joy, keeping upright whatever the right hand holds.</summary>
    public static Clip Cheer(float seconds = 0.8f, float height = 0.3f)
    {
        var crouch = new Pose { Stretch = -0.13f, Torso = (6, 0, 0), Left = new(60, 55), Right = new(80, 50) };
        var leap = new Pose
        {
            Shift = (0, height, 0),
            Stretch = 0.08f,
            Head = (-8, 0, 6),
            Left = new(135, 78),
            Right = new(130, 78),
            LeftLeg = new(-18, 14),
            RightLeg = new(10, 14),
        };
        var landing = crouch with { Stretch = 0.02f, Left = new(110, 60), Right = new(112, 58) };
        // Times are shares, so more seconds slow the whole jump: the top comes after 0.36 seconds
        // by default, and after 0.495 when the clip lasts 1.1.
        return Loop(seconds, (0, crouch, Ease.OutQuad), (0.45f, leap, Ease.OutCubic), (0.8f, landing, Ease.InQuad));
    }
}
