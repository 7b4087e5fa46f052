/*
 * Keeps the current scene's play time as banked seconds in timeBeforePauseByScene plus the time
 * since _sessionDateTimeByScene. A scene change logs that sum for the state just left and restarts
 * both parts. A pause saves the sum under KEY_SESSION, and a resume loads it back as the bank and
 * restarts the clock. Quitting logs the sum and removes the record, while DelayStart logs a record
 * left by an earlier run.
 */
namespace Korvex.Game.Core.Scenes;

/// <summary>
/// Persistent start-up object: runs the scene loads' routines and measures play time per scene state
/// for the analytics session log. Time spent in the background does not count; a game killed in the
/// background leaves its time under "session" and the next start reports it.
/// </summary>
public sealed class GameController : PersistentSingleton<GameController>
{
    public const string KEY_SESSION = "session";

    public Action<bool>? onGamePause;

    /// <summary>
    /// A state without an entry here, such as None, is not logged, because the lookups use
    /// TryGetValue.
    /// </summary>
    private readonly Dictionary<SceneState, string> _dicSceneName = new()
    {
        [SceneState.Menu] = "menu",
        [SceneState.Campaign] = "campaign",
        [SceneState.Operation] = "operation",
        [SceneState.TryNow] = "try_now",
        [SceneState.Tutorial] = "tutorial",
    };

    private DateTime _sessionDateTimeByScene;
    public long timeBeforePauseByScene;
    /// <summary>
    /// Stays false on a duplicate that leaves Awake early, so destroying it does not touch
    /// SceneController's event.
    /// </summary>
    private bool _subscribed;

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this)) return;
        _sessionDateTimeByScene = DateTimeUtil.Now;
        SceneController.instance.onChangeSceneState += OnChangeSceneState;
        _subscribed = true;
    }

    protected override void Start()
    {
        VoranMain.Init();
        StartCoroutine(DelayStart());
        AdLuckySpinController.instance.StartTimming();
    }

    protected override void OnDestroy()
    {
        if (_subscribed) SceneController.instance.onChangeSceneState -= OnChangeSceneState;
        base.OnDestroy();
    }

    private IEnumerator DelayStart()
    {
        while (!VoranMain.InitComplete) yield return null;
        if (SaveLoadHandler.Exist(KEY_SESSION))
        {
            var record = SaveLoadHandler.Load<SessionScene>(KEY_SESSION);
            if (record is not null && _dicSceneName.TryGetValue((SceneState)record.scene, out var sceneName))
                GameServices.Analytics.SessionLog((int)Math.Min(record.session, int.MaxValue), sceneName);
            SaveLoadHandler.DeleteKey(KEY_SESSION);
        }
    }

    private long SecondsInScene() => timeBeforePauseByScene + (long)(DateTimeUtil.Now - _sessionDateTimeByScene).TotalSeconds;

    private void OnChangeSceneState(SceneState state)
    {
        // SetSceneState updates both states before raising the event, so PreSceneState is already
        // the scene being left.
        var left = SceneController.instance.PreSceneState;
        if (left != SceneState.None && _dicSceneName.TryGetValue(left, out var name))
            GameServices.Analytics.SessionLog((int)Math.Min(SecondsInScene(), int.MaxValue), name);
        timeBeforePauseByScene = 0;
        _sessionDateTimeByScene = DateTimeUtil.Now;
    }

    protected override void OnApplicationPause(bool paused)
    {
        var current = SceneController.instance.CurrentSceneState;
        if (current == SceneState.None) return;
        onGamePause?.Invoke(paused);
        if (paused)
        {
            // With 30 seconds banked and 20 since the clock started, this saves 50; after any time
            // away, the resume banks 50 and counts on from there.
            SaveLoadHandler.Save(KEY_SESSION, new SessionScene { scene = (int)current, session = SecondsInScene() });
            return;
        }
        if (SaveLoadHandler.Exist(KEY_SESSION))
        {
            timeBeforePauseByScene = SaveLoadHandler.Load<SessionScene>(KEY_SESSION)?.session ?? 0;
            SaveLoadHandler.DeleteKey(KEY_SESSION);
        }
        _sessionDateTimeByScene = DateTimeUtil.Now;
    }

    protected override void OnApplicationQuit()
    {
        var current = SceneController.instance.CurrentSceneState;
        if (_dicSceneName.TryGetValue(current, out var name))
            GameServices.Analytics.SessionLog((int)Math.Min(SecondsInScene(), int.MaxValue), name);
        // The time was logged just above, so a record left behind would be reported again at the
        // next start.
        if (SaveLoadHandler.Exist(KEY_SESSION)) SaveLoadHandler.DeleteKey(KEY_SESSION);
    }
}
