/*
 * Collects sprite addresses so that they can be checked against an art index. Collect reads
 * ordinary JSON by key name, tile sets by their property pairs and rigs through the skeleton
 * loader, then adds the names held in code. Its list keeps duplicates, each with its referrer;
 * Missing takes such a list and reduces it to one problem per absent address.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Korvex.Game.Data.Art;

/// <summary>One sprite address and the file (or screen) that names it.</summary>
public readonly record struct ArtReference(string Sprite, string Referrer);

/// <summary>
/// Every sprite address the content names: templates, rigs, chapter themes, tile sets, the art
/// catalogues, and the screens' own names (<see cref="ScreenSprites"/>).
/// </summary>
public static partial class ArtReferences
{
    /// <summary>
    /// Matches "sprite" anywhere in a key, as in "spriteRef", or a whole key such as
    /// "lstWeaponIds". An address under any other key goes unnoticed by Walk.
    /// </summary>
    [GeneratedRegex("sprite|^lst[A-Za-z]+Ids$", RegexOptions.IgnoreCase)]
    private static partial Regex SpriteKey();

    /// <summary>
    /// An absent folder adds nothing, but a file that cannot be parsed throws and ends the whole
    /// collection.
    /// </summary>
    public static List<ArtReference> Collect(string? contentDirectory = null)
    {
        var root = contentDirectory ?? AppPaths.ContentDirectory;
        var found = new List<ArtReference>();
        foreach (var folder in new[] { "templates", "themes", "art", "scenes" })
            foreach (var file in Files(root, folder, "*.json"))
                Walk(Parse(file), null, Relative(root, file), found);
        // Tile sets keep the address under a "value" key, which SpriteKey does not match, so they
        // need their own reader.
        foreach (var file in Files(root, "tilesets", "*.tsj"))
            TileSprites(Parse(file), Relative(root, file), found);
        foreach (var file in Files(root, "rigs", "*.json"))
        {
            var rig = SkeletonDataLoader.LoadFile(file);
            // Goes through all skins, not just a default one, since each can name different
            // sprites.
            foreach (var skin in rig.Skins.Values)
                foreach (var (_, _, attachment) in skin.Attachments())
                    found.Add(new ArtReference(attachment.Sprite, Relative(root, file)));
        }
        foreach (var s in ScreenSprites.All()) found.Add(new ArtReference(s, "screens"));
        foreach (var s in SdkSprites.All) found.Add(new ArtReference(s, "sdk dialogs"));
        return found;
    }

    /// <summary>One content error per address the index lacks, naming the first file that refers to it.</summary>
    public static List<string> Missing(IEnumerable<ArtReference> references, Func<string, bool> inIndex)
    {
        var seen = new HashSet<string>();
        var problems = new List<string>();
        foreach (var r in references)
            if (!inIndex(r.Sprite) && seen.Add(r.Sprite))
                problems.Add($"{r.Referrer}: sprite \"{r.Sprite}\" is not in the art index");
        return problems;
    }

    private static IEnumerable<string> Files(string root, string folder, string pattern)
    {
        var dir = Path.Combine(root, folder);
        // Ordinal sorting makes the result independent of file system order and culture, so
        // Missing names the same referrer on each run.
        return Directory.Exists(dir) ? Directory.GetFiles(dir, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
    }

    private static string Relative(string root, string file) => Path.GetRelativePath(root, file).Replace('\\', '/');

    private static JsonElement Parse(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        // The clone outlives the document, which is disposed on return; the bare root element
        // would then be unusable.
        return doc.RootElement.Clone();
    }

    private static void Walk(JsonElement e, string? key, string referrer, List<ArtReference> found)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject()) Walk(p.Value, p.Name, referrer, found);
                break;
            case JsonValueKind.Array:
                // Items inherit the array's key, so both strings in "lstWeaponIds": ["a", "b"] are
                // tested against that name. Objects inside an array switch to their own property
                // names.
                foreach (var item in e.EnumerateArray()) Walk(item, key, referrer, found);
                break;
            case JsonValueKind.String when key is not null && SpriteKey().IsMatch(key) && e.GetString() is { Length: > 0 } s:
                found.Add(new ArtReference(s, referrer));
                break;
        }
    }

    private static void TileSprites(JsonElement tileset, string referrer, List<ArtReference> found)
    {
        if (!tileset.TryGetProperty("tiles", out var tiles)) return;
        foreach (var tile in tiles.EnumerateArray())
        {
            if (!tile.TryGetProperty("properties", out var props)) continue;
            // Each property is an object with a name and a value; the name must be exactly
            // "sprite", and empty values are skipped.
            foreach (var p in props.EnumerateArray())
                if (p.TryGetProperty("name", out var n) && n.GetString() == "sprite" && p.TryGetProperty("value", out var v) && v.GetString() is { Length: > 0 } s)
                    found.Add(new ArtReference(s, referrer));
        }
    }
}
