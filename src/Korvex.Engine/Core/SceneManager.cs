/*
 * Owns the loaded scenes, the persistent scene kept apart from them and the active scene, and
 * loads, unloads and searches them. LoadScene does its work within the call, while LoadSceneAsync
 * queues a SceneLoad that Tick serves in two steps. Both end in Build, which points _building at
 * the new scene while the builder runs, so SceneForNewObjects names it. Searches ask
 * ComponentCensus first and walk the object trees only when it gives no member list.
 */
namespace Korvex.Engine.Core;

/// <summary>
/// Loads scenes by name, single or additive. A scene comes from a registered builder or from
/// content/scenes/NAME.json. Asynchronous loads are served one after another: the frame after the
/// request unloads the old scenes (single mode), the next builds the new one; the handle reports
/// progress and completes when the scene's objects have run Awake and OnEnable.
/// </summary>
public static partial class SceneManager
{
    /// <summary>
    /// Ordinal keys make names case-sensitive: "Menu" and "menu" are two scenes.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept in load order, which is also the search order; the persistent scene is never in it, so
    /// UnloadAll passes it by.
    /// </summary>
    private static readonly List<Scene> Loaded = new();
    private static readonly Queue<SceneLoad> Pending = new();
    private static Scene _persistent = new("DontDestroyOnLoad", persistent: true);
    private static Scene _active = new("Untitled");
    /// <summary>
    /// Set only while a builder runs; null otherwise.
    /// </summary>
    private static Scene? _building;
    private static readonly Action TickHook = Tick;

    /// <summary>Builds a scene from its name when no builder is registered (the content loader sets this).</summary>
    public static Func<string, Action<Scene>?>? FallbackSource { get; set; }

    public static event Action<Scene, LoadSceneMode>? sceneLoaded;
    public static event Action<Scene>? sceneUnloaded;

    static SceneManager()
    {
        StaticReset.Register(() =>
        {
            Builders.Clear();
            FallbackSource = null;
            sceneLoaded = null;
            sceneUnloaded = null;
        });
        Loaded.Add(_active);
        _active.isLoaded = true;
    }

    /// <summary>Destroys every object of every scene through the normal path (OnDisable, OnDestroy), so the handlers they added come off.</summary>
    internal static void DestroyAllObjects()
    {
        // one object failing its OnDestroy does not keep the others alive; the first fault is raised at the end
        Exception? fault = null;
        foreach (var scene in AllScenes())
            foreach (var root in scene.GetRootGameObjects())
            {
                try { Runtime.DestroyNow(root); }
                catch (Exception e) { fault ??= e; }
            }
        // Throws the first fault with its original stack trace; later ones are dropped.
        if (fault is not null) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
    }

    /// <summary>
    /// Only drops the references and raises no sceneUnloaded; objects that need their OnDestroy
    /// must go through DestroyAllObjects first.
    /// </summary>
    internal static void ResetScenes()
    {
        Loaded.Clear();
        Pending.Clear();
        _persistent = new Scene("DontDestroyOnLoad", persistent: true);
        _active = new Scene("Untitled") { isLoaded = true };
        Loaded.Add(_active);
        _building = null;
    }

