namespace Korvex.Engine.Core;

/// <summary>
/// The engine's clock. The host advances it once per frame: headless by exactly 1/60 s, the desktop by
/// the measured frame time clamped to 0.1 s. Game time (<see cref="time"/>, <see cref="deltaTime"/>) runs
/// with <see cref="timeScale"/>; real time does not.
/// </summary>
public static class Time
{
    public const float MaxFrameDelta = 0.1f;

    private static double _time;
    private static double _unscaledTime;
    private static double _fixedTime;
    private static float _deltaTime;
    private static float _unscaledDeltaTime;
    private static float _timeScale = 1f;
    internal static bool inFixedStep;

    static Time() => StaticReset.Register(Reset);

    internal static void Reset()
    {
        _time = _unscaledTime = _fixedTime = 0;
        _deltaTime = _unscaledDeltaTime = 0;
        _timeScale = 1f;
        fixedDeltaTime = 0.02f;
        frameCount = 0;
        inFixedStep = false;
    }

    public static float fixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled frame time; inside a physics step it is the fixed step.</summary>
    public static float deltaTime => inFixedStep ? fixedDeltaTime : _deltaTime;
    public static float unscaledDeltaTime => _unscaledDeltaTime;
    public static float time => inFixedStep ? (float)_fixedTime : (float)_time;
    public static double timeAsDouble => _time;
    public static float unscaledTime => (float)_unscaledTime;
    public static double unscaledTimeAsDouble => _unscaledTime;
    public static float realtimeSinceStartup => (float)_unscaledTime;
    public static float fixedTime => (float)_fixedTime;
    public static int frameCount { get; internal set; }

    public static float timeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    internal static void Advance(float unscaledDelta)
    {
        _unscaledDeltaTime = unscaledDelta;
        _deltaTime = unscaledDelta * _timeScale;
        _unscaledTime += unscaledDelta;
        _time += _deltaTime;
    }

    internal static void AdvanceFixed() => _fixedTime += fixedDeltaTime;
}
