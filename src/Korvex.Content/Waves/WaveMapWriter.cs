using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Content.Waves;

/// <summary>Writes one wave map in Tiled's JSON map format, so a designer can open and change it in Tiled.</summary>
public sealed class WaveMapWriter
{
    public const int Width = 40;
    public const int Height = 14;
    public const int TilePixels = 32;
    private const int Ground = 1, GroundTop = 2, OneWay = 3;

    private readonly int[] _platforms = new int[Width * Height];
    private readonly int[] _oneWay = new int[Width * Height];
    private readonly int[] _wall = new int[Width * Height];
    private readonly JsonArray _layers = new();
    private readonly JsonObject _properties = new();
    private int _nextObject = 1;
    private int _nextLayer = 3;

    public WaveMapWriter()
    {
        for (var x = 0; x < Width; x++) { SetCell(_platforms, x, 0, Ground); SetCell(_platforms, x, 1, GroundTop); }
        for (var y = 2; y < Height; y++) { SetCell(_platforms, 0, y, Ground); SetCell(_platforms, Width - 1, y, Ground); }
    }

    /// <summary>Cells by game coordinates: x from the left, y from the bottom.</summary>
    private static void SetCell(int[] layer, int x, int y, int gid) => layer[(Height - 1 - y) * Width + x] = gid;

    public void Property(string name, object value) => _properties[name] = Value(value);

    private static JsonNode Value(object v) => v switch
    {
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        string s => JsonValue.Create(s),
        _ => throw new ArgumentException($"no map property type for {v.GetType().Name}"),
    };

    public void OneWayPlatform(int x, int y, int length)
    {
        for (var i = 0; i < length; i++) SetCell(_oneWay, x + i, y, OneWay);
    }

    public void Block(int x, int y, int w, int h)
    {
        for (var i = 0; i < w; i++)
            for (var j = 0; j < h; j++) SetCell(_platforms, x + i, y + j, j == h - 1 ? GroundTop : Ground);
    }

    /// <summary>
    /// A wall that a fighter enters through: blocks drawn in front of the fighters, without a collider, in a
    /// tile layer of its own ("Wall") that the fighter's wiring shows and hides.
    /// </summary>
    public void Wall(int x, int y, int w, int h)
    {
        for (var i = 0; i < w; i++)
            for (var j = 0; j < h; j++) SetCell(_wall, x + i, y + j, j == h - 1 ? GroundTop : Ground);
    }

    private JsonArray? _markers;

    public void Markers(float spawnX, float spawnY, float gateX, float gateY)
    {
        _markers = new JsonArray { Point("spawn", "spawn", spawnX, spawnY), Rect("gate", "gate", gateX, gateY, 2, 3) };
        _layers.Add(ObjectLayer("Markers", new JsonObject(), _markers));
    }

    /// <summary>A supply truck standing on the ground at x; its template when not the default one.</summary>
    public void Truck(float x, float groundY, string? template = null)
    {
        if (_markers is null) throw new InvalidOperationException("the markers layer comes first");
        var truck = Rect("truck", "truck", x, groundY + 0.9f, 3, 1.8f);
        if (template is not null) truck["properties"] = Props(new JsonObject { ["template"] = template });
        _markers.Add(truck);
    }

    /// <summary>A piece of scenery placed from its template with its base at (x, baseY).</summary>
    public void Prop(float x, float baseY, string template)
    {
        if (_markers is null) throw new InvalidOperationException("the markers layer comes first");
        var prop = Rect("prop", "prop", x, baseY + 0.25f, 1, 0.5f);
        prop["properties"] = Props(new JsonObject { ["template"] = template });
        _markers.Add(prop);
    }

    /// <summary>One turn: an object layer of spawn points with the turn's settings as layer properties.</summary>
    public void Turn(string part, string partName, string turnName, string enemy, IEnumerable<(float x, float y)> points, Dictionary<string, object>? settings = null, float? rotateAngle = null)
    {
        var props = new JsonObject { ["part"] = part, ["partName"] = partName, ["enemy"] = enemy };
        foreach (var (k, v) in settings ?? new()) props[k] = Value(v);
        var objects = new JsonArray();
        foreach (var (x, y) in points)
        {
            var point = Point("", "", x, OnTop(x, y));
            if (rotateAngle is { } angle) point["properties"] = Props(new JsonObject { ["rotateAngle"] = angle });
            objects.Add(point);
        }
        _layers.Add(ObjectLayer($"{partName}/{turnName}", props, objects));
    }

