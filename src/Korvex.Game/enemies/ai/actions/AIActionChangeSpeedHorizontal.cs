/*
 * Changes the walk speed on the first pass of a visit. OnEnterState re-arms the action and records
 * the present MovementSpeed, which is where a tween starts from. PerformAction then draws the goal
 * and either writes it to WalkSpeed or hands it to a tween that drives MovementSpeed from frame to
 * frame.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit: a new walk speed drawn in a range, set at once or tweened over a time.</summary>
public class AIActionChangeSpeedHorizontal : AIAction
{
    public float _newSpeed = 3f;
    public float _newSpeedMax = 3f;
    public bool _changeSpdOverTime;
    public float _timeChangeSpd = 2f;
    public Character? _character;
    public EnemyHorizontalMovement? _characterHorizontalMovement;
    public bool _isChanged;
    public float _currentSpd;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>() ?? GetComponent<Character>();
        _characterHorizontalMovement = _character?.GetComponent<EnemyHorizontalMovement>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChanged = false;
        _currentSpd = _characterHorizontalMovement?.MovementSpeed ?? 0f;
    }

    public override void PerformAction()
    {
        if (_isChanged) return;
        _isChanged = true;
        var walk = _characterHorizontalMovement;
        if (walk is null) return;
        var speed = EngineRandom.Range(_newSpeed, _newSpeedMax);
        // The setter writes _currentSpd along with MovementSpeed, so the getter reports the value
        // last applied. This path leaves WalkSpeed untouched.
        if (_changeSpdOverTime)
            TweenRunner.To(() => _currentSpd, v => walk.MovementSpeed = _currentSpd = v, speed, _timeChangeSpd).WithTarget(this);
        else
        {
            walk.WalkSpeed = speed;
            walk.ResetHorizontalSpeed();
        }
    }
}
