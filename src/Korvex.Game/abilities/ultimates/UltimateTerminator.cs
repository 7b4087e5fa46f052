namespace Korvex.Game.Abilities.Ultimates;

/// <summary>Terminator ultimate: standing still stacks fire rate, a stack every TimeStanding seconds, each lasting TimeLast.</summary>
public class UltimateTerminator : Ultimate
{
    private float _timeStanding;
    private float _timeLast;
    private WaitForSeconds _timeStandingInSeconds = new(0f);
    private WaitForSeconds _timeLastInSeconds = new(0f);
    private float _firerateBonus = 0.25f;
    private PlatformerCharacter? _character;
    private Coroutine? _coroutineStandToActive;
    private PerkBuffTracking? _perkBuffTracking;
    private int _stacksCount;
    private bool _logged;

    public float TimeStanding { get => _timeStanding; set { _timeStanding = value; _timeStandingInSeconds = new WaitForSeconds(value); } }
    public float TimeLast { get => _timeLast; set { _timeLast = value; _timeLastInSeconds = new WaitForSeconds(value); } }
    public float FirerateBonus { get => _firerateBonus; set => _firerateBonus = value; }
    public int StacksCount => _stacksCount;

    protected override void OnCreate()
    {
        base.OnCreate();
        _perkBuffTracking = GetComponent<PerkBuffTracking>() ?? gameObject.AddComponent<PerkBuffTracking>();
        _character = GetComponent<PlatformerCharacter>();
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
        InGameEvent.OnWaveSetPlayerReady += StateChange;
        InGameEvent.OnWaveEnemiesCleared += ClearStack;
    }

    protected override void Start() => StateChange();

    protected override void OnDestroy()
    {
        if (_character is not null) _character.MovementState.OnStateChange -= StateChange;
        InGameEvent.OnWaveSetPlayerReady -= StateChange;
        InGameEvent.OnWaveEnemiesCleared -= ClearStack;
    }

    public void StateChange()
    {
        if (!UtilityWave.IsFightingWithEnemies) return;
        if (_coroutineStandToActive is not null) StopCoroutine(_coroutineStandToActive);
        _coroutineStandToActive = _character?.MovementState.CurrentState == MovementStates.Idle && isActiveAndEnabled ? StartCoroutine(Stand()) : null;
    }

    private IEnumerator Stand()
    {
        yield return _timeStandingInSeconds;
        while (gameObject.activeInHierarchy)
        {
            _jox?.IncreaseFirerate(_firerateBonus, false);
            StartCoroutine(Last());
            if (_stacksCount++ == 0) _perkBuffTracking?.AddBuff(PerkType.UltimateTerminator, false, -1f);
            if (!_logged) UtilityActLog.First(ref _logged, PerkType.UltimateTerminator, $"fire-rate stack {_stacksCount} standing still");
            yield return _timeStandingInSeconds;
        }
    }

    private IEnumerator Last()
    {
        yield return _timeLastInSeconds;
        if (_stacksCount <= 0) yield break;
        _jox?.DecreaseFirerate(_firerateBonus, false);
        if (--_stacksCount == 0) _perkBuffTracking?.ForceRemoveBuff(PerkType.UltimateTerminator);
    }

    public void ClearStack()
    {
        if (_coroutineStandToActive is not null) StopCoroutine(_coroutineStandToActive);
        _coroutineStandToActive = null;
        for (var i = 0; i < _stacksCount; i++) _jox?.DecreaseFirerate(_firerateBonus, false);
        _stacksCount = 0;
        _perkBuffTracking?.ForceRemoveBuff(PerkType.UltimateTerminator);
    }
}