    /// <summary>
    /// A spawn drawn inside a block (a floor point where a block stands) is lifted onto the block's top, as high
    /// above it as it was above the floor: inside, no bullet reaches it and its wave never ends. Blocks come
    /// before the turns; a point in the open stays where it is.
    /// </summary>
    private float OnTop(float x, float y)
    {
        var cx = (int)MathF.Floor(x);
        if (cx < 0 || cx >= Width) return y;
        // a pivot a little into its floor (a boss's feet) is not inside it
        if (!Solid(cx, y + 0.3f)) return y;
        while (Solid(cx, y)) y += 1f;
        return y;
    }

    private bool Solid(int cx, float y)
    {
        var cy = (int)MathF.Floor(y);
        return cy >= 0 && cy < Height && _platforms[(Height - 1 - cy) * Width + cx] != 0;
    }

    private JsonObject Point(string name, string type, float x, float y) => new()
    {
        ["id"] = _nextObject++, ["name"] = name, ["type"] = type, ["point"] = true,
        ["x"] = x * TilePixels, ["y"] = (Height - y) * TilePixels, ["width"] = 0, ["height"] = 0, ["rotation"] = 0, ["visible"] = true,
    };

    private JsonObject Rect(string name, string type, float cx, float cy, float w, float h) => new()
    {
        ["id"] = _nextObject++, ["name"] = name, ["type"] = type,
        ["x"] = (cx - w / 2) * TilePixels, ["y"] = (Height - cy - h / 2) * TilePixels, ["width"] = w * TilePixels, ["height"] = h * TilePixels,
        ["rotation"] = 0, ["visible"] = true,
    };

    private JsonObject ObjectLayer(string name, JsonObject props, JsonArray objects) => new()
    {
        ["id"] = _nextLayer++, ["type"] = "objectgroup", ["name"] = name, ["x"] = 0, ["y"] = 0, ["opacity"] = 1, ["visible"] = true,
        ["draworder"] = "topdown", ["properties"] = Props(props), ["objects"] = objects,
    };

    private static JsonArray Props(JsonObject values)
    {
        var list = new JsonArray();
        foreach (var (k, v) in values)
        {
            var kind = v!.GetValueKind() switch
            {
                JsonValueKind.True or JsonValueKind.False => "bool",
                JsonValueKind.Number => v.ToJsonString().Contains('.') ? "float" : "int",
                _ => "string",
            };
            list.Add(new JsonObject { ["name"] = k, ["type"] = kind, ["value"] = v.DeepClone() });
        }
        return list;
    }

    private static JsonObject TileLayer(int id, string name, int[] data, JsonObject props) => new()
    {
        ["id"] = id, ["type"] = "tilelayer", ["name"] = name, ["x"] = 0, ["y"] = 0, ["width"] = Width, ["height"] = Height,
        ["opacity"] = 1, ["visible"] = true, ["properties"] = Props(props), ["data"] = new JsonArray(data.Select(d => (JsonNode)d).ToArray()),
    };

    public void Write(string path, string tileset)
    {
        var layers = new JsonArray
        {
            TileLayer(1, "Platforms", _platforms, new JsonObject { ["collider"] = true }),
            TileLayer(2, "OneWayPlatforms", _oneWay, new JsonObject()),
        };
        // only maps with a wall carry its layer, so every other map stays as it was
        if (_wall.Any(c => c != 0)) layers.Add(TileLayer(_nextLayer++, "Wall", _wall, new JsonObject { ["sortingLayer"] = "Foreground" }));
        foreach (var l in _layers) layers.Add(l!.DeepClone());
        var map = new JsonObject
        {
            ["type"] = "map", ["version"] = "1.10", ["tiledversion"] = "1.10.2", ["orientation"] = "orthogonal", ["renderorder"] = "right-down",
            ["infinite"] = false, ["width"] = Width, ["height"] = Height, ["tilewidth"] = TilePixels, ["tileheight"] = TilePixels,
            ["nextlayerid"] = _nextLayer, ["nextobjectid"] = _nextObject, ["properties"] = Props(_properties),
            ["tilesets"] = new JsonArray { new JsonObject { ["firstgid"] = 1, ["source"] = tileset } },
            ["layers"] = layers,
        };
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, map.ToJsonString() + "\n");
    }
}
