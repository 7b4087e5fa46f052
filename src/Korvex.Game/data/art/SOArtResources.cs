/*
 * Finds the icon entry for a resource kind and hands its reference to AddressableUtilities, either
 * to get the sprite's address or to fill an image. The arrays are filled from JSON by field name,
 * and the reader rejects unknown fields, so renaming one means renaming its key in the catalogue.
 * Call ReleaseAsset when the icons are no longer needed.
 */
namespace Korvex.Game.Data.Art;

/// <summary>The icons of resource kinds, in eight arrays searched in declaration order; the first match wins.</summary>
[Serializable]
public class SOArtResources
{
    public SpriteResource[] resourceCurrencies = [];
    public SpriteResource[] resourceIconCharacters = [];
    public SpriteResource[] resourceIconWeapons = [];
    public SpriteResource[] resourceIconArmors = [];
    public SpriteResource[] resourceIconHelmets = [];
    public SpriteResource[] resourceIconVehicles = [];
    public SpriteResource[] resourceBundles = [];
    public SpriteResource[] resourceOthers = [];

    /// <summary>
    /// Yields lazily, so later arrays are not touched once a match is found. A kind listed in both
    /// resourceCurrencies and resourceOthers gets its currency entry. An array left out here is
    /// never searched.
    /// </summary>
    private IEnumerable<SpriteResource[]> SearchOrder()
    {
        yield return resourceCurrencies;
        yield return resourceIconCharacters;
        yield return resourceIconWeapons;
        yield return resourceIconArmors;
        yield return resourceIconHelmets;
        yield return resourceIconVehicles;
        yield return resourceBundles;
        yield return resourceOthers;
    }

    public SpriteResource? GetSpriteFromSpriteResource(RESOURCE_TYPE resourceType)
    {
        foreach (var array in SearchOrder())
            if (GetSpriteFromSpriteResource(resourceType, array) is { } found) return found;
        return null;
    }

    /// <summary>
    /// Tolerates a null array and null entries, both of which an explicit null in the JSON can
    /// produce.
    /// </summary>
    public SpriteResource? GetSpriteFromSpriteResource(RESOURCE_TYPE resourceType, SpriteResource[]? spriteResources) =>
        spriteResources?.FirstOrDefault(e => e is not null && e.resourceType == resourceType);

    /// <summary>The kind's icon loaded now; null when no array lists the kind.</summary>
    public string? GetSprite(RESOURCE_TYPE resourceType) =>
        GetSpriteFromSpriteResource(resourceType) is { } entry ? AddressableUtilities.LoadSync<string>(entry.spriteRef) : null;

    /// <summary>Loads the kind's icon into the image; an unlisted kind leaves the image as it is.</summary>
    public void LoadSprite(RESOURCE_TYPE resourceType, Image image)
    {
        if (GetSpriteFromSpriteResource(resourceType) is { } entry) AddressableUtilities.LoadSprite(entry.spriteRef, image);
    }

    /// <summary>
    /// Lists the arrays separately from SearchOrder, so a new array has to be added in both places
    /// to be found and released.
    /// </summary>
    public void ReleaseAsset()
    {
        ReleaseAsset(resourceCurrencies);
        ReleaseAsset(resourceBundles);
        ReleaseAsset(resourceIconArmors);
        ReleaseAsset(resourceIconCharacters);
        ReleaseAsset(resourceIconHelmets);
        ReleaseAsset(resourceIconVehicles);
        ReleaseAsset(resourceIconWeapons);
        ReleaseAsset(resourceOthers);
    }

    public void ReleaseAsset(SpriteResource[]? spriteResources)
    {
        if (spriteResources is null) return;
        // Releases entry by entry and leaves the array itself unchanged.
        foreach (var e in spriteResources) e?.ReleaseAsset();
    }
}
