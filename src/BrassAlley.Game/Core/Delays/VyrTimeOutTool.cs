namespace BrassAlley.Game.Core;

/// <summary>Six time-outs in game time that can be lengthened while they run, and plain waits.</summary>
public sealed class VyrTimeOutTool : BaseComponentSingle<VyrTimeOutTool>
{
    private const int count = 6;

    private readonly Slot[] slots = new Slot[count];

    public Routine AddDelay(Action call, float timeOut) => After(Wait.Seconds(timeOut), call);

    public Routine AddDelay(Action<int> call, float timeOut, int num) => AddDelay(() => call(num), timeOut);

    /// <summary>Starts the time-out of a slot, or lengthens the one that is running there.</summary>
    /// <param name="index">The slot, from 1 to 6.</param>
    public void ExtendTimeToDo(Action<int> call, float timeOut, int num, int index)
    {
        ref var slot = ref slots[index - 1];
        slot = new Slot(call, num, slot.SecondsLeft + timeOut);
    }

    protected override void Update()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            if (slot.Call is { } call && (slot.SecondsLeft -= Clock.Delta) < 0)
            {
                // Emptied first, so that the callback may arm the slot again.
                var value = slot.Value;
                slot = default;
                call(value);
            }
        }
    }

    private record struct Slot(Action<int>? Call, int Value, float SecondsLeft);
}
