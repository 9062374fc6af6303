namespace BrassAlley.Game.Core;

/// <summary>Hands out items, the one that has been free the longest first, and makes new ones when none is free.</summary>
public sealed class ObjectPool<T>
    where T : class
{
    private readonly Queue<T> free = [];
    private readonly HashSet<T> handedOut = new(ReferenceEqualityComparer.Instance);
    private readonly Func<T> make;

    public ObjectPool(Func<T> make, int initSize)
    {
        this.make = make;
        for (var i = 0; i < initSize; i++)
        {
            free.Enqueue(make());
        }
    }

    public string PoolName { get; init; } = "";

    /// <summary>Tells the items that have been destroyed behind the pool's back; they are forgotten.</summary>
    public Predicate<T> IsGone { get; init; } = static _ => false;

    public IReadOnlyCollection<T> Free => free;

    /// <summary>Whether every item that still exists has come back.</summary>
    public bool IsIdle => handedOut.All(item => IsGone(item));

    public T Get()
    {
        var item = TakeFree();
        if (item is null)
        {
            // Items that never come back would otherwise pile up for as long as the game runs.
            handedOut.RemoveWhere(IsGone);
            item = make();
        }

        handedOut.Add(item);
        return item;
    }

    public bool IsHandedOut(T item) => handedOut.Contains(item);

    public void Release(T item)
    {
        if (handedOut.Remove(item))
        {
            free.Enqueue(item);
        }
        else
        {
            Log.Warning($"这池子中不存在包含 {item}的容器！");
        }
    }

    private T? TakeFree()
    {
        while (free.TryDequeue(out var item))
        {
            if (!IsGone(item))
            {
                return item;
            }
        }

        return null;
    }
}
