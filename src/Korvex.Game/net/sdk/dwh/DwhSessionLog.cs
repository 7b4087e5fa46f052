namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>Time spent in one game mode (or the whole run), from 5 s to two days.</summary>
public sealed class DwhSessionLog : DwhMessage
{
    public const int MinSeconds = 5;
    public const int MaxSeconds = 172800;

    public string gameMode;
    public int sessionId;
    public int sessionTime;

    public DwhSessionLog(int sessionTime, string gameMode) : base("/session-log")
    {
        DwhChecks.Range(nameof(sessionTime), KindName, sessionTime, MinSeconds, MaxSeconds);
        this.gameMode = gameMode;
        this.sessionTime = sessionTime;
        sessionId = PlayerParams.SessionId;
    }
}
