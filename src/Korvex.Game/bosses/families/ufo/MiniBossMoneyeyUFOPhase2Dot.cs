/*
 * Drives one laser dot through three timed routines and moves it between formation points by
 * tween. A request goes to Run, which clears the old routine and its lasers, takes the other of
 * two kept LaserRun objects and starts it; the steps warn, fire, switch off and pause before
 * Finish calls the caller back. The routines share one wait object, so they depend on only one
 * running at a time. Moves have their own tweens and callback, and Deactive does not stop them.
 */
namespace Korvex.Game.Bosses.Families.Ufo;

/// <summary>
/// A laser dot of the saucer: the phase-1 head that sweeps a beam toward the soldier, or a phase-2 dot
/// that flies through the formations firing cross or straight lasers. One routine at a time; a dot that is
/// not in the scene ignores every request and never calls back, so a loop it leads stops there.
/// </summary>
public class MiniBossMoneyeyUFOPhase2Dot : Behaviour
{
    public SpriteRenderer? _sprite;
    public int _defaultLayer = -1, _upperLayer = 20;
    public MiniBossMoneyeyUFOLaser? _laserRotate;
    public bool _isClockwise;
    public float _durationWarningRotate = 0.5f, _waitTime = 1f;
    public float _totalTime = 6f, _minForwardTime = 1f, _maxForwardTime = 4f;
    public float _speedRotate = 25f;
    /// <summary>
    /// Degrees on the 0 to 360 scale that Normalised gives; 180 points left, so the defaults allow
    /// 70 degrees to either side of it.
    /// </summary>
    public float _angleLimitLeft = 110f, _angleLimitRight = 250f;
    public MiniBossMoneyeyUFOLaser[] _laserCross = [];
    public float _durationWarningCross = 0.5f, _durationCross = 1.5f, _delayReactive = 0.1f;
    public MiniBossMoneyeyUFOLaser? _laserStraight;
    public float _durationWarningStraight = 0.5f, _durationStraight = 0.75f, _delayReactiveStraight = 0.1f;
    public float _durationMove = 2f;

    private readonly GameTimeWait _wait = new();
    // Its routines, made once, two of each taken in turn: a routine's callback may start the next one
    // on this dot from inside its last step, while that step still runs.
    private readonly LaserRun[] _runs = new LaserRun[2];
    private int _lastRun;
    private LaserRun? _running;
    private Tweener<float>? _turn;
    private Tweener<Vector3>? _move;
    /// <summary>
    /// Kept in a field because the move tween is built once with MoveDone as its fixed handler,
    /// while the callback differs from move to move.
    /// </summary>
    private Action? _moveDone;

    public MiniBossMoneyeyUFOPhase2Dot()
    {
        _runs[0] = new LaserRun(this);
        _runs[1] = new LaserRun(this);
    }

    protected override void Awake()
    {
        base.Awake();
        // The zero targets and times are only placeholders; MoveToPoint gives the real ones
        // through ReplayTo, so it needs Awake to have run.
        _turn = transform.RotateTo(0f, 0f).Kept();
        _move = transform.MoveTo(Vector3.Zero, 0f).WhenComplete(MoveDone).Kept();
    }

    public void ActiveRotateForward(Action? done) => Run(LaserKind.Rotate, done);

    public void ActiveCross(Action? done) => Run(LaserKind.Cross, done);

    public void ActiveStraight(Action? done) => Run(LaserKind.Straight, done);

    public void MoveToPoint(Transform point, Action? done)
    {
        // Ends a move still under way before both tweens are replayed. The new callback then
        // replaces the old one, and only the position tween reports the end; the turn has the same
        // duration.
        TweenRunner.Kill(transform);
        _moveDone = done;
        _turn!.ReplayTo(point.eulerZ, _durationMove);
        _move!.ReplayTo(point.position, _durationMove);
    }

    private void MoveDone()
    {
        var done = _moveDone;
        done?.Invoke();
    }

    /// <summary>Its routine stopped and every laser and warning off.</summary>
    public void Deactive()
    {
        // A routine stopped here does not reach Finish, so its callback is not called; whoever
        // cancels it must carry on by other means.
        if (_running != null) StopCoroutine(_running);
        _running = null;
        DeactiveRotate();
        DeactiveCross();
        DeactiveStraight();
    }

    public void DeactiveRotate() => _laserRotate?.Off();

    public void DeactiveCross()
    {
        foreach (var l in _laserCross) l.Off();
    }

    public void DeactiveStraight() => _laserStraight?.Off();

    public void SetDefaultLayer()
    {
        if (_sprite != null) _sprite.sortingOrder = _defaultLayer;
    }

    public void SetUpperLayer()
    {
        if (_sprite != null) _sprite.sortingOrder = _upperLayer;
    }

    private void Run(LaserKind kind, Action? done)
    {
        // Tested before Deactive, so a refused request changes nothing: no laser is switched off
        // and the run slot stays the same.
        if (!gameObject.activeInHierarchy) return;
        Deactive();
        // Flips between 0 and 1: the first request uses _runs[1], the next _runs[0]. Fields of a
        // run that is still finishing are therefore not overwritten by the one its callback
        // starts.
        _lastRun ^= 1;
        var run = _runs[_lastRun];
        (run.kind, run.done) = (kind, done);
        _running = run;
        RunCoroutine(run.Begin());
    }

