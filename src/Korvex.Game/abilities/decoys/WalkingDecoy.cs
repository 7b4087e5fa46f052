namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// A hologram copy of the soldier made from his template: it wanders toward the middle of the level,
/// turns at walls, hops and drops through platforms at random, and fires the soldier's gun at a share of
/// his damage per second. It takes no damage and shows no health bar. Made once and reused: its set-up
/// runs when it is created; each use calls <see cref="ActiveDecoy"/>.
/// </summary>
public abstract class WalkingDecoy : Behaviour
{
    protected PlatformerBody? _bodyController;
    protected CharacterSpine? _characterSpine;
    protected CharacterJoxShoot? _characterJoxShoot;
    protected PlatformerCharacter? _characterDecoy;
    protected CharacterHorizontalMovement? _characterHorizontalMovement;
    protected CharacterJumpCustom? _characterJump;
    protected CheckAutoAimTarget? _checkAutoAimTarget;
    protected PlayerHealth? _decoyHealth;
    protected MMHealthBarCustom? _healthBar;
    protected PlayerJox? _playerJox;
    public float _walkSpeed = 4f;
    private readonly WaitForSeconds _minForMoveRandomLeftRight = new(0.5f);
    private readonly WaitForSeconds _maxForMoveRandomLeftRight = new(1f);
    private readonly WaitForSeconds _minForJumpRandom = new(0.5f);
    private readonly WaitForSeconds _maxForJumpRandom = new(1f);
    private Coroutine? _coroutineMoveRandomLeftRight;
    private Coroutine? _coroutineTurnLeftRightWhenHitWall;
    private Coroutine? _coroutineJumpRandom;
    protected readonly List<SpineMaterial[]> _materialHologram = new();
    private bool _created;

    public IReadOnlyList<SpineMaterial[]> MaterialHologram => _materialHologram;
    public PlayerHealth? DecoyHealth => _decoyHealth;
    public MMHealthBarCustom? HealthBar => _healthBar;
    public PlayerJox? Gun => _playerJox;
    public float HorizontalMove => _characterHorizontalMovement?.HorizontalMovement ?? 0f;

    /// <summary>The pair [glow, hologram] of fresh copies this decoy is drawn with.</summary>
    protected abstract SpineMaterial[] MakeHologramPair();

    /// <summary>The health flag that keeps the decoy from taking damage.</summary>
    protected abstract void SetHealthFlag(PlayerHealth health);

    protected override void Awake() => Create();

    /// <summary>The one-time set-up: runs when the component wakes (for the skill's, at its first activation).</summary>
    public void Create()
    {
        if (_created) return;
        _created = true;
        _bodyController = GetComponent<PlatformerBody>();
        _characterSpine = GetComponent<CharacterSpine>();
        _characterJoxShoot = GetComponent<CharacterJoxShoot>();
        _characterDecoy = GetComponent<PlatformerCharacter>();
        _characterHorizontalMovement = GetComponent<CharacterHorizontalMovement>();
        _characterJump = GetComponent<CharacterJumpCustom>();
        _checkAutoAimTarget = GetComponent<CheckAutoAimTarget>();
        _decoyHealth = GetComponent<PlayerHealth>();
        _healthBar = GetComponent<MMHealthBarCustom>();
        _playerJox = GetComponent<PlayerJox>();
        DefaultSetup();
        HologramMaterials.Apply((Component?)_characterSpine ?? this, MakeHologramPair, _materialHologram);
    }

    private void DefaultSetup()
    {
        if (ObjectInGameManager.HasInstance) ObjectInGameManager.Instance.SetupGun(gameObject);
        _characterJoxShoot?.ForceShot();
        // it walks on its own: no player input reaches its abilities
        if (_characterDecoy is not null) _characterDecoy.CharacterType = CharacterTypes.AI;
        if (_characterHorizontalMovement is not null)
        {
            _characterHorizontalMovement.WalkSpeed = _walkSpeed;
            _characterHorizontalMovement.ResetHorizontalSpeed();
        }
        _checkAutoAimTarget?.SetAutoAim(false);
        if (_healthBar is not null)
        {
            _healthBar.AlwaysVisible = false;
            _healthBar.enabled = false;
            _healthBar.enabled = true;
        }
    }

