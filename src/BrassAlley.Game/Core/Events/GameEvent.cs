/*
 * Keeps an array of handlers for each key name and calls them either at once through DispatchEvent
 * or later through a stack that UpdateEvent empties. Adding and removing put a new array in the
 * dictionary, so a handler may do either while a dispatch is still walking the old one. Both ways
 * of calling go through Call, which wraps whatever a handler throws. One-shot listeners are also
 * noted in a set, which has to be kept in step with the arrays.
 */
namespace BrassAlley.Game.Core;

/// <inheritdoc cref="IGameEvent"/>
/// <remarks>A listener needs an owner: a static method, or one of a destroyed component, is dropped uncalled.</remarks>
public sealed class GameEvent : IGameEvent
{
    private const int MostQueuedCallsPerUpdate = 500;

    /// <summary>
    /// GetNames sorts by value and the values run from 0 without gaps, so the slice ends just
    /// before Count, at index 36.
    /// </summary>
    private static readonly string[] ReservedNames = Enum.GetNames<EGameEvent>()[..(int)EGameEvent.Count];

    // The arrays are replaced, never changed, so a dispatch can walk one without copying it.
    private readonly Dictionary<string, GameEventHandler[]> mEventDic = [];
    private readonly HashSet<(string Key, GameEventHandler Handler)> useOnce = [];
    private readonly Stack<GameEventInfo> mAsyncEventList = [];

    public bool IsDispose { get; private set; }

    /// <summary>The handlers listed, including those of destroyed owners that no dispatch has dropped yet.</summary>
    public int ListenerCount => mEventDic.Values.Sum(handlers => handlers.Length);

    public void AddEvent(EventKey key, GameEventHandler handler, bool isUseOnce = false, bool isFirst = false)
    {
        // A clash is only logged; the listener is still added, under the name it shares with the
        // enumerator.
        if (key.IsText && ReservedNames.Contains(key.Name))
        {
            Log.Error($"{key}string 注册的方法 跟 枚举注册的方法冲突");
        }

        var handlers = HandlersOf(key);
        if (handlers.Contains(handler))
        {
            return;
        }

        mEventDic[key.Name] = isFirst ? [handler, .. handlers] : [.. handlers, handler];
        if (isUseOnce)
        {
            useOnce.Add((key.Name, handler));
        }
    }

    public void RemoveEvent(EventKey key, GameEventHandler handler)
    {
        var handlers = HandlersOf(key);
        if (Array.IndexOf(handlers, handler) is >= 0 and var index)
        {
            // The last removal leaves an empty array under the key, which is why HasEvent stays
            // true.
            mEventDic[key.Name] = [.. handlers.AsSpan(0, index), .. handlers.AsSpan(index + 1)];
            useOnce.Remove((key.Name, handler));
        }
    }

    public void RemoveEvent(EventKey key)
    {
        mEventDic.Remove(key.Name);
        useOnce.RemoveWhere(entry => entry.Key == key.Name);
    }

    public void RemoveEvent()
    {
        mEventDic.Clear();
        useOnce.Clear();
    }

    public bool HasEvent(EventKey key) => mEventDic.ContainsKey(key.Name);

    public void DispatchEvent(EventKey key, params object[] args)
    {
        foreach (var handler in HandlersOf(key))
        {
            if (handler.Target is null or ISceneObject { IsDestroyed: true })
            {
                RemoveEvent(key, handler);
                continue;
            }

            // Removal comes before the call, so a handler that raises the same key again is not
            // called a second time.
            RemoveIfUseOnce(key, handler);
            Call(handler, args);
            if (args is [IGameEventArgs { IsCancelDefaultAction: true }, ..])
            {
                return;
            }
        }
    }

    public void DispatchAsyncEvent(EventKey key, params object[] args)
    {
        foreach (var handler in HandlersOf(key))
        {
            // Listeners A, B and C are pushed in that order, so UpdateEvent calls C, B, A.
            mAsyncEventList.Push(new GameEventInfo(handler, args));
            RemoveIfUseOnce(key, handler);
        }
    }

    /// <summary>Runs queued calls, the newest first.</summary>
    public void UpdateEvent()
    {
        // With 600 calls waiting, the newest 500 run and the oldest 100 stay for a later update.
        // Calls queued by a running handler go on top and count towards the same 500.
        for (var i = 0; i < MostQueuedCallsPerUpdate && mAsyncEventList.TryPop(out var call); i++)
        {
            Call(call.eventHandler, [null!, call.args]);
        }
    }

    public void Dispose()
    {
        IsDispose = true;
        RemoveEvent();
        // RemoveEvent leaves queued calls alone, so they are dropped here.
        mAsyncEventList.Clear();
    }

    private static void Call(GameEventHandler handler, object[] args)
    {
        try
        {
            handler(args);
        }
        catch (Exception error)
        {
            // The handler's own exception ends up two InnerException levels down.
            var uncaught = new InvalidOperationException("No Catch Exception : ", error);
            throw new InvalidOperationException("Event Handler Error Exception : \n", uncaught);
        }
    }

    private GameEventHandler[] HandlersOf(EventKey key) => mEventDic.GetValueOrDefault(key.Name, []);

    private void RemoveIfUseOnce(EventKey key, GameEventHandler handler)
    {
        if (useOnce.Count > 0 && useOnce.Contains((key.Name, handler)))
        {
            RemoveEvent(key, handler);
        }
    }

    private readonly record struct GameEventInfo(GameEventHandler eventHandler, object[] args);
}
