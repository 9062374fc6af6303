namespace BrassAlley.Game.Npc;

/// <summary>Lets an idle figure behind a counter work or wave now and then.</summary>
/// <remarks>Each figure keeps its own beat: one timer shared by name would let only the last figure placed gesture.</remarks>
public sealed class SellerAnimatorCTL : Component
{
    private const float Interval = 2.8f;
    private const float WorkChance = 0.23f;
    private const float HelloChance = 0.17f;

    protected override void Start() => StartRoutine(Gestures());

    private IEnumerator<Wait> Gestures()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            var trigger = Dice.Value switch { < WorkChance => "IsWork", < WorkChance + HelloChance => "IsHello", _ => null };
            if (trigger is not null)
            {
                Node.Get<Animator>()?.SetTrigger(trigger);
            }
        }
    }
}
