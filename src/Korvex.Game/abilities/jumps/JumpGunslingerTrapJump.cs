/*
 * Tosses traps from a set made in Start and takes them back for reuse. OnJump sorts jumps by time
 * airborne: one from the ground throws at once through ThrowTrap, one in the air starts ApexWait,
 * which calls ThrowTrap when the rise ends. ThrowTrap moves a trap from stack to map and runs its
 * TrapLife. DeSpawnTrap brings it back when an enemy triggers it or its time is up, and a wave
 * load brings back those still out. Start must run before the first throw, since it fills the
 * stack and the lifetimes.
 */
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
    /// <summary>
    /// The most throws allowed per ground jump, counted with those of the air jumps that follow it.
    /// </summary>
    private int _numTrapThrowedInJump = 1;
    private static System.Numerics.Vector2 _force = new(10f, 10f);
    private readonly Stack<TrapGunslingerJump> _trapPools = new();
    private readonly Dictionary<TrapGunslingerJump, TrapLife> _trapActiveDic = new(MAX_TRAP_ACTIVE);
    // each trap's lifetime and the wait for the jump's top, made with the traps: new runs at every toss were garbage
    private readonly Dictionary<TrapGunslingerJump, TrapLife> _lives = new(MAX_TRAP_ACTIVE);
    private ApexWait? _apexWait;
    private PlayerJox? _playerJox;
    private CharacterJump? _characterJump;
    private PlatformerCharacter? _character;
    private CharacterSpine? _characterSpine;
    private PlatformerBody? _bodyController;
    /// <summary>
    /// Throw attempts since the last ground jump. With a limit of 2, the ground jump makes it 1,
    /// the top of an air jump 2, and a further air jump 3, which is refused.
    /// </summary>
    private int _numTrapThrowedInJumpState;
    private readonly float _timeAir = Jump.TIME_AIR_GROUND_JUMP;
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
            // The handler stays on the trap for good, so it is added here once and not at each
            // throw.
            trap.onTriggerEnemy += () => DeSpawnTrap(trap);
            _trapPools.Push(trap);
            _lives[trap] = new TrapLife(this, trap);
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
        // The limit itself still counts as the ground: 0.07 s airborne is a ground jump, 0.08 s an
        // air jump. Without a controller the jump is taken as one in the air.
        if (_bodyController is not null && _bodyController.TimeAirborne <= _timeAir)
        {
            _numTrapThrowedInJumpState = 0;
            ThrowTrap();
            return;
        }
        if (_numTrapThrowedInJumpState == 0) ThrowTrap();
        _apexWait ??= new ApexWait(this);
        // One wait object serves every air jump, so its earlier run is stopped before it is
        // rewound; another air jump during the rise restarts the wait instead of adding a second
        // throw.
        StopCoroutine(_apexWait);
        _apexWait.Restart();
        RunCoroutine(_apexWait);
    }

    // a frame, then until the rise ends: the second trap is tossed at the top
    private sealed class ApexWait(JumpGunslingerTrapJump owner) : IEnumerator
    {
        private bool _waited;

        public object? Current => null;

        public void Restart() => _waited = false;

        public bool MoveNext()
        {
            // The first step only passes, so the speed is not read in the step that begins the
            // run.
            if (!_waited)
            {
                _waited = true;
                return true;
            }
            // Zero or downward speed ends the wait. With no controller there is no speed to watch,
            // and the throw comes on the second step.
            if (owner._bodyController is not null && owner._bodyController.Speed.Y > 0f) return true;
            owner.ThrowTrap();
            return false;
        }

        public void Reset() => Restart();
    }

    public void ThrowTrap()
    {
        // Counted before the checks, so an attempt refused by the limit or by an empty stack uses
        // up its turn as well.
        _numTrapThrowedInJumpState++;
        if (_numTrapThrowedInJumpState > _numTrapThrowedInJump || _trapPools.Count == 0) return;
        var trap = _trapPools.Pop();
        trap.gameObject.SetActive(true);
        trap.transform.position = (_characterSpine?.PlayerCore() ?? transform).position;
        var ratio = _numTrapThrowedInJumpState == 1 ? _damageRatioTrap1 : _damageRatioTrap2;
        // The fraction is dropped: a DPS of 55 at ratio 0.5 gives 27. Both ratios start at 0, so a
        // trap does no damage until they are set.
        trap.SetDamage((long)((_playerJox?.GetDPS() ?? 0f) * ratio));
        var facingRight = _character?.IsFacingRight ?? true;
        // Only the sideways part is mirrored: (10, 10) facing right becomes (-10, 10) facing left.
        trap.SetForce(new System.Numerics.Vector2(facingRight ? _force.X : -_force.X, _force.Y));
        var life = _lives[trap];
        // Must be in the map before the trap can come back, as DeSpawnTrap ignores a trap it does
        // not find there.
        _trapActiveDic[trap] = life;
        life.Restart();
        RunCoroutine(life);
        onThrow?.Invoke(trap);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.JumpGunslingerTrapJump, $"tossed a trap biting for {trap.DamageOnHit?.damage ?? 0f:0}");
    }

    // out until the trap is switched off or its time is up, flashing a second before the end
    private sealed class TrapLife(JumpGunslingerTrapJump owner, TrapGunslingerJump trap) : IEnumerator
    {
        private float _timer;
        private bool _flashed;
        private bool _resumed;

        public object? Current => null;

        public void Restart()
        {
            _timer = 0f;
            _flashed = false;
            _resumed = false;
        }

        public bool MoveNext()
        {
            // The first step adds no time, since the frame's delta belongs to the time before the
            // throw.
            if (_resumed)
            {
                _timer += Time.deltaTime;
                if (!_flashed && _timer >= TIME_FLASH)
                {
                    _flashed = true;
                    trap.Flash();
                }
            }
            _resumed = true;
            // A trap already switched off ends the run here without a call to DeSpawnTrap.
            if (!trap.gameObject.activeSelf) return false;
            if (_timer < TIME_ACTIVE_TRAP) return true;
            owner.DeSpawnTrap(trap);
            return false;
        }

        public void Reset() => Restart();
    }

    public void DeSpawnTrap(TrapGunslingerJump trap)
    {
        // Removing first makes a repeated call harmless: an enemy's touch and the end of the time
        // may both ask, but only the first finds the entry, so the trap is not stacked twice.
        if (!_trapActiveDic.Remove(trap, out var life)) return;
        StopCoroutine(life);
        trap.gameObject.SetActive(false);
        _trapPools.Push(trap);
    }

    private void OnStartLoadWave(GameObject wave)
    {
        // Does the work of DeSpawnTrap without calling it, because that would remove entries from
        // the map being walked; the map is cleared afterwards.
        foreach (var (trap, life) in _trapActiveDic)
        {
            StopCoroutine(life);
            trap.gameObject.SetActive(false);
            _trapPools.Push(trap);
        }
        _trapActiveDic.Clear();
    }
}
