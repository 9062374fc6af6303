namespace BrassAlley.Engine.Animation;

/// <summary>The bones that an animator's clips have named so far, each with the rest pose that it was found in.</summary>
internal sealed class Skeleton(Node root)
{
    private readonly Dictionary<string, Bone?> bones = [];

    public void Blend(Clip clip, float moment, float weight)
    {
        foreach (var track in clip.Tracks)
        {
            if (!bones.TryGetValue(track.Bone, out var bone))
            {
                bones[track.Bone] = bone = root.FindDeep(track.Bone) is { } node ? new Bone(node) : null;
            }

            bone?.Changes[(int)track.Channel] += track.At(moment) * weight;
        }
    }

    public void Apply()
    {
        foreach (var bone in bones.Values)
        {
            bone?.Apply();
        }
    }

    private sealed class Bone(Node node)
    {
        private readonly Vector3 position = node.LocalPosition;
        private readonly Quaternion rotation = node.LocalRotation;
        private readonly Vector3 scale = node.LocalScale;

        public Vector3[] Changes { get; } = new Vector3[3];

        public void Apply()
        {
            node.LocalRotation = rotation * Quaternion.Euler(Changes[(int)Channel.Turn]);
            node.LocalPosition = position + Changes[(int)Channel.Move];
            node.LocalScale = scale * (Vector3.One + Changes[(int)Channel.Swell]);
            Array.Clear(Changes);
        }
    }
}
