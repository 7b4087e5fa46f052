namespace Korvex.Game.Bosses.Families.MetalShell;

/// <summary>
/// The metal shell: a walker that leaps at the soldier in arcs, lays flame carpets where it lands (one
/// set the first time, another after), turns to face him when allowed, fires a lock-on gun and rocket
/// volleys that fall from above his head. Its brain orders the jumps, aims and volleys.
/// </summary>
public partial class MinibossMetalShellLogic : BaseGroundBossLogic
{
    public Transform? _explodePoint;
    public Transform? _fxStartExplosion, _fxBigExplosion;
    public float _timeExplode = 1.5f;
    public float _timeAfterJump = 0.1f;
    public float _jumpHeightBackward = 2f;
    public float _distanceJumpMin = 4f, _distanceJumpMax = 10f;
    public bool _isJumping;
    public Transform? _aim;
    public Vector3 _defaultAimPosition;
    public float _speedAim = 30f;
    public float _speedDefault = 90f;
    public JoxShotCtrl? _joxLockon, _joxRocketUp, _joxRocketDown;
    public float _durationShootRocketDown = 0.5f;
    public Transform? _flameFirstTime, _flame;
    public bool _doneFirstTime;
    public Transform? _footPosition;
    public Vector3 _shootPoint;
    public bool _canFlip, _isFliping;
    public GameObject? _soundRocket, _soundJox, _soundGrenade;

    protected EnemyJump? _jump;
    protected EnemyHorizontalMovement? _moveHorizontal;
    protected MinibossMetalShellSpine? _spine;
    protected FlameRaycast[] _flamesFirstTime = [], _flames = [];
    private readonly WaitForSeconds _waitToShootRocketDownInSeconds = new(1f);
    private Coroutine? _flipCheck, _launcherFollow;
    // the landing check, the aim and the rocket volley, kept and run again at each jump, aim and volley, and the
    // jumps' follow-ups: an iterator, a handle or a handler each time were garbage mid-fight
    private readonly SteppedRoutine _landing, _aimRoutine, _rockets;
    private readonly Action _jumpAtTarget, _jumpSmall;
    // the death animation, started by the shared death: made with the boss, as a boss dies once a life
    private readonly Action _playDie;

    public MinibossMetalShellLogic()
    {
        _landing = new SteppedRoutine(LandingStep);
        _aimRoutine = new SteppedRoutine(AimStep);
        _rockets = new SteppedRoutine(RocketVolleyStep);
        _playDie = () => _spine?.PlayAnimDie();
        _jumpAtTarget = () =>
        {
            JumpForward(JumpHeightFor(PlayerLocator.CurrentPlayerCore));
            _isJumping = true;
        };
        _jumpSmall = () =>
        {
            JumpForward(_jumpHeightBackward);
            _isJumping = true;
        };
    }

    private void RunKept(SteppedRoutine routine)
    {
        StopCoroutine(routine);
        RunCoroutine(routine.Restart());
    }

    /// <summary>How many landings have burned their carpets since the spawn.</summary>
    public int Landings { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _jump = GetComponent<EnemyJump>();
        _moveHorizontal = GetComponent<EnemyHorizontalMovement>();
        _spine = GetComponent<MinibossMetalShellSpine>();
        if (_flameFirstTime != null) _flamesFirstTime = _flameFirstTime.GetComponentsInChildren<FlameRaycast>(true);
        if (_flame != null) _flames = _flame.GetComponentsInChildren<FlameRaycast>(true);
        if (_aim != null) _defaultAimPosition = _aim.localPosition;
        if (_spine != null) _spine.OnDoneFlip = OnFlip;
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        StartCheckFlip();
        _canFlip = false;
        _isFliping = false;
        Landings = 0;
        if (_joxRocketDown != null) _shootPoint = _joxRocketDown.transform.position;
        Restart(ref _launcherFollow, LauncherFollow(PlayerLocator.CurrentPlayerCore));
        RunKept(_landing);
        foreach (var holder in new[] { _flameFirstTime, _flame })
        {
            if (holder == null) continue;
            holder.SetParent(null, true);
            holder.position = (_footPosition ?? transform).position;
        }
        _doneFirstTime = false;
    }

    public bool IsFacingRight => GetComponent<Character>()?.IsFacingRight ?? false;

