/*
 * Starts routines and resumes those whose wait is over, dropping the stopped ones after each pass.
 */
namespace BrassAlley.Engine.Timing;

internal sealed class RoutineRunner(Clocks clocks)
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            routine.Step(clocks);
            routines.Add(routine);
        }

        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is fixed first: a routine started during the pass joins the list's end and is
        // first resumed in a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].Resume(clocks, endOfFrame);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
