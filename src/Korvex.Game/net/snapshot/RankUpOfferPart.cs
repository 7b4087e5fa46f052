/*
 * Serializes the controller's whole offer record into rankUpOfferData and applies a received one
 * only if it deserializes.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 22: the rank-up offers' record.</summary>
public sealed class RankUpOfferPart : ISnapshotPart
{
    public int Step => 22;

    public void Build(UserData data) =>
        data.rankUpOfferData = JsonSerializer.SerializeToElement(RankUpOfferController.instance.RankUpOfferData, WireJson.Write);

    public void Apply(UserData data)
    {
        // An absent or non-object group is ignored without a warning.
        if (data.rankUpOfferData is not { ValueKind: JsonValueKind.Object } group) return;
        RankUpOfferData? copy;
        try
        {
            // Reading completes before the controller is called, so malformed members leave its
            // offers untouched.
            copy = group.Deserialize<RankUpOfferData>(WireJson.Read);
        }
        catch (JsonException e)
        {
            Debug.LogWarning($"Snapshot: rankUpOfferData is malformed ({e.Message}); the local rank-up offers stay");
            return;
        }
        RankUpOfferController.instance.UpdateDataFromServer(copy);
    }
}
