namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// The console logger of the wiring. Binding errors are written as errors (a broken wiring must never be
/// silent); a capture collects them instead, so the content validator can report them before play.
/// </summary>
public static class QmrLog
{
    public const string textColor = "#03A9F4";

    [ThreadStatic] private static List<string>? _capture;

    public static void ReflectionLog(string msg) => Debug.Log($"<color={textColor}>Quarmel(Reflection)  </color>{msg}");

    public static void ReflectionLogError(string msg)
    {
        if (_capture is not null) _capture.Add(msg);
        else Debug.LogError($"<color={textColor}>Quarmel(Reflection)  </color>{msg}");
    }

    public static void ReflectionLogWarning(string msg)
    {
        if (_capture is not null) _capture.Add(msg);
        else Debug.LogWarning($"<color={textColor}>Quarmel(Reflection)  </color>{msg}");
    }

    public static void Log(string msg) => Debug.Log($"<color={textColor}>Quarmel  </color>{msg}");
    public static void LogWarning(string msg) => Debug.LogWarning($"<color={textColor}>Quarmel  </color>{msg}");
    public static void LogError(string msg) => Debug.LogError($"<color={textColor}>Quarmel  </color>{msg}");

    /// <summary>Collects the binding reports made until the returned scope ends, in place of logging them.</summary>
    public static IDisposable Capture(List<string> into)
    {
        var previous = _capture;
        _capture = into;
        return new Scope(() => _capture = previous);
    }

    private sealed class Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
