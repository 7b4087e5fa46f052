using System.Text.Json.Nodes;
namespace Korvex.Game.Tests.Net;

/// <summary>The profile's snapshot as the client uploads it, and any part of it as path → value leaves, to compare field by field.</summary>
public static class SnapshotJson
{
    public static JsonObject LocalSnapshot() =>
        JsonNode.Parse(WireJson.Content(new CSForceUpdateData(ClientClassConverter.GetUserData())))!["userData"]!.AsObject();

    /// <summary>Every leaf under <paramref name="node"/> by its path, with each array's length beside its items.</summary>
    public static void Flatten(string path, JsonNode? node, IDictionary<string, string> into)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (k, v) in o) Flatten(path + "." + k, v, into);
                break;
            case JsonArray a:
                into[path + ".length"] = a.Count.ToString();
                for (var i = 0; i < a.Count; i++) Flatten($"{path}[{i}]", a[i], into);
                break;
            default:
                into[path] = node?.ToJsonString() ?? "null";
                break;
        }
    }
}
