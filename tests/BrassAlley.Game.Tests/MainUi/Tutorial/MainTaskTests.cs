/*
 * Plays the chain of main tasks through the panel that btnTask opens, in a game started at the
 * Taught stage. Player.newGuideStep holds the current task, so a test sets it before opening the
 * panel, then reads the panel's texts and taps BtnAction, which either leads to where the task is
 * done or claims its reward. Tasks about furniture are met by adding an id to the map's list, with
 * nothing bought.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class MainTaskTests
{
    private static Player Player => Player.Instance;

    private static TaskGuidanceView? Panel => Global.Controller<TaskGuidanceController>().View;

    /// <summary>
    /// The halves settle the rounding: 1 of 8 is 12.5 and gives 12, while 3 of 8 is 37.5 and gives
    /// 38.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 30)]
    [InlineData(2, 10, 20)]
    [InlineData(1, 8, 12)]
    [InlineData(3, 8, 38)]
    [InlineData(20, 20, 100)]
    public void The_bar_counts_whole_percents_rounding_halves_to_even(int done, int all, int percent) =>
        Assert.Equal(percent, TaskGuidanceModel.Percent(done, all));

    [Fact]
    public void A_task_not_done_goes_where_it_can_be_done_and_a_done_one_pays_once()
    {
        using var game = TestGame.Start(Stage.Taught);
        Player.newGuideStep = 1;
        game.Tap("btnTask").Wait(0.5);
        Assert.Equal(("Go", "0%", "20 tasks to go"), (game.TextOf("BtnAction"), game.TextOf("TxtProgress"), game.TextOf("TxtWarning")));

        game.Tap("BtnAction").Wait(0.5);
        Assert.Null(Panel);
        Assert.NotNull(Global.Controller<FitController>().View);

        // Go has closed the panel, so it must be opened again to show the task as done: 1 of 20 is
        // 5%.
        MapManager.Instance.mapData.FurnitureIdList.Add((int)Efacility.shejitai1);
        game.Tap("btnClose").Wait(0.5).Tap("btnTask").Wait(0.5);
        Assert.Equal(("Claim", "5%"), (game.TextOf("BtnAction"), game.TextOf("TxtProgress")));

        var money = Player.Money;
        // The second tap follows at once, so a claim that could run twice would show as 100 more
        // gold or as step 3.
        game.Tap("BtnAction").Tap("BtnAction").Wait(2);
        Assert.Equal(money + 50, Player.Money);
        Assert.Equal(2, Player.newGuideStep);
        Assert.Equal("Serve 3 customers", game.TextOf("TxtDesc"));
    }

    [Fact]
    public void Claiming_the_last_task_ends_the_chain_and_brings_the_godfather()
    {
        using var game = TestGame.Start(Stage.Taught);
        Player.newGuideStep = TaskGuidanceModel.maxStep;
        MapManager.Instance.mapData.FurnitureIdList.Add((int)Efacility.shejitai6);
        MainUI.instance!.CheckOpenGodFather(false);
        Assert.False(game.Shows("btnGodFather"));

        game.Tap("btnTask").Wait(0.5).Tap("BtnAction").Wait(1);
        Assert.Equal(TaskGuidanceConfig.Finished, Player.newGuideStep);
        Assert.Null(Panel);
        Assert.True(game.Shows("btnGodFather"));

        // The end of the chain must outlast a restart, after which the same button opens the other
        // task window.
        game.Restart();
        Assert.Equal(TaskGuidanceConfig.Finished, Player.newGuideStep);
        game.Tap("btnTask").Wait(0.5);
        Assert.NotNull(Global.Controller<TaskUIController>().View);
    }

    [Fact]
    public void A_gun_task_goes_to_the_gun_menu()
    {
        using var game = TestGame.Start(Stage.Taught);
        Player.newGuideStep = 6;
        game.Tap("btnTask").Wait(0.5).Tap("BtnAction").Wait(0.5);
        Assert.NotNull(MenuView.Instance);
    }
}
