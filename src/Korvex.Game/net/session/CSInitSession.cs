/*
 * Carries what the server needs to open or resume a session: the session id and sequence, the
 * device id, optional linked account ids and the remote config hash. The constructor copies these
 * from its caller, while gameInfo fills itself from VDeviceInfo.
 */
namespace Korvex.Game.Net.Session;

/// <summary>The init message, emitted on every connect and reconnect.</summary>
public sealed class CSInitSession : CSMessage
{
    public string sessionId;
    public long sequence;
    public string deviceId;
    /// <summary>
    /// The three account ids may each be null; deviceId may not.
    /// </summary>
    public string? fbId;
    public string? googleId;
    public string? appleId;
    public GameInfo gameInfo = new();
    public long hashRemoteConfig;

    public CSInitSession(string sessionId, long sequence, string deviceId, string? fbId, string? googleId, string? appleId, long hashRemoteConfig)
        : base("v_cs_init_session")
    {
        this.sessionId = sessionId;
        this.sequence = sequence;
        this.deviceId = deviceId;
        this.fbId = fbId;
        this.googleId = googleId;
        this.appleId = appleId;
        this.hashRemoteConfig = hashRemoteConfig;
    }
}
