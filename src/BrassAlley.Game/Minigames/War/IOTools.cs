namespace BrassAlley.Game.Minigames;

/// <summary>Loads the war's objects, and keeps those put to sleep for the next request of their name.</summary>
public static class IOTools
{
    private sealed class Pool : NodePool;

    private static Pool Sleeping => PerGame.Get<Pool>();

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
    public static Node? useSleepObj(string name) => Sleeping.Take(name);

    public static void addToSleep(Node node)
    {
        node.Active = false;
        if (AppMgr.Ins?.mRecycle is { IsDestroyed: false } recycle)
        {
            node.SetParent(recycle, keepWorld: true);
        }

        Sleeping.Park(node);
    }

    /// <summary>
    /// Forgets the pool, so that the next fight builds everything afresh. What it held is destroyed: nothing would
    /// ever hand it out again, and a long evening of fights would otherwise pile it up under the recycle root.
    /// </summary>
    public static void clearAllSleepObj() => Sleeping.DestroyAll();

    /// <summary>How many objects sleep in the pool.</summary>
    public static int SleepingCount => Sleeping.Count;
}
