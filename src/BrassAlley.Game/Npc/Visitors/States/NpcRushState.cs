namespace BrassAlley.Game.Npc;

/// <summary>The henchman runs in, falls flat and gives the player a minute to answer him.</summary>
public sealed class NpcRushState : VisitorState
{
    private const string Marker = "Rush";
    private const float FallSeconds = 0.7f;
    private const float WaitSeconds = 60;
    private const int PenaltyInRewards = 50;
    private const int LeastPenalty = 1000;

    private readonly HeldGround area = new();
    private Routine? waiting;

    public override void Enter(FunctionalNpcController owner)
    {
        owner.MoveToPoint(Marker);
        owner.isClick = true;
    }

    public override void Execute(FunctionalNpcController owner)
    {
        if (waiting is null && HasArrived(owner))
        {
            waiting = owner.View.StartRoutine(FallAndWait((SubordinateNpcController)owner));
        }
    }

    // The view has rung for the tap already.
    public override void Tapped(FunctionalNpcController owner, float? clerkPower) => Global.Controller<FPSGameUIController>().OpenWindow();

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        waiting?.Stop();
        owner.npcBehavior.ClearAllBehavior();
        area.Release();
    }

    private IEnumerator<Wait> FallAndWait(SubordinateNpcController henchman)
    {
        henchman.ChangeAnimation("isFall");
        henchman.npcBehavior.ChangeState(E_Behavior.XiaoDiTips);
        henchman.Say("Garrow", 0);
        area.Take(henchman.curPosition);
        yield return Wait.Seconds(FallSeconds);

        henchman.ChangeAnimation("isTalk");
        yield return Wait.Seconds(WaitSeconds - FallSeconds);

        // A player who has his demand open is answering him: he waits for the answer, which sends him off, rather than
        // taking his penalty and then the price as well.
        yield return Wait.Until(() => Global.Controller<FPSGameUIController>().View is not { IsAlive: true });
        henchman.LeaveState();
        var penalty = Math.Max(PenaltyInRewards * Player.Instance.GiveRewards, LeastPenalty);
        DataManager.Instance.UpdateMoney(-Math.Min(penalty, Player.Instance.Money));
        UIManager.Instance.ShowTips(Localization.Format(LanguageConfigData.txt_kouchujinbi, CommonFunction.Instance.num2string(penalty)));
    }
}
