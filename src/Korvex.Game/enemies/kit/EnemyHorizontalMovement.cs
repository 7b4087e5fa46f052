namespace Korvex.Game.Enemies.Kit;

/// <summary>
/// The walk ability: a horizontal input in [-1, 1] times the current movement speed moves the body,
/// through its controller when it has one. Facing follows the input.
/// </summary>
public class EnemyHorizontalMovement : Behaviour
{
    public float WalkSpeed = 3f;
    public float MovementSpeed = 3f;
    public bool FlipWithInput = true;

    private Character? _character;
    private int _lastFrame = -1;

    public float HorizontalMovement { get; private set; }

    protected override void Awake()
    {
        _character = GetComponent<Character>() ?? GetComponentInParent<Character>();
        MovementSpeed = WalkSpeed;
    }

    /// <summary>The walk input, a share of the movement speed: 1 walks at it, 2 (a tank's transit) twice as fast.</summary>
    public void SetHorizontalMove(float value) => HorizontalMovement = value;

    public void ResetHorizontalSpeed() => MovementSpeed = WalkSpeed;

    protected override void Update() => ProcessAbility();

    /// <summary>Moves the body by this frame's input; safe to call more than once a frame.</summary>
    public void ProcessAbility()
    {
        if (_character is null || Time.deltaTime <= 0f) return;
        if (_character.ConditionState.CurrentState != CharacterStates.CharacterConditions.Normal)
        {
            HorizontalMovement = 0f;
            return;
        }
        var first = _lastFrame != Time.frameCount;
        _lastFrame = Time.frameCount;
        var speed = HorizontalMovement * MovementSpeed;
        if (FlipWithInput && HorizontalMovement != 0f) _character.Face(HorizontalMovement > 0f);
        var controller = _character.Controller;
        if (controller is not null) controller.AddForce(new Vector2(speed - controller.Speed.X, 0f));
        else if (first) _character.transform.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
        var state = _character.MovementState;
        if (state.CurrentState is CharacterStates.MovementStates.Idle or CharacterStates.MovementStates.Walking && _character.IsGrounded)
            state.ChangeState(HorizontalMovement != 0f && MovementSpeed > 0f ? CharacterStates.MovementStates.Walking : CharacterStates.MovementStates.Idle);
    }
}
