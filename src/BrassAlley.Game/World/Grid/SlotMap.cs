namespace BrassAlley.Game.World;

/// <summary>
/// A map from cells whose order is part of the game: a new entry takes the slot that was freed last, or else a new one at the
/// end. It decides where arrivals appear and which of two equally good paths is walked.
/// </summary>
public sealed class SlotMap<T>
{
    private readonly List<(Cell Cell, T Value)?> slots = [];
    private readonly Dictionary<Cell, int> slotOf = [];
    private readonly Stack<int> freed = new();

    public int Count => slotOf.Count;

    /// <summary>The entries in order; a free slot is null.</summary>
    public ReadOnlySpan<(Cell Cell, T Value)?> Slots => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(slots);

    public bool ContainsKey(Cell cell) => slotOf.ContainsKey(cell);

    public bool TryGetValue(Cell cell, out T value)
    {
        var isPresent = slotOf.TryGetValue(cell, out var slot);
        value = isPresent ? slots[slot]!.Value.Value : default!;
        return isPresent;
    }

    public bool TryAdd(Cell cell, T value)
    {
        if (ContainsKey(cell))
        {
            return false;
        }

        if (!freed.TryPop(out var slot))
        {
            slot = slots.Count;
            slots.Add(null);
        }

        (slots[slot], slotOf[cell]) = ((cell, value), slot);
        return true;
    }

    public void Remove(Cell cell)
    {
        if (slotOf.Remove(cell, out var slot))
        {
            slots[slot] = null;
            freed.Push(slot);
        }
    }

    /// <summary>The cell of the occupied slot with that number.</summary>
    public Cell CellAt(int index)
    {
        foreach (var slot in Slots)
        {
            if (slot is { } entry && index-- == 0)
            {
                return entry.Cell;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(index));
    }

    public void Clear()
    {
        slots.Clear();
        slotOf.Clear();
        freed.Clear();
    }
}
