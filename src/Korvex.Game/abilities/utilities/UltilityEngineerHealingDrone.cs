namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Healing Drone: when its charge is full a drone comes out behind the soldier on a rope and heals him
/// every 0.3 s for <see cref="Duration"/> seconds; a wave clear sends it away early. Each visit takes a
/// new drone and rope from the store; those of earlier visits stay hidden. The next visit's pair is made
/// ahead, hidden, at the pick and at each wave clear, with its room in the visit's lists: taken mid-fight, its
/// copies were garbage in a frame. So are the visit's run (kept in a pool, run on the scheduler's kept
/// object: a handle per visit was garbage) and its first-act line (made when the duration is set).
/// </summary>
public partial class UltilityEngineerHealingDrone : Behaviour
{
    private float _hpRatioHeal;
    private float _duration;
    private PlayerCharge? _playerCharge;
    private PlayerHealth? _playerHealth;
    private float _timeEachHeal = 0.3f;
    private WaitForSeconds _timeEachHealInSecs = new(0.3f);
    private readonly List<DroneFollowCharacter> _drones = new();
    private readonly List<Rope> _ropes = new();
    private Vector3 _localScale = new(0.3f, 0.3f, 0.3f);
    private Vector3 _localPosItemCharge = Vector3.Zero;
    private bool _logged;
    private DroneFollowCharacter? _nextDrone;
    private Rope? _nextRope;

    public float HpRatioHeal { get => _hpRatioHeal; set => _hpRatioHeal = value; }
    public float Duration
    {
        get => _duration;
        set
        {
            _duration = value;
            if (!_logged) _firstLine = FirstLine();
        }
    }

    private string? _firstLine;

    private string FirstLine() => UtilityActLog.Line(PerkType.UltilityEngineerHealingDrone, $"drone out on its rope, healing for {_duration:0.##} s");
    public IReadOnlyList<DroneFollowCharacter> Drones => _drones;
    public IReadOnlyList<Rope> Ropes => _ropes;

    /// <summary>The hidden pair the next visit takes, made ahead; none when the store has no drone.</summary>
    public (DroneFollowCharacter? drone, Rope? rope) NextPair => (_nextDrone, _nextRope);

    protected override void Awake()
    {
        _playerCharge = GetComponent<PlayerCharge>() ?? gameObject.AddComponent<PlayerCharge>();
        if (PerkItemContainer.Instance?.DroneHealingInCharge is { } icon)
            _playerCharge.StartCharge(PerkType.UltilityEngineerHealingDrone, icon, _localScale, _localPosItemCharge);
        else _playerCharge.StartCharge(PerkType.UltilityEngineerHealingDrone, "", "Idle", _localScale, _localPosItemCharge);
        _playerCharge.OnActiveCharge += Active;
        _playerHealth = GetComponent<PlayerHealth>();
        _playerHealth?.KeepHealingFxRoom();
        InGameEvent.OnWaveEnemiesCleared += EndWave;
        MakeNextPair();
        HealRuns.Reserve(1);
    }

    private void MakeNextPair()
    {
        // the visit's lists have room for the pair too: their first entries grew them in the visit's frame
        _drones.EnsureCapacity(_drones.Count + 1);
        _ropes.EnsureCapacity(_ropes.Count + 1);
        if ((_nextDrone is not null && _nextRope is not null) || PerkItemContainer.Instance is not { } store) return;
        _nextDrone ??= Hidden(store.GetDroneHealing(transform.position));
        _nextRope ??= Hidden(store.GetDroneHealingRope());
    }

    private static T? Hidden<T>(T? device) where T : Component
    {
        device?.gameObject.SetActive(false);
        return device;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= EndWave;
        HealRuns.Release(1);
    }

    public void Active(PerkType type)
    {
        if (type != PerkType.UltilityEngineerHealingDrone || PerkItemContainer.Instance is not { } store) return;
        var manager = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance : null;
        var core = manager?.CurrentPlayerCore ?? GetComponent<CharacterSpine>()?.PlayerCore() ?? transform;
        var drone = _nextDrone ?? store.GetDroneHealing(transform.position);
        var rope = _nextRope ?? store.GetDroneHealingRope();
        if (drone is null || rope is null) return;
        (_nextDrone, _nextRope) = (null, null);
        drone.transform.position = transform.position;
        drone.Target = core;
        drone.AutoAim = GetComponent<CheckAutoAimTarget>();
        drone.CharFollow = GetComponent<PlatformerCharacter>();
        _drones.Add(drone);
        rope.Target1 = drone.transform;
        rope.Target2 = core;
        _ropes.Add(rope);
        if (isActiveAndEnabled) RunCoroutine(Heal(drone, rope));
    }

    private IEnumerator Heal(DroneFollowCharacter drone, Rope rope)
    {
        var run = HealRuns.Take();
        (run.perk, run.drone, run.rope) = (this, drone, rope);
        return run;
    }

    public void EndWave()
    {
        StopAllCoroutines();
        foreach (var drone in _drones) if (drone) drone.gameObject.SetActive(false);
        foreach (var rope in _ropes) if (rope) rope.gameObject.SetActive(false);
        _playerCharge?.OnDeactivePerk(PerkType.UltilityEngineerHealingDrone);
        MakeNextPair();
    }
}
