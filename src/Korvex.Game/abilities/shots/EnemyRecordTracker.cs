namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// A tracker's per-enemy records. Pools bring enemy objects back, so a record is dropped when its enemy's
/// life ends (dead or released); a fresh enemy never inherits a dead one's counts.
/// </summary>
public sealed class EnemyRecordTracker<T>
{
    private readonly Dictionary<BaseEnemy, T> _records = new();
    private readonly Action<Enemy> _onLeft;
    private bool _listening;

    public EnemyRecordTracker() => _onLeft = Drop;

    /// <summary>Called with the enemy and its record just before the record is dropped.</summary>
    public Action<BaseEnemy, T>? onDrop;

    public int Count => _records.Count;

    /// <summary>Room for records of <paramref name="enemies"/> enemies at once.</summary>
    public void MakeRoom(int enemies) => KillDrops.Fit(_records, enemies);

    public void Listen()
    {
        if (_listening) return;
        _listening = true;
        InGameEvent.OnEnemyLeftList += _onLeft;
    }

    public void Stop()
    {
        if (!_listening) return;
        _listening = false;
        InGameEvent.OnEnemyLeftList -= _onLeft;
    }

    public bool TryGet(BaseEnemy enemy, out T value) => _records.TryGetValue(enemy, out value!);

    public bool Contains(BaseEnemy enemy) => _records.ContainsKey(enemy);

    public T this[BaseEnemy enemy]
    {
        get => _records[enemy];
        set => _records[enemy] = value;
    }

    public bool Remove(BaseEnemy enemy) => _records.Remove(enemy);

    private void Drop(Enemy enemy)
    {
        if (enemy is not BaseEnemy e || !_records.TryGetValue(e, out var record)) return;
        _records.Remove(e);
        onDrop?.Invoke(e, record);
    }
}
