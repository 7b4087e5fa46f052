namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// Pattern bullets by template: an idle stack per template (a free bullet in constant time, the last
/// released first) and the list of every bullet handed out from it, for the perks that equip them all.
/// </summary>
public sealed class JoxObjectPool : JoxSingletonMonoBehavior<JoxObjectPool>
{
    [Serializable]
    public class InitializePool
    {
        public GameObject? m_bulletPrefab;
        public int m_initialPoolNum;
    }

    public sealed class PoolingParam
    {
        public readonly Stack<JoxBullet> m_bulletPool = new(256);
        public readonly List<JoxBullet> m_bulletList = new(1024);
        // made ahead for a reserve, asleep under a switched-off holder: taken only when the idle stack is
        // empty, where a bullet would otherwise be made, and woken and listed then as one made then would be
        // (its place in the frame's update order and the physics world's, and in the list, stay the same)
        internal readonly Stack<JoxBullet> spare = new();
        internal int reserved;
    }

    public List<InitializePool> m_initializePoolList = new();

    private readonly Dictionary<int, PoolingParam> m_pooledBulletDic = new(256);
    private readonly Dictionary<GameObject, int> _templateKeys = new(256, ReferenceEqualityComparer.Instance);

    protected override void Awake()
    {
        // a later pool hands its lists to the first one and goes
        if (instance is { } first && !ReferenceEquals(first, this))
        {
            foreach (var entry in m_initializePoolList) first.CreatePool(entry.m_bulletPrefab, entry.m_initialPoolNum);
            Destroy(gameObject);
            return;
        }
        base.Awake();
    }

    protected override void DoAwake()
    {
        foreach (var entry in m_initializePoolList) CreatePool(entry.m_bulletPrefab, entry.m_initialPoolNum);
    }

    /// <summary>The pool key of a template: its identity for as long as this pool lives.</summary>
    private int KeyOf(GameObject template)
    {
        if (_templateKeys.TryGetValue(template, out var key)) return key;
        key = _templateKeys.Count + 1;
        _templateKeys[template] = key;
        m_pooledBulletDic[key] = new PoolingParam();
        return key;
    }

    /// <summary>A bullet of the template at the position, active and registered with the manager, not yet shot.</summary>
    public JoxBullet? GetBullet(GameObject? bulletPrefab, Vector3 position, bool forceInstantiate = false)
    {
        if (bulletPrefab == null) return null;
        var key = KeyOf(bulletPrefab);
        var param = m_pooledBulletDic[key];
        JoxBullet? bullet = null;
        if (!forceInstantiate)
        {
            // bullets destroyed while idle are dropped on the way
            while (param.m_bulletPool.Count > 0 && bullet == null)
            {
                var popped = param.m_bulletPool.Pop();
                if (!popped.IsDestroyed) bullet = popped;
            }
        }
        bullet ??= TakeSpare(param) ?? Create(bulletPrefab, key, param);
        bullet.inPool = false;
        var t = bullet.transform;
        t.SetPositionAndRotation(position, 0f);
        bullet.SetActive(true);
        JoxBulletManager.Instance?.AddBullet(bullet);
        return bullet;
    }

    private Transform? _spares;

    private JoxBullet? TakeSpare(PoolingParam param)
    {
        while (param.spare.Count > 0)
        {
            var b = param.spare.Pop();
            if (b.IsDestroyed) continue;
            param.m_bulletList.Add(b);
            b.inPool = false;
            b.transform.SetParent(transform, false); // wakes it
            return b;
        }
        return null;
    }

    private JoxBullet Create(GameObject template, int key, PoolingParam param, bool listed = true)
    {
        if (!listed && _spares is null)
        {
            var holder = new GameObject("Spares");
            holder.SetActive(false);
            holder.transform.SetParent(transform, false);
            _spares = holder.transform;
        }
        var copy = Instantiate(template, listed ? transform : _spares, false);
        // a spare wakes under the pool: room for all of them is made with them, not when a crowd wakes at once
        if (!listed) transform.EnsureChildCapacity(transform.childCount + _spares!.childCount);
        var bullet = copy.GetComponent<JoxBullet>() ?? copy.AddComponent<JoxBullet>();
        bullet.key = key;
        foreach (var r in copy.GetComponentsInChildren<IReservesPoolCopies>(true)) r.ReservePoolCopies();
        // a spare wakes mid-fight: its steps are looked up, and room kept for it in the step lists, now
        if (!listed) foreach (var b in copy.GetComponentsInChildren<Behaviour>(true)) Runtime.ExpectWake(b);
        // room for every bullet made to be listed and idle at once, made with the bullet: a spare listed at
        // its first use, or more bullets idle than ever before, grew them mid-fight
        var made = param.m_bulletList.Count + param.spare.Count + 1;
        param.m_bulletList.EnsureCapacity(made);
        param.m_bulletPool.EnsureCapacity(made);
        if (listed) param.m_bulletList.Add(bullet);
        return bullet;
    }

