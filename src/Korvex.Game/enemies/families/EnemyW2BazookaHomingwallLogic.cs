/*
 * Caches the patrol action from its children in Awake, inactive ones included, so that the canFall
 * enemy action can hand it to MarineMovement with the flag.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The homing-wall bazooka: a patrolling thrower of homing rockets.</summary>
public class EnemyW2BazookaHomingwallLogic : BaseEnemyLogic
{
    public AIActionPatrolWithinBounds? _actionPatrol;

    protected override void Awake()
    {
        base.Awake();
        _actionPatrol = GetComponentInChildren<AIActionPatrolWithinBounds>(true);
    }

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(_actionPatrol, avoidFall);
}
