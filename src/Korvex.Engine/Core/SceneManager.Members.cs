namespace Korvex.Engine.Core;

// Searches answered from the census's few members of a kind instead of a walk over every object: the
// same components in the same order (loaded scenes, then the persistent one; each scene's objects
// depth first, an object's components before its children's).
public static partial class SceneManager
{
    private static readonly List<Component> Found = new(16);

    // the kind's few live components, gathered once by a walk through every object (inactive too)
    private static List<Component>? MembersOf(Type search)
    {
        if (ComponentCensus.WantsMembers(search))
        {
            Found.Clear();
            for (var i = 0; i < Loaded.Count; i++) Gather(Loaded[i], search);
            Gather(_persistent, search);
            ComponentCensus.Adopt(search, Found);
            Found.Clear();
        }
        return ComponentCensus.Members(search);
    }

    private static void Gather(Scene scene, Type search)
    {
        foreach (var root in scene.rootTransforms) Gather(root, search);
    }

    private static void Gather(Transform t, Type search)
    {
        foreach (var c in t.gameObject.components)
            if (!c.destroyed && search.IsInstanceOfType(c)) Found.Add(c);
        foreach (var child in t.children) Gather(child, search);
    }

    private static T? FirstOf<T>(List<Component> members) where T : class
    {
        Found.Clear();
        foreach (var c in members)
            if (!c.destroyed && c.gameObject.activeInHierarchy && !c.gameObject.destroyed && (c is not Behaviour b || b.enabled) && InSearchedScene(c.gameObject)) Found.Add(c);
        var first = Found.Count == 0 ? null : Found[0];
        for (var i = 1; i < Found.Count; i++)
            if (SearchOrder(Found[i], first!) < 0) first = Found[i];
        Found.Clear();
        return first as T;
    }

    private static void AllOf<T>(List<Component> members, List<T> list) where T : class
    {
        Found.Clear();
        foreach (var c in members)
            if (!c.destroyed && c.gameObject.activeInHierarchy && InSearchedScene(c.gameObject)) Found.Add(c);
        if (Found.Count > 1) Found.Sort(SearchOrder);
        foreach (var c in Found) list.Add((T)(object)c);
        Found.Clear();
    }

    private static Transform RootOf(GameObject go)
    {
        var t = go.transform;
        while (t.parent is not null) t = t.parent;
        return t;
    }

    // its root is one of a searched scene's roots (an object of no scene, or of an unloaded one, is not found)
    private static bool InSearchedScene(GameObject go)
    {
        var root = RootOf(go);
        return SceneIndex(root) >= 0;
    }

    private static int SceneIndex(Transform root)
    {
        var scene = root.gameObject.scene;
        // a parentless live object is among its scene's roots; a destroyed one is until the frame's end
        if (scene is null || root.gameObject.destroyed && !scene.rootTransforms.Contains(root)) return -1;
        if (ReferenceEquals(scene, _persistent)) return Loaded.Count;
        return Loaded.IndexOf(scene);
    }

    private static readonly Comparison<Component> SearchOrder = CompareInSearch;
    private static readonly List<Transform> PathA = new(16), PathB = new(16);

    private static int CompareInSearch(Component a, Component b)
    {
        if (ReferenceEquals(a, b)) return 0;
        PathTo(a.gameObject.transform, PathA);
        PathTo(b.gameObject.transform, PathB);
        var order = SceneIndex(PathA[0]).CompareTo(SceneIndex(PathB[0]));
        if (order != 0) return order;
        order = PathA[0].gameObject.scene!.rootTransforms.IndexOf(PathA[0]).CompareTo(PathB[0].gameObject.scene!.rootTransforms.IndexOf(PathB[0]));
        if (order != 0) return order;
        var n = Math.Min(PathA.Count, PathB.Count);
        for (var i = 1; i < n; i++)
        {
            if (ReferenceEquals(PathA[i], PathB[i])) continue;
            var parent = PathA[i - 1].children;
            return parent.IndexOf(PathA[i]).CompareTo(parent.IndexOf(PathB[i]));
        }
        // one holds the other: the holder's components come first; on one object, in component order
        if (PathA.Count != PathB.Count) return PathA.Count.CompareTo(PathB.Count);
        var comps = a.gameObject.components;
        return comps.IndexOf(a).CompareTo(comps.IndexOf(b));
    }

    // root first
    private static void PathTo(Transform t, List<Transform> path)
    {
        path.Clear();
        for (var p = t; p is not null; p = p.parent) path.Add(p);
        path.Reverse();
    }
}
