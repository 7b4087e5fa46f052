/*
 * OnEnterState takes the direction to the point once; each pass then checks only the remaining
 * distance and sends either that direction or zero to the fly ability.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Flies toward a fixed point in the direction fixed at entry, and hovers within reach of it.</summary>
public class AIActionFlyToPosition : AIAction
{
    public Vector3 _targetPoint;
    public float _minimumDistance = 0.1f;
    public CharacterFly? _characterFly;
    public Character? _character;
    public Vector3 _direct;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    private Vector3 OwnPosition => (_character != null ? _character.transform : transform).position;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _direct = _targetPoint - OwnPosition;
    }

    public override void PerformAction()
    {
        // The zero check keeps Normalize from yielding NaN when the body entered exactly on the
        // point. From the origin toward (3, 4, 0) the inputs are 0.6 and 0.8 until 0.1 or less
        // remains.
        var n = Vector3.Distance(OwnPosition, _targetPoint) > _minimumDistance && _direct != Vector3.Zero ? Vector3.Normalize(_direct) : Vector3.Zero;
        _characterFly?.SetHorizontalMove(n.X);
        _characterFly?.SetVerticalMove(n.Y);
    }
}
