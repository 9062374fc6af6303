namespace BrassAlley.Engine.Scene;

/// <summary>The nodes of a running game and the lists through which their components are called.</summary>
public sealed class SceneTree
{
    private const Hooks LastListed = Hooks.Quitting;

    private readonly List<Component>[] lists = [.. Enumerable.Range(0, IndexOf(LastListed) + 1).Select(_ => new List<Component>())];
    private readonly Queue<ISceneObject> doomed = new();

    internal SceneTree(Runtime runtime) => Routines = new RoutineRunner(runtime.Clocks);

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>The running cameras, in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    internal List<Camera> CameraList { get; } = [];

    internal List<BoxCollider> Colliders { get; } = [];

    internal RoutineRunner Routines { get; }

    /// <summary>The routines that are still running.</summary>
    public int RoutineCount => Routines.Count;

    /// <summary>Scratch space for nodes that are changing their active state.</summary>
    internal List<Component> ChangedComponents { get; } = [];

    internal void Doom(ISceneObject target) => doomed.Enqueue(target);

    internal void Enlist(Component component)
    {
        for (var i = 0; i < lists.Length; i++)
        {
            var hook = (Hooks)(1 << i);
            if ((component.Wanted & ~component.Listed & hook) != 0)
            {
                component.Listed |= hook;
                lists[i].Add(component);
            }
        }
    }

    internal void Run(Hooks hook)
    {
        var list = lists[IndexOf(hook)];
        var isStart = hook == Hooks.Start;
        var kept = 0;

        // Components that join on the way start at once, but are updated only from the next round on.
        for (int i = 0, count = list.Count; i < list.Count; i++)
        {
            var component = list[i];
            if (isStart)
            {
                StartOnce(component);
            }
            else if (i < count && component.IsRunning && (component.Wanted & Hooks.Start) == 0)
            {
                component.Run(hook);
            }

            if (component.IsRunning && !isStart)
            {
                list[kept++] = component;
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>Carries out the destructions asked for during the frame, and those that they ask for.</summary>
    internal void Sweep()
    {
        var destroyed = doomed.Count > 0;
        while (doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.Node.Finish(component);
            }
            else
            {
                target.Node.Finish();
            }
        }

        Run(Hooks.Start);

        // These hooks run only when the game is paused, resumed or quit, which is what prunes a hook's list: a destroyed
        // component left in one would hold its node, and everything below it, until then.
        if (destroyed)
        {
            Prune(Hooks.PauseChanged);
            Prune(Hooks.Quitting);
        }
    }

    private static int IndexOf(Hooks hook) => BitOperations.TrailingZeroCount((int)hook);

    /// <summary>Drops the components that have stopped running from a hook's list, as running the hook would.</summary>
    private void Prune(Hooks hook)
    {
        var list = lists[IndexOf(hook)];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (component.IsRunning)
            {
                list[kept++] = component;
            }
            else
            {
                component.Listed &= ~hook;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static void StartOnce(Component component)
    {
        if (component.IsRunning && (component.Wanted & Hooks.Start) != 0)
        {
            component.Wanted &= ~Hooks.Start;
            component.Run(Hooks.Start);
        }
    }
}
