namespace BrassAlley.Game.Core;

/// <summary>A growable list that takes its buffers from a pool and gives them back.</summary>
public sealed class BetterList<T>
{
    private const int SmallestBuffer = 32;

    /// <summary>The storage, of which the first <see cref="size"/> places are in use.</summary>
    public T[] buffer { get; private set; } = [];

    public int size { get; private set; }

    private Span<T> Items => buffer.AsSpan(0, size);

    public T this[int index]
    {
        get => buffer[index];
        set => buffer[index] = value;
    }

    public Span<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    public void Add(T item) => Insert(size, item);

    public void AddRange(T[]? collection, int rangeCount) => InsertRange(size, collection, rangeCount);

    public void AddRange(BetterList<T> temp) => AddRange(temp.buffer[..temp.size], temp.size);

    /// <summary>Inserts an item; at an index outside the list, appends it.</summary>
    public void Insert(int index, T item) => OpenGap(IsInUse(index) ? index : size, 1)[0] = item;

    public void InsertRange(int index, T[]? collection, int rangeCount) => InsertRange(index, 0, collection, rangeCount);

    /// <summary>Inserts at most <paramref name="rangeCount"/> items of an array.</summary>
    public void InsertRange(int index, int collectionStartIndex, T[]? collection, int rangeCount)
    {
        if (collection is not null)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)size, nameof(index));
            var available = new ReadOnlySpan<T>(collection)[collectionStartIndex..];
            var count = Math.Clamp(rangeCount, 0, available.Length);
            available[..count].CopyTo(OpenGap(index, count));
        }
    }

    public int IndexOf(T item) => Array.IndexOf(buffer, item, 0, size);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Removes the item at an index, if there is one.</summary>
    public void RemoveAt(int index)
    {
        if (IsInUse(index))
        {
            Items[(index + 1)..].CopyTo(Items[index..]);
            buffer[--size] = default!;
        }
    }

    /// <summary>Takes the last item off, if there is one.</summary>
    public T? Pop()
    {
        var last = size > 0 ? buffer[size - 1] : default;
        RemoveAt(size - 1);
        return last;
    }

    /// <summary>Sorts in place; equal items keep their order.</summary>
    public void Sort(Comparison<T> comparer) => buffer.Take(size).Order(Comparer<T>.Create(comparer)).ToArray().CopyTo(Items);

    /// <summary>The trimmed buffer itself, valid until the list next changes; null for an empty list.</summary>
    public T[]? ToArray()
    {
        Trim();
        return size > 0 ? buffer : null;
    }

    /// <summary>Empties the list and keeps its buffer.</summary>
    public void Clear() => size = 0;

    /// <summary>Empties the list and gives its buffer back.</summary>
    public void Release()
    {
        Clear();
        Trim();
    }

    public void Trim()
    {
        if (size < buffer.Length)
        {
            MoveTo(size > 0 ? new T[size] : []);
        }
    }

    private bool IsInUse(int index) => index >= 0 && index < size;

    private Span<T> OpenGap(int index, int count)
    {
        var needed = size + count;
        if (needed > buffer.Length)
        {
            var doubled = Math.Max(buffer.Length * 2, SmallestBuffer);
            MoveTo(BufferPool<T>.Shared.Take(doubled >= needed ? doubled : needed / SmallestBuffer * SmallestBuffer * 2));
        }

        Items[index..].CopyTo(buffer.AsSpan(index + count));
        size = needed;
        return Items.Slice(index, count);
    }

    private void MoveTo(T[] newBuffer)
    {
        Items.CopyTo(newBuffer);
        BufferPool<T>.Shared.Recycle(buffer);
        buffer = newBuffer;
    }
}
