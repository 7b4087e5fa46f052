/*
 * Waits a random time, then for ground contact, before answering true. Decide starts a pooled
 * CountDown when none is running, and that run reports back through _decide and
 * _isRunningCoroutine. The answer then holds until OnEnterState clears it.
 */
namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True after a random time once the body stands on the ground again.</summary>
public class AIDecisionInAboutTimeAndRequieInGround : AIDecision, IReservesPoolCopies
{
    // its count-down starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    public void ReservePoolCopies() => _keptRun.Hold(CountDowns, 1);

    public void GiveBackPoolCopies()
    {
        _keptRun.GiveBack(CountDowns);
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public float _timeMin = 1f;
    public float _timeMax = 2f;
    public bool _decide;
    public bool _isRunningCoroutine;
    public DropableObject? _controller;

    public override void Initialization()
    {
        _controller = GetComponent<DropableObject>() ?? GetComponentInParent<DropableObject>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _decide = false;
    }

    public override bool Decide()
    {
        // The flag keeps passes made during a count-down from starting a second one.
        if (!_isRunningCoroutine && gameObject.activeInHierarchy)
        {
            var run = CountDowns.Take();
            run.decision = this;
            RunCoroutine(run);
        }
        return _decide;
    }

    private static readonly RoutinePool<CountDown> CountDowns = new();

    // a random time of frames, then until grounded; asked every frame, so its objects are kept
    private sealed class CountDown : PooledRoutine
    {
        public AIDecisionInAboutTimeAndRequieInGround? decision;
        private bool _begun;
        private float _wait, _t;

        public override bool MoveNext()
        {
            var d = decision!;
            // The first pass draws the time and adds no frame time: with a wait of 1.5 and frames
            // of 0.5, the fourth pass is the first to reach the ground check.
            if (!_begun)
            {
                _begun = true;
                d._isRunningCoroutine = true;
                _wait = EngineRandom.Range(d._timeMin, d._timeMax);
                _t = 0f;
            }
            else if (_t < _wait) _t += Time.deltaTime;
            if (_t < _wait) return true;
            // The elapsed time is kept while airborne, so the run ends at the first grounded pass.
            if (d._controller is not null && !d._controller.State.IsGrounded) return true;
            d._decide = true;
            d._isRunningCoroutine = false;
            return false;
        }

        /// <summary>
        /// Resetting _begun makes a reused run draw a new time; _wait and _t are set again there.
        /// </summary>
        protected override void Clear() => (decision, _begun) = (null, false);
    }

    /// <summary>
    /// A flag left true would stop Decide from starting a count-down after the next enable.
    /// </summary>
    protected override void OnDisable() => _isRunningCoroutine = false;
}
