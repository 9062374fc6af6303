namespace BrassAlley.Game.Core;

/// <summary>Runs as soon as a condition holds: inside the constructor, if it already does.</summary>
public sealed class DelayForCondition : DelayActionBase
{
    private readonly Func<bool> condition;

    public DelayForCondition(Func<bool> condition, Action? action)
        : base(action)
    {
        this.condition = condition;
        Update();
    }

    public override void Update()
    {
        if (condition())
        {
            RunAndDie();
        }
    }
}
