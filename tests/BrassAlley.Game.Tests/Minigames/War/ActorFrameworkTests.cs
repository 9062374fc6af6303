/*
 * Steps actors by hand with chosen frame lengths, so that state time, timers and time scale can be
 * checked against exact numbers. Most tests start a venue game, make a Probe whose states they
 * supply, call myUpdate and read its fields or its log of calls. Making a Probe runs init, which
 * has createFSM build the states and then enters the first one. The later tests turn to the
 * registry's frame order and to the helpers for turning, moving, searching a circle and pooling
 * objects.
 */
namespace BrassAlley.Game.Tests.Minigames;

/// <summary>The war's actors, their states, timers and time scale, the registry that steps them, and their tools.</summary>
public class ActorFrameworkTests
{
    /// <summary>An actor whose states the test writes.</summary>
    private sealed class Probe : BaseActor
    {
        /// <summary>
        /// Has to be set before init, because createFSM calls it from there; the default builds no
        /// states.
        /// </summary>
        public Action<Probe> Build = _ => { };
        public List<string> Calls = [];

        public override void createFSM() => Build(this);
    }

    private static Probe MakeProbe(Action<Probe> build, string? first = "A", Node? parent = null)
    {
        // Build and mFirstState are given at construction since the init on the next line already
        // uses both.
        var probe = Node.Spawn("probe", parent).Add(new Probe { Build = build, mFirstState = first });
        probe.init();
        return probe;
    }

    /// <summary>
    /// Each of the three phases leaves its own entry, so the order of entering, stepping and
    /// leaving can be compared as one list.
    /// </summary>
    private static void Logging(Probe probe, string name) => probe.addState(
        name, () => probe.Calls.Add($"start {name}"), step => probe.Calls.Add($"update {name}"), _ => probe.Calls.Add($"end {name}"));

    /// <summary>
    /// Values within a small margin of 0 or 1 snap to them: 0.9995 advances the full 0.1 and not
    /// 0.09995, and 0.0005 advances nothing. In between the step is multiplied, as 0.3 x 0.1 =
    /// 0.03.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(0.9995f, 0.1f)]
    [InlineData(0, 0)]
    [InlineData(0.0005f, 0)]
    [InlineData(0.3f, 0.03f)]
    public void The_time_scale_scales_state_time_and_timers_and_near_zero_or_one_counts_as_either(float scale, float advanced)
    {
        using var game = TestGame.Start(Stage.Venue);
        var probe = MakeProbe(probe => Logging(probe, "A"));
        var timer = TimerFactory.createSimpleTimer(probe, "t", 5, null, null);
        // A duration of -1 means no end, so the scale stays until it is set again.
        probe.setTimeScale(scale, -1);

        probe.myUpdate(0.1f);

        Assert.Equal(advanced, probe.mTime, 5);
        Assert.Equal(advanced, timer.mTime, 5);
        // At a scale of zero the state's update is not called at all, rather than called with a
        // step of 0.
        Assert.Equal(advanced > 0, probe.Calls.Contains("update A"));
    }

    [Fact]
    public void A_hit_stop_runs_out_in_real_time_and_its_last_frame_takes_the_full_step_and_a_second_hit_starts_it_afresh()
    {
        using var game = TestGame.Start(Stage.Venue);
        var probe = MakeProbe(probe => Logging(probe, "A"));
        probe.setTimeScale(0.3f, 0.1f);
        probe.myUpdate(0.06f);
        // Restarts the 0.1 seconds. Without that, the next update would reach 0.12 and end the
        // stop; instead both updates are slowed, giving 2 x 0.06 x 0.3 = 0.036.
        probe.setTimeScale(0.3f, 0.1f);
        probe.myUpdate(0.06f);
        Assert.Equal(0.036f, probe.mTime, 5);

        // Now 0.12 real seconds have passed since the second hit, so the stop ends and this whole
        // step counts unscaled: 0.036 + 0.06 = 0.096.
        probe.myUpdate(0.06f);
        Assert.Equal((1, -1), (probe.mTimeScale, probe.mScaleSec));
        Assert.Equal(0.096f, probe.mTime, 5);
    }

