namespace Korvex.Game.Enemies.Motion;

/// <summary>
/// A short hop up and back down; a second hop while one is under way is ignored. The hop moves itself each
/// frame, after the frame's tweens, as two tweens did (up with an out-quad ease from where it stands, then
/// from the frame after the top down with an in-quad one): a pair of tweens made at every hop was garbage.
/// </summary>
public class AnimJumpHit : Behaviour
{
    public Transform? _transformToMove;
    public float _distanceY = 0.5f;
    public float _halfDurationMove = 0.35f;
    public Vector3 _startPosition;
    public bool _isMoving;

    private enum Leg { None, Up, Down }

    private const double Epsilon = 1e-6;
    private Leg _leg;
    private bool _legStarted;
    private double _elapsed;
    private float _from, _change;
    private Transform? _body;

    protected override void OnEnable()
    {
        if (_transformToMove is not null) _startPosition = _transformToMove.position;
    }

    protected override void OnDisable()
    {
        _isMoving = false;
        // the way up stops where it is; the way down is ended at the rest height it was going to
        if (_leg == Leg.Down && _body is not null && !_body.IsDestroyed)
            _body.position = _body.position with { Y = _startPosition.Y };
        _leg = Leg.None;
    }

    public void MoveUp()
    {
        if (_isMoving || _transformToMove is null) return;
        _isMoving = true;
        _body = _transformToMove;
        Begin(Leg.Up);
    }

    private void Begin(Leg leg)
    {
        _leg = leg;
        _legStarted = false;
        _elapsed = 0;
    }

    protected override void LateUpdate()
    {
        if (_leg == Leg.None) return;
        if (_body is null || _body.IsDestroyed)
        {
            _leg = Leg.None;
            return;
        }
        var up = _leg == Leg.Up;
        if (!_legStarted)
        {
            // read where it stands when the leg starts, as a tween reads its start
            _legStarted = true;
            _from = _body.position.Y;
            _change = (up ? _startPosition.Y + _distanceY : _startPosition.Y) - _from;
        }
        double duration = _halfDurationMove;
        var at = _elapsed + Time.deltaTime;
        if (at >= duration - Epsilon) at = duration;
        if (at < Epsilon) at = 0;
        _elapsed = at;
        var t = duration <= 0 || at >= duration ? 1.0 : Math.Clamp(at / duration, 0, 1);
        var eased = EaseFunctions.Evaluate(up ? Ease.OutQuad : Ease.InQuad, (float)t);
        _body.position = _body.position with { Y = _from + _change * eased };
        if (at < duration) return;
        if (up) Begin(Leg.Down); // from the next frame
        else
        {
            _leg = Leg.None;
            _isMoving = false;
        }
    }
}
