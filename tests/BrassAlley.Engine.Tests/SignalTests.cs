/*
 * Checks which listeners a Signal calls, and in what order, by letting each listener write to the
 * calls list and comparing the whole list at the end.
 */
namespace BrassAlley.Engine.Tests;

public class SignalTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_raise_calls_the_listeners_that_were_there_when_it_began()
    {
        var signal = new Signal<int>();
        Action<int> late = value => calls.Add($"late {value}");
        Action<int> second = value => calls.Add($"second {value}");
        signal.Add(value =>
        {
            calls.Add($"first {value}");
            signal.Remove(second);
            signal.Add(late);
        });
        signal.Add(second);

        // This raise still calls second, removed while it runs, but not late, added while it runs.
        // The next raise adds late once more, yet calls it only once.
        signal.Raise(1);
        signal.Raise(2);

        Assert.Equal(["first 1", "second 1", "first 2", "late 2"], calls);
    }

    [Fact]
    public void Removing_takes_off_one_listener_the_last_added_and_a_stranger_changes_nothing()
    {
        var signal = new Signal();
        Action tick = () => calls.Add("tick");
        Action tock = () => calls.Add("tock");
        signal.Add(tick);
        signal.Add(tock);
        signal.Add(tick);

        signal.Remove(tick);
        signal.Remove(() => calls.Add("stranger"));
        signal.Raise();
        signal.Remove(tick);
        signal.Remove(tock);
        signal.Raise();

        Assert.Equal(["tick", "tock"], calls);
    }
}
