namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// A brain: a list of states, each running its actions at every action pass and asking its transitions
/// at every decision pass (frequencies in seconds; 0 is every frame). Actions and decisions are the
/// components of the brain's object and its children, referred to by label. Nothing runs while the
/// brain is inactive or paused, or while the time scale is 0.
/// </summary>
public class AIBrain : Behaviour, Korvex.Engine.Pools.IReservesPoolCopies
{
    public const int DecisionHistory = 8;

    public List<AIState> States = new();
    public bool BrainActive = true;
    public float ActionsFrequency;
    public float DecisionFrequency;

    public Transform? Target;
    public GameObject? Owner;

    public AIState? CurrentState { get; private set; }
    public float TimeInThisState { get; private set; }
    public bool IsPaused { get; private set; }

    public event Action? OnPause;
    public event Action? OnResume;

    private readonly List<AIAction> _actions = new();
    private readonly List<AIDecision> _decisions = new();
    private readonly AIDecisionRecord[] _history = new AIDecisionRecord[DecisionHistory];
    private int _historyCount;
    private int _historyNext;
    private float _lastActionsUpdate = float.NegativeInfinity;
    private float _lastDecisionsUpdate = float.NegativeInfinity;
    private bool _resolved;

    // bound once: a brain its controller bound ahead (a later phase's) wakes mid-fight without doing it again
    protected override void Awake() => BindLabels();

    // a pool's copy sleeps until its first spawn: bound when the pool makes it, that wake binds nothing
    public void ReservePoolCopies() => BindLabels();

    /// <summary>As <see cref="ResolveLabels"/>, unless the labels are bound already.</summary>
    public void BindLabels()
    {
        if (!_resolved) ResolveLabels();
        if (_prepared) return;
        _prepared = true;
        // a later phase's actions wake with its phase change: their wired calls bound there, kilobytes mid-fight
        foreach (var action in _actions) action.PrepareAhead();
    }

    private bool _prepared;

    /// <summary>The last decisions asked, oldest first.</summary>
    public IEnumerable<AIDecisionRecord> LastDecisions()
    {
        for (var i = 0; i < _historyCount; i++)
            yield return _history[(_historyNext - _historyCount + i + DecisionHistory) % DecisionHistory];
    }

    /// <summary>Names every label a state refers to that this brain's components do not carry (empty when all bind).</summary>
    public List<string> ResolveLabels()
    {
        var problems = new List<string>();
        _resolved = true;
        _actions.Clear();
        _decisions.Clear();
        _actions.AddRange(GetComponentsInChildren<AIAction>(true));
        _decisions.AddRange(GetComponentsInChildren<AIDecision>(true));
        foreach (var state in States)
        {
            state.actions = new List<AIAction>();
            foreach (var label in state.Actions)
            {
                var action = _actions.Find(a => a.Label == label);
                if (action is null) problems.Add($"state \"{state.StateName}\" names no action \"{label}\"");
                else state.actions.Add(action);
            }
            state.run = state.actions.ToArray();
            state.perform = Array.FindAll(state.run, a => !a.PassDoesNothing);
            foreach (var transition in state.Transitions)
            {
                transition.decisions = new List<AIDecision>();
                var asked = new List<AITransition.Asked>();
                foreach (var entry in transition.Decisions)
                {
                    var (label, invert) = AITransition.ParseEntry(entry);
                    var decision = _decisions.Find(d => d.Label == label);
                    if (decision is null) { problems.Add($"state \"{state.StateName}\" names no decision \"{label}\""); continue; }
                    transition.decisions.Add(decision);
                    asked.Add(new AITransition.Asked(decision, entry, invert));
                }
                transition.asked = asked.ToArray();
                foreach (var target in new[] { transition.TrueState, transition.FalseState })
                    if (target.Length > 0 && FindState(target) is null)
                        problems.Add($"state \"{state.StateName}\" goes to a state \"{target}\" the brain lacks");
            }
            var asks = new List<AITransition.Ask>();
            foreach (var transition in state.Transitions)
            {
                var end = asks.Count + transition.asked.Length;
                foreach (var a in transition.asked) asks.Add(new AITransition.Ask(a.decision, a.entry, a.invert, transition, end));
            }
            state.asks = asks.ToArray();
        }
        if (CurrentState is not null) Hold(CurrentState);
        if (States.Count == 0) problems.Add("the brain has no state");
        foreach (var p in problems) Debug.LogError($"Brain \"{name}\": {p}");
        return problems;
    }

    public AIState? FindState(string stateName)
    {
        // a loop, not Find with a lambda: a transition runs in a frame and the lambda's capture would allocate
        foreach (var s in States)
            if (s.StateName == stateName) return s;
        return null;
    }

    // the current state's passes, kept on the brain: asked for as its turn begins, side by side with the
    // state, not one after another through it (a crowd's brains each wait on every object in that chain)
    private AIAction[] _perform = [];
    private AITransition.Ask[] _asks = [];
    // the first action and the first decision asked, with its transition: asked for with the arrays, not after them
    private AIAction? _firstAction;
    private AIDecision? _firstDecision;
    private AITransition? _firstTransition;

    private void Hold(AIState? state)
    {
        CurrentState = state;
        _perform = state?.perform ?? [];
        _asks = state?.asks ?? [];
        _firstAction = _perform.Length > 0 ? _perform[0] : null;
        _firstDecision = _asks.Length > 0 ? _asks[0].decision : null;
        _firstTransition = _asks.Length > 0 ? _asks[0].transition : null;
    }

