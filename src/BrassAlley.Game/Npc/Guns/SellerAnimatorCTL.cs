namespace BrassAlley.Game.Npc;

/// <summary>Lets an idle figure behind a counter work or wave now and then.</summary>
public sealed class SellerAnimatorCTL : Component
{
    private const string TimerName = "SellerAni";
    private const int Endless = -1;
    private const float Interval = 2.8f;
    private const float WorkChance = 0.23f;
    private const float HelloChance = 0.17f;

    protected override void Start() => TimeManager.Instance.AddTimeEventLoop(TimerName, Endless, Gesture, Interval);

    private void Gesture(object[] args)
    {
        var trigger = Dice.Value switch { < WorkChance => "IsWork", < WorkChance + HelloChance => "IsHello", _ => null };
        if (trigger is not null)
        {
            Node.Get<Animator>()?.SetTrigger(trigger);
        }
    }
}
