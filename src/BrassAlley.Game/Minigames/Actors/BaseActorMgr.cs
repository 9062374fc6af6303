namespace BrassAlley.Game.Minigames;

/// <summary>Steps every running war actor once a frame, and finds actors by layer.</summary>
public class BaseActorMgr
{
    public BaseActorMgr() => Lists.mRunActorList = [];

    private sealed class Registry
    {
        public List<BaseActor> mRunActorList = [];
        public readonly Dictionary<int, List<BaseActor>> mLayerActorDic = [];
    }

    private static Registry Lists => PerGame.Get<Registry>();

    /// <summary>The running actors, in the order in which they were registered.</summary>
    public static IReadOnlyList<BaseActor> mRunActorList => Lists.mRunActorList;

    /// <summary>Actors that join during the pass wait for the next frame; sleepers leave after it.</summary>
    public void myUpdate(float delTime)
    {
        var running = Lists.mRunActorList;
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            running[i].myUpdate(delTime);
        }

        foreach (var actor in running.Where(actor => actor.isSleep()).ToArray())
        {
            removeFromRunActor(actor);
        }
    }

    public void myLatestUpdate(float delTime)
    {
        var running = Lists.mRunActorList;
        var count = running.Count;
        for (var i = 0; i < count && i < running.Count; i++)
        {
            running[i].myLatestUpdate(delTime);
        }
    }

    public void clear()
    {
        Lists.mLayerActorDic.Clear();
        Lists.mRunActorList.Clear();
    }

    public static void addToRunActor(BaseActor actor)
    {
        addToLayerList(actor);
        if (!Lists.mRunActorList.Contains(actor))
        {
            Lists.mRunActorList.Add(actor);
        }
    }

    public static void addToRunActor(Node node)
    {
        if (node.Get<BaseActor>() is { } actor)
        {
            addToRunActor(actor);
        }
    }

    public static bool removeFromRunActor(BaseActor actor)
    {
        removeFromLayerList(actor);
        return Lists.mRunActorList.Remove(actor);
    }

    public static void addToLayerList(BaseActor actor)
    {
        var layer = actor.Node.Layer.Index;
        if (!Lists.mLayerActorDic.TryGetValue(layer, out var list))
        {
            Lists.mLayerActorDic[layer] = list = [];
        }

        if (!list.Contains(actor))
        {
            list.Add(actor);
        }
    }

    public static bool removeFromLayerList(BaseActor actor) =>
        Lists.mLayerActorDic.TryGetValue(actor.Node.Layer.Index, out var list) && list.Remove(actor);

    public static List<BaseActor>? getActorsByLayerID(int layer) => Lists.mLayerActorDic.GetValueOrDefault(layer);

    public static List<BaseActor>? getActorsByLayerID(string layerName) =>
        Layers.Find(layerName) is { } layer ? getActorsByLayerID(layer.Index) : null;

    /// <summary>A new list of the actors on those layers, or null when there are none.</summary>
    /// <param name="onlyNormalLive">Only the living; otherwise all but the sleeping.</param>
    public static List<BaseActor>? getActorsByLayerList(int[]? layers, bool onlyNormalLive)
    {
        var found = (layers ?? []).SelectMany(layer => getActorsByLayerID(layer) ?? [])
            .Where(actor => onlyNormalLive ? actor.isLive() : !actor.isSleep()).ToList();
        return found.Count == 0 ? null : found;
    }

    /// <summary>Builds an actor from its war template, through the pool.</summary>
    public static BaseActor createActor(string name, Node parent, Vector3 pos)
    {
        var actor = IOTools.loadPrefab(WarPaths.Folder + name, parent)!.Require<BaseActor>();
        actor.init();
        actor.Node.Position = pos;
        return actor;
    }
}

public sealed class ActorMgr : BaseActorMgr
{
    /// <summary>Builds a fighter through the pool, dressing a fresh one in its figure, bat and dizzy stars.</summary>
    /// <param name="layerName">Unused: a fighter's side is its template's layer.</param>
    public static BattleActor createBattleActor(
        string actorName, string roleName, string layerName, Node parent, Vector3 bornPos, bool isWorld)
    {
        var actor = IOTools.loadPrefab(WarPaths.Folder + actorName, parent)!.Require<BattleActor>();
        if (actor.mRole is null)
        {
            var path = roleName.Contains(Figures.Folder, StringComparison.Ordinal) ? roleName : Figures.Folder + roleName;
            var role = IOTools.loadPrefab(path, parent)!;
            role.Require<Animator>().Graph = WarMotion.Graph;
            role.SetParent(actor.Node, keepWorld: true);
            actor.mRole = role;
            actor.mWeight = BaseTools.findChild(role, Bones.Shadow);
            var layer = actor.Node.Layer;
            if (BaseTools.findChild(role, Bones.RightHand) is { } hand)
            {
                IOTools.loadPrefab(WarPaths.Bat, hand)!.Layer = layer;
            }

            if (BaseTools.findChild(role, Bones.Head) is { } head)
            {
                var dizzy = IOTools.loadPrefab(WarPaths.Dizzy, head)!;
                dizzy.Position += new Vector3(0, 0.9f, 0);
                dizzy.Layer = layer;
                dizzy.Active = false;
                actor.mDizzy = dizzy;
            }

            BaseTools.setLayerLoop(role, layer);
        }

        actor.init();
        if (isWorld)
        {
            actor.Node.Position = bornPos;
        }
        else
        {
            actor.Node.LocalPosition = bornPos;
        }

        return actor;
    }
}
