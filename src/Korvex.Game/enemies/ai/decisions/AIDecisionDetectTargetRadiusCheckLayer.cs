/*
 * Adds a line-of-sight test to the radius search. DetectTarget repeats the circle query, then
 * casts a ray from the enemy's core to the player, and stores the target once both have passed.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>The target within the radius, seen from the enemy's core unless it may aim through layers.</summary>
public class AIDecisionDetectTargetRadiusCheckLayer : AIDecisionDetectTargetRadius
{
    public bool canAimThroughLayer { get; set; }
    public BaseEnemyLogic? enemyLogic;
    public Vector2 _directionToPlayer;
    public float _distanceToPlayer;
    public LayerMask checkingLayerMask = LayerMask.GetMask("Platforms");

    public override void Initialization()
    {
        base.Initialization();
        enemyLogic ??= GetComponentInParent<BaseEnemyLogic>();
    }

    public override bool DetectTarget()
    {
        var origin = Origin(transform.position);
        var found = TargetProbe.MayMeetCircle(origin, Radius, TargetLayer) ? Physics2D.OverlapCircle(origin, Radius, TargetLayer) : null;
        if (found is null) return false;
        // With no player the wall test is skipped and the collider found is enough.
        if (!canAimThroughLayer && EnemyTargets.PlayerCore() is { } player)
        {
            var core = (enemyLogic is not null ? enemyLogic.EnemyCore() : transform).position;
            var at = player.position;
            _directionToPlayer = new Vector2(at.X - core.X, at.Y - core.Y);
            _distanceToPlayer = _directionToPlayer.Length();
            // A blocked view returns before the assignments below, so the detection collider and
            // the brain's target keep their previous values.
            if (Physics2D.Raycast(new Vector2(core.X, core.Y), _directionToPlayer, _distanceToPlayer, checkingLayerMask)) return false;
        }
        _detectionCollider = found;
        if (_brain is not null) _brain.Target = found.transform;
        return true;
    }
}
