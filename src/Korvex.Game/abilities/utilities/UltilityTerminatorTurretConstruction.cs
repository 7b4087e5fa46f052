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
    private PlatformerCharacter? _character;
    public float scaleRatio = 1f;
    public int typeShot;
    private bool _logged;

    public float timeCountDown { get => _timeCountDown; set => _timeCountDown = value; }
    public float timeActive { get => _timeActive; set => _timeActive = value; }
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

    public void InitTurretData(PlayerJox playerJox, float turretDPSRatio) =>
        _listTurret.Add(new TurretContainer(playerJox, turretDPSRatio, this, scaleRatio, typeShot));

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
        var set = new List<TurretContainer>();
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
            foreach (var container in set.ToArray()) container.ForceDeactiveTurret();
        }
    }

    public void ScaleupTurret()
    {
        scaleRatio = 1.5f;
        foreach (var set in _stackListTurretPool)
            foreach (var container in set) container.ScaleupTurret(1.5f);
    }

    public void UpgradeTurretPower(PlayerJox playerJox, float turretDPSRatio)
    {
        typeShot = 1;
        foreach (var pattern in _listTurret) pattern.turretDPSRatio = turretDPSRatio;
        foreach (var set in _stackListTurretPool)
            foreach (var container in set) container.ReInit(playerJox, turretDPSRatio, 1);
    }

    internal void LogAct() => UtilityActLog.First(ref _logged, PerkType.UltilityTerminatorTurretConstruction, "turret standing and firing beside the soldier");
}
