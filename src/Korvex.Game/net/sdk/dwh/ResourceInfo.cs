/*
 * Identifies one running sum in ResourceCounter by flow, item type, item id and currency, compared
 * by value so equal flows meet in one entry.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The key resource flows are summed under.</summary>
public readonly struct ResourceInfo : IEquatable<ResourceInfo>
{
    public ResourceInfo(FlowType flowType, string? itemType, string? itemId, string? currency)
    {
        FlowType = flowType;
        // Null becomes empty, so both fall under one key and hashing needs no null test.
        ItemType = itemType ?? "";
        ItemId = itemId ?? "";
        Currency = currency ?? "";
    }

    public FlowType FlowType { get; }
    public string ItemType { get; }
    public string ItemId { get; }
    public string Currency { get; }

    /// <summary>
    /// Texts compare case-sensitively: "Gold" and "gold" are summed apart.
    /// </summary>
    public bool Equals(ResourceInfo other) =>
        FlowType == other.FlowType && ItemType == other.ItemType && ItemId == other.ItemId && Currency == other.Currency;

    public override bool Equals(object? obj) => obj is ResourceInfo other && Equals(other);

    public override int GetHashCode()
    {
        // The multiplications may overflow; wrapping is fine for a hash.
        unchecked
        {
            var hash = ((int)FlowType * 397) ^ ItemType.GetHashCode();
            hash = (hash * 397) ^ ItemId.GetHashCode();
            return (hash * 397) ^ Currency.GetHashCode();
        }
    }
}