    private enum LaserKind { Rotate, Cross, Straight }

    private sealed class LaserRun(MiniBossMoneyeyUFOPhase2Dot dot) : KeptRoutine
    {
        public LaserKind kind;
        public Action? done;
        private float _forward, _backward, _elapsed;

        protected override bool Step() => kind switch
        {
            LaserKind.Rotate => RotateForward(),
            LaserKind.Cross => Cross(),
            _ => Straight(),
        };

        // the sweep to the soldier's side and back, between warning and pause
        private bool RotateForward()
        {
            var laser = dot._laserRotate;
            switch (step)
            {
                case 0:
                {
                    _forward = EngineRandom.Range(dot._minForwardTime, dot._maxForwardTime);
                    // The two sweeps share a fixed total: with 6 s in all, a forward time of 2.5 s
                    // leaves 3.5 s for the way back. A negative remainder would make the way back
                    // end at once.
                    _backward = dot._totalTime - _forward;
                    var t = dot.transform;
                    if (PlayerLocator.CurrentPlayerCore is { } core)
                    {
                        var d = core.position - t.position;
                        // Atan2 gives -180 to 180 degrees, while the sweep limits are on a 0 to
                        // 360 scale. A soldier at offset (-1, -1) gives -135, which becomes 225
                        // and lies between the limits.
                        t.eulerZ = Normalised(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI);
                    }
                    else t.eulerZ = Normalised(t.eulerZ);
                    laser?.ActiveWarning();
                    return Next(1, dot._wait.For(dot._durationWarningRotate));
                }
                case 1:
                    laser?.DeactiveWarning();
                    laser?.Active();
                    _elapsed = 0f;
                    // Falls straight into the sweep, so the beam starts turning in the same step
                    // that lights it.
                    goto case 2;
                case 2:
                    // Returning the same step number brings the routine back here next frame until
                    // the forward time is used up.
                    if (dot.SweepStep(ref _elapsed, _forward)) return Next(2);
                    // The flag lives on the dot and is not reset, so the next run starts in
                    // whatever direction this one ended, unless a limit turns it.
                    dot._isClockwise = !dot._isClockwise;
                    _elapsed = 0f;
                    goto case 3;
                case 3:
                    if (dot.SweepStep(ref _elapsed, _backward)) return Next(3);
                    laser?.Deactive();
                    return Next(4, dot._wait.For(dot._waitTime));
                default:
                    return Finish();
            }
        }

        private bool Cross()
        {
            switch (step)
            {
                case 0:
                    foreach (var l in dot._laserCross) l.ActiveWarning();
                    // With the default times a cross takes 0.5 s of warning, 1.5 s of fire and 0.1
                    // s of rest, so the callback comes after about 2.1 s.
                    return Next(1, dot._wait.For(dot._durationWarningCross));
                case 1:
                    foreach (var l in dot._laserCross) { l.DeactiveWarning(); l.Active(); }
                    return Next(2, dot._wait.For(dot._durationCross));
                case 2:
                    foreach (var l in dot._laserCross) l.Deactive();
                    return Next(3, dot._wait.For(dot._delayReactive));
                default:
                    return Finish();
            }
        }

        private bool Straight()
        {
            var laser = dot._laserStraight;
            switch (step)
            {
                case 0:
                    laser?.ActiveWarning();
                    // Same pattern as the cross but shorter: 0.5 + 0.75 + 0.1 s, about 1.35 s
                    // until the callback.
                    return Next(1, dot._wait.For(dot._durationWarningStraight));
                case 1:
                    laser?.DeactiveWarning();
                    laser?.Active();
                    return Next(2, dot._wait.For(dot._durationStraight));
                case 2:
                    laser?.Deactive();
                    return Next(3, dot._wait.For(dot._delayReactiveStraight));
                default:
                    return Finish();
            }
        }

        private bool Finish()
        {
            // Cleared before the callback, because that may call Run on this dot, and its Deactive
            // would otherwise stop the very routine whose last step is still running.
            if (ReferenceEquals(dot._running, this)) dot._running = null;
            var then = done;
            // Emptied before the call so that this kept run does not hold on to a finished caller.
            done = null;
            then?.Invoke();
            return false;
        }
    }

    /// <summary>One frame of a sweep: turns at the sweep speed, turning back at the two limits even from outside them; false once it has lasted.</summary>
    private bool SweepStep(ref float elapsed, float duration)
    {
        // Time is checked before turning, so a duration of zero or less turns nothing.
        if (elapsed >= duration) return false;
        var z = Normalised(transform.eulerZ);
        // True raises the angle and false lowers it. From 90 the dot climbs towards 250, from 300
        // it falls towards 110; between the limits it keeps its direction. At 25 degrees a second
        // the full 140 degrees take 5.6 s.
        if (z <= _angleLimitLeft) _isClockwise = true;
        else if (z >= _angleLimitRight) _isClockwise = false;
        var step = Time.deltaTime * _speedRotate;
        transform.eulerZ = z + (_isClockwise ? step : -step);
        elapsed += Time.deltaTime;
        return true;
    }

    private static float Normalised(float degrees)
    {
        // The remainder keeps the sign of its input, hence the second step: -90 becomes 270, and
        // 450 becomes 90.
        var z = degrees % 360f;
        return z < 0f ? z + 360f : z;
    }
}
