namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// A platformer character: its movement state and condition, its facing and its abilities. Its
/// controller (<see cref="PlatformerBody"/>) runs the abilities each frame around the move: input
/// handling, then processing, then the move, then the late pass that settles the landing state.
/// </summary>
public class PlatformerCharacter : Behaviour
{
    public CharacterTypes CharacterType = CharacterTypes.Player;
    /// <summary>The object that carries the animated model (the skeleton).</summary>
    public GameObject? CharacterModel;
    public bool IsFacingRight = true;

    public readonly CharacterStateMachine<MovementStates> MovementState = new(MovementStates.Idle);
    public readonly CharacterStateMachine<CharacterConditions> ConditionState = new(CharacterConditions.Normal);

    private readonly List<CharacterAbility> _abilities = new();
    private PlatformerBody? _controller;

    public PlatformerBody? Controller => _controller ??= GetComponent<PlatformerBody>();
    public IReadOnlyList<CharacterAbility> Abilities => _abilities;

    protected override void Awake()
    {
        _controller = GetComponent<PlatformerBody>();
        CharacterModel ??= gameObject;
    }

    public T? FindAbility<T>() where T : CharacterAbility => GetComponent<T>();

    internal void Register(CharacterAbility ability)
    {
        if (!_abilities.Contains(ability)) _abilities.Add(ability);
    }

    public void EarlyProcessAbilities()
    {
        if (CharacterType == CharacterTypes.Player) InputManager.Instance.Process();
        foreach (var a in _abilities) if (a.Ready) a.EarlyProcessAbility();
    }

    public void ProcessAbilities()
    {
        foreach (var a in _abilities) if (a.Ready) a.ProcessAbility();
    }

    public void LateProcessAbilities()
    {
        foreach (var a in _abilities) if (a.Ready) a.LateProcessAbility();
        SettleLanding();
    }

    // a jump or fall ends on the ground: idle or walking by the horizontal speed
    private void SettleLanding()
    {
        if (_controller is null || !_controller.State.IsGrounded) return;
        if (MovementState.CurrentState is not (MovementStates.Jumping or MovementStates.Falling or MovementStates.Jetpacking)) return;
        if (_controller.Speed.Y > 0f) return;
        MovementState.ChangeState(MathF.Abs(_controller.Speed.X) > 0f ? MovementStates.Walking : MovementStates.Idle);
    }

    /// <summary>Back to a standing pose with fresh abilities; the condition is left as it is (a dead body stays dead).</summary>
    public virtual void Reset()
    {
        MovementState.ChangeState(MovementStates.Idle);
        foreach (var a in _abilities) a.ResetAbility();
    }
}
