/*
 * Runs the strike as one looping coroutine. The first PerformAction starts it, and _attacking
 * keeps later passes from starting a second one beside it. From then on the loop keeps its own
 * time, whatever the brain's passes do. OnExitState ends it wherever it stands, puts both
 * colliders back at rest and re-arms the action for the next visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>A melee strike behind a shield: the shield drops while the strike winds up and hits, and comes back after.</summary>
public class AIActionAttack : AIAction
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public Collider2D? attackCollider;
    public Collider2D? shieldCollider;
    public Character? _character;
    public SkeletonAnimation? _skeletonAnimation;
    public object? _movement;
    public string _attackAnimationParameterName = "Attack";
    public bool _attacking;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _skeletonAnimation = _character?.CharacterModel?.GetComponent<SkeletonAnimation>();
    }

    public override void PerformAction()
    {
        if (!_attacking) Attack();
    }

    public virtual void Attack()
    {
        _attacking = true;
        if (gameObject.activeInHierarchy) StartCoroutine(AttackRoutine(0.5f, 0.5f, 1f));
    }

    /// <summary>
    /// With the arguments Attack passes, a cycle lasts 2 s: 0.5 s of wind-up with the shield down,
    /// 0.5 s with the hit collider on, then 1 s with the shield up again. ActionInProgress is read
    /// only between cycles.
    /// </summary>
    private IEnumerator AttackRoutine(float delay, float active, float wait)
    {
        while (ActionInProgress)
        {
            if (_skeletonAnimation?.AnimationState is { } state && _skeletonAnimation.SkeletonData?.HasAnimation("Attack") == true) state.SetAnimation(0, "Attack", false);
            if (shieldCollider is not null) shieldCollider.enabled = false;
            yield return _wait.Again(delay);
            if (attackCollider is not null) attackCollider.enabled = true;
            yield return _wait.Again(active);
            if (attackCollider is not null) attackCollider.enabled = false;
            if (shieldCollider is not null) shieldCollider.enabled = true;
            yield return _wait.Again(wait);
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        StopAllCoroutines();
        // The stop above can cut the routine between any two waits, so the rest pose is set here
        // and not left to the loop.
        if (attackCollider is not null) attackCollider.enabled = false;
        if (shieldCollider is not null) shieldCollider.enabled = true;
        _attacking = false;
    }
}
