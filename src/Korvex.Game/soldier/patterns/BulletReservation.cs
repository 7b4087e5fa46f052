namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// One owner's claim on the pattern pool: per bullet template its controllers fire, as many bullets as they
/// can have out at once (<see cref="BulletsInFlight"/>), made ahead as spares so no frame of a fight makes
/// one. Recounted when the controllers, their rates or the level's bounds change; a claim only grows, and is
/// given back when the owner goes.
/// </summary>
public sealed class BulletReservation
{
    private readonly List<GameObject> _templates = new(2);
    private readonly List<int> _claimed = new(2);
    private readonly List<int> _counted = new(2);
    private JoxObjectPool? _pool;
    private Action? _onBounds;
    private JoxShotCtrl? _kept;

    /// <summary>Bullets the counted controllers fire a second, summed by <see cref="Count"/> since <see cref="BeginCount"/>.</summary>
    public float PerSecond { get; private set; }

    public void BeginCount()
    {
        PerSecond = 0f;
        for (var i = 0; i < _counted.Count; i++) _counted[i] = 0;
    }

    /// <summary>
    /// Adds what the controller's patterns can have out at once, each pattern once however often it is listed;
    /// with <paramref name="raise"/> more on every entry's fire-rate multiplier.
    /// </summary>
    public void Count(JoxShotCtrl? ctrl, float reach, float raise = 0f)
    {
        if (ctrl == null) return;
        var list = ctrl.m_shotList;
        for (var i = 0; i < list.Count; i++)
        {
            var shot = list[i].m_shotObj;
            if (shot == null || shot.m_bulletPrefab is not { } template || template == null || ListedBefore(list, i)) continue;
            var slot = SlotOf(template);
            _counted[slot] += BulletsInFlight.Of(ctrl, shot, reach, raise);
            PerSecond += BulletsInFlight.PerSecond(ctrl, shot, raise);
        }
    }

    /// <summary>Raises the claims to the count; a new pool holds none of the claims made on an old one.</summary>
    public void Claim()
    {
        var pool = JoxObjectPool.instance;
        if (!ReferenceEquals(pool, _pool))
        {
            for (var i = 0; i < _claimed.Count; i++) _claimed[i] = 0;
            _pool = pool;
        }
        if (pool is null) return;
        for (var i = 0; i < _templates.Count; i++)
        {
            if (_counted[i] <= _claimed[i]) continue;
            pool.Reserve(_templates[i], _counted[i] - _claimed[i]);
            _claimed[i] = _counted[i];
        }
    }

    /// <summary>Calls <paramref name="recount"/> whenever a wave lays its bounds (the reach of bullets that fly until they leave), until <see cref="Release"/>.</summary>
    public void Follow(Action recount)
    {
        if (_onBounds is not null) return;
        _onBounds = recount;
        InGameEvent.OnWaveDoneCalculatedLevelBound += recount;
    }

    /// <summary>Claims for one controller now and at every wave's bounds, until <see cref="Release"/>.</summary>
    public void Keep(JoxShotCtrl? ctrl)
    {
        _kept = ctrl;
        if (_onBounds is null) Follow(KeepAgain);
        BeginCount();
        Count(ctrl, BulletsInFlight.LevelReach());
        Claim();
    }

    private void KeepAgain() => Keep(_kept);

    public void Release()
    {
        if (_onBounds is not null) InGameEvent.OnWaveDoneCalculatedLevelBound -= _onBounds;
        _onBounds = null;
        _kept = null;
        if (_pool is { } pool && ReferenceEquals(JoxObjectPool.instance, pool))
            for (var i = 0; i < _templates.Count; i++) pool.Unreserve(_templates[i], _claimed[i]);
        _templates.Clear();
        _claimed.Clear();
        _counted.Clear();
        _pool = null;
    }

    private static bool ListedBefore(List<JoxShotCtrl.ShotInfo> list, int index)
    {
        for (var i = 0; i < index; i++)
            if (ReferenceEquals(list[i].m_shotObj, list[index].m_shotObj)) return true;
        return false;
    }

    private int SlotOf(GameObject template)
    {
        for (var i = 0; i < _templates.Count; i++)
            if (ReferenceEquals(_templates[i], template)) return i;
        _templates.Add(template);
        _claimed.Add(0);
        _counted.Add(0);
        return _templates.Count - 1;
    }
}
