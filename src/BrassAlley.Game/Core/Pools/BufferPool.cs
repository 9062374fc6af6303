namespace BrassAlley.Game.Core;

/// <summary>The spare buffers of all <see cref="BetterList{T}"/>s of one element type, by length.</summary>
internal sealed class BufferPool<T>
{
    private readonly SortedList<int, Queue<T[]>> spareByLength = [];

    public static BufferPool<T> Shared => PerGame.Get<BufferPool<T>>();

    /// <summary>The shortest spare buffer that is long enough, or a new one of exactly that length.</summary>
    public T[] Take(int length)
    {
        for (var i = 0; i < spareByLength.Count; i++)
        {
            if (spareByLength.GetKeyAtIndex(i) >= length && spareByLength.GetValueAtIndex(i).TryDequeue(out var buffer))
            {
                return buffer;
            }
        }

        return new T[length];
    }

    public void Recycle(T[] buffer)
    {
        if (buffer.Length == 0)
        {
            return;
        }

        if (!spareByLength.TryGetValue(buffer.Length, out var spare))
        {
            spareByLength[buffer.Length] = spare = [];
        }

        Array.Clear(buffer);
        spare.Enqueue(buffer);
    }
}
