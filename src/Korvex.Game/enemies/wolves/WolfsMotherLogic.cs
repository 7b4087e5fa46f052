/*
 * Awake looks up the patrol and jump-decision components once; the action methods then hand them
 * to MarineMovement or start a TurnFree at the mother's own position.
 */
namespace Korvex.Game.Enemies.Wolves;

/// <summary>The wolves' mother: calls a further wolf from a free turn where she stands.</summary>
public class WolfsMotherLogic : BaseEnemyLogic
{
    public const float AppearHeight = 0.45f;

    public ParticleSystem? _fxAppear;
    public AIActionPatrolWithinBounds? patrol;
    public AIDecisionTimeInStateJumpCustom? jumpCustom;

    protected override void Awake()
    {
        base.Awake();
        // Looks on this object first, then in its children; if neither has one, the field stays
        // null and is passed on as null.
        patrol = GetComponent<AIActionPatrolWithinBounds>() ?? GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        jumpCustom = GetComponent<AIDecisionTimeInStateJumpCustom>() ?? GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump) => MarineMovement.EnableJumping(patrol, jumpCustom, canJump);

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance) => MarineMovement.EnableBound(patrol, jumpCustom, leftDistance, rightDistance);

    [EnemyAction("FreeTurn/StartFreeTurn")]
    public void StartFreeTurn(TurnFree turnFree)
    {
        // Checked before the effect is spawned, so no appear effect plays when there is no turn to
        // start.
        if (turnFree is null) return;
        var flip = EngineRandom.Range(0, 2) == 1;
        var at = transform.position;
        // The effect is optional, and only it is raised by AppearHeight; the turn starts at the
        // unraised position.
        if (_fxAppear is not null)
            PoolWrapper.SpawnParticle(InGameConst.POOL_FX, _fxAppear, at + new System.Numerics.Vector3(0f, AppearHeight, 0f), System.Numerics.Quaternion.Identity);
        turnFree.StartTurn(at, transform.eulerAngles.Z, flip);
    }
}
