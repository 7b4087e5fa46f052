namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Raises wired events in turn, each held for its duration, for as long as the state lasts. The index
/// lives for the component's life, so a later visit goes on where the last one stopped.
/// </summary>
public class AIActionSequenceAction : AIAction
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    [Serializable]
    public class ChanceAction
    {
        public float durationDoAction;
        public WiredEvent eventDoAction = new();
    }

    public bool _isResetAtStart;
    public List<ChanceAction> _actions = new();
    public WiredEvent eventExitState = new();
    public int _currentIndex;
    private Coroutine? _coroutineDelayToReset;

    protected override void PrepareEvents()
    {
        foreach (var a in _actions) a.eventDoAction.Prepare();
        eventExitState.Prepare();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_isResetAtStart) CollectionUtils.ShuffleCurrentList(_actions);
        if (_coroutineDelayToReset is not null) StopCoroutine(_coroutineDelayToReset);
        _coroutineDelayToReset = StartCoroutine(Sequence());
    }

    public override void PerformAction()
    {
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (eventExitState.IsSet) eventExitState.Invoke();
        if (_coroutineDelayToReset is not null) StopCoroutine(_coroutineDelayToReset);
        _coroutineDelayToReset = null;
    }

    private IEnumerator Sequence()
    {
        while (gameObject.activeInHierarchy)
        {
            if (_currentIndex >= _actions.Count) _currentIndex = 0;
            else if (_currentIndex < 0) _currentIndex = _actions.Count - 1;
            var step = _actions[_currentIndex];
            // the index moves on as the step starts, so a visit left during a step resumes with the next one
            _currentIndex++;
            if (step.eventDoAction.IsSet) step.eventDoAction.Invoke();
            yield return _wait.Again(step.durationDoAction);
        }
    }
}
