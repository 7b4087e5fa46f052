namespace Korvex.Game.Menus.Loading;

/// <summary>A temporary object that loads a UI scene additively, lets its content move out, and unloads it.</summary>
public sealed class UILoadContentProgressObject : Behaviour
{
    public void StartLoadUIBase(string scene) => StartCoroutine(_IELoadUIBase(scene));

    private IEnumerator _IELoadUIBase(string scene)
    {
        if (!SceneManager.CanLoad(scene))
        {
            Debug.LogError($"UI content: there is no scene \"{scene}\"");
            Destroy(gameObject);
            yield break;
        }
        yield return SceneManager.LoadSceneAsync(scene, LoadSceneMode.Additive);
        yield return new WaitForSeconds(3f);
        SceneManager.UnloadScene(scene);
        yield return new WaitForEndOfFrame();
        Destroy(gameObject);
    }
}