    [Fact]
    public void Changing_to_the_same_state_leaves_and_enters_it_and_an_unknown_name_keeps_the_state_with_its_time_reset()
    {
        using var game = TestGame.Start(Stage.Venue);
        var probe = MakeProbe(probe => Logging(probe, "A"));
        probe.myUpdate(0.5f);
        probe.changeState("A");
        probe.myUpdate(0.5f);
        // No state B was added, so nothing is logged and A stays current, but the 0.5 seconds
        // gathered in A are still cleared.
        probe.changeState("B");

        Assert.Equal(["start A", "update A", "end A", "start A", "update A"], probe.Calls);
        Assert.Equal(("A", 0f), (probe.mCurStateName, probe.mTime));
    }

    [Fact]
    public void A_state_of_no_time_ends_in_its_first_update_and_a_natural_end_that_stays_put_fires_again()
    {
        using var game = TestGame.Start(Stage.Venue);
        var ends = 0;
        var probe = MakeProbe(probe =>
        {
            probe.addState("A", null, null).setDuration(0, _ => probe.changeState("B"));
            probe.addState("B", null, null).setDuration(0.2f, _ => ends++);
        });

        // Any step satisfies a duration of 0, so A hands over to B at once.
        probe.myUpdate(0.01f);
        Assert.Equal("B", probe.mCurStateName);
        // The step passes B's 0.2 and fires its end; as the callback changes no state, the time
        // stays past the limit and the next small step fires it again.
        probe.myUpdate(0.3f);
        probe.myUpdate(0.01f);
        Assert.Equal(2, ends);
    }

    /// <summary>
    /// The text "null" counts as no state, just like null and the empty string.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    public void An_actor_without_a_first_state_only_counts_time_and_steps_its_timers(string? first)
    {
        using var game = TestGame.Start(Stage.Venue);
        var ended = false;
        var probe = MakeProbe(probe => Logging(probe, "A"), first);
        TimerFactory.createSimpleTimer(probe, "t", 0.1f, null, _ => ended = true);

        probe.myUpdate(0.2f);

        // State A was built but never entered, so there is no current state, while time and the
        // 0.1 second timer run on as usual.
        Assert.Equal((null, 0.2f, true), (probe.mFSM!.getCurState(), probe.mTime, ended));
        Assert.Empty(probe.Calls);
    }

    [Fact]
    public void A_second_timer_of_a_registered_name_starts_but_only_the_first_runs_and_the_others_keep_their_schedules()
    {
        using var game = TestGame.Start(Stage.Venue);
        var calls = new List<string>();
        var probe = MakeProbe(probe => Logging(probe, "A"));
        var first = TimerFactory.createSimpleTimer(probe, "hit", 0.5f, () => calls.Add("first starts"), _ => calls.Add("first ends"));
        // The name is taken, so this timer's start callback runs but it is not kept, and its end
        // never comes.
        TimerFactory.createSimpleTimer(probe, "hit", 0.1f, () => calls.Add("second starts"), _ => calls.Add("second ends"));
        TimerFactory.createSimpleTimer(probe, "short", 0.2f, null, _ => calls.Add("short ends"));
        // Adding the registered timer again must not start it a second time: "first starts"
        // appears once in the log.
        probe.addRunLogic(first);

        // At 0.3 seconds the rejected timer's 0.1 is long past, yet only the short one ends; the
        // first ends after 0.6, past its 0.5.
        probe.myUpdate(0.3f);
        Assert.Equal(["first starts", "second starts", "short ends"], calls);
        Assert.Equal(["hit"], probe.mRunTimerList!.Keys);

        probe.myUpdate(0.3f);
        Assert.Equal("first ends", calls[^1]);
        Assert.Empty(probe.mRunTimerList);
    }

