/*
 * Runs an iterator across frames. Step runs its code up to the next yield, and Resume steps again
 * once the yielded wait is over. An exception on the way is logged and ends only this routine.
 */
namespace BrassAlley.Engine.Timing;

/// <summary>Code that runs across frames. It stops when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component owner;
    private readonly int ownerEpoch;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        ownerEpoch = owner.RoutineEpoch;
        IsRunning = owner.Node.IsActiveInScene;
    }

    public bool IsRunning
    {
        // A changed epoch of the owner reads as stopped, without a call to Stop.
        get => field && owner.RoutineEpoch == ownerEpoch;
        private set;
    }

    public void Stop() => IsRunning = false;

    internal void Resume(Clocks clocks, bool endOfFrame)
    {
        try
        {
            var wait = steps.Current;
            // Any wait but end-of-frame needs a later frame than the last step, so a condition
            // that is already true still costs a frame.
            if (wait.IsEndOfFrame == endOfFrame && (endOfFrame || clocks.Frame > waitingSince) && wait.IsOver(clocks))
            {
                Step(clocks);
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Step(Clocks clocks)
    {
        waitingSince = clocks.Frame;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
