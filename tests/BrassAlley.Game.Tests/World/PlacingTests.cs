/*
 * Checks what buying puts into the venue: the right model for each row of the table, the blocked
 * floor, and the bullet holes on a lane's target. Purchases go straight to the map manager, and
 * Shown then reads the names of the models visible at a facility. The floor test compares the path
 * finder's walkable cells before and after.
 */
using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.World;

public sealed class PlacingTests : CustomerTests
{
    private static DecorationDataConfig Table => Map.mapData.decorationDataConfig;

    [Fact]
    public void Every_level_of_every_family_has_a_model_in_view_and_the_staff_are_not_doubled()
    {
        // Opened first, so that facilities in the garden can also be brought into view by their
        // purchase.
        Player.Instance.HasOpenGarden = true;
        World.OpenGarden();
        foreach (var row in Table.infos.Where(row => !Map.mapData.FurnitureIdList.Contains(row.id)))
        {
            Map.BuyGoodsToSetTile(row);
            Game.Frame();

            // Only the beginning is compared, because a model's name may carry an ending such as
            // _off.
            Assert.Contains(Shown(row.ObjectName), model => model.StartsWith(row.spritPath, StringComparison.Ordinal));
            Assert.True(Screen.Contains(World.m_Camera.WorldToScreen(World.facilityDic[row.ObjectName].Position).XY), row.spritPath);
        }

        // Counted after all levels have been bought in turn, so an upgrade that added its staff or
        // the dojo's entrance again would show here.
        Assert.Equal(2, World.facility.GetAllInChildren<GuiTaiClerkController>().Count());
        Assert.Single(new Sight().Find("ToDaoChang"));
    }

    [Fact]
    public void A_lane_is_taped_off_until_its_stand_is_bought()
    {
        Assert.Equal([Row(Efacility.shejitai1).spritPath], Shown("shejitai1"));
        Assert.Equal(["shejitai_0"], Shown("shejitai5"));

        Map.BuyGoodsToSetTile(Row(Efacility.shejitai5));

        Assert.Equal([Row(Efacility.shejitai5).spritPath], Shown("shejitai5"));
    }

    [Fact]
    public void Floor_that_is_built_on_while_someone_holds_it_stays_blocked_when_they_leave()
    {
        var (ground, centre) = (new HeldGround(), FloorGrid.PlanToCell(FloorPlan.SiteOf(Efacility.shafa).At));
        var footprint = Map.mapTileConfig.GetMapTileById((int)Efacility.shafa)!;
        // The walkable cells expected afterwards, counted before anyone holds the ground. An equal
        // count at the end shows that no cell outside the footprint was lost or given back.
        var left = Map.aStar.Count - footprint.Count(Map.aStar.IsWalkable);

        ground.Take(centre);
        Map.BuyGoodsToSetTile(Row(Efacility.shafa));
        ground.Release();

        Assert.DoesNotContain(footprint, Map.aStar.IsWalkable);
        Assert.Equal(left, Map.aStar.Count);
    }

    [Fact]
    public void Shots_make_different_holes_and_one_too_many_keeps_the_first_for_longer()
    {
        var target = World.dankongCtrlEffects[(int)Efacility.shejitai1];
        // As many shots as there are holes, so all are visible only if no shot reuses one.
        foreach (var _ in target.dankongs)
        {
            target.OnShotting();
        }

        Assert.All(target.dankongs, hole => Assert.True(hole.Node.Active));
        Game.Wait(1);
        target.OnShotting();
        // 2.5 seconds after the first round its holes are gone, but the first one was renewed by
        // the extra shot and is 1.5 seconds old. One second later it has gone as well.
        Game.Wait(1.5);
        Assert.Equal([target.dankongs[0]], target.dankongs.Where(hole => hole.Node.Active));
        Game.Wait(1);
        Assert.DoesNotContain(target.dankongs, hole => hole.Node.Active);
    }

    /// <summary>
    /// A family's number is also the id of its first level, so no offset is needed.
    /// </summary>
    private static DecorationData Row(Efacility family) => Table.GetDecorationData((int)family)!;

    private static IEnumerable<string> Shown(string facility) => World.facilityDic[facility].Require<FacilityView>().pieces
        .Where(piece => piece.Model?.IsActiveInScene == true).Select(piece => piece.ModelName!);
}
