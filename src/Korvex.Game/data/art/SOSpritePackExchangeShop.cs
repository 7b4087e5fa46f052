namespace Korvex.Game.Data.Art;

/// <summary>The exchange shop's pack pictures: per resource kind, one picture per pack index.</summary>
[Serializable]
public class SOSpritePackExchangeShop
{
    [Serializable]
    public class Pack
    {
        public RESOURCE_TYPE type;
        public AssetReferenceSprite[] spriteRefs = [];
    }

    public Pack[] packs = [];

    private AssetReferenceSprite? Find(RESOURCE_TYPE type, int indexPack)
    {
        var pack = packs.FirstOrDefault(p => p.type == type);
        // a pack index beyond the pictures is a missing picture, not a crash
        return pack is null || indexPack < 0 || indexPack >= pack.spriteRefs.Length ? null : pack.spriteRefs[indexPack];
    }

    public void LoadSprite(RESOURCE_TYPE type, int indexPack, Image image)
    {
        if (Find(type, indexPack) is { } reference) AddressableUtilities.LoadSprite(reference, image);
    }

    public string? GetSprite(RESOURCE_TYPE type, int indexPack) =>
        Find(type, indexPack) is { } reference ? AddressableUtilities.LoadSync<string>(reference) : null;

    public void ReleaseAsset()
    {
        foreach (var pack in packs)
            foreach (var reference in pack.spriteRefs) AddressableUtilities.ReleaseAsset(reference);
    }
}
