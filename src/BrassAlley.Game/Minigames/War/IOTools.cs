namespace BrassAlley.Game.Minigames;

/// <summary>Loads the war's objects, and keeps those put to sleep for the next request of their name.</summary>
public static class IOTools
{
    private sealed class Pool
    {
        public readonly Dictionary<string, List<Node>> mSleepList = [];
    }

    private static Dictionary<string, List<Node>> mSleepList => PerGame.Get<Pool>().mSleepList;

    /// <summary>A sleeping object of the template's name, or a new one, under <paramref name="parent"/>.</summary>
    public static Node? loadPrefab(string pathName, Node parent)
    {
        var key = ResourceStore.NameOf(pathName);
        if (useSleepObj(key) is { } sleeping)
        {
            sleeping.SetParent(parent, keepWorld: true);
            sleeping.Active = true;
            return sleeping;
        }

        if (Assets.Inst.LoadPrefab(pathName) is not { } template)
        {
            BaseDebug.printError("loadPrefab = null " + pathName);
            return null;
        }

        var made = template.Build().Named(key);
        made.SetParent(parent);
        return made;
    }

    /// <summary>The oldest sleeping object of that name, taken out of the pool.</summary>
    public static Node? useSleepObj(string name)
    {
        if (mSleepList.GetValueOrDefault(name) is not { Count: > 0 } list)
        {
            return null;
        }

        var oldest = list[0];
        list.RemoveAt(0);
        return oldest;
    }

    public static void addToSleep(Node node)
    {
        node.Active = false;
        if (AppMgr.Ins?.mRecycle is { IsDestroyed: false } recycle)
        {
            node.SetParent(recycle, keepWorld: true);
        }

        if (!mSleepList.TryGetValue(node.Name, out var list))
        {
            mSleepList[node.Name] = list = [];
        }

        if (!list.Contains(node))
        {
            list.Add(node);
        }
    }

    /// <summary>
    /// Forgets the pool, so that the next fight builds everything afresh. What it held is destroyed: nothing would
    /// ever hand it out again, and a long evening of fights would otherwise pile it up under the recycle root.
    /// </summary>
    public static void clearAllSleepObj()
    {
        foreach (var node in mSleepList.Values.SelectMany(list => list))
        {
            if (!node.IsDestroyed)
            {
                node.Destroy();
            }
        }

        mSleepList.Clear();
    }

    /// <summary>How many objects sleep in the pool.</summary>
    public static int SleepingCount => mSleepList.Values.Sum(list => list.Count);
}
