/*
 * DefaultState takes a snapshot of the target and sets a point beyond it; PerformAction steers
 * along that fixed line until the point is within reach, then raises Arrived and zeroes the
 * inputs. Where the target moves afterwards has no effect. Arrived stays true until the next
 * DefaultState, so it can be read after the dash has ended.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A dash through the target: flies straight to a point a little beyond where the target stood at entry.</summary>
public class AIActionFlyTowardTargetLastPosition : AIAction
{
    public float _distanceOffset = 1f;
    public Vector3 _targetPoint;
    public bool _isDoneAction;
    public float _minimumDistance = 0.5f;
    public CharacterFly? _characterFly;
    public Character? _character;
    public Vector3 _directTarget;

    public Vector3 TargetPoint => _targetPoint;
    public bool IsDoneAction => _isDoneAction;
    public float MinimumDistance => _minimumDistance;
    public bool Arrived { get; set; }

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    protected Vector3 OwnPosition => (_character != null ? _character.transform : transform).position;

    public override void OnEnterState()
    {
        base.OnEnterState();
        DefaultState();
    }

    public void DefaultState()
    {
        Arrived = false;
        var own = OwnPosition;
        // without a target the dash stays where it is and counts as arrived
        if (_brain?.Target is not { } target)
        {
            _targetPoint = own;
            _directTarget = Vector3.Zero;
            return;
        }
        _directTarget = target.position - own;
        var d = _directTarget.Length();
        // From x 0 with a target at x 4 and offset 1, the point is x 5. A body exactly on the
        // target has no direction to extend, so the point is its own position.
        _targetPoint = d > 0f ? own + (d + _distanceOffset) * Vector3.Normalize(_directTarget) : own;
    }

    public override void PerformAction()
    {
        // With the default reach of 0.5 and a point at x 5, the dash ends near x 4.5, still past a
        // target that stood at 4.
        if (Vector3.Distance(OwnPosition, _targetPoint) > _minimumDistance && _directTarget != Vector3.Zero)
        {
            var n = Vector3.Normalize(_directTarget);
            _characterFly?.SetHorizontalMove(n.X);
            _characterFly?.SetVerticalMove(n.Y);
            return;
        }
        Arrived = true;
        _characterFly?.SetHorizontalMove(0f);
        _characterFly?.SetVerticalMove(0f);
    }
}
