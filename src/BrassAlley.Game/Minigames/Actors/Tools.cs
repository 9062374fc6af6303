namespace BrassAlley.Game.Minigames;

/// <summary>Small tools that the war actors share. Distances are world units, angles degrees.</summary>
public class BaseTools
{
    /// <summary>The tolerance of every comparison of the war.</summary>
    public const float MIN_FLOAT_DIS = 0.001f;

    protected BaseTools()
    {
    }

    /// <summary>The node itself or the first of its descendants of that name, hidden ones too, depth first.</summary>
    public static Node? findChild(Node node, string name) => node.SelfAndDescendants().FirstOrDefault(found => found.Name == name);

    public static void setLayerLoop(Node node, Layer layer)
    {
        foreach (var each in node.SelfAndDescendants())
        {
            each.Layer = layer;
        }
    }

    /// <summary>From min to max, both included.</summary>
    public static float getRandomF(float min, float max) => Dice.Range(min, max);

    /// <summary>From min up to max - 1.</summary>
    public static int getRandom(int min, int max) => Dice.Range(min, max);

    public static int[]? getLayerIDArrayFromName(IReadOnlyList<string>? names) =>
        names is null or { Count: 0 } ? null : [.. names.Select(name => Layers.Find(name)?.Index ?? 0)];

    public static LayerMask getOneLayerIDFromIDList(int[] layers) =>
        new(layers.Aggregate(0u, (mask, layer) => mask | 1u << layer));

    public static bool isNullList<T>(List<T>? list) => list is null or { Count: 0 };

    public static int getDictionValue(Dictionary<int, int> values) => values.Values.Sum();

    /// <summary>The side that a node fights for, by its layer.</summary>
    public static string layerName(Node node) => node.Layer == Layers.Player ? LayerName.PLAYER : LayerName.ENEMY;
}

public sealed class MTools : BaseTools
{
    private MTools()
    {
    }

    public static List<int> getLoopList(int count) => [.. Enumerable.Range(0, Math.Max(0, count))];
}

public static class MoveFun
{
    public static void moveForward(Node node, float distance) => node.Position += node.Forward * distance;

    public static void moveBack(Node node, float distance) => node.Position -= node.Forward * distance;

    /// <summary>A step towards a point; true only when the step was longer than what was left.</summary>
    public static bool moveToTargetPos(Node node, Vector3 target, float distance)
    {
        var left = target - node.Position;
        if (distance > left.Length())
        {
            node.Position = target;
            return true;
        }

        node.Position += left.Normalized * distance;
        return false;
    }

    public static bool moveToTargetObjUniform(BaseActor actor, float distance) =>
        moveToTargetPos(actor.Node, actor.mAssociateMgr!.getTarget()!.Node.Position, distance);
}

/// <summary>Turning about the upright axis.</summary>
public static class AngleFun
{
    /// <summary>The local yaw that faces a point at the node's own height.</summary>
    public static float getAngleY(Node node, Vector3 target, bool needSetBack)
    {
        var old = node.LocalRotation;
        var along = target - node.Position;
        along.Y = 0;
        if (along.LengthSquared() > 0)
        {
            node.Rotation = Quaternion.LookAlong(along);
        }

        var yaw = node.LocalEulerAngles.Y;
        if (needSetBack)
        {
            node.LocalRotation = old;
        }

        return yaw;
    }

    /// <summary>Turns by at most a step, the short way; true once it faces the point.</summary>
    public static bool turnToAngleY(Node node, Vector3 target, float step)
    {
        var angles = node.LocalEulerAngles;
        var wanted = getAngleY(node, target, true);
        var d = (wanted - angles.Y) % 360;
        if (MathF.Abs(d) <= step)
        {
            node.LocalEulerAngles = angles with { Y = wanted };
            return true;
        }

        var turn = d > 0 ? (d <= 180 ? step : -step) : (d >= -180 ? -step : step);
        node.LocalEulerAngles = angles with { Y = angles.Y + turn };
        return false;
    }

    public static bool turnToTargetObjY(BaseActor actor, float step) =>
        actor.mAssociateMgr?.getTarget() is not { } target || turnToAngleY(actor.Node, target.Node.Position, step);
}

public static class CollideFun
{
    /// <summary>The actors on those layers nearer than the radius, this one aside, through the filter; null for none.</summary>
    public static List<BaseActor>? judgeCircle(
        BaseActor actor, int[]? searchLayerList, BaseFilter? filter, float radius, bool onlyNormalLive, bool needDraw)
    {
        var center = actor.Node.Position;
        if (BaseActorMgr.getActorsByLayerList(searchLayerList, onlyNormalLive) is not { } found)
        {
            return null;
        }

        found.RemoveAll(other => other == actor || Vector3.Distance(other.Node.Position, center) >= radius);
        if (found.Count == 0)
        {
            return null;
        }

        return filter is null ? found : filter.doFilter(center, found) is { Count: > 0 } kept ? kept : null;
    }

