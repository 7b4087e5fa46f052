/*
 * Builds up defence while the soldier stands idle in a fight. A wave start or a change of movement
 * state runs StateChange, which restarts or drops the Stand coroutine. Stand adds a stack after
 * each full wait and gives it its own StackTimer to take it off again. The shared _stacksCount
 * tells StackTimer and ClearStack how much added defence is still to be removed.
 */
namespace Korvex.Game.Abilities.Utilities;

/// <summary>
/// Hold Position: every <see cref="TimeStanding"/> seconds of standing still while enemies are present adds
/// a defence stack that lasts <see cref="TimeLast"/> seconds. A wave clear takes every counted stack off;
/// stack timers already running still take one off each when they end.
/// </summary>
public class UltilityTerminatorHoldPosition : Behaviour
{
    private float _timeStanding;
    private float _defenseRatio;
    private float _timeLast;
    private PlatformerCharacter? _character;
    private PlayerHealth? _playerHealth;
    private WaitForSeconds _timeStandingInSeconds = new(0f);
    private WaitForSeconds _timeLastInSeconds = new(0f);
    private Coroutine? _standRoutine;
    private int _stacksCount;
    private bool _logged;

    public float TimeStanding
    {
        get => _timeStanding;
        set { _timeStanding = value; _timeStandingInSeconds = new WaitForSeconds(value); }
    }

    /// <summary>
    /// Read both when a stack is added and when it is removed, so it should stay the same while
    /// stacks are on.
    /// </summary>
    public float DefenseRatio { get => _defenseRatio; set => _defenseRatio = value; }

    public float TimeLast
    {
        get => _timeLast;
        set { _timeLast = value; _timeLastInSeconds = new WaitForSeconds(value); }
    }

    public int StacksCount => _stacksCount;

    protected override void Awake()
    {
        _character = GetComponent<PlatformerCharacter>();
        _playerHealth = GetComponent<PlayerHealth>();
        InGameEvent.OnWaveSetPlayerReady += StateChange;
        InGameEvent.OnWaveEnemiesCleared += ClearStack;
    }

    protected override void Start()
    {
        if (_character is not null) _character.MovementState.OnStateChange += StateChange;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveSetPlayerReady -= StateChange;
        InGameEvent.OnWaveEnemiesCleared -= ClearStack;
    }

    private bool IsIdle => _character is not null && _character.MovementState.CurrentState == MovementStates.Idle;

    public void StateChange()
    {
        if (!UtilityWave.IsFightingWithEnemies) return;
        // Dropping the old run makes the standing time count from the latest state change.
        if (_standRoutine is not null) StopCoroutine(_standRoutine);
        _standRoutine = IsIdle && isActiveAndEnabled ? StartCoroutine(Stand()) : null;
    }

    private IEnumerator Stand()
    {
        // Idleness is tested only between waits; a move during a wait is caught by StateChange,
        // which stops this coroutine.
        while (IsIdle)
        {
            yield return _timeStandingInSeconds;
            _playerHealth?.IncreaseDefense(_defenseRatio);
            // Each stack runs out separately. With 2 s of standing and 5 s of lasting, stacks come
            // at 2, 4 and 6 s and the first goes at 7 s, so the count then moves between 2 and 3.
            StartCoroutine(StackTimer());
            _stacksCount++;
            UtilityActLog.First(ref _logged, PerkType.UltilityTerminatorHoldPosition, $"defence stack {_stacksCount} after standing still");
        }
        _standRoutine = null;
    }

    private IEnumerator StackTimer()
    {
        yield return _timeLastInSeconds;
        // ClearStack may already have taken the defence back; removing it again would push it
        // below its starting value.
        if (_stacksCount <= 0) yield break;
        _playerHealth?.DecreaseDefense(_defenseRatio);
        _stacksCount--;
    }

    public void ClearStack()
    {
        if (_standRoutine is not null) StopCoroutine(_standRoutine);
        _standRoutine = null;
        // Undoes one rise for each counted stack, so the count may be zeroed only after the loop.
        for (var i = 0; i < _stacksCount; i++) _playerHealth?.DecreaseDefense(_defenseRatio);
        _stacksCount = 0;
    }
}
