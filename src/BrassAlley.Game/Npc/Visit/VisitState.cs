namespace BrassAlley.Game.Npc;

/// <summary>One activity of a customer's visit. Each customer has a set of their own, so a state's fields are theirs.</summary>
public abstract class VisitState : State<NpcController>
{
    private bool isTowards;

    protected static MapManager Map => MapManager.Instance;

    protected static RolesController Roles => Map.rolesController;

    protected static WorldController World => Map.worldController;

    public static Dictionary<ENpcDoEvent, State<NpcController>> CreateAll() => new()
    {
        [ENpcDoEvent.进店] = new NpcIntoTheStore(),
        [ENpcDoEvent.枪械展柜] = new NpcGoToBooth(),
        [ENpcDoEvent.闲逛] = new NpcHuangOut(),
        [ENpcDoEvent.射击1] = new NpcTestGun(Efacility.shejitai1),
        [ENpcDoEvent.射击2] = new NpcTestGun(Efacility.shejitai2),
        [ENpcDoEvent.射击3] = new NpcTestGun(Efacility.shejitai3),
        [ENpcDoEvent.射击4] = new NpcTestGun(Efacility.shejitai4),
        [ENpcDoEvent.射击5] = new NpcTestGun(Efacility.shejitai5),
        [ENpcDoEvent.射击6] = new NpcTestGun(Efacility.shejitai6),
        [ENpcDoEvent.柜台] = new NpcGoToCounter(),
        [ENpcDoEvent.酒架] = new NpcBuyWine(),
        [ENpcDoEvent.餐桌] = new NpcDiningTable(),
        [ENpcDoEvent.书架] = new NpcBookshelf(),
        [ENpcDoEvent.展示架] = new NpcCraneMachine(),
        [ENpcDoEvent.娱乐台] = new NpcCapsuleMachine(),
        [ENpcDoEvent.饮料柜] = new NpcBuyDrinks(),
        [ENpcDoEvent.沙发] = new NpcGoToTheCouch(),
        [ENpcDoEvent.储物柜] = new NpcLocker(),
        [ENpcDoEvent.吐槽] = new NpcMakeComplaintsState(),
        [ENpcDoEvent.离开] = new NpcLeaveState(),
    };

    public override void Execute(NpcController owner)
    {
        if (owner.GetEWalk() == EWalk.Arrivals)
        {
            Arrived(owner);
        }
    }

    protected static FacilityData Facility(Efacility kind) =>
        Roles.facilityDataConfig.GetFacilityData(kind) ?? throw new InvalidOperationException($"The facility table lacks {kind}.");

    /// <summary>Where one stands to use a facility.</summary>
    protected static Cell ServiceCell(Efacility kind) => Facility(kind).v3IntList[0];

    protected static Node Marker(Efacility kind) => World.towardsDic[Enum.GetName(kind)!];

    /// <summary>The cell of a place in a line whose places lie <paramref name="step"/> apart.</summary>
    protected static Cell PlaceInLine(Cell head, Cell step, int place) => head + new Cell(step.X * place, step.Y * place);

    protected static void LeaveAngry(NpcController npc)
    {
        npc.CanChooseDoState(ENpcDoEvent.离开);
        npc.CreatExpression(Expressions.Angry);
    }

    /// <summary>Runs in each frame in which the customer has got where they were going.</summary>
    protected abstract void Arrived(NpcController npc);

    /// <summary>Turns the customer the way that a marker points, the first time that it is called.</summary>
    /// <param name="facing">What the walker is to take that for; null leaves it as it is.</param>
    protected void FaceOnce(NpcController npc, Node marker, EDirType? facing = EDirType.right)
    {
        if (!isTowards)
        {
            isTowards = true;
            npc.EndRotate(marker);
            npc.searchPath.SetDirType(facing ?? npc.searchPath.dirType);
        }
    }
}
