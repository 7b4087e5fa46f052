namespace Korvex.Game.Core.Scenes;

/// <summary>In "BaseInGame": loads the level scene the scene controller named, additively, behind a loading cover.</summary>
public sealed class LoadSceneAdditiveFromBaseInGame : Behaviour
{
    public GameObject? _loading;
    public AsyncOperation? asyncScene;

    public static Action? onLoadSceneDone;

    static LoadSceneAdditiveFromBaseInGame() => StaticReset.Register(() => onLoadSceneDone = null);

    protected override void Start()
    {
        var scenes = SceneController.instance;
        // The test levels keep the state they find, so from the menu they arrive in the Menu state;
        // they still need their level, or the load would show nothing.
        var testLevel = scenes.CurrentSceneInGame is SceneNames.BossTest or SceneNames.BlankLevel;
        if (scenes.CurrentSceneState == SceneState.Menu && !testLevel) return;
        if (_loading is not null) _loading.SetActive(true);
        asyncScene = scenes.LoadSceneAsync(scenes.CurrentSceneInGame, LoadSceneMode.Additive);
        asyncScene.completed += OnLoaded;
    }

    private void OnLoaded(AsyncOperation _)
    {
        if (this == null) return;
        if (_loading) _loading!.SetActive(false);
        onLoadSceneDone?.Invoke();
    }

    protected override void OnDestroy() => onLoadSceneDone = null;
}
