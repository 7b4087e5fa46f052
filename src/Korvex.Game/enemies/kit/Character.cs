namespace Korvex.Game.Enemies.Kit;

/// <summary>
/// The character of an AI-driven body: its movement and condition states, its facing, its model and
/// the brain currently driving it. An enemy without a body controller counts as grounded.
/// </summary>
public class Character : Behaviour
{
    /// <summary>The object that carries the pictures (the skeleton); facing flips happen on it.</summary>
    public GameObject? CharacterModel;
    public AIBrain? CharacterBrain;
    public bool IsFacingRight = true;

    public readonly StateMachine<CharacterStates.MovementStates> MovementState = new();
    public readonly StateMachine<CharacterStates.CharacterConditions> ConditionState = new();

    private DropableObject? _controller;

    /// <summary>Raised when the facing changes, true for right.</summary>
    public event Action<bool>? OnFacingChanged;

    protected override void Awake()
    {
        _controller = GetComponent<DropableObject>();
        MovementState.ChangeState(CharacterStates.MovementStates.Idle);
    }

    public bool IsGrounded => _controller is null || _controller.State.IsCollidingBelow;

    public DropableObject? Controller => _controller;

    public void Face(bool right)
    {
        if (IsFacingRight == right) return;
        IsFacingRight = right;
        OnFacingChanged?.Invoke(right);
    }

    public void Flip() => Face(!IsFacingRight);

    /// <summary>Back to a resting state for a new life: normal, idle, brain reset.</summary>
    public void ResetState()
    {
        ConditionState.ChangeState(CharacterStates.CharacterConditions.Normal);
        MovementState.ChangeState(CharacterStates.MovementStates.Idle);
    }
}
