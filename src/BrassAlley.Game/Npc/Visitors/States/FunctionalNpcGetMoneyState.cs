/*
 * Runs the money gun's visit: it strolls from place to place, and each tap drops a random amount
 * of gold and adds it to a running total. The first tap starts a single countdown, at whose end
 * the visitor leaves and, if the total is large enough, a window offers to double it.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The money gun wanders about; for fifteen seconds from the first tap, every tap fires a coin.</summary>
public sealed class FunctionalNpcGetMoneyState : VisitorState
{
    private const float SprayingSeconds = 15;
    private const int LeastToDouble = 200;

    private Routine? spraying;
    private int money;

    public override void Enter(FunctionalNpcController owner)
    {
        UmManager.Instance.EventDic(UmManagement.Event_CorvanePlay, 1);
        (owner.isMoney, owner.isClick) = (true, true);
        owner.HangOut();
        owner.GoAway();
        owner.CreatSignBehavior();
        owner.gunContorller.CreatMoneyGun();
    }

    public override void Execute(FunctionalNpcController owner)
    {
        if (HasArrived(owner))
        {
            owner.Say("Corvane");
            owner.HangOut();
        }
    }

    public override void Tapped(FunctionalNpcController owner, float? clerkPower)
    {
        owner.StopStay();
        // Only the first tap starts the countdown; later ones find it set, so they neither restart
        // nor lengthen it.
        spraying ??= owner.View.After(Wait.Seconds(SprayingSeconds), () => RunDry(owner));
        owner.gunContorller.ShootMoney();
        var gold = Draw(owner.Rewards.gold);
        // Adding as long and clamping to the int range keeps a huge total from wrapping to a
        // negative, which would fail the check in RunDry.
        money = int.CreateSaturating((long)money + gold);
        MapManager.Instance.worldController.CreatGold(owner.curPosition, gold, isRe: true);
    }

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        owner.isMoney = false;
        owner.gunContorller.MoneyGunHide();
    }

    private void RunDry(FunctionalNpcController owner)
    {
        owner.LeaveState();
        if (money >= LeastToDouble)
        {
            DoublleToRewardModel.Instance.Offer(money);
            DoublleToRewardController.Instance.OpenWindow();
        }
    }
}
