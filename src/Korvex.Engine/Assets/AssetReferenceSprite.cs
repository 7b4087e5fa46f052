namespace Korvex.Engine.Assets;

/// <summary>A reference to a sprite; the loaded asset is the sprite's address, which renderers draw.</summary>
[Serializable]
public sealed class AssetReferenceSprite : AssetReferenceT<string>
{
    public AssetReferenceSprite()
    {
    }

    public AssetReferenceSprite(string address) : base(address)
    {
    }
}
