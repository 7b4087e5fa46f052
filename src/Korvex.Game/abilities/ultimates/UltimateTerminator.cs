namespace Korvex.Game.Abilities.Ultimates;

/// <summary>Terminator ultimate: standing still stacks fire rate, a stack every TimeStanding seconds, each lasting TimeLast.</summary>
public partial class UltimateTerminator : Ultimate, IFirerateRaiser
{
    private float _timeStanding;
    private float _timeLast;
    private WaitForSeconds _timeStandingInSeconds = new(0f);
    private WaitForSeconds _timeLastInSeconds = new(0f);
    private float _firerateBonus = 0.25f;
    private PlatformerCharacter? _character;
    private PerkBuffTracking? _perkBuffTracking;
    private int _stacksCount;
    private bool _logged;
    // the stand kept and run again at each stop, the stacks' ends from a pool with runs held for the most stacks
    // at once, and the gun's bullets counted for them: a stand, each stack's end and the rate's first peak
    // made their routines, handles and bullets mid-fight
    private readonly StandRun _stand;
    private HeldRoom _standRoom;
    private HeldRuns _endRuns;
    private int _endRunsHeld;
    private static readonly RoutinePool<StackEnd> StackEnds = new();

    public UltimateTerminator() => _stand = new StandRun(this);

    public float TimeStanding { get => _timeStanding; set { _timeStanding = value; _timeStandingInSeconds = new WaitForSeconds(value); FiguresSet(); } }
    public float TimeLast { get => _timeLast; set { _timeLast = value; _timeLastInSeconds = new WaitForSeconds(value); FiguresSet(); } }
    public float FirerateBonus { get => _firerateBonus; set { _firerateBonus = value; FiguresSet(); } }
    public int StacksCount => _stacksCount;

    /// <summary>
    /// The most stacks standing at once: one every TimeStanding seconds for TimeLast each, and the one that comes
    /// in the frame the oldest ends; none counted when stacks come every frame (no wait between them).
    /// </summary>
    public int MostStacks => _timeStanding > 0f && _timeLast >= 0f && float.IsFinite(_timeLast / _timeStanding)
        ? (int)MathF.Min(MathF.Floor(_timeLast / _timeStanding) + 1f, int.MaxValue / 2f) : 0;

    public float RaiseLeft => MathF.Max(0f, (MostStacks - _stacksCount) * _firerateBonus);

    // a new stack and the oldest's end, in the frame it ends
    public int ChangesAtOnce => 2;

    protected override void OnCreate()
    {
        base.OnCreate();
        _perkBuffTracking = GetComponent<PerkBuffTracking>() ?? gameObject.AddComponent<PerkBuffTracking>();
        _character = GetComponent<PlatformerCharacter>();
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        InGameEvent.OnWaveSetPlayerReady += StateChange;
        InGameEvent.OnWaveEnemiesCleared += ClearStack;
        _standRoom.Hold(1);
        FiguresSet();
    }

    protected override void Start() => StateChange();

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= StateChange;
        InGameEvent.OnWaveSetPlayerReady -= StateChange;
        InGameEvent.OnWaveEnemiesCleared -= ClearStack;
        _jox?.StopCountingRaise(this);
        _standRoom.GiveBack();
        _endRuns.GiveBack(StackEnds);
        _endRunsHeld = 0;
    }

    // the figures come one by one at a pick: each time, the stacks' end runs held and the gun's bullets counted for them
    private void FiguresSet()
    {
        if (_jox is null) return;
        var most = MostStacks;
        if (most != _endRunsHeld)
        {
            _endRuns.GiveBack(StackEnds);
            _endRuns.Hold(StackEnds, most);
            _endRunsHeld = most;
        }
        _jox.CountRaise(this);
    }

    public void StateChange()
    {
        if (!UtilityWave.IsFightingWithEnemies) return;
        StopCoroutine(_stand);
        if (_character?.MovementState.CurrentState != MovementStates.Idle || !isActiveAndEnabled) return;
        RunCoroutine(_stand.Begin());
    }

    private void AddStack()
    {
        _jox?.IncreaseFirerate(_firerateBonus, false);
        var end = StackEnds.Take();
        end.owner = this;
        RunCoroutine(end);
        if (_stacksCount++ == 0) _perkBuffTracking?.AddBuff(PerkType.UltimateTerminator, false, -1f);
        if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateTerminator, $"fire-rate stack {_stacksCount} standing still");
    }

    private void EndStack()
    {
        if (_stacksCount <= 0) return;
        _jox?.DecreaseFirerate(_firerateBonus, false);
        if (--_stacksCount == 0) _perkBuffTracking?.ForceRemoveBuff(PerkType.UltimateTerminator);
    }

    public void ClearStack()
    {
        StopCoroutine(_stand);
        for (var i = 0; i < _stacksCount; i++) _jox?.DecreaseFirerate(_firerateBonus, false);
        _stacksCount = 0;
        _perkBuffTracking?.ForceRemoveBuff(PerkType.UltimateTerminator);
    }
}
