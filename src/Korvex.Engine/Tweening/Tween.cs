namespace Korvex.Engine.Tweening;

/// <summary>
/// Something that changes over time: a value tween, a sequence or a delayed call.
///
/// Timeline: a tween waits its delay, then starts (captures its start values, fires start), then runs
/// its loops of <see cref="Duration"/> seconds each. Reaching the end fires complete and, unless kept
/// alive, kills it. A routine can yield a tween to wait until it completes or is killed. Time is game time
/// (stops at time scale 0) unless the tween runs in real time.
/// </summary>
public abstract class Tween : IYieldInstruction
{
    private const double Epsilon = 1e-6;

    internal double delay;
    internal double duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease;
    internal bool realTime;
    internal bool autoKill = true;
    internal bool nested;
    // in the runner's lists: a replayed tween still there is not added twice
    internal bool registered;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill, onRewind;

    private double _delayElapsed;
    private double _position;
    private int _completedLoops;
    private bool _started;
    private bool _playing = true;
    private bool _backwards;
    private bool _complete;
    private bool _killed;

    protected Tween(float duration)
    {
        this.duration = Math.Max(0f, duration);
        ease = TweenRunner.DefaultEase;
    }

    /// <summary>Multiplies the time this tween receives.</summary>
    public float timeScale = 1f;

    public object? Id { get; internal set; }
    public object? Target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration => (float)duration;
    public float Delay => (float)delay;
    public int Loops => loops;
    public bool IsRealTime => realTime;

    /// <summary>All loops; infinite for endless loops.</summary>
    public double FullDuration => loops < 0 && duration > 0 ? double.PositiveInfinity : duration * Math.Max(1, loops);

    /// <summary>Seconds played after the delay, across loops.</summary>
    public double Elapsed => _position;
    public int CompletedLoops => _completedLoops;
    public bool IsActive => !_killed;
    public bool IsStarted => _started;
    public bool IsComplete => _complete;
    public bool IsBackwards => _backwards;
    public bool IsPlaying => !_killed && _playing && !_complete;

    /// <summary>Routines wait on a tween until it completes or is killed.</summary>
    public bool KeepWaiting => !_killed && !_complete;

    /// <summary>Captures start values; runs once, when the delay is over.</summary>
    protected virtual void Startup() { }

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> of loop <paramref name="loopIndex"/>.</summary>
    protected abstract void Apply(float eased, int loopIndex);

    internal void Tick(float dt)
    {
        if (_killed || !_playing) return;
        double step = dt * timeScale;
        if (_backwards)
        {
            MoveTo(_position - step);
            return;
        }
        if (_complete) return;
        if (_delayElapsed < delay)
        {
            _delayElapsed += step;
            if (_delayElapsed + Epsilon < delay) return;
            step = Math.Max(0, _delayElapsed - delay);
            _delayElapsed = delay;
        }
        if (!EnsureStarted()) return;
        MoveTo(_position + step);
    }

    private bool EnsureStarted()
    {
        if (_started) return !_killed;
        _started = true;
        Startup();
        onStart?.Invoke();
        return !_killed;
    }

    private void MoveTo(double target)
    {
        var full = FullDuration;
        if (target >= full - Epsilon) target = full;
        if (target < Epsilon) target = 0;
        var forward = target >= _position;
        _position = target;
        var loopsDone = Render(target);
        if (forward)
        {
            while (_completedLoops < loopsDone)
            {
                _completedLoops++;
                onStepComplete?.Invoke();
                if (_killed) return;
            }
        }
        else _completedLoops = loopsDone;
        onUpdate?.Invoke();
        if (_killed) return;
        if (target < full) _complete = false;
        if (forward && target >= full && !_complete) Finish();
        else if (_backwards && target <= 0)
        {
            _playing = false;
            onRewind?.Invoke();
        }
    }

    /// <summary>Applies the state at <paramref name="position"/>; returns how many loops are done there.</summary>
    private int Render(double position)
    {
        int loopIndex, done;
        double t;
        if (duration <= 0)
        {
            loopIndex = 0;
            t = 1;
            done = 1;
        }
        else
        {
            done = (int)Math.Floor(position / duration + 1e-9);
            if (loops > 0 && done >= loops)
            {
                done = loops;
                loopIndex = loops - 1;
                t = 1;
            }
            else
            {
                loopIndex = done;
                t = Math.Clamp((position - done * duration) / duration, 0, 1);
            }
        }
        if (loopType == LoopType.Yoyo && (loopIndex & 1) == 1) t = 1 - t;
        Apply(EaseFunctions.Evaluate(ease, (float)t), loopIndex);
        return done;
    }

