namespace BrassAlley.Game.Tests.Data;

public class SaveMomentTests
{
    public static TheoryData<string, bool> Moments => new()
    {
        { "a kill with nothing saved since", false },
        { "losing the focus", true },
        { "minimising", true },
        { "30 seconds of play", true },
    };

    // The gold stands for whatever changes without asking for a save, as a counter that runs on does.
    [Theory]
    [MemberData(nameof(Moments))]
    public void What_nothing_saved_is_saved_when_the_player_leaves_the_window_and_on_the_clock(string moment, bool isKept)
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        game.Wait(1);
        var saved = Player.Instance.Money;
        Player.Instance.Money += 777;

        _ = moment switch
        {
            "losing the focus" => game.LoseFocus(),
            "minimising" => game.Pause(),
            "30 seconds of play" => game.Wait(DataManager.SecondsBetweenSaves),
            _ => game.Frame(),
        };
        game.Kill().Start();

        Assert.Equal(isKept ? saved + 777 : saved, Player.Instance.Money);
    }

    // A save hands over every record, changed or not: a record that has not changed since the save before still reaches
    // a disk that has lost its file and the copy of it.
    [Fact]
    public void A_record_that_did_not_change_is_in_every_save_all_the_same()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        game.Wait(1);
        List<Efacility> stands = [.. MapManager.Instance.mapData.shootingStandList];
        Assert.NotEmpty(stands);
        var map = game.Runtime.Data.PathOf(SaveFiles.Map);
        File.Delete(map);
        File.Delete(SaveFiles.PreviousOf(map));

        DataManager.Instance.SaveAll();
        game.Frame().Kill().Start();

        Assert.Equal(stands, MapManager.Instance.mapData.shootingStandList);
        Assert.Empty(DataManager.Instance.Store.Problems);
    }
}
