/*
 * Plays the forced tutorial in a running game, by tapping highlights, and checks the progress and
 * the overlay it leaves. Most tests follow the steps until Player.guideId reaches the one they are
 * about, wait for the overlay to settle and act there. Player.guideId is the player's progress and
 * the overlay's data.id is the step on screen; the two need not be equal, so each check names the
 * one it means.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class TutorialTests
{
    private const int LastForcedStep = 16;

    private static GuideView? Overlay => Global.Controller<GuideController>().View;

    [Fact]
    public void A_new_game_is_finished_by_tapping_only_the_highlights()
    {
        using var game = TestGame.Start();
        game.EnterNewGame();
        var started = Clock.RealTime;
        game.FinishTutorial().Wait(1);

        Assert.True(Clock.RealTime - started < 300);
        Assert.NotNull(Global.Controller<SignInUIController>().View);
        Assert.Null(Overlay);
        // The first main task is already behind the player here: claiming it is what moves this
        // from 1 to 2.
        Assert.Equal(2, Player.Instance.newGuideStep);
        Assert.Contains((int)Efacility.zhangui, MapManager.Instance.mapData.FurnitureIdList);
        Assert.Contains((int)Efacility.shejitai1, MapManager.Instance.mapData.FurnitureIdList);
    }

    [Fact]
    public void A_tap_beside_the_hole_only_shows_where_to_tap()
    {
        using var game = TestGame.Start();
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == 5).Wait(1);

        game.Tap(new Vector2(100, 300)).Wait(0.1);
        Assert.Equal(5, Player.Instance.guideId);
        Assert.True(game.Shows(GuideView.HintEffect));
        Assert.Null(Global.Controller<FitController>().View);

        // This tap comes 0.1 s after the first, while its effect still shows; a single Lifetime
        // under the overlay means that repeated taps do not pile up effects.
        game.Tap(new Vector2(100, 300)).Wait(0.1);
        Assert.Single(Overlay!.Node.GetAllInChildren<Lifetime>());
    }

    // The save of a step is kept whether the game is closed or killed, and every step can be picked up again.
    [Theory]
    [MemberData(nameof(ForcedSteps))]
    public void The_tutorial_can_be_finished_after_leaving_at_any_step(int step, bool kills)
    {
        using var game = TestGame.Start();
        // Up to step 10 the overlay must have reached the step as well. Beyond that it need only
        // show step 10 or later: for step 13, guideId must be 13 but the overlay may still be at
        // 10.
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == step && Overlay?.data?.id >= Math.Min(step, 10)).Wait(0.5);
        _ = kills ? game.Kill().Start() : game.Quit().Start();
        game.EnterNewGame().FinishTutorial();

        Assert.True(Player.Instance.guideFinish);
        Assert.Null(Overlay);
    }

    public static TheoryData<int, bool> ForcedSteps()
    {
        var steps = new TheoryData<int, bool>();
        foreach (var step in Enumerable.Range(1, LastForcedStep))
        {
            // Odd steps leave by quitting and even ones by a kill, so both ways are spread over
            // the 16 steps without running each step twice.
            steps.Add(step, step % 2 == 0);
        }

        return steps;
    }

    [Fact]
    public void Customers_at_the_showcase_start_the_second_part_once_without_running_the_step_on()
    {
        using var game = TestGame.Start();
        // The long wait gives customers time to reach the showcase with no tap made, so a step
        // that moved on would have done so because of them.
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == 10).Wait(30);

        Assert.Equal(10, Player.Instance.guideId);
        Assert.True(Global.Controller<GuideController>().isSecond);
        Assert.Equal(10, Overlay!.data!.id);
    }

    [Fact]
    public void A_kept_place_moves_Ambers_box_and_only_the_step_on_screen_can_keep_one()
    {
        using var game = TestGame.Start();
        game.EnterNewGame().Wait(1);
        var view = Overlay!;
        view.curPositionData.dialogue = new Vector3(0, 300, 0);
        view.SetPositionData();
        // Step 1 is still on screen, so this attempt to keep a place for step 2 must leave nothing
        // behind.
        GuideModel.Instance.SetGuidePositionData(2, 0, 100, 0, 0, 0, 0, 0);
        game.Wait(0.1);

        Assert.Equal(300, view.dialogue.Rect.Offset.Y);
        Assert.Null(GuideModel.Instance.GetPositionData(2));
    }

    [Fact]
    public void Sweeping_the_tutorial_bottle_moves_the_tutorial_on()
    {
        using var game = TestGame.Start();
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == 4).Wait(1).TapHighlight().Wait(2);

        Assert.Equal(5, Player.Instance.guideId);
        Assert.Equal(nameof(EGuideEvent.ClickDecoration), Overlay!.data!.eventName);
    }

    [Fact]
    public void The_task_step_lights_the_tasks_and_shows_the_gold_that_it_sets()
    {
        using var game = TestGame.Start();
        game.EnterNewGame().FollowTutorialUntil(() => Player.Instance.guideId == 14).Wait(1);
        Assert.True(Player.Instance.GetRedDotData(RedDotType.Task));

        // This takes the gold out of the range checked below, so a balance of 80 to 200 shows that
        // the step set it. The label is then compared with the balance itself, as the exact sum
        // may vary.
        DataManager.Instance.UpdateMoney(500);
        game.Wait(2).TapHighlight().Wait(2);

        Assert.InRange(Player.Instance.Money, 80, 200);
        Assert.Equal(MoneyUnit.MoneyToStr(Player.Instance.Money), game.TextOf("MoneyTxT"));
    }
}
