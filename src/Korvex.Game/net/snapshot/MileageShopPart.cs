/*
 * Builds the mileageShop group whole from ShopMileageController and applies a received one only if
 * it deserializes.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 11: the mileage shop's offers and the stamp of its last monthly draw.</summary>
public sealed class MileageShopPart : ISnapshotPart
{
    public int Step => 11;

    public void Build(UserData data)
    {
        var c = ShopMileageController.instance;
        // Overwrites the element that KeptGroupsPart put here at step 10.
        data.mileageShop = JsonSerializer.SerializeToElement(new MileageShop { mileages = c.MileageItems, lastAccess = c.Time }, WireJson.Write);
    }

    public void Apply(UserData data)
    {
        if (data.mileageShop is not { ValueKind: JsonValueKind.Object } group) return;
        MileageShop? copy;
        try
        {
            // The controller is called only after the whole group has been read, so a malformed
            // one changes none of its data.
            copy = group.Deserialize<MileageShop>(WireJson.Read);
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"Snapshot: mileageShop is malformed ({e.Message}); the local mileage shop stays");
            return;
        }
        ShopMileageController.instance.UpdateDataFromServer(copy);
    }
}
