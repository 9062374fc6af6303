/*
 * Drives animators frame by frame and checks their state, the events they raise and the pose they
 * give a bone. A shared graph serves the figure built in the constructor, whose arm rests at x =
 * 1, and a listener on the same node records the events. Triggers and flags set by a test take
 * effect in the next frame, while Play and CrossFade change the state at once.
 */
namespace BrassAlley.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Event times are fractions of the clip, not seconds: "over" at 1 comes at the end of a kick
    /// that lasts 0.5 s.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("idle", new Clip(1, loops: true))
        .State("walk", new Clip(0.5f, loops: true).Move("arm", (0, 2, 0, 0)).Event(0, "step"))
        .State("kick", new Clip(0.5f).Event(0.5f, "hit").Event(1, "over"))
        .Go(AnimatorGraph.Any, "kick", trigger: "kick")
        .Go("kick", "idle", atEnd: true)
        .Go("idle", "walk", animator => animator.GetBool("walking"));

    private readonly Listener listener = new();
    private readonly Animator animator;

    public AnimatorTests() =>
        animator = Node.Spawn("figure").With(new Node("arm").At(1, 0)).Plus(listener).Add(new Animator(Graph));

    [Fact]
    public void A_trigger_plays_a_clip_once_and_its_events_come_even_in_one_long_frame()
    {
        animator.SetTrigger("kick");
        Run();
        // The two long frames bring the total to about 0.62 s, so "hit" at 0.25 s and "over" at
        // 0.5 s are both stepped over and never landed on.
        Runtime.Frame(0.3f);
        Runtime.Frame(0.3f);
        Assert.Equal("idle", animator.State);
        Run(2);
        Assert.Equal(["hit", "over"], listener.Events);
    }

    [Fact]
    public void A_loop_raises_its_events_in_every_pass()
    {
        animator.SetBool("walking", true);
        Run(1.25f);
        // Passes of 0.5 s begin at 0, 0.5 and 1, so 1.25 s holds three of them.
        Assert.Equal(["step", "step", "step"], listener.Events);
    }

    [Fact]
    public void A_cross_fade_is_current_at_once_and_blends_from_the_rest_pose()
    {
        animator.CrossFade("walk", seconds: 1);
        Assert.Equal("walk", animator.State);
        Run(0.5f);
        animator.ApplyPose();
        // The clip's 2 is added to the rest position: 1 + 2 = 3, and halfway through the fade the
        // arm is at (1 + 3) / 2 = 2.
        AssertNear(new Vector3(2, 0, 0), animator.Node.Children[0].LocalPosition);

        animator.Play("idle");
        animator.ApplyPose();
        AssertNear(new Vector3(1, 0, 0), animator.Node.Children[0].LocalPosition);
    }

    [Fact]
    public void A_rule_from_any_state_enters_its_own_target_again_only_on_a_trigger()
    {
        var graph = new AnimatorGraph()
            .State("idle", new Clip(1, loops: true))
            .State("run", new Clip(1, loops: true))
            .Go(AnimatorGraph.Any, "run", figure => figure.GetBool("running"));
        var runner = Node.Spawn("runner").Add(new Animator(graph));
        runner.SetBool("running", true);
        Run(0.5f);
        Assert.Equal("run", runner.State);
        // The flag stays true, so a rule that entered "run" anew in each frame would hold this
        // near 0.
        Assert.InRange(runner.NormalizedTime, 0.4f, 0.6f);

        // A rule added to a graph in use counts from the next frame.
        graph.State("rest", new Clip(1)).Go("run", "rest", trigger: "tired");
        runner.SetTrigger("tired");
        Run();
        Assert.Equal("rest", runner.State);

        animator.SetTrigger("kick");
        Run(0.25f);
        animator.SetTrigger("kick");
        Run();
        Assert.Equal("kick", animator.State);
        // Half the kick had been played; the second trigger starts it over, so one frame gives
        // (1/60) / 0.5 = 0.03.
        Assert.InRange(animator.NormalizedTime, 0, 0.1f);
    }

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Events { get; } = [];

        public void AnimationEvent(string name, string? argument) => Events.Add(name);
    }
}
