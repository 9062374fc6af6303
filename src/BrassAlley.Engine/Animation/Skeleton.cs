namespace BrassAlley.Engine.Animation;

/// <summary>The bones that an animator's clips have named so far, each with the rest pose that it was found in.</summary>
internal sealed class Skeleton(Node root)
{
    private readonly Dictionary<string, Bone?> bones = [];

    // The bone of each of a clip's tracks, found once: every running figure is posed in every frame.
    private readonly Dictionary<Clip, Bone?[]> bonesOfTracks = [];
    private Dictionary<string, Node>? nodes;

    public void Blend(Clip clip, float moment, float weight)
    {
        if (!bonesOfTracks.TryGetValue(clip, out var found))
        {
            bonesOfTracks[clip] = found = [.. clip.Tracks.Select(track => BoneOf(track.Bone))];
        }

        for (var i = 0; i < found.Length; i++)
        {
            var track = clip.Tracks[i];
            found[i]?.Changes[(int)track.Channel] += track.At(moment) * weight;
        }
    }

    private Bone? BoneOf(string name)
    {
        if (!bones.TryGetValue(name, out var bone))
        {
            nodes ??= Named(root, []);
            bones[name] = bone = nodes.TryGetValue(name, out var node) ? new Bone(node) : null;
        }

        return bone;
    }

    // The figure's nodes by name, found in one walk as a figure is first posed, which may fall in the frame that opens a panel
    // full of them. Where names repeat the first in depth-first order counts, as for Node.FindDeep.
    private static Dictionary<string, Node> Named(Node node, Dictionary<string, Node> found)
    {
        found.TryAdd(node.Name, node);
        foreach (var child in node.ChildSpan)
        {
            Named(child, found);
        }

        return found;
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
