/*
 * Checks when components get their callbacks, from waking to destruction, and how routines,
 * failures, pauses and quitting fit in. A spy component writes each callback into a list, and a
 * test takes the list after each step to compare the order. Some callbacks come at once, when a
 * node is made or switched, while starting, updating and destroying wait for a frame.
 */
using System.Runtime.CompilerServices;

namespace BrassAlley.Engine.Tests.Scene;

public class LifecycleTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_inside_instantiation_and_starts_before_its_first_update()
    {
        // The inner node has an empty name and gets the template's.
        var node = new Template("view", () => new Node("").Plus(new Spy(calls))).Instantiate(Root);
        Assert.Equal(["wake", "enable"], Take());
        Assert.Equal("view", node.Name);

        Run(2 * FrameSeconds);
        Assert.Equal(["start", "update", "update"], Take());
    }

    [Fact]
    public void Start_waits_until_the_node_is_active_and_enabling_follows_the_parents()
    {
        var parent = Node.Spawn("parent");
        Node.Spawn("child", parent).Add(new Spy(calls));
        parent.Active = false;
        Run();
        // Enabling came with Add, before the parent was switched off. No frame ran while the node
        // was active, so there is no start yet.
        Assert.Equal(["wake", "enable", "disable"], Take());

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Run();
        // Each switch of the parent reaches the child at once; start comes a single time, in the
        // frame.
        Assert.Equal(["enable", "disable", "enable", "start", "update"], Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_old_references_can_tell()
    {
        var parent = Node.Spawn("parent", Root);
        var spy = Node.Spawn("child", parent).Add(new Spy(calls));
        Run();
        Take();

        parent.Destroy();
        // Destroy only marks the node: the child still exists, and gets one more update in the
        // frame that removes it.
        Assert.True(spy.Exists());
        Run();
        Assert.Equal(["update", "disable", "destroy"], Take());
        Assert.False(spy.Exists());
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_others_go_on()
    {
        // Spawned before the sound one, so its failure comes up while the sound one still has its
        // update ahead.
        Node.Spawn("broken").Add(new Spy([]) { Throws = true });
        Node.Spawn("sound").Add(new Spy(calls));
        Tween.Sequence().Then(() => throw new InvalidOperationException());
        Run(2 * FrameSeconds);
        Assert.Equal(2, calls.Count(call => call == "update"));
        // Two failed updates in two frames, and one failed tween step.
        Assert.Equal(3, Runtime.Logger.ExceptionCount);
    }

    [Fact]
    public void Routines_follow_their_clock_and_stop_with_their_node()
    {
        var (kept, hidden) = (Node.Spawn("kept").Add<Group>(), Node.Spawn("hidden").Add<Group>());
        kept.After(Wait.Seconds(1), () => calls.Add("game"));
        kept.After(Wait.RealSeconds(1), () => calls.Add("real"));
        hidden.After(Wait.RealSeconds(1), () => calls.Add("hidden"));
        // Switching off ends the routine for good; switching on again does not bring it back.
        hidden.Node.Active = false;
        hidden.Node.Active = true;

        Clock.Scale = 0;
        Run(1);
        Assert.Equal(["real"], Take());
        Clock.Scale = 1;
        // No game time passed while the scale was 0, so the full second is still to come: 59
        // frames are too few and the 60th fires.
        Run(1 - FrameSeconds);
        Assert.Empty(calls);
        Run();
        Assert.Equal(["game"], Take());
    }

    /// <summary>
    /// Empties the list as it reads it, so the next check sees only what came since.
    /// </summary>
    private List<string> Take()
    {
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }

    [Fact]
    public void A_destroyed_component_that_hears_pauses_and_quits_is_let_go_before_either_comes()
    {
        var calls = new List<string>();
        Node.Spawn("stays").Add<PauseListener>().Heard = calls;
        // Only weak references come back, and the frame below completes the destruction; a strong
        // one here would keep the objects alive.
        var (listener, node) = Destroyed();
        Run();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(listener.TryGetTarget(out _) || node.TryGetTarget(out _));
        Runtime.Pause(true);
        Runtime.Quit();
        Assert.Equal(["pause", "quit"], calls);
        // The destroyed listener has no list, so a callback reaching it would fail and leave a
        // line in the log.
        Assert.Empty(Logged);
    }

    /// <summary>
    /// Kept out of line so that its locals are gone from the stack before the collection; inlined,
    /// they could keep the node alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Component> Listener, WeakReference<Node> Node) Destroyed()
    {
        var node = Node.Spawn("goes").With(new Node("child"));
        var listener = node.Add<PauseListener>();
        Runtime.Current.Frame(FrameSeconds);
        node.Destroy();
        return (new WeakReference<Component>(listener), new WeakReference<Node>(node));
    }

    private sealed class PauseListener : Component
    {
        public List<string>? Heard { get; set; }

        protected override void PauseChanged(bool paused) => Heard!.Add("pause");

        protected override void Quitting() => Heard!.Add("quit");
    }

    private sealed class Spy(List<string> calls) : Component
    {
        public bool Throws { get; init; }

        protected override void Wake() => calls.Add("wake");

        protected override void Enable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        /// <summary>
        /// The throw comes before Add is called, so a failed update records nothing.
        /// </summary>
        protected override void Update() => calls.Add(Throws ? throw new InvalidOperationException() : "update");

        protected override void Disable() => calls.Add("disable");

        protected override void Destroying() => calls.Add("destroy");
    }
}
