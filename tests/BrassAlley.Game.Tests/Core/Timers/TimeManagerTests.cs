/*
 * Covers the named timers, loops and delays of TimeManager: when they call back, how they survive
 * a restart and what happens when handlers fail or change the timers. The Tick and End handlers
 * store the seconds they are given in two lists, which the tests compare after Run has moved time
 * on. Run advances in frames of 0.125 seconds, and the expected values follow from that step.
 */
using System.Text.Json;

namespace BrassAlley.Game.Tests.Core;

public sealed class TimeManagerTests : BareRuntimeTests
{
    private readonly List<double> ticks = [];
    private readonly List<double> ends = [];

    private static TimeManager Timers => TimeManager.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void An_interval_timer_ticks_as_it_starts_then_after_each_interval_and_ends_once(float delay)
    {
        Timers.AddTimeEvent("t", 3, ETime.PreInterva, Tick, End, delay);

        Run(delay + 5);

        // The first tick comes one frame in, 3 - 0.125 = 2.875, the next a second later, and the
        // third nine frames after that. A start delay shifts the ticks without changing their
        // values.
        Assert.Equal([2.875, 1.875, 0.75], ticks);
        Assert.Equal([0], ends);
        Assert.False(Timers.JudgeIsHavingTimeAction("t"));
    }

    [Fact]
    public void A_timer_counts_on_while_the_game_is_closed_and_waits_for_its_handlers()
    {
        Timers.AddTimeEvent(ETimeAction.Statue, 100, ETime.PreFrame, Tick, End);
        Timers.AddTimeEvent("short", 10, ETime.PreInterva, Tick, End);

        Restart(secondsAway: 39);
        Timers.Init();
        Run(1);
        // 10 - 39 - 1 = -30: without handlers after the restart the timer runs on below zero
        // instead of ending.
        Assert.Equal(-30, Timers.RemainingTime("short"));
        // Adding a name that exists attaches the handlers and ignores the new 999 seconds, so
        // Statue continues from 100 - 39 - 1 = 60 and ticks at 59.875.
        Timers.AddTimeEvent("Statue", 999, ETime.PreFrame, Tick, End);
        Timers.AddTimeEvent("short", 999, ETime.PreInterva, Tick, End);
        Run();

        Assert.Equal([59.875], ticks);
        Assert.Equal([-30.125], ends);
        var file = File.ReadAllText(Runtime.Current.Data.PathOf("time.json"));
        var saved = JsonDocument.Parse(SaveFormat.JsonOf(file, EncryptionTool.key));
        // The finished timer is gone from the file, and the key names and their order are pinned
        // because saved games depend on them.
        Assert.Equal(
            ["name", "currentTime", "endtime", "delayTime", "intervalTime", "eTime", "isLoop"],
            Assert.Single(saved.RootElement.GetProperty("timers").EnumerateArray()).EnumerateObject().Select(key => key.Name));
    }

    [Fact]
    public void A_timer_without_handlers_serves_as_a_cool_down()
    {
        Timers.AddTimeEvent("HotGun", 15, ETime.PreFrame);
        Run(16);
        // An absent timer gives false here, so true also proves that the expired timer was kept.
        Assert.True(Timers.IsTimeOut("HotGun"));

        Timers.UpdateTimerNowTime("HotGun", 15);
        Timers.UpdateTimerEndTime("HotGun", -5);

        Assert.False(Timers.IsTimeOut("HotGun"));
        // Set to 15 and then changed by -5, the timer has 10 seconds left and is running again.
        Assert.Equal(10, Timers.LastTime("HotGun"));
    }

    [Fact]
    public void An_end_handler_may_replace_its_timer_without_the_next_one_losing_a_frame()
    {
        Timers.AddTimeEvent("day", 1, ETime.PreInterva, end: _ =>
        {
            // The handler changes the timers while they are being updated, which must not make the
            // loop skip "other".
            Timers.RemoveTimer("day");
            Timers.AddTimeEvent("day", 60, ETime.PreInterva, end: End);
        });
        Timers.AddTimeEvent("other", 9, ETime.PreFrame, Tick);

        Run(2);

        Assert.Equal(59, Timers.RemainingTime("day"));
        // Two seconds are 16 frames, and "other" ticks in each of them.
        Assert.Equal(16, ticks.Count);
    }

