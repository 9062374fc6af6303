namespace BrassAlley.Game.Core;

/// <summary>Gives a component one instance for each running game: the one that woke last, or else a new one.</summary>
public abstract class BaseComponentSingle<T> : Component
    where T : Component, new()
{
    public static T Instance => PerGame.Service<T>(typeof(T).Name);

    protected sealed override void Wake()
    {
        PerGame<T>.Value = this as T;
        Woke();
    }

    /// <summary>Runs on waking, once this component is the <see cref="Instance"/>.</summary>
    protected virtual void Woke() { }
}
