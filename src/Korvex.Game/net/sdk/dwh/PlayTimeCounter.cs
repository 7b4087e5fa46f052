namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The SDK start's play-time task: each stop sends the time played since the start or the last continue.</summary>
public sealed class PlayTimeCounter : IVInit
{
    public const string GameMode = "USER_TOTAL_TIME";

    private static long _sessionStartTime;

    static PlayTimeCounter() => StaticReset.Register(() => _sessionStartTime = 0);

    private long startTime;

    /// <summary>Unix seconds of the SDK start.</summary>
    public static long SessionStartTime => Interlocked.Read(ref _sessionStartTime);

    public IEnumerator Init()
    {
        startTime = VTime.CurrentTimeSec();
        Interlocked.Exchange(ref _sessionStartTime, startTime);
        var host = VoranMain.Instance;
        host.OnGameStop += (_, _) => OnStop();
        host.OnGameContinue += (_, _) => startTime = VTime.CurrentTimeSec();
        // ends in the frame it starts, so the SDK start takes no longer than without the counters
        yield break;
    }

    private void OnStop()
    {
        var played = VTime.CurrentTimeSec() - startTime;
        new Thread(() =>
        {
            try
            {
                // stops after less than 5 s fail the log's checks: nothing is sent
                var wrapper = new DwhSessionLog((int)Math.Min(played, int.MaxValue), GameMode).Wrap();
                if (wrapper.URL.Length == 0) Debug.Log($"analytics (local): {wrapper.MessageType} {wrapper.Data}");
                else wrapper.Send();
            }
            catch (Exception)
            {
                // a lost play-time log is not worth more than that
            }
        }) { IsBackground = true }.Start();
    }
}
