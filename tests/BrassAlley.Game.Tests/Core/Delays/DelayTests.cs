/*
 * Checks in which frame delayed actions, countdowns and time-outs run. Says makes an action that
 * notes the frame number with a word, and Run advances frames of 0.125 seconds, so 8 frames make a
 * second and the expected lists read as timelines.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class DelayTests : BareRuntimeTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void Each_kind_of_action_runs_in_its_frame_even_while_game_time_stands_still()
    {
        var manager = DelayActionManager.CreateInstance();
        var removed = new DelayByFrames(1, Says("removed"));
        var loop = new SimpleLoopAction(Says("loop"), 3 * FrameSeconds);
        // Stops game time, so the actions that wait for seconds can finish only by unscaled time.
        Clock.Scale = 0;
        manager.AddDelayAction(removed);
        manager.AddDelayAction(new DelayForCondition(() => true, Says("at once")));
        manager.AddDelayAction(new DelayByFrames(0, () => manager.AddDelayAction(new DelayByFrames(1, Says("nested")))));
        manager.AddDelayAction(new DelayToNextFrame(Says("next")));
        manager.AddDelayAction(new DelayBySeconds(0.5f, Says("seconds")));
        manager.AddDelayAction(new DelayForCondition(() => Clock.Frame > 4, Says("condition")));
        manager.AddLoopAction(loop);
        manager.RemoveDelayActionByHash(removed.hash);

        Run(1);
        manager.RemoveLoopActionByHash(loop.hash);
        Run(1);

        // Half a second is 4 frames, and Clock.Frame > 4 first holds in frame 5. The loop comes
        // round at 3 and 6 and would again at 9, but it is removed after frame 8.
        Assert.Equal(["0 at once", "1 nested", "2 next", "3 loop", "4 seconds", "5 condition", "6 loop"], calls);
    }

    /// <summary>
    /// A countdown in seconds reports its start and then once a second, so 2.5 gives 2.5, 1.5 and
    /// 0.5 and ends at the next full second, frame 24. One in frames leaves out the start: 0.25
    /// gives 0.125 and 0.
    /// </summary>
    [Theory]
    [InlineData(2, ECountdownType.Seconds, new[] { 2f, 1, 0 }, "16 end")]
    [InlineData(2.5f, ECountdownType.Seconds, new[] { 2.5f, 1.5f, 0.5f }, "24 end")]
    [InlineData(0.25f, ECountdownType.Frame, new[] { 0.125f, 0 }, "2 end")]
    public void A_countdown_reports_its_steps_and_ends_once(float seconds, ECountdownType type, float[] expected, string end)
    {
        List<float> reports = [];
        CountdownMgr.Instance.CreateCountdown("boost", seconds, reports.Add, Says("end"), type);

        Run(4);

        Assert.Equal(expected, reports);
        Assert.Equal([end], calls);
    }

    [Fact]
    public void A_running_countdown_can_be_lengthened_but_not_replaced()
    {
        var countdowns = CountdownMgr.Instance;
        countdowns.CreateCountdown("short", 1, null, Says("short"));
        countdowns.CreateCountdown("long", 1, null, Says("long"));

        // One second more makes two, so "long" ends in frame 16.
        countdowns.UpdateRestTime("long", 1);
        // A name in use is refused, and the running countdown keeps its time.
        Assert.Throws<ArgumentException>(() => countdowns.CreateCountdown("long", 9, null, null));
        Run(3);

        Assert.Equal(["8 short", "16 long"], calls);
    }

    [Fact]
    public void Extending_a_time_out_adds_to_it()
    {
        VyrTimeOutTool.Instance.ExtendTimeToDo(value => Says($"{value}")(), 2, 6, 1);
        Run(0.5f);
        VyrTimeOutTool.Instance.ExtendTimeToDo(value => Says($"{value}")(), 2, 7, 1);
        Run(9);

        // The two spans of 2 seconds add up to 32 frames, and the action runs in the one after. It
        // runs once, with the value from the second call.
        Assert.Equal(["33 7"], calls);
    }

    /// <summary>
    /// The frame is read when the action runs, not when Says is called.
    /// </summary>
    private Action Says(string word) => () => calls.Add($"{Clock.Frame} {word}");
}
