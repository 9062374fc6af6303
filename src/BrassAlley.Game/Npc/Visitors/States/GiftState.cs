namespace BrassAlley.Game.Npc;

/// <summary>A visitor whose tap opens an offer. The offer's window sends them away.</summary>
public abstract class GiftState : StandingState
{
    public override void Enter(FunctionalNpcController owner)
    {
        base.Enter(owner);
        owner.GoAway();
        owner.CreatSignBehavior();
    }
}

/// <summary>Gold and reputation for watching an advert.</summary>
public sealed class NpcGetMoneyAndReputationState : GiftState
{
    public override void Tapped(FunctionalNpcController owner, float? clerkPower) =>
        Global.Controller<AdGetController>().Open(owner.data.id, Draw(owner.Rewards.gold), Draw(owner.Rewards.getReputation));
}

/// <summary>Gold or reputation for winning the cup game.</summary>
public sealed class NpcGetMoneyOrReputationState : GiftState
{
    private const float ReputationChance = 0.4f;

    public override void Tapped(FunctionalNpcController owner, float? clerkPower)
    {
        var cups = Global.Controller<GuessShareUIController>();
        var isReputation = Dice.Value < ReputationChance;
        cups.OpenWindow();
        cups.SetGuessShareReward(
            owner.data.id,
            isReputation ? GuessShareUIController.Reputation : GuessShareUIController.Money,
            Draw(isReputation ? owner.Rewards.getReputation : owner.Rewards.gold));
    }
}
