namespace BrassAlley.Game.Npc;

/// <summary>One stage of a special visitor's stay.</summary>
public abstract class VisitorState : State<FunctionalNpcController>
{
    public override void Execute(FunctionalNpcController owner)
    {
    }

    public override void Exit(FunctionalNpcController owner) => owner.isClick = false;

    /// <summary>A tap that the visitor takes.</summary>
    /// <param name="clerkPower">The strength of a clerk's kick; null for the player's own tap.</param>
    public virtual void Tapped(FunctionalNpcController owner, float? clerkPower)
    {
    }

    protected static int Draw(IntRange range) => Dice.Range(range.x, range.y);

    protected static bool HasArrived(FunctionalNpcController owner) => owner.GetEWalk() == EWalk.Arrivals;
}
