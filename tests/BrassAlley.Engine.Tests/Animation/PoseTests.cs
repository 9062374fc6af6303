namespace BrassAlley.Engine.Tests.Animation;

public class PoseTests : EngineTest
{
    // The arm sweeps ten units along x in a second; the hand rides it one unit up.
    private static readonly AnimatorGraph Graph = new AnimatorGraph()
        .State("sweep", new Clip(1).Move("arm", (0, 0, 0, 0, Ease.Linear), (1, 10, 0, 0, Ease.Linear)))
        .State("rest", new Clip(1));

    private readonly Animator animator;
    private readonly Node arm = new("arm");
    private readonly Node hand = new Node("hand").At(0, 1);

    public PoseTests() => animator = Node.Spawn("figure").With(arm.With(hand)).Add(new Animator(Graph));

    [Fact]
    public void A_bone_and_what_rides_it_are_where_the_last_update_left_them_with_nothing_drawn()
    {
        // Known before the update, so a stale matrix would be kept.
        AssertNear(new Vector3(0, 1, 0), hand.Position);
        Run(0.5f);
        AssertNear(new Vector3(5, 1, 0), hand.Position);
        Run(0.25f);
        Assert.Equal(Quaternion.Identity, hand.Rotation);
        AssertNear(new Vector3(7.5f, 0, 0), arm.LocalPosition);

        // Play's own move of a bone holds until the next update poses it again.
        Run();
        arm.LocalPosition = new Vector3(0, 3, 0);
        AssertNear(new Vector3(0, 4, 0), hand.Position);
        Run();
        AssertNear(new Vector3(7.83f, 1, 0), hand.Position);

        // A state started between updates is where the bones are at once.
        animator.Play("rest");
        AssertNear(new Vector3(0, 1, 0), hand.Position);
    }

    [Fact]
    public void A_figure_that_nobody_reads_or_draws_is_not_posed_and_one_look_poses_it_once()
    {
        var shown = animator.Poses;
        Run(0.5f);
        animator.CrossFade("rest", 0.5f);
        Run(0.1f);
        Assert.Equal(shown, animator.Poses);

        _ = hand.Position;
        _ = arm.LocalPosition;
        _ = hand.Position;
        Assert.Equal(shown + 1, animator.Poses);
    }
}
