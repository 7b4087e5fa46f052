namespace Korvex.Game.Core.Run;

/// <summary>
/// One spawn step of a wave part: an enemy template, spawn positions and timing. Enemies come from the
/// pool "EnemiesPool", get the turn's designer wiring and are listed by the turn and the level. The turn
/// ends when none of its counted enemies is left.
/// </summary>
public class Turn : Behaviour
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Ended = 2,
    }

    public enum Type
    {
        Decor = 0,
        Spawn = 1,
    }

    [Serializable]
    public sealed class SpawnPos
    {
        public Vector3 position;
        public float rotateAngle;
        public bool isFlip;

        public SpawnPos()
        {
        }

        public SpawnPos(Vector3 position, float rotateAngle = 0f, bool isFlip = false)
        {
            this.position = position;
            this.rotateAngle = rotateAngle;
            this.isFlip = isFlip;
        }
    }

    private List<Enemy> _enemies = new();
    public Enemy? enemy;
    public List<SpawnPos> spawnPos = new();
    public float timeToBegin;
    public float timeToEnd;
    private Wave? motherWave;
    public State state;
    public Type turnType;
    public float timeDelayToSpawnEnemy = 0.2f;
    public float timePortalDuration = 1f;
    public float timeEach;
    public GameObject? portal;

    private WaitForSeconds? _waitDelaySpawnEnemy;
    // spawn positions whose enemy has not come out yet; the turn may end before them, its wave may not
    private int _spawnsPending;
    private WaitForSeconds? _waitPortalDuration;

    public Action? OnStart;
    public Action? OnEnded;

    public List<Enemy> Enemies => _enemies;

    // the development tools' wave visualiser listens while it is open; nothing does during play
    public static event Action<Turn>? VisualizeRequested;

    static Turn() => StaticReset.Register(() => VisualizeRequested = null);

    /// <summary>Asks the wave visualiser, when one is open, to redraw.</summary>
    public void Visualize() => VisualizeRequested?.Invoke(this);

    public Wave? MotherWave
    {
        get => motherWave;
        set => motherWave = value;
    }

    // a fresh list with the room made for it: a boss keeping room for its children before the turn's first
    // frame lost it here, and its first child grew the list mid-fight
    protected override void Start() => _enemies = new List<Enemy>(_enemies.Capacity);

    public virtual void StartWithDelay()
    {
        if (timeToBegin > 0f) StartCoroutine(DelayStartTurn(timeToBegin));
        else StartTurn();
    }

    public virtual IEnumerator DelayStartTurn(float delay)
    {
        yield return new WaitForSeconds(delay);
        StartTurn();
    }

    public virtual void StartTurn()
    {
        if (gameObject.activeInHierarchy)
        {
            state = State.Started;
            OnStart?.Invoke();
        }
        if (this is TurnFree) return;
        // A turn never waits for enemies that do not count, but still places them.
        if (enemy is not null && !enemy.isCountInTurn) EndTurn();
        if (turnType == Type.Spawn)
        {
            _spawnsPending = spawnPos.Count;
            _waitDelaySpawnEnemy = new WaitForSeconds(timeDelayToSpawnEnemy);
            _waitPortalDuration = new WaitForSeconds(timePortalDuration);
            StartCoroutine(CoroutineSpawnEnemies(timeEach));
        }
        else SpawnAllAtOnce();
    }

    protected void SpawnAllAtOnce()
    {
        foreach (var pos in spawnPos.ToArray()) SpawnEnemy(pos.position, pos.rotateAngle, pos.isFlip, false);
    }

    public virtual int GetTotalEnemies() => 0;

    private IEnumerator CoroutineSpawnEnemies(float each)
    {
        var wait = each > 0f ? new WaitForSeconds(each) : null;
        foreach (var pos in spawnPos.ToArray())
        {
            StartCoroutine(CoroutinePortal(pos));
            if (wait is not null) yield return wait;
        }
    }

    private IEnumerator CoroutinePortal(SpawnPos pos)
    {
        Transform? portalInstance = portal is null ? null
            : PoolWrapper.Spawn(InGameConst.POOL_ENEMIES, portal.transform, pos.position, Quaternion.Identity);
        if (timeDelayToSpawnEnemy > 0f) yield return _waitDelaySpawnEnemy;
        SpawnEnemy(pos.position, pos.rotateAngle, pos.isFlip, true);
        _spawnsPending = Math.Max(0, _spawnsPending - 1);
        // the last one may have found no pool or died at once: the wave may be over now
        if (_spawnsPending == 0) motherWave?.CurrentLevel?.CheckEndLevel();
        yield return _waitPortalDuration;
        if (portalInstance is not null) PoolWrapper.Despawn(InGameConst.POOL_ENEMIES, portalInstance, false);
    }

    /// <summary>Takes one enemy of the template from the pool, wires, lists and starts it; null without a pool.</summary>
    public Enemy? SpawnEnemy(Vector3 position, float rotateAngle, bool isFlip, bool isFromPortal)
    {
        if (enemy is null) return null;
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotateAngle * MathF.PI / 180f);
        var instance = PoolWrapper.Spawn(InGameConst.POOL_ENEMIES, enemy.transform, position, rotation, transform);
        if (instance is null) return null;
        var spawned = instance.GetComponent<Enemy>();
        if (spawned is null) return null;
        spawned.RespawnAt(transform, isFlip);
        instance.position = position;
        GetComponent<TurnReflection>()?.InitEnemy(spawned);
        _enemies.Add(spawned);
        if (motherWave?.CurrentLevel is { } level && spawned is BaseEnemy listed) level.ListEnemies.Add(listed);
        spawned.MotherTurn = this;
        spawned.Spawn();
        return spawned;
    }

    /// <summary>
    /// Room for <paramref name="count"/> more of its enemies out at once, in its list, among its children and in
    /// the level's list, and for the one place a free turn's spawn lists: a boss's children kept made spawn
    /// mid-fight, and their first spawn grew them.
    /// </summary>
    public void MakeRoomFor(int count)
    {
        _enemies.EnsureCapacity(_enemies.Count + count);
        spawnPos.EnsureCapacity(spawnPos.Count + 1);
        transform.EnsureChildCapacity(transform.childCount + count);
        var level = motherWave?.CurrentLevel ?? (Level.HasInstance ? Level.Instance : null);
        level?.ListEnemies.EnsureCapacity(level.ListEnemies.Count + count);
    }

    public void EndTurn()
    {
        state = State.Ended;
        OnEnded?.Invoke();
        motherWave?.CheckEndWave();
    }

    public void CheckEndTurn()
    {
        if (IsEndWave()) EndTurn();
    }

    /// <summary>Enemies of this turn's portals that have not come out yet.</summary>
    public bool HasSpawnsPending => _spawnsPending > 0;

    /// <summary>True when every counted enemy in the list has ended (an empty list too), even with portal spawns still pending.</summary>
    public bool IsEndWave()
    {
        foreach (var e in _enemies)
            if (e != null && e.isCountInTurn && e.state != Enemy.State.Ended) return false;
        return true;
    }

    public void RemoveEnemyFromList(Enemy removed)
    {
        if (!_enemies.Remove(removed)) return;
        var level = motherWave is not null ? motherWave.CurrentLevel : Level.HasInstance ? Level.Instance : null;
        if (level is not null && removed is BaseEnemy listed) level.ListEnemies.Remove(listed);
    }

    public void DespawnEnemy(Enemy removed)
    {
        removed.ResetCharacter();
        PoolWrapper.Despawn(InGameConst.POOL_ENEMIES, removed.transform, true);
    }

    public int GetTotalAliveEnemies()
    {
        var n = 0;
        foreach (var e in _enemies)
            if (e != null && e.isCountInTurn) n++;
        return n;
    }

    public IEnumerator WaitEndTurn(float time)
    {
        yield return new WaitForSeconds(time);
        EndTurn();
    }
}