    public void ActiveDecoy(float defaultDps, float valueSkill)
    {
        Create();
        SetupDps(defaultDps, valueSkill);
        _checkAutoAimTarget?.SetAutoAim(false);
        _checkAutoAimTarget?.SetAutoAim(true);
        Shoot();
        SetupHealth();
        RestartRoutines();
    }

    public void SetupDps(float defaultDps, float valueSkill) => _playerJox?.SetDPS(defaultDps * valueSkill);

    public void Shoot()
    {
        if (_playerJox?.JoxShotMain is not null) _playerJox.StartShoot();
    }

    public Transform GetBodyCoreDecoy() => _characterSpine?.PlayerCore() ?? transform;

    public void Move(int value) => _characterHorizontalMovement?.SetHorizontalMove(value);

    private void SetupHealth()
    {
        if (_decoyHealth is not null)
        {
            SetHealthFlag(_decoyHealth);
            _decoyHealth.OnHit = null;
            _decoyHealth.onTriggerDamage = null;
        }
        _healthBar?.ShowProgressBar(false);
        if (_healthBar?._progressBar is { } bar) bar.SetActive(false);
    }

    private void RestartRoutines()
    {
        if (!isActiveAndEnabled) return;
        if (_coroutineMoveRandomLeftRight is not null) StopCoroutine(_coroutineMoveRandomLeftRight);
        if (_coroutineTurnLeftRightWhenHitWall is not null) StopCoroutine(_coroutineTurnLeftRightWhenHitWall);
        if (_coroutineJumpRandom is not null) StopCoroutine(_coroutineJumpRandom);
        _coroutineMoveRandomLeftRight = StartCoroutine(MoveRandomLeftRight());
        _coroutineTurnLeftRightWhenHitWall = StartCoroutine(TurnLeftRightWhenHitWall());
        _coroutineJumpRandom = StartCoroutine(JumpRandom());
    }

    /// <summary>Walks toward the middle of the level (x = 0) or stands, redrawn every half or whole second.</summary>
    private IEnumerator MoveRandomLeftRight()
    {
        while (gameObject.activeInHierarchy)
        {
            if (RandomWrapper.Range(0, 2) == 1) Move(transform.position.X > 0f ? -1 : 1);
            else Move(0);
            yield return RandomWrapper.Range(0, 2) == 0 ? _minForMoveRandomLeftRight : _maxForMoveRandomLeftRight;
        }
    }

    private IEnumerator TurnLeftRightWhenHitWall()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_bodyController is { } body)
            {
                if (body.State.IsCollidingLeft) Move(1);
                else if (body.State.IsCollidingRight) Move(-1);
            }
            yield return null;
        }
    }

    private IEnumerator JumpRandom()
    {
        while (gameObject.activeInHierarchy)
        {
            yield return RandomWrapper.Range(0, 2) == 0 ? _minForJumpRandom : _maxForJumpRandom;
            try
            {
                if (RandomWrapper.Range(0, 2) == 1) _characterJump?.JumpDownFromOneWayPlatform();
                else _characterJump?.JumpStart();
            }
            catch (Exception)
            {
                // a jump that cannot be made (no platform under it) is simply skipped
            }
            yield return null;
        }
    }

    protected override void OnDestroy() => HologramMaterials.Destroy(_materialHologram);
}

/// <summary>Eagle's skill decoy: hologram materials from the skill store, immune to damage.</summary>
public sealed class SkillHunterEagleDecoy : WalkingDecoy
{
    protected override SpineMaterial[] MakeHologramPair()
    {
        var store = SkillContainer.Instance;
        return [store?.GetMaterialHologramGlow() ?? HologramMaterials.Copy(null), store?.GetMaterialHologram() ?? HologramMaterials.Copy(null)];
    }

    protected override void SetHealthFlag(PlayerHealth health) => health.ImmuneToDamage = true;
}

/// <summary>The Hunter clone: hologram materials from the perk store, invulnerable.</summary>
public sealed class DecoyMoving : WalkingDecoy
{
    protected override SpineMaterial[] MakeHologramPair()
    {
        var store = PerkItemContainer.Instance;
        return [store?.GetMaterialHologramGlow() ?? HologramMaterials.Copy(null), store?.GetMaterialHologram() ?? HologramMaterials.Copy(null)];
    }

    protected override void SetHealthFlag(PlayerHealth health) => health.Invulnerable = true;
}
