using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Engine.Pools;

/// <summary>
/// A named pool of reusable objects. Spawning takes an idle copy of the template (or makes one),
/// places and activates it; despawning deactivates it and keeps it under the pool for the next spawn.
/// </summary>
public sealed class SpawnPool : Behaviour
{
    public string poolName = "";
    public List<PrefabPool> prefabPools = new();

    private readonly Dictionary<Transform, Stack<Transform>> _idle = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Transform, Transform> _spawnedFrom = new(ReferenceEqualityComparer.Instance);

    public int SpawnedCount => _spawnedFrom.Count;

    protected internal override void Awake()
    {
        if (string.IsNullOrEmpty(poolName)) poolName = gameObject.name;
        PoolManager.Register(this);
        Preload();
    }

    protected internal override void OnDestroy() => PoolManager.Unregister(this);

    /// <summary>Makes the idle copies the preload list asks for.</summary>
    public void Preload()
    {
        // every preloaded copy may be out at once without the registry of spawned copies growing
        var total = 0;
        foreach (var entry in prefabPools) total += Math.Max(0, entry.preloadAmount);
        _spawnedFrom.EnsureCapacity(total);
        foreach (var entry in prefabPools)
        {
            if (entry.prefab is null) continue;
            var idle = IdleOf(entry.prefab);
            while (idle.Count + CountSpawned(entry.prefab) < entry.preloadAmount)
            {
                var copy = Make(entry.prefab);
                copy.gameObject.SetActive(false);
                idle.Push(copy);
            }
        }
    }

    /// <summary>Replaces the preload list (the run sequencer rebuilds the enemy pool's list) and preloads it.</summary>
    public void SetPreloadList(IEnumerable<PrefabPool> entries)
    {
        prefabPools = entries.ToList();
        Preload();
    }

    public Transform Spawn(Transform prefab, Vector3 position, float rotationZ = 0f, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        var idle = IdleOf(prefab);
        Transform instance;
        do
        {
            instance = idle.Count > 0 ? idle.Pop() : Make(prefab);
        } while (!instance);
        _spawnedFrom[instance] = prefab;
        instance.SetParent(parent ?? transform, false);
        instance.position = position;
        instance.eulerZ = rotationZ;
        instance.gameObject.SetActive(true);
        var listeners = RentListeners();
        instance.GetComponentsInChildren(false, listeners);
        foreach (var l in listeners) l.OnSpawned(this);
        ReturnListeners(listeners);
        return instance;
    }

    // listener lists reused from spawn to spawn (a listener may spawn again while its list is in use)
    private static readonly Stack<List<IPoolListener>> FreeListeners = new();

    private static List<IPoolListener> RentListeners() => FreeListeners.Count > 0 ? FreeListeners.Pop() : new List<IPoolListener>(4);

    private static void ReturnListeners(List<IPoolListener> list)
    {
        list.Clear();
        FreeListeners.Push(list);
    }

    /// <summary>
    /// True when the preload list names this template and none of its copies is idle: a caller that keeps
    /// to the preloaded number (hit effects in a heavy fight) skips the spawn instead of making another.
    /// </summary>
    public bool IsExhausted(Transform prefab)
    {
        if (_idle.TryGetValue(prefab, out var idle) && idle.Count > 0) return false;
        foreach (var entry in prefabPools)
            if (ReferenceEquals(entry.prefab, prefab) && entry.preloadAmount > 0) return true;
        return false;
    }

    public bool IsSpawned(Transform? instance) => instance is not null && instance && _spawnedFrom.ContainsKey(instance);

    /// <summary>Returns an object this pool spawned; anything else is left alone.</summary>
    public bool Despawn(Transform? instance, bool setParentToPool = true)
    {
        if (instance is null || !instance || !_spawnedFrom.Remove(instance, out var prefab)) return false;
        var listeners = RentListeners();
        instance.GetComponentsInChildren(true, listeners);
        foreach (var l in listeners) l.OnDespawned(this);
        ReturnListeners(listeners);
        instance.gameObject.SetActive(false);
        if (setParentToPool) instance.SetParent(transform, false);
        IdleOf(prefab).Push(instance);
        return true;
    }

    public void DespawnAll()
    {
        foreach (var t in _spawnedFrom.Keys.ToArray()) Despawn(t);
    }

    private Stack<Transform> IdleOf(Transform prefab)
    {
        if (!_idle.TryGetValue(prefab, out var stack)) _idle[prefab] = stack = new Stack<Transform>();
        return stack;
    }

    private int CountSpawned(Transform prefab)
    {
        var n = 0;
        foreach (var p in _spawnedFrom.Values) if (ReferenceEquals(p, prefab)) n++;
        return n;
    }

    private Transform Make(Transform prefab) => EngineObject.Instantiate(prefab.gameObject, transform).transform;
}
