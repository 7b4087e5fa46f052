namespace Korvex.Engine.Assets;

/// <summary>
/// Names one asset by address and carries its own current load, so holders can ask whether it is
/// loaded, wait for it and release it. Instantiations get handles of their own.
/// </summary>
[Serializable]
public class AssetReference
{
    public string address = "";

    public AssetReference()
    {
    }

    public AssetReference(string address) => this.address = address;

    public string RuntimeKey => address;

    /// <summary>The reference's own load, or null before the first load and after a release.</summary>
    public AssetHandle? OperationHandle { get; private set; }

    public bool IsValid() => OperationHandle is not null && OperationHandle.IsValid();

    public bool IsDone => OperationHandle is { IsDone: true };

    public object? Asset => IsValid() ? OperationHandle!.Result : null;

    public bool RuntimeKeyIsValid() => !string.IsNullOrEmpty(address);

    public AssetHandle<T> LoadAssetAsync<T>()
    {
        if (IsValid()) throw new InvalidOperationException($"\"{address}\" is already loaded by this reference; release it first or use its OperationHandle");
        var h = Addressables.LoadAssetAsync<T>(address);
        OperationHandle = h;
        return h;
    }

    public AssetHandle<GameObject> InstantiateAsync(Transform? parent = null, bool instantiateInWorldSpace = false) =>
        Addressables.InstantiateAsync(address, parent, instantiateInWorldSpace);

    public AssetHandle<GameObject> InstantiateAsync(Vector3 position, float rotationZ, Transform? parent = null) =>
        Addressables.InstantiateAsync(address, position, rotationZ, parent);

    public void ReleaseAsset()
    {
        if (OperationHandle is null) return;
        Addressables.Release(OperationHandle);
        OperationHandle = null;
    }

    public bool ReleaseInstance(GameObject instance) => Addressables.ReleaseInstance(instance);

    public override string ToString() => $"[{address}]";
}
