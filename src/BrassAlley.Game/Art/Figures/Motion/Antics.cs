/*
 * Builds the clips for the visitors' turns, from dancing to falling over. Each method sets up a
 * few key poses, often deriving one from another, and hands them to Posing with times that are
 * shares of the clip, so 0.5 in a clip of 2 seconds falls at 1 second. Frighten, Grab and Damage
 * start and end at Pose.Rest, which suits their return to Idle in FigureGraphs. Fall ends on the
 * floor, where Complain takes over.
 */
using static BrassAlley.Game.Art.Posing;

namespace BrassAlley.Game.Art;

/// <summary>What the special visitors get up to.</summary>
public static class Antics
{
    /// <summary>
    /// The base of the poses in Complain. They leave Shift alone, so the figure stays down at -0.35
    /// throughout.
    /// </summary>
    private static readonly Pose Seated = new()
    {
        Shift = (0, -0.35f, 0.1f),
        Torso = (-6, 0, 0),
        Left = new(35, 110),
        Right = new(35, 110),
        LeftLeg = new(86, 22),
        RightLeg = new(86, 22),
    };

    /// <summary>Disco: a dip, then a finger to the sky, side after side.</summary>
    public static Clip Dance()
    {
        var dip = new Pose
        {
            Stretch = -0.12f,
            Torso = (10, -20, 0),
            Head = (6, 0, 0),
            Right = new(45, -55),
            Left = new(30, 100),
            LeftLeg = new(0, 14),
            RightLeg = new(0, 14),
        };
        var point = new Pose
        {
            Shift = (0.12f, 0.1f, 0),
            Tilt = (0, 18, 4),
            Stretch = 0.07f,
            Torso = (-5, 0, 10),
            Head = (-8, 18, 6),
            Squint = 0.7f,
            Right = new(138, 76),
            Left = new(35, 120),
            LeftLeg = new(12, 26),
        };
        // Keeps the tilt, head and left arm of point, so the body bobs while the right arm drops
        // from 138 to 95 and goes up again at the next key.
        var beat = point with
        {
            Shift = (0.12f, 0, 0),
            Stretch = -0.07f,
            Torso = (0, 0, -4),
            Right = new(95, 50),
            LeftLeg = new(0, 10),
        };
        // The keys stop at 0.375 because Stride fills the second half with the other side, as it
        // does for the two steps of Gaits.Steps.
        return Stride(2, (0, dip), (0.125f, point, Ease.OutCubic), (0.25f, beat, Ease.InQuad), (0.375f, point, Ease.OutCubic));
    }

    /// <summary>Shrinks, then looms with a roar.</summary>
    public static Clip Frighten()
    {
        var coiled = new Pose
        {
            Stretch = -0.16f,
            Torso = (20, 0, 0),
            Head = (12, 0, 0),
            Left = new(50, -40),
            Right = new(50, -40),
            Squint = 0.7f,
        };
        var looming = new Pose
        {
            Shift = (0, 0.04f, 0.18f),
            Stretch = 0.16f,
            Torso = (14, 0, 0),
            Head = (-20, 0, 9),
            Squint = -0.35f,
            Left = new(132, 64),
            Right = new(132, 64),
            LeftLeg = new(18, 14),
            RightLeg = new(-16, 14),
        };
        // Only the head's third angle, 9 to -9, and the stretch differ from looming, so swapping
        // between the two makes the figure shake.
        var shaking = looming with { Head = (-20, 0, -9), Stretch = 0.1f };
        // The action falls about 0.5 seconds in, just after looming is reached at 0.38.
        return Once(
            1.2f, actionAt: 0.42f,
            (0, Pose.Rest), (0.26f, coiled), (0.38f, looming, Ease.OutBack), (0.48f, shaking), (0.58f, looming), (0.7f, shaking),
            (1, Pose.Rest));
    }

    /// <summary>Looks both ways, snatches from the floor and holds up the prize.</summary>
    public static Clip Grab()
    {
        var furtive = new Pose
        {
            Stretch = -0.06f,
            Torso = (8, 0, 0),
            Head = (0, 42, 0),
            Left = new(45, -20),
            Right = new(45, -20),
        };
        var snatch = new Pose
        {
            Tilt = (16, 0, 0),
            Stretch = -0.1f,
            Torso = (42, -20, 0),
            Head = (-28, 0, 0),
            Right = new(75, 5, Reach: 0.1f),
            Left = new(-50, -30),
            LeftLeg = new(16),
            RightLeg = new(-35),
        };
        var gloat = new Pose { Shift = (0, 0.14f, 0), Stretch = 0.08f, Head = (-8, 20, 8), Right = new(140, 55), Squint = 0.8f };
        // The action comes at 0.56, or 0.73 seconds, inside the hold of snatch from 0.5 to 0.58,
        // so the hand is down when it happens.
        return Once(
            1.3f, actionAt: 0.56f,
            (0, Pose.Rest), (0.14f, furtive), (0.34f, furtive.Mirrored()), (0.5f, snatch, Ease.InCubic), (0.58f, snatch),
            (0.76f, gloat, Ease.OutBack), (1, Pose.Rest));
    }

