namespace BrassAlley.Game.Npc;

/// <summary>Hangs ("huang") out, keeping a place in the showcase's line, until a spot comes free.</summary>
public sealed class NpcHuangOut : VisitState
{
    /// <summary>The seconds after which a customer gives up.</summary>
    private const int hangOutTime2 = 120;

    private const int TolerablePiles = 7;
    private const int FussyPercent = 60;
    private const float SecondsAmongRubbish = 6;

    private static readonly IntRange ComplaintDelay = new(2, 5);

    private float curTime;

    // The seconds for which there has been too much rubbish.
    private float curRbTime;
    private bool isNotLeave;

    // Whether the customer is going back to the showcase.
    private bool isToZhanGui;

    // Whether the customer minds the rubbish, and whether that has been drawn: it is drawn only once.
    private bool rubbish;
    private bool isRandom;

    private static bool IsFilthy => World.GetEffectNum(DropKinds.Rubbish) > TolerablePiles;

    public override void Enter(NpcController owner)
    {
        owner.HangOut();
        isNotLeave = !Player.Instance.guideFinish || owner.roleCtrl is { custState: not CustomerState.None };
    }

    public override void Execute(NpcController owner)
    {
        if (IsTiredOfWaiting() || IsSickOfRubbish(owner))
        {
            LeaveAngry(owner);
        }
        else if (Roles.GetFacilityIndex(Efacility.zhangui, owner) < NpcGoToBooth.Spots)
        {
            isToZhanGui = true;
            owner.ChooseDoState(ENpcDoEvent.枪械展柜);
        }
        else
        {
            base.Execute(owner);
        }
    }

    public override void Exit(NpcController owner)
    {
        if (!isToZhanGui)
        {
            Roles.RemoveFacility(Efacility.zhangui, owner);
        }
    }

    protected override void Arrived(NpcController npc) => npc.HangOut();

    private static void ComplainSoon(NpcView view) => view.After(Wait.Seconds(Dice.Range(ComplaintDelay.x, ComplaintDelay.y)), () =>
    {
        if (IsFilthy)
        {
            view.MakeComplaintsEffect(view.GetMakeComplaints("LowSatisfaction", 0));
        }
    });

    private bool IsTiredOfWaiting() => !DataManager.Instance.isFps && !isNotLeave && (curTime += Clock.Delta) > hangOutTime2;

    private bool IsSickOfRubbish(NpcController npc)
    {
        if (!IsFilthy)
        {
            (curRbTime, rubbish) = (0, false);
            return false;
        }

        curRbTime += Clock.Delta;
        if (!isRandom)
        {
            (isRandom, rubbish) = (true, Dice.Range(0, 100) < FussyPercent);
            if (rubbish)
            {
                ComplainSoon(npc.View);
            }
        }

        return rubbish && curRbTime > SecondsAmongRubbish;
    }
}
