namespace Korvex.Game.Enemies.Kit;

/// <summary>
/// The fly ability: a horizontal and a vertical input in [-1, 1], each times <see cref="FlySpeed"/>,
/// move the body without gravity, through its controller when it has one.
/// </summary>
public class CharacterFly : Behaviour
{
    public float FlySpeed = 4f;

    private Character? _character;
    private int _lastFrame = -1;

    public float HorizontalInput { get; private set; }
    public float VerticalInput { get; private set; }

    protected override void Awake() => _character = GetComponent<Character>() ?? GetComponentInParent<Character>();

    // a pooled copy woken for a new life starts still: a brain swapped out (a bomb drone's dive, at its death)
    // leaves its inputs set, and the next life flew on along them through floors and walls
    protected override void OnEnable()
    {
        HorizontalInput = VerticalInput = 0f;
        _character?.Controller?.GravityActive(false);
        _character?.MovementState.ChangeState(CharacterStates.MovementStates.Flying);
    }

    public void SetHorizontalMove(float value) => HorizontalInput = Math.Clamp(value, -1f, 1f);

    public void SetVerticalMove(float value) => VerticalInput = Math.Clamp(value, -1f, 1f);

    protected override void Update() => ProcessAbility();

    /// <summary>Moves the body by this frame's inputs; safe to call more than once a frame.</summary>
    public void ProcessAbility()
    {
        if (_character is null || Time.deltaTime <= 0f) return;
        if (_character.ConditionState.CurrentState != CharacterStates.CharacterConditions.Normal) return;
        var first = _lastFrame != Time.frameCount;
        _lastFrame = Time.frameCount;
        var velocity = new Vector2(HorizontalInput, VerticalInput) * FlySpeed;
        if (HorizontalInput != 0f) _character.Face(HorizontalInput > 0f);
        var controller = _character.Controller;
        if (controller is not null)
        {
            controller.GravityActive(false);
            controller.AddForce(velocity - controller.Speed);
        }
        else if (first) _character.transform.position += new Vector3(velocity * Time.deltaTime, 0f);
        _character.MovementState.ChangeState(CharacterStates.MovementStates.Flying);
    }
}
