namespace Korvex.Game.Data.Art;

/// <summary>One catalogue entry: a resource kind and its icon by address.</summary>
[Serializable]
public class SpriteResource
{
    public RESOURCE_TYPE resourceType;
    public AssetReferenceSprite spriteRef = new();

    public void ReleaseAsset()
    {
        if (spriteRef.IsValid()) spriteRef.ReleaseAsset();
    }
}