    /// <summary>Back to its template's idle stack. A bullet already there is left alone.</summary>
    public void ReleaseBullet(JoxBullet? bullet, bool destroy = false)
    {
        if (bullet == null || bullet.gameObject == null) return;
        if (bullet.inPool) return;
        if (bullet.m_shooting)
        {
            bullet.m_shooting = false;
            bullet.m_reserveReleaseOnShot = false;
            bullet.m_reserveReleaseOnShotIsDestroy = false;
            bullet.m_parentBaseShot = null;
            bullet.m_homingTarget = null;
        }
        JoxBulletManager.Instance?.RemoveBullet(bullet, destroy);
        bullet.inPool = true;
        if (m_pooledBulletDic.TryGetValue(bullet.key, out var param)) param.m_bulletPool.Push(bullet);
        if (destroy) Destroy(bullet.gameObject);
        else bullet.SetActive(false);
    }

    /// <summary>Every live bullet of every template goes back, last made first.</summary>
    public void ReleaseAllBullet(bool destroy)
    {
        foreach (var param in m_pooledBulletDic.Values)
        {
            var list = param.m_bulletList;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var b = list[i];
                if (b.IsDestroyed || b.inPool || !b.isActive) continue;
                ReleaseBullet(b, destroy);
            }
        }
    }

    /// <summary>
    /// Every bullet made from the template, live or idle, in the order they were first used, then the spares not
    /// used yet (a perk that equips every bullet equips them too); none when it has none.
    /// </summary>
    public List<JoxBullet>? GetAllBulletsList(GameObject? bulletPrefab)
    {
        var list = Collect(bulletPrefab, activeOnly: false);
        if (bulletPrefab == null || !_templateKeys.TryGetValue(bulletPrefab, out var key)) return list;
        var spare = m_pooledBulletDic[key].spare;
        if (spare.Count == 0) return list;
        list ??= new List<JoxBullet>(spare.Count);
        // the stack's bottom first: the order they were made
        var start = list.Count;
        foreach (var b in spare)
            if (!b.IsDestroyed) list.Add(b);
        list.Reverse(start, list.Count - start);
        return list.Count > 0 ? list : null;
    }

    public List<JoxBullet>? GetActiveBulletsList(GameObject? bulletPrefab) => Collect(bulletPrefab, activeOnly: true);

    /// <summary>How many bullets of the template are out, counted without a list (a benchmark asks every frame).</summary>
    public int CountActive(GameObject? bulletPrefab)
    {
        if (bulletPrefab == null || !_templateKeys.TryGetValue(bulletPrefab, out var key)) return 0;
        var live = 0;
        foreach (var b in m_pooledBulletDic[key].m_bulletList)
            if (!b.IsDestroyed && b.isActive) live++;
        return live;
    }

    private List<JoxBullet>? Collect(GameObject? bulletPrefab, bool activeOnly)
    {
        if (bulletPrefab == null || !_templateKeys.TryGetValue(bulletPrefab, out var key)) return null;
        var result = new List<JoxBullet>(1024);
        foreach (var b in m_pooledBulletDic[key].m_bulletList)
            if (!b.IsDestroyed && (!activeOnly || b.isActive)) result.Add(b);
        return result.Count > 0 ? result : null;
    }

    /// <summary>Makes bullets of the template ahead of need and puts them straight into the idle stack.</summary>
    public void CreatePool(GameObject? bulletPrefab, int createNum)
    {
        if (bulletPrefab == null) return;
        var key = KeyOf(bulletPrefab);
        var param = m_pooledBulletDic[key];
        for (var i = 0; i < createNum; i++)
        {
            var bullet = Create(bulletPrefab, key, param);
            bullet.inPool = true;
            param.m_bulletPool.Push(bullet);
            bullet.SetActive(false);
        }
    }

    /// <summary>
    /// Keeps at least <paramref name="count"/> more bullets of the template made, idle or live, until
    /// <see cref="Unreserve"/>: each enemy made asks for its volleys (the ones its level's waves place are
    /// made at the level's set-up), so a crowd's fire takes made bullets instead of making them mid-frame.
    /// </summary>
    public void Reserve(GameObject? bulletPrefab, int count)
    {
        if (bulletPrefab == null || count <= 0) return;
        var key = KeyOf(bulletPrefab);
        var param = m_pooledBulletDic[key];
        param.reserved += count;
        for (var made = CountMade(bulletPrefab); made < param.reserved; made++)
        {
            var bullet = Create(bulletPrefab, key, param, listed: false);
            bullet.inPool = true;
            param.spare.Push(bullet);
        }
    }

    /// <summary>Gives back what <see cref="Reserve"/> asked for; the bullets made stay in the pool.</summary>
    public void Unreserve(GameObject? bulletPrefab, int count)
    {
        if (bulletPrefab == null || count <= 0 || !_templateKeys.TryGetValue(bulletPrefab, out var key)) return;
        var param = m_pooledBulletDic[key];
        param.reserved = Math.Max(0, param.reserved - count);
    }

    /// <summary>Bullets of the template made and not destroyed, live or idle; 0 for one never seen.</summary>
    public int CountMade(GameObject? bulletPrefab)
    {
        if (bulletPrefab == null || !_templateKeys.TryGetValue(bulletPrefab, out var key)) return 0;
        var param = m_pooledBulletDic[key];
        var n = 0;
        foreach (var b in param.m_bulletList)
            if (!b.IsDestroyed) n++;
        foreach (var b in param.spare)
            if (!b.IsDestroyed) n++;
        return n;
    }

    /// <summary>Bullets taken and not yet released, over every template.</summary>
    public int CountLive()
    {
        var n = 0;
        foreach (var param in m_pooledBulletDic.Values)
            foreach (var b in param.m_bulletList)
                if (!b.IsDestroyed && !b.inPool) n++;
        return n;
    }
}
