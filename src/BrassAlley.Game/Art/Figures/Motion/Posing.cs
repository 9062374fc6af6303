namespace BrassAlley.Game.Art;

/// <summary>Makes clips for the rig out of whole poses.</summary>
public static class Posing
{
    public const string ActionEvent = "AnimationAction";
    public const string OverEvent = "AnimationOver";

    /// <summary>"Pistol effect": one shot of any gun.</summary>
    public const string ShotEvent = "ShouQiangEffect";

    private const float ShutEyes = 0.88f;

    // The shadow stays under this point of a figure that leans or falls.
    private const float WeightHeight = 0.8f;

    /// <summary>A clip that goes round: after the last key it returns to the first.</summary>
    public static Clip Loop(float seconds, params PoseKey[] keys) =>
        new Clip(seconds, loops: true).Through([.. keys, keys[0] with { At = 1 }]);

    /// <summary>A loop whose second half is the mirror image of the keys given for its first: a walk, a dance.</summary>
    public static Clip Stride(float seconds, params PoseKey[] half) =>
        Loop(seconds, [.. half, .. half.Select(key => new PoseKey(key.At + 0.5f, key.Pose.Mirrored(), key.Ease))]);

    /// <summary>A clip that plays once and reports its action and its end, which whoever started it waits for.</summary>
    public static Clip Once(float seconds, float actionAt, params PoseKey[] keys) =>
        new Clip(seconds).Through(keys).Event(actionAt, ActionEvent).Event(1, OverEvent);

    /// <summary>Adds the tracks that lead through some poses, on top of those that the clip has.</summary>
    public static Clip Through(this Clip clip, params PoseKey[] keys)
    {
        Add(clip.Move, Bones.Root, pose => pose.Shift);
        Add(clip.Move, Bones.Shadow, UnderWeight);
        Add(clip.Turn, Bones.Root, pose => pose.Tilt);
        Add(clip.Swell, Bones.Root, pose => (-pose.Stretch / 2, pose.Stretch, -pose.Stretch / 2));
        Add(clip.Turn, Bones.Spine, pose => pose.Torso);
        Add(clip.Turn, Bones.Head, pose => pose.Head);
        Add(clip.Swell, Bones.Eyes, pose => (0, -ShutEyes * pose.Squint, 0));
        AddLimbs(Side.Left, pose => pose.Left, pose => pose.LeftLeg);
        AddLimbs(Side.Right, pose => pose.Right, pose => pose.RightLeg);
        return clip;

        // The forearm takes back the arm's raise and the hand its swing, so an aim holds between keys too.
        void AddLimbs(Side side, Func<Pose, Arm> arm, Func<Pose, Leg> leg)
        {
            Add(clip.Move, side.Clavicle, pose => (side.Sign * Shrug(arm(pose)), Shrug(arm(pose)) / 2, arm(pose).Reach));
            Add(clip.Turn, side.UpperArm, pose => (-arm(pose).Raise, side.Sign * arm(pose).Swing, 0));
            Add(clip.Turn, side.Forearm, pose => (arm(pose).Raise, 0, 0));
            Add(clip.Turn, side.Hand, pose => Grip(arm(pose), side, pose.Torso.Y));
            Add(clip.Turn, side.Thigh, pose => (-leg(pose).Kick, 0, side.Sign * leg(pose).Spread));
            Add(clip.Move, side.Thigh, pose => (0, leg(pose).Lift, 0));
        }

        void Add(Func<string, Keyframe[], Clip> track, string bone, Func<Pose, Xyz> read)
        {
            if (keys.Any(key => read(key.Pose) != default))
            {
                track(bone, [.. keys.Select(key => new Keyframe(key.At, read(key.Pose), key.Ease))]);
            }
        }
    }

    /// <summary>The ground under the weight, wherever the tilt throws it: back, forwards or to a side.</summary>
    private static Xyz UnderWeight(Pose pose)
    {
        var lean = Vector3.Transform(new Vector3(0, WeightHeight, 0), Quaternion.Euler(pose.Tilt));
        return (pose.Shift.X + lean.X, 0, pose.Shift.Z + lean.Z);
    }

    private static Xyz Grip(Arm arm, Side side, float twist) => (-arm.Aim, side.Sign * (arm.Point - arm.Swing) - twist, 0);

    /// <summary>How far a shoulder slides out so that a raised hand clears the big head.</summary>
    private static float Shrug(Arm arm) => 0.1f * Math.Clamp((arm.Raise - 95) / 40, 0, 1);
}
