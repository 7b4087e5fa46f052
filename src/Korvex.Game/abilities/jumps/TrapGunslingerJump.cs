namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// A thrown trap: closed while flying (it bites the first enemy it hits), open once landed with its armed
/// area waiting; a bite closes it and hands it back. Without a rig the animations end at once.
/// </summary>
public class TrapGunslingerJump : Behaviour, ITriggerHandler2D
{
    public const string TRAP_ACTIVE = "Trap_Active";
    public const string TRAP_CLOSE_IDLE = "Trap_CloseIdle";
    public const string TRAP_OPEN = "Trap_Open";
    public const string TRAP_OPEN_IDLE = "Trap_OpenIdle";

    public string _sound_trapHit = GameSoundConst.AUDIO_PLAYER_PERK_TRAPJUMP;
    public SkeletonAnimation? _skeleton;
    public FlashCharacterEffect? _flashCharacterEffect;
    public GameObject? _boxActive;
    public BoxCollider2D? _boxThorw;
    private static float _timeImmobile = 5f;
    public DropableObject? _dropable;
    public DamageOnHit? _damageOnHit;
    /// <summary>Shown while the trap lies open (the closed look is the trap's own sprite).</summary>
    public GameObject? _openLook;
    public Action? onTriggerEnemy;
    private bool _started;

    static TrapGunslingerJump() => StaticReset.Register(() => _timeImmobile = 5f);

    public static float TimeImmobile => _timeImmobile;
    public static void SetTimeImmobile(float seconds) => _timeImmobile = seconds;
    public DamageOnHit? DamageOnHit => _damageOnHit;
    public bool IsOpen => _boxActive is not null && _boxActive.activeSelf;

    protected override void Awake()
    {
        _dropable ??= GetComponent<DropableObject>();
        _damageOnHit ??= GetComponent<DamageOnHit>();
        _boxThorw ??= GetComponent<BoxCollider2D>();
        _flashCharacterEffect ??= GetComponent<FlashCharacterEffect>();
    }

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        if (_damageOnHit is not null) _damageOnHit.onHitTarget += OnBite;
        if (_dropable is not null) _dropable.TouchedGround += TouchGround;
    }

    protected override void OnDestroy()
    {
        if (_damageOnHit is not null) _damageOnHit.onHitTarget -= OnBite;
        if (_dropable is not null) _dropable.TouchedGround -= TouchGround;
    }

    protected override void OnEnable()
    {
        if (_dropable is not null) _dropable.enabled = true;
        if (_boxThorw is not null) _boxThorw.enabled = true;
        _boxActive?.SetActive(false);
        _openLook?.SetActive(false);
        Play(TRAP_CLOSE_IDLE, null);
    }

    public void SetDamage(long damage)
    {
        if (_damageOnHit is not null) _damageOnHit.damage = damage;
    }

    /// <summary>Launches the trap from where it was just placed (the body's rays are measured there first).</summary>
    public void SetForce(System.Numerics.Vector2 force)
    {
        if (_dropable is null) return;
        _dropable.SetRaysParameters();
        _dropable.SetForce(force);
    }

    public void Flash() => _flashCharacterEffect?.Flash();

    private bool Grounded => _dropable is not null && (!_dropable.enabled || _dropable.State.IsGrounded);

    private void TouchGround()
    {
        if (_dropable is not null) _dropable.enabled = false;
        if (_boxThorw is not null) _boxThorw.enabled = false;
        _openLook?.SetActive(true);
        Play(TRAP_OPEN, () =>
        {
            Play(TRAP_OPEN_IDLE, null);
            _boxActive?.SetActive(true);
        });
    }

    private void OnBite()
    {
        if (Grounded) Play(TRAP_ACTIVE, () => onTriggerEnemy?.Invoke());
        else onTriggerEnemy?.Invoke();
        AudioManager.PlaySound(_sound_trapHit);
    }

    /// <summary>The armed area holds the enemy that stepped in.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.layer != LayerContainer.layerEnemy.layerInt) return;
        var enemy = other.gameObject.GetComponent<BaseEnemy>() ?? other.gameObject.GetComponentInParent<BaseEnemy>();
        enemy?.enemyStun.AddEffect(StunType.Common, gameObject, _timeImmobile, Array.Empty<float>(), ShotUpgrade.Immunity(enemy));
    }

    private void Play(string name, Action? then)
    {
        var state = _skeleton?.AnimationState;
        if (state is null || !state.Data.HasAnimation(name))
        {
            then?.Invoke();
            return;
        }
        var entry = state.SetAnimation(0, name, false);
        if (then is not null) WhenComplete(entry, then);
    }

    // its own method: a lambda in Play made its captured state at every call, with a follow-up or without
    private static void WhenComplete(TrackEntry entry, Action then) => entry.Complete += _ => then();
}
