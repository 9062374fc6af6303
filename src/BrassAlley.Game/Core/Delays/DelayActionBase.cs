namespace BrassAlley.Game.Core;

/// <summary>An action that the <see cref="DelayActionManager"/> runs when its moment has come.</summary>
public abstract class DelayActionBase(Action? action)
{
    /// <summary>The key by which the action is removed; no two actions of a game share one.</summary>
    public int hash { get; } = ++PerGame.Get<Hashes>().Last;

    /// <summary>Whether the action has run for the last time.</summary>
    public bool dead { get; private set; }

    public Action? action { get; private set; } = action;

    /// <summary>Runs once, when the action is added.</summary>
    public virtual void Init() { }

    /// <summary>Runs in each frame while the action lives.</summary>
    public abstract void Update();

    /// <summary>Dies first, so that an action which fails is not run again in every frame.</summary>
    protected void RunAndDie()
    {
        var run = action;
        (action, dead) = (null, true);
        run?.Invoke();
    }

    private sealed class Hashes
    {
        public int Last;
    }
}
