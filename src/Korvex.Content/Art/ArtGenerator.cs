/*
 * Collects the sprite names that content and the art classes ask for, turns each into an
 * ArtSprite, packs them and writes the results to disk. Write drives it all: Make picks the artist
 * for a name, Group decides which sprites may share a page, and AtlasPacker gives each its place.
 * Drawing happens late, when WritePage calls the Draw action that a sprite carries. WritePage and
 * IndexJson read the same list of placements, so the pictures and the index agree only while both
 * come from one run.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvex.Engine.Core;
using SkiaSharp;

namespace Korvex.Content.Art;

/// <summary>
/// The "art" verb: draws every sprite the content names (plus the rig parts, enemy parts and effects
/// later work needs), packs them into atlas pages and writes content/art/atlas_N.png, atlas.json and
/// each chapter's tile-set image. Output depends only on the inputs: no time stamps, fixed order.
/// </summary>
public static class ArtGenerator
{
    /// <summary>
    /// The pages and index go to artDirectory, while WriteTileSet writes back into the content's
    /// own tilesets folder. The returned text is a one-line summary with the sprite and page
    /// counts.
    /// </summary>
    public static string Write(string artDirectory, string iconPackage)
    {
        var icons = IconSet.Load(iconPackage);
        // A set, because several sources may ask for the same name and it must be packed once.
        // Ordinal order keeps the result the same under any culture.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var r in ArtReferences.Collect()) names.Add(r.Sprite);
        foreach (var n in WorldArt.RigExtras()) names.Add(n);
        foreach (var n in FxArt.Extras()) names.Add(n);
        foreach (var n in BulletArt.Extras()) names.Add(n);
        // GetFiles promises no order, so the chapters are sorted before they are used.
        var chapters = Directory.GetFiles(AppPaths.Content("tilesets"), "*.tsj").Select(Path.GetFileNameWithoutExtension).Order(StringComparer.Ordinal).ToList();
        foreach (var ch in chapters)
            foreach (var piece in WorldArt.TilePieces) names.Add($"tiles/{ch}/{piece}");

        // Only sizes and draw actions are made here; no pixel is painted until WritePage runs.
        var sprites = names.Select(n => Make(n, icons)).ToList();
        // The group keys begin with a digit so that this sort puts the world's sprites first, from
        // page 0 on.
        var groups = sprites.GroupBy(Group).OrderBy(g => g.Key, StringComparer.Ordinal);
        var placed = new List<AtlasPacker.Placed>();
        var pageCount = 0;
        foreach (var g in groups)
        {
            // Each group starts on a fresh page. If the world took pages 0 and 1, pageCount is 2
            // and the icons begin on page 2.
            placed.AddRange(AtlasPacker.Pack(g, pageCount, out var used));
            pageCount += used;
        }
        Directory.CreateDirectory(artDirectory);
        // A run that needs fewer pages would otherwise leave old high-numbered ones behind.
        // Packing comes before this, so a sprite too large for a page throws while the old pages
        // are still there.
        foreach (var stale in Directory.GetFiles(artDirectory, "atlas_*.png")) File.Delete(stale);
        for (var p = 0; p < pageCount; p++) WritePage(Path.Combine(artDirectory, $"atlas_{p}.png"), placed.Where(s => s.Page == p).ToList());
        File.WriteAllText(Path.Combine(artDirectory, Korvex.Engine.Rendering.ArtIndex.FileName), IndexJson(placed, pageCount));
        foreach (var ch in chapters) WriteTileSet(ch!);
        return $"Wrote {placed.Count} sprites on {pageCount} atlas pages to {artDirectory}";
    }

    // Everything a level draws shares one page, so a wave's frame binds one texture for its crowd; the
    // menus' large pictures go on pages of their own. A level sprite on another page than its neighbours
    // breaks a batch at every enemy (a gun over a body) and doubled the heaviest wave's draw calls.
    private static string Group(ArtSprite s) =>
        s.Name.StartsWith("icons/") ? "1-icons"
        : s.Name.StartsWith("backgrounds/") ? "2-backgrounds"
        : ScreenPrefixes.Any(p => s.Name.StartsWith(p, StringComparison.Ordinal)) ? "3-screens"
        : "0-world";

    /// <summary>
    /// Names with these beginnings go on the "3-screens" pages. A new kind of large menu picture
    /// needs its prefix here, or it falls through to the world's pages.
    /// </summary>
    private static readonly string[] ScreenPrefixes = ["vehicles/", "portraits/", "gallery/", "shop/", "story/"];

    /// <summary>
    /// The first artist that doesn't return null wins, so the order settles who draws a name that
    /// two could claim. "pickups/Gold" loses its 8-letter prefix and is drawn as
    /// "icons/resources/Gold"; the "with" then restores the asked-for name, which the index must
    /// list. The last IconArt call takes whatever nobody else claimed.
    /// </summary>
    private static ArtSprite Make(string name, IconSet icons) =>
        (name == Korvex.Game.Data.Art.ShopSprites.GemTag ? IconArt.Make(Korvex.Game.Data.Art.ScreenSprites.IconGem, icons) with { Name = name } : null)
        ?? (name == Korvex.Game.Data.Art.ShopSprites.GoldTag ? IconArt.Make(Korvex.Game.Data.Art.ScreenSprites.IconGold, icons) with { Name = name } : null)
        ?? ShopArt.Make(name, icons) ?? PerkCardArt.Make(name, icons) ?? UiArt.Make(name) ?? StoryArt.Make(name) ?? TrapArt.Make(name) ?? PortraitArt.Make(name) ?? VehicleArt.Make(name) ?? BulletArt.Make(name) ?? SkillArt.Make(name) ?? FxArt.Make(name) ?? (name.StartsWith("icons/") || name.StartsWith("pickups/") ? IconArt.Make(name.StartsWith("pickups/") ? "icons/resources/" + name[8..] : name, icons) with { Name = name } : null)
        ?? PerkArt.Make(name) ?? WorldArt.Make(name) ?? IconArt.Make(name, icons);

    /// <summary>
    /// Paints one page from its placements. The list must not be empty, as Max throws on an empty
    /// one.
    /// </summary>
    private static void WritePage(string path, List<AtlasPacker.Placed> sprites)
    {
        var width = NextPow2(sprites.Max(s => s.X + s.Sprite.Width + AtlasPacker.Padding), AtlasPacker.PageSize);
        // The lowest edge in use, padding included. At 1100 the height becomes 2048, the next
        // power of two; at 2100 it is past the square and becomes 2112, the next multiple of 64.
        var used = sprites.Max(s => s.Y + s.Sprite.Height + AtlasPacker.Padding);
        // past a square page only as tall as its sprites: a page twice the size is twice the upload at start-up
        var height = used <= AtlasPacker.PageSize ? NextPow2(used, AtlasPacker.PageSize) : Math.Min(AtlasPacker.PageHeight, (used + 63) / 64 * 64);
        using var page = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(page);
        canvas.Clear(SKColors.Transparent);
        // The packer starts a page's first shelf at x = 8, clear of this 4 by 4 block.
        using (var white = new SKPaint { Color = SKColors.White }) canvas.DrawRect(0, 0, AtlasPacker.WhiteSize, AtlasPacker.WhiteSize, white);
        foreach (var s in sprites)
        {
            // Each sprite is drawn in a bitmap of its own size, so strokes that stray past its
            // edge are cut off instead of landing on a neighbour.
            using var cell = new SKBitmap(new SKImageInfo(s.Sprite.Width, s.Sprite.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var cc = new SKCanvas(cell))
            {
                cc.Clear(SKColors.Transparent);
                s.Sprite.Draw(cc);
            }
            int w = s.Sprite.Width, h = s.Sprite.Height;
            // a one-pixel copy of each edge around the sprite, so filtering never pulls in a neighbour
            canvas.DrawBitmap(cell, new SKRect(0, 0, 1, h), new SKRect(s.X - 1, s.Y, s.X, s.Y + h));
            canvas.DrawBitmap(cell, new SKRect(w - 1, 0, w, h), new SKRect(s.X + w, s.Y, s.X + w + 1, s.Y + h));
            canvas.DrawBitmap(cell, new SKRect(0, 0, w, 1), new SKRect(s.X, s.Y - 1, s.X + w, s.Y));
            canvas.DrawBitmap(cell, new SKRect(0, h - 1, w, h), new SKRect(s.X, s.Y + h, s.X + w, s.Y + h + 1));
            // The sprite lands exactly on the rectangle the index records, with the edge copies
            // outside it. Neighbours on a shelf stand 4 pixels apart, so two facing copies still
            // leave 2 clear pixels between them.
            canvas.DrawBitmap(cell, s.X, s.Y);
        }
        canvas.Flush();
        using var image = SKImage.FromBitmap(page);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// The smallest power of two that holds n, from 64 up to max: 50 gives 64 and 700 gives 1024.
    /// </summary>
    private static int NextPow2(int n, int max)
    {
        var p = 64;
        while (p < n) p *= 2;
        return Math.Min(p, max);
    }

    /// <summary>
    /// Written by hand to keep one sprite to a line, sorted by name, so a change to one sprite
    /// shows as a small difference.
    /// </summary>
    private static string IndexJson(List<AtlasPacker.Placed> placed, int pages)
    {
        var sb = new StringBuilder();
        sb.Append("{\n  \"pages\": [");
        sb.Append(string.Join(", ", Enumerable.Range(0, pages).Select(p => $"\"atlas_{p}.png\"")));
        sb.Append("],\n  \"sprites\": {\n");
        var rows = placed.OrderBy(p => p.Sprite.Name, StringComparer.Ordinal).Select(p =>
        {
            var s = p.Sprite;
            // The rectangle leaves out the padding and the copied edges. Serialize quotes and
            // escapes the name.
            var row = $"    {JsonSerializer.Serialize(s.Name)}: {{\"page\": {p.Page}, \"rect\": [{p.X}, {p.Y}, {s.Width}, {s.Height}]";
            // Pivot and border are written only when they differ from ArtSprite's defaults, so a
            // reader must take a missing pivot as 0.5, 0.5 and a missing border as zeros.
            if (s.PivotX != 0.5f || s.PivotY != 0.5f) row += $", \"pivot\": [{F(s.PivotX)}, {F(s.PivotY)}]";
            if (s.Border.Any(b => b != 0)) row += $", \"border\": [{string.Join(", ", s.Border)}]";
            return row + "}";
        });
        sb.Append(string.Join(",\n", rows));
        sb.Append("\n  }\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Invariant culture, since a decimal comma would break the JSON array.
    /// </summary>
    private static string F(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The chapter's tile-set picture, one tile per id in the .tsj's order, so Tiled shows the tiles.</summary>
    private static void WriteTileSet(string chapter)
    {
        var tsjPath = AppPaths.Content("tilesets", chapter + ".tsj");
        var tsj = JsonNode.Parse(File.ReadAllText(tsjPath))!.AsObject();
        var tiles = tsj["tiles"]!.AsArray();
        // The width serves as the height too, so tiles are taken to be square.
        var size = tsj["tilewidth"]!.GetValue<int>();
        var count = tiles.Count;
        using var bitmap = new SKBitmap(new SKImageInfo(size * count, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            for (var i = 0; i < count; i++)
            {
                var props = tiles[i]!["properties"]!.AsArray();
                // A tile with no "name" property is drawn as "ground".
                var name = props.FirstOrDefault(p => p!["name"]!.GetValue<string>() == "name")?["value"]?.GetValue<string>() ?? "ground";
                var colorText = props.FirstOrDefault(p => p!["name"]!.GetValue<string>() == "color")?["value"]?.GetValue<string>();
                canvas.Save();
                canvas.Translate(i * size, 0);
                // Tiles are drawn in a space of 32 units a side; a 64-pixel tile is scaled by 2.
                canvas.Scale(size / 32f);
                // The tile gets its own layer, so the tint below multiplies the finished tile.
                // Modulate multiplies alpha as well, which keeps clear pixels clear.
                canvas.SaveLayer(null);
                WorldArt.DrawTile(canvas, WorldArt.ChapterStyle(chapter), name, Paint.Seeded($"tiles/{chapter}/{name}"));
                // the game tints tiles by their colour; so does the picture Tiled shows
                if (colorText is { Length: 9 } && uint.TryParse(colorText[1..], NumberStyles.HexNumber, null, out var argb))
                {
                    // The text is a mark and eight hex digits, alpha first: "#FFFF0000" is opaque
                    // red. Text of another length leaves the tile untinted.
                    using var tint = new SKPaint { BlendMode = SKBlendMode.Modulate, Color = new SKColor(argb) };
                    canvas.DrawRect(0, 0, 32, 32, tint);
                }
                // The first Restore merges the layer, the second undoes the shift and scale before
                // the next tile.
                canvas.Restore();
                canvas.Restore();
            }
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        SourceFile.Replace(AppPaths.Content("tilesets", chapter + ".png"), data.AsSpan());
        // These fields must match the picture just written: one row of count tiles with no gaps.
        // The rest of the parsed file is written back as it was read.
        tsj["image"] = chapter + ".png";
        tsj["imagewidth"] = size * count;
        tsj["imageheight"] = size;
        tsj["columns"] = count;
        tsj["margin"] = 0;
        tsj["spacing"] = 0;
        var text = tsj.ToJsonString(new JsonSerializerOptions { WriteIndented = true, IndentSize = 1 });
        SourceFile.Replace(tsjPath, text + "\n");
    }
}
