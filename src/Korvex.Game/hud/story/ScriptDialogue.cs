/*
 * Start collects the child states and plays the first; from then on _indexState marks the running
 * one and only counts up. Taps, the automatic timer and the skip each drive it through a
 * coroutine, and Next and Skip stop the pending timer and tap routines first, so an old timer
 * cannot advance the index behind them. RaiseDone is the shared exit that tells the manager's
 * listeners. Spawn actions fill the on-screen lists, which the GetCurrent methods search.
 */
namespace Korvex.Game.Hud.Story;

/// <summary>
/// A running story dialogue: ordered states, advanced by taps, the automatic mode, actions that start
/// the next state, or a skip that finishes the rest one state per frame behind a fade. All waits are real
/// time, so a dialogue runs while the game's time is stopped.
/// </summary>
public sealed class ScriptDialogue : Behaviour
{
    [Serializable] public sealed class Log { public bool isCharacter; public ScriptDialogueCharacter idCharacter; public string text = ""; }
    [Serializable] public sealed class OnScreen<T> { public T key = default!; public GameObject currentGO = null!; }

    public ScriptDialogueState[] _states = [];
    public int _indexState;
    public bool _isAutoNextState;
    private Coroutine? _routineAutoNextState, _routineNextState, _routineSkip, _routineFade;
    public List<Log> logs = new();
    public Color _tempColor = Color.black;
    public float _duration = 2f;
    public List<OnScreen<ScriptDialogueCharacter>> currentCharacters = new();
    public List<OnScreen<ScriptDialogueBackground>> currentBackgrounds = new();
    public List<OnScreen<int>> currentFxs = new();

    /// <summary>How many times the done event was raised by this dialogue (at most once).</summary>
    public int DoneRaised { get; private set; }

    public IReadOnlyList<Log> Logs => logs;
    public bool IsAutoNextState => _isAutoNextState;
    public ScriptDialogueState? CurrentState => _indexState < _states.Length ? _states[_indexState] : null;
    /// <summary>
    /// Is -1 without states, so the index 0 already counts as past the end and NextState returns
    /// before touching the array.
    /// </summary>
    private int Last => _states.Length - 1;

    protected override void Start()
    {
        _states = GetComponentsInChildren<ScriptDialogueState>(true);
        // Init fills each state's action list, so it must come before the first Play, which would
        // otherwise start nothing.
        foreach (var s in _states) s.Init();
        if (_states.Length == 0) return;
        _states[0].Play();
        if (_isAutoNextState) _routineAutoNextState = StartCoroutine(AutoRoutine());
    }

    /// <summary>
    /// Does nothing on the last state and raises no done event; callers that may end the dialogue
    /// use AdvanceOrEnd or call RaiseDone themselves.
    /// </summary>
    public void NextState()
    {
        if (_indexState >= Last) return;
        _indexState++;
        _states[_indexState].Play();
    }

    // false once the dialogue has run past its last state
    private bool AdvanceOrEnd()
    {
        if (_indexState < Last)
        {
            _indexState++;
            _states[_indexState].Play();
            return true;
        }
        RaiseDone();
        return false;
    }

    private void RaiseDone()
    {
        if (DoneRaised > 0) return;
        // Counted before the listeners run, so a listener that calls Next or Skip is turned away
        // by their DoneRaised check.
        DoneRaised++;
        ScriptDialogueManager.Instance.OnDoneDialogue?.Invoke();
    }

    public void Next()
    {
        if (_states.Length == 0 || DoneRaised > 0) return;
        Stop(ref _routineAutoNextState);
        Stop(ref _routineNextState);
        _routineNextState = StartCoroutine(NextRoutine());
    }

