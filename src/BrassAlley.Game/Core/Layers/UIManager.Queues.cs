namespace BrassAlley.Game.Core;

// Each layer is a queue of which only the head is shown.
public sealed partial class UIManager
{
    private readonly List<Node>[] ui_ViewQueue = [.. Enumerable.Range(0, (int)EView.None).Select(_ => new List<Node>())];
    private readonly List<Node> showGameObj = [];

    /// <summary>What is showing in a layer, followed by what waits.</summary>
    public IReadOnlyList<Node> QueueOf(EView layer) => ui_ViewQueue[(int)layer];

    public void BaseViewQueueEnqueue(Node node, IReadOnlyList<EView>? layers)
    {
        foreach (var layer in layers ?? [EView.None])
        {
            BaseViewQueueEnqueue(node, layer);
        }
    }

    public void BaseViewQueueEnqueue(Node node, EView layer)
    {
        if (node.IsDoomed || Resolve(node, layer) is not { } resolved)
        {
            return;
        }

        node.Tag = resolved.ToString();
        var queue = LiveQueue(resolved);
        if (!queue.Contains(node))
        {
            // Nothing waits behind a head that was hidden: the player could never close it.
            queue.Insert(queue is [{ Active: false }, ..] ? 0 : queue.Count, node);
            if (resolved != EView.TipWindow)
            {
                ViewSort(resolved);
            }
        }

        if (Array.Exists(ui_ViewQueue, other => other.FirstOrDefault() == node))
        {
            Show(node);
        }
        else
        {
            node.Active = false;
        }
    }

    public void BaseViewQueueDequeueActive(Node node, IReadOnlyList<EView>? layers)
    {
        foreach (var layer in layers ?? [EView.None])
        {
            BaseViewQueueDequeueActive(node, layer);
        }
    }

    /// <summary>Takes a node out of a layer and shows the next one.</summary>
    public void BaseViewQueueDequeueActive(Node node, EView layer)
    {
        if (Resolve(node, layer) is { } resolved && ui_ViewQueue[(int)resolved].Remove(node))
        {
            BaseViewQueueActive(resolved);
        }
    }

    /// <summary>Shows the head of a layer.</summary>
    public void BaseViewQueueActive(EView layer)
    {
        if (LiveQueue(layer) is [var head, ..])
        {
            Show(head);
        }
    }

    /// <summary>Puts the nodes of the highest rank first; equals keep their order.</summary>
    public void ViewSort(EView layer)
    {
        var queue = ui_ViewQueue[(int)layer];
        var sorted = queue.OrderByDescending(DrawingOrder.RankOf).ToArray();
        queue.Clear();
        queue.AddRange(sorted);
    }

    /// <summary>Blocks a layer for a time: what opens in it meanwhile waits.</summary>
    public void EffectView(EView layer, int seconds) => EffectView([layer], seconds);

    public void EffectView(IReadOnlyList<EView> layers, int seconds)
    {
        var blocker = Node.Spawn("Blocker", Node).Add(new BaseView { eViews = [.. layers], viewAniType = EViewAnimation.NONE });
        BaseViewQueueEnqueue(blocker, layers);
        After(Wait.Seconds(seconds), blocker.Dispose);
    }

    /// <summary>Hides what is showing above the main screen and takes it out of its layers.</summary>
    public void ClearAllView()
    {
        foreach (var queue in ui_ViewQueue[(int)EView.Prompt..])
        {
            foreach (var node in queue.FindAll(node => node.Active || showGameObj.Contains(node)))
            {
                queue.Remove(node);
                node.Active = false;
                if (!showGameObj.Contains(node))
                {
                    showGameObj.Add(node);
                }
            }
        }
    }

    /// <summary>Shows again what <see cref="ClearAllView"/> hid.</summary>
    public void OpenAllView()
    {
        foreach (var node in showGameObj.FindAll(node => !node.IsDoomed))
        {
            node.Active = true;
        }
    }

    // A head that was destroyed without leaving its layer must not hold up the others.
    protected override void LateUpdate()
    {
        for (var layer = EView.Main; layer < EView.None; layer++)
        {
            if (ui_ViewQueue[(int)layer] is [{ IsDoomed: true }, ..])
            {
                BaseViewQueueActive(layer);
            }
        }
    }

    private static EView? Resolve(Node node, EView layer) => layer == EView.None ? DrawingOrder.TaggedLayer(node) : layer;

    private List<Node> LiveQueue(EView layer)
    {
        var queue = ui_ViewQueue[(int)layer];
        queue.RemoveAll(static node => node.IsDoomed);
        return queue;
    }

    private void Show(Node node)
    {
        if (!IsRunScene(EScene.Battle))
        {
            DrawingOrder.Restack(node);
        }

        if (!node.Active)
        {
            node.Active = true;
            node.Get<BaseView>()?.PlayOpenAnimation();
        }
    }
}