    private void Finish()
    {
        _complete = true;
        OnFinished();
        if (_killed || !_complete) return;
        onComplete?.Invoke();
        if (_complete && autoKill && !nested) Kill();
    }

    /// <summary>Runs when the end is reached with callbacks, before the complete callback.</summary>
    protected virtual void OnFinished() { }

    /// <summary>Puts a started tween back at its start values with no callbacks (sequence loops, seeking back).</summary>
    internal void ResetToStart()
    {
        _complete = false;
        _completedLoops = 0;
        _position = 0;
        if (_started && duration > 0 && RendersOnReset) Render(0);
        OnReset();
    }

    /// <summary>False for tweens that put themselves back in <see cref="OnReset"/> (sequences: callbacks must not fire there).</summary>
    protected virtual bool RendersOnReset => true;

    protected virtual void OnReset() { }

    /// <summary>Places a tween nested in a sequence at <paramref name="time"/> seconds after its own start (delay included).</summary>
    internal void SeekFromParent(double time)
    {
        if (time < delay - Epsilon)
        {
            _delayElapsed = Math.Max(0, time);
            if (_started) ResetToStart();
            return;
        }
        _delayElapsed = delay;
        if (!EnsureStarted()) return;
        MoveTo(time - delay);
    }

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (_killed) return;
        if (complete && !_complete) Complete();
        if (_killed) return;
        _killed = true;
        onKill?.Invoke();
        OnKilled();
    }

    protected virtual void OnKilled() { }

    /// <summary>Jumps to the end (of the current loop for endless loops); fires step-complete and complete when asked.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (_killed || _complete) return;
        _delayElapsed = delay;
        if (!_started)
        {
            _started = true;
            Startup();
            if (withCallbacks) onStart?.Invoke();
            if (_killed) return;
        }
        var end = double.IsPositiveInfinity(FullDuration) ? (_completedLoops + 1) * duration : FullDuration;
        _backwards = false;
        _position = end;
        Render(end);
        _completedLoops = duration > 0 ? (int)Math.Round(end / duration) : 1;
        _complete = true;
        if (withCallbacks)
        {
            onStepComplete?.Invoke();
            if (_killed || !_complete) return;
            OnFinished();
            if (_killed || !_complete) return;
            onComplete?.Invoke();
        }
        if (_complete && autoKill && !nested) Kill();
    }

    /// <summary>Plays again from the start (after its delay again when <paramref name="includeDelay"/>).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (_killed) return;
        _backwards = false;
        _playing = true;
        _delayElapsed = includeDelay ? 0 : delay;
        ResetToStart();
    }

    /// <summary>Runs back toward the start and pauses there (fires rewind); a completed kept-alive tween plays its way back.</summary>
    public void PlayBackwards()
    {
        if (_killed) return;
        if (!_started) return;
        _backwards = true;
        _playing = true;
        _complete = false;
    }

    public void PlayForward()
    {
        if (_killed) return;
        _backwards = false;
        _playing = true;
    }

    public void Pause() => _playing = false;

    public void Play()
    {
        if (!_killed) _playing = true;
    }

    /// <summary>
    /// Plays the tween again from its start, even once it completed or was killed, with its settings and callbacks
    /// as they stand: its start values are taken again when its delay is over. An owner that moves the same way
    /// again and again keeps one tween (<see cref="TweenSettings.Kept{T}"/>) and replays it, so no move is made anew.
    /// </summary>
    public void Replay()
    {
        _killed = false;
        _started = false;
        _playing = true;
        _backwards = false;
        _complete = false;
        _delayElapsed = 0;
        _position = 0;
        _completedLoops = 0;
        OnReplay();
        TweenRunner.Register(this);
    }

    protected virtual void OnReplay() { }

    /// <summary>Stops a tween not yet started without its kill callback: a kept tween waiting for its first replay.</summary>
    internal void Park() => _killed = true;

    /// <summary>Yield this from a routine to wait for the end.</summary>
    public Tween WaitForCompletion() => this;

    internal bool TargetIsGone => Target is EngineObject eo && eo.IsDestroyed;
}
