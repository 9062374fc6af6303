namespace BrassAlley.Game.Art;

/// <summary>A pose at a moment of a clip, from 0 to 1, and the ease that leads up to it.</summary>
public readonly record struct PoseKey(float At, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float At, Pose Pose) key) => new(key.At, key.Pose);

    public static implicit operator PoseKey((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}
