namespace BrassAlley.Engine.Animation;

/// <summary>The bones that an animator's clips have named so far, each with the rest pose that it was found in.</summary>
internal sealed class Skeleton(Animator animator)
{
    private readonly Dictionary<string, Bone?> bones = [];

    // The bone of each of a clip's tracks, found once: a figure that is looked at is posed in every frame.
    private readonly Dictionary<Clip, Bone?[]> bonesOfTracks = [];
    private Dictionary<string, Node>? nodes;

    /// <summary>Finds the bones of a clip's tracks, if that has not been done; true if any were new.</summary>
    public bool Find(Clip clip)
    {
        var known = bones.Count;
        Tracked(clip);
        return bones.Count > known;
    }

    /// <summary>Forgets where everything below the bones is, so that the next look asks the bones for their pose.</summary>
    public void Forget()
    {
        foreach (var bone in bones.Values)
        {
            bone?.Node.InvalidateWorld();
        }
    }

    public void Blend(Clip clip, float moment, float weight)
    {
        var found = Tracked(clip);
        for (var i = 0; i < found.Length; i++)
        {
            var track = clip.Tracks[i];
            found[i]?.Changes[(int)track.Channel] += track.At(moment) * weight;
        }
    }

    private Bone?[] Tracked(Clip clip)
    {
        if (!bonesOfTracks.TryGetValue(clip, out var found))
        {
            bonesOfTracks[clip] = found = [.. clip.Tracks.Select(track => BoneOf(track.Bone))];
        }

        return found;
    }

    private Bone? BoneOf(string name)
    {
        if (!bones.TryGetValue(name, out var bone))
        {
            nodes ??= Named(animator.Node, []);
            bones[name] = bone = nodes.TryGetValue(name, out var node) ? new Bone(node) : null;
            bone?.Node.PosedBy(animator);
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
        public Node Node => node;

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
