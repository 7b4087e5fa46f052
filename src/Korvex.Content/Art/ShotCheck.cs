using SkiaSharp;

namespace Korvex.Content.Art;

/// <summary>
/// Screenshot check for CI: a textured frame has well over a hundred distinct colours and no single
/// colour covering nearly the whole picture (a flat full-screen fill).
/// </summary>
public static class ShotCheck
{
    public const int MinColours = 150;
    public const double MaxShareOfOneColour = 0.9;

    public static (bool ok, string report) Run(string path)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture");
        var counts = new Dictionary<uint, int>();
        for (var y = 0; y < bitmap.Height; y++)
            for (var x = 0; x < bitmap.Width; x++)
            {
                var c = (uint)bitmap.GetPixel(x, y);
                counts[c] = counts.GetValueOrDefault(c) + 1;
            }
        var total = (double)bitmap.Width * bitmap.Height;
        var share = counts.Values.Max() / total;
        var ok = counts.Count >= MinColours && share <= MaxShareOfOneColour;
        return (ok, $"{Path.GetFileName(path)}: {counts.Count} colours, largest flat share {share:P0}{(ok ? "" : " (FAILS)")}");
    }
}
