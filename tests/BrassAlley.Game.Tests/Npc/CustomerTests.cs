namespace BrassAlley.Game.Tests.Npc;

/// <summary>A small venue to which nobody comes unless a test lets them in.</summary>
public abstract class CustomerTests(Stage stage = Stage.Venue) : IDisposable
{
    protected GameDriver Game { get; } = TestGame.Start(stage).WithoutArrivals();

    protected static MapManager Map => MapManager.Instance;

    protected static RolesController Roles => Map.rolesController;

    protected static WorldController World => Map.worldController;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsAtStand(NpcController customer) => customer.curreENpcDoEvent is >= ENpcDoEvent.射击1 and <= ENpcDoEvent.射击6;

    protected static Cell CellOf(NpcController customer) => World.WorldToCell(customer.View.Node.Position);

    protected static Cell ServiceCell(Efacility facility) => Roles.facilityDataConfig.GetFacilityData(facility)!.v3IntList[0];

    protected static List<int> CoinsOnFloor() => [.. World.GetEffects(DropKinds.Gold)?.Select(coin => coin.Require<GoldData>().Gold) ?? []];

    /// <summary>A customer with a trait, or with none, who waits at the showcase with a gun chosen.</summary>
    protected NpcController WaitingCustomer(int place = 0, CustFeature? trait = null)
    {
        var customer = Game.Admit(place);
        customer.configData = new CustomerData { id = customer.configData.id, likeAbility = 10, feature = trait ?? new() };
        Game.WaitForChoice(customer).LookAt(customer.View).Wait(0.3);
        return customer;
    }

    /// <summary>The arguments of each time that an event is raised from now on.</summary>
    protected static List<object[]> Record(EventKey key)
    {
        List<object[]> raised = [];
        Global.Events.AddEvent(key, raised.Add);
        return raised;
    }
}
