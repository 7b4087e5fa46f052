namespace Korvex.Game.Bosses.Families.Magenta;

/// <summary>
/// Magenta, the drone carrier: a flying miniboss that drifts along random curves, releases laser drones
/// from its left and right sides to the posts its wiring hands over with their free turn, and makes them
/// fire all at once or one after another. Its death removes every drone it released; it leaves no wreck.
/// </summary>
public class MiniBossMagentaLogic : DriftingMinibossLogic
{
    public MiniBossMagentaSpine? _spine;
    public List<MiniBossMagentaChildLogic> _childs = new();
    public Vector3[] _childPos = [];
    public Vector3 _leftLocalPos = new(-1f, 0.3f, 0f), _rightLocalPos = new(1f, 0.3f, 0f);
    public float _delayFirstTimeActive = 2f;
    public float _timeEachSpawn = 0.25f;
    public float _timeEachShot = 0.5f;
    public float _timeShotAll = 2f;
    public float _timeShotEachOne = 5f;
    public Vector2 _areaCenter = Vector2.Zero;

    private Coroutine? _coroutineActiveChilds;
    // the orders to the drones, made once and given again and again
    private readonly KeptRoutine _shootAll, _shootOneByOne;
    private readonly GameTimeWait _spawnWait = new(), _activeWait = new(), _shotWait = new();

    public MiniBossMagentaLogic()
    {
        _shootAll = new ShootAllRun(this);
        _shootOneByOne = new ShootOneByOneRun(this);
        _durationRandomMin = 1.5f;
        _durationRandomMax = 2f;
        _easeRandom = Ease.OutCubic;
    }

    protected override Vector2 DriftCenter => _areaCenter;

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossMagentaSpine>();
    }

    /// <summary>Hands over a free turn the drones are taken from, and the drones' posts (one drone a post).</summary>
    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree, Vector3[] childPos)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        _childPos = childPos ?? [];
        KeepChildrenMade(turnFree, _childPos.Length);
    }

    /// <summary>The framework's delayed change; at once the drone sound, and the big explosion above phase 0.</summary>
    public override void ChangePhase(float delay, BossPhase phase)
    {
        base.ChangePhase(delay, phase);
        if ((int)phase > 0) BossDeath.Fx(_fxBigExplosion, EnemyCore().position);
        AudioManager.PlaySound(BossSounds.DroneExplosion);
    }

    /// <summary>The release point of drone i of n: the left side for the first half (integer halving), else the right.</summary>
    public static bool ReleasedLeft(int i, int n) => i < n / 2;

    /// <summary>A drone for every post.</summary>
    protected override IEnumerator SpawnChildsRoutine()
    {
        var posts = _childPos;
        if (_turnChilds.Count == 0)
        {
            // the wiring must hand a turn over first ("Boss/AddTurn"); without one there is nothing to release
            if (posts.Length > 0) Debug.LogError($"{name}: a release of {posts.Length} drones has no free turn (\"Boss/AddTurn\" handed none over); nothing is released");
            _coroutineSpawnChilds = null;
            yield break;
        }
        for (var i = 0; i < posts.Length; i++)
        {
            var from = EnemyCore().position + (ReleasedLeft(i, posts.Length) ? _leftLocalPos : _rightLocalPos);
            var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
            if (turn != null && turn.SpawnEnemyFromFreeTurn(from, 0f, false) is MiniBossMagentaChildLogic child)
            {
                child.StartMove(posts[i].X, posts[i].Y);
                _childs.Add(child);
            }
            yield return _spawnWait.For(_timeEachSpawn);
        }
        _coroutineSpawnChilds = null;
    }

    public void ActiveChilds() => Restart(ref _coroutineActiveChilds, ActiveChildsRoutine());

    private IEnumerator ActiveChildsRoutine()
    {
        yield return _activeWait.For(_delayFirstTimeActive);
        while (gameObject.activeInHierarchy)
        {
            if (EngineRandom.Range(0, 2) == 0)
            {
                AllChildsShootLaserOneByOne();
                yield return _activeWait.For(_timeShotEachOne);
            }
            else
            {
                AllChildsShootLaser();
                yield return _activeWait.For(_timeShotAll);
            }
        }
        _coroutineActiveChilds = null;
    }

    public void AllChildsShootLaser() => ShootOrder(_shootAll);

    public void AllChildsShootLaserOneByOne() => ShootOrder(_shootOneByOne);

    // one order at a time: a new one stops the last
    private void ShootOrder(KeptRoutine order)
    {
        StopShootOrders();
        Rerun(order);
    }

    private void StopShootOrders()
    {
        StopCoroutine(_shootAll);
        StopCoroutine(_shootOneByOne);
    }

    private sealed class ShootAllRun(MiniBossMagentaLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            if (step > 0) return false;
            foreach (var child in boss._childs)
                if (child != null && child.gameObject.activeInHierarchy) child.Shoot();
            return Next(1);
        }
    }

    private sealed class ShootOneByOneRun(MiniBossMagentaLogic boss) : KeptRoutine
    {
        protected override bool Step()
        {
            // step i fires drone i
            if (step >= boss._childs.Count) return false;
            var child = boss._childs[step];
            if (child != null && child.gameObject.activeInHierarchy) child.Shoot();
            return Next(step + 1, boss._shotWait.For(boss._timeEachShot));
        }
    }

    public void PlayShootJox() => PlayJoxSound();

    public override void DieSequence()
    {
        StopSpawnChilds();
        StopShootOrders();
        Stop(ref _coroutineActiveChilds);
        // the drones go with their carrier, at once and without their own death
        foreach (var child in _childs)
            if (child != null && child.gameObject.activeInHierarchy && child.enemyHealth is { } health && health.CurrentHealth > 0) child.Die();
        _childs.Clear();
        _turnChilds.Clear();
        StartDeathExplosions();
    }

    public override void Die()
    {
        StopMoveRandom();
        base.Die();
    }
}