    [Fact]
    public void A_failing_end_handler_runs_once_and_holds_nobody_up()
    {
        // The exception is logged once and the timer does not retry; "good" still ends.
        Timers.AddTimeEvent("bad", 1, ETime.PreInterva, end: _ => throw new InvalidOperationException());
        Timers.AddTimeEvent("good", 1, ETime.PreInterva, end: End);

        Run(2);

        Assert.Equal([0], ends);
        Assert.Equal(1, Runtime.Current.Logger.ExceptionCount);
    }

    [Fact]
    public void Absent_timers_are_logged_except_when_a_free_name_is_tested()
    {
        // The string overload stays quiet for an unknown name, while the enum overload and
        // RemainingTime log it.
        Assert.False(Timers.IsTimeOut("quiet"));
        Assert.False(Timers.IsTimeOut(ETimeAction.Garden));
        Assert.Null(Timers.RemainingTime("gone"));

        Assert.Equal(["不存在当前的Timer==>Garden", "不存在当前的Timer==>gone"], Logged);
    }

    /// <summary>
    /// A finite loop leaves after its last call, and a count of zero makes none. EveryFrame gives 4
    /// / 0.125 = 32 calls.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3, false)]
    [InlineData(0, 1, 0, false)]
    [InlineData(TimerLoop.Endless, 2, 2, true)]
    [InlineData(TimerLoop.Endless, TimerLoop.EveryFrame, 32, true)]
    public void A_loop_makes_its_calls_and_goes(int count, float interval, int callsInFourSeconds, bool stays)
    {
        Timers.AddTimeEventLoop("loop", count, End, interval);
        // Adding the same loop name again replaces the handler, so End is not called.
        Timers.AddTimeEventLoop("loop", count, Tick, interval);

        Run(4);

        Assert.Equal((callsInFourSeconds, 0, stays), (ticks.Count, ends.Count, Timers.IsExistLoop("loop")));
    }

    [Fact]
    public void A_loop_goes_on_when_the_clock_is_put_back()
    {
        Timers.AddTimeEventLoop("loop", TimerLoop.Endless, Tick);

        // The local clock jumps while the loop waits; a loop measured by it would not make its two
        // calls in 2.5 seconds.
        WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("winter", TimeSpan.FromHours(-1), null, null));
        Run(2.5f);

        Assert.Equal(2, ticks.Count);
    }

    [Fact]
    public void Delays_stand_still_with_game_time_and_timers_do_not()
    {
        var fired = false;
        Timers.StartDelay(1, () => fired = true);
        Timers.AddTimeEventLoop("loop", 1, Tick);

        // With game time stopped the delay waits, but the loop still makes its call.
        Clock.Scale = 0;
        Run(2);
        Assert.Equal((false, 1), (fired, ticks.Count));

        Clock.Scale = 1;
        Run(1);
        Assert.True(fired);
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        // One of each kind of timed work is set up, each lasting 99 seconds, so the two-second run
        // measures plain waiting. This handler reads its number without storing it, since a
        // growing list would allocate.
        Timers.AddTimeEvent("frames", 99, ETime.PreFrame, args => args.Number());
        Timers.AddTimeEvent("slow", 99, ETime.PreInterva, Tick, interval: 50);
        Timers.AddTimeEventLoop("loop", TimerLoop.Endless, _ => Timers.IsTimeOut("slow"), TimerLoop.EveryFrame);
        CountdownMgr.Instance.CreateCountdown("boost", 99, null, null);
        DelayActionManager.CreateInstance().AddDelayAction(new DelayBySeconds(99, null));

        Assert.Equal(0, Allocated(() => Run(2)));
    }

    /// <summary>
    /// Rounding to three places removes float noise, so the lists can be compared exactly.
    /// </summary>
    private void Tick(object[] args) => ticks.Add(Math.Round(args.Number(), 3));

    private void End(object[] args) => ends.Add(Math.Round(args.Number(), 3));
}
