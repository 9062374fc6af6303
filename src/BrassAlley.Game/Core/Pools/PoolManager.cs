using System.Runtime.CompilerServices;

namespace BrassAlley.Game.Core;

/// <summary>Reuses the copies of templates that appear and vanish often, with one pool for each template.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<Template, ObjectPool<Node>> _objectPools = [];
    private readonly ConditionalWeakTable<Node, ObjectPool<Node>> poolOfInstance = [];
    private readonly Dictionary<string, Node> parkingByPoolName = [];
    private Routine? cleanUp;

    public static PoolManager Instance => PerGame.Service<PoolManager>(nameof(PoolManager));

    /// <summary>The seconds between two sweeps for idle pools; 0 or less keeps every pool.</summary>
    public float RefreshTime { get; set; } = -1;

    /// <summary>An active copy, in whatever place and state it was last released.</summary>
    public Node Get(Template template)
    {
        var instance = GetPool(template).Get();
        poolOfInstance.TryAdd(instance, GetPool(template));
        instance.Active = true;
        if (RefreshTime > 0 && cleanUp is not { IsRunning: true })
        {
            Log.Info("ObjectPool:开始刷新，定时清除不活跃对象");
            cleanUp = StartRoutine(CleanUp());
        }

        return instance;
    }

    /// <summary>An active, unscaled copy at a place in the world.</summary>
    public Node Get(Template template, Vector3 position, Quaternion rotation, Node? root = null)
    {
        var instance = Get(template);
        if (root is not null)
        {
            instance.SetParent(root);
        }

        (instance.Position, instance.Rotation, instance.LocalScale) = (position, rotation, Vector3.One);
        return instance;
    }

    public ObjectPool<Node> GetPool(Template template) => _objectPools.GetValueOrDefault(template) ?? CreatPool(template);

    /// <summary>Hides and parks a copy. A node that is not out of a pool at present is left alone.</summary>
    public void Release(Node? instance)
    {
        if (instance is { IsDoomed: false } && poolOfInstance.TryGetValue(instance, out var pool) && pool.IsHandedOut(instance))
        {
            // Given back before it is hidden, so that a second release from its own disable callback finds nothing to do.
            pool.Release(instance);
            instance.Active = false;
            instance.SetParent(ParkingOf(pool), keepWorld: true);
        }
    }

    /// <summary>
    /// Destroys the pools of these templates that have every copy back, with their parked copies: for a screen whose
    /// crowd goes when it closes, so that pools do not keep a copy of everyone it ever showed.
    /// </summary>
    public void DiscardIdle(IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            if (_objectPools.GetValueOrDefault(template) is { IsIdle: true } pool)
            {
                _objectPools.Remove(template);
                Discard(pool);
            }
        }
    }

    protected override void Destroying()
    {
        _objectPools.Clear();
        poolOfInstance.Clear();
    }

    /// <summary>A hidden copy, which wakes when it is first handed out.</summary>
    private static Node InstantiatePrefab(Template template)
    {
        var instance = template.Build().Hidden();
        instance.SetParent(null);
        return instance;
    }

    /// <summary>Creates a template's pool.</summary>
    private ObjectPool<Node> CreatPool(Template template) => _objectPools[template] =
        new ObjectPool<Node>(() => InstantiatePrefab(template), initSize: 1)
        {
            PoolName = template.Name,
            IsGone = static instance => instance.IsDoomed,
        };

    private Node ParkingOf(ObjectPool<Node> pool) => parkingByPoolName.GetValueOrDefault(pool.PoolName).OrNull()
        ?? (parkingByPoolName[pool.PoolName] = Node.Spawn(pool.PoolName, Node));

    private IEnumerator<Wait> CleanUp()
    {
        while (_objectPools.Count > 0)
        {
            yield return Wait.Seconds(RefreshTime);
            foreach (var (template, pool) in _objectPools.Where(entry => entry.Value.IsIdle).ToList())
            {
                Log.Info($"ObjectPool:{template}不活跃删除该池子");
                _objectPools.Remove(template);
                Discard(pool);
            }
        }

        Log.Info("ObjectPool:清空池子，停止刷新");
    }

    private void Discard(ObjectPool<Node> pool)
    {
        foreach (var instance in pool.Free)
        {
            instance.Destroy();
        }

        // Templates from different folders can share a name, and with it a parking node.
        var isShared = _objectPools.Values.Any(other => other.PoolName == pool.PoolName);
        if (!isShared && parkingByPoolName.Remove(pool.PoolName, out var parking))
        {
            parking.Destroy();
        }
    }
}
