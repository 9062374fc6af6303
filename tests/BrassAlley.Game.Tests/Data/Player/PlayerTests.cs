/*
 * Fixes what the player's save contains and how it loads, then the rules of some of Player's
 * records. The persistence tests change Player, restart or kill the game and compare what was
 * loaded; one of them puts a short hand-written save in place to see the gaps filled. The rest
 * call Player's setters within one running game. SavePath goes through the current Runtime, so it
 * needs a started game.
 */
using System.Text.Json.Nodes;

namespace BrassAlley.Game.Tests.Data;

public class PlayerTests
{
    private static Player Player => Player.Instance;

    private static string SavePath => Runtime.Current.Data.PathOf(SaveFiles.Player);

    [Fact]
    public void The_saved_keys_and_their_new_game_values_stay_as_older_saves_have_them()
    {
        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data/Player/unseeded-player.json"));

        var written = SaveFormat.ToJson(new PlayerSaveData());

        // Parsing both sides removes differences in whitespace, but the order of keys still
        // counts, since JsonNode writes them in the order read.
        Assert.Equal(JsonNode.Parse(expected)!.ToJsonString(), JsonNode.Parse(written)!.ToJsonString());
    }

    [Fact]
    public void What_the_player_has_survives_a_restart()
    {
        using var game = TestGame.Start();
        var uid = Player.uid;
        // The values are hard to carry: 1e20 exceeds a long, the long is beyond what a double
        // holds exactly, the name is not ASCII and the last number is negative.
        var saved = (1e20, 640_000_000_000_000_001, "黄铜", -6);
        (Player.Money, Player.clikGetDay, Player.rankName, Player.arrOnStageClerk[5]) = saved;
        Player.AddTimeCounterData(new TimeCounter { name = "gift", lastTime = 9 });
        Player.statueDicDatas[Quality.blue] = [new ThreeInt { Id = 2, num = 1.5, quality = Quality.blue }];
        Player.SetStatuDatas(new ThreeInt { Id = 2, num = 1.5, quality = Quality.blue, stage = 1 });
        // Same id and quality as the call before, with a higher stage; the stage read back below
        // is still 1.
        Player.SetStatuDatas(new ThreeInt { Id = 2, num = 2.5, quality = Quality.blue, stage = 2 });

        game.Restart();

        Assert.Equal(saved, (Player.Money, Player.clikGetDay, Player.rankName, Player.arrOnStageClerk[5]));
        Assert.Equal((uid, 9, 1), (Player.uid, Player.GetTimeCounterData("gift"), Player.GetStatuDatas(2, Quality.blue)?.stage));
    }

    [Fact]
    public void A_plain_save_with_few_keys_gets_the_rest_of_a_new_game()
    {
        using var game = TestGame.Start();
        SaveByHand.Write(SavePath, """
            { "languageTag": 3, "currentSceneId": 9, "PlayerSaveDatas": [{ "totalMoney": 77, "arrOnStageClerk": [4],
              "TimeCounterDatas": [{ "name": "a", "lastTime": 1 }, { "name": "a", "lastTime": 2 }] }] }
            """);

        // A kill rather than a quit, so that the running game does not save over the hand-written
        // file.
        game.Kill().Start();

        // Money comes from the file and GiveRewards from a new game's values; of the two counters
        // named "a" the first wins.
        Assert.Equal((77, 10, 1), (Player.Money, Player.GiveRewards, Player.GetTimeCounterData("a")));
        // The saved array has one entry and is filled up with zeros to six places.
        Assert.Equal([4, 0, 0, 0, 0, 0], Player.arrOnStageClerk);
        Assert.Equal([(1, 1)], Player.menuDatas.Select(gun => (gun.id, gun.num)));
        Assert.Equal((20, 4), (Player.RedDotDatas.Count, Player.DispatchIds.Length));
        Assert.NotEmpty(Player.uid);
        Assert.Equal(LanguageType.TC, GlobalLanguageConfig.Instance.GetLanguageType);
    }

    [Fact]
    public void The_timed_visitors_come_back_only_on_a_new_local_day()
    {
        using var game = TestGame.Start(new DriveSetup { Now = new DateTime(2030, 1, 1, 23, 0, 0) });
        Player.SetRoleOutNum(10, 0);
        Player.SetRoleOutNum(15, 0);

        // Still 23:00 on the same day, so the used-up counts stay at 0; the hour added by the next
        // restart reaches midnight and restores them to 2 and 1.
        game.Restart();
        Assert.Equal((false, 0, 0), (DataManager.Instance.isNowDay, Player.GetRoleOutNum(10), Player.GetRoleOutNum(15)));

        game.Restart(secondsAway: 3600);
        Assert.Equal((true, 2, 1), (DataManager.Instance.isNowDay, Player.GetRoleOutNum(10), Player.GetRoleOutNum(15)));
    }

    [Fact]
    public void A_medal_lights_the_collection_badge_until_it_has_been_seen()
    {
        using var game = TestGame.Start();
        var medal = Player.GetHotelIDToFirstFalse()!;

        Player.SetHotelIDs(medal.Id, PropItemData.Unseen);
        Assert.True(Player.GetRedDotData(RedDotType.Collection));
        // A medal marked Unseen no longer counts as the first one missing, so the search moves on
        // to another.
        Assert.NotSame(medal, Player.GetHotelIDToFirstFalse());

        Player.SetHotelIDs(medal.Id, PropItemData.Seen);
        // Going back from Seen to Unseen must have no effect, or the badge would light again for a
        // medal already looked at.
        Player.SetHotelIDs(medal.Id, PropItemData.Unseen);
        Assert.Equal((PropItemData.Seen, false), (medal.stage, Player.GetRedDotData(RedDotType.Collection)));
    }

    [Fact]
    public void A_gift_leaves_the_stock_with_the_last_of_its_kind()
    {
        using var game = TestGame.Start();
        Player.SetFavorDegreeDatas(101, 2);

        // The second argument is a change, not a new total: 2 - 1 leaves 1, and the next -1
        // removes the entry, so the lookup gives null instead of a count of 0.
        Player.SetFavorDegreeDatas(101, -1);
        Assert.Equal(1, Player.GetFavorDegreeData(101)?.num);

        Player.SetFavorDegreeDatas(101, -1);
        Assert.Null(Player.GetFavorDegreeData(101));
    }
}
