namespace Korvex.Game.Soldier.Movement;

/// <summary>A state with its previous value and a change event raised only when the state really changes.</summary>
public sealed class CharacterStateMachine<T> where T : struct, Enum
{
    public CharacterStateMachine(T initial = default) => CurrentState = initial;

    public T CurrentState { get; private set; }
    public T PreviousState { get; private set; }

    public event Action? OnStateChange;

    public void ChangeState(T next)
    {
        if (EqualityComparer<T>.Default.Equals(next, CurrentState)) return;
        PreviousState = CurrentState;
        CurrentState = next;
        OnStateChange?.Invoke();
    }

    /// <summary>Back to the first state without raising the change event.</summary>
    public void Reset(T state)
    {
        PreviousState = CurrentState;
        CurrentState = state;
    }
}
