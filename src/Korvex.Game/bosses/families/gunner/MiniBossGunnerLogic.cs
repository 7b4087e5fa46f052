namespace Korvex.Game.Bosses.Families.Gunner;

/// <summary>
/// The shielded gunner: a soldier behind a shield with health of its own, whose skin shows the damage;
/// the shield's break switches it to its bare body (hit box and aim points move). It faces the soldier,
/// aims its gun arms at a lob point between gun and soldier or back at its ring, and lobs bombs.
/// </summary>
public class MiniBossGunnerLogic : BaseGroundBossLogic
{
    public MiniBossGunnerSpine? _spine;
    public Transform[] _aims = [];
    public Transform[] _gun = [];
    public Transform? _colliderPointPhase1, _colliderPointPhase2;
    public Vector3 _colliderPositionPhase2 = new(0f, 0.75f, 0f);
    public Vector3 _defaultAimRing;
    public bool _isSwitched;
    public GameObject? _soundJox, _soundRing, _soundJox2;
    public float _timeImmune = 3f;

    public MiniBossGunnerShield? _shield;
    private BoxCollider2D? _boxCollider2D;
    private MMHealthBarCustom? _mmHealthBar;
    private Coroutine? _coroutineFace;
    // kept aim loops, started again at every aim: an iterator and a handle per start were garbage mid-fight
    private readonly EveryFrame _aimToThrow, _aimRing;

    protected override void FirstRun()
    {
        base.FirstRun();
        brainController ??= GetComponentInChildren<AIBrainController>(true);
        _spine ??= GetComponent<MiniBossGunnerSpine>();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _mmHealthBar = GetComponent<MMHealthBarCustom>();
        _shield ??= GetComponentInChildren<MiniBossGunnerShield>(true);
    }

    public override void Spawn()
    {
        base.Spawn();
        if (DiedAtSpawn) return;
        if (_aims.Length > 0 && _aims[0] != null) _defaultAimRing = _aims[0].position;
        _isSwitched = false;
        _shield?.ResetShield();
        UpdateColliderPhase1();
        if (_coroutineFace != null) StopCoroutine(_coroutineFace);
        _coroutineFace = StartCoroutine(FacePlayer());
        foreach (var g in _gun) if (g != null) g.gameObject.SetActive(true);
    }

    private IEnumerator FacePlayer()
    {
        var character = GetComponent<Character>();
        while (true)
        {
            if (PlayerLocator.CurrentPlayerCore is { } core && character is not null) character.Face(core.position.X >= transform.position.X);
            yield return null;
        }
    }

    /// <summary>The arena's floor height the lob heights stand on (world y); 0 keeps them as world heights.</summary>
    public float _lobBase;

    /// <summary>
    /// The lob point's height above the arena's floor: the lift of 1 plus the soldier's height over the gun when
    /// he is more than 1 above it (3 above gives 4), else 1.5.
    /// </summary>
    public static float LobHeight(float gunY, float targetY, float lobBase = 0f)
    {
        if (targetY > gunY + 1f) return lobBase + 1f + (targetY - gunY);
        return lobBase + 1.5f;
    }

    public static Vector3 LobPoint(Vector3 gun, Vector3 target, float lobBase = 0f) => new((gun.X + target.X) / 2f, LobHeight(gun.Y, target.Y, lobBase), 0f);

    [EnemyAction("Boss/AimAtPositionToShoot")]
    public void AimAtPositionToShoot()
    {
        StopAimAtPositionToShoot();
        RunCoroutine(_aimToThrow);
    }

    [EnemyAction("Boss/AimAtPositionToShoot")]
    public void StopAimAtPositionToShoot()
    {
        StopCoroutine(_aimToThrow);
    }

    [EnemyAction("Boss/AimAtPositionToShoot")]
    public void AimAtPositionToShootRing()
    {
        StopAimAtPositionToShootRing();
        RunCoroutine(_aimRing);
    }

    public void StopAimAtPositionToShootRing()
    {
        StopCoroutine(_aimRing);
    }

    public MiniBossGunnerLogic()
    {
        _aimToThrow = new EveryFrame(AimToThrowStep);
        _aimRing = new EveryFrame(AimRingStep);
    }

    // a step every frame until stopped
    private sealed class EveryFrame(Action step) : IEnumerator
    {
        public object? Current => null;

        public bool MoveNext()
        {
            step();
            return true;
        }

        public void Reset() { }
    }

    private void AimToThrowStep()
    {
        if (_gun.Length > 0 && _gun[0] != null && PlayerLocator.CurrentPlayerCore is { } core)
        {
            var point = LobPoint(_gun[0].position, core.position, _lobBase);
            var k = Math.Clamp(Time.deltaTime * 10f, 0f, 1f);
            foreach (var aim in _aims) if (aim != null) aim.position += (point - aim.position) * k;
        }
    }

    private void AimRingStep()
    {
        if (_aims.Length > 0 && _aims[0] != null)
            _aims[0].position += (_defaultAimRing - _aims[0].position) * Math.Clamp(Time.deltaTime * 10f, 0f, 1f);
    }

