namespace Korvex.Game.Core.Run;

/// <summary>
/// Pause and resume of the game time, and a time scale held for a span of real time (the slow motion
/// at the end of a wave). Pauses do not nest: one UnPause resumes however many pauses came before.
/// </summary>
public sealed class TimeController : SceneSingleton<TimeController>
{
    private bool _isSystemPaused;
    private bool _isRunningTimeScale;

    /// <summary>Set by the wave fades while they hold the game paused.</summary>
    public bool IsSystemPaused
    {
        get => _isSystemPaused;
        set => _isSystemPaused = value;
    }

    public bool IsRunningTimeScale
    {
        get => _isRunningTimeScale;
        set => _isRunningTimeScale = value;
    }

    public void Pause(bool isCallBack)
    {
        Time.timeScale = 0f;
        if (isCallBack) InGameEvent.OnLevelPaused?.Invoke();
    }

    public void UnPause(bool isCallBack)
    {
        Time.timeScale = 1f;
        if (isCallBack) InGameEvent.OnLevelResumed?.Invoke();
    }

    public void SetTimeScale(float newTimeScale, float duration)
    {
        var run = HoldRuns.Take();
        (run.owner, run.timeScale, run.duration) = (this, newTimeScale, duration);
        RunCoroutine(run);
    }

    // each call's hold runs from a pool, one kept made with the controller for the wave's end: its routine,
    // handle and wait were made in the frame a boss's wave ended
    private static readonly RoutinePool<HoldRun> HoldRuns = new();
    private bool _keptRun;

    protected override void Awake()
    {
        base.Awake();
        if (_keptRun) return;
        _keptRun = true;
        HoldRuns.Reserve(1);
    }

    protected override void OnDestroy()
    {
        if (_keptRun) HoldRuns.Release(1);
        _keptRun = false;
        base.OnDestroy();
    }

    // Each call restores 1 when its own duration ends, also when another call overlaps it.
    private sealed class HoldRun : PooledRoutine
    {
        public TimeController? owner;
        public float timeScale, duration;
        private readonly WaitForSecondsRealtime _wait = new(0f);
        private bool _held;

        public override bool MoveNext()
        {
            var controller = owner!;
            if (!_held)
            {
                _held = true;
                Time.timeScale = timeScale;
                controller._isRunningTimeScale = true;
                if (duration > 0f)
                {
                    Current = _wait.Again(duration);
                    return true;
                }
            }
            Time.timeScale = 1f;
            controller._isRunningTimeScale = false;
            return false;
        }

        protected override void Clear() => (owner, _held) = (null, false);
    }
}
