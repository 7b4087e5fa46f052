/*
 * Sets the brain's target to the player when no platform blocks the ray from the body's core, and
 * clears it otherwise. DetectTarget does the work for Decide, and every path through it writes the
 * target, so no old one survives.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>The soldier in sight from the body's core, at any range; a wall between clears the brain's target.</summary>
public class AIDecisionTargetInSight : AIDecision
{
    public Transform? enemyBodyCore;
    public bool canAimThroughLayers;
    public Vector2 _directionToPlayer;
    public float _distanceToPlayer;
    public LayerMask checkingLayerMask = LayerMask.GetMask("Platforms");

    public override bool Decide() => DetectTarget();

    public virtual bool DetectTarget()
    {
        var player = EnemyTargets.PlayerCore();
        if (player is null)
        {
            SetTarget(null);
            return false;
        }
        // This path casts no ray and leaves the direction and distance fields as they were.
        if (canAimThroughLayers)
        {
            SetTarget(player);
            return true;
        }
        var core = (enemyBodyCore ?? transform).position;
        var at = player.position;
        _directionToPlayer = new Vector2(at.X - core.X, at.Y - core.Y);
        _distanceToPlayer = _directionToPlayer.Length();
        // The ray stops at the player, so with him 4 away a platform 6 away does not block.
        if (Physics2D.Raycast(new Vector2(core.X, core.Y), _directionToPlayer, _distanceToPlayer, checkingLayerMask))
        {
            SetTarget(null);
            return false;
        }
        SetTarget(player);
        return true;
    }

    private void SetTarget(Transform? target)
    {
        if (_brain is not null) _brain.Target = target;
    }
}
