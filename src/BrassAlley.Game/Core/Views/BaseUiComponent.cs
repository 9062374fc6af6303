namespace BrassAlley.Game.Core;

/// <summary>
/// What views, widgets and tips share: subscriptions and delayed callbacks that end with them.
/// Whoever overrides a callback of theirs calls the base one first.
/// </summary>
public abstract class BaseUiComponent : Component
{
    private readonly Stack<ViewListenerEventInfo> mListenerEventList = new();

    /// <summary>Whether it is neither gone nor on its way out.</summary>
    public virtual bool IsAlive => !IsDestroyed && !Node.IsDoomed;

    /// <summary>Listens on the global bus for as long as this component lives.</summary>
    public void Listen(EventKey type, GameEventHandler handler) => AddEventListenerTarget(Global.Events, type, handler);

    /// <summary>Listens on any bus for as long as this component lives.</summary>
    public void AddEventListenerTarget(
        IGameEvent target, EventKey type, GameEventHandler handler, bool isUseOnce = false, bool isFirst = false)
    {
        target.AddEvent(type, handler, isUseOnce, isFirst);
        mListenerEventList.Push(new ViewListenerEventInfo(target, type, handler));
    }

    public void ClearEventListenerTarget()
    {
        while (mListenerEventList.TryPop(out var listener))
        {
            if (!listener.target.IsDispose)
            {
                listener.target.RemoveEvent(listener.type, listener.handler);
            }
        }
    }

    /// <summary>Runs a callback after some game time, or at once for no delay. Hiding the node drops it.</summary>
    public void DelayRun(float delay, Action callback)
    {
        if (delay <= 0)
        {
            callback();
        }
        else
        {
            After(Wait.Seconds(delay), callback);
        }
    }

    /// <summary>Runs a callback in the next frame. Hiding the node drops it.</summary>
    public void DelayNextFrameRun(Action callback) => After(Wait.NextFrame, callback);

    /// <summary>Runs a callback at the end of this frame, or at once while the node is hidden.</summary>
    public void DelayRun(Action callback)
    {
        if (Node.IsActiveInScene)
        {
            After(Wait.EndOfFrame, callback);
        }
        else if (!IsDestroyed)
        {
            callback();
        }
    }

    protected static void PlayBackSound() => AudioBridge.PlayClip(EAudioClipName.Btn_Backwards);

    protected override void Destroying() => ClearEventListenerTarget();

    private readonly record struct ViewListenerEventInfo(IGameEvent target, EventKey type, GameEventHandler handler);
}
