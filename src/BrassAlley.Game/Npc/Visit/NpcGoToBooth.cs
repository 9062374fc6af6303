namespace BrassAlley.Game.Npc;

/// <summary>Stands at a spot of the showcase ("booth"), picks a gun and waits to be served.</summary>
public sealed class NpcGoToBooth : VisitState
{
    public const int Spots = 6;

    private const Efacility curEfacility = Efacility.zhangui;

    /// <summary>The seconds that a customer waits when no clerk helps.</summary>
    private const int buyTime = 30;

    private const float SadFromSeconds = 20;
    private const float SadUntilSeconds = 22;

    private static readonly EventKey SecondGuide = EGuideEvent.SecondGuide;

    private readonly HeldGround area = new();
    private object[] guideArguments = [];

    // The place in the showcase's line, and its spot; someone sent to hang out has no spot.
    private int num;
    private Cell? end;
    private bool hasSettled;
    private float curtime;

    /// <summary>
    /// The spots in the order of the line, shared by all customers. A spot that is given up goes to the end, just as its
    /// customer drops out of the line, so that places and spots stay paired.
    /// </summary>
    private static List<Cell> v3List => Facility(curEfacility).GetVector3Ints();

    public override void Enter(NpcController owner)
    {
        guideArguments = [owner];
        Roles.UpdateFacility(curEfacility, owner);
        num = Roles.GetFacilityIndex(curEfacility, owner);
        if (num < Spots)
        {
            end = v3List[num];
            owner.Move(end.Value);
        }
        else
        {
            owner.ChooseDoState(ENpcDoEvent.闲逛);
        }

        owner.View.state = $"机械{num}";
    }

    public override void Exit(NpcController owner)
    {
        if (end is { } spot)
        {
            end = null;
            area.Release();
            v3List.Remove(spot);
            v3List.Add(spot);
            Roles.RemoveFacility(curEfacility, owner);
        }

        owner.npcBehavior.ClearAllBehavior();
    }

    protected override void Arrived(NpcController npc)
    {
        if (!hasSettled && !TrySettle(npc, end!.Value))
        {
            LeaveAngry(npc);
            Log.Error($"错误寻路{num}");
            return;
        }

        npc.CreatBehavior(isClick: true);
        if (TimeOutToLeave(npc))
        {
            LeaveAngry(npc);
        }
        else if (Map.GoToShootingStand() is not Efacility.None and var stand)
        {
            Global.Events.DispatchEvent(SecondGuide, guideArguments);
            if (npc.IsCanMove())
            {
                Global.Events.DispatchEvent(EGameEvent.ServeP);
                npc.CanChooseDoState((ENpcDoEvent)stand);
            }
        }
    }

    private static bool IsPatient(NpcController npc) =>
        !Player.Instance.guideFinish
        || DataManager.Instance.isFps
        || (npc.roleCtrl is { custState: not CustomerState.None } && npc.CarriesStory)
        || Global.Controller<DialogController>().npcController == npc;

    private bool TrySettle(NpcController npc, Cell spot)
    {
        var number = Facility(curEfacility).v3IntList3.IndexOf(spot);
        if (number < 0)
        {
            return false;
        }

        // Half of the spots lie on either side of the showcase.
        FaceOnce(npc, World.towardsDic[$"{curEfacility}{number + 1}"], number < Spots / 2 ? EDirType.right : EDirType.left);
        area.Take(spot);
        return hasSettled = true;
    }

    /// <summary>Wears the customer's patience down; true once it has run out.</summary>
    private bool TimeOutToLeave(NpcController npc)
    {
        if (IsPatient(npc))
        {
            return false;
        }

        curtime += Clock.Delta;
        npc.npcBehavior.behavior?.Get<BehaviorClick>()?.LooksSad = curtime is > SadFromSeconds and < SadUntilSeconds;
        var limit = buyTime * (1 + ClerkBonus.Of(EClerkSouvenirsType.延长客人生气时间));
        if (curtime > limit)
        {
            Log.Info(FormattableString.Invariant($"枪械展台生气时间{limit}"));
        }

        return curtime > limit;
    }
}
