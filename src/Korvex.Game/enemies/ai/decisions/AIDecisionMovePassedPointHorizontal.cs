namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the character has walked past a point's x in the direction it faces; the long way first walks away from it.</summary>
public class AIDecisionMovePassedPointHorizontal : AIDecision
{
    public Vector3 _pointToPassed;
    public bool _isLongWay;
    public Vector3 _startPosition;
    public bool _isFacingRightAtStart;
    public Character? _character;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override void OnEnterState()
    {
        base.OnEnterState();
        _startPosition = transform.position;
        _isFacingRightAtStart = _character is null || _character.IsFacingRight;
    }

    public override bool Decide()
    {
        if (_character is null) return false;
        var leftCheck = _isLongWay ? _isFacingRightAtStart : _startPosition.X >= _pointToPassed.X;
        var x = transform.position.X;
        return leftCheck
            ? !_character.IsFacingRight && x <= _pointToPassed.X
            : _character.IsFacingRight && x >= _pointToPassed.X;
    }
}
