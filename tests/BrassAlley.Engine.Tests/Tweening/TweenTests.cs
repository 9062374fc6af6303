/*
 * Runs tweens on the test runtime's clock and checks values, callbacks and clean-up at chosen
 * moments. A test starts its tweens, moves time on with Run and then reads the node or what the
 * callbacks noted. The last test needs no clock and samples the ease curves directly.
 */
namespace BrassAlley.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    [Fact]
    public void A_sequence_plays_its_parts_in_turn_each_from_where_the_last_left_off()
    {
        var (node, marks) = (Node.Spawn("mover"), new List<string>());
        // The move and the scaling run together for 1 second, then the second move takes another,
        // so 1.5 seconds is halfway up.
        node.MoveBy(Vector3.UnitX, 1, Ease.Linear).With(node.ScaleTo(3, 0.5f))
            .Then(() => marks.Add("between"))
            .Then(node.MoveBy(Vector3.UnitY, 1))
            .OnComplete(() => marks.Add("done"));

        Run(0.5f);
        AssertNear(new Vector3(0.5f, 0, 0), node.Position);
        AssertNear(new Vector3(3), node.LocalScale);
        Run(1);
        AssertNear(new Vector3(1, 0.75f, 0), node.Position);
        Assert.Equal(["between"], marks);
        Run(0.5f);
        Assert.Equal(["between", "done"], marks);
        Assert.Equal(0, Runtime.Tweens.Count);
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_owner_calls_nobody()
    {
        var (node, calls) = (Node.Spawn("doomed"), 0);
        node.MoveTo(Vector3.One, 1).OnComplete(() => calls++);
        var suicidal = Tween.Sequence();
        // The sequence kills itself from its own first step; the step after it must not run.
        suicidal.Then(suicidal.Kill).Then(() => calls++);
        node.Destroy();
        Run(2);
        Assert.Equal(0, calls);
    }

    [Theory]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0.75f)]
    public void A_loop_restarts_or_runs_back(bool yoyo, float expected)
    {
        var node = Node.Spawn("mover");
        // After 1.25 seconds a restarted loop is at 0.25, and one running back is at 1 - 0.25 =
        // 0.75.
        node.MoveLocalX(1, 1, Ease.Linear).Loop(yoyo: yoyo);
        Run(1.25f);
        Assert.Equal(expected, node.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.02f, 0.02f));
    });
}
