namespace Korvex.Engine.Assets;

/// <summary>
/// Assets by address. Addresses resolve through the registered assets, then the providers (the
/// content catalogue registers one for templates); a sprite address always resolves to itself, since
/// an address without a picture draws a placeholder. Asynchronous loads and instantiations complete
/// on the frame after the request, on the game thread; <see cref="AssetHandle.WaitForCompletion"/>
/// completes them at once. Objects made by <see cref="InstantiateAsync(string, Transform?, bool)"/>
/// are released with <see cref="ReleaseInstance"/>.
/// </summary>
public static class Addressables
{
    private static readonly Dictionary<string, object> Registered = new(StringComparer.Ordinal);
    private static readonly List<Func<string, object?>> Providers = new();
    private static readonly List<AssetHandle> Pending = new();
    private static readonly List<AssetHandle> Ready = new();
    private static readonly Dictionary<GameObject, AssetHandle> Instances = new(ReferenceEqualityComparer.Instance);
    private static readonly Action TickHook = Tick;

    static Addressables() => StaticReset.Register(() =>
    {
        Registered.Clear();
        Providers.Clear();
        Pending.Clear();
        Instances.Clear();
    });

    public static void Register(string address, object asset) => Registered[address] = asset;

    /// <summary>A source of assets by address, asked in the order added; returns null for addresses it does not know.</summary>
    public static void AddProvider(Func<string, object?> provider) => Providers.Add(provider);

    public static int InstanceCount => Instances.Count;

    /// <summary>Resolves an address now; null when nothing has it.</summary>
    public static object? Resolve(string address, Type? wanted = null)
    {
        if (string.IsNullOrEmpty(address)) return null;
        if (Registered.TryGetValue(address, out var a)) return a;
        foreach (var p in Providers)
        {
            var r = p(address);
            if (r is not null) return r;
        }
        return wanted == typeof(string) ? address : null;
    }

    /// <summary>The template at an address, without making anything; null when there is none.</summary>
    public static GameObject? TryLoadTemplate(string address) => Resolve(address, typeof(GameObject)) as GameObject;

    public static AssetHandle<T> LoadAssetAsync<T>(string key)
    {
        var h = new AssetHandle<T>(key, false) { resolve = () => Resolve(key, typeof(T)) };
        Queue(h);
        return h;
    }

    public static AssetHandle<GameObject> InstantiateAsync(string key, Transform? parent = null, bool instantiateInWorldSpace = false)
    {
        var h = new AssetHandle<GameObject>(key, true);
        h.resolve = () => Make(h, key, t => EngineObject.Instantiate(t, parent, instantiateInWorldSpace));
        Queue(h);
        return h;
    }

    public static AssetHandle<GameObject> InstantiateAsync(string key, Vector3 position, float rotationZ, Transform? parent = null)
    {
        var h = new AssetHandle<GameObject>(key, true);
        h.resolve = () => Make(h, key, t => EngineObject.Instantiate(t, position, rotationZ, parent));
        Queue(h);
        return h;
    }

    private static GameObject? Make(AssetHandle h, string key, Func<GameObject, GameObject> make)
    {
        if (Resolve(key, typeof(GameObject)) is not GameObject template) return null;
        var go = make(template);
        Instances[go] = h;
        return go;
    }

    /// <summary>Releases a loaded asset's handle; the handle is invalid afterwards.</summary>
    public static void Release(AssetHandle? handle)
    {
        if (handle is null) return;
        handle.released = true;
        Pending.Remove(handle);
    }

    /// <summary>Destroys an object made by address and releases its handle; false (and nothing done) for any other object.</summary>
    public static bool ReleaseInstance(GameObject? instance)
    {
        if (instance is null || !Instances.Remove(instance, out var handle)) return false;
        handle.released = true;
        EngineObject.Destroy(instance);
        return true;
    }

    public static bool IsInstance(GameObject? instance) => instance is not null && Instances.ContainsKey(instance);

    private static void Queue(AssetHandle h)
    {
        Runtime.SetPostUpdateHook(PostUpdateHook.AssetLoads, TickHook);
        h.requestedFrame = Time.frameCount;
        Pending.Add(h);
    }

    // loads asked for during a frame complete in the next one
    private static void Tick()
    {
        if (Pending.Count == 0) return;
        for (var i = 0; i < Pending.Count; i++)
            if (Pending[i].requestedFrame < Time.frameCount) Ready.Add(Pending[i]);
        if (Ready.Count == 0) return;
        Pending.RemoveAll(h => h.requestedFrame < Time.frameCount);
        foreach (var h in Ready)
            if (!h.released) h.Finish();
        Ready.Clear();
    }
}
