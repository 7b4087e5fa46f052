namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A patrol that, while its enemy aims, keeps facing the brain's target after turning at a wall or ledge.</summary>
public class AIActionPatrolCustom : AIActionPatrol
{
    public EnemyAim? enemyAim;

    protected override void ChangeDirection()
    {
        base.ChangeDirection();
        if (enemyAim is null || !enemyAim.isAiming || _character is null || _brain?.Target is not { } target) return;
        var x = _character.transform.position.X;
        if (target.position.X < x && _character.IsFacingRight) _character.Face(false);
        else if (target.position.X >= x && !_character.IsFacingRight) _character.Face(true);
    }
}
