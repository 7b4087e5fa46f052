namespace Korvex.Game.Enemies.Kit;

/// <summary>A current and a previous state with a change event; setting the current state again changes nothing.</summary>
public sealed class StateMachine<T> where T : struct, Enum
{
    public T CurrentState { get; private set; }
    public T PreviousState { get; private set; }

    /// <summary>Raised after a change, with the new state.</summary>
    public event Action<T>? OnStateChange;

    public void ChangeState(T state)
    {
        if (EqualityComparer<T>.Default.Equals(state, CurrentState)) return;
        PreviousState = CurrentState;
        CurrentState = state;
        OnStateChange?.Invoke(state);
    }

    public void RestorePreviousState() => ChangeState(PreviousState);

    /// <summary>Raises the change event for the current state without changing it.</summary>
    public void RaiseChange() => OnStateChange?.Invoke(CurrentState);
}
