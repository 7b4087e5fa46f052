using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Game.Net.Snapshot;

/// <summary>One owner's member inside a snapshot group that other owners share: written in place, the group's other members left as they came.</summary>
public static class GroupMember
{
    public static JsonElement Put(JsonElement? group, string member, object? value)
    {
        var o = group is { ValueKind: JsonValueKind.Object } g ? JsonNode.Parse(g.GetRawText())!.AsObject() : new JsonObject();
        o[member] = value is null ? null : JsonSerializer.SerializeToNode(value, value.GetType(), WireJson.Write);
        return JsonSerializer.SerializeToElement(o);
    }

    /// <summary>The member read as <typeparamref name="T"/>; null when the group or member is absent or not an object.</summary>
    public static T? Get<T>(JsonElement? group, string member) where T : class =>
        group is { ValueKind: JsonValueKind.Object } g && g.TryGetProperty(member, out var m) && m.ValueKind == JsonValueKind.Object
            ? m.Deserialize<T>(WireJson.Read)
            : null;
}
