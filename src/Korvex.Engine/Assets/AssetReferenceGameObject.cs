namespace Korvex.Engine.Assets;

/// <summary>A reference to an object template.</summary>
[Serializable]
public sealed class AssetReferenceGameObject : AssetReferenceT<GameObject>
{
    public AssetReferenceGameObject()
    {
    }

    public AssetReferenceGameObject(string address) : base(address)
    {
    }
}
