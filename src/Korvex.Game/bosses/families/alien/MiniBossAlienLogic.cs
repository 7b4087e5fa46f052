namespace Korvex.Game.Bosses.Families.Alien;

/// <summary>
/// The Alien: a flying miniboss shielded behind a ring of laser pods released from the free turns its wiring
/// hands over. The ring turns slowly; each pod chases its point, and the survivors spread out again when one
/// dies. The last pod's death changes the phase; from then on its brain drops the shield, drifts, alternates
/// two guns and sweeps two laser targets while the side guns fire. It leaves no wreck and its pods as they are.
/// </summary>
public class MiniBossAlienLogic : DriftingMinibossLogic
{
    public MMHealthBarCustom? _hpBar;
    public MiniBossAlienSpine? _spine;
    public CharacterFly? _characterFly;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? _shield;
    public Transform? _fxExplodeShield;
    public List<MiniBossAlienChildLogic> _childs = new();
    public float _timeSpawnEachChild = 0.2f;
    public Transform? _parentPoint;
    public float _durationRotate = 14f;
    public Transform[] _points = [];
    public float _radius = 2.5f;
    public Transform[] _targetLasers = [];
    public Transform? _pointStartLeft, _pointEndLeft, _pointStartRight, _pointEndRight;
    public JoxShotCtrl[] _joxSideGunPhase2 = [];
    public float _durationMoveEachSide = 7f;
    public JoxShotCtrl? _jox1, _jox2;
    public float _durationShootMin = 3f, _durationShootMax = 5f;
    public float _delayEachShoot = 1.5f;
    /// <summary>The middle of the drift area in world units (the arena's).</summary>
    public Vector3 _startPosition = new(2f, -1.5f, 0f);

    private Coroutine? _coroutineShootSequence;
    private Tween? _tweenerRotate;
    private readonly GameTimeWait _spawnWait = new(), _shootWait = new();

    public MiniBossAlienLogic()
    {
        _durationRandomMin = 5f;
        _durationRandomMax = 7f;
        _easeRandom = Ease.Linear;
    }

