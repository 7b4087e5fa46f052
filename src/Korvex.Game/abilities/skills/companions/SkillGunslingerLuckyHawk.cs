/*
 * Runs the hawk's dives with two coroutines that share _target. FindTarget, begun by FindEnemy,
 * picks a new target when the old one is gone; MoveThroughTarget, begun by LaunchToEnemy, waits
 * for a target and then repeats the dive on it. SetupCurrentEnemies has to fill the list first,
 * and without FindEnemy the dive loop would go on waiting. The DamageOnHit component is enabled
 * for the dive, and its hits come to DealDamage, which filters them by _target.
 */
namespace Korvex.Game.Abilities.Skills;

/// <summary>
/// Lucky's hawk: turns to its target, waits a quarter second, darts to its core in 0.2 s and flies on for
/// 0.3 s, then pulls up and goes again. A dive hurts only the chosen target; targets come from the
/// enemies alive at the start, and with none left to choose the hawk waits a frame and looks again.
/// </summary>
public sealed class SkillGunslingerLuckyHawk : Behaviour
{
    private DamageOnHit? _damageOnHit;
    private float _dps;
    private BaseEnemy? _target;
    private readonly List<BaseEnemy> _currentEnemies = new();
    public SkeletonAnimation? _skeletonAnimation;
    public ParticleSystem? _fxAttack;
    private Transform? _animTarget;
    private readonly string _animAttackStart = "Attack_Start";
    private readonly string _animAttackIdle = "Attack_Idle";
    private readonly string _animAttackStop = "Attack_Stop";
    public float _speedSlow = 10f;
    public float _durationAfterLaunch = 0.3f;
    public float _durationLaunch = 0.2f;
    private Coroutine? _coroutineMoveThroughTarget, _coroutineFindTarget;
    // facing is a per-frame check, not a routine per dive: a dive then allocates nothing
    private bool _facing;
    private readonly Vector3 _scaleFaceLeft = new(1f, 1f, 1f);
    private readonly Vector3 _scaleFaceRight = new(-1f, 1f, 1f);
    private readonly WaitForSeconds _delayToShoot = new(0.25f);
    /// <summary>
    /// One dive takes 0.25 + 0.2 + 0.3 + 0.25 = 1 s, so a hit worth one second of DPS keeps the
    /// average at the DPS. Change a wait or a duration and this has to follow.
    /// </summary>
    private readonly float _totalDelayEachShot = 1f;
    private bool _subscribedAnim;

    public Transform? AnimTarget { set => _animTarget = value; }
    public BaseEnemy? Target => _target;
    public float DPSValue => _dps;
    public IReadOnlyList<BaseEnemy> CurrentEnemies => _currentEnemies;
    public int Dives { get; private set; }

    protected override void Awake()
    {
        _damageOnHit = GetComponent<DamageOnHit>();
        if (_damageOnHit is not null) _damageOnHit.onHitTargetTransform += DealDamage;
    }

    protected override void OnEnable()
    {
        // Off until a dive turns it on, so that brushing an enemy while waiting does no harm.
        if (_damageOnHit is not null) _damageOnHit.enabled = false;
    }

    protected override void OnDisable()
    {
        _coroutineMoveThroughTarget = _coroutineFindTarget = null;
        _facing = false;
        _target = null;
    }

    protected override void Start()
    {
        if (_subscribedAnim || _skeletonAnimation?.AnimationState is not { } state) return;
        _subscribedAnim = true;
        state.Complete += e =>
        {
            if (e.Animation.Name == _animAttackIdle) _fxAttack?.gameObject.SetActive(true);
        };
    }

    public void SetDPS(float dps) => _dps = dps;

    public void SetupCurrentEnemies()
    {
        _currentEnemies.Clear();
        if (Level.HasInstance) _currentEnemies.AddRange(Level.Instance.ListEnemies);
    }

    public void FindEnemy()
    {
        if (_coroutineFindTarget is not null) StopCoroutine(_coroutineFindTarget);
        _coroutineFindTarget = isActiveAndEnabled ? StartCoroutine(FindTarget()) : null;
    }

    public void LaunchToEnemy()
    {
        if (_coroutineMoveThroughTarget is not null) StopCoroutine(_coroutineMoveThroughTarget);
        _coroutineMoveThroughTarget = isActiveAndEnabled ? StartCoroutine(MoveThroughTarget()) : null;
    }

    public void FaceEnemy() => _facing = isActiveAndEnabled;

    public void StopFaceEnemy() => _facing = false;

