/*
 * Forwards calls to the session last set; for sends, that session still applies its own started,
 * closed and stopped checks.
 */
namespace Korvex.Game.Net.Session;

/// <summary>The game's way to the active session: sends are dropped while there is none.</summary>
public static class SocketClient
{
    public static VSession? activeSession;

    static SocketClient() => StaticReset.Register(() => activeSession = null);

    public static void SetActiveSession(VSession session) => activeSession = session;

    public static void Send(VMessage message) => activeSession?.Send(message, false);

    public static void Send(VMessage message, bool important) => activeSession?.Send(message, important);

    /// <summary>
    /// Null only when there is no session: one that drops the message still registers and returns a
    /// future, which can then only end unanswered.
    /// </summary>
    public static VFuture? Send(VMessage message, VFuture future, int timeOut) => activeSession?.Send(message, future, timeOut);

    public static VFuture? Send(VMessage message, VFuture future) => activeSession?.Send(message, future);

    public static string? GetSessionId() => activeSession?.GetSessionId();
}
