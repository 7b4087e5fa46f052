/*
 * Runs two pooled routines per visit, both started on entry: LaserRun steps through aim, warning,
 * hold and beam, while TurnRun keeps the particle objects turned. PerformAction is empty, so the
 * timing rests on the routines alone. Leaving the state stops them and switches off whatever
 * LaserRun had left on. The pools are static and shared, and each enemy adds one run of each kind
 * to their reserves until it gives them back.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit: aim with a warning, stop aiming, then a short laser whose collider hurts while it shows.</summary>
public class AIActionShootLaser : AIAction, Korvex.Engine.Pools.IReservesPoolCopies
{
    private static readonly WaitForEndOfFrame EndOfFrame = new();
    public ParticleSystem? _laser;
    public ParticleSystem? _laserWarning;
    public Collider2D? _laserCollider;
    public float _timeAimSniperMin = 0.6f;
    public float _timeAimSniperMax = 1f;
    public float _timeStopAimBeforeShoot = 0.6f;
    public float _timeShootLaser = 0.2f;
    public EnemyBaseSpine? _enemyBaseSpine;
    public Action? OnFinishLaserShoot;
    public EnemyAim? _enemyAim;

    /// <summary>
    /// Replaces an aim set beforehand; the parents are searched first, then the children of the
    /// character.
    /// </summary>
    public override void Initialization() => _enemyAim = GetComponentInParent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();

    public override void PerformAction()
    {
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        if (!gameObject.activeInHierarchy) return;
        var laser = LaserRuns.Take();
        laser.action = this;
        RunCoroutine(laser);
        var turn = Turns.Take();
        turn.action = this;
        RunCoroutine(turn);
    }

    private static readonly RoutinePool<LaserRun> LaserRuns = new();
    private static readonly RoutinePool<TurnRun> Turns = new();
    private bool _keptRuns;

    // its visit's two runs, made with the enemy: a laser enemy's first visit comes mid-fight
    public void ReservePoolCopies()
    {
        // The flag pairs each reserve with one release, so the call from OnDestroy after an
        // earlier give-back does not lower the shared count twice.
        if (_keptRuns) return;
        _keptRuns = true;
        LaserRuns.Reserve(1);
        Turns.Reserve(1);
    }

    public void GiveBackPoolCopies()
    {
        if (_keptRuns)
        {
            LaserRuns.Release(1);
            Turns.Release(1);
        }
        _keptRuns = false;
    }

    protected override void OnDestroy()
    {
        GiveBackPoolCopies();
        base.OnDestroy();
    }

    // aim with the warning shown, stop aiming, hold, then the short laser; one run per visit
    private sealed class LaserRun : PooledRoutine
    {
        public AIActionShootLaser? action;
        private int _at;
        private readonly WaitForSeconds _wait = new(0f);

        public override bool MoveNext()
        {
            var a = action!;
            // The step advances as it is read, so each resume takes the next case. With the
            // default times and a draw of 0.8 s, the beam starts about 0.8 + 0.6 = 1.4 s after the
            // warning appears and stops about 0.2 s later.
            switch (_at++)
            {
                case 0:
                    a._enemyAim?.AimToTarGet();
                    a._enemyAim?.StartAim(false);
                    Current = EndOfFrame;
                    return true;
                case 1:
                    a._laserWarning?.gameObject.SetActive(true);
                    return Wait(EngineRandom.Range(a._timeAimSniperMin, a._timeAimSniperMax));
                case 2:
                    a._enemyAim?.StopAim(false);
                    return Wait(a._timeStopAimBeforeShoot);
                case 3:
                    a._laserWarning?.gameObject.SetActive(false);
                    a._laser?.Play();
                    if (a._laserCollider is not null) a._laserCollider.enabled = true;
                    return Wait(a._timeShootLaser);
                default:
                    a._laser?.Stop();
                    if (a._laserCollider is not null) a._laserCollider.enabled = false;
                    // Reached only when the beam runs its full time; a visit left earlier stops
                    // the run before this callback.
                    a.OnFinishLaserShoot?.Invoke();
                    return false;
            }
        }

        private bool Wait(float seconds)
        {
            // One wait object can serve all the pauses because a run has only one pending at a
            // time.
            _wait.seconds = seconds;
            Current = _wait;
            return true;
        }

        /// <summary>
        /// The step goes back to 0 together with the owner, or a reused run would start in the
        /// middle of the sequence.
        /// </summary>
        protected override void Clear() => (action, _at) = (null, 0);
    }

    // the laser and its warning turn with the body's facing, every frame while the action's object is active
    private sealed class TurnRun : PooledRoutine
    {
        public AIActionShootLaser? action;

        public override bool MoveNext()
        {
            var a = action!;
            if (!a.gameObject.activeInHierarchy) return false;
            var model = a._enemyBaseSpine?.Skeleton?.transform;
            // A positive X scale gives 180 degrees; a zero or negative one, or a missing model,
            // gives 0.
            var z = model is not null && model.localScale.X > 0f ? 180f : 0f;
            if (a._laser is not null) a._laser.transform.localEulerZ = z;
            if (a._laserWarning is not null) a._laserWarning.transform.localEulerZ = z;
            Current = null;
            return true;
        }

        protected override void Clear() => action = null;
    }

    public override void OnExitState()
    {
        base.OnExitState();
        _enemyAim?.StopAim(true);
        _enemyAim?.ActiveLinerender(false);
        // The routines stop before DisableLaser, so no later step can turn the warning or the
        // collider on again.
        StopAllCoroutines();
        DisableLaser();
    }

    public void DisableLaser()
    {
        // The state can end at any step, so the warning, beam and collider are all switched off
        // without asking which was on.
        _laserWarning?.gameObject.SetActive(false);
        _laser?.Stop();
        if (_laserCollider is not null) _laserCollider.enabled = false;
    }
}
