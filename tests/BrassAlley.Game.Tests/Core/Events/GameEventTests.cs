/*
 * Pins down the event bus: listener order, changes during a dispatch, cancelling, errors, the
 * asynchronous queue and allocation. The tests register listeners on a fresh bus, dispatch, and
 * compare the calls list, into which Record writes the first argument as a whole number and Says a
 * fixed word.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class GameEventTests : BareRuntimeTests
{
    private const EGameEvent Key = EGameEvent.UpdateMoney;

    private readonly GameEvent bus = new();
    private readonly List<string> calls = [];

    [Fact]
    public void Listeners_run_once_each_in_order_with_the_first_ahead()
    {
        bus.AddEvent(Key, Record);
        bus.AddEvent(Key, Record, isFirst: true);
        bus.AddEvent(Key, Says("first"), isFirst: true);
        bus.AddEvent(Key, Says("once"), isUseOnce: true);

        bus.DispatchEvent(Key, 7.9);
        bus.DispatchEvent("UpdateMoney", "8");

        // Record is added twice but runs once. The 7.9 is cut to 7, and the text key "UpdateMoney"
        // reaches the listeners of the enum key.
        Assert.Equal(["first", "7", "once", "first", "8"], calls);
    }

    [Fact]
    public void Changes_during_a_dispatch_count_from_the_next_one()
    {
        // Removes itself and the listener due after it. Record still hears 1, because the running
        // dispatch keeps the listeners it began with.
        void Swap(object[] args)
        {
            bus.RemoveEvent(Key, Swap);
            bus.RemoveEvent(Key, Record);
            bus.AddEvent(Key, Says("new"));
        }

        bus.AddEvent(Key, Swap);
        bus.AddEvent(Key, Record);

        bus.DispatchEvent(Key, 1);
        bus.DispatchEvent(Key, 2);

        Assert.Equal(["1", "new"], calls);
    }

    [Fact]
    public void A_key_outlives_its_last_listener_until_it_is_removed_itself()
    {
        bus.AddEvent(Key, Record);
        bus.RemoveEvent(Key, Record);
        Assert.True(bus.HasEvent(Key));

        bus.RemoveEvent(Key);
        Assert.False(bus.HasEvent(Key));
    }

    [Fact]
    public void Only_text_keys_that_shadow_an_early_event_are_reported()
    {
        bus.AddEvent(Key, Record);
        bus.AddEvent("GuideGun", Record);
        bus.AddEvent("AddMoney", Record);

        // Neither the enum key nor "GuideGun" leaves a line in the log.
        Assert.Equal(["AddMoneystring 注册的方法 跟 枚举注册的方法冲突"], Logged);
    }

    [Fact]
    public void A_failing_or_cancelling_listener_ends_the_dispatch()
    {
        // The cast makes this one listener serve both cases: a Cancellable is marked as cancelled,
        // while the number 1 makes it throw. "late" must stay silent both times.
        bus.AddEvent(Key, args => ((IGameEventArgs)args[0]).IsCancelDefaultAction = true);
        bus.AddEvent(Key, Says("late"));

        bus.DispatchEvent(Key, new Cancellable());
        var error = Assert.Throws<InvalidOperationException>(() => bus.DispatchEvent(Key, 1));

        Assert.Empty(calls);
        Assert.Equal("Event Handler Error Exception : \n", error.Message);
        // The cast error sits two levels down, since it is wrapped twice on its way out.
        Assert.IsType<InvalidCastException>(error.InnerException?.InnerException);
    }

    [Fact]
    public void A_destroyed_component_is_not_called()
    {
        var listener = Node.Spawn("Listener").Add<Listener>();
        bus.AddEvent(Key, listener.Hear);
        bus.DispatchEvent(Key);

        listener.Node.Destroy();
        // The listener is never taken off the bus; one frame after Destroy the bus has to skip it
        // by itself.
        Run();
        bus.DispatchEvent(Key);

        Assert.Equal(1, listener.Heard);
    }

    [Fact]
    public void Queued_calls_run_newest_first_and_at_most_500_at_a_time()
    {
        // A queued call hands its own arguments on as an array in second place, hence the cast.
        bus.AddEvent(Key, args => Record((object[])args[1]));
        for (var i = 0; i <= 500; i++)
        {
            bus.DispatchAsyncEvent(Key, i);
        }

        bus.UpdateEvent();
        // Of the 501 calls, 0 to 500, the first update runs 500 down to 1 and leaves the oldest
        // for the next.
        Assert.Equal(("500", "1"), (calls[0], calls[^1]));

        bus.UpdateEvent();
        Assert.Equal("0", calls[^1]);
    }

    [Fact]
    public void A_dispatch_allocates_nothing()
    {
        bus.AddEvent(Key, new Listener().Hear);

        // No argument is passed, because boxing a number and making its array would count as
        // allocation.
        Assert.Equal(0, Allocated(() => bus.DispatchEvent(Key)));
    }

    private void Record(object[] args) => calls.Add($"{args.Int()}");

    /// <summary>
    /// Each call makes a new delegate that equals no earlier one, unlike Record, which the bus can
    /// recognise when it is added or removed again.
    /// </summary>
    private GameEventHandler Says(string word) => _ => calls.Add(word);

    private sealed class Cancellable : IGameEventArgs
    {
        public bool IsCancelDefaultAction { get; set; }
    }

    private sealed class Listener : Component
    {
        public int Heard { get; private set; }

        public void Hear(object[] args) => Heard++;
    }
}
