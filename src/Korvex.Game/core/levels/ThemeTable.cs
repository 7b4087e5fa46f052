/*
 * Turns the theme files into one base Theme and a list of NewTheme objects that carry swaps
 * against it. Load reads the index, builds the base theme first, then hands it and its tile set to
 * ReadNewTheme for each listed name, since new themes are checked position by position against the
 * base. Read parses the JSON into the private file classes, and the helper methods turn names from
 * those classes into tiles, backgrounds and paths. A name that can't be resolved raises
 * InvalidDataException, so Load returns a complete result or none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Korvex.Game.Core.Levels;

/// <summary>
/// The themes as content: content/themes/themes.json names the base theme and the new themes in index
/// order; each theme file names its tile set, its tiles (or tile swaps) by tile name, its sprite swaps
/// and its background templates. Tiles are taken from the tile sets the maps share, so a themed cell
/// holds the very tile object a map of that chapter would hold.
/// </summary>
public static partial class ThemeTable
{
    public const string DEFAULT_INDEX = "themes/themes.json";

    /// <summary>
    /// Disallow makes a misspelt key an error instead of a silently ignored setting. Property names
    /// are matched with case, so "TileSet" in place of "tileSet" is refused too. Comments and
    /// trailing commas are accepted because people edit these files by hand.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Reads the base theme and the new themes; anything missing or misspelt throws naming the file and the entry.</summary>
    public static (Theme theme, List<NewTheme> newThemes) Load(string index = DEFAULT_INDEX)
    {
        var list = Read<IndexFile>(index);
        if (string.IsNullOrEmpty(list.baseTheme)) throw new InvalidDataException($"Theme index \"{index}\" names no base theme");
        var baseFile = ThemePath(list.baseTheme, index);
        var b = Read<BaseFile>(baseFile);
        var baseSet = TileSetOf(b.tileSet, baseFile);
        // The order of tiles and sprites is kept from the file, because a position in these lists
        // is the key that the swaps of the new themes are matched on. Reordering the base file
        // means reordering the swaps in each new theme as well.
        var theme = new Theme
        {
            tileBases = b.tiles.Select(n => TileOf(baseSet, n, baseFile)).ToList<TileBase?>(),
            sprites = new List<string?>(b.sprites),
            background = BackgroundOf(b.background, baseFile),
            backgroundAtBase = BackgroundOf(b.backgroundAtBase, baseFile),
        };
        // ToList runs the reads here, so a faulty theme file fails inside Load and not later, when
        // someone walks the list.
        var newThemes = list.newThemes.Select(n => ReadNewTheme(ThemePath(n, index), baseSet, theme)).ToList();
        return (theme, newThemes);
    }

    /// <summary>
    /// Builds one new theme after proving that its swaps line up with the base theme. Old tile
    /// names are looked up in the base tile set and new ones in the theme's own set, so the two may
    /// differ.
    /// </summary>
    private static NewTheme ReadNewTheme(string file, TileSet baseSet, Theme theme)
    {
        var f = Read<NewThemeFile>(file);
        var set = TileSetOf(f.tileSet, file);
        // Swap i pairs with base entry i: that pairing is what lets a themed cell be turned back.
        if (f.replaceTiles.Count != theme.tileBases.Count || f.replaceSprites.Count != theme.sprites.Count)
            throw new InvalidDataException($"Theme \"{file}\" has {f.replaceTiles.Count} tile and {f.replaceSprites.Count} sprite swaps; the base theme has {theme.tileBases.Count} tiles and {theme.sprites.Count} sprites");
        var tiles = new List<ReplaceTile>();
        for (var i = 0; i < f.replaceTiles.Count; i++)
        {
            var oldTile = TileOf(baseSet, f.replaceTiles[i].oldTile, file);
            // Both tiles come from the same base set, so comparing references is enough. With base
            // tiles A, B, a file whose swap 0 starts from B throws, although B is a base tile,
            // because position 0 belongs to A.
            if (!ReferenceEquals(oldTile, theme.tileBases[i])) throw new InvalidDataException($"Theme \"{file}\": tile swap {i} starts from \"{f.replaceTiles[i].oldTile}\", but base tile {i} is \"{theme.tileBases[i]?.name}\"");
            var newName = f.replaceTiles[i].newTile;
            // An empty or absent new name is a valid swap to no tile and gives null. A name that
            // is given but not in the set throws in TileOf, so a typo can't pass for an intended
            // blank.
            tiles.Add(new ReplaceTile { oldTile = oldTile, newTile = string.IsNullOrEmpty(newName) ? null : TileOf(set, newName, file) });
        }
        var sprites = new List<ReplaceSprite>();
        for (var i = 0; i < f.replaceSprites.Count; i++)
        {
            var s = f.replaceSprites[i];
            // Sprites are held as names here, so the match is on exact text, case included.
            if (!string.Equals(s.oldSprite, theme.sprites[i], StringComparison.Ordinal)) throw new InvalidDataException($"Theme \"{file}\": sprite swap {i} starts from \"{s.oldSprite}\", but base sprite {i} is \"{theme.sprites[i]}\"");
            sprites.Add(new ReplaceSprite { oldSprite = s.oldSprite, newSprite = string.IsNullOrEmpty(s.newSprite) ? null : s.newSprite });
        }
        return new NewTheme
        {
            replaceTiles = tiles,
            replaceSprites = sprites,
            background = BackgroundOf(f.background, file),
            backgroundAtBase = BackgroundOf(f.backgroundAtBase, file),
        };
    }

    /// <summary>
    /// Reads one content file as T. A file holding just the JSON word null gives the "is empty"
    /// error, while a file with no text fails in the parser and is reported as not valid. The
    /// parser's exception is kept as the inner one.
    /// </summary>
    internal static T Read<T>(string contentPath)
    {
        var path = AppPaths.Content(contentPath);
        if (!File.Exists(path)) throw new InvalidDataException($"Content file \"{contentPath}\" does not exist");
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) ?? throw new InvalidDataException($"Content file \"{contentPath}\" is empty");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Content file \"{contentPath}\" is not valid: {e.Message}", e);
        }
    }

    /// <summary>
    /// Wraps the tile reader's format error so that the message also names the file that asked for
    /// the tile set.
    /// </summary>
    internal static TileSet TileSetOf(string? tileSet, string file)
    {
        if (string.IsNullOrEmpty(tileSet)) throw new InvalidDataException($"\"{file}\" names no tile set");
        try { return TiledReader.LoadTileSet(tileSet); }
        catch (TiledFormatException e) { throw new InvalidDataException($"\"{file}\": {e.Message}", e); }
    }

    /// <summary>
    /// A null name and an unknown name end in the same exception, so callers get a tile or no
    /// return at all. Callers that allow a blank must test for it first.
    /// </summary>
    internal static TileBase TileOf(TileSet set, string? name, string file) =>
        (name is null ? null : set.Find(name)) ?? throw new InvalidDataException($"\"{file}\": tile set \"{set.name}\" has no tile \"{name}\"");

    /// <summary>
    /// No address means the theme has no background and gives null. An address that is given must
    /// lead to a template with a BackgroundController, or loading stops.
    /// </summary>
    private static BackgroundController? BackgroundOf(string? address, string file)
    {
        if (string.IsNullOrEmpty(address)) return null;
        if (!Templates.Exists(address)) throw new InvalidDataException($"\"{file}\": background template \"{address}\" does not exist");
        return Templates.Get(address).GetComponent<BackgroundController>()
            ?? throw new InvalidDataException($"\"{file}\": template \"{address}\" has no BackgroundController");
    }

    /// <summary>
    /// Theme files sit beside the index: with "themes/themes.json" the name "Cave" gives
    /// "themes/Cave.json", and with an index in no folder it gives "Cave.json". The name is checked
    /// first because it becomes part of a path, so one with a slash or a dot is refused.
    /// Backslashes are replaced because GetDirectoryName returns them on Windows.
    /// </summary>
    private static string ThemePath(string name, string index)
    {
        if (!ThemeName().IsMatch(name)) throw new InvalidDataException($"Theme index \"{index}\": \"{name}\" is not a theme name");
        var folder = Path.GetDirectoryName(index)?.Replace('\\', '/') ?? "";
        return folder.Length > 0 ? $"{folder}/{name}.json" : name + ".json";
    }

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex ThemeName();

    private sealed class IndexFile
    {
        /// <summary>
        /// The JSON key is "base", which is a C# keyword, hence the mapped name.
        /// </summary>
        [JsonPropertyName("base")] public string? baseTheme { get; set; }
        public List<string> newThemes { get; set; } = new();
    }

    private sealed class BaseFile
    {
        public string? tileSet { get; set; }
        public List<string> tiles { get; set; } = new();
        public List<string> sprites { get; set; } = new();
        public string? background { get; set; }
        public string? backgroundAtBase { get; set; }
    }

    /// <summary>
    /// A swap list left out of the file stays empty, which then fails the count check unless the
    /// base list is empty too.
    /// </summary>
    private sealed class NewThemeFile
    {
        public string? tileSet { get; set; }
        public List<TileSwap> replaceTiles { get; set; } = new();
        public List<SpriteSwap> replaceSprites { get; set; } = new();
        public string? background { get; set; }
        public string? backgroundAtBase { get; set; }
    }

    private sealed class TileSwap
    {
        public string? oldTile { get; set; }
        public string? newTile { get; set; }
    }

    private sealed class SpriteSwap
    {
        public string? oldSprite { get; set; }
        public string? newSprite { get; set; }
    }
}
