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
}
