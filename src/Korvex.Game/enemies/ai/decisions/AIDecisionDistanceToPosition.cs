namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True while the character is nearer than <see cref="_minimumDistance"/> to a fixed point.</summary>
public class AIDecisionDistanceToPosition : AIDecision
{
    public Character? _character;
    public Vector3 _positionTarget;
    public float _minimumDistance = 1f;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override bool Decide() =>
        _character is not null && Vector3.Distance(_character.transform.position, _positionTarget) < _minimumDistance;
}
