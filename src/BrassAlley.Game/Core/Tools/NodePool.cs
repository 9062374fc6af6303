namespace BrassAlley.Game.Core;

/// <summary>
/// Objects put away under their names, to be handed out again rather than built afresh: the oldest first, and never one
/// that has been destroyed meanwhile.
/// </summary>
public class NodePool
{
    private readonly Dictionary<string, List<Node>> sleepers = [];

    /// <summary>How many objects wait in the pool.</summary>
    public int Count => sleepers.Values.Sum(list => list.Count);

    /// <summary>Puts an object away under its name. One that is already there keeps its place in the line.</summary>
    public void Park(Node node)
    {
        if (!sleepers.TryGetValue(node.Name, out var list))
        {
            sleepers[node.Name] = list = [];
        }

        if (!list.Contains(node))
        {
            list.Add(node);
        }
    }

    /// <summary>Takes out the oldest object put away under the name that still exists.</summary>
    public Node? Take(string name)
    {
        if (sleepers.GetValueOrDefault(name) is not { } list)
        {
            return null;
        }

        list.RemoveAll(static node => node.IsDoomed);
        if (list is not [var oldest, ..])
        {
            return null;
        }

        list.RemoveAt(0);
        return oldest;
    }

    /// <summary>Destroys everything in the pool and forgets it.</summary>
    public void DestroyAll()
    {
        foreach (var node in sleepers.Values.SelectMany(list => list))
        {
            node.Destroy();
        }

        sleepers.Clear();
    }
}