    public static Clip Damage()
    {
        var struck = new Pose
        {
            Shift = (0, 0.2f, -0.22f),
            Tilt = (-20, 0, 0),
            Stretch = 0.1f,
            Torso = (14, 0, 0),
            Head = (-16, 0, 8),
            Squint = 1,
            Left = new(100, 50),
            Right = new(115, 45),
            LeftLeg = new(42, 10),
            RightLeg = new(20, 10),
        };
        // Starts from a new pose, not from struck, so the tilt and the raised legs go while Shift
        // keeps the figure back at -0.26. The last key brings it home.
        var winded = new Pose
        {
            Shift = (0, 0, -0.26f),
            Stretch = -0.17f,
            Torso = (16, 0, 0),
            Head = (8, 0, -10),
            Squint = 1,
            Left = new(40, 70),
            Right = new(40, 70),
        };
        // The action, at 0.105 seconds, comes before struck is reached at 0.14, while the body is
        // still being thrown back.
        return Once(
            0.7f, actionAt: 0.15f, (0, Pose.Rest), (0.2f, struck, Ease.OutCubic), (0.48f, winded, Ease.InQuad), (1, Pose.Rest));
    }

    /// <summary>Trips, flies and lands on his face.</summary>
    public static Clip Fall()
    {
        var flying = new Pose
        {
            Shift = (0, 0.42f, -0.4f),
            Tilt = (48, 0, 0),
            Stretch = 0.1f,
            Head = (-30, 0, 0),
            Squint = -0.4f,
            Left = new(140, 50),
            Right = new(120, 60),
            LeftLeg = new(-40, 10),
            RightLeg = new(10, 10),
        };
        // Bounced takes its head, arms and squint from here, so an edit to this pose shows in the
        // bounce too.
        var flat = flying with
        {
            Shift = (0, 0.22f, -0.6f),
            Tilt = (84, 0, 0),
            Stretch = -0.06f,
            Squint = 1,
            Left = new(125, 85),
            Right = new(125, 85),
            LeftLeg = new(-8, 16),
            RightLeg = new(-8, 16),
        };
        var bounced = flat with
        {
            Shift = (0, 0.36f, -0.55f),
            Tilt = (90, 0, 0),
            LeftLeg = new(-50, 12),
            RightLeg = new(-35, 12),
        };
        // The action marks the first landing, 0.325 seconds in. The last key is flat and not
        // Pose.Rest, because the henchman's graph keeps him in this state until another flag moves
        // him on.
        return Once(
            0.65f, actionAt: 0.5f,
            (0, Pose.Rest), (0.28f, flying, Ease.OutQuad), (0.5f, flat, Ease.InQuad), (0.68f, bounced, Ease.OutQuad),
            (0.9f, flat, Ease.InQuad));
    }

    /// <summary>Sits where he fell, pointing and protesting.</summary>
    public static Clip Complain()
    {
        var pointing = Seated with { Torso = (-4, 14, 0), Head = (-6, 22, 6), Right = new(112, 70), Stretch = 0.03f };
        var jabbing = pointing with { Head = (4, 8, 0), Right = new(80, 60), Stretch = -0.02f };
        // One leg rises to 108 and the other keeps Seated's 86, so mirroring the pose makes the
        // legs kick by turns.
        var wailing = Seated with
        {
            Head = (-14, 0, 10),
            Left = new(125, 55),
            Right = new(125, 55),
            Squint = 1,
            LeftLeg = new(108, 22),
        };
        // Two jabs, then a wail that changes sides every 0.1 of the clip, or 0.26 seconds.
        return Loop(
            2.6f, (0, Seated), (0.12f, pointing), (0.21f, jabbing), (0.3f, pointing), (0.39f, jabbing),
            (0.55f, wailing), (0.65f, wailing.Mirrored()), (0.75f, wailing), (0.85f, wailing.Mirrored()));
    }
}
