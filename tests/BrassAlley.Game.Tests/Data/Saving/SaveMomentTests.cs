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
}
