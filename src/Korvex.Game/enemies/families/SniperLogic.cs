/*
 * Caches the patrol and the jump decision from its children in Awake for the movement actions,
 * which MarineMovement carries out. The aim type is passed to GunnerAim, which changes the sight
 * decision.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The sniper: a walking or standing rifleman whose sight may be stopped by walls or not.</summary>
public class SniperLogic : BaseEnemyLogic
{
    public enum AimType
    {
        typeCheckLayer = GunnerAim.typeCheckLayer,
        typeFreeAim = GunnerAim.typeFreeAim,
    }

    public AIActionPatrolWithinBounds? _patrol;
    public AIDecisionTimeInStateJumpCustom? _jumpCustom;

    protected override void Awake()
    {
        base.Awake();
        _patrol = GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        _jumpCustom = GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump)
    {
        // Only the jump decision is required here; a null patrol is still passed on.
        if (_jumpCustom is null) return;
        MarineMovement.EnableJumping(_patrol, _jumpCustom, canJump);
    }

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall) => MarineMovement.CheckCanFall(_patrol, avoidFall);

    /// <summary>
    /// Looks the sight up at each call, inactive children included; without one, GunnerAim returns
    /// and nothing changes.
    /// </summary>
    [EnemyAction("Type/ChooseType")]
    public void ChooseType(AimType type) => GunnerAim.ChooseType(GetComponentInChildren<AIDecisionTargetInSight>(true), (int)type);
}
