/*
 * Flies a bomber drone along a fixed opening path and then from enemy to enemy.
 * SetupCurrentEnemies must run before Active, since it takes the enemy list and the first target
 * that Active and Run use. Run is one coroutine: it climbs, flies to the shooting point, starts
 * the shots and then follows _target, swapping it when the time is up or it is gone. Deactive
 * stops the shots and hands the drone back to the pool.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Dawn's bomber drone: rises a unit, flies to two units below the top centre of the wave, starts its bomb
/// pattern and slides above one enemy after another (at most 0.75 s each) of those alive at the start.
/// With none of them left it keeps its height and looks again the next frame.
/// </summary>
public sealed class SkillEngineerDawnBomberDrone : Behaviour
{
    public JoxShotCtrl? _joxShotCtrl;
    private readonly WaitForSeconds _delayActionInSecs = new(0.25f);
    public Vector3 _delayPointLocal = new(0f, 1f, 0f);
    public float _lerpSpeedToDelayPoint = 1f;
    public float _offsetShootingPointY = 2f;
    private Vector3 _shootingPoint;
    private Vector3 _shootingPointAbove;
    public float _lengthTouchShootingPoint = 0.2f;
    private BaseEnemy? _target;
    private readonly List<BaseEnemy> _currentEnemies = new();
    public float _lerpSpeedToShootingPoint = 3f;
    public float _lerpSpeedToShootEnemies = 25f;
    public float _maxTimeAimAtEnemy = 0.75f;
    private float _timerCurrentEnemy;
    private Vector3 _scaleFaceLeft, _scaleFaceRight;
    private Coroutine? _coroutineActive;

    public BaseEnemy? Target => _target;
    public IReadOnlyList<BaseEnemy> CurrentEnemies => _currentEnemies;
    public bool Hovering { get; private set; }

    protected override void Awake()
    {
        // Read once, before any flip, so that turning to and fro doesn't build on an already
        // mirrored scale. The unflipped scale faces left.
        var s = transform.localScale;
        _scaleFaceLeft = new Vector3(s.X, s.Y, 0f);
        _scaleFaceRight = new Vector3(-s.X, s.Y, 0f);
    }

    protected override void OnDisable()
    {
        _coroutineActive = null;
        Hovering = false;
    }

    public void SetupCurrentEnemies()
    {
        _currentEnemies.Clear();
        // A copy, so enemies added to the level later are not chased.
        if (Level.HasInstance) _currentEnemies.AddRange(Level.Instance.ListEnemies);
        _target = GetRandomEnemies();
    }

    public void SeDPS(float dps) => _joxShotCtrl?.SetDPS(dps);

    /// <summary>Two units below the top edge of the wave's bounds, at its horizontal centre.</summary>
    public Vector3 ShootingPoint()
    {
        var bounds = KorvexLevelManager.HasInstance ? KorvexLevelManager.Instance.LevelBounds : new Bounds(Vector3.Zero, Vector3.Zero);
        return ShootingPoint(bounds, _offsetShootingPointY);
    }

    /// <summary>
    /// Extents are half the size: a centre height of 3, extents of 5 and an offset of 2 give 3 + 5
    /// - 2 = 6.
    /// </summary>
    public static Vector3 ShootingPoint(Bounds bounds, float offsetY) => new(bounds.center.X, bounds.center.Y + bounds.extents.Y - offsetY, 0f);

    public void Active()
    {
        // The first stays as the goal of the flight; the second gets each target's X and keeps the
        // height.
        _shootingPoint = _shootingPointAbove = ShootingPoint();
        if (_target is not null && _target) transform.localScale = _target.EnemyCore().position.X < transform.position.X ? _scaleFaceLeft : _scaleFaceRight;
        if (_coroutineActive is not null) StopCoroutine(_coroutineActive);
        _coroutineActive = isActiveAndEnabled ? StartCoroutine(Run()) : null;
    }

    public void Deactive()
    {
        _target = null;
        _joxShotCtrl?.StopShotRoutine();
        PoolWrapper.Despawn(InGameConst.POOL_SKILL, transform, false);
    }

    public BaseEnemy? GetRandomEnemies() => CompanionTargets.PickRandom(_currentEnemies, _target);

    private IEnumerator Run()
    {
        yield return _delayActionInSecs;
        yield return MoveTo(transform.position + _delayPointLocal, _lerpSpeedToDelayPoint);
        yield return _delayActionInSecs;
        yield return MoveTo(_shootingPoint, _lerpSpeedToShootingPoint);
        _joxShotCtrl?.StartShotRoutine(0f);
        Hovering = true;
        var first = true;
        while (isActiveAndEnabled)
        {
            if (!first) _timerCurrentEnemy += Time.deltaTime;
            first = false;
            if (_target is not null && _target && _target.gameObject.activeInHierarchy && _timerCurrentEnemy < _maxTimeAimAtEnemy)
            {
                _shootingPointAbove.X = _target.EnemyCore().position.X;
                transform.position += (_shootingPointAbove - transform.position) * Math.Clamp(_lerpSpeedToShootEnemies * Time.deltaTime, 0f, 1f);
            }
            else
            {
                // The pick skips the current target, so with one enemy left it gives null here and
                // the same enemy again a frame later.
                _target = GetRandomEnemies();
                _timerCurrentEnemy = 0f;
            }
            yield return null;
        }
    }

    private IEnumerator MoveTo(Vector3 point, float speed)
    {
        // Each step covers a share of the gap, which hardly ever closes fully, so the loop needs a
        // touch distance above zero: at speed 1 a gap of 1 shrinks to 0.2 in about 1.6 s.
        while (Vector3.Distance(transform.position, point) >= _lengthTouchShootingPoint)
        {
            transform.position += (point - transform.position) * Math.Clamp(speed * Time.deltaTime, 0f, 1f);
            yield return null;
        }
    }
}
