using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// What the painter reads from the content folder, started on worker threads so it is ready by the time
/// the window exists: the art index, then each atlas page decoded on its own, and the font's glyphs
/// rasterised into their atlas image. Only the uploads need the window's GL context, so they stay with
/// the painter. Nothing here logs or touches game state: problems travel back with the results.
/// </summary>
public sealed class PainterLoads
{
    public const int FontBaseSize = 48;
    // raylib's own padding for a TrueType font's glyphs in their atlas, so a glyph's edge never samples its neighbour
    public const int FontGlyphPadding = 4;

    private PainterLoads(Task<ArtRead> art, Task<FontImage?> font)
    {
        Art = art;
        Font = font;
    }

    public Task<ArtRead> Art { get; }
    public Task<FontImage?> Font { get; }

    /// <summary>The art index as read, its problem if any, and a decode task per page.</summary>
    public sealed record ArtRead(ArtIndex Index, string? Warning, string? Error, Task<Image>[] Pages);

    /// <summary>The rasterised glyphs and their atlas image, waiting for an upload; null when there is no font file or it does not read as one.</summary>
    public sealed unsafe class FontImage(GlyphInfo* glyphs, Rectangle* recs, int count, Image atlas)
    {
        public GlyphInfo* Glyphs { get; } = glyphs;
        public Rectangle* Recs { get; } = recs;
        public int Count { get; } = count;
        public Image Atlas { get; } = atlas;
    }

    public static string FontPath => AppPaths.Content("fonts", "DejaVuSans.ttf");

    public static PainterLoads Start() => new(Task.Run(ReadArt), Task.Run(RasteriseFont));

    private static ArtRead ReadArt()
    {
        var index = ArtIndex.ReadFile(out var warning, out var error);
        var pages = index.Pages.Select(page => AppPaths.Content("art", page)).Select(path => Task.Run(() => Raylib.LoadImage(path))).ToArray();
        return new ArtRead(index, warning, error, pages);
    }

    // what LoadFontEx does before its upload: the glyphs, then their packed atlas
    private static unsafe FontImage? RasteriseFont()
    {
        if (!File.Exists(FontPath)) return null;
        var data = File.ReadAllBytes(FontPath);
        var codepoints = FontCharacters();
        GlyphInfo* glyphs;
        fixed (byte* bytes = data)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(bytes, data.Length, FontBaseSize, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, FontBaseSize, FontGlyphPadding, 0);
        return new FontImage(glyphs, recs, codepoints.Length, atlas);
    }

    /// <summary>Printable ASCII, Latin-1, dashes and quotes, and every character the language files hold.</summary>
    public static int[] FontCharacters()
    {
        var set = new HashSet<int>(Enumerable.Range(32, 95).Concat(Enumerable.Range(0xA0, 0x17F - 0xA0 + 1)).Concat(Enumerable.Range(0x2010, 0x18)).Append(0x20AC));
        var lang = AppPaths.Content("lang");
        if (Directory.Exists(lang))
            foreach (var file in Directory.GetFiles(lang, "*.csv"))
            {
                var text = File.ReadAllText(file);
                for (var i = 0; i < text.Length; i++)
                {
                    var cp = char.ConvertToUtf32(text, i);
                    if (char.IsSurrogatePair(text, i)) i++;
                    if (cp >= 32) set.Add(cp);
                }
            }
        var sorted = set.ToArray();
        Array.Sort(sorted);
        return sorted;
    }
}
