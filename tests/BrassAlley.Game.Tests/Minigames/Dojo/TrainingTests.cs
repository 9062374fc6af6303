namespace BrassAlley.Game.Tests.Minigames.Dojo;

public sealed class TrainingTests
{
    private static DCFitnessController Training => Global.Controller<DCFitnessController>();

    private static int[] Slots => Player.Instance.arrClerkStudy;

    [Fact]
    public void A_clerk_trains_as_a_figure_across_a_restart_and_gains_one_level()
    {
        using var game = TestGame.Start(Stage.Full);
        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk();
        var id = Slots[0];
        var level = Training.GetClerkFightLevel(id);
        Assert.True(id > 0);
        Assert.Equal(3600 * level, Training.GetClerkStudyAllTime(id));
        Assert.Equal($"{id}", BoxingModel.Instance.fitnessRoom[0].Name);
        Assert.StartsWith("train0", BoxingModel.Instance.fitnessRoom[0].Require<Animator>().State, StringComparison.Ordinal);
        Assert.Contains("01:00:00", game.Texts());

        game.Kill().Skip(3600 * level - 60).Start().WithoutArrivals();
        Assert.Equal(level, Training.GetClerkFightLevel(id));
        Assert.Equal(id, Slots[0]);

        game.Skip(61).Wait(1.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.Equal(-1, Slots[0]);
        Assert.False(Training.IsClerkStudy(id, false));
    }

    [Fact]
    public void The_finish_widget_left_open_past_the_end_of_a_training_gives_no_second_level()
    {
        using var game = TestGame.Start(Stage.Full);
        game.WithoutArrivals().VisitTraining().Tap("place0").Wait(0.5).TapFirstClerk().Tap("place0").Wait(0.5);
        var id = Slots[0];
        var level = Training.GetClerkFightLevel(id);
        Assert.NotNull(RoleStudyWidget.Instance);

        game.Skip(3600 * level + 1).Wait(1.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.True(RoleStudyWidget.Instance?.IsAlive, "the widget stays open");
        game.Wait(2).Tap(Screen.Size / 2).Wait(1);

        Global.Controller<AutoADUIController>().Model.isJumpAdOnce = true;
        game.Tap("btnSeeAd").Wait(0.5);
        Assert.Equal(level + 1, Training.GetClerkFightLevel(id));
        Assert.Equal(-1, Slots[0]);
    }
}
