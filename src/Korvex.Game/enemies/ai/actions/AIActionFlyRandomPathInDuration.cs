/*
 * OnEnterState draws a path that begins at the body, and each PerformAction moves the clock _t on,
 * evaluates the curve and steers toward that point. The body is moved by the fly ability, not
 * placed on the curve, so it may trail behind it. GetRandomPoint is virtual: a derived class can
 * change where the points come from and keep the flight.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Flies a random cubic Bezier path through three points drawn around the body, eased over a duration;
/// the fly inputs are the offsets to the next curve point. With <see cref="_isLoop"/> a new path follows.
/// </summary>
public class AIActionFlyRandomPathInDuration : AIAction
{
    public Ease _ease = Ease.OutBack;
    public float _duration;
    public Vector2 _areaRandom;
    public bool _isLoop;
    public DropableObject? _controller;
    public CharacterFly? _characterFly;
    public Character? _character;
    public Vector3 _p0, _p1, _p2, _p3;
    public float _t;
    public float _easingValue;
    public Vector3 _lastPosition;
    public Vector3 _direct;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _controller = _character?.Controller;
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    protected Vector3 OwnPosition => (_character != null ? _character.transform : transform).position;

    public override void OnEnterState()
    {
        base.OnEnterState();
        SetupNewRandomPath();
    }

    public override void PerformAction() => Fly();

    public void SetupNewRandomPath()
    {
        _t = 0f;
        _easingValue = 0f;
        _p0 = OwnPosition;
        _p1 = GetRandomPoint();
        _p2 = GetRandomPoint();
        _p3 = GetRandomPoint();
    }

    public virtual Vector3 GetRandomPoint()
    {
        var p = OwnPosition;
        // The area is a half extent: a body at x 10 with an area of 2 draws x between 8 and 12.
        return new Vector3(EngineRandom.Range(p.X - _areaRandom.X, p.X + _areaRandom.X), EngineRandom.Range(p.Y - _areaRandom.Y, p.Y + _areaRandom.Y), 0f);
    }

    protected virtual void Fly()
    {
        _lastPosition = OwnPosition;
        if (_t < 1f)
        {
            // A duration of 0 or less finishes the path in a single pass instead of dividing by
            // it.
            _t += _duration > 0f ? Time.deltaTime / _duration : 1f;
            // The last step can carry _t beyond 1, hence the clamp. The eased value is not clamped
            // here, and an ease such as OutBack does run past 1 before it settles.
            _easingValue = EaseFunctions.Evaluate(_ease, Math.Clamp(_t, 0f, 1f));
            var b = MoveObject.Bezier(_p0, _p1, _p2, _p3, _easingValue);
            // The offset is not normalized, so the input grows the further the body trails the
            // curve: a body at (3, 2) and a curve point at (4, 2) give inputs 1 and 0.
            _direct = b - _lastPosition;
            _characterFly?.SetHorizontalMove(_direct.X);
            _characterFly?.SetVerticalMove(_direct.Y);
        }
        else if (_isLoop) SetupNewRandomPath();
    }

    public void ResetStateController() => MoveObject.ResetState(_controller);

    public bool IsColliding() => _controller is not null && _controller.State.HasCollisions;
}
