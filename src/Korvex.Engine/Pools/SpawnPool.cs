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
    // kept copies never spawned yet: taken only when no spawned-before copy is idle, where one would be made
    private readonly Dictionary<Transform, Stack<Transform>> _asleepIdle = new(ReferenceEqualityComparer.Instance);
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
            while (idle.Count + AsleepCount(entry.prefab) + CountSpawned(entry.prefab) < entry.preloadAmount)
            {
                var copy = Make(entry.prefab);
                copy.gameObject.SetActive(false);
                idle.Push(copy);
            }
        }
    }

    // copies of a template kept made on top of its preload, claimed by objects that may each spawn one
    // mid-fight (a homing bullet's trail): a pool that grows in a frame makes kilobytes of copies there
    private readonly Dictionary<Transform, int> _kept = new(ReferenceEqualityComparer.Instance);
    private int _keptTotal;

    /// <summary>Keeps <paramref name="count"/> more copies of the template made, idle or out; <see cref="Release"/> gives the claim back, the copies stay.</summary>
    public void KeepMade(Transform prefab, int count)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        if (count <= 0) return;
        var kept = _kept.GetValueOrDefault(prefab) + count;
        _kept[prefab] = kept;
        _keptTotal += count;
        var total = _keptTotal;
        foreach (var entry in prefabPools) total += Math.Max(0, entry.preloadAmount);
        // doubling: claims come one object at a time
        if (_spawnedFrom.Capacity < total) _spawnedFrom.EnsureCapacity(Math.Max(total, 2 * _spawnedFrom.Capacity));
        var want = kept;
        foreach (var entry in prefabPools)
            if (ReferenceEquals(entry.prefab, prefab)) want += Math.Max(0, entry.preloadAmount);
        var asleep = AsleepOf(prefab);
        for (var made = IdleOf(prefab).Count + asleep.Count + CountSpawned(prefab); made < want; made++) asleep.Push(MakeAsleep(prefab));
    }

    // Kept copies are made asleep, under a switched-off holder, and wake at their first spawn as a copy
    // made there would: what their waking does (an effect's first burst) happens then, not when claimed.
    private Transform? _asleep;

    private Transform MakeAsleep(Transform prefab)
    {
        if (_asleep is null)
        {
            var holder = new GameObject("Asleep");
            holder.SetActive(false);
            holder.transform.SetParent(transform, false);
            _asleep = holder.transform;
        }
        var copy = Make(prefab, _asleep);
        copy.gameObject.SetActive(false);
        copy.SetParent(transform, false);
        return copy;
    }

    // Every copy of a claimed template is out: more stood at once than the claims counted on. Room for half as
    // many again is made now, not one copy at each new peak, each making kilobytes in the frame it is met.
    private Stack<Transform> GrowKept(Transform prefab)
    {
        var asleep = AsleepOf(prefab);
        var made = CountSpawned(prefab);
        for (var want = made + Math.Max(1, made / 2); made < want; made++) asleep.Push(MakeAsleep(prefab));
        return asleep;
    }

    public void Release(Transform prefab, int count)
    {
        if (count <= 0 || !_kept.TryGetValue(prefab, out var kept)) return;
        var given = Math.Min(kept, count);
        _kept[prefab] = kept - given;
        _keptTotal -= given;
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
        _asleepIdle.TryGetValue(prefab, out var asleep);
        if (idle.Count == 0 && asleep is not { Count: > 0 } && _kept.GetValueOrDefault(prefab) > 0) asleep = GrowKept(prefab);
        Transform instance;
        do
        {
            instance = idle.Count > 0 ? idle.Pop() : asleep is { Count: > 0 } ? asleep.Pop() : Make(prefab);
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
        if (_asleepIdle.TryGetValue(prefab, out var asleep) && asleep.Count > 0) return false;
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

    private int AsleepCount(Transform prefab) => _asleepIdle.TryGetValue(prefab, out var asleep) ? asleep.Count : 0;

    private Stack<Transform> AsleepOf(Transform prefab)
    {
        if (!_asleepIdle.TryGetValue(prefab, out var stack)) _asleepIdle[prefab] = stack = new Stack<Transform>();
        return stack;
    }

    private int CountSpawned(Transform prefab)
    {
        var n = 0;
        foreach (var p in _spawnedFrom.Values) if (ReferenceEquals(p, prefab)) n++;
        return n;
    }

    private int _made;

    private Transform Make(Transform prefab, Transform? under = null)
    {
        // room made with the copy for it to come back idle beside every other copy, and to be out beside
        // every copy of every template: a despawn or a spawn that grew them later was garbage mid-fight
        var idle = IdleOf(prefab);
        idle.EnsureCapacity(idle.Count + AsleepCount(prefab) + CountSpawned(prefab) + 1);
        _made++;
        if (_spawnedFrom.Capacity < _made) _spawnedFrom.EnsureCapacity(Math.Max(_made, 2 * _spawnedFrom.Capacity));
        // and among the pool's children, where every copy goes back: a despawn that grew them was garbage mid-fight
        if (transform.children.Capacity < _made + 1) transform.children.EnsureCapacity(Math.Max(_made + 1, 2 * transform.children.Capacity));
        var copy = EngineObject.Instantiate(prefab.gameObject, under ?? transform).transform;
        var claims = new List<IReservesPoolCopies>();
        copy.GetComponentsInChildren(true, claims);
        foreach (var c in claims) c.ReservePoolCopies();
        foreach (var b in copy.GetComponentsInChildren<Behaviour>(true)) Runtime.ExpectWake(b);
        return copy;
    }
}
