namespace BrassAlley.Engine;

/// <summary>
/// Stands in for a static field: one <typeparamref name="T"/> for each running game, gone when that game ends.
/// </summary>
public static class PerGame<T>
    where T : class
{
    private static readonly int Index = PerGame.NextIndex();

    public static T? Value
    {
        get => (T?)Runtime.Current.Slot(Index);
        set => Runtime.Current.Slot(Index) = value;
    }

    /// <summary>The value of a service that start-up has already made.</summary>
    public static T Required => Value ?? throw new InvalidOperationException($"{typeof(T).Name} does not exist yet.");
}

public static class PerGame
{
    private static int lastIndex;

    /// <summary>The running game's <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => PerGame<T>.Value ??= new T();

    /// <summary>The running game's <typeparamref name="T"/> component, put on a node of its own on first use.</summary>
    public static T Service<T>(string nodeName)
        where T : Component, new()
    {
        if (PerGame<T>.Value is { IsDestroyed: false } service)
        {
            return service;
        }

        // Stored first, so that the component's own wake-up already finds it.
        service = new T();
        PerGame<T>.Value = service;
        return Node.Spawn(nodeName).Add(service);
    }

    internal static int NextIndex() => Interlocked.Increment(ref lastIndex);
}
