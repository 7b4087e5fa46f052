namespace Korvex.Game.Net.Session;

/// <summary>
/// The game's handling of the init reply. A server that is behind gets the whole profile; only a
/// snapshot with a newer sequence than the local one replaces the profile, and one that arrives during
/// a run waits until the run has ended. Then the id step: a new id is saved, and the default name
/// "Player#" becomes "Player #id".
/// </summary>
public static class SessionStart
{
    private static UserData? _pending;
    private static long _pendingSequence;
    private static bool _subscribed;

    static SessionStart() => StaticReset.Register(() =>
    {
        LastReplySequence = -1;
        _pending = null;
        _subscribed = false;
    });

    /// <summary>A snapshot waiting for the current run to end.</summary>
    public static UserData? Pending => _pending;

    /// <summary>The sequence the last init reply said the server holds; -1 before one.</summary>
    public static long LastReplySequence { get; private set; } = -1;

    public static void OnInitReply(SCInitSession reply)
    {
        var account = AccountController.instance;
        LastReplySequence = reply.sequence;
        if (reply.sequence < account.Sequence) account.ForceUpdateDataToServer();
        else if (reply.userData is { } data && reply.sequence > account.Sequence) Offer(data, reply.sequence);

        if (reply.id != 0 && reply.id != account.ID)
        {
            account.ID = reply.id;
            if (UserInfoController.instance.userInfo.name == "Player#")
                UserInfoController.instance.UpdateName(string.Format("Player #{0}", reply.id));
        }
    }

    private static void Offer(UserData data, long sequence)
    {
        if (!InRun())
        {
            Apply(data, sequence);
            return;
        }
        if (_pending is null || sequence > _pendingSequence) (_pending, _pendingSequence) = (data, sequence);
        Debug.Log($"Server profile (sequence {sequence}) waits for the run to end");
        if (_subscribed) return;
        SceneController.instance.onChangeSceneState += OnSceneState;
        _subscribed = true;
    }

    private static void OnSceneState(SceneState state)
    {
        if (_pending is null || IsRun(state)) return;
        var (data, sequence) = (_pending, _pendingSequence);
        _pending = null;
        Apply(data, sequence);
    }

    private static void Apply(UserData data, long sequence)
    {
        var account = AccountController.instance;
        // the run may have moved the local profile past the server's copy meanwhile
        if (sequence <= account.Sequence)
        {
            account.ForceUpdateDataToServer();
            return;
        }
        // the snapshot's own number may lag the reply's (or be 0): the profile takes the larger
        data.sequence = Math.Max(data.sequence, sequence);
        ServerClassConverter.GetUpdateDataFromServer(data);
    }

    // while the game closes a snapshot is held as in a run: no scene loads, and the server keeps it
    private static bool InRun() => QuitSettle.Active || SceneController.HasInstance && IsRun(SceneController.instance.CurrentSceneState);

    private static bool IsRun(SceneState state) => state is SceneState.Campaign or SceneState.Operation or SceneState.Tutorial or SceneState.TryNow;
}
