/*
 * Drives a wolf's patrol and brain, mainly through methods marked EnemyAction, which the wiring
 * finds by name and binds to events. Awake looks up the parts these methods work on; a wolf may
 * lack some of them, so they are checked before use. The two timed actions run as coroutines and
 * keep their handles, so that a new call replaces the run before it.
 */
namespace Korvex.Game.Enemies.Wolves;

/// <summary>
/// The wolf: a fast biter patrolling within bounds with the soldier as its brain's target. Its walk speed
/// is drawn once per wolf object in [<see cref="spdMin"/>, <see cref="spdMax"/>] and stays across pool reuse.
/// </summary>
public class WolfLogic : BaseEnemyLogic
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public EnemyHorizontalMovement? horizontalMovement;
    public AIActionPatrolWithinBounds? patrol;
    public AIDecisionTimeInStateJumpCustom? jumpCustom;
    public float spdMin = 2f;
    public float spdMax = 4f;
    public AIBrain? _aiBrain;
    public Coroutine? _coroutinePauseAIBrain;
    public Coroutine? _coroutineChangeBound;
    public Coroutine? _coroutineWaitToFaceTarget;
    public string _labelWalkingPatrol = "Time_Walk_Patrol";
    public float _defaultBound = 100f;

    protected override void Awake()
    {
        base.Awake();
        horizontalMovement ??= GetComponent<EnemyHorizontalMovement>();
        // Inactive children are searched as well, so a part that is switched off at this moment is
        // still found.
        patrol = GetComponentInChildren<AIActionPatrolWithinBounds>(true);
        jumpCustom = GetComponentInChildren<AIDecisionTimeInStateJumpCustom>(true);
        _aiBrain = GetComponentInChildren<AIBrain>(true);
        if (_aiBrain is not null) _aiBrain.Target = EnemyTargets.PlayerCore();
        if (horizontalMovement is not null)
        {
            horizontalMovement.WalkSpeed = EngineRandom.Range(spdMin, spdMax);
            // Copies the drawn speed, since a second Range call would give another number.
            horizontalMovement.MovementSpeed = horizontalMovement.WalkSpeed;
        }
    }

    [EnemyAction("BaseMovement/EnableJumping")]
    public void EnableJumping(bool canJump) => MarineMovement.EnableJumping(patrol, jumpCustom, canJump);

    [EnemyAction("BaseMovement/EnableBound")]
    public void EnableBound(float leftDistance, float rightDistance) => MarineMovement.EnableBound(patrol, jumpCustom, leftDistance, rightDistance);

    [EnemyAction("AIBrain/PauseBrainInXSeconds")]
    public void PauseBrainInXSeconds(float pauseDuration)
    {
        // An earlier pause left running would resume the brain inside the new one: with a 3 second
        // pause followed after 2 seconds by one of 5, the brain would wake 1 second into the
        // second pause.
        if (_coroutinePauseAIBrain is not null) StopCoroutine(_coroutinePauseAIBrain);
        // A coroutine cannot start on an inactive object, so the call then starts no pause and
        // clears the handle.
        _coroutinePauseAIBrain = gameObject.activeInHierarchy ? StartCoroutine(PauseBrain(pauseDuration)) : null;
    }

    private IEnumerator PauseBrain(float duration)
    {
        _aiBrain?.PauseBrain();
        yield return _wait.Again(duration);
        _aiBrain?.ResumeBrain();
        _coroutinePauseAIBrain = null;
    }

    [EnemyAction("AIBrain/ChangeBoundInXSeconds")]
    public void ChangeBoundInXSeconds(float leftDistance, float rightDistance, float duration)
    {
        // Otherwise the earlier run would put the default bounds back while the new ones should
        // still hold.
        if (_coroutineChangeBound is not null) StopCoroutine(_coroutineChangeBound);
        _coroutineChangeBound = gameObject.activeInHierarchy ? StartCoroutine(ChangeBound(leftDistance, rightDistance, duration)) : null;
    }

    private IEnumerator ChangeBound(float left, float right, float duration)
    {
        if (patrol is null) yield break;
        patrol.LeftBound = left;
        patrol.RightBound = right;
        // A negative duration makes the change last: (5, 8, -1) leaves the bounds at 5 and 8 until
        // something sets them again. With a duration of 3 both go to _defaultBound afterwards, not
        // to the values they had before.
        if (duration < 0f) yield break;
        yield return _wait.Again(duration);
        patrol.LeftBound = patrol.RightBound = _defaultBound;
        _coroutineChangeBound = null;
    }

    [EnemyAction("AIBrain/SetTimeWalkPatrol")]
    public void SetTimeWalkPatrol(float timeMin, float timeMax)
    {
        // The label picks out the walking state's timer; if several carry it, the last one found
        // is changed, and if none does, the call has no effect.
        var walk = GetComponentsInChildren<AIDecisionTimeInState>(true).LastOrDefault(d => d.Label == _labelWalkingPatrol);
        if (walk is null) return;
        walk.AfterTimeMin = timeMin;
        walk.AfterTimeMax = timeMax;
    }

    // offered to designers, but facing is the brain's own business
    [EnemyAction("AIBrain/FacePlayer")]
    public void FacePlayer(float delay)
    {
    }
}
