namespace Korvex.Content.Art;

/// <summary>
/// Shelf packing into pages of at most <see cref="PageSize"/> wide and <see cref="PageHeight"/> tall,
/// tallest first then by name, so the same sprites always land in the same places. Every page keeps a
/// white block at its corner.
/// </summary>
public static class AtlasPacker
{
    public const int PageSize = 2048;
    // Twice as tall as wide: the world's sprites outgrew one square page and spilled their shortest (the
    // enemies' small parts) onto a second, which split a batch at every enemy of a wave.
    public const int PageHeight = 4096;
    public const int Padding = 2;
    /// <summary>The white block every page starts with: shapes draw from it so they batch with any page.</summary>
    public const int WhiteSize = 4;

    public readonly record struct Placed(ArtSprite Sprite, int Page, int X, int Y);

    public static List<Placed> Pack(IEnumerable<ArtSprite> sprites, int firstPage, out int pages)
    {
        var placed = new List<Placed>();
        var ordered = sprites.OrderByDescending(s => s.Height).ThenByDescending(s => s.Width).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
        var page = firstPage;
        int x = WhiteSize + Padding * 2, y = Padding, shelf = 0;
        pages = ordered.Count == 0 ? 0 : 1;
        foreach (var s in ordered)
        {
            if (s.Width + 2 * Padding > PageSize || s.Height + 2 * Padding > PageHeight) throw new InvalidOperationException($"sprite {s.Name} is larger than a page");
            if (x + s.Width + Padding > PageSize)
            {
                x = Padding;
                y += shelf + Padding * 2;
                shelf = 0;
            }
            if (y + s.Height + Padding > PageHeight)
            {
                page++;
                pages++;
                x = WhiteSize + Padding * 2;
                y = Padding;
                shelf = 0;
            }
            placed.Add(new Placed(s, page, x, y));
            x += s.Width + Padding * 2;
            shelf = Math.Max(shelf, s.Height);
        }
        return placed;
    }
}
