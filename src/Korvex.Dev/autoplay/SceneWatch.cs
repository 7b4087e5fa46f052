namespace Korvex.Dev.Autoplay;

/// <summary>
/// The components of a kind in the loaded scenes, inactive ones included, looked for again only after
/// <see cref="Forget"/> (when the set can have changed) instead of every frame. The list may hold ones
/// hidden or destroyed since: a caller reads each live, as a search of the scenes would.
/// </summary>
internal sealed class SceneWatch<T> where T : Component
{
    private readonly List<T> _known = new();
    private readonly List<T> _found = new();
    private bool _stale = true;

    public void Forget() => _stale = true;

    public List<T> Known()
    {
        if (!_stale) return _known;
        _stale = false;
        _known.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
            foreach (var root in SceneManager.GetSceneAt(s).GetRootGameObjects())
            {
                root.GetComponentsInChildren(true, _found);
                _known.AddRange(_found);
            }
        return _known;
    }
}