    /// <summary>Hits whoever stands in a box in front of the source; true when anyone was dealt with.</summary>
    /// <param name="effNum">How many to deal with at most; below 0 for all.</param>
    public static bool judgeAttack(
        BaseBattleActors source, int[] searchLayerIDList, Vector3 center, Vector3 area, List<BaseBattleActors>? attackedList,
        int posType, int effNum, bool setTarget)
    {
        var box = new TurnedBox(MyTools.getForwardDisPos(source.Node, center), area, source.Node.Rotation);
        var kept = new List<(BoxCollider Collider, BaseBattleActors Fighter)>();
        foreach (var collider in Colliders.Overlap(box, BaseTools.getOneLayerIDFromIDList(searchLayerIDList)))
        {
            if (collider.Node == source.Node || collider.Node.Get<BattleActor>() is not { } fighter
                || attackedList?.Contains(fighter) == true || !fighter.canDamageSearch())
            {
                continue;
            }

            if (BaseBattleActors.suitPos(posType) || kept.Count == 0)
            {
                kept.Add((collider, fighter));
            }
        }

        var count = effNum >= 0 && effNum < kept.Count ? effNum : kept.Count;
        if (count == 0)
        {
            return false;
        }

        foreach (var (collider, fighter) in kept.Take(count))
        {
            attackedList?.Add(fighter);
            source.mAssociateMgr!.setTarget(fighter);
            var goOn = source.attackerAction(fighter);
            if (fighter.canBeHit())
            {
                fighter.addAttackLightEff(collider, fighter.doHit(source));
            }

            if (!goOn)
            {
                return true;
            }
        }

        return true;
    }
}

/// <summary>Picks among the candidates of a search. This base keeps them all.</summary>
public class BaseFilter(BaseFilter.FILTER type, int count)
{
    public FILTER mType = type;

    /// <summary>1 keeps the single best; anything else keeps them all.</summary>
    public int mEffCount = count;

    public enum FILTER
    {
        MIN_DIS = 0,
        MIN_X = 1,
        MIN_Y = 2,
        MIN_Z = 3,
    }

    public virtual List<BaseActor>? doFilter(Vector3 pos, List<BaseActor> list) => list;

    /// <summary>Cuts the list to the most provoking candidate, if any provokes at all.</summary>
    public static bool judgeProvoke(List<BaseActor> list)
    {
        BaseActor? best = null;
        var most = 0;
        foreach (var actor in list)
        {
            var provoke = actor.mData?.getAdditionProperty(BufProperty.PROVOKE) ?? 0;
            if (provoke > most)
            {
                (best, most) = (actor, provoke);
            }
        }

        if (best is null)
        {
            return false;
        }

        list.Clear();
        list.Add(best);
        return true;
    }
}

/// <summary>Keeps the candidate of highest hit priority, the nearest among equals.</summary>
public sealed class DisFilter(BaseFilter.FILTER type, int count) : BaseFilter(type, count)
{
    public override List<BaseActor>? doFilter(Vector3 pos, List<BaseActor> list)
    {
        if (judgeProvoke(list) || mEffCount != 1)
        {
            return list;
        }

        var chosen = (BattleActor)list[0];
        foreach (var candidate in list.Skip(1).Cast<BattleActor>())
        {
            var priority = candidate.getHitPriority();
            if (priority > chosen.getHitPriority() || (priority == chosen.getHitPriority()
                && getEffectDis(pos, candidate.Node.Position) < getEffectDis(pos, chosen.Node.Position)))
            {
                chosen = candidate;
            }
        }

        list.Clear();
        list.Add(chosen);
        return list;
    }

    public float getEffectDis(Vector3 pos0, Vector3 pos1) => mType switch
    {
        FILTER.MIN_X => MathF.Abs(pos0.X - pos1.X),
        FILTER.MIN_Z => MathF.Abs(pos0.Z - pos1.Z),
        _ => Vector3.Distance(pos0, pos1),
    };
}

/// <summary>The war's log, silent unless the war's settings ask for it.</summary>
public static class BaseDebug
{
    private static bool IsOn => AppMgr.Ins?.mConfig is { Debug: true };

    public static void print(string message)
    {
        if (IsOn)
        {
            Log.Info(message);
        }
    }

    public static void printError(string message)
    {
        if (IsOn)
        {
            Log.Error(message);
        }
    }
}

/// <summary>Turns the presses and drags on its node's graphics into hooks.</summary>
public class BaseDrag : Component, IPressHandler, IDragHandler
{
    public float mTime;

    protected override void Start() => init();

    public virtual void init() => mTime = 0;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        mTime = 0;
        beginDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => dragging(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => endDrag(pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => pressDown(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => pressUp(pointer);

    public virtual void pressDown(PointerEvent pointer)
    {
    }

    public virtual void pressUp(PointerEvent pointer)
    {
    }

    public virtual void beginDrag(PointerEvent pointer)
    {
    }

    public virtual void dragging(PointerEvent pointer)
    {
    }

    public virtual void endDrag(PointerEvent pointer)
    {
    }

    void IPressHandler.Pressed(PointerEvent pointer) => OnPointerDown(pointer);

    void IPressHandler.Released(PointerEvent pointer) => OnPointerUp(pointer);

    bool IDragHandler.BeginDrag(PointerEvent pointer)
    {
        OnBeginDrag(pointer);
        return true;
    }

    void IDragHandler.Drag(PointerEvent pointer) => OnDrag(pointer);

    void IDragHandler.EndDrag(PointerEvent pointer) => OnEndDrag(pointer);
}