    /// <summary>Once per life: the broken skin, the break animation, then the bare body's hit box and aim points.</summary>
    public void SwitchPhase()
    {
        if (_isSwitched) return;
        _isSwitched = true;
        _spine?.ChangeSkin(3);
        _spine?.PlayAnimShieldBreak();
        StopAimAtPositionToShoot();
        // the aim target falls back to the boss itself when the template has none: never move the boss
        if (aimTarget != null && aimTarget != transform) aimTarget.localPosition = _colliderPositionPhase2;
        if (_headTarget != null && _headTarget != transform) _headTarget.localPosition = _colliderPositionPhase2 + new Vector3(0f, 0.5f, 0f);
    }

    /// <summary>Invulnerable for 3 s from this call; a call during the window does not lengthen it.</summary>
    public void StartCoroutineImmune() => StartCoroutine(Immune());

    private IEnumerator Immune()
    {
        if (enemyHealth is not null) enemyHealth.Invulnerable = true;
        yield return new WaitForSeconds(_timeImmune);
        if (enemyHealth is not null) enemyHealth.Invulnerable = false;
    }

    public void ActiveHpBar(bool enabled) => _mmHealthBar?.ShowProgressBar(enabled);

    public void UpdateColliderPhase1()
    {
        if (_boxCollider2D is not null && _colliderPointPhase1 != null) _boxCollider2D.offset = new Vector2(_colliderPointPhase1.localPosition.X, _colliderPointPhase1.localPosition.Y);
    }

    public void UpdateColliderPhase2()
    {
        if (_boxCollider2D is not null && _colliderPointPhase2 != null) _boxCollider2D.offset = new Vector2(_colliderPointPhase2.localPosition.X, _colliderPointPhase2.localPosition.Y);
    }

    public void PlaySoundShootJox() { if (_soundJox != null) AudioManager.PlaySound(_soundJox.name); }
    public void PlaySoundShootRing() { if (_soundRing != null) AudioManager.PlaySound(_soundRing.name); }
    public void PlaySoundShootJox2() { if (_soundJox2 != null) AudioManager.PlaySound(_soundJox2.name); }

    public override void DieSequence()
    {
        StopAimAtPositionToShoot();
        StopAimAtPositionToShootRing();
        base.DieSequence();
        foreach (var g in _gun) if (g != null) g.gameObject.SetActive(false);
        BossDeath.SlowMotion();
        AudioManager.PlaySound(BossSounds.ExplosionDie);
    }
}

/// <summary>
/// The gunner's shield: a hit box of its own in front of the body, with health of its own; its skin steps at
/// 0.66 and 0.33, and the break event fires once at 0 (then the shield's hit box goes).
/// </summary>
public class MiniBossGunnerShield : CarriedShield
{
    public EnemyHealth? shieldHealth;
    public SkeletonAnimation? _skeletonAnimation;
    public MiniBossGunnerSpine? _miniBossGunnerSpine;
    public MiniBossGunnerLogic? _miniBossCharacter;
    public bool _isShieldBreak1, _isShieldBreak2, _isShieldBreak3;
    [EnemyEventCustom("Boss/OnShieldSpawn")] public EnemyEvent? OnShieldSpawn;
    public WiredEvent OnShieldBreak = new();

    private bool _subscribed;

    protected override void Awake()
    {
        base.Awake();
        OnShieldBreak.Prepare();
    }

    protected override void Start()
    {
        shieldHealth ??= health;
        _miniBossGunnerSpine ??= GetComponentInParent<MiniBossGunnerSpine>();
        Subscribe();
        FollowCarrier();
    }

    public void Subscribe()
    {
        if (_subscribed || shieldHealth is null) return;
        _subscribed = true;
        shieldHealth.OnHit += OnShieldHit;
    }

    /// <summary>A fresh shield for a new life: full health, no step taken, its hit box back.</summary>
    public void ResetShield()
    {
        _isShieldBreak1 = _isShieldBreak2 = _isShieldBreak3 = false;
        shieldHealth?.ResetHealthToMaxHealth();
        gameObject.SetActive(true);
        FaceCarrier();
    }

    private void OnShieldHit()
    {
        if (shieldHealth is null || shieldHealth.MaximumHealth <= 0) return;
        var r = (float)shieldHealth.CurrentHealth / shieldHealth.MaximumHealth;
        if (r <= 0f) Break();
        else if (r <= 0.33f)
        {
            if (_isShieldBreak2) return;
            _isShieldBreak2 = true;
            _miniBossGunnerSpine?.ChangeSkin(2);
        }
        else if (r <= 0.66f)
        {
            if (_isShieldBreak1) return;
            _isShieldBreak1 = true;
            _miniBossGunnerSpine?.ChangeSkin(1);
        }
    }

    public void DeactiveShield() => Break();

    private void Break()
    {
        if (_isShieldBreak3) return;
        _isShieldBreak3 = true;
        OnShieldBreak.Invoke();
        // the broken shield no longer stops bullets
        gameObject.SetActive(false);
    }
}
