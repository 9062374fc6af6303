/*
 * Runs a simulated customer over the map's cells and checks where they end up when the route is
 * missing at first or is cut halfway. Both tests change which cells can be walked on while the
 * game runs, then step it until the customer gets there.
 */
namespace BrassAlley.Game.Tests.Npc;

public sealed class WalkingTests : CustomerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_customer_who_finds_no_way_to_the_stand_gets_there_once_there_is_one(bool isStandItselfFree)
    {
        var customer = WaitingCustomer();
        var (stand, obstacle) = (ServiceCell(Efacility.shejitai1), new HeldGround());
        obstacle.Take(stand);
        if (isStandItselfFree)
        {
            // Opens the stand's own cell to the path finder while the obstacle still holds its
            // ground.
            Map.aStar.MapSizeAdd(stand);
        }

        Game.TapBubble(customer).Wait(20);
        Assert.Null(customer.full);
        Assert.Empty(CoinsOnFloor());

        obstacle.Release();
        Game.WaitUntil(() => customer.full is not null);
        Assert.Equal(stand, CellOf(customer));
    }

    [Fact]
    public void A_customer_whose_way_is_built_over_goes_round_and_still_gets_there()
    {
        var customer = Game.Admit();
        customer.ChooseDoState(ENpcDoEvent.柜台);
        var (path, end) = (new List<Cell>(), ServiceCell(Efacility.guitai));
        Assert.True(Map.aStar.FindPath(CellOf(customer), end, path, []));
        var blocked = path[3];
        Game.Wait(1);

        Map.aStar.RemoveMapSize(blocked);
        HashSet<Cell> trodden = [];
        // The pattern "is var _" matches either result of Add, so each check records the cell and
        // only the arrival ends the wait.
        Game.WaitUntil(() => trodden.Add(customer.curPosition) is var _ && customer.GetEWalk() == EWalk.Arrivals);

        Assert.Equal(end, CellOf(customer));
        Assert.DoesNotContain(blocked, trodden);
    }
}
