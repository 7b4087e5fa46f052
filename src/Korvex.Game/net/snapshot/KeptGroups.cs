using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>The received snapshot groups that no owner builds yet, kept as they came.</summary>
public sealed class KeptGroups
{
    public JsonElement? mileageShop;
    public JsonElement? exchangeShop;
    public JsonElement? adReward;
    public int paymentState;
    public bool[]? starterPack;
    public JsonElement? supplyData;
    public JsonElement? extData;
    public JsonElement? rankUpOfferData;
}
