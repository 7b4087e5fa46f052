namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Fires a controller once per visit, or as a sniper: aim with the sight line for a random time, hold
/// still 0.4 s, fire, wait <see cref="delayBetweenShot"/>, and again while the state lasts.
/// </summary>
public class AIActionJoxShoot : AIAction, IReservesPoolCopies
{
    // a sniper shot starts mid-fight: its run is made with the enemy
    private HeldRuns _keptRun;

    public void ReservePoolCopies() => _keptRun.Hold(SniperRuns, 1);

    public void GiveBackPoolCopies()
    {
        _keptRun.GiveBack(SniperRuns);
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    public const float SniperHold = 0.4f;

    public JoxShotCtrl? joxShotCtrl;
    public float delayBetweenShot = 2f;
    public bool isShooting { get; set; }
    public bool isSniper;
    public float _timeAimSniperMin = 0.6f;
    public float _timeAimSniperMax = 1f;
    public EnemyAim? _enemyAim;

    public override void Initialization()
    {
        isShooting = false;
        _enemyAim = GetComponentInParent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();
    }

    public override void PerformAction()
    {
        if (!isShooting) ShootJox();
    }

    public virtual void ShootJox()
    {
        isShooting = true;
        if (!isSniper)
        {
            _enemyAim?.StartAim(true);
            FireController();
            return;
        }
        if (!gameObject.activeInHierarchy) return;
        var run = SniperRuns.Take();
        run.shoot = this;
        RunCoroutine(run);
    }

    private static readonly RoutinePool<SniperRun> SniperRuns = new();

    // aim a random time, hold, fire, wait, while the state lasts; one run per sniper shot state
    private sealed class SniperRun : PooledRoutine
    {
        public AIActionJoxShoot? shoot;
        private int _at;
        private readonly WaitForSeconds _aim = new(0f), _hold = new(SniperHold), _between = new(0f);

        public override bool MoveNext()
        {
            var s = shoot!;
            switch (_at)
            {
                case 0:
                    s._enemyAim?.AimToTarGet();
                    _between.seconds = s.delayBetweenShot;
                    return Aim(s);
                case 1:
                    s._enemyAim?.StopAim(false);
                    return Wait(_hold, 2);
                case 2:
                    s.FireController();
                    s._enemyAim?.ActiveLinerender(false);
                    return Wait(_between, 3);
                default:
                    return Aim(s);
            }
        }

        private bool Aim(AIActionJoxShoot s)
        {
            if (!s.isShooting) return false;
            s._enemyAim?.StartAim(true);
            s._enemyAim?.ActiveLinerender(true);
            _aim.seconds = EngineRandom.Range(s._timeAimSniperMin, s._timeAimSniperMax);
            return Wait(_aim, 1);
        }

        private bool Wait(WaitForSeconds wait, int next)
        {
            Current = wait;
            _at = next;
            return true;
        }

        protected override void Clear() => (shoot, _at) = (null, 0);
    }

    /// <summary>Starts the controller; a controller already shooting goes on.</summary>
    protected virtual void FireController() => joxShotCtrl?.StartShotRoutine(0f);

    public override void OnExitState()
    {
        base.OnExitState();
        _enemyAim?.StopAim(true);
        _enemyAim?.ActiveLinerender(false);
        isShooting = false;
        StopAllCoroutines();
        joxShotCtrl?.StopShotRoutine();
    }
}
