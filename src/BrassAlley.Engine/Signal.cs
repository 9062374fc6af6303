namespace BrassAlley.Engine;

/// <summary>A list of listeners that, unlike a C# event, others can clear or share between two controls.</summary>
public sealed class Signal
{
    private Listeners<Action> listeners;

    public void Add(Action listener) => listeners.Add(listener);

    public void Remove(Action listener) => listeners.Remove(listener);

    public void Clear() => listeners = default;

    public void Raise()
    {
        foreach (var listener in listeners.Now)
        {
            listener();
        }
    }
}

/// <inheritdoc cref="Signal"/>
public sealed class Signal<T>
{
    private Listeners<Action<T>> listeners;

    public void Add(Action<T> listener) => listeners.Add(listener);

    public void Remove(Action<T> listener) => listeners.Remove(listener);

    public void Clear() => listeners = default;

    public void Raise(T value)
    {
        foreach (var listener in listeners.Now)
        {
            listener(value);
        }
    }
}

/// <summary>
/// Listeners kept in an array that is replaced, never changed, so that a raise calls those that were there when it began,
/// as a combined delegate would. Combining delegates of a new type compiles a stub for it on the spot, in whichever frame
/// first gives a signal a second listener.
/// </summary>
internal struct Listeners<TAction>
    where TAction : Delegate
{
    private TAction[]? all;

    public readonly ReadOnlySpan<TAction> Now => all;

    public void Add(TAction listener) => all = all is null ? [listener] : [.. all, listener];

    /// <summary>Takes off the last that equals the listener, as removing a delegate does.</summary>
    public void Remove(TAction listener)
    {
        var index = all is null ? -1 : Array.LastIndexOf(all, listener);
        if (index >= 0)
        {
            all = all!.Length == 1 ? null : [.. all.AsSpan(0, index), .. all.AsSpan(index + 1)];
        }
    }
}
