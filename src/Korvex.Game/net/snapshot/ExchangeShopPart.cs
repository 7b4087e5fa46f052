/*
 * Builds the exchangeShop group whole from ShopExchangeController and applies a received one only
 * if it deserializes.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 12: the exchange shop's offers, pools and last check.</summary>
public sealed class ExchangeShopPart : ISnapshotPart
{
    public int Step => 12;

    public void Build(UserData data)
    {
        var c = ShopExchangeController.instance;
        // Overwrites the element that KeptGroupsPart put here at step 10.
        data.exchangeShop = JsonSerializer.SerializeToElement(new ExchangeShopData { exchangeItems = c.ExchangeItems, pools = c.Pools, lastAccess = c.Time }, WireJson.Write);
    }

    public void Apply(UserData data)
    {
        if (data.exchangeShop is not { ValueKind: JsonValueKind.Object } group) return;
        ExchangeShopData? copy;
        try
        {
            // Deserializing into a separate copy first means a malformed group, such as text where
            // a list belongs, never reaches the controller half read.
            copy = group.Deserialize<ExchangeShopData>(WireJson.Read);
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"Snapshot: exchangeShop is malformed ({e.Message}); the local exchange shop stays");
            return;
        }
        ShopExchangeController.instance.UpdateDataFromServer(copy);
    }
}
