/*
 * Runs a laser pod as four separate coroutines, each with its own handle so it can be started or
 * stopped alone: chasing the ring point, moving the target, aiming at the target, and cycling the
 * laser. The Alien starts the chase at release. Moving and aiming are linked only through _target:
 * one routine creeps it toward the soldier and the other turns the pivot onto it, so the beam lags
 * behind a running soldier. On death DieSequence ends the routines and Die runs OnDie, from which
 * the Alien drops the point and respreads the ring or changes phase.
 */
namespace Korvex.Game.Bosses.Families.Alien;

/// <summary>
/// A laser pod of the Alien's ring: chases its ring point, turns its laser toward a target that creeps after
/// the soldier, and warns, fires and rests in turn. Its death runs the callback the Alien set at release.
/// </summary>
public class MiniBossAlienChildLogic : BaseEnemyLogic
{
    public GameObject? _soundLaser;
    public Transform? _explode;
    /// <summary>Set by the Alien at release; runs after the pod's death.</summary>
    [NonSerialized] public Action? OnDie;
    /// <summary>
    /// World units per second: at 5, a frame of 0.02 s moves the pod at most 0.1.
    /// </summary>
    public float _speed = 5f;
    public Transform? _parentLaser;
    public GameObject? _warning, _laser;
    public Transform? _target;
    public MiniBossAlienChildSpine? _spine;
    /// <summary>
    /// Bounds of how long the laser stays on.
    /// </summary>
    public float _randomDurationMin = 0.75f, _randomDurationMax = 0.75f;
    /// <summary>
    /// Despite the name, bounds of the rest after a shot, with warning and laser both off. With the
    /// default values a full cycle is 0.75 warning + 0.75 firing + 0.75 rest = 2.25 s.
    /// </summary>
    public float _randomTimeActiveMin = 0.75f, _randomTimeActiveMax = 0.75f;
    public float _durationWarning = 0.75f;
    public float _speedTargetFollowCharacter = 3f;

    private Coroutine? _coroutineFollowPoint, _coroutineLaserFollowTarget, _coroutineTargetFollowCharacter, _coroutineReactiveLaser;
    /// <summary>
    /// Serves all three pauses of ReactiveLaser, which follow one another within a single routine.
    /// </summary>
    private readonly GameTimeWait _laserWait = new();

    public bool WarningShown => _warning != null && _warning.activeSelf;
    public bool LaserShown => _laser != null && _laser.activeSelf;

    protected override void Awake()
    {
        base.Awake();
        _spine ??= GetComponent<MiniBossAlienChildSpine>();
    }

    public override void Spawn()
    {
        base.Spawn();
        // A pod that died during the base spawn skips the idle setup.
        if (DiedAtSpawn) return;
        Show(false, false);
        _spine?.PlayAnimIdleGun();
    }

    public void ActiveFollowPoint(Transform? point) => Restart(ref _coroutineFollowPoint, FollowPoint(point));

    private IEnumerator FollowPoint(Transform? point)
    {
        while (gameObject.activeInHierarchy && point != null)
        {
            // The point's position is read anew each frame, so the pod follows the turning ring
            // and a respread by SetPoints without a restart.
            transform.position = StepToward(transform.position, point.position, _speed * Time.deltaTime);
            yield return null;
        }
        // Reached when the loop ends by itself; clears the handle so it does not keep a finished
        // routine.
        _coroutineFollowPoint = null;
    }

    public void ActiveLaserFollowTarget() => Restart(ref _coroutineLaserFollowTarget, LaserFollowTarget());
    public void StopLaserFollowTarget() => Stop(ref _coroutineLaserFollowTarget);

    // the laser hangs below its pivot: the pivot's down axis is turned onto the target
    private IEnumerator LaserFollowTarget()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_parentLaser != null && _target != null)
            {
                var d = _target.position - _parentLaser.position;
                // Atan2 measures from the right, while an unturned down axis points to -90°, hence
                // the +90: a target straight below gives -90 + 90 = 0, one to the right gives 90.
                // With the target practically on the pivot there is no direction, and the last
                // angle is kept.
                if (d.LengthSquared() > 1e-8f) _parentLaser.eulerZ = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + 90f;
            }
            yield return null;
        }
        _coroutineLaserFollowTarget = null;
    }

    public void ActiveTargetFollowCharacter() => Restart(ref _coroutineTargetFollowCharacter, TargetFollowCharacter());
    public void StopTargetFollowCharacter() => Stop(ref _coroutineTargetFollowCharacter);

    private IEnumerator TargetFollowCharacter()
    {
        while (gameObject.activeInHierarchy)
        {
            // Without a current player the target waits where it is and the routine keeps running.
            if (_target != null && PlayerLocator.CurrentPlayerCore is { } core)
                _target.position = StepToward(_target.position, core.position, _speedTargetFollowCharacter * Time.deltaTime);
            yield return null;
        }
        _coroutineTargetFollowCharacter = null;
    }

    public void ActiveReactiveLaser() => Restart(ref _coroutineReactiveLaser, ReactiveLaser());
    public void StopReactiveLaser() => Stop(ref _coroutineReactiveLaser);

    private IEnumerator ReactiveLaser()
    {
        while (gameObject.activeInHierarchy)
        {
            Show(true, false);
            yield return _laserWait.For(_durationWarning);
            Show(false, true);
            _spine?.PlayAnimShootGun();
            // The object is used only for its name, which is the key of the sound.
            if (_soundLaser != null) AudioManager.PlaySound(_soundLaser.name);
            yield return _laserWait.For(EngineRandom.Range(_randomDurationMin, _randomDurationMax));
            Show(false, false);
            _spine?.PlayAnimIdleGun();
            yield return _laserWait.For(EngineRandom.Range(_randomTimeActiveMin, _randomTimeActiveMax));
        }
        _coroutineReactiveLaser = null;
    }

    /// <summary>At most <paramref name="maxStep"/> of the way from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Vector3 StepToward(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        // Lands exactly on the goal when it is within reach, so there is no overshoot or jitter.
        // Otherwise it goes maxStep along the line: from (0,0,0) to (3,4,0) with a step of 1 the
        // length is 5 and the result (0.6, 0.8, 0). The second test avoids dividing by a near-zero
        // length.
        return length <= maxStep || length < 1e-6f ? to : from + d / length * maxStep;
    }

    private void Show(bool warning, bool laser)
    {
        if (_warning != null) _warning.SetActive(warning);
        if (_laser != null) _laser.SetActive(laser);
    }

    public override void DieSequence()
    {
        StopAllCoroutines();
        // StopAllCoroutines does not touch these fields, so they are cleared by hand.
        _coroutineFollowPoint = _coroutineLaserFollowTarget = _coroutineTargetFollowCharacter = _coroutineReactiveLaser = null;
        Show(false, false);
        BossDeath.Burst(this, _explode);
    }

    public override void Die()
    {
        Show(false, false);
        base.Die();
        // Taken and cleared before the call, so a repeated Die cannot report the same pod twice;
        // it runs after base.Die, once the pod's own death is handled.
        var onDie = OnDie;
        OnDie = null;
        onDie?.Invoke();
    }
}
