namespace BrassAlley.Game.Core;

/// <summary>Ends an effect after a time and reports that it has ended.</summary>
public sealed class EffectController : Component
{
    /// <summary>The seconds from being shown to the end; with 0 the effect never ends by itself.</summary>
    public float des_Time;

    public EeffectDesType eeffectDesType;

    /// <summary>Whether the effect belongs in the venue and not on the screen.</summary>
    public bool iSWorld;

    /// <summary>Called by <see cref="Des"/> and again when the effect is destroyed.</summary>
    public CallBack? endCall;

    /// <inheritdoc cref="endCall"/>
    public CallBack<Node>? endCallObj;

    public CallBack? EnableCall;

    private Routine? endTimer;

    public void StopEndTimer()
    {
        endTimer?.Stop();
        endTimer = null;
    }

    /// <summary>Ends the effect now.</summary>
    public void Des()
    {
        // Stopped, not just forgotten: it would end the next use of a pooled effect early.
        StopEndTimer();
        if (eeffectDesType == EeffectDesType.pool && !Node.IsDoomed)
        {
            PoolManager.Instance.Release(Node);
        }
        else
        {
            Node.Destroy();
        }

        ReportEnd();
    }

    public void To3DEffectRoot()
    {
        if (iSWorld && WorldController.Instance is { } world)
        {
            Node.SetParent(world.effect, keepWorld: true);
        }
    }

    protected override void Enable()
    {
        if (des_Time > 0)
        {
            endTimer ??= TimeManager.Instance.StartDelay(des_Time, Des);
        }

        EnableCall?.Invoke();
    }

    protected override void Destroying()
    {
        StopEndTimer();
        ReportEnd();
    }

    private void ReportEnd()
    {
        endCall?.Invoke();
        endCallObj?.Invoke(Node);
    }
}
