namespace Korvex.Game.Core.Run;

/// <summary>
/// A part of a wave: the turns under it, started together when the part starts. It ends once, when
/// every turn has ended and none of its counted enemies is left.
/// </summary>
public class Wave : Behaviour
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Ended = 2,
    }

    private readonly List<Turn> turns = new();
    private Level? currentLevel;

    public State state;
    public Action? OnStart;
    public Action? OnEnded;

    public List<Turn> Turns => turns;

    public Level? CurrentLevel
    {
        get => currentLevel;
        set => currentLevel = value;
    }

    /// <summary>Collects the active child turns in child order (again from scratch on a repeated set-up).</summary>
    public void SetupTurn()
    {
        turns.Clear();
        foreach (var child in transform.Children)
        {
            if (!child.gameObject.activeSelf) continue;
            var turn = child.GetComponent<Turn>();
            if (turn is not null) AddTurn(turn);
        }
    }

    public void AddTurn(Turn turn)
    {
        turn.MotherWave = this;
        turns.Add(turn);
    }

    public virtual void StartWave()
    {
        state = State.Started;
        OnStart?.Invoke();
        StartCoroutine(CoroutineStartTurns());
    }

    // Every turn's wiring is worked out before any turn starts; the turns start one frame later at the earliest.
    private IEnumerator CoroutineStartTurns()
    {
        foreach (var turn in turns)
        {
            var reflection = turn.GetComponent<TurnReflection>();
            if (reflection is null) continue;
            var step = reflection.CalculateReflectionParam(false);
            while (step.MoveNext()) { }
        }
        yield return null;
        foreach (var turn in turns) turn.StartWithDelay();
    }

    public virtual void EndWave()
    {
        state = State.Ended;
        OnEnded?.Invoke();
        currentLevel?.CheckEndLevel();
    }

    /// <summary>
    /// Ends the part when it is done. A part ends once: a turn that ends again later (a turn of uncounted
    /// enemies ends at its start and again when one of them dies) must not end the part a second time,
    /// or the next spawn part would start while the current one still plays. The level still checks its
    /// end then, since enemies a turn spawned after it ended may have been the last ones alive.
    /// </summary>
    public void CheckEndWave()
    {
        if (!IsEndWave()) return;
        if (state == State.Ended) currentLevel?.CheckEndLevel();
        else EndWave();
    }

    public bool IsEndWave()
    {
        foreach (var turn in turns)
            if (turn.state != Turn.State.Ended) return false;
        return GetTotalAliveEnemies() <= 0;
    }

    public int GetTotalAliveEnemies()
    {
        var n = 0;
        foreach (var turn in turns) n += turn.GetTotalAliveEnemies();
        return n;
    }
}
