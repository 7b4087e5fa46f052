namespace Korvex.Game.Core.Scenes;

/// <summary>
/// The scene state machine and the one owner of scene loads. Every in-game mode loads "BaseInGame",
/// which then loads the level scene named in <see cref="CurrentSceneInGame"/> additively. The state
/// changes when a load is requested, not when it is done.
/// </summary>
public sealed class SceneController : NMSingleton<SceneController>
{
    private string _currentSceneInGame = "";
    private SceneState _preSceneState;
    private SceneState _currentSceneState;

    public Action<SceneState>? onChangeSceneState;
    public Action<float>? onLoadingScene;
    public AsyncOperation? asyncScene;

    public string CurrentSceneInGame => _currentSceneInGame;
    public SceneState PreSceneState => _preSceneState;
    public SceneState CurrentSceneState => _currentSceneState;

    public override void Init() => _currentSceneState = SceneState.None;

    public void SetSceneState(SceneState state)
    {
        if (state == _currentSceneState) return;
        _preSceneState = _currentSceneState;
        _currentSceneState = state;
        onChangeSceneState?.Invoke(state);
    }

    public void LoadMenu()
    {
        InGameEvent.ClearAllEvent();
        StartSingleLoad(SceneNames.Menu);
        SetSceneState(SceneState.Menu);
        Time.timeScale = 1f;
    }

    public void LoadTutorial() => LoadTestOrMode(SceneNames.Tutorial, SceneState.Tutorial);

    public void LoadTryNow() => LoadTestOrMode(SceneNames.TryNow, SceneState.TryNow);

    public void LoadBossTest() => LoadTestOrMode(SceneNames.BossTest, null);

    public void LoadBlankLevel() => LoadTestOrMode(SceneNames.BlankLevel, null);

    public void LoadOperation(int operationId) =>
        LoadRun(string.Format(CultureInfo.InvariantCulture, SceneNames.OperationFormat, operationId + 1), SceneState.Operation);

    public void LoadSceneChapter1Fixed() => LoadRun(SceneNames.Chapter1Fixed, SceneState.Campaign);

    public void LoadSceneChapter(int level) =>
        LoadRun(string.Format(CultureInfo.InvariantCulture, SceneNames.ChapterFormat, level), SceneState.Campaign);

    public void LoadCurrentOperation() => LoadOperation(OperationController.instance.operationProgress.currentOperationId);

    /// <summary>The chapter being played; without campaign progress yet, the first chapter.</summary>
    public void LoadCurrentChapter() => LoadChapter(Math.Max(0, ChapterDataController.instance.chapterProgess?.currentChapterPlaying ?? 0));

    public void LoadChapter(int chapter)
    {
        if (chapter < 0) return;
        var tut = TutorialDataController.instance.tutorial;
        if (chapter == 0 && tut.phase == 0 && !tut.canActivePhase)
        {
            CSLogPhase.LogPhase(4, -1);
            LoadSceneChapter1Fixed();
            return;
        }
        LoadSceneChapter(chapter + 1);
    }

    public void LoadScene(string name, LoadSceneMode mode) => SceneManager.LoadScene(name, mode);

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode)
    {
        asyncScene = SceneManager.LoadSceneAsync(name, mode);
        return asyncScene;
    }

    private void LoadTestOrMode(string levelScene, SceneState? state)
    {
        StartSingleLoad(SceneNames.BaseInGame);
        _currentSceneInGame = levelScene;
        InGameEvent.ClearAllEvent();
        if (state.HasValue) SetSceneState(state.Value);
        Time.timeScale = 1f;
    }

    // Chapters and operations are entered from the menu, whose load already emptied the hub and reset time.
    private void LoadRun(string levelScene, SceneState state)
    {
        StartSingleLoad(SceneNames.BaseInGame);
        _currentSceneInGame = levelScene;
        SetSceneState(state);
    }

    private void StartSingleLoad(string sceneName)
    {
        var host = GameController.Instance;
        if (host is null)
        {
            Debug.LogError($"No GameController to run the load of \"{sceneName}\"; loading directly");
            LoadSceneAsync(sceneName, LoadSceneMode.Single);
            return;
        }
        host.StartCoroutine(CoroutineLoadScene(sceneName));
    }

    /// <summary>Waits for any load in progress, then loads the scene, reporting the fraction loaded each frame.</summary>
    public IEnumerator CoroutineLoadScene(string sceneName)
    {
        while (asyncScene is { isDone: false }) yield return null;
        var op = LoadSceneAsync(sceneName, LoadSceneMode.Single);
        while (!op.isDone)
        {
            onLoadingScene?.Invoke(op.progress);
            yield return null;
        }
    }
}