    protected override Vector2 DriftCenter => new(_startPosition.X, _startPosition.Y);

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossAlienSpine>();
        _characterFly ??= GetComponent<CharacterFly>();
        _boxCollider2D ??= GetComponent<BoxCollider2D>();
        _hpBar ??= GetComponent<MMHealthBarCustom>();
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        _tweenerRotate?.Kill();
        _tweenerRotate = _parentPoint?.Spin(-359f, _durationRotate);
        SetPoints();
        ActiveImmune();
    }

    [EnemyAction("Boss/AddTurn")]
    public void AddTurnStand(TurnFree turnFree)
    {
        if (turnFree != null) _turnChilds.Add(turnFree);
        // a release sends a pod to every point
        KeepChildrenMade(turnFree, _points.Length);
    }

    public bool Immune => enemyHealth is { Invulnerable: true };

    public void ActiveImmune()
    {
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        ChangeEnemyState(EnemyState.Invisible);
        if (_hpBar is not null)
        {
            _hpBar.AlwaysVisible = false;
            _hpBar.ShowProgressBar(false);
        }
    }

    public void DeactiveImmune()
    {
        if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
        ChangeEnemyState(EnemyState.Normal);
        if (_hpBar is not null)
        {
            _hpBar.AlwaysVisible = true;
            _hpBar.ShowProgressBar(true);
        }
    }

    public void ActiveShield()
    {
        ActiveImmune();
        if (_shield != null) _shield.SetActive(true);
    }

    public void DeactiveShield()
    {
        DeactiveImmune();
        BossDeath.Fx(_fxExplodeShield, EnemyCore().position);
        if (_shield != null) _shield.SetActive(false);
    }

    /// <summary>
    /// Spreads the active points evenly round the core, the k-th turned k × (360 div n) degrees from up
    /// (integer division: seven points stand 51° apart); with none active nothing moves.
    /// </summary>
    public void SetPoints()
    {
        var active = 0;
        foreach (var p in _points)
            if (p != null && p.gameObject.activeSelf) active++;
        if (active == 0) return;
        var step = 360 / active;
        var core = EnemyCore().position;
        var k = 0;
        foreach (var p in _points)
        {
            if (p == null || !p.gameObject.activeSelf) continue;
            var rad = k++ * step * MathF.PI / 180f;
            // "up" turned counter-clockwise by the angle
            p.position = core + _radius * new Vector3(-MathF.Sin(rad), MathF.Cos(rad), 0f);
        }
    }

    /// <summary>One pod per ring point, active or not, each from a free turn drawn at random, 0.2 s apart.</summary>
    protected override IEnumerator SpawnChildsRoutine()
    {
        if (_turnChilds.Count == 0)
        {
            // the wiring must hand a turn over first ("Boss/AddTurn"); without one no pod can come
            Debug.LogError($"{name}: a release of {_points.Length} pods has no free turn (\"Boss/AddTurn\" handed none over); nothing is released");
            _coroutineSpawnChilds = null;
            yield break;
        }
        for (var i = 0; i < _points.Length; i++)
        {
            var point = _points[i];
            var turn = _turnChilds[EngineRandom.Range(0, _turnChilds.Count)];
            if (turn != null && turn.SpawnEnemyFromFreeTurn(EnemyCore().position, 0f, false) is MiniBossAlienChildLogic child)
            {
                child.OnDie = () => OnChildDie(point);
                child.ActiveFollowPoint(point);
                _childs.Add(child);
            }
            yield return _spawnWait.For(_timeSpawnEachChild);
        }
        _coroutineSpawnChilds = null;
    }

    /// <summary>A pod's point goes with it; the last one's death changes the phase at once, else the rest spread again.</summary>
    private void OnChildDie(Transform? point)
    {
        if (point != null) point.gameObject.SetActive(false);
        foreach (var p in _points)
            if (p != null && p.gameObject.activeSelf)
            {
                SetPoints();
                return;
            }
        ChangePhase(0f, BossPhase.Phase1);
    }

    public void ActiveLaser()
    {
        _spine?.PlayAnimAim();
        if (_targetLasers.Length > 0) Sweep(_targetLasers[0], _pointStartLeft, _pointEndLeft);
        if (_targetLasers.Length > 1) Sweep(_targetLasers[1], _pointStartRight, _pointEndRight);
        foreach (var gun in _joxSideGunPhase2)
        {
            if (gun == null) continue;
            gun.gameObject.SetActive(true);
            gun.StartShotRoutine(0f);
        }
    }

    /// <summary>The first leg with the tweens' default easing, then back and forth linearly without end.</summary>
    private void Sweep(Transform? target, Transform? start, Transform? end)
    {
        if (target == null || start == null || end == null) return;
        TweenRunner.Kill(target);
        target.localPosition = start.localPosition;
        var from = start.localPosition;
        target.LocalMoveTo(end.localPosition, _durationMoveEachSide).WhenComplete(() =>
            target.LocalMoveTo(from, _durationMoveEachSide).WithEase(Ease.Linear).WithLoops(-1, LoopType.Yoyo));
    }

    public void DeactiveLasers()
    {
        foreach (var gun in _joxSideGunPhase2)
        {
            if (gun == null) continue;
            gun.StopShotRoutine();
            gun.gameObject.SetActive(false);
        }
        foreach (var target in _targetLasers)
            if (target != null) TweenRunner.Kill(target);
    }

    public void ActiveShootSequence() => Restart(ref _coroutineShootSequence, ShootSequence());

    public void StopShootSequence()
    {
        Stop(ref _coroutineShootSequence);
        StopShootPhase1();
        StopShootPhase2();
    }

    public void StartShootPhase1() => StartGun(_jox1);
    public void StopShootPhase1() => StopGun(_jox1);
    public void StartShootPhase2() => StartGun(_jox2);
    public void StopShootPhase2() => StopGun(_jox2);

    private static void StartGun(JoxShotCtrl? gun)
    {
        if (gun == null) return;
        gun.gameObject.SetActive(true);
        gun.StartShotRoutine(0f);
    }

    private static void StopGun(JoxShotCtrl? gun)
    {
        if (gun == null) return;
        gun.StopShotRoutine();
        gun.gameObject.SetActive(false);
    }

    // each gun's spell is followed by the pause before the other's
    private IEnumerator ShootSequence()
    {
        while (gameObject.activeInHierarchy)
        {
            StartShootPhase1();
            yield return _shootWait.For(EngineRandom.Range(_durationShootMin, _durationShootMax));
            StopShootPhase1();
            yield return _shootWait.For(_delayEachShoot);
            StartShootPhase2();
            yield return _shootWait.For(EngineRandom.Range(_durationShootMin, _durationShootMax));
            StopShootPhase2();
            yield return _shootWait.For(_delayEachShoot);
        }
        _coroutineShootSequence = null;
    }

    public void PlaySoundJox() => PlayJoxSound();

    public override void DieSequence()
    {
        StopSpawnChilds();
        StopShootSequence();
        DeactiveLasers();
        StopMoveRandom();
        _tweenerRotate?.Kill();
        _tweenerRotate = null;
        StartDeathExplosions();
    }
}
