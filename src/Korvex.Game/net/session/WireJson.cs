using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Korvex.Game.Net.Session;

/// <summary>
/// The JSON forms of messages: client messages write every public field and readable property; server
/// messages are read with members matched by name without regard to case, unknown members ignored.
/// </summary>
public static class WireJson
{
    /// <summary>Base-class members first (the envelope, then a data update's sequence), then the message's own, in declaration order.</summary>
    public static readonly JsonSerializerOptions Write = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { BaseMembersFirst } },
    };

    private static void BaseMembersFirst(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || !typeof(VMessage).IsAssignableFrom(info.Type)) return;
        for (var i = 0; i < info.Properties.Count; i++)
        {
            var property = info.Properties[i];
            var declaring = (property.AttributeProvider as System.Reflection.MemberInfo)?.DeclaringType;
            var depth = 0;
            for (var t = declaring; t is not null && t != typeof(object); t = t.BaseType) depth++;
            property.Order = depth * 1000 + i;
        }
    }

    public static readonly JsonSerializerOptions Read = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        MaxDepth = 32,
        NumberHandling = System.Text.Json.Serialization.JsonNumberHandling.Strict,
    };

    private static readonly string[] Envelope = ["_id", "ts", "tc", "r"];

    public static string Serialize(VMessage message) => JsonSerializer.Serialize(message, message.GetType(), Write);

    /// <summary>The message's own members, without the envelope every message carries.</summary>
    public static string Content(VMessage message)
    {
        var node = JsonSerializer.SerializeToNode(message, message.GetType(), Write)!.AsObject();
        foreach (var name in Envelope) node.Remove(name);
        return node.ToJsonString();
    }

    /// <summary>Turns a message object into the class registered for its event, or says why it cannot.</summary>
    public static SCMessage? Decode(Type type, JsonElement element, out string? error)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            error = $"payload is {element.ValueKind}, not an object";
            return null;
        }
        SCMessage? message;
        try
        {
            message = (SCMessage?)element.Deserialize(type, Read);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or NotSupportedException or FormatException or OverflowException)
        {
            error = e.Message;
            return null;
        }
        if (message is null)
        {
            error = "payload is null";
            return null;
        }
        error = message.Validate();
        return error is null ? message : null;
    }

    /// <summary>Reads a packet's payload text (the array of event name and message object).</summary>
    public static bool TryMessageObject(string raw, out JsonElement element, out string? error)
    {
        element = default;
        if (raw.Length > WireLimits.MaxMessageChars)
        {
            error = $"payload of {raw.Length} characters is over the {WireLimits.MaxMessageChars} limit";
            return false;
        }
        try
        {
            using var doc = JsonDocument.Parse(raw, new JsonDocumentOptions { MaxDepth = 32 });
            var root = doc.RootElement;
            JsonElement item;
            if (root.ValueKind == JsonValueKind.Array)
            {
                if (root.GetArrayLength() < 2)
                {
                    error = "payload has no message object";
                    return false;
                }
                item = root[1];
            }
            else item = root;
            element = item.Clone();
            error = null;
            return true;
        }
        catch (JsonException e)
        {
            error = "payload is not JSON: " + e.Message;
            return false;
        }
    }
}
