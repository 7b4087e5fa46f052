/*
 * Each entry takes a Bite from the shared static pool, makes this action its owner and runs it;
 * PerformAction is empty. The run times itself through animation, collider on and collider off,
 * then clears _bite. That field lets the next entry stop a bite still under way.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>One bite per visit: the bite animation, then the attack collider for 0.2 s after 0.4 s.</summary>
public class AIActionWolfBite : AIAction, IReservesPoolCopies
{
    // a bite starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    public void ReservePoolCopies() => _keptRun.Hold(Bites, 1);

    public void GiveBackPoolCopies()
    {
        _keptRun.GiveBack(Bites);
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public Collider2D? attackCollider;
    public SkeletonAnimation? spineAnimationWolf;
    public string animEnemyBite = "Bite";
    public UIEvent? attackFeedback;
    public const float BiteDelay = 0.4f;
    public const float BiteActive = 0.2f;

    private static readonly RoutinePool<Bite> Bites = new();
    private Bite? _bite;

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (_bite is not null) StopCoroutine(_bite);
        _bite = null;
        if (!gameObject.activeInHierarchy) return;
        var bite = Bites.Take();
        bite.action = this;
        // The handle is kept only if the run was started, so _bite does not point to one that
        // never began.
        _bite = RunCoroutine(bite) ? bite : null;
    }

    // the bite animation, then the attack collider on for a moment; at every bite, so its objects are kept
    private sealed class Bite : PooledRoutine
    {
        public AIActionWolfBite? action;
        private int _at;
        private readonly WaitForSeconds _delay = new(BiteDelay), _active = new(BiteActive);

        public override bool MoveNext()
        {
            var a = action!;
            switch (_at)
            {
                case 0:
                    // Without the skeleton or the named animation only the visual is skipped; the
                    // delay and the collider go on as usual.
                    if (a.spineAnimationWolf?.AnimationState is { } state && a.spineAnimationWolf.SkeletonData?.HasAnimation(a.animEnemyBite) == true)
                    {
                        state.SetAnimation(2, a.animEnemyBite, false);
                        // Queued behind the bite on the same track, so the track lets go of the
                        // bite pose when the animation ends.
                        state.AddEmptyAnimation(2, 0f, 0f);
                    }
                    (Current, _at) = (_delay, 1);
                    return true;
                // Comes 0.4 s after the start; the default case follows 0.2 s later, at about 0.6
                // s.
                case 1:
                    if (a.attackCollider is not null) a.attackCollider.enabled = true;
                    a.attackFeedback?.Invoke();
                    (Current, _at) = (_active, 2);
                    return true;
                default:
                    if (a.attackCollider is not null) a.attackCollider.enabled = false;
                    // The run goes back to a pool shared by all wolves, so a handle kept past this
                    // point could stop another wolf's bite.
                    a._bite = null;
                    return false;
            }
        }

        /// <summary>
        /// Resetting the step makes a reused run begin with the animation again.
        /// </summary>
        protected override void Clear() => (action, _at) = (null, 0);
    }

    public override void PerformAction()
    {
    }
}
