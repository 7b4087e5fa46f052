/*
 * Predicts the next x from speed and direction, and when that reaches an end, pins the body there
 * with zero direction until the stay has passed. The ends are absolute positions fixed when
 * RecalculatePosLeftRight runs, so they do not follow the body.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Walks between two x positions, held at each end for <see cref="timeStay"/> seconds before walking back.</summary>
public class AIActionPatrolHorizontalWithDelay : AIActionPatrol
{
    public Transform? transformToMove;
    public float left;
    public float right;
    public float timeStay;
    public float _posLeft;
    public float _posRight;
    public float _timer;

    public void RecalculatePosLeftRight()
    {
        var x = (transformToMove ?? transform).position.X;
        _posLeft = x - left;
        _posRight = x + right;
    }

    protected override void Patrol()
    {
        if (_characterHorizontalMovement is null) return;
        CheckForChangeDirection();
        _characterHorizontalMovement.SetHorizontalMove(_direction.X);
    }

    public void CheckForChangeDirection()
    {
        var body = transformToMove ?? transform;
        var speed = _characterHorizontalMovement?.MovementSpeed ?? 0f;
        var predicted = body.position.X + speed * _direction.X * Time.deltaTime;
        // A held body has zero direction, so its prediction equals the end itself; the inclusive
        // comparison keeps it held.
        if (predicted <= _posLeft) Hold(body, _posLeft, Vector2.UnitX);
        else if (predicted >= _posRight) Hold(body, _posRight, -Vector2.UnitX);
        else _timer = 0f;
    }

    private void Hold(Transform body, float x, Vector2 nextDirection)
    {
        // With timeStay 1 and frames of 0.5 s, three passes hold (timer 0, 0.5, 1) and the fourth,
        // at 1.5, releases. The timer resets once a prediction falls between the ends.
        if (_timer <= timeStay)
        {
            _direction = Vector2.Zero;
            _timer += Time.deltaTime;
        }
        else _direction = nextDirection;
        body.position = new Vector3(x, body.position.Y, body.position.Z);
    }
}