    [Fact]
    public void Starting_a_pooled_actor_again_keeps_its_states_drops_its_timers_silently_and_resets_the_rest()
    {
        using var game = TestGame.Start(Stage.Venue);
        var (built, ended) = (0, false);
        var probe = MakeProbe(probe =>
        {
            built++;
            Logging(probe, "A");
            Logging(probe, "B");
        });
        var other = MakeProbe(probe => Logging(probe, "A"));
        TimerFactory.createSimpleTimer(probe, "t", 1, null, _ => ended = true);
        (probe.mTime, probe.mLiveType) = (3, BaseConstNum.LIVE_TYPE.DEAD);
        probe.mAssociateMgr!.setTarget(other);
        probe.mAssociateMgr.setAttacker(other);
        probe.setTimeScale(0.5f, -1);
        probe.changeState("B");

        // A second init stands for reuse from the pool. The states are not built again, the target
        // is forgotten but the attacker kept, and the pending timer goes without its end callback.
        probe.init();

        Assert.Equal((1, "A", 0f, 1f, -1f), (built, probe.mCurStateName, probe.mTime, probe.mTimeScale, probe.mScaleSec));
        Assert.Equal((true, false, null), (probe.isLive(), ended, probe.mAssociateMgr.getTarget()));
        Assert.Same(other, probe.mAssociateMgr.getAttacker());
        Assert.Empty(probe.mRunTimerList!);
        // The probe was already registered, so the second init must not list it twice, or it would
        // be stepped twice a frame.
        Assert.Single(BaseActorMgr.mRunActorList, actor => actor == probe);
    }

    [Fact]
    public void The_registry_steps_newcomers_from_the_next_frame_and_sweeps_out_every_sleeper()
    {
        using var game = TestGame.Start(Stage.Venue);
        var registry = new ActorMgr();
        var steps = new List<string>();
        Probe? newcomer = null;
        Probe Counted(string name, Action? first = null) => MakeProbe(probe => probe.addState("A", null, _ =>
        {
            steps.Add(name);
            first?.Invoke();
            // Cleared after one use, so the maker creates a single newcomer and not one on every
            // step.
            first = null;
        }));
        var sleepers = new[] { Counted("a"), Counted("b") };
        Counted("maker", () => newcomer = Counted("new"));
        // Two neighbouring sleepers, so that removing one during the sweep must not skip the
        // other. They are still stepped in this frame and gone by the next.
        foreach (var sleeper in sleepers)
        {
            sleeper.mLiveType = BaseConstNum.LIVE_TYPE.SLEEP;
        }

        registry.myUpdate(0.1f);
        registry.myLatestUpdate(0.1f);
        Assert.Equal(["a", "b", "maker"], steps);
        Assert.Equal(newcomer!.Node.Position, newcomer.mPrePos);
        Assert.Equal(2, BaseActorMgr.mRunActorList.Count);

        registry.myUpdate(0.1f);
        Assert.Equal(["a", "b", "maker", "maker", "new"], steps);
    }

    [Theory]
    [InlineData(179, 10)]
    [InlineData(181, -10)]
    [InlineData(-90, -10)]
    [InlineData(5, 5)]
    public void Turning_goes_the_short_way_by_one_step_at_most(float bearing, float turned)
    {
        using var game = TestGame.Start(Stage.Venue);
        var node = Node.Spawn("turner");
        // A point five units away in the given direction from the origin, since the turn is asked
        // for by position and not by angle.
        var target = Quaternion.Euler(0, bearing, 0).Turn(Vector3.UnitZ) * 5;

        var reached = AngleFun.turnToAngleY(node, target, 10);

        // Only a bearing within the step of 10 is reached: 5 lands exactly and returns true. For
        // 181 the short way is -179, so the turn is -10 and not yet complete.
        Assert.Equal(bearing == turned, reached);
        var yaw = node.LocalEulerAngles.Y;
        // Euler angles are compared in the range from 0 to 360, so a turn of -10 is expected as
        // 350.
        Assert.Equal((turned + 360) % 360, yaw, 2);
    }

