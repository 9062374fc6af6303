/*
 * Buys facilities directly through the map manager and checks what follows: the model shown, the
 * floor blocked, the camera, the staff, the targets and the parking places. Buy turns a family and
 * level into a table row and runs one frame, after which the scene is read through facilityDic and
 * ModelsOf. A restart shows which of these results come back from the save.
 */
namespace BrassAlley.Game.Tests.World;

public sealed class FacilityTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    private static MapManager Map => MapManager.Instance;

    private static WorldController World => Map.worldController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_facility_appears_with_its_effect_blocks_its_floor_and_is_there_after_a_restart()
    {
        var table = FloorGrid.PlanToCell(FloorPlan.SiteOf(Efacility.canzhuo).At);
        Assert.True(Map.aStar.IsWalkable(table));
        Assert.False(game.Shows("canzhuo"));

        Buy(Efacility.canzhuo);
        Assert.True(game.Shows("canzhuo_1") && game.Shows("lvup"));
        Assert.Equal(World.facilityDic["canzhuo"].Position.X, World.m_Camera.Node.Position.X, 0.01f);
        Assert.False(Map.aStar.IsWalkable(table));
        Assert.False(game.Wait(2.1).Shows("lvup"));

        Buy(Efacility.canzhuo, level: 2);
        Assert.False(game.Shows("canzhuo_1"));

        Assert.True(game.Restart().Shows("canzhuo_2"));
        // The purchase effect and the move of the camera belong to the moment of buying, so
        // neither may return with the saved table.
        Assert.Null(World.facility.FindDeep("lvup"));
        Assert.False(Map.aStar.IsWalkable(table));
        Assert.Equal(World.x_Min, World.m_Camera.Node.Position.X);
    }

    [Fact]
    public void Targets_staff_and_parking_places_follow_what_is_owned()
    {
        Buy(Efacility.gudingba, level: 2);
        Buy(Efacility.shejitai5);
        // One barrier for each lane in order: lanes 1, 2, 3 and 5 have a stand, 4 and 6 do not.
        // The target keys are the stands' first ids, five apart, so 21 is stand 5 and the missing
        // 16 is stand 4.
        Assert.Equal(["gudingba_2", "gudingba_2", "gudingba_2", null, "gudingba_2", null], ModelsOf("gudingba"));
        Assert.Equal([1, 6, 11, 21], World.dankongCtrlEffects.Keys.Order());

        Buy(Efacility.guitai, level: 2);
        Assert.Single(World.facility.GetAllInChildren<GuiTaiClerkController>());

        Player.Instance.GetDisPatchIDs(1).IsGet = true;
        Buy(Efacility.tingchewei, level: 3);
        Assert.Equal(["tingchewei_131_off", "tingchewei_132", "tingchewei_133_off", null], ModelsOf("tingchewei"));
    }

    [Fact]
    public void A_tap_on_the_cash_box_empties_it_unless_a_panel_covers_it()
    {
        const int takings = 1000;
        // Aims a little above the box's base and flips Y, as taps count it from the other edge of
        // the screen than the camera does.
        var box = Screen.FlipY(World.m_Camera.WorldToScreen(World.facilityDic["xiaofeigui"].Position + FloorGrid.Up / 3).XY);
        Player.Instance.cashBoxTemp = takings;

        game.Tap("btnFit").Wait(1).Tap(box).Frame();
        Assert.True(Player.Instance.cashBoxTemp >= takings);

        Global.Controller<FitController>().CloseWindow();
        var before = Player.Instance.Money;
        game.Wait(1).Tap(box).Wait(3);
        Assert.True(Player.Instance.Money >= before + takings);
    }

    /// <summary>
    /// Keeps a null for each hidden piece, so a position in the result still tells which place it
    /// is.
    /// </summary>
    private static IEnumerable<string?> ModelsOf(string facility) =>
        World.facilityDic[facility].Require<FacilityView>().pieces.Select(piece => piece.Node.IsActiveInScene ? piece.ModelName : null);

    private void Buy(Efacility family, int level = 1)
    {
        // Levels of a family have consecutive ids: family 36 at level 2 is row 37.
        Map.BuyGoodsToSetTile(Map.mapData.decorationDataConfig.GetDecorationData((int)family + level - 1)!);
        game.Frame();
    }
}