    /// <summary>Adds the builder of a scene; a name already registered fails, so two scenes never share a name by accident.</summary>
    public static void RegisterBuilder(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!Builders.TryAdd(name, build))
            throw new InvalidOperationException($"Scene \"{name}\" is already registered; a scene name may be registered once");
    }

    /// <summary>Puts a stand-in in place of a registered builder (tests and development starts).</summary>
    public static void ReplaceBuilder(string name, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        if (!Builders.ContainsKey(name)) throw new InvalidOperationException($"Scene \"{name}\" is not registered, so it cannot be replaced");
        Builders[name] = build;
    }

    /// <summary>
    /// Without a registered builder this runs FallbackSource and discards the result, so a later
    /// load runs it again.
    /// </summary>
    public static bool CanLoad(string name) => Builders.ContainsKey(name) || FallbackSource?.Invoke(name) is not null;

    public static Scene GetActiveScene() => _active;

    public static int sceneCount => Loaded.Count;

    public static Scene GetSceneAt(int index) => Loaded[index];

    /// <summary>
    /// Takes the earliest loaded match when one name was loaded additively twice, and null when
    /// there is none.
    /// </summary>
    public static Scene? GetSceneByName(string name) => Loaded.FirstOrDefault(s => s.name == name);

    /// <summary>
    /// Counts queued asynchronous loads only; a load leaves the queue just before its builder runs.
    /// </summary>
    public static bool IsLoading => Pending.Count > 0;

    /// <summary>
    /// During an additive load _active stays on the old scene, so _building has to win here.
    /// </summary>
    internal static Scene SceneForNewObjects => _building ?? _active;

    /// <summary>Loaded scenes, then the persistent one.</summary>
    internal static IEnumerable<Scene> AllScenes()
    {
        foreach (var s in Loaded.ToArray()) yield return s;
        yield return _persistent;
    }

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // Resolved before anything is unloaded: an unknown name throws while the current scenes
        // are still intact.
        var build = Resolve(name);
        var op = new SceneLoad(name, mode, build);
        if (mode == LoadSceneMode.Single) UnloadAll();
        Build(op);
    }

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        // The builder is fixed at request time, so a ReplaceBuilder call made afterwards does not
        // change a load already queued.
        var build = Resolve(name);
        var op = new SceneLoad(name, mode, build);
        Pending.Enqueue(op);
        Runtime.SetPostUpdateHook(PostUpdateHook.Scenes, TickHook);
        return op;
    }

    private static Action<Scene> Resolve(string name)
    {
        if (Builders.TryGetValue(name, out var build)) return build;
        return FallbackSource?.Invoke(name) ?? throw new ArgumentException($"Scene \"{name}\" does not exist (no builder and no content/scenes/{name}.json)");
    }

    /// <summary>
    /// Advances only the load at the head of the queue, one step per call. Two queued loads take
    /// four calls: unload and build for the first, then the same for the second. In additive mode
    /// the first step unloads nothing but still takes its call.
    /// </summary>
    private static void Tick()
    {
        if (Pending.Count == 0) return;
        var op = Pending.Peek();
        if (op.stage == 0)
        {
            if (op.mode == LoadSceneMode.Single) UnloadAll();
            op.stage = 1;
            op.progress = 0.5f;
            return;
        }
        // Taken off before building, so a builder that throws is not run again on the next call.
        Pending.Dequeue();
        Build(op);
    }

    private static void Build(SceneLoad op)
    {
        var scene = new Scene(op.name);
        // Listed before the builder runs, so searches made while building already cover the new
        // scene, although isLoaded is still false.
        Loaded.Add(scene);
        if (op.mode == LoadSceneMode.Single) _active = scene;
        // Saved rather than reset to null because a builder may itself call LoadScene; the outer
        // scene is the target again once the inner one is built.
        var previous = _building;
        _building = scene;
        Runtime.BeginBatch();
        try
        {
            op.build(scene);
        }
        finally
        {
            // The finally block keeps a throwing builder from leaving its scene as the target or
            // the batch open. The target is restored before EndBatch, so whatever EndBatch runs
            // sees the previous one.
            _building = previous;
            Runtime.EndBatch();
        }
        scene.isLoaded = true;
        sceneLoaded?.Invoke(scene, op.mode);
        op.Finish();
    }

    private static void UnloadAll()
    {
        // Loops over a copy, since OnDestroy code and sceneUnloaded handlers may change the list.
        foreach (var scene in Loaded.ToArray()) Unload(scene);
        Loaded.Clear();
    }

    public static void UnloadScene(string name)
    {
        var scene = GetSceneByName(name);
        if (scene is null) return;
        Unload(scene);
        Loaded.Remove(scene);
        // The most recently loaded scene takes over: with A, B and C loaded and A active,
        // unloading A makes C active. With none left an empty scene stands in, so _active is never
        // null.
        if (ReferenceEquals(_active, scene)) _active = Loaded.Count > 0 ? Loaded[^1] : new Scene("Untitled") { isLoaded = true };
    }

    /// <summary>
    /// Handlers of sceneUnloaded run last and find the scene without roots and with isLoaded false,
    /// but still in Loaded, because the callers remove it only after this returns.
    /// </summary>
    private static void Unload(Scene scene)
    {
        foreach (var root in scene.GetRootGameObjects()) Runtime.DestroyNow(root);
        scene.rootTransforms.Clear();
        scene.isLoaded = false;
        sceneUnloaded?.Invoke(scene);
    }

    internal static void MakePersistent(EngineObject obj)
    {
        var go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException("only scene objects can persist"),
        };
        // Only parentless objects can be roots, so a child is detached first and takes just its
        // own subtree along. RemoveRoot follows the detaching, because a parentless object belongs
        // to its old scene's roots.
        if (go.transform.parent is not null) go.transform.SetParent(null, true);
        go.scene?.RemoveRoot(go);
        SetScene(go.transform, _persistent);
        _persistent.AddRoot(go);
    }

    /// <summary>
    /// Each object holds its own scene reference, so the whole subtree has to be rewritten, not
    /// just the root.
    /// </summary>
    private static void SetScene(Transform t, Scene scene)
    {
        t.gameObject.scene = scene;
        foreach (var c in t.children) SetScene(c, scene);
    }

    internal static T? FindFirst<T>() where T : class
    {
        // A type the census rules out costs no walk at all.
        if (!ComponentCensus.MayExist(typeof(T))) return null;
        if (MembersOf(typeof(T)) is { } members) return FirstOf<T>(members);
        // a search runs no game code: the lists cannot change under it, no copies needed
        for (var i = 0; i < Loaded.Count; i++)
            if (FindInScene<T>(Loaded[i]) is { } found) return found;
        return FindInScene<T>(_persistent);
    }

    private static T? FindInScene<T>(Scene scene) where T : class
    {
        var roots = scene.rootTransforms;
        for (var i = 0; i < roots.Count; i++)
            if (FindIn<T>(roots[i]) is { } found) return found;
        return null;
    }

    private static T? FindIn<T>(Transform t) where T : class
    {
        var go = t.gameObject;
        // Skips the whole subtree. Checking activeSelf is enough because the walk starts at a root
        // and has already passed every ancestor.
        if (!go.activeSelf || go.destroyed) return null;
        // Components that are not a Behaviour have no enabled flag and count as enabled. An
        // object's own components are tried before its children, so a parent's match wins over a
        // child's.
        foreach (var c in go.components)
            if (c is T match && !c.destroyed && (c is not Behaviour b || b.enabled)) return match;
        foreach (var child in t.children)
        {
            var found = FindIn<T>(child);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Returns a new list, empty when nothing matches. Unlike FindFirst, the member list path here
    /// also keeps disabled Behaviours.
    /// </summary>
    internal static List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        if (!ComponentCensus.MayExist(typeof(T))) return list;
        if (MembersOf(typeof(T)) is { } members)
        {
            AllOf(members, list);
            return list;
        }
        for (var i = 0; i < Loaded.Count; i++) CollectInScene(Loaded[i], list);
        CollectInScene(_persistent, list);
        return list;
    }

    private static void CollectInScene<T>(Scene scene, List<T> list) where T : class
    {
        var roots = scene.rootTransforms;
        for (var i = 0; i < roots.Count; i++)
        {
            var root = roots[i].gameObject;
            if (root.activeSelf) root.CollectInChildren(list, includeInactive: false);
        }
    }

    internal static GameObject? FindRootByName(string name)
    {
        foreach (var scene in AllScenes())
            foreach (var root in scene.rootTransforms)
                if (root.gameObject.name == name && root.gameObject.activeSelf) return root.gameObject;
        return null;
    }

    private sealed class SceneLoad : AsyncOperation
    {
        public readonly string name;
        public readonly LoadSceneMode mode;
        public readonly Action<Scene> build;
        /// <summary>
        /// 0 while waiting, 1 once the unload step is done and the next Tick may build.
        /// </summary>
        public int stage;

        public SceneLoad(string name, LoadSceneMode mode, Action<Scene> build)
        {
            this.name = name;
            this.mode = mode;
            this.build = build;
        }

        /// <summary>
        /// Build calls this after the sceneLoaded handlers, so the handle completes only once they
        /// have returned.
        /// </summary>
        public void Finish() => Complete();
    }
}
