using System.Text.Json;

namespace Korvex.Engine.Assets;

/// <summary>
/// Scenes as data: content/scenes/NAME.json holds {"objects": [...]}, each entry an object tree in the
/// template format, or {"template": "address"} with an optional "name", "position" and "rotation".
/// </summary>
public static class SceneFiles
{
    /// <summary>Lets the scene manager build scenes it has no builder for from their files.</summary>
    public static void Install() => SceneManager.FallbackSource = BuilderFor;

    public static Action<Scene>? BuilderFor(string name)
    {
        if (!Templates.IsValidAddress(name)) return null;
        var path = AppPaths.Content("scenes", name + ".json");
        if (!File.Exists(path)) return null;
        return _ => Build(path, name);
    }

    private static void Build(string path, string name)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (!doc.RootElement.TryGetProperty("objects", out var objects) || objects.ValueKind != JsonValueKind.Array)
            throw new TemplateException($"scenes/{name}", "a scene file needs an \"objects\" array");
        var index = 0;
        foreach (var entry in objects.EnumerateArray())
        {
            var source = $"scenes/{name}#{index++}";
            GameObject instance;
            if (entry.TryGetProperty("template", out var address))
            {
                instance = Templates.Instantiate(address.GetString() ?? "");
                if (entry.TryGetProperty("name", out var n)) instance.name = n.GetString() ?? instance.name;
                if (entry.TryGetProperty("position", out var p))
                {
                    var a = p.EnumerateArray().Select(x => x.GetSingle()).ToArray();
                    instance.transform.localPosition = new System.Numerics.Vector3(a[0], a.Length > 1 ? a[1] : 0, a.Length > 2 ? a[2] : 0);
                }
                if (entry.TryGetProperty("rotation", out var r)) instance.transform.localEulerZ = r.GetSingle();
            }
            else
            {
                instance = EngineObject.Instantiate(TemplateReader.Read(entry, source));
            }
        }
    }
}
