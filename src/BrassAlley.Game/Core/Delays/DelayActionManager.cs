namespace BrassAlley.Game.Core;

/// <summary>Runs one-shot and repeating <see cref="DelayActionBase"/> actions.</summary>
public sealed class DelayActionManager : Component
{
    private readonly List<DelayActionBase> _delayActions = [];
    private readonly List<DelayActionBase> _loopActions = [];

    public static DelayActionManager Instance => PerGame<DelayActionManager>.Required;

    public static bool HasInstance => PerGame<DelayActionManager>.Value.Exists();

    /// <summary>Puts the manager on a node, or on one of its own, unless the game already has a manager.</summary>
    public static DelayActionManager CreateInstance(Node? target = null) => HasInstance
        ? Instance
        : PerGame<DelayActionManager>.Value = (target ?? Node.Spawn(nameof(DelayActionManager))).GetOrAdd<DelayActionManager>();

    public void AddDelayAction(DelayActionBase? action) => Add(_delayActions, action);

    public void AddLoopAction(DelayActionBase? action) => Add(_loopActions, action);

    public void RemoveDelayActionByHash(int hash) => _delayActions.RemoveAll(action => action.hash == hash);

    public void RemoveLoopActionByHash(int hash) => _loopActions.RemoveAll(action => action.hash == hash);

    /// <inheritdoc cref="TimeManager.StartDelay"/>
    public Routine StartDelay(float seconds, CallBack? callback) => After(Wait.Seconds(seconds), () => callback?.Invoke());

    protected override void Wake()
    {
        if (HasInstance && Instance != this)
        {
            Remove();
        }
        else
        {
            PerGame<DelayActionManager>.Value = this;
        }
    }

    protected override void Update()
    {
        UpdateLiving(_delayActions);
        _delayActions.RemoveAll(static action => action.dead);
        UpdateLiving(_loopActions);
    }

    private static void Add(List<DelayActionBase> actions, DelayActionBase? action)
    {
        if (action is not null)
        {
            actions.Add(action);
            action.Init();
        }
    }

    // By index over the live list: an action added on the way is updated in the same frame.
    private static void UpdateLiving(List<DelayActionBase> actions)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            if (!actions[i].dead)
            {
                actions[i].Update();
            }
        }
    }
}