    [Fact]
    public void A_step_that_just_covers_the_distance_lands_but_reports_arriving_only_on_the_next()
    {
        using var game = TestGame.Start(Stage.Venue);
        var node = Node.Spawn("walker");
        var target = new Vector3(3, 0, 4);

        // The target is 5 away by the 3-4-5 triangle, so this step covers it exactly, yet false
        // comes back although the walker already stands there.
        Assert.False(MoveFun.moveToTargetPos(node, target, 5));
        Assert.Equal(target, node.Position);
        Assert.True(MoveFun.moveToTargetPos(node, target, 1));
    }

    [Fact]
    public void The_search_leaves_out_the_searcher_and_whoever_stands_on_the_radius_and_prefers_priority_then_nearness()
    {
        using var game = TestGame.Start(Stage.Venue);
        var layer = new[] { Layers.Enemy.Index };
        BattleActor Fighter(float x, int priority)
        {
            var fighter = Node.Spawn("fighter").OnLayer(Layers.Enemy).Add(new BattleActor());
            fighter.init();
            fighter.Node.Position = new Vector3(x, 0, 0);
            fighter.setHitPriority(priority);
            return fighter;
        }

        var (self, onEdge, boss, near, sameDistance) = (Fighter(0, 1), Fighter(4, 1), Fighter(1, 0), Fighter(3, 1), Fighter(-3, 1));
        var pick = new DisFilter(BaseFilter.FILTER.MIN_DIS, 1);

        // Without a filter everyone inside comes back; the fighter at exactly 4 is outside a
        // radius of 4.
        Assert.Equal([boss, near, sameDistance], CollideFun.judgeCircle(self, layer, null, 4, true, false)!);
        // The boss is nearer, at 1 against 3, but his priority of 0 loses to 1. The two at
        // distance 3 tie, and the one listed first wins.
        Assert.Equal([near], CollideFun.judgeCircle(self, layer, pick, 4, true, false)!);
        near.mLiveType = BaseConstNum.LIVE_TYPE.DEAD;
        Assert.Equal([sameDistance], CollideFun.judgeCircle(self, layer, pick, 4, true, false)!);
        // Finding nobody gives null and not an empty list, so callers have to check for it.
        Assert.Null(CollideFun.judgeCircle(self, layer, pick, 0.5f, true, false));
        Assert.Empty(MTools.getLoopList(0));
        _ = onEdge;
    }

    [Fact]
    public void The_pool_hands_out_the_oldest_sleeper_of_a_name_and_a_cleared_pool_destroys_what_it_held()
    {
        using var game = TestGame.Start(Stage.Venue);
        // Sets up the war, whose AppMgr holds the light container and the recycle node used below.
        WarEntry.Start(1, [], 1, 100, [1], [1]);
        game.Frame();
        var (lights, elsewhere) = (AppMgr.Ins!.mDirector.mLightCountainer, Node.Spawn("elsewhere"));
        var path = WarPaths.Folder + WarPaths.HitLight;
        var (first, second) = (IOTools.loadPrefab(path, lights)!, IOTools.loadPrefab(path, lights)!);
        IOTools.addToSleep(first);
        IOTools.addToSleep(second);
        // Putting the same object to sleep again must not move it behind the second one, so it is
        // still the first to be handed out.
        IOTools.addToSleep(first);

        Assert.Same(first, IOTools.loadPrefab(path, elsewhere));
        Assert.Equal((true, elsewhere), (first.Active, first.Parent));
        Assert.Same(AppMgr.Ins.mRecycle, second.Parent);

        IOTools.clearAllSleepObj();
        // The destroyed objects are checked after a frame has passed, not straight after the
        // clearing.
        game.Frame();
        Assert.True(second.IsDestroyed);
        Assert.NotSame(second, IOTools.loadPrefab(path, elsewhere));
    }
}
