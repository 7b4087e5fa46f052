namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Turret Construction: standing still while enemies are present places a turret set beside the soldier; a
/// shadow marks it while it counts down, then the turret stands and fires for <see cref="timeActive"/>
/// seconds. Moving first cancels it. Sets are kept on an idle stack and reused wave after wave.
/// </summary>
public sealed partial class UltilityTerminatorTurretConstruction : Behaviour
{
    public const float OFFSET_X = 1.0f;
    public const float TIME_DELAY_ACTIVE_TURRETSHADOW = 0.5f;

    private float _timeCountDown = 3f;
    private float _timeActive = 9f;
    private readonly List<TurretContainer> _listTurret = new();
    private readonly Stack<List<TurretContainer>> _stackListTurretPool = new();
    private readonly List<List<TurretContainer>> _listListTurretContainerActive = new();
    private List<TurretContainer>? _listTurretCurrent;
    // sets made when the perk is taken and not yet handed out: a stop with no idle set takes one of these
    // before it builds one, as a set built mid-fight made its turrets in that frame
    private readonly Stack<List<TurretContainer>> _madeAhead = new();
    private int _setsMade;
    private PlatformerCharacter? _character;
    public float scaleRatio = 1f;
    public int typeShot;
    private bool _logged;

    // times changed once the perk is in hand may keep more sets out at once: those are made now, not at a stop
    public float timeCountDown { get => _timeCountDown; set { _timeCountDown = value; MakeSetsAheadIfTaken(); } }
    public float timeActive { get => _timeActive; set { _timeActive = value; MakeSetsAheadIfTaken(); } }
    public IReadOnlyList<TurretContainer> ListTurret => _listTurret;
    public IReadOnlyCollection<List<TurretContainer>> IdleSets => _stackListTurretPool;
    public IReadOnlyList<List<TurretContainer>> ActiveSets => _listListTurretContainerActive;
    public List<TurretContainer>? CurrentSet => _listTurretCurrent;

    protected override void Start()
    {
        _character = GetComponent<PlatformerCharacter>();
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        StateChange();
        InGameEvent.OnWaveSetPlayerReady += StateChange;
        InGameEvent.OnWaveEnemiesCleared += OnClearRoom;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= StateChange;
        InGameEvent.OnWaveEnemiesCleared -= OnClearRoom;
    }

    public void InitTurretData(PlayerJox playerJox, float turretDPSRatio)
    {
        _listTurret.Add(new TurretContainer(playerJox, turretDPSRatio, this, scaleRatio, typeShot));
        MakeSetsAhead();
    }

    /// <summary>
    /// The sets the perk's times can have out at once: one standing for every countdown that fits in a stand
    /// (a set stands only once the soldier stood through its countdown), the one counting down and one closing.
    /// </summary>
    public int SetsAtOnce()
    {
        if (!(timeCountDown > 0f) || !float.IsFinite(timeActive)) return 2;
        return (int)MathF.Min(MathF.Ceiling(MathF.Max(0f, timeActive) / timeCountDown), MostSetsAhead) + 2;
    }

    // times set by hand far beyond the perk's own make no more ahead than this
    private const int MostSetsAhead = 16;

    public int SetsMadeAhead => _madeAhead.Count;

    /// <summary>
    /// Made at a pick (between waves): the sets the times can need, and the room to hold them. Times set by hand
    /// after the pick (a driver's) make theirs by calling it again.
    /// </summary>
    public void MakeSetsAhead()
    {
        var sets = SetsAtOnce();
        _stackListTurretPool.EnsureCapacity(sets);
        _madeAhead.EnsureCapacity(sets);
        _listListTurretContainerActive.EnsureCapacity(sets);
        while (_setsMade < sets)
        {
            _madeAhead.Push(BuildSet());
            TurretContainer.Reserve(_listTurret.Count);
            TurretShadow.ReserveFades(_listTurret.Count);
        }
    }

    private void MakeSetsAheadIfTaken()
    {
        if (_listTurret.Count > 0) MakeSetsAhead();
    }

    public void StateChange()
    {
        if (!UtilityWave.IsFightingWithEnemies) return;
        if (_character is not null && _character.MovementState.CurrentState == MovementStates.Idle)
        {
            _listTurretCurrent = GetTurretFromPool();
            var n = _listTurretCurrent.Count;
            var p = transform.position;
            for (var i = 0; i < _listTurret.Count && i < n; i++)
            {
                var container = _listTurretCurrent[i];
                container.SetPos(new Vector3(p.X + (i - (n * 0.5f - 0.5f)) * OFFSET_X, p.Y, 0f));
                container.StartActive();
            }
            return;
        }
        if (_listTurretCurrent is null) return;
        foreach (var container in _listTurretCurrent) container.CancelActive();
        _listTurretCurrent = null;
    }

    public List<TurretContainer> GetTurretFromPool()
    {
        if (_stackListTurretPool.Count > 0) return _stackListTurretPool.Pop();
        return _madeAhead.Count > 0 ? _madeAhead.Pop() : BuildSet();
    }

    private List<TurretContainer> BuildSet()
    {
        _setsMade++;
        var set = new List<TurretContainer>(_listTurret.Count);
        foreach (var pattern in _listTurret)
            set.Add(new TurretContainer(pattern.playerJox, pattern.turretDPSRatio, this, scaleRatio, typeShot));
        foreach (var container in set)
            container.onStateChange = state =>
            {
                if (state == TurretState.ActiveShadow)
                {
                    if (!_listListTurretContainerActive.Contains(set)) _listListTurretContainerActive.Add(set);
                }
                else if (state == TurretState.DeActive)
                {
                    // one entry per set: a set twice on the stack would be handed to two stops at once
                    if (!_stackListTurretPool.Contains(set)) _stackListTurretPool.Push(set);
                    _listListTurretContainerActive.Remove(set);
                }
            };
        return set;
    }

    public void OnClearRoom()
    {
        for (var i = _listListTurretContainerActive.Count - 1; i >= 0; i--)
        {
            if (i >= _listListTurretContainerActive.Count) continue;
            var set = _listListTurretContainerActive[i];
            // a container's close takes the set off the list in use, never out of the set itself
            for (var c = 0; c < set.Count; c++) set[c].ForceDeactiveTurret();
        }
    }

    public void ScaleupTurret()
    {
        scaleRatio = 1.5f;
        foreach (var set in _stackListTurretPool)
            foreach (var container in set) container.ScaleupTurret(1.5f);
        // the sets made ahead stand for sets built later: they take the new scale as those would
        foreach (var set in _madeAhead)
            foreach (var container in set) container.ScaleupTurret(1.5f);
    }

    public void UpgradeTurretPower(PlayerJox playerJox, float turretDPSRatio)
    {
        typeShot = 1;
        foreach (var pattern in _listTurret) pattern.turretDPSRatio = turretDPSRatio;
        foreach (var set in _stackListTurretPool)
            foreach (var container in set) container.ReInit(playerJox, turretDPSRatio, 1);
        foreach (var set in _madeAhead)
            foreach (var container in set) container.ReInit(playerJox, turretDPSRatio, 1);
        // the second pick's times may keep more sets out at once
        MakeSetsAhead();
    }

    internal void LogAct() => UtilityActLog.First(ref _logged, PerkType.UltilityTerminatorTurretConstruction, "turret standing and firing beside the soldier");
}
