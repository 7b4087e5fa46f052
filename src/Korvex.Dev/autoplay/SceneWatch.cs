namespace Korvex.Dev.Autoplay;

/// <summary>
/// The components of a kind in the loaded scenes, inactive ones included, looked for again only after
/// <see cref="Forget"/> or once another of the kind has been made (when the set can have changed) instead
/// of every frame. The list may hold ones hidden or destroyed since: a caller reads each live, as a search
/// of the scenes would.
/// </summary>
internal sealed class SceneWatch<T> where T : Component
{
    private readonly List<T> _known = new();
    private readonly List<T> _found = new();
    private bool _stale = true;
    private int _made;

    public void Forget() => _stale = true;

    public List<T> Known()
    {
        var made = EngineObject.MadeCountByType<T>();
        if (!_stale && made == _made) return _known;
        _stale = false;
        _made = made;
        _known.Clear();
        for (var s = 0; s < SceneManager.sceneCount; s++)
            foreach (var root in SceneManager.GetSceneAt(s).GetRootGameObjects())
            {
                root.GetComponentsInChildren(true, _found);
                _known.AddRange(_found);
            }
        return _known;
    }

    /// <summary>
    /// What a search of the scenes finds first: the one on an active object and enabled, or null. Two or more
    /// such and the scenes are searched, as their order can have moved since they were listed.
    /// </summary>
    public T? First()
    {
        T? one = null;
        foreach (var c in Known())
        {
            if (!c || !c.gameObject.activeInHierarchy || c is Behaviour { enabled: false }) continue;
            if (one is not null) return EngineObject.FindFirstObjectByType<T>();
            one = c;
        }
        return one;
    }
}
