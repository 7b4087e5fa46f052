/*
 * Keeps one scene's root objects in an ordered list that SceneManager walks to search and unload;
 * adding or removing a root leaves the object's own scene reference unchanged, so the caller sets
 * that itself.
 */
namespace Korvex.Engine.Core;

public enum LoadSceneMode { Single, Additive }

/// <summary>A named set of root objects.</summary>
public sealed class Scene
{
    internal readonly List<Transform> rootTransforms = new();

    internal Scene(string name, bool persistent = false)
    {
        this.name = name;
        IsPersistent = persistent;
    }

    public readonly string name;

    public bool IsPersistent { get; }

    public bool isLoaded { get; internal set; }

    public int rootCount => rootTransforms.Count;

    /// <summary>
    /// Copies the roots into a new array on each call, so a caller can destroy them while looping.
    /// </summary>
    public GameObject[] GetRootGameObjects()
    {
        var result = new GameObject[rootTransforms.Count];
        for (var i = 0; i < result.Length; i++) result[i] = rootTransforms[i].gameObject;
        return result;
    }

    internal void AddRoot(GameObject go)
    {
        if (!rootTransforms.Contains(go.transform)) rootTransforms.Add(go.transform);
    }

    internal void RemoveRoot(GameObject go) => Transform.RemoveByReference(rootTransforms, go.transform);

    internal int RootIndex(GameObject go) => Transform.IndexByReference(rootTransforms, go.transform);

    public override string ToString() => name;
}
