namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// A weighted random choice among wired events: one draw on entry, one at each action pass that finds
/// no pause running, then a pause of <see cref="_timeToReset"/> seconds.
/// </summary>
public class AIActionSetupRandom : AIAction
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    [Serializable]
    public class ChanceAction
    {
        public float percentDoAction;
        public WiredEvent eventDoAction = new();
    }

    public bool _isCallLoop;
    public float _timeToReset;
    public List<ChanceAction> _actions = new();
    public WiredEvent eventExitState = new();
    public int _currentAction;
    public bool _isWaiting;
    private Coroutine? _coroutineDelayToReset;

    protected override void PrepareEvents()
    {
        foreach (var a in _actions) a.eventDoAction.Prepare();
        eventExitState.Prepare();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        CheckToDoAction();
    }

    public override void PerformAction()
    {
        if (_isWaiting) return;
        if (_coroutineDelayToReset is not null) StopCoroutine(_coroutineDelayToReset);
        _coroutineDelayToReset = StartCoroutine(DelayToReset(_timeToReset));
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (eventExitState.IsSet) eventExitState.Invoke();
        _isWaiting = false;
        if (_coroutineDelayToReset is not null) StopCoroutine(_coroutineDelayToReset);
        _coroutineDelayToReset = null;
    }

    private IEnumerator DelayToReset(float seconds)
    {
        _isWaiting = true;
        CheckToDoAction();
        yield return _wait.Again(seconds);
        _isWaiting = false;
    }

    /// <summary>Draws 0 to 99 and raises the first entry whose running sum of weights reaches it (inclusive).</summary>
    public void CheckToDoAction()
    {
        var a = EngineRandom.Range(0, 100);
        var sum = 0f;
        foreach (var entry in _actions)
        {
            sum += entry.percentDoAction;
            if (a > sum) continue;
            if (entry.eventDoAction.IsSet) entry.eventDoAction.Invoke();
            return;
        }
    }
}
