/*
 * Drives a built figure through its animation graphs by setting triggers, flags and the "Attack"
 * number, then checks the state reached and the events heard. The constructor puts the animator
 * and a Listener on the same figure, and the Listener writes event names into the list that the
 * tests read. Time passes only through Run, in frames of an eighth of a second, so a parameter is
 * set first and its effect checked after a Run.
 */
using BrassAlley.Game.Tests.Core;

namespace BrassAlley.Game.Tests.Art;

public class FigureTests : BareRuntimeTests
{
    private readonly Node figure = Rig.Build("1", Cast.Looks["1"]);
    private readonly Animator animator;
    private readonly List<string> heard = [];

    public FigureTests()
    {
        animator = figure.Add(new Animator(FigureGraphs.Venue));
        figure.Plus(new Listener(heard)).SetParent(null);
    }

    [Theory]
    [InlineData(0, "attack_changQiang")]
    [InlineData(1, "attack_changQiang_1")]
    [InlineData(2, "attack_shouQiang")]
    [InlineData(3, "attack_changqiang_3")]
    [InlineData(4, "attack_changqiang_4")]
    public void A_shooter_aims_ahead_and_fires_until_told_to_stop(int gunAction, string state)
    {
        animator.SetTrigger("isAttack");
        animator.SetInt("Attack", gunAction);
        Run(seconds: 4);
        Assert.Equal(state, animator.State);
        // Two events within the four seconds show that the shot repeats while "Attack" keeps its
        // value.
        Assert.True(heard.Count(name => name == "ShouQiangEffect") >= 2);

        animator.Play(state);
        // Puts the pose on the bones without running a frame, so that the hand can be measured at
        // once.
        animator.ApplyPose();
        var hand = figure.Find(Bones.RightHandPath)!;
        // For a direction of length 1, a component of at least 0.98 means less than 12 degrees off
        // the axis; the 1.01 leaves room for rounding.
        Assert.InRange(hand.Forward.Z, 0.98f, 1.01f);
        Assert.InRange(hand.Up.Y, 0.98f, 1.01f);

        animator.SetInt("Attack", -1);
        Run();
        Assert.Equal(FigureGraphs.Idle, animator.State);
    }

    // These all come with "Attack" at 4, which must not be taken for the launcher.
    [Theory]
    [InlineData("isFrighten")]
    [InlineData("isGetMoney")]
    [InlineData("isSweep")]
    [InlineData("isDamage")]
    [InlineData("isTiren")]
    public void An_act_reports_its_action_and_its_end_and_the_walk_goes_on(string trigger)
    {
        animator.SetBool("IsWalk", true);
        Run();
        animator.SetTrigger(trigger);
        animator.SetInt("Attack", 4);
        Run(seconds: 3);
        // Comparing the whole list also proves that neither event comes twice and that no
        // "ShouQiangEffect" was heard.
        Assert.Equal(["AnimationAction", "AnimationOver"], heard);
        Assert.Equal(FigureGraphs.Walk, animator.State);
    }

    [Theory]
    [InlineData("isDance", "isDance1", "dance")]
    [InlineData("", "isMoney", "money")]
    public void A_show_lasts_as_long_as_its_flag(string trigger, string flag, string state)
    {
        animator.SetBool("IsWalk", true);
        animator.SetTrigger(trigger);
        animator.SetBool(flag, true);
        Run(seconds: 5);
        Assert.Equal(state, animator.State);

        animator.SetBool(flag, false);
        Run(seconds: 0.5f);
        Assert.Equal(FigureGraphs.Walk, animator.State);
    }

    [Fact]
    public void The_henchman_runs_falls_talks_and_runs_again()
    {
        animator.Graph = FigureGraphs.Henchman;
        // "isRun" comes again at the end to show that the graph can return to a state it has left.
        // Clearing the flag before the next one is set keeps two flags from being up together.
        foreach (var (flag, state) in new[] { ("isRun", "run"), ("isFall", "fall"), ("isTalk", "talk"), ("isRun", "run") })
        {
            animator.SetBool(flag, true);
            Run(seconds: 1);
            Assert.Equal(state, animator.State);
            animator.SetBool(flag, false);
        }
    }

    private sealed class Listener(List<string> heard) : Component, IAnimationListener
    {
        public void AnimationEvent(string name, string? argument) => heard.Add(name);
    }
}
