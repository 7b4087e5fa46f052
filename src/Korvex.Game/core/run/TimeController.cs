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

    public void SetTimeScale(float newTimeScale, float duration) => StartCoroutine(CoroutineSetTimeScale(newTimeScale, duration));

    // Each call restores 1 when its own duration ends, also when another call overlaps it.
    private IEnumerator CoroutineSetTimeScale(float newTimeScale, float duration)
    {
        Time.timeScale = newTimeScale;
        _isRunningTimeScale = true;
        if (duration > 0f) yield return new WaitForSecondsRealtime(duration);
        Time.timeScale = 1f;
        _isRunningTimeScale = false;
    }
}
