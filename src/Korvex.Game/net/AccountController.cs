namespace Korvex.Game.Net;

/// <summary>
/// The player's account: device id, the server's player id and the profile sequence. Every data-update
/// send advances the sequence and restarts a check that, <see cref="CheckDelaySeconds"/> of game time
/// after the last change, uploads the whole profile when the server's last reported sequence differs.
/// </summary>
public sealed class AccountController : NMSingleton<AccountController>
{
    public const string KEY_ID = "key_id";
    public const string KEY_SEQUENCE = "sequence";

    /// <summary>Game seconds between the last change and the check (the protocol's 5; tests may shorten it).</summary>
    public static float CheckDelaySeconds = 5f;

    static AccountController() => StaticReset.Register(() => CheckDelaySeconds = 5f);

    private long _id;
    private long _sequence;
    private long _sequenceServer = -1;
    private Coroutine? _coroutineCheckSequence;
    private Behaviour? _checkHost;
    private WaitForSeconds? waitForSeconds;

    public string DeviceUniqueId = "";

    // Only the device id here: the save store reads it while it sets itself up, so Init must not use the store.
    public override void Init() => DeviceUniqueId = VDeviceInfo.DeviceId;

    /// <summary>The server's player id; 0 until known, then kept under "key_id".</summary>
    public long ID
    {
        get
        {
            if (_id == 0 && SaveLoadHandler.Exist(KEY_ID)) _id = SaveLoadHandler.Load<long>(KEY_ID);
            return _id;
        }
        set
        {
            _id = value;
            SaveLoadHandler.Save(KEY_ID, value);
        }
    }

    /// <summary>The sequence the next data-update message carries. Setting it stops a waiting check.</summary>
    public long Sequence
    {
        get
        {
            if (_sequence == 0 && SaveLoadHandler.Exist(KEY_SEQUENCE)) _sequence = SaveLoadHandler.Load<long>(KEY_SEQUENCE);
            return _sequence;
        }
        set
        {
            StopCheck();
            _sequence = value;
            SaveLoadHandler.Save(KEY_SEQUENCE, value);
        }
    }

    /// <summary>The last sequence the server reported; -1 until it does in this process.</summary>
    public long SequenceServer => _sequenceServer;

    /// <summary>True while a check is waiting.</summary>
    public bool CheckPending => _coroutineCheckSequence is { IsFinished: false };

    public string DeviceUniqueIdOrEmpty => DeviceUniqueId ?? "";

    public CSInitSession GetCSInitSession(string sessionId) =>
        new(sessionId, Sequence, DeviceUniqueIdOrEmpty, null, null, null, RemoteConfigManager.GetRemoteConfigHash());

    /// <summary>The sequence step of a data-update send, after the message was stamped.</summary>
    public void UpdateData()
    {
        Sequence = Sequence + 1;
        var host = GameController.HasInstance ? GameController.Instance : null;
        if (host is null) return;
        _checkHost = host;
        _coroutineCheckSequence = host.StartCoroutine(CheckSequence());
    }

    public void UpdateSequenceServer(long sequenceServer) => _sequenceServer = sequenceServer;

    /// <summary>Sends the whole profile, unless there is no connection (the next change or init repairs it).</summary>
    public void ForceUpdateDataToServer()
    {
        if (NetworkController.instance.ConnectState == ConnectState.DisConnect) return;
        NetworkController.instance.SendMessage(new CSForceUpdateData(ClientClassConverter.GetUserData()));
    }

    private IEnumerator CheckSequence()
    {
        if (waitForSeconds is null || Math.Abs(waitForSeconds.seconds - CheckDelaySeconds) > 1e-6f)
            waitForSeconds = new WaitForSeconds(CheckDelaySeconds);
        yield return waitForSeconds;
        _coroutineCheckSequence = null;
        if (Sequence != _sequenceServer) ForceUpdateDataToServer();
    }

    private void StopCheck()
    {
        if (_coroutineCheckSequence is null) return;
        if (_checkHost is not null && _checkHost) _checkHost.StopCoroutine(_coroutineCheckSequence);
        _coroutineCheckSequence = null;
    }
}
