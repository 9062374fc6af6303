namespace BrassAlley.Game.Npc;

/// <summary>
/// One figure's bubbles. A long-lived kind replaces all the others; a short-lived one only hides them while it is up.
/// </summary>
public sealed class NpcBehavior
{
    private readonly List<BaseBehavior> shown = [];

    public NpcBehavior(NpcController owner)
    {
        controller = owner;
        owner.View.OnLateUpdate = Follow;
    }

    public NpcController controller { get; }

    /// <summary>The oldest bubble of the lower layer: the one that says what the figure wants.</summary>
    public Node? behavior => shown.Find(static bubble => bubble.Priority == 1)?.obj;

    /// <summary>The bubble that was last brought to the front.</summary>
    public BaseBehavior? curHavoir => shown.FindLast(static bubble => bubble.IsActive);

    public void ChangeState(E_Behavior kind, params object[] args)
    {
        var next = NpcBehaviorControl.Of(kind);
        if (next is { isProtracted: true })
        {
            ClearAllBehavior();
        }

        Release(kind);
        shown.ForEach(static bubble => bubble.IsActive = false);
        if (next is not null)
        {
            shown.Add(next);
            next.Show(this, args);
        }
    }

    /// <summary>Takes one kind away, and brings back the long-lived bubble that it hid.</summary>
    public void DelBehavior(E_Behavior kind)
    {
        Release(kind);
        if (curHavoir is null)
        {
            shown.Find(static bubble => bubble.isProtracted)?.IsActive = true;
        }
    }

    public void ClearAllBehavior()
    {
        shown.ForEach(static bubble => bubble.Release());
        shown.Clear();
    }

    public Node? GetTypeBehaviorObj(E_Behavior kind) => Showing(kind)?.obj;

    public bool HasBehaviorObj(E_Behavior kind) => GetTypeBehaviorObj(kind) is not null;

    private BaseBehavior? Showing(E_Behavior kind)
    {
        foreach (var bubble in shown)
        {
            if (bubble.Kind == kind)
            {
                return bubble;
            }
        }

        return null;
    }

    private void Release(E_Behavior kind)
    {
        if (Showing(kind) is { } old)
        {
            shown.Remove(old);
            old.Release();
        }
    }

    private void Follow()
    {
        foreach (var bubble in shown)
        {
            if (bubble.IsFollow)
            {
                bubble.SetPosition(controller.View);
            }
        }
    }
}
