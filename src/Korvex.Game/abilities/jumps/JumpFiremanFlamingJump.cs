/*
 * Recycles a set of flames that Start takes from the perk store: each one sits either in the free
 * queue or in the burning map. The character's state changes drive the rest, as StateChange moves
 * a flame from queue to map, places it and starts its timer. PutOut moves it back when the time is
 * up, and the load of a new wave returns the burning ones together.
 */
namespace Korvex.Game.Abilities.Jumps;

/// <summary>Flaming Jump: each ground jump leaves a burning patch at the take-off point while a flame is free.</summary>
public class JumpFiremanFlamingJump : Jump
{
    private Vector2 _flameScale = new(2f, 2f);
    /// <summary>
    /// Start alone acts on this, so a change after it has run adds or removes no flames.
    /// </summary>
    private int _maxFlame = 3;
    private float _timeActiveFlame = 5f;
    private float _DPSRatio = 0.4f;
    private readonly Queue<DamageOnStay> _flamePool = new();
    private readonly Dictionary<DamageOnStay, PutOutAfter> _flameActiveDic = new();
    // each flame's put-out, made with the flame: a run, a closure and a handle at every ground jump were garbage
    private readonly Dictionary<DamageOnStay, PutOutAfter> _putOuts = new();
    private PlayerJox? _playerJox;
    private PlatformerBody? _bodyController;
    private readonly string _sound_perkActive = GameSoundConst.AUDIO_PLAYER_PERK_FLAMINGJUMP;
    private bool _started;
    private bool _logged;

    public Vector2 FlameScale { get => _flameScale; set => _flameScale = value; }
    public int MaxFlame { get => _maxFlame; set => _maxFlame = value; }
    public float TimeActiveFlame { get => _timeActiveFlame; set => _timeActiveFlame = value; }
    public float DPSRatio { get => _DPSRatio; set => _DPSRatio = value; }
    public int FreeFlames => _flamePool.Count;
    public IReadOnlyCollection<DamageOnStay> BurningFlames => _flameActiveDic.Keys;

    protected override void OnCreate()
    {
        // The base call finds _character, which the next line reads.
        base.OnCreate();
        _bodyController = _character?.Controller;
    }

    protected override void Start()
    {
        // A second run would take another set of flames and subscribe StateChange twice, so one
        // jump would light two.
        if (_started) return;
        _started = true;
        for (var i = 0; i < _maxFlame; i++)
        {
            // With no store or no flame to be had the filling ends early, and the jump works with
            // the flames it got.
            if (PerkItemContainer.Instance?.GetFlame() is not { } flame) break;
            flame.gameObject.SetActive(false);
            _flamePool.Enqueue(flame);
            _putOuts[flame] = new PutOutAfter(this, flame);
        }
        _flameActiveDic.EnsureCapacity(_flamePool.Count);
        _playerJox = GetComponent<PlayerJox>();
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        InGameEvent.OnWaveStartedLoad += OnWaveStartedLoad;
    }

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= StateChange;
        InGameEvent.OnWaveStartedLoad -= OnWaveStartedLoad;
    }

    private void StateChange()
    {
        if (_character is null || !IsFighting) return;
        var m = _character.MovementState;
        if (m.CurrentState != MovementStates.Jumping) return;
        // Either test is enough: a change from Idle or Walking counts even when the body no longer
        // reports ground, while one from Falling needs the ground contact.
        var fromGround = (_bodyController?.State.IsGrounded ?? false) || m.PreviousState is MovementStates.Idle or MovementStates.Walking;
        if (!fromGround || _flamePool.Count == 0) return;
        var flame = _flamePool.Dequeue();
        flame.transform.localScale = new Vector3(_flameScale.X, _flameScale.Y, 0f);
        flame.transform.position = transform.position;
        flame.gameObject.SetActive(true);
        // The cast drops the fraction: a gun of 56 at ratio 0.4 gives 22.4, so 22. Without a gun
        // the flame gets 0.
        flame.DPS = (long)(_DPSRatio * (_playerJox?.GetDPS() ?? 0f));
        AudioManager.PlaySound(_sound_perkActive);
        var putOut = _putOuts[flame];
        // Entered before the time is looked at, because PutOut takes the flame out of this map
        // again. With a negative time it stays here until the next wave loads.
        _flameActiveDic[flame] = putOut;
        // as a delay: none is started for a negative time, and a zero one puts the flame out at once
        if (_timeActiveFlame == 0f) PutOut(flame);
        else if (_timeActiveFlame > 0f && gameObject.activeInHierarchy)
        {
            putOut.Restart(_timeActiveFlame);
            RunCoroutine(putOut);
        }
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.JumpEngineerFlamingJump, $"left a flame of {flame.DPS}/s on a ground jump");
    }

    /// <summary>
    /// Call it once per lighting: nothing here checks for a second call, which would queue the
    /// flame twice and let two jumps share it.
    /// </summary>
    private void PutOut(DamageOnStay flame)
    {
        flame.gameObject.SetActive(false);
        _flameActiveDic.Remove(flame);
        _flamePool.Enqueue(flame);
    }

    private void OnWaveStartedLoad(GameObject wave)
    {
        foreach (var (flame, putOut) in _flameActiveDic)
        {
            // A wait left running would call PutOut later and queue the flame a second time.
            StopCoroutine(putOut);
            flame.gameObject.SetActive(false);
            _flamePool.Enqueue(flame);
        }
        _flameActiveDic.Clear();
    }

    // one wait, then the flame goes out
    private sealed class PutOutAfter(JumpFiremanFlamingJump owner, DamageOnStay flame) : WaitThen
    {
        protected override void Act() => owner.PutOut(flame);
    }
}
