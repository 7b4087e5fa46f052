/*
 * Carries one sum taken from ResourceCounter, whose flush builds it from a key and its total.
 */
namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>The summed amount of one resource flow.</summary>
public sealed class DwhResourceLog : DwhMessage
{
    public long amount;
    public string currency;
    public FlowType flowType;
    public string itemId;
    public string itemType;

    public DwhResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) : base("/resource-log")
    {
        var kind = KindName;
        // Tests the sum, not the single flows: +5 and -3 under one key pass as 2. A throw here or
        // below ends the counter's current flush.
        DwhChecks.NonNegative(nameof(amount), kind, amount);
        DwhChecks.Length(nameof(itemType), kind, itemType, 50);
        DwhChecks.Length(nameof(itemId), kind, itemId, 50);
        DwhChecks.Length(nameof(currency), kind, currency, 50);
        this.amount = amount;
        this.currency = currency;
        this.flowType = flowType;
        this.itemId = itemId;
        this.itemType = itemType;
    }
}
