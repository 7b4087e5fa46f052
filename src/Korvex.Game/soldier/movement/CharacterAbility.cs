namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// One ability of a platformer character (walk, jump, cling, jetpack, push). It is set up when it
/// first runs; each frame its character calls input handling, processing and the late pass.
/// </summary>
public abstract class CharacterAbility : Behaviour
{
    public bool AbilityPermitted = true;

    protected PlatformerCharacter _character = null!;
    protected PlatformerBody _controller = null!;
    protected CharacterHorizontalMovement? _characterHorizontalMovement;
    protected InputManager _inputManager = null!;

    internal bool Ready { get; private set; }

    public bool AbilityAuthorized => AbilityPermitted && _character.ConditionState.CurrentState == CharacterConditions.Normal;

    protected CharacterStateMachine<MovementStates> _movement => _character.MovementState;
    protected CharacterStateMachine<CharacterConditions> _condition => _character.ConditionState;

    protected override void Start() => Initialization();

    /// <summary>First-run set-up: the character, its controller, its walk ability and the input.</summary>
    protected virtual void Initialization()
    {
        _character = GetComponentInParent<PlatformerCharacter>() ?? throw new InvalidOperationException($"{gameObject.name}: an ability needs a character");
        _controller = _character.Controller ?? throw new InvalidOperationException($"{gameObject.name}: an ability needs a platformer controller");
        _characterHorizontalMovement = _character.FindAbility<CharacterHorizontalMovement>();
        _inputManager = InputManager.Instance;
        _character.Register(this);
        Ready = true;
    }

    public void PermitAbility(bool permitted) => AbilityPermitted = permitted;

    public virtual void EarlyProcessAbility()
    {
        if (_character.CharacterType == CharacterTypes.Player && enabled) HandleInput();
    }

    protected virtual void HandleInput() { }

    public virtual void ProcessAbility() { }

    public virtual void LateProcessAbility() { }

    public virtual void ResetAbility() { }
}
