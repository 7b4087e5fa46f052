/*
 * Maps two enums to icon references through lists searched from the front, then loads through
 * AddressableUtilities. ReleaseAsset is the counterpart for both lists, to be called once the
 * icons are out of use.
 */
namespace Korvex.Game.Data.Art;

/// <summary>The icons of perk types and of gate door details; the first entry of a value wins.</summary>
[Serializable]
public class SOSpritePerk
{
    [Serializable]
    public class Perk
    {
        public PerkType perkType;
        /// <summary>
        /// Starts as an empty reference, so an entry whose JSON omits the field does not hold null.
        /// </summary>
        public AssetReferenceSprite spriteRef = new();
    }

    [Serializable]
    public class PerkDistribution
    {
        public PerkDistributionDetail perkDistributionDetail;
        public AssetReferenceSprite spriteRef = new();
    }

    public List<Perk> spritePerks = new();
    public List<PerkDistribution> spritePerkDistributionDetails = new();

    /// <summary>
    /// Gives null when the perk has no entry, so callers must handle a missing icon.
    /// </summary>
    public string? GetPerkSprite(PerkType perk) =>
        spritePerks.FirstOrDefault(p => p.perkType == perk) is { } e ? AddressableUtilities.LoadSync<string>(e.spriteRef) : null;

    /// <summary>
    /// Without an entry the image keeps its current sprite.
    /// </summary>
    public void LoadPerkSprite(PerkType perk, Image image)
    {
        if (spritePerks.FirstOrDefault(p => p.perkType == perk) is { } e) AddressableUtilities.LoadSprite(e.spriteRef, image);
    }

    public string? GetPerkDistributionDetailSprite(PerkDistributionDetail perkDistributionDetail) =>
        spritePerkDistributionDetails.FirstOrDefault(p => p.perkDistributionDetail == perkDistributionDetail) is { } e
            ? AddressableUtilities.LoadSync<string>(e.spriteRef)
            : null;

    /// <summary>
    /// Covers each entry, including later duplicates that the lookups never return.
    /// </summary>
    public void ReleaseAsset()
    {
        foreach (var p in spritePerks) AddressableUtilities.ReleaseAsset(p.spriteRef);
        foreach (var p in spritePerkDistributionDetails) AddressableUtilities.ReleaseAsset(p.spriteRef);
    }
}
