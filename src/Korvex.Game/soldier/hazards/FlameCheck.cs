namespace Korvex.Game.Soldier.Hazards;

/// <summary>The re-ignition guard on a burnt character: set while a burn lit less than a period ago.</summary>
public class FlameCheck : Behaviour
{
    private bool _isActive;
    private static readonly RoutinePool<Reactive> Reactives = new();
    private Reactive? _reactive;

    public bool IsActive => _isActive;

    // the guard's run, and room among the character's children for the burn that rides on it, made with the
    // character: its first burn comes mid-fight
    private HeldRuns _keptReactive;

    protected override void Awake()
    {
        _keptReactive.Hold(Reactives, 1);
        transform.EnsureChildCapacity(transform.childCount + 1);
    }

    protected override void OnDestroy() => _keptReactive.GiveBack(Reactives);

    /// <summary>Rearms the guard for that long; an earlier guard is stopped, so only the newest clears the flag.</summary>
    public void ResetCoroutineReactive(float timeToReactive)
    {
        if (_reactive is not null) StopCoroutine(_reactive);
        var run = Reactives.Take();
        run.check = this;
        run.wait.seconds = timeToReactive;
        _reactive = RunCoroutine(run) ? run : null;
    }

    // set for the period, then clear; rearmed at every burn, so its objects are kept
    private sealed class Reactive : PooledRoutine
    {
        public FlameCheck? check;
        public readonly WaitForSeconds wait = new(0f);
        private bool _waited;

        public override bool MoveNext()
        {
            var c = check!;
            if (!_waited)
            {
                _waited = true;
                c._isActive = true;
                Current = wait;
                return true;
            }
            c._isActive = false;
            c._reactive = null;
            return false;
        }

        protected override void Clear() => (check, _waited) = (null, false);
    }
}
