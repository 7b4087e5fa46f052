/*
 * Lets enemy actions set up a marine's patrol, aim and choice of weapon. Awake finds the patrol
 * and jump parts once for the MarineMovement calls, whereas the aim and weapon choices look up
 * their brain parts at each call and write to all of them, inactive ones included.
 */
namespace Korvex.Game.Enemies.Marines;

/// <summary>The marine whose designers choose its aiming mode and which of its three controllers it fires.</summary>
public class Marine3Logic : BaseEnemyLogic
{
    public enum TypeShoot { typeCheckLayer = 0, typeFreeAim = 1 }

    public AIActionPatrolWithinBounds? _patrol;
    public AIDecisionTimeInStateJumpCustom? _jumpCustom;

    protected override void Awake()
    {
        base.Awake();
        _patrol ??= GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        _jumpCustom ??= GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump) => MarineMovement.EnableJumping(_patrol, _jumpCustom, canJump);

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance) => MarineMovement.EnableBound(_patrol, _jumpCustom, leftDistance, rightDistance);

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(_patrol, avoidFall);

    [EnemyAction("Type/ChooseType")]
    public void ChooseType(TypeShoot type)
    {
        // An enum can hold any integer, so a value outside the two modes leaves the sights as they
        // are.
        if (type is not (TypeShoot.typeCheckLayer or TypeShoot.typeFreeAim)) return;
        foreach (var sight in GetComponentsInChildren<AIDecisionTargetInSight>(true)) sight.canAimThroughLayers = type == TypeShoot.typeFreeAim;
    }

    [EnemyAction("Jox/ChooseJoxNumber")]
    public void ChooseJoxNumber(int joxNumber)
    {
        // Out-of-range numbers go to the nearest end: -1 selects 0 and 5 selects 2.
        foreach (var shoot in GetComponentsInChildren<AIActionJoxShootRandomlyStop>(true)) shoot.joxNum = Math.Clamp(joxNumber, 0, 2);
    }
}
