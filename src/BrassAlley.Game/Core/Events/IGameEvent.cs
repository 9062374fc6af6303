namespace BrassAlley.Game.Core;

/// <summary>A bus on which parts of the game announce what happened without knowing who listens.</summary>
public interface IGameEvent
{
    bool IsDispose { get; }

    /// <summary>Adds a listener, unless the key already has it.</summary>
    /// <param name="isUseOnce">Remove the listener just before its first call.</param>
    /// <param name="isFirst">Call it before the listeners that the key has so far.</param>
    void AddEvent(EventKey key, GameEventHandler handler, bool isUseOnce = false, bool isFirst = false);

    void RemoveEvent(EventKey key, GameEventHandler handler);

    /// <summary>Forgets a key and all its listeners.</summary>
    void RemoveEvent(EventKey key);

    /// <summary>Forgets every key. Calls that are already queued still run.</summary>
    void RemoveEvent();

    /// <summary>Calls the listeners that the key has now, in order. A listener's exception ends the dispatch.</summary>
    void DispatchEvent(EventKey key, params object[] args);

    /// <summary>Queues a call of each listener, with the two arguments null and <paramref name="args"/>.</summary>
    void DispatchAsyncEvent(EventKey key, params object[] args);

    /// <summary>Whether the key is known, which it stays when its listeners are removed one by one.</summary>
    bool HasEvent(EventKey key);

    void Dispose();
}
