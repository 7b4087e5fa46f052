namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Walks and shoots: fires the chosen controller again and again, and on about half of the shots
/// makes the walk beside it stand still for <see cref="timeStop"/> seconds.
/// </summary>
public class AIActionJoxShootRandomlyStop : AIActionJoxShootBase, IReservesPoolCopies
{
    // its shooting starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    public void ReservePoolCopies() => _keptRun.Hold(ShootLoops, 1);

    public void GiveBackPoolCopies()
    {
        _keptRun.GiveBack(ShootLoops);
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public JoxShotCtrl[] joxShotCtrl = [];
    public AIActionMoveTowardsTargetCustom? _moveToTarget;
    public float timeStop = 0.5f;
    public float timeDelay = 1f;
    public bool isShooting { get; set; }
    public int joxNum { get; set; }

    public override void Initialization()
    {
        isShooting = false;
        _moveToTarget = GetComponent<AIActionMoveTowardsTargetCustom>();
    }

    public override void PerformAction()
    {
        if (!isShooting) ShootJox();
    }

    public virtual void ShootJox()
    {
        isShooting = true;
        if (!gameObject.activeInHierarchy) return;
        var loop = ShootLoops.Take();
        loop.action = this;
        RunCoroutine(loop);
    }

    private static readonly RoutinePool<ShootLoop> ShootLoops = new();

    // fire, on about half of the shots stand still for the stop, wait, while the state lasts
    private sealed class ShootLoop : PooledRoutine
    {
        public AIActionJoxShootRandomlyStop? action;
        private int _at;
        private bool _paused;
        private readonly WaitForSeconds _stop = new(0f), _delay = new(0f);

        public override bool MoveNext()
        {
            var a = action!;
            switch (_at)
            {
                case 0:
                    a._enemyAim?.StartAim(true);
                    _stop.seconds = a.timeStop;
                    _delay.seconds = a.timeDelay;
                    return Shoot(a);
                case 1:
                    if (_paused && a._moveToTarget is not null) a._moveToTarget.isPauseMoving = false;
                    Current = _delay;
                    _at = 2;
                    return true;
                default:
                    return Shoot(a);
            }
        }

        private bool Shoot(AIActionJoxShootRandomlyStop a)
        {
            if (!a.isShooting) return false;
            a.ChooseJoxToUse();
            _paused = EngineRandom.Range(0, 2) == 0;
            if (a._moveToTarget is not null) a._moveToTarget.isPauseMoving = _paused;
            Current = _stop;
            _at = 1;
            return true;
        }

        protected override void Clear() => (action, _at) = (null, 0);
    }

    /// <summary>Controller 1 or 2 when chosen; any other number fires the first.</summary>
    public JoxShotCtrl? ChooseJoxToUse()
    {
        if (joxShotCtrl.Length == 0) return null;
        var index = joxNum is 1 or 2 && joxNum < joxShotCtrl.Length ? joxNum : 0;
        var ctrl = joxShotCtrl[index];
        ctrl?.StartShotRoutine(0f);
        return ctrl;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        isShooting = false;
        StopAllCoroutines();
        foreach (var ctrl in joxShotCtrl) ctrl?.StopShotRoutine();
        if (_moveToTarget is not null) _moveToTarget.isPauseMoving = false;
        _enemyAim?.StopAim(false);
    }
}
