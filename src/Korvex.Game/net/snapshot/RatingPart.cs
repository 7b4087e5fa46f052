/*
 * Merges the rating into the snapshot's loose JSON group on upload and takes it back out on
 * download, going through RatingController both ways.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 20: the rate-us record inside <c>extData</c>; the rest of that group stays as it came.</summary>
public sealed class RatingPart : ISnapshotPart
{
    public int Step => 20;

    public void Build(UserData data)
    {
        // A JsonElement is read-only, so the group is parsed into an editable copy; a missing or
        // non-object value starts as an empty object.
        var ext = data.extData is { ValueKind: JsonValueKind.Object } e ? JsonNode.Parse(e.GetRawText())!.AsObject() : new JsonObject();
        ext["rating"] = JsonSerializer.SerializeToNode(RatingController.instance.rating, WireJson.Write);
        data.extData = JsonSerializer.SerializeToElement(ext);
    }

    public void Apply(UserData data)
    {
        // Without a rating object the controller is not called, so the local rating stays.
        if (data.extData is not { ValueKind: JsonValueKind.Object } ext || !ext.TryGetProperty("rating", out var rating) || rating.ValueKind != JsonValueKind.Object) return;
        RatingController.instance.UpdateDataFromServer(rating.Deserialize<Rating>(WireJson.Read));
    }
}
