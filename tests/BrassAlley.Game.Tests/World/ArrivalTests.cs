/*
 * Checks how customers are brought to the venue: in timed waves, by an offer on the schedule, or
 * by a direct event. The wave tests start the arrival routine themselves and compare the
 * CreateNPCNum counter before and after, while the others look at the queue of ids or the list of
 * customers present. The shared base class supplies the running game and its managers.
 */
using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.World;

public sealed class ArrivalTests : CustomerTests
{
    [Fact]
    public void Each_period_brings_one_wave()
    {
        var wave = ConfigManager.Get<GameInfoConfig>().waveNumberSettings[0];
        var before = Map.CreateNPCNum;

        Map.StartRoutine(Map.IECreatRole());
        // Two whole periods and one second of slack, too short for a third wave to add to the
        // count.
        Game.Wait(2 * wave.time + 1);

        Assert.Equal(2 * wave.peopleNum, Map.CreateNPCNum - before);
    }

    [Fact]
    public void Customers_keep_coming_when_the_clock_is_put_back()
    {
        var wave = ConfigManager.Get<GameInfoConfig>().waveNumberSettings[0];
        Map.StartRoutine(Map.IECreatRole());
        Game.Wait(wave.time / 2.0).Skip(-3600);
        var before = Map.CreateNPCNum;

        Game.Wait(2 * wave.time + 1);

        // The count starts in the middle of a period, so parts of neighbouring waves may fall
        // inside it; one to three waves are accepted.
        Assert.InRange(Map.CreateNPCNum - before, wave.peopleNum, 3 * wave.peopleNum);
    }

    [Fact]
    public void A_customer_with_an_offer_is_brought_again_only_once_gone()
    {
        const int Offering = 7;
        Game.Console($"日程 {Offering}");
        Map.CreatNpc();
        Game.Wait(1);
        var visitor = Roles.npcControllerList.Single(customer => customer.configData.id == Offering);

        Map.FindScheduleRole();
        Assert.DoesNotContain(Offering, Roles.CreatIDQueue);

        // The departure is played by hand, step by step, so the visitor is gone before the
        // schedule is searched again. Two searches must still queue the id once.
        visitor.ChooseDoState(ENpcDoEvent.离开);
        Roles.RemoveFacility(Efacility.离开, visitor);
        visitor.Des();
        Map.FindScheduleRole();
        Map.FindScheduleRole();
        Assert.Equal([Offering], Roles.CreatIDQueue);
    }

    /// <summary>
    /// Eight people in a period of 5 are spread over 8 seconds instead, so the last offset lies
    /// between 4 and 8; a period of 0 gives the same. Five people in 44 keep the period, with the
    /// last between 22 and 44.
    /// </summary>
    [Theory]
    [InlineData(5, 44, 5, 44)]
    [InlineData(8, 5, 6, 8)]
    [InlineData(8, 0, 6, 8)]
    public void A_wave_is_spread_over_at_least_a_second_for_each_customer(int people, int period, int fewest, int latest)
    {
        for (var draw = 0; draw < 50; draw++)
        {
            List<int> offsets = [];
            MapManager.CreatRoleRandomTime(people, period, offsets);

            Assert.InRange(offsets.Count, fewest, people);
            Assert.InRange(offsets[^1], latest / 2, latest);
            Assert.Equal(offsets.Order(), offsets);
        }
    }

    [Fact]
    public void Two_customers_who_come_in_the_same_moment_each_come_once()
    {
        var ids = Roles.customerSaver.UnlockedCustomers.Take(2).Select(customer => customer.id).ToList();

        ids.ForEach(id => Global.Events.DispatchEvent(EGameEvent.CreatRole, id));
        Game.Wait(3);

        Assert.Equal(ids, Roles.npcControllerList.Select(customer => customer.configData.id));
    }

    [Fact]
    public void An_idle_cell_is_found_even_when_the_whole_venue_is_taken()
    {
        var entrance = Map.aStar.GetMapSizeV3ByIndex(0);
        // The cells are gathered into an array before any is removed, because an index counts only
        // the cells still present and would shift during removal.
        Map.aStar.RemoveMapSize([.. Enumerable.Range(1, Map.aStar.Count - 1).Select(Map.aStar.GetMapSizeV3ByIndex)]);

        Assert.Equal(entrance, Map.HuangOut());
    }
}
