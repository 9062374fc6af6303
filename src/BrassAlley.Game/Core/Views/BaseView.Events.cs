/*
 * Makes a view an event bus by forwarding the IGameEvent calls to a private GameEvent, which the
 * view's Update pumps and its Destroying disposes.
 */
namespace BrassAlley.Game.Core;

// Each view is also a bus of its own.
public partial class BaseView : IGameEvent
{
    private readonly GameEvent mInternalEvent = new();

    public bool IsDispose => mInternalEvent.IsDispose;

    public void AddEvent(EventKey key, GameEventHandler handler, bool isUseOnce = false, bool isFirst = false) =>
        mInternalEvent.AddEvent(key, handler, isUseOnce);

    public void RemoveEvent(EventKey key, GameEventHandler handler) => mInternalEvent.RemoveEvent(key, handler);

    public void RemoveEvent(EventKey key) => mInternalEvent.RemoveEvent(key);

    public void RemoveEvent() => mInternalEvent.RemoveEvent();

    public void DispatchEvent(EventKey key, params object[] args) => mInternalEvent.DispatchEvent(key, args);

    public void DispatchAsyncEvent(EventKey key, params object[] args) => mInternalEvent.DispatchAsyncEvent(key, args);

    public bool HasEvent(EventKey key) => mInternalEvent.HasEvent(key);

    protected override void Update() => mInternalEvent.UpdateEvent();

    protected override void Destroying()
    {
        // Takes this view's own listeners off their buses, itself included if it listens there,
        // while the inner bus has yet to be disposed.
        base.Destroying();
        mInternalEvent.Dispose();
    }
}
