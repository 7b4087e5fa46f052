/*
 * Feeds the unit vector of _direct to the fly ability at every pass, so only its direction
 * matters: (3, 4, 0) gives inputs 0.6 and 0.8.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Flies along a fixed direction.</summary>
public class AIActionFlyDirect : AIAction
{
    public Vector3 _direct;
    public Character? _character;
    public CharacterFly? _characterFly;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    public override void PerformAction()
    {
        // Normalizing a zero vector would yield NaN; zero stays zero.
        var n = _direct == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(_direct);
        _characterFly?.SetHorizontalMove(n.X);
        _characterFly?.SetVerticalMove(n.Y);
    }
}
