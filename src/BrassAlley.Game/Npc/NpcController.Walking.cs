namespace BrassAlley.Game.Npc;

// Getting from cell to cell, even while other figures take cells out of the floor and give them back.
public partial class NpcController
{
    public SearchPath searchPath = null!;

    /// <summary>The last cell stepped on.</summary>
    public Cell curPosition;

    private const float RetrySeconds = 0.5f;
    private const float TurnSeconds = 0.3f;

    // Where the figure has to get to; null while any place will do.
    private Cell? goal;
    private Routine? retry;

    /// <summary>How the walk stands. One that waits to be tried again is not over, wherever the figure is.</summary>
    public virtual EWalk GetEWalk() => retry is { IsRunning: true } ? EWalk.NoWay : searchPath.Walk;

    /// <summary>Walks to a cell, and keeps trying while there is no way to it.</summary>
    public virtual void Move(Cell cell) => WalkTo(cell, ERoleAnimator.Walk);

    /// <summary>Sets out for a random place, unless the figure is on its way somewhere.</summary>
    public virtual void HangOut()
    {
        if (GetEWalk() == EWalk.Arrivals)
        {
            View.state = "HangOut";
            Stroll(MapManager.Instance.HuangOut());
        }
    }

    /// <summary>Walks to a cell that does not matter enough to insist on: without a way, the walk is simply over.</summary>
    public void Stroll(Cell cell)
    {
        Move(cell);
        goal = null;
        if (GetEWalk() == EWalk.NoWay)
        {
            StopMove();
        }
    }

    /// <summary>Gives the walk up and counts as having arrived.</summary>
    public void StopMove()
    {
        goal = null;
        retry?.Stop();
        searchPath.StopMove();
        searchPath.isDischarge = true;
    }

    /// <summary>Turns the way that a marker points.</summary>
    public void EndRotate(Node marker) => searchPath.TurnTo(marker.Rotation, TurnSeconds);

    public void EndRotate(Vector3 eulerAngles) => searchPath.TurnTo(Quaternion.Euler(eulerAngles), TurnSeconds);

    /// <param name="pose">The pose to take at each step; null leaves the animator to the caller.</param>
    protected void WalkTo(Cell cell, ERoleAnimator? pose)
    {
        if (NpcView is not { } view)
        {
            return;
        }

        goal = cell;
        retry?.Stop();
        if (!searchPath.ActiveMap(cell))
        {
            Log.Error($"地图上不存在当前==》{cell}");
            RetryAfter(Wait.Seconds(RetrySeconds));
            return;
        }

        searchPath.nextCall = Step;
        searchPath.endCall = Stand;
        searchPath.end = cell;
        searchPath.StartSearch(World.WorldToCell(view.Node.Position));
        if (searchPath.isHasRoad)
        {
            searchPath.Move();
        }
        else
        {
            Stand();
            RetryAfter(Wait.Seconds(RetrySeconds));
        }

        void Step(Cell step)
        {
            curPosition = step;
            if (pose is { } walking)
            {
                view.UpdateAnimator(walking);
            }
        }

        void Stand()
        {
            if (pose == ERoleAnimator.Walk)
            {
                view.UpdateAnimator(ERoleAnimator.Idle);
            }
        }
    }

    // The walker has swapped a blocked path for one to a random place. A figure with an errand goes round instead.
    private void ResumeWalk()
    {
        if (goal is not null)
        {
            RetryAfter(Wait.NextFrame);
        }
        else if (!searchPath.isHasRoad)
        {
            StopMove();
        }
    }

    private void RetryAfter(Wait wait)
    {
        retry?.Stop();
        retry = View.After(wait, () => Move(goal!.Value));
    }
}
