/*
 * Wraps the engine's addressable calls so that components share one set of rules for reuse, late
 * completion and release. Loads through a reference reuse the handle it already holds, and
 * ReleaseAsset gives that handle back. The sprite loaders build on LoadAsync and check that their
 * target still exists when the result arrives. Instances are separate from assets: they are made
 * by the LoadGameobject methods and go back through ReleaseInstance.
 */
namespace Korvex.Game.Core.Assets;

/// <summary>The game's one thin layer over loading by address: loads, sprite loads into renderers and images, instances and releases.</summary>
public static class AddressableUtilities
{
    /// <summary>The reference's asset, waiting for its load (or starting one) when needed. An asset of another type is the caller's error.</summary>
    public static T? LoadSync<T>(AssetReference reference)
    {
        // A valid handle means a load was already started or finished, so it is waited on instead
        // of starting a second one; either way the calling thread blocks until the result is
        // there.
        var result = reference.IsValid() ? reference.OperationHandle!.WaitForCompletion() : ((AssetHandle)reference.LoadAssetAsync<T>()).WaitForCompletion();
        return result switch
        {
            null => default,
            T t => t,
            _ => throw new InvalidCastException($"\"{reference.RuntimeKey}\" is a {result.GetType().Name}, not a {typeof(T).Name}"),
        };
    }

    /// <summary>
    /// The callback runs later if the load is new or still under way, but before this method
    /// returns if it is already done. A pending load that ends in null or another type never calls
    /// back, whereas a finished one passes on the null or throws for the wrong type.
    /// </summary>
    public static void LoadAsync<T>(AssetReference reference, Action<T> onLoaded)
    {
        if (!reference.IsValid())
        {
            reference.LoadAssetAsync<T>().Completed += h => { if (h.IsValid() && h.Result is T t) onLoaded(t); };
            return;
        }
        var op = reference.OperationHandle!;
        if (!op.IsDone)
        {
            op.Completed += h => { if (h.IsValid() && h.Result is T t) onLoaded(t); };
            return;
        }
        onLoaded(op.Result switch { null => default!, T t => t, var other => throw new InvalidCastException($"\"{reference.RuntimeKey}\" is a {other.GetType().Name}, not a {typeof(T).Name}") });
    }

    public static void LoadAsync<T>(string key, Action<T> onLoaded)
    {
        var op = Addressables.LoadAssetAsync<T>(key);
        if (!op.IsValid()) return;
        op.Completed += h => { if (h.Result is T t) onLoaded(t); };
    }

    public static void LoadSprite(AssetReferenceSprite reference, SpriteRenderer renderer, Action<string>? onLoaded = null)
    {
        // Hidden until the sprite arrives, so nothing outdated is drawn meanwhile; if the load
        // gives no sprite, the renderer stays disabled.
        renderer.enabled = false;
        LoadAsync<string>(reference, sprite =>
        {
            // The renderer was used above, so it can only equal null here if it was destroyed
            // during the load; the asset then has no user and is released.
            if (renderer == null) { ReleaseAsset(reference); return; }
            renderer.enabled = true;
            renderer.sprite = sprite;
            onLoaded?.Invoke(sprite);
        });
    }

    public static void LoadSprite(AssetReferenceSprite reference, Image image, Action<string>? onLoaded = null)
    {
        image.enabled = false;
        LoadAsync<string>(reference, sprite =>
        {
            if (image == null) { ReleaseAsset(reference); return; }
            image.enabled = true;
            image.sprite = sprite;
            onLoaded?.Invoke(sprite);
        });
    }

    public static void LoadGameobjectAsync(AssetReference reference, Vector3 position, Action<GameObject>? callback = null)
    {
        reference.InstantiateAsync(position, 0f).Completed += h =>
        {
            if (h.Result is not GameObject go) return;
            go.SetActive(true);
            callback?.Invoke(go);
        };
    }

    public static void LoadGameobjectAsync(AssetReference reference, Transform parent, Action<GameObject>? callback = null)
    {
        reference.InstantiateAsync(parent, false).Completed += h =>
        {
            if (h.Result is not GameObject go) return;
            // The parent may be destroyed while the instance is being made; the instance is then
            // released and the callback is not called.
            if (parent == null) { ReleaseInstance(go); return; }
            go.SetActive(true);
            callback?.Invoke(go);
        };
    }

    public static GameObject? LoadGameobjectSync(AssetReference reference, Transform parent) => reference.InstantiateAsync(parent, false).WaitForCompletion();

    public static GameObject? LoadGameobjectSync(AssetReference reference, Vector3 position) => reference.InstantiateAsync(position, 0f).WaitForCompletion();

    /// <summary>Releases an instance made by address; any other object is destroyed, so the object always goes.</summary>
    public static void ReleaseInstance(GameObject? instance)
    {
        if (instance == null) return;
        // A false result means the object was not released as an addressable instance, so it is
        // destroyed directly.
        if (!Addressables.ReleaseInstance(instance)) EngineObject.Destroy(instance);
    }

    public static void ReleaseAsset(AssetReference? reference)
    {
        // Does nothing for a null reference or one without a valid handle, so callers can release
        // without knowing whether a load was started.
        if (reference is not null && reference.IsValid()) reference.ReleaseAsset();
    }
}
