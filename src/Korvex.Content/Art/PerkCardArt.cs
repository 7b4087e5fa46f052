using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// The pick popup's card skins ("ui/perk_card_&lt;skin&gt;"): one per soldier class, then the stat, healing and
/// ad-reward cards. Each wears its colour in a header band and a frame, and its emblem in both top corners,
/// which the nine-slice keeps unscaled on a card of any size.
/// </summary>
public static class PerkCardArt
{
    public const string Prefix = "ui/perk_card_";
    private const int Size = 112;
    private const int Border = 46;

    private static readonly Dictionary<string, (SKColor band, string emblem)> Skins = new(StringComparer.Ordinal)
    {
        ["terminator"] = (new SKColor(214, 74, 60), "robot-golem"),
        ["brawler"] = (new SKColor(232, 140, 48), "fist"),
        ["engineer"] = (new SKColor(236, 200, 64), "auto-repair"),
        ["hunter"] = (new SKColor(86, 170, 80), "bow-arrow"),
        ["swat"] = (new SKColor(66, 120, 214), "riot-shield"),
        ["gunslinger"] = (new SKColor(150, 92, 200), "revolver"),
        ["stats"] = (new SKColor(120, 130, 150), "bullseye"),
        ["healing"] = (new SKColor(90, 200, 140), "health-normal"),
        ["reward"] = (new SKColor(250, 214, 90), "ticket"),
    };

    public static ArtSprite? Make(string name, IconSet icons)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !Skins.TryGetValue(name[Prefix.Length..], out var skin)) return null;
        return new ArtSprite(name, Size, Size, c => Draw(c, skin.band, skin.emblem, icons)) { Border = [Border, Border, Border, Border] };
    }

    private static void Draw(SKCanvas c, SKColor band, string emblem, IconSet icons)
    {
        // the light card, a header band and a frame of the skin's colour
        Box(c, 1.5f, 1.5f, Size - 3, Size - 3, 14, new SKColor(245, 240, 225), 2.5f);
        Box(c, 5, 5, Size - 10, 30, 10, band, 1.5f);
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = band };
        c.DrawRoundRect(new SKRect(6, 6, Size - 6, Size - 6), 11, 11, frame);
        // the emblem on a disc in both top corners, over the band
        foreach (var x in new[] { 4f, Size - 42f })
        {
            Ellipse(c, x + 19, 23, 18, 18, Shade(band, 0.65f), 2f);
            icons.Draw(c, emblem, x + 5, 9, 28, SKColors.White);
        }
    }
}
