namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A patrol that also turns at a left and a right bound, measured from where the character stood at the brain's reset.</summary>
public class AIActionPatrolWithinBounds : AIActionPatrol
{
    public float LeftBound = 3f;
    public float RightBound = 3f;

    protected Vector3 _startPosition;

    public Vector3 StartPosition => _startPosition;

    public override void Initialization()
    {
        base.Initialization();
        if (_character is not null) _startPosition = _character.transform.position;
    }

    protected override void Patrol()
    {
        if (_character is not null)
        {
            var x = _character.transform.position.X;
            if ((_direction.X < 0f && x <= _startPosition.X - LeftBound) || (_direction.X > 0f && x >= _startPosition.X + RightBound))
                ChangeDirection();
        }
        base.Patrol();
    }
}