    /// <summary>
    /// One tap runs through non-stop states until it meets a stop state. If that one is done, the
    /// tap moves on by one state; if not, the tap only completes it. With state 0 non-stop and
    /// state 1 a stop state still running, a single tap finishes 0, plays 1 and finishes 1; the
    /// next tap plays 2.
    /// </summary>
    private IEnumerator NextRoutine()
    {
        while (true)
        {
            var state = _states[_indexState];
            if (!state.isStateStop)
            {
                state.Finish();
                if (!AdvanceOrEnd()) yield break;
                continue;
            }
            if (state.isDone)
            {
                if (!AdvanceOrEnd()) yield break;
            }
            else state.Finish();
            break;
        }
        if (_isAutoNextState) _routineAutoNextState = StartCoroutine(AutoRoutine());
    }

    /// <summary>
    /// Waits out each state's longest action before moving on. Done is raised as soon as the last
    /// state starts: with durations of 2 and 1 seconds before it, that is after about 3 seconds.
    /// </summary>
    private IEnumerator AutoRoutine()
    {
        while (_indexState < Last)
        {
            yield return new WaitForSecondsRealtime(_states[_indexState].GetDurationDoneState());
            NextState();
            if (_indexState == Last) { RaiseDone(); yield break; }
        }
    }

    public void ActiveAutoNext()
    {
        Stop(ref _routineAutoNextState);
        if (_isAutoNextState) return;
        _isAutoNextState = true;
        _routineAutoNextState = StartCoroutine(AutoRoutine());
    }

    public void DeactiveAutoNext()
    {
        Stop(ref _routineAutoNextState);
        // CallOnDone reads this flag too: once it is false, actions with callNextStateAfterDone
        // start the next state themselves again.
        _isAutoNextState = false;
    }

    public void Skip()
    {
        if (_states.Length == 0 || DoneRaised > 0) return;
        Stop(ref _routineAutoNextState);
        Stop(ref _routineNextState);
        Stop(ref _routineSkip);
        _routineSkip = StartCoroutine(SkipRoutine());
        Stop(ref _routineFade);
        _routineFade = StartCoroutine(FadeOut());
    }

    /// <summary>
    /// Every remaining state is still played and then finished, so its spawns and end positions are
    /// applied. From state 0 of 3, the first pass finishes 0 and plays 1, the second finishes 1 and
    /// plays 2, and the third finishes 2 and raises done.
    /// </summary>
    private IEnumerator SkipRoutine()
    {
        while (true)
        {
            _states[_indexState].Finish();
            if (_indexState >= Last) { RaiseDone(); yield break; }
            _indexState++;
            _states[_indexState].Play();
            yield return null;
        }
    }

    private IEnumerator FadeOut()
    {
        // Without a live image only the fade ends; the skip runs in its own routine and does not
        // wait for it.
        if (ScriptDialogueManager.Instance.ImageFade is not { } fade || !fade) yield break;
        fade.transform.SetAsLastSibling();
        var t = 0f;
        while (t < _duration)
        {
            // Alpha grows linearly: 0.5 seconds into a duration of 2 gives 0.25.
            fade.color = _tempColor with { a = t / _duration };
            yield return null;
            t += Time.unscaledDeltaTime;
        }
        // The loop stops short of full alpha, so it is set here; a duration of 0 comes straight to
        // this line.
        fade.color = _tempColor with { a = 1f };
    }

    private void Stop(ref Coroutine? routine)
    {
        if (routine is not null) StopCoroutine(routine);
        routine = null;
    }

    /// <summary>
    /// Entries whose object was destroyed are passed over, so a later live copy with the same key
    /// is still found.
    /// </summary>
    public GameObject? GetCurrentCharacter(ScriptDialogueCharacter character) => currentCharacters.FirstOrDefault(c => c.key == character && c.currentGO)?.currentGO;

    public GameObject? GetCurrentBackground(ScriptDialogueBackground bgName) => currentBackgrounds.FirstOrDefault(c => c.key == bgName && c.currentGO)?.currentGO;

    public GameObject? GetCurrentFx(int id) => currentFxs.FirstOrDefault(c => c.key == id && c.currentGO)?.currentGO;
}
