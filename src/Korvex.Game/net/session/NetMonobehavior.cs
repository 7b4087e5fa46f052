namespace Korvex.Game.Net.Session;

/// <summary>
/// Opens the game-server session when the loading scene starts, and returns at once: the game never
/// waits for the server. Without a configured server the game plays offline.
/// </summary>
public sealed class NetMonobehavior : Behaviour
{
    public bool SessionStarted { get; private set; }

    /// <summary>The session this opened, if any.</summary>
    public static VSession? Session { get; private set; }

    static NetMonobehavior() => StaticReset.Register(() => Session = null);

    public void StartSession()
    {
        if (NetSettings.ServerUrl is null)
        {
            if (!SessionStarted) Debug.Log("Game server session: offline (no --server given)");
            SessionStarted = true;
            return;
        }
        Open(NetSettings.ServerUrl);
    }

    public void StartSession(int type)
    {
        if (type is < 0 or > 2 || type >= NetSettings.AlternativeUrls.Length) return;
        Open(NetSettings.AlternativeUrls[type]);
    }

    private void Open(string url)
    {
        if (SessionStarted) return;
        SessionStarted = true;
        try
        {
            Session = Connect(url);
            Debug.Log($"Game server session: connecting to {url}");
        }
        catch (ArgumentException e)
        {
            Debug.LogError($"Game server session not opened: {e.Message}");
        }
    }

    /// <summary>
    /// A new session attempt (the reconnect buttons): the open session tries to connect at once; a
    /// session the server closed, or none at all, is replaced by a new one to the configured server.
    /// </summary>
    public static void Reconnect(ReconnectPolicy? policy = null)
    {
        if (Session is { IsClosed: false } open)
        {
            if (!open.IsOnline()) open.ReconnectNow();
            return;
        }
        if (NetSettings.ServerUrl is not { } url)
        {
            Debug.Log("Game server session: offline (no --server given)");
            return;
        }
        Session?.Stop();
        try
        {
            Session = Connect(url, policy);
            Debug.Log($"Game server session: connecting to {url}");
        }
        catch (ArgumentException e)
        {
            Debug.LogError($"Game server session not opened: {e.Message}");
        }
    }

    /// <summary>A session over Socket.IO to <paramref name="url"/> with the network controller listening, started.</summary>
    public static VSession Connect(string url, ReconnectPolicy? policy = null, bool? allowInsecure = null)
    {
        var session = new VSession(new VSocketIOChannel(url, policy, allowInsecure));
        session.AddListener(NetworkController.instance);
        session.Start();
        return session;
    }
}
