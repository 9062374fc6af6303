namespace BrassAlley.Game.Npc;

/// <summary>The creditor waits to be repaid, and helps himself if he is not.</summary>
public sealed class NpcDebtState : StandingState
{
    private readonly int repaidOnArrival = Player.Instance.debtIdx;

    private static DebtCollectionController Debts => Global.Controller<DebtCollectionController>();

    public override void Enter(FunctionalNpcController owner)
    {
        owner.npcBehavior.ChangeState(E_Behavior.DeptTime);
        owner.GoAway();
        base.Enter(owner);
    }

    public override void Execute(FunctionalNpcController owner)
    {
        // He stays until his farewell has been read, however long that takes, and must not charge for it.
        if (Player.Instance.debtIdx != repaidOnArrival)
        {
            owner.StopStay();
            owner.isClick = false;
        }
    }

    public override void Tapped(FunctionalNpcController owner, float? clerkPower)
    {
        if (Debts.IsCanStartTalk)
        {
            UIManager.Instance.ShowDunPeopleTips(0);
            Debts.IsCanStartTalk = false;
        }
        else
        {
            Debts.OpenWindow();
        }
    }

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        Debts.Model.StopCountdown();
        Debts.CloseWindow();
        if (owner.WasIgnored)
        {
            UIManager.Instance.ShowDunPeopleTips(1);
            Debts.IsCanStartTalk = true;
            DataManager.Instance.UpdateMoney(-Math.Min(Debts.Model.data?.Sum ?? 0, Player.Instance.Money));
        }
    }
}
