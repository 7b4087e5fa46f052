/*
 * Builds TiledMap and TileSet objects from Tiled's JSON. A map path is resolved and checked, the
 * text parsed, the header validated, the tile sets gathered and sorted by first id, and only then
 * are the layers walked, because each cell needs those sets to find its tile. External tile sets
 * go through a static cache keyed by full path, while embedded ones are built anew with each
 * parse. Rows and object positions are turned over on the way in, so that y grows upward in the
 * result.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Korvex.Engine.Tiles;

/// <summary>
/// Reads Tiled's JSON maps (.tmj) and tile sets (.tsj): orthogonal, finite maps; tile data as a
/// number array or uncompressed base64; tile flips are dropped. Tile sets are loaded once per file
/// and shared, so a tile's identity holds across maps. Files are read only from inside the content
/// folder: a tile set path that leaves it is refused.
/// Tile properties understood: "name", "sprite" (address), "color", "collider" (bool, default true).
/// </summary>
public static class TiledReader
{
    /// <summary>
    /// Keeps the low 28 bits of a cell value, since Tiled puts flip flags in the top ones:
    /// 0x80000005 becomes 5. Without the mask a flipped tile would not match its set's id range.
    /// </summary>
    private const uint GidMask = 0x0FFFFFFF;
    /// <summary>
    /// Keyed by full path, so two maps that reach one file through different relative paths get the
    /// same TileSet instance.
    /// </summary>
    private static readonly Dictionary<string, TileSet> TileSets = new(StringComparer.Ordinal);

    /// <summary>
    /// Once the cache is cleared, the next load of a path makes new tile objects, which are not the
    /// instances held by maps read before.
    /// </summary>
    static TiledReader() => StaticReset.Register(TileSets.Clear);

    /// <summary>Reads a map by its path under the content folder ("levels/test_chapter1.tmj").</summary>
    public static TiledMap LoadMap(string contentRelativePath)
    {
        var path = ContentPath(contentRelativePath, contentRelativePath);
        if (!File.Exists(path)) throw new TiledFormatException($"Map \"{contentRelativePath}\" does not exist");
        // The full path is handed on because relative tile set sources are resolved against the
        // map's own folder.
        return ParseMap(File.ReadAllText(path), path);
    }

    public static TileSet LoadTileSet(string contentRelativePath) => TileSetAt(ContentPath(contentRelativePath, contentRelativePath), contentRelativePath);

    /// <summary>Parses map text; <paramref name="path"/> locates external tile sets and names the map in errors.</summary>
    public static TiledMap ParseMap(string json, string path)
    {
        try
        {
            // The document is disposed on return, after which its elements can't be read, so
            // ReadMap must copy out every value it keeps.
            using var doc = JsonDocument.Parse(json);
            return ReadMap(doc.RootElement, path);
        }
        catch (JsonException e)
        {
            throw new TiledFormatException($"Map \"{path}\" is not valid JSON: {e.Message}", e);
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException)
        {
            // JsonElement's getters throw these when a value has the wrong kind or doesn't fit the
            // number type. TiledFormatException is not in the filter, so the more exact messages
            // from ReadMap pass through unchanged.
            throw new TiledFormatException($"Map \"{path}\" is malformed: {e.Message}", e);
        }
    }

    private static TiledMap ReadMap(JsonElement root, string path)
    {
        var orientation = Str(root, "orientation", "orthogonal");
        if (orientation != "orthogonal") throw new TiledFormatException($"Map \"{path}\": only orthogonal maps are read, not {orientation}");
        if (root.TryGetProperty("infinite", out var inf) && inf.ValueKind == JsonValueKind.True)
            throw new TiledFormatException($"Map \"{path}\": infinite maps are not read; switch \"Infinite\" off in the map properties");
        var map = new TiledMap
        {
            source = path,
            width = Int(root, "width"),
            height = Int(root, "height"),
            tileWidth = Int(root, "tilewidth"),
            tileHeight = Int(root, "tileheight"),
            properties = Properties(root),
        };
        // Int gives 0 for a missing key, so this also catches absent sizes. ReadObject divides by
        // the tile sizes and relies on them being positive.
        if (map.width <= 0 || map.height <= 0 || map.tileWidth <= 0 || map.tileHeight <= 0)
            throw new TiledFormatException($"Map \"{path}\": width, height, tilewidth and tileheight must be positive");

        var sets = new List<(int firstGid, TileSet set)>();
        if (root.TryGetProperty("tilesets", out var tilesets))
            foreach (var ts in tilesets.EnumerateArray())
            {
                var first = Int(ts, "firstgid");
                if (ts.TryGetProperty("source", out var src))
                {
                    var rel = src.GetString() ?? "";
                    // GetFullPath collapses ".." before the content check, so a map in levels/ may
                    // name "../tiles/a.tsj" and still pass, as the result lies inside the content
                    // folder.
                    var full = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(path) ?? "", rel));
                    sets.Add((first, TileSetAt(CheckInsideContent(full, path), rel)));
                }
                else sets.Add((first, ReadTileSet(ts, path + "#embedded")));
            }
        // Resolve scans from the end and takes the first set that starts at or below the id, which
        // is right only in ascending order.
        sets.Sort((a, b) => a.firstGid.CompareTo(b.firstGid));

        if (root.TryGetProperty("layers", out var layers)) ReadLayers(layers, map, sets, path);
        return map;
    }

    private static void ReadLayers(JsonElement layers, TiledMap map, List<(int firstGid, TileSet set)> sets, string path)
    {
        foreach (var l in layers.EnumerateArray())
        {
            var type = Str(l, "type", "");
            var name = Str(l, "name", "");
            // Groups are flattened: their inner layers join the map's list at the point where the
            // group stood, which keeps the file's order, and the group itself adds no layer.
            if (type == "group")
            {
                if (l.TryGetProperty("layers", out var inner)) ReadLayers(inner, map, sets, path);
                continue;
            }
            var layer = new TiledLayer { name = name, properties = Properties(l), visible = !l.TryGetProperty("visible", out var vis) || vis.ValueKind != JsonValueKind.False };
            if (type == "tilelayer")
            {
                layer.kind = TiledLayerKind.Tiles;
                layer.width = Int(l, "width");
                layer.height = Int(l, "height");
                // Gids guarantees exactly width × height entries, so the row and column arithmetic
                // below stays inside the array.
                var gids = Gids(l, layer.width * layer.height, $"{path} layer \"{name}\"");
                layer.tiles = new TileBase?[gids.Length];
                for (var row = 0; row < layer.height; row++)
                    for (var col = 0; col < layer.width; col++)
                    {
                        var gid = gids[row * layer.width + col] & GidMask;
                        // Id 0 means an empty cell, which stays null in the layer.
                        if (gid == 0) continue;
                        var tile = Resolve(sets, (int)gid) ?? throw new TiledFormatException($"Map \"{path}\" layer \"{name}\": tile id {gid} belongs to no tile set");
                        // The file lists the top row first and the layer stores the bottom row
                        // first: with height 3, file row 0 lands in row 2 and row 2 in row 0.
                        layer.tiles[(layer.height - 1 - row) * layer.width + col] = tile;
                    }
            }
            else if (type == "objectgroup")
            {
                layer.kind = TiledLayerKind.Objects;
                if (l.TryGetProperty("objects", out var objs))
                    foreach (var o in objs.EnumerateArray()) layer.objects.Add(ReadObject(o, map));
            }
            else continue; // image layers carry nothing the game reads
            map.layers.Add(layer);
        }
    }

    private static TiledObject ReadObject(JsonElement o, TiledMap map)
    {
        var tw = (float)map.tileWidth;
        var th = (float)map.tileHeight;
        var x = Float(o, "x");
        var y = Float(o, "y");
        var w = Float(o, "width");
        var h = Float(o, "height");
        var isPoint = o.TryGetProperty("point", out var pt) && pt.ValueKind == JsonValueKind.True;
        var isTile = o.TryGetProperty("gid", out _);
        // Tiled: y grows downward; rectangles are placed by their top-left corner, tile objects by their bottom-left
        var cx = isPoint ? x : x + w / 2f;
        // The vertical centre lies above the anchor for a tile object and below it for a
        // rectangle; subtracting moves up, as y still grows downward here.
        var cy = isPoint ? y : isTile ? y - h / 2f : y + h / 2f;
        // "class" wins when it is present and not empty; otherwise "type" is used.
        var type = Str(o, "class", "");
        if (type.Length == 0) type = Str(o, "type", "");
        // Pixels become tile units and y is turned over. With 16-pixel tiles and a map 10 high, a
        // rectangle at x 32, y 16, 16 wide and 32 high has its pixel centre at (40, 32), giving
        // position (2.5, 8) and size (1, 2). Rotation changes sign because the y axis does.
        return new TiledObject
        {
            id = o.TryGetProperty("id", out var id) ? id.GetInt32() : 0,
            name = Str(o, "name", ""),
            type = type,
            isPoint = isPoint,
            position = new Vector2(cx / tw, map.height - cy / th),
            size = new Vector2(w / tw, h / th),
            rotation = -Float(o, "rotation"),
            properties = Properties(o),
        };
    }

    private static uint[] Gids(JsonElement l, int count, string where)
    {
        if (!l.TryGetProperty("data", out var data)) throw new TiledFormatException($"{where}: no tile data");
        uint[] gids;
        if (data.ValueKind == JsonValueKind.Array)
        {
            gids = new uint[data.GetArrayLength()];
            var i = 0;
            foreach (var v in data.EnumerateArray()) gids[i++] = v.GetUInt32();
        }
        else
        {
            // Data that is not an array must be declared as base64; a missing encoding counts as
            // "csv" and is refused here.
            if (Str(l, "encoding", "csv") != "base64") throw new TiledFormatException($"{where}: unknown tile data encoding");
            if (Str(l, "compression", "").Length > 0) throw new TiledFormatException($"{where}: compressed tile data is not read; save with \"Tile Layer Format: CSV\"");
            var bytes = Convert.FromBase64String(data.GetString() ?? "");
            // Each cell is a four-byte little-endian number, so 24 bytes give 6 cells.
            gids = new uint[bytes.Length / 4];
            for (var i = 0; i < gids.Length; i++) gids[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        }
        // Callers index by the declared width and height, so a mismatch has to stop the read here.
        if (gids.Length != count) throw new TiledFormatException($"{where}: {gids.Length} cells where width × height is {count}");
        return gids;
    }

    private static TileBase? Resolve(List<(int firstGid, TileSet set)> sets, int gid)
    {
        // With sets starting at 1 and 101, id 105 is tile 4 of the second set and id 50 is tile 49
        // of the first. An id past the end of the chosen set gives null, without trying an earlier
        // set, and the caller turns that into an error.
        for (var i = sets.Count - 1; i >= 0; i--)
            if (gid >= sets[i].firstGid) return sets[i].set[gid - sets[i].firstGid];
        return null;
    }

    private static TileSet TileSetAt(string fullPath, string shownAs)
    {
        // A cached set is returned without touching the disk, so a changed file is not read again
        // until the cache is cleared.
        if (TileSets.TryGetValue(fullPath, out var cached)) return cached;
        if (!File.Exists(fullPath)) throw new TiledFormatException($"Tile set \"{shownAs}\" does not exist");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(fullPath));
            var set = ReadTileSet(doc.RootElement, fullPath);
            // Stored only after the whole set has been read, so a file that fails leaves no entry
            // and is tried again next time.
            TileSets[fullPath] = set;
            return set;
        }
        catch (JsonException e)
        {
            throw new TiledFormatException($"Tile set \"{shownAs}\" is not valid JSON: {e.Message}", e);
        }
    }

    private static TileSet ReadTileSet(JsonElement ts, string path)
    {
        var set = new TileSet { name = Str(ts, "name", Path.GetFileNameWithoutExtension(path)), source = path, tileCount = Int(ts, "tilecount") };
        // Tiled lists only tiles that carry extra data, so they are indexed by id first; if an id
        // is repeated, the last entry wins.
        var described = new Dictionary<int, JsonElement>();
        if (ts.TryGetProperty("tiles", out var tiles))
            foreach (var t in tiles.EnumerateArray()) described[Int(t, "id")] = t;
        // Covers described ids beyond the declared count: a tilecount of 4 with a described id 9
        // makes ten tiles, 0 to 9.
        var count = Math.Max(set.tileCount, described.Count == 0 ? 0 : described.Keys.Max() + 1);
        for (var id = 0; id < count; id++)
        {
            // Every id gets a tile, even an undescribed one, with a name such as "walls#3" until a
            // "name" property or, failing that, a class replaces it.
            var tile = new Tile { name = $"{set.name}#{id}" };
            if (described.TryGetValue(id, out var t))
            {
                var props = Properties(t);
                var cls = Str(t, "class", Str(t, "type", ""));
                if (props.TryGetValue("name", out var n)) tile.name = n;
                else if (cls.Length > 0) tile.name = cls;
                if (props.TryGetValue("sprite", out var s)) tile.sprite = s;
                if (props.TryGetValue("color", out var c)) tile.color = TiledColor(c, path);
                // Only a value that parses as false removes the collider; a missing or unreadable
                // one keeps the default Grid.
                if (props.TryGetValue("collider", out var col) && bool.TryParse(col, out var solid) && !solid) tile.colliderType = TileColliderType.None;
                tile.properties = props;
            }
            set.tiles[id] = tile;
        }
        return set;
    }

    // Tiled writes colours as #AARRGGBB (or #RRGGBB)
    private static Color TiledColor(string text, string path)
    {
        var hex = text.TrimStart('#');
        // Moves the alpha pair from the front to the back for TryParseHex: "80FF0000" becomes
        // "FF000080". Six-digit colours have no alpha and pass unchanged.
        if (hex.Length == 8) hex = hex[2..] + hex[..2];
        return Color.TryParseHex(hex, out var c) ? c : throw new TiledFormatException($"Tile set \"{path}\": \"{text}\" is not a colour");
    }

    private static Dictionary<string, string> Properties(JsonElement e)
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!e.TryGetProperty("properties", out var props) || props.ValueKind != JsonValueKind.Array) return d;
        foreach (var p in props.EnumerateArray())
        {
            var name = Str(p, "name", "");
            if (name.Length == 0 || !p.TryGetProperty("value", out var v)) continue;
            // Values are flattened to text that the typed getters and TiledFieldSetter parse
            // later. Numbers are written in the invariant culture, so the result does not depend
            // on the machine's locale, and 3.0 becomes "3".
            d[name] = v.ValueKind switch
            {
                JsonValueKind.String => v.GetString() ?? "",
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                JsonValueKind.Number => v.GetDouble().ToString(CultureInfo.InvariantCulture),
                _ => v.GetRawText(),
            };
        }
        return d;
    }

    private static string ContentPath(string relative, string shownAs) =>
        CheckInsideContent(Path.GetFullPath(Path.Combine(AppPaths.ContentDirectory, relative)), shownAs);

    private static string CheckInsideContent(string full, string shownAs)
    {
        // The closing separator makes the prefix test stop at a folder boundary; without it a
        // sibling such as "content-old" would match "content".
        var root = Path.GetFullPath(AppPaths.ContentDirectory).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            throw new TiledFormatException($"\"{shownAs}\" points outside the content folder; maps and tile sets are read only from content/");
        return full;
    }

    private static string Str(JsonElement e, string key, string fallback) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    /// <summary>
    /// A missing key or a value of another kind gives 0, but a number that is not a 32-bit integer
    /// makes GetInt32 throw FormatException.
    /// </summary>
    private static int Int(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetInt32() : 0;

    private static float Float(JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : 0f;
}