    private bool SoldierOnFacingSide()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        if (core == null) return false;
        return IsFacingRight ? core.position.X > transform.position.X : core.position.X < transform.position.X;
    }

    public void JumpForwardToTarget()
    {
        if (_isJumping) return;
        if (SoldierOnFacingSide() && _spine != null) _spine.OnDoneReadyJump = _jumpAtTarget;
        _spine?.PlayAnimJumpStart();
    }

    public void JumpForwardSmall()
    {
        if (_isJumping) return;
        if (_spine != null) _spine.OnDoneReadyJump = _jumpSmall;
        _spine?.PlayAnimJumpStart();
    }

    public void JumpBackwardSmall()
    {
    }

    /// <summary>The arc's height for the soldier's distance, clamped, at the walk speed and gravity.</summary>
    public float JumpHeightFor(Transform? target)
    {
        var distance = target != null ? Vector3.Distance(target.position, transform.position) : _distanceJumpMin;
        var d = Math.Clamp(distance, _distanceJumpMin, _distanceJumpMax);
        var gravity = MathF.Abs(GetComponent<DropableObject>()?.Parameters.Gravity ?? 30f);
        var speed = MathF.Max(0.1f, _moveHorizontal?.MovementSpeed ?? 3f);
        var v = d / speed * 0.5f * gravity;
        return v * v / gravity * 0.5f;
    }

    public void JumpForward(float height) => Jump(height, IsFacingRight ? 1f : -1f);

    public void JumpBackward(float height) => Jump(height, IsFacingRight ? -1f : 1f);

    private void Jump(float height, float input)
    {
        if (_jump != null) _jump.JumpHeight = height;
        _moveHorizontal?.SetHorizontalMove(input);
        _jump?.JumpStart();
        RunKept(_landing);
    }

    public void StartAim() => RunKept(_aimRoutine);

    public void StopAim()
    {
        StopCoroutine(_aimRoutine);
    }

    public void DefaultAim()
    {
        StopAim();
        if (_aim != null) _aim.localPosition = _defaultAimPosition;
    }

    public void ShootLockOn() => _joxLockon?.StartShotRoutine(0f);

    public void StopShootLockOn() => _joxLockon?.StopShotRoutine();

    public void ShootRocketUp()
    {
        _durationShootRocketDownNow = _durationShootRocketDown;
        RunKept(_rockets);
    }

    public void StopShootRocketUp()
    {
        StopCoroutine(_rockets);
        _joxRocketUp?.StopShotRoutine();
        _joxRocketDown?.StopShotRoutine();
    }

    public void SetCanFlip(bool enabled)
    {
        _canFlip = enabled;
        _isFliping = false;
    }

    public void StartCheckFlip() => Restart(ref _flipCheck, CheckFlip());

    public void StopCheckFlip()
    {
        if (_flipCheck != null) StopCoroutine(_flipCheck);
    }

    /// <summary>The soldier behind the boss: on its left at any time, on its right only while it stands.</summary>
    public bool IsNeedFlip()
    {
        var core = PlayerLocator.CurrentPlayerCore;
        if (core == null) return false;
        var grounded = GetComponent<Character>()?.IsGrounded ?? true;
        return IsFacingRight ? core.position.X < transform.position.X : core.position.X > transform.position.X && grounded;
    }

    public void OnFlip()
    {
        var character = GetComponent<Character>();
        character?.Face(!IsFacingRight);
        _isFliping = false;
    }

    public void PlaySoundShootRocket() => PlayNamed(_soundRocket);

    public void PlaySoundShootJox() => PlayNamed(_soundJox);

    public void PlaySoundShootGrenade() => PlayNamed(_soundGrenade);

    private static void PlayNamed(GameObject? named)
    {
        if (named != null) AudioManager.PlaySound(named.name);
    }

    public override void DieSequence()
    {
        DropFlames(_flameFirstTime);
        DropFlames(_flame);
        StopShootLockOn();
        StopShootRocketUp();
        StopCheckFlip();
        StopAllCoroutines();
        // its explosions at the explode point, the big one only at the end, the death animation after the first
        var steps = DeathSteps.Plain(_fxStartExplosion, _fxBigExplosion, _explodePoint, atCore: false, _explodePoint, _timeExplode, null);
        (steps.BigAtStart, steps.AfterStart) = (false, _playDie);
        MinibossDeath.Begin(this, steps);
    }

    // a flame holder back under the boss, at its foot
    private void DropFlames(Transform? holder)
    {
        if (holder == null) return;
        holder.SetParent(transform, true);
        holder.position = (_footPosition ?? transform).position;
    }
}
