/*
 * Compares the x of the brain's target with this transform's x and the character's facing.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True when the brain's target is behind the character.</summary>
public class AIDecisionFlipToFaceCharacter : AIDecision
{
    public Character? _character;

    public override void Initialization() => _character = GetComponentInParent<Character>();

    public override bool Decide()
    {
        var target = _brain?.Target;
        if (target is null || _character is null) return false;
        var x = transform.position.X;
        // At x 5 facing right, a target at 3 gives true; an equal x gives false for both facings.
        return (target.position.X < x && _character.IsFacingRight) || (target.position.X > x && !_character.IsFacingRight);
    }
}
