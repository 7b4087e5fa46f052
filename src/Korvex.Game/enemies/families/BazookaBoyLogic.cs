/*
 * Caches the patrol action from its own object in Awake, so that the canFall enemy action can hand
 * it to MarineMovement with the flag.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The bazooka boy: a patrolling rocket thrower.</summary>
public class BazookaBoyLogic : BaseEnemyLogic
{
    public AIActionPatrolWithinBounds? _actionPatrol;

    protected override void Awake()
    {
        base.Awake();
        _actionPatrol = GetComponent<AIActionPatrolWithinBounds>();
    }

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(_actionPatrol, avoidFall);
}
