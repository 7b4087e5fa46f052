namespace Korvex.Game.Core.Scenes;

/// <summary>Loads the named scene, single, when first started.</summary>
public sealed class LoadScenes : Behaviour
{
    public string sceneName = "";

    protected override void Start()
    {
        if (string.IsNullOrEmpty(sceneName)) Debug.LogWarning($"{gameObject.name}: LoadScenes has no scene name");
        else SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Single);
    }
}