    // The brain that ran after this one in the last frame, and the last one to run in this frame: a crowd's
    // brains run in the same order frame after frame, with each enemy's other behaviours between two of
    // them, so each brain asks for the two after it ahead of their turns (a brain that has gone only wastes the hint).
    private AIBrain? _runsNext;
    private static AIBrain? _ranLast;
    private static int _ranLastFrame = -1;

    static AIBrain() => StaticReset.Register(static () => (_ranLast, _ranLastFrame) = (null, -1));

    private void AskAhead()
    {
        var frame = Time.frameCount;
        if (_ranLastFrame == frame && _ranLast is { } before && !ReferenceEquals(before._runsNext, this)) before._runsNext = this;
        (_ranLast, _ranLastFrame) = (this, frame);
        if (_runsNext is not { } next) return;
        // the one after the next: its fields; the next (its fields asked for a turn ago): what its turn reads
        Prefetch.Lines(next._runsNext, 4);
        next.PrefetchTurn();
    }

    private void PrefetchTurn()
    {
        Prefetch.Lines(CurrentState, 2);
        Prefetch.Lines(_perform, 1);
        Prefetch.Lines(_asks, 2);
        Prefetch.Lines(_firstAction, 2);
        Prefetch.Lines(_firstDecision, 2);
        Prefetch.Lines(_firstTransition, 1);
    }

    protected override void Update()
    {
        AskAhead();
        if (!BrainActive || IsPaused || CurrentState is null || Time.timeScale == 0f) return;
        Prefetch.Lines(CurrentState, 2);
        Prefetch.Lines(_perform, 1);
        Prefetch.Lines(_asks, 2);
        Prefetch.Line(ref _history[_historyNext]);
        Prefetch.Lines(_firstAction, 2);
        Prefetch.Lines(_firstDecision, 2);
        Prefetch.Lines(_firstTransition, 1);
        var now = Time.time;
        if (ActionsFrequency >= 0f && now - _lastActionsUpdate > ActionsFrequency)
        {
            _lastActionsUpdate = now;
            PerformActions();
        }
        if (DecisionFrequency >= 0f && now - _lastDecisionsUpdate > DecisionFrequency)
        {
            _lastDecisionsUpdate = now;
            EvaluateTransitions();
        }
        TimeInThisState += Time.deltaTime;
    }

    private void PerformActions()
    {
        var state = CurrentState!;
        var perform = _perform;
        for (var i = 0; i < perform.Length; i++) perform[i].PerformAction();
        state.OnPerform?.Invoke();
    }

    private void EvaluateTransitions()
    {
        var state = CurrentState!;
        // a transition with nothing to ask has no entries here: it is passed over, as it always was
        var asks = _asks;
        for (var i = 0; i < asks.Length;)
        {
            var transition = asks[i].transition;
            var end = asks[i].end;
            var answer = true;
            for (; i < end; i++)
            {
                ref readonly var ask = ref asks[i];
                var entry = ask.decision.Decide() != ask.invert;
                Remember(state.StateName, ask.entry, entry);
                if (!entry) { answer = false; break; }
            }
            i = end;
            if (answer) transition.OnTrue?.Invoke();
            else transition.OnFalse?.Invoke();
            var next = answer ? transition.TrueState : transition.FalseState;
            if (next.Length > 0)
            {
                TransitionToState(next);
                break;
            }
        }
        state.OnEvaluate?.Invoke();
    }

    private void Remember(string state, string decision, bool answer)
    {
        _history[_historyNext] = new AIDecisionRecord(Time.time, state, decision, answer);
        _historyNext = (_historyNext + 1) % DecisionHistory;
        if (_historyCount < DecisionHistory) _historyCount++;
    }

    /// <summary>Leaves the current state for the named one; the state already current changes nothing.</summary>
    public void TransitionToState(string stateName)
    {
        var next = FindState(stateName);
        if (next is null)
        {
            Debug.LogError($"Brain \"{name}\" has no state \"{stateName}\"");
            return;
        }
        if (ReferenceEquals(next, CurrentState)) return;
        if (CurrentState is not null) ExitState(CurrentState);
        Hold(next);
        EnterState(next);
    }

    private void EnterState(AIState state)
    {
        TimeInThisState = 0f;
        foreach (var action in state.run) action.OnEnterState();
        foreach (var transition in state.Transitions)
            foreach (var asked in transition.asked) asked.decision.OnEnterState();
        state.OnEnter?.Invoke();
    }

    private static void ExitState(AIState state)
    {
        foreach (var action in state.run) action.OnExitState();
        foreach (var transition in state.Transitions)
            foreach (var asked in transition.asked) asked.decision.OnExitState();
        state.OnExit?.Invoke();
    }

    /// <summary>Initialises every action and decision, then enters the first state anew.</summary>
    public void ResetBrain()
    {
        if (!_resolved) ResolveLabels();
        foreach (var decision in _decisions) decision.Initialization();
        foreach (var action in _actions) action.Initialization();
        BrainActive = true;
        enabled = true;
        IsPaused = false;
        _lastActionsUpdate = float.NegativeInfinity;
        _lastDecisionsUpdate = float.NegativeInfinity;
        if (CurrentState is not null) ExitState(CurrentState);
        Hold(States.Count > 0 ? States[0] : null);
        if (CurrentState is not null) EnterState(CurrentState);
    }

    public void PauseBrain()
    {
        IsPaused = true;
        OnPause?.Invoke();
        if (CurrentState is not null) ExitState(CurrentState);
    }

    public void ResumeBrain()
    {
        IsPaused = false;
        OnResume?.Invoke();
    }
}
