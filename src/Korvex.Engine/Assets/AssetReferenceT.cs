namespace Korvex.Engine.Assets;

/// <summary>A reference to an asset of type T.</summary>
[Serializable]
public class AssetReferenceT<T> : AssetReference
{
    public AssetReferenceT()
    {
    }

    public AssetReferenceT(string address) : base(address)
    {
    }

    public AssetHandle<T> LoadAssetAsync() => LoadAssetAsync<T>();
}
