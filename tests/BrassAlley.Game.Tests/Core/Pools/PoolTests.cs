/*
 * Covers the reuse of objects: node copies kept per template by PoolManager, weighted draws from
 * RandomPool, and BetterList with its recycled buffers. A copy goes from Get to Release and back
 * to a later Get, while clean-up by time or by DiscardIdle removes pools that have no copy out.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class PoolTests : BareRuntimeTests
{
    private readonly Template coin = new("Coin", () => new Node(""));

    private static PoolManager Pools => PoolManager.Instance;

    [Fact]
    public void A_released_copy_comes_back_once_however_often_it_was_released()
    {
        // The changed scale shows whether Get resets a returned copy to a scale of one.
        var first = Pools.Get(coin).Scaled(3);
        var stranger = Node.Spawn("Stranger");

        Pools.Release(first);
        Pools.Release(first);
        // A node that came from no pool is left as it is, still active and without a log entry.
        Pools.Release(stranger);
        Assert.Equal((false, "PoolManager/Coin/Coin", true), (first.Active, first.Path, stranger.Active));

        // The parent stands at (5, 0), yet the copy ends at UnitY, so the position passed in is a
        // world position.
        Assert.Same(first, Pools.Get(coin, Vector3.UnitY, Quaternion.Identity, stranger.At(5, 0)));
        Assert.Equal((true, Vector3.UnitY, Vector3.One), (first.IsActiveInScene, first.Position, first.LocalScale));
        // The double release parked the copy once; otherwise this call would hand out a node
        // already in use.
        Assert.NotSame(first, Pools.Get(coin));
        Assert.Empty(Logged);
    }

    [Fact]
    public void Destroyed_copies_are_never_handed_out()
    {
        // One copy is destroyed while parked and the other while in use, then released; Get must
        // skip both.
        var (parked, lost) = (Pools.Get(coin), Pools.Get(coin));
        Pools.Release(parked);
        parked.Destroy();
        lost.Destroy();
        Run();

        Pools.Release(lost);

        Assert.True(Pools.Get(coin).IsActiveInScene);
    }

    [Fact]
    public void The_clean_up_drops_idle_pools_only()
    {
        Pools.RefreshTime = 30;
        var idle = Pools.Get(coin);
        // This template shares its name with the field's, but pools are kept by template: the
        // first pool is dropped while this one stays because busy is still out.
        var namesake = new Template("Coin", () => new Node(""));
        var (busy, spare) = (Pools.Get(namesake), Pools.Get(namesake));
        Pools.Release(idle);
        Pools.Release(spare);

        Run(31);

        Assert.Equal((false, true, true), (idle.Exists(), busy.Exists(), spare.Exists()));
    }

    [Fact]
    public void Discarding_idle_pools_leaves_a_pool_with_a_copy_out()
    {
        var namesake = new Template("Coin", () => new Node(""));
        var (parked, busy, spare) = (Pools.Get(coin), Pools.Get(namesake), Pools.Get(namesake));
        Pools.Release(parked);
        Pools.Release(spare);

        Pools.DiscardIdle([coin, namesake]);
        Run();

        Assert.Equal((false, true, true), (parked.Exists(), busy.Exists(), spare.Exists()));
        Assert.NotSame(parked, Pools.Get(coin));
    }

    [Fact]
    public void Random_draws_keep_to_their_weights()
    {
        // With a pool of 4 and a weight of 0.25, each round of four draws holds exactly one "a".
        var pool = new RandomPool([0.25f, 0.75f], ["a", "b"], poolSize: 4);
        var rounds = Enumerable.Range(0, 40).Select(i => pool.PopValueFromRandomPool(i)).Chunk(4);
        // Weights need not add up to one: 1 of 4 gives about 250 hits in 1000, and a weight of
        // zero is not drawn.
        var picks = Enumerable.Range(0, 1000).Select(_ => RandomPool.FastRandomWithProbabilities([1, 0, 3])).ToList();

        Assert.All(rounds, round => Assert.Single(round, "a"));
        Assert.DoesNotContain(1, picks);
        Assert.InRange(picks.Count(index => index == 0), 200, 300);
    }

    [Fact]
    public void A_better_list_edits_like_a_list_and_passes_its_buffers_on()
    {
        var list = new BetterList<int>();
        // The count of 99 is cut to the 32 values present, which fill the first buffer.
        list.AddRange([.. Enumerable.Range(0, 32)], 99);
        var small = list.buffer;
        list.Insert(1, 50);
        // An index of -1 appends, so Pop returns 60 later. The insert before it made 33 items and
        // forced the buffer to 64.
        list.Insert(-1, 60);
        // Copying starts at source index 1 and stops at the array's end, so 8 and 9 go in front.
        list.InsertRange(0, 1, [7, 8, 9], 5);
        list.Remove(0);
        Assert.Equal((64, 60), (list.buffer.Length, list.Pop()));
        // The sort must be stable: even numbers move forward in their old order, 8, 50, 2, 4.
        list.Sort((a, b) => a % 2 - b % 2);

        Assert.Equal([8, 50, 2, 4], list.ToArray()![..4]);
        Assert.Equal(34, list.size);
        var next = new BetterList<int>();
        next.Add(1);
        // The outgrown 32-item buffer is given to the next list instead of a new one.
        Assert.Same(small, next.buffer);
    }
}
