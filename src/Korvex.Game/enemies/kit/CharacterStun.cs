namespace Korvex.Game.Enemies.Kit;

/// <summary>
/// The kit's stun ability: the character stands stunned with its brain paused for a while. The stun's end is
/// a time checked each frame, not a routine: blasts stun whole waves, often several times a second.
/// </summary>
public class CharacterStun : Behaviour
{
    // as the routines' own wait for game time: a hair of slack for the sum of frame steps
    private const double Slack = 5e-7;
    private Character? _character;
    private AIBrain? _brain;
    private double _endsAt;

    public bool IsStunned { get; private set; }

    protected override void Awake()
    {
        _character = GetComponent<Character>();
        _brain = _character?.CharacterBrain ?? GetComponentInChildren<AIBrain>();
    }

    protected override void OnDisable()
    {
        if (IsStunned) EndStun();
    }

    /// <summary>A new stun replaces one that still runs.</summary>
    public void StunFor(float seconds)
    {
        if (seconds <= 0f || !gameObject.activeInHierarchy) return;
        IsStunned = true;
        _endsAt = Time.timeAsDouble + seconds;
        _character?.ConditionState.ChangeState(CharacterStates.CharacterConditions.Stunned);
        (_character?.CharacterBrain ?? _brain)?.PauseBrain();
    }

    protected override void Update()
    {
        if (IsStunned && Time.timeAsDouble + Slack >= _endsAt) EndStun();
    }

    private void EndStun()
    {
        IsStunned = false;
        if (_character?.ConditionState.CurrentState == CharacterStates.CharacterConditions.Stunned)
            _character.ConditionState.ChangeState(CharacterStates.CharacterConditions.Normal);
        (_character?.CharacterBrain ?? _brain)?.ResumeBrain();
    }
}
