/*
 * Pauses the brain at each enable and resumes it after a short wait, through one routine kept for
 * the life of the object. Awake caches the patrol, the jump decision and the brain from the
 * children, inactive ones included. The movement actions pass the first two on to MarineMovement
 * and do nothing unless both were found.
 */
namespace Korvex.Game.Enemies.Families;

/// <summary>The bombman: a walking grenade thrower whose brain rests half a second each time it comes on.</summary>
public class BombmanLogic : BaseEnemyLogic
{
    public const float PauseOnEnable = 0.5f;
    public const string SoundThrowGrenade = "Sound_Enemy_ThrowGrenade";

    public AIActionPatrolWithinBounds? _patrol;
    public AIDecisionTimeInStateJumpCustom? _jumpCustom;
    public AIBrain? _brain;

    protected override void Awake()
    {
        base.Awake();
        _patrol = GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        _jumpCustom = GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
        _brain = GetComponentInChildren<AIBrain>(true);
    }

    // made once: a wave respawns bombmen from the pool all fight long, each life inside a frame
    private readonly PauseRun _pause;

    /// <summary>
    /// Built in the constructor because the routine needs this instance, which a field initializer
    /// can't refer to.
    /// </summary>
    public BombmanLogic() => _pause = new PauseRun(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        RunCoroutine(_pause.Begin());
    }

    private sealed class PauseRun(BombmanLogic bombman) : KeptRoutine
    {
        protected override bool Step()
        {
            // Step 0 pauses the brain and waits 0.5 seconds; the next pass resumes it and ends the
            // routine by returning false.
            if (step == 0)
            {
                bombman._brain?.PauseBrain();
                return Seconds(1, PauseOnEnable);
            }
            bombman._brain?.ResumeBrain();
            return false;
        }
    }

    /// <summary>
    /// Gates canFall too, so a bombman with a patrol but no jump decision ignores that action.
    /// </summary>
    private bool HasBoth => _patrol is not null && _jumpCustom is not null;

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump)
    {
        if (HasBoth) MarineMovement.EnableJumping(_patrol, _jumpCustom, canJump);
    }

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance)
    {
        if (HasBoth) MarineMovement.EnableBound(_patrol, _jumpCustom, leftDistance, rightDistance);
    }

    [EnemyAction("BaseMovement/canFall")]
    public void CheckCanFall(bool avoidFall)
    {
        if (HasBoth) MarineMovement.CheckCanFall(_patrol, avoidFall);
    }

    public void PlaySoundThrowGrenade() => AudioManager.PlaySound(SoundThrowGrenade);
}
