/*
 * Checks that the list of bought ids is enough to restore the venue, and that the other
 * collections are derived from it when the game starts. One test writes a save by hand, the other
 * buys through the map manager and restarts.
 */
namespace BrassAlley.Game.Tests.World;

public class MapSaveDataTests
{
    private static MapSaveData Map => MapManager.Instance.mapData;

    [Fact]
    public void The_venue_is_rebuilt_from_the_bought_ids_alone()
    {
        using var game = TestGame.Start();
        SaveByHand.Write(
            Runtime.Current.Data.PathOf(SaveFiles.Map),
            """{ "FurnitureIdList": [6, 36, 9999, 1, 37, 7], "shootingStandList": [26] }""");

        game.Kill().Start();

        // Each family keeps its highest level, in the order of first appearance; 9999 has no row
        // and is dropped. The saved stand 26 is ignored, as the stands come from ids 6 and 1.
        Assert.Equal([(6, 7), (36, 37), (1, 1)], Map.FurnitureDataDic.Select(family => (family.Key, family.Value.id)));
        Assert.Equal([Efacility.shejitai2, Efacility.shejitai1], Map.shootingStandList);
        Assert.Equal([38, 39, 40], Map.decorationDataConfig.decorationsToInitialIdRedPointDic[36].Select(row => row.id));
    }

    [Fact]
    public void A_purchase_takes_effect_once_and_survives_a_restart()
    {
        using var game = TestGame.Start();
        var rows = Array.ConvertAll([136, 136, 137, 42], id => Map.decorationDataConfig.GetDecorationData(id)!);

        Array.ForEach(rows, MapManager.Instance.AddMapData);
        Assert.Equal(20000, HotSpringController.Instance.TotalNum);
        game.Restart();

        Assert.Equal([136, 137, 42], Map.FurnitureIdList);
        Assert.Equal(rows[^1].GetSkillDataValue(DecorationSkill.CashBoxCapacity), Player.Instance.MaxRewardsNum);
    }
}
