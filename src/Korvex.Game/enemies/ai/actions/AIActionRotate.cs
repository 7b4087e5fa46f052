/*
 * Turns the body by the set angle, then shifts it by half its collider size along the turned axes,
 * all in a single pass per visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Corner crawling: once per visit, turns the character onto the next face of a wall and settles it there.</summary>
public class AIActionRotate : AIAction
{
    public float _angleRotate = -90f;
    public Character? _character;
    public BoxCollider2D? _boxCollider2D;
    public bool _isChecked;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _boxCollider2D = _character?.GetComponent<BoxCollider2D>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChecked = false;
    }

    public override void PerformAction()
    {
        // Missing parts return before the flag is set, so the visit's one turn is not used up.
        if (_isChecked || _character is null || _boxCollider2D is null) return;
        _isChecked = true;
        var body = _character.transform;
        var facing = _character.IsFacingRight ? 1f : -1f;
        // At -90, facing right adds 90 degrees and facing left subtracts 90. The turn comes first
        // because the shifts below read the axes after it.
        body.eulerZ = _character.IsFacingRight ? body.eulerZ - _angleRotate : body.eulerZ + _angleRotate;
        var size = _boxCollider2D.bounds.size;
        body.position += transform.right * (size.X / 2f) * facing;
        var up = transform.up * (_angleRotate < 0f ? -1f : 1f);
        // With a negative angle, height 2 and collider offset 0.5, the body moves 1 + 0.125 × 2 =
        // 1.25 against its up axis.
        body.position += up * (size.Y / 2f) - transform.up * (_boxCollider2D.offset.Y / 2f);
    }
}
