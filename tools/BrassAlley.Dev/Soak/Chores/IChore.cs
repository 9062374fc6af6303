namespace BrassAlley.Dev;

/// <summary>One kind of thing that a <see cref="RobotPlayer"/> attends to.</summary>
public interface IChore
{
    /// <summary>Makes one move. False when there is nothing to do, which gives the next chore its turn.</summary>
    bool TryDo(RobotPlayer player);
}