    /// <summary>A hit on anything but the target deals nothing from the hawk.</summary>
    public void DealDamage(Transform hit)
    {
        // A hit may come from a child object of the enemy, hence the look up through its parents.
        if (_target is null || !_target || (hit != _target.transform && hit.GetComponentInParent<BaseEnemy>() != _target)) return;
        if (_target.enemyHealth is { } health && health.IsAlive()) health.Damage(_totalDelayEachShot * _dps);
    }

    /// <summary>The next target: a shuffled pick among the start's enemies, never the current one.</summary>
    public BaseEnemy? GetRandomEnemies() => CompanionTargets.PickRandom(_currentEnemies, _target);

    public void PlayAnimActive()
    {
        if (_skeletonAnimation?.AnimationState is not { } state || !state.Data.HasAnimation(_animAttackStart)) return;
        state.SetAnimation(0, _animAttackStart, false);
        if (state.Data.HasAnimation(_animAttackIdle)) state.AddAnimation(0, _animAttackIdle, false, 0f);
    }

    public void PlayAnimDeactive()
    {
        if (_skeletonAnimation?.AnimationState is { } state && state.Data.HasAnimation(_animAttackStop)) state.SetAnimation(0, _animAttackStop, false);
    }

    private IEnumerator FindTarget()
    {
        while (isActiveAndEnabled)
        {
            // An active target is kept, so the hawk dives at the same enemy until it is
            // deactivated or destroyed.
            if (_target is null || !_target || !_target.gameObject.activeInHierarchy) _target = GetRandomEnemies();
            yield return null;
        }
    }

    protected override void Update()
    {
        if (_facing && _target is not null && _target) transform.localScale = _target.EnemyCore().position.X < transform.position.X ? _scaleFaceLeft : _scaleFaceRight;
    }

    private IEnumerator MoveThroughTarget()
    {
        while (isActiveAndEnabled)
        {
            // no enemy of the snapshot to choose: wait a frame and look again
            if (_target is null || !_target || !_target.gameObject.activeInHierarchy)
            {
                yield return null;
                continue;
            }
            // Held for the whole dive, even if FindTarget changes _target in the meantime.
            var core = _target.EnemyCore();
            FaceEnemy();
            PlayAnimActive();
            transform.eulerZ = 0f;
            yield return _delayToShoot;
            if (_damageOnHit is not null) _damageOnHit.enabled = true;
            if (_animTarget is not null && _animTarget)
            {
                _animTarget.position = core.position;
                _animTarget.eulerZ = 0f;
                // Parented to the core so that _animTarget goes along with a moving enemy during
                // the dive.
                _animTarget.SetParent(core, true);
                _animTarget.gameObject.SetActive(true);
            }
            StopFaceEnemy();
            var d = core.position - transform.position;
            // The fallback avoids dividing by zero when the hawk sits exactly on the core.
            var direction = d.LengthSquared() > 0f ? Vector3.Normalize(d) : Vector3.UnitX;
            // The hawk faces left unless mirrored, so for a target on the left the angle is taken
            // from the opposite direction, which keeps the tilt within 90 degrees. A direction of
            // (-0.6, 0.8) becomes (0.6, -0.8), about -53 degrees, and the left-facing hawk then
            // points up and to the left.
            var right = _target is not null && _target && core.position.X >= transform.position.X ? direction : -direction;
            transform.eulerZ = MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
            Dives++;
            // a linear dart to where the core is now, in the launch time
            var from = transform.position;
            var to = core.position;
            for (var t = 0f; t < _durationLaunch; )
            {
                yield return null;
                // Time is added before the move, so the last step has t at or past the duration
                // and the clamp lands the hawk on the end point. At 0.05 s frames the shares are
                // about 0.25, 0.5, 0.75 and 1.
                t += Time.deltaTime;
                transform.position = Vector3.Lerp(from, to, Math.Clamp(t / _durationLaunch, 0f, 1f));
            }
            for (var t = 0f; t < _durationAfterLaunch; t += Time.deltaTime)
            {
                // The direction has length 1, so a step is 10 times the frame time: about 0.17
                // units at 60 frames a second, and some 3 units over the 0.3 s.
                transform.position = Vector3.Lerp(transform.position, transform.position + direction, Math.Clamp(_speedSlow * Time.deltaTime, 0f, 1f));
                yield return null;
            }
            FaceEnemy();
            PlayAnimDeactive();
            _fxAttack?.gameObject.SetActive(false);
            if (_animTarget is not null && _animTarget)
            {
                _animTarget.gameObject.SetActive(false);
                // Taken back from the enemy after the dive, or it would stay a child of that
                // enemy's core and share its fate.
                _animTarget.SetParent(transform, true);
            }
            if (_damageOnHit is not null) _damageOnHit.enabled = false;
            yield return _delayToShoot;
        }
    }
}
