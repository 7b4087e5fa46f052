/*
 * Caches the patrol and the jump decision from its children in Awake and forwards the jumping,
 * bounds and falling actions to MarineMovement. The aim type goes to GunnerAim, which sets on the
 * sight decision whether it can aim through layers.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The shotgunner: a walking gunner; bounds turn its jumping off.</summary>
public class EnemyShotgunLogic : BaseEnemyLogic
{
    /// <summary>
    /// The values equal GunnerAim's constants, so the cast to int in ChooseType keeps their
    /// meaning; GunnerAim ignores any other number.
    /// </summary>
    public enum TypeShoot
    {
        typeCheckLayer = GunnerAim.typeCheckLayer,
        typeFreeAim = GunnerAim.typeFreeAim,
    }

    public AIActionPatrolWithinBounds? _patrol;
    public AIDecisionTimeInStateJumpCustom? jumpCustom;

    protected override void Awake()
    {
        base.Awake();
        _patrol = GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        jumpCustom = GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump) => MarineMovement.EnableJumping(_patrol, jumpCustom, canJump);

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance)
    {
        // Runs first, so the bounds are applied with jumping already off.
        EnableJumping(false);
        MarineMovement.EnableBound(_patrol, jumpCustom, leftDistance, rightDistance);
    }

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(_patrol, avoidFall);

    [EnemyAction("Type/ChooseType")]
    public void ChooseType(TypeShoot type) => GunnerAim.ChooseType(GetComponentInChildren<AIDecisionTargetInSight>(true), (int)type);
}
