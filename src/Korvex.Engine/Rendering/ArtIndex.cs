using System.Text.Json;

namespace Korvex.Engine.Rendering;

/// <summary>
/// The art index (content/art/atlas.json): sprite address → atlas page and rectangle. The engine needs
/// only this map, never the pictures, so a headless run can plan batches exactly as the window draws them.
/// </summary>
public sealed class ArtIndex
{
    public const string FileName = "atlas.json";

    private readonly Dictionary<string, SpriteRegion> _sprites;
    private static ArtIndex? _current;
    private static bool _loaded;

    public ArtIndex(IReadOnlyList<string> pages, Dictionary<string, SpriteRegion> sprites)
    {
        Pages = pages;
        _sprites = sprites;
    }

    public static readonly ArtIndex Empty = new([], new Dictionary<string, SpriteRegion>());

    /// <summary>Image files of the pages, relative to content/art, in page order.</summary>
    public IReadOnlyList<string> Pages { get; }

    public int Count => _sprites.Count;

    public IEnumerable<string> Names => _sprites.Keys;

    public bool Contains(string name) => _sprites.ContainsKey(name);

    public bool TryGet(string? name, out SpriteRegion region)
    {
        if (name is not null && _sprites.TryGetValue(name, out region)) return true;
        region = default;
        return false;
    }

    /// <summary>The index under content/art, loaded once; an empty one (everything a placeholder) when there is none.</summary>
    public static ArtIndex Current
    {
        get
        {
            if (_loaded) return _current!;
            Current = ReadFile(out var warning, out var error);
            if (warning != null) Debug.LogWarning(warning);
            if (error != null) Debug.LogError(error);
            return _current!;
        }
        set
        {
            _current = value;
            _loaded = true;
        }
    }

    /// <summary>True once <see cref="Current"/> is loaded or set.</summary>
    public static bool IsLoaded => _loaded;

    /// <summary>
    /// Reads the index under content/art without logging, so a worker can read it ahead of the window:
    /// a missing index is a warning, a malformed one an error, and either gives the empty index.
    /// </summary>
    public static ArtIndex ReadFile(out string? warning, out string? error)
    {
        warning = error = null;
        var path = AppPaths.Content("art", FileName);
        try
        {
            if (File.Exists(path)) return Parse(File.ReadAllText(path));
            warning = $"no art index at {path}: sprites draw as placeholders";
        }
        catch (InvalidDataException e)
        {
            error = e.Message;
        }
        return Empty;
    }

    /// <summary>Reads the index text; anything malformed is an error naming the file and the sprite.</summary>
    public static ArtIndex Parse(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var root = doc.RootElement;
            var pages = new List<string>();
            foreach (var p in Required(root, "pages").EnumerateArray()) pages.Add(p.GetString() ?? throw Bad("a page without a file"));
            var sprites = new Dictionary<string, SpriteRegion>(StringComparer.Ordinal);
            foreach (var s in Required(root, "sprites").EnumerateObject())
            {
                var v = s.Value;
                var r = Required(v, "rect");
                var region = new SpriteRegion(Required(v, "page").GetInt32(), r[0].GetInt32(), r[1].GetInt32(), r[2].GetInt32(), r[3].GetInt32());
                if (v.TryGetProperty("pivot", out var pv)) region = region with { PivotX = pv[0].GetSingle(), PivotY = pv[1].GetSingle() };
                if (v.TryGetProperty("border", out var b))
                    region = region with { Left = b[0].GetInt32(), Top = b[1].GetInt32(), Right = b[2].GetInt32(), Bottom = b[3].GetInt32() };
                if (region.Page < 0 || region.Page >= pages.Count) throw Bad($"sprite '{s.Name}' is on page {region.Page}, but there are {pages.Count} pages");
                if (region.Width <= 0 || region.Height <= 0) throw Bad($"sprite '{s.Name}' has an empty rectangle");
                sprites[s.Name] = region;
            }
            return new ArtIndex(pages, sprites);
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException or IndexOutOfRangeException)
        {
            throw Bad(e.Message, e);
        }
    }

    private static JsonElement Required(JsonElement e, string name) =>
        e.TryGetProperty(name, out var v) ? v : throw Bad($"no \"{name}\" where one is needed");

    private static InvalidDataException Bad(string what, Exception? inner = null) => new($"art index {FileName}: {what}", inner);

    static ArtIndex() => StaticReset.Register(() =>
    {
        _current = null;
        _loaded = false;
    });
}
