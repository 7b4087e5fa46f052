using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
namespace Korvex.Dev.Visualiser;

/// <summary>
/// Writes an edited wave back into its map text: the soldier's spawn and gate markers and every turn's
/// spawn positions; everything else of the map stays as it was read. The file goes to the data folder,
/// never into content/; its tile sets stay named relative to the original's folder, so it can be put back
/// in the original's place.
/// </summary>
public static class WaveMapExport
{
    public const string FolderName = "WaveVisualiser";
    private const int MaxNameLength = 64;
    private const float Tolerance = 1e-4f;

    /// <summary>Writes the export into the data folder (atomically) and returns its path.</summary>
    public static string Write(VisualisedWave wave, string dataDirectory)
    {
        var folder = Path.Combine(dataDirectory, FolderName);
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, SafeFileName(wave.name));
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write))
        {
            var bytes = Encoding.UTF8.GetBytes(Apply(wave));
            stream.Write(bytes);
            stream.Flush(true);
        }
        File.Move(temp, path, true);
        return path;
    }

    /// <summary>The wave's name as a file name: letters, digits, '-' and '_' kept, anything else '_'.</summary>
    public static string SafeFileName(string waveName)
    {
        var chars = waveName.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        var name = new string(chars).Trim('_');
        if (name.Length > MaxNameLength) name = name[..MaxNameLength];
        return (name.Length == 0 ? "wave" : name) + ".tmj";
    }

    /// <summary>The map text with the level's and turns' current positions.</summary>
    public static string Apply(VisualisedWave wave)
    {
        var root = JsonNode.Parse(wave.text) as JsonObject ?? throw new TiledFormatException($"Wave map \"{wave.contentPath}\" is not a JSON object");
        var map = wave.map;
        var groups = new List<JsonObject>();
        CollectObjectLayers(root["layers"] as JsonArray, groups);
        var layers = map.layers.Where(l => l.kind == TiledLayerKind.Objects).ToList();
        if (groups.Count != layers.Count) throw new TiledFormatException($"Wave map \"{wave.contentPath}\" changed since it was read");

        var turnsSeen = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i];
            var objects = groups[i]["objects"] as JsonArray;
            if (objects is null || objects.Count != layer.objects.Count) continue;
            if (layer.name == "Markers") WriteMarkers(layer, objects, wave.level, map);
            else if (layer.Property("part") is { } part)
            {
                var partName = WaveMapBuilder.PartNameOf(layer, part);
                var index = turnsSeen.TryGetValue(partName, out var n) ? n : 0;
                turnsSeen[partName] = index + 1;
                if (TurnOf(wave.level, partName, index) is { } turn) WriteTurn(layer, objects, turn, map, wave.contentPath);
            }
        }
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    private static void CollectObjectLayers(JsonArray? layers, List<JsonObject> into)
    {
        if (layers is null) return;
        foreach (var node in layers)
        {
            if (node is not JsonObject layer) continue;
            var type = (string?)layer["type"];
            if (type == "group") CollectObjectLayers(layer["layers"] as JsonArray, into);
            else if (type == "objectgroup") into.Add(layer);
        }
    }

    // the builder adds a part's turns in layer order under the part's object
    private static Turn? TurnOf(Level level, string partName, int index)
    {
        var part = level.transform.Find(partName);
        if (part is null) return null;
        var seen = 0;
        for (var i = 0; i < part.childCount; i++)
            if (part.GetChild(i).GetComponent<Turn>() is { } turn && seen++ == index) return turn;
        return null;
    }

    private static void WriteMarkers(TiledLayer layer, JsonArray objects, Level level, TiledMap map)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var read = layer.objects[i];
            var kind = read.type.Length > 0 ? read.type : read.name;
            if (objects[i] is not JsonObject obj) continue;
            if (kind == "spawn") WriteCentre(obj, read, new Vector2(level.spawnPosition.X, level.spawnPosition.Y), map);
            // the gate stands on its marker's bottom edge
            else if (kind == "gate") WriteCentre(obj, read, new Vector2(level.gatePosition.X, level.gatePosition.Y + read.size.Y / 2f), map);
        }
    }

    private static void WriteTurn(TiledLayer layer, JsonArray objects, Turn turn, TiledMap map, string where)
    {
        if (turn.spawnPos.Count != objects.Count)
            throw new TiledFormatException($"Wave map \"{where}\" layer \"{layer.name}\": the turn has {turn.spawnPos.Count} spawn positions, the layer {objects.Count} objects");
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is not JsonObject obj) continue;
            var read = layer.objects[i];
            var spawn = turn.spawnPos[i];
            WriteCentre(obj, read, new Vector2(spawn.position.X, spawn.position.Y), map);
            WriteAngle(obj, read, spawn.rotateAngle);
        }
    }

    // back to Tiled's pixels, y down: points by themselves, rectangles by their top-left corner, tile objects by their bottom-left
    private static void WriteCentre(JsonObject obj, TiledObject read, Vector2 centre, TiledMap map)
    {
        if (Vector2.Distance(centre, read.position) < Tolerance) return;
        var w = read.size.X * map.tileWidth;
        var h = read.size.Y * map.tileHeight;
        var cx = centre.X * map.tileWidth;
        var cy = (map.height - centre.Y) * map.tileHeight;
        var isTile = obj.ContainsKey("gid");
        obj["x"] = Round(read.isPoint ? cx : cx - w / 2f);
        obj["y"] = Round(read.isPoint ? cy : isTile ? cy + h / 2f : cy - h / 2f);
    }

    private static void WriteAngle(JsonObject obj, TiledObject read, float angle)
    {
        var wasAngle = read.properties.ContainsKey("rotateAngle") ? read.PropertyFloat("rotateAngle", 0f) : read.rotation;
        if (SameAngle(wasAngle, angle)) return;
        if (read.properties.ContainsKey("rotateAngle") && obj["properties"] is JsonArray props)
        {
            foreach (var p in props)
                if (p is JsonObject prop && (string?)prop["name"] == "rotateAngle") prop["value"] = Round(angle);
        }
        // Tiled turns clockwise; the game's angle is anticlockwise
        else obj["rotation"] = Round(-(angle > 180f ? angle - 360f : angle));
    }

    private static bool SameAngle(float a, float b)
    {
        var d = ((a - b) % 360f + 360f) % 360f;
        return d < Tolerance || 360f - d < Tolerance;
    }

    private static double Round(float v) => Math.Round(v, 3);
}
