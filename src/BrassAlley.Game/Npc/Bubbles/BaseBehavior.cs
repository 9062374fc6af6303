namespace BrassAlley.Game.Npc;

/// <summary>One showing of a bubble, from taking its node out of the pool to putting it back.</summary>
public abstract class BaseBehavior(E_Behavior kind, string template, bool protracted, int priority = 1, float scale = BaseBehavior.UsualScale)
{
    public const float UsualScale = 1.5f;

    // Measured from the feet rather than from the head bone, so that a bubble holds still for the mouse.
    private const float Height = 1.72f;

    private Routine? expiry;

    // The part of the bubble that must show whole, once looked up; it stays the same for the whole showing.
    private Node? body;

    public E_Behavior Kind { get; } = kind;

    /// <summary>The layer: 1 for what the figure wants, 2 for what comes on top of that.</summary>
    public int Priority { get; } = priority;

    /// <summary>Whether the bubble is long-lived.</summary>
    public bool isProtracted { get; } = protracted;

    public virtual bool IsFollow => true;

    public Node obj { get; private set; } = null!;

    public bool IsActive
    {
        get => obj.Require<Group>().BlocksPointer;
        set => (obj.Require<Group>().BlocksPointer, obj.Require<Group>().Alpha) = (value, value ? 1 : 0);
    }

    private static WorldController World => MapManager.Instance.worldController;

    internal void Show(NpcBehavior manager, object[] args)
    {
        obj = NpcBehaviorControl.CreateBehavior(template, scale);
        IsActive = true;
        SetPosition(manager.controller.View);
        Control(manager, args);
    }

    internal void SetPosition(NpcView view) => obj.LocalPosition = Placed(World.OnCanvas(view.Node.Position + Vector3.UnitY * Height));

    /// <summary>Where the bubble goes on the canvas, given the point over the figure's head.</summary>
    protected virtual Vector3 Placed(Vector3 overHead) => overHead;

    /// <summary>The point over the head, moved sideways as far as it takes for the bubble's body to show whole.</summary>
    /// <param name="keepOver">Screen pixels of the body that stay over the head, wherever the bubble slides.</param>
    /// <param name="margin">Screen pixels kept clear at the edge.</param>
    protected Vector3 KeptOnScreen(Vector3 overHead, float? keepOver = null, float margin = ScreenEdges.UsualMargin) =>
        (body ??= obj.GetInChildren<Box>()?.Node) is { } whole
            ? overHead + Vector3.UnitX * ScreenEdges.Slide(World.m_Camera, obj, whole, overHead, keepOver, margin)
            : overHead;

    internal void Release()
    {
        expiry?.Stop();
        NpcBehaviorControl.DelBehavior(obj);
    }

    /// <summary>Fills the bubble in.</summary>
    protected abstract void Control(NpcBehavior manager, object[] args);

    /// <summary>Does something after a while, unless the bubble has gone by then.</summary>
    protected void Expire(NpcBehavior manager, float seconds, Action action) =>
        expiry = manager.controller.View.After(Wait.Seconds(seconds), action);
}
