/*
 * Drives a game session to check the income chart on screen and in the shared GraphUIModel, first
 * by letting game time close income windows, then by killing and restarting the session.
 */
namespace BrassAlley.Game.Tests.Panels;

public class IncomeChartTests
{
    private static GraphUIModel Model => GraphUIModel.Instance;

    [Fact]
    public void The_open_chart_gains_a_bar_every_three_minutes_and_keeps_the_last_six()
    {
        using var game = TestGame.Start(new DriveSetup { From = Stage.Venue, FramesPerSecond = 10 });
        game.Tap("MenuBtn").Wait(0.5).Tap("btnBattle").Wait(0.5);
        Model.AddIncome(700);
        Assert.Equal(("700", "700"), (game.TextOf("curText"), game.TextOf("highestText")));
        // About 171 seconds have passed, short of the 180-second window, so no bar exists yet.
        Assert.True(game.Wait(170).Shows("emptyNote"));

        game.Wait(10);
        Assert.Equal(("700", "03min", false), (game.TextOf("barAmount"), game.TextOf("barTime"), game.Shows("emptyNote")));
        Model.AddIncome(20);
        Assert.Equal("20", game.Wait(180).TextOf("barAmount#2"));

        // With 700 and 20 charted, five empty windows make seven bars: 700 drops out and 20
        // becomes the first.
        for (var window = 3; window <= 7; window++)
        {
            Model.SetData();
        }

        Assert.Equal(("20", "0", "700"), (game.TextOf("barAmount"), game.TextOf("barAmount#6"), game.TextOf("highestText")));
    }

    [Fact]
    public void The_best_window_saturates_and_is_saved_with_its_frame()
    {
        using var game = TestGame.Start(Stage.Venue);
        // The sum would pass int.MaxValue by 490, so it has to stop there instead of wrapping to a
        // negative number.
        Model.AddIncome(int.MaxValue - 10);
        Model.AddIncome(500);
        Assert.Equal(int.MaxValue, Model.CurMoney);

        game.Frame().Kill().Start();

        Assert.Equal((0, int.MaxValue), (Model.CurMoney, Player.Instance.highestMoney));
    }
}
