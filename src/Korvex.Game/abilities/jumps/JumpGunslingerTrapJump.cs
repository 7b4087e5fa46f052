namespace Korvex.Game.Abilities.Jumps;

/// <summary>
/// Trap Jump: a ground jump tosses a trap forward; with the upgrade an air jump tosses a second one at its
/// top. Five traps are made once and cycle between the ready stack and the thrown map.
/// </summary>
public class JumpGunslingerTrapJump : Behaviour
{
    public const float TIME_ACTIVE_TRAP = 10f;
    public const int MAX_TRAP_ACTIVE = 5;
    public const float TIME_FLASH = 9f;

    private float _damageRatioTrap1;
    private float _damageRatioTrap2;
    private int _numTrapThrowedInJump = 1;
    private static System.Numerics.Vector2 _force = new(10f, 10f);
    private readonly Stack<TrapGunslingerJump> _trapPools = new();
    private readonly Dictionary<TrapGunslingerJump, Coroutine?> _trapActiveDic = new();
    private PlayerJox? _playerJox;
    private CharacterJump? _characterJump;
    private PlatformerCharacter? _character;
    private CharacterSpine? _characterSpine;
    private PlatformerBody? _bodyController;
    private int _numTrapThrowedInJumpState;
    private readonly float _timeAir = Jump.TIME_AIR_GROUND_JUMP;
    private Coroutine? _apexCheck;
    private bool _started;
    private bool _logged;

    public float DamageRatioTrap1 { get => _damageRatioTrap1; set => _damageRatioTrap1 = value; }
    public float DamageRatioTrap2 { get => _damageRatioTrap2; set => _damageRatioTrap2 = value; }
    public int NumTrapThrowedInJump { get => _numTrapThrowedInJump; set => _numTrapThrowedInJump = value; }
    public int ReadyTraps => _trapPools.Count;
    public IReadOnlyCollection<TrapGunslingerJump> ThrownTraps => _trapActiveDic.Keys;

    /// <summary>Raised with each trap thrown and its damage (tests watch it).</summary>
    public Action<TrapGunslingerJump>? onThrow;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        for (var i = 0; i < MAX_TRAP_ACTIVE; i++)
        {
            if (PerkItemContainer.Instance?.GetTrapGunslingerJump(System.Numerics.Vector3.Zero) is not { } trap) break;
            trap.gameObject.SetActive(false);
            trap.onTriggerEnemy += () => DeSpawnTrap(trap);
            _trapPools.Push(trap);
        }
        _playerJox = GetComponent<PlayerJox>();
        _characterJump = GetComponent<CharacterJump>();
        _character = GetComponent<PlatformerCharacter>();
        _characterSpine = GetComponent<CharacterSpine>();
        _bodyController = _character?.Controller;
        if (_characterJump is not null) _characterJump.OnJumpStarted += OnJump;
        InGameEvent.OnWaveStartedLoad += OnStartLoadWave;
    }

    protected override void OnDestroy()
    {
        if (_characterJump is not null) _characterJump.OnJumpStarted -= OnJump;
        InGameEvent.OnWaveStartedLoad -= OnStartLoadWave;
    }

    private void OnJump()
    {
        if (!UtilityWave.IsFighting) return;
        if (_bodyController is not null && _bodyController.TimeAirborne <= _timeAir)
        {
            _numTrapThrowedInJumpState = 0;
            ThrowTrap();
            return;
        }
        if (_numTrapThrowedInJumpState == 0) ThrowTrap();
        if (_apexCheck is not null) StopCoroutine(_apexCheck);
        _apexCheck = StartCoroutine(ApexCheck());
    }

    private IEnumerator ApexCheck()
    {
        yield return null;
        while (_bodyController is not null && _bodyController.Speed.Y > 0f) yield return null;
        _apexCheck = null;
        ThrowTrap();
    }

    public void ThrowTrap()
    {
        _numTrapThrowedInJumpState++;
        if (_numTrapThrowedInJumpState > _numTrapThrowedInJump || _trapPools.Count == 0) return;
        var trap = _trapPools.Pop();
        trap.gameObject.SetActive(true);
        trap.transform.position = (_characterSpine?.PlayerCore() ?? transform).position;
        var ratio = _numTrapThrowedInJumpState == 1 ? _damageRatioTrap1 : _damageRatioTrap2;
        trap.SetDamage((long)((_playerJox?.GetDPS() ?? 0f) * ratio));
        var facingRight = _character?.IsFacingRight ?? true;
        trap.SetForce(new System.Numerics.Vector2(facingRight ? _force.X : -_force.X, _force.Y));
        _trapActiveDic[trap] = StartCoroutine(Lifetime(trap));
        onThrow?.Invoke(trap);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.JumpGunslingerTrapJump, $"tossed a trap biting for {trap.DamageOnHit?.damage ?? 0f:0}");
    }

    private IEnumerator Lifetime(TrapGunslingerJump trap)
    {
        var timer = 0f;
        var flashed = false;
        while (trap.gameObject.activeSelf)
        {
            if (timer >= TIME_ACTIVE_TRAP)
            {
                DeSpawnTrap(trap);
                yield break;
            }
            yield return null;
            timer += Time.deltaTime;
            if (!flashed && timer >= TIME_FLASH)
            {
                flashed = true;
                trap.Flash();
            }
        }
    }

    public void DeSpawnTrap(TrapGunslingerJump trap)
    {
        if (!_trapActiveDic.Remove(trap, out var routine)) return;
        if (routine is not null) StopCoroutine(routine);
        trap.gameObject.SetActive(false);
        _trapPools.Push(trap);
    }

    private void OnStartLoadWave(GameObject wave)
    {
        foreach (var (trap, routine) in _trapActiveDic)
        {
            if (routine is not null) StopCoroutine(routine);
            trap.gameObject.SetActive(false);
            _trapPools.Push(trap);
        }
        _trapActiveDic.Clear();
    }
}
