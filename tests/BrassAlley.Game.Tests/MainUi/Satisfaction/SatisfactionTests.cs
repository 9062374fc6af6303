/*
 * Checks the satisfaction score and the fever bar against the widget that draws them. Moods arrive
 * as global events and fever progress as direct calls, so no customer has to walk in. The
 * accessors read global singletons, which is why each test first starts a game and holds it until
 * its end.
 */
namespace BrassAlley.Game.Tests.MainUi;

// In a new game's empty venue, where no customer's mood interferes.
public sealed class SatisfactionTests
{
    private static OphelimityController Holder => Global.Inst.OphelimityController;

    private static FeverMeter Meter => MainUI.instance!.feverMeter;

    /// <summary>
    /// The score starts at 100, moves by 1 per mood and stays within 50 to 150. Angry moods go
    /// first: 60 of them stop at 50, so one happy mood gives 51. The face turns angry below 80 and
    /// happy from 120.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 80, "normal")]
    [InlineData(21, 0, 79, "angry")]
    [InlineData(60, 1, 51, "angry")]
    [InlineData(0, 19, 119, "normal")]
    [InlineData(0, 20, 120, "happy")]
    [InlineData(0, 60, 150, "happy")]
    public void Moods_move_satisfaction_and_its_face(int angry, int happy, int satisfaction, string face)
    {
        using var game = TestGame.Start(Stage.New);
        foreach (var mood in Enumerable.Repeat(EGameEvent.Angry, angry).Concat(Enumerable.Repeat(EGameEvent.Happy, happy)))
        {
            Global.Events.DispatchEvent(mood);
        }

        Assert.Equal((satisfaction, "fever_face_" + face), (Holder.ophelimity, Meter.Face.Sprite?.Name));
    }

    [Fact]
    public void The_34th_item_starts_a_fever_that_further_items_do_not_lengthen()
    {
        using var game = TestGame.Start(Stage.New);
        Collect(33);
        Assert.Equal((false, 0.99f), (Player.Instance.isPlayfever, Meter.Bar.Value));

        Collect(3);
        // Each item is worth 3: 33 make 99, the 34th makes 102, and the two after it add nothing.
        Assert.Equal(102, Player.Instance.feverprogress);
        Assert.Single(Global.Inst.mUIRoot.GetAllInChildren<DynamicFullOpenTip>());
        AssertFever(game.Wait(101.5), true);
        AssertFever(game.Wait(1.5), false);
    }

    [Fact]
    public void A_fever_resumes_after_a_restart_without_its_tip()
    {
        using var game = TestGame.Start(Stage.New);
        Collect(34);
        // The time before the restart counts: 62.5 + 39 seconds is still inside the fever, 2 more
        // are past it.
        game.Wait(62.5).Restart();
        Assert.False(game.Shows(nameof(DynamicFullOpenTip)));
        AssertFever(game.Wait(39), true);
        AssertFever(game.Wait(2), false);
    }

    private static void Collect(int items)
    {
        for (var i = 0; i < items; i++)
        {
            Holder.AddFeverProgress();
        }
    }

    private static void AssertFever(GameDriver game, bool runs)
    {
        Assert.Equal((runs, runs, runs), (Player.Instance.isPlayfever, Meter.Fire.Active, game.Shows(FeverGlow.EffectName)));
        Assert.Equal((runs, !runs), (Plays(EAudioClipName.BGM_jiasu), Plays(EAudioClipName.BGM_Normal)));

        static bool Plays(EAudioClipName music) => AudioManager.Instance.IsBGMPlaying(AudioBridge.GetLoadPath(music));
    }
}
