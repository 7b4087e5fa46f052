using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>The UI skin: nine-slice panels and buttons (light, so an image's colour tints them), bars, joystick, banner, perk cards.</summary>
public static class UiArt
{
    public static ArtSprite? Make(string name)
    {
        switch (name)
        {
            case "ui/panel": return Sliced(name, 48, 12, c => Panel(c, 48, new SKColor(235, 238, 242), 10));
            case "ui/panel_dark": return Sliced(name, 48, 12, c => Panel(c, 48, new SKColor(90, 96, 108), 10));
            case "ui/button": return Sliced(name, 48, 14, c => Button(c, 1f));
            case "ui/button_pressed": return Sliced(name, 48, 14, c => Button(c, 0.78f));
            case "ui/button_disabled": return Sliced(name, 48, 14, c => Button(c, 0.55f));
            case "ui/bar_back": return Sliced(name, 32, 8, c => { Box(c, 1, 1, 30, 30, 8, new SKColor(60, 62, 70), 2); });
            case "ui/bar_fill": return Sliced(name, 32, 8, c => { Box(c, 3, 3, 26, 26, 6, SKColors.White, 0); Flat(c, new SKRect(6, 6, 26, 12), SKColors.White.WithAlpha(120)); });
            case "ui/joystick_base": return new ArtSprite(name, 128, 128, c => { Glow(c, 64, 64, 62, SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(110)); using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White.WithAlpha(200) }; c.DrawCircle(64, 64, 60, p); });
            case "ui/joystick_knob": return new ArtSprite(name, 64, 64, c => Ellipse(c, 32, 32, 28, 28, new SKColor(230, 232, 236), 2.5f));
            case "ui/banner": return Sliced(name, 96, 24, c => { Poly(c, new SKColor(230, 230, 230), 2, 2, 10, 94, 10, 86, 48, 94, 86, 2, 86, 10, 48); Line(c, 10, 20, 86, 20, SKColors.White.WithAlpha(150), 2); });
            case "ui/perk_card": return Sliced(name, 64, 18, c => { Panel(c, 64, new SKColor(245, 240, 225), 12); Box(c, 10, 10, 44, 16, 6, new SKColor(255, 214, 90), 1.5f); });
            case "ui/star_on": return new ArtSprite(name, 32, 32, c => Star(c, new SKColor(255, 205, 60)));
            case "ui/star_off": return new ArtSprite(name, 32, 32, c => Star(c, new SKColor(95, 98, 110)));
            case "ui/arrow_next": return new ArtSprite(name, 32, 32, c => Poly(c, new SKColor(120, 230, 110), 2, 4, 11, 16, 11, 16, 4, 29, 16, 16, 28, 16, 21, 4, 21));
            case "ui/card_glow": return Sliced(name, 64, 20, c =>
            {
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = SKColors.White.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
                c.DrawRoundRect(new SKRect(8, 8, 56, 56), 12, 12, p);
                using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White };
                c.DrawRoundRect(new SKRect(8, 8, 56, 56), 12, 12, edge);
            });
            default: return name.StartsWith("ui/perk_card_") && SkinColor(name[13..]) is { } band ? Sliced(name, 64, 18, c => SkinCard(c, band)) : null;
        }
    }

    // the card's band colour by skin: the class colours, then stats, healing and the ad reward
    private static SKColor? SkinColor(string skin) => skin switch
    {
        "terminator" => new SKColor(214, 74, 60),
        "brawler" => new SKColor(232, 140, 48),
        "engineer" => new SKColor(236, 200, 64),
        "hunter" => new SKColor(86, 170, 80),
        "swat" => new SKColor(66, 120, 214),
        "gunslinger" => new SKColor(150, 92, 200),
        "stats" => new SKColor(120, 130, 150),
        "healing" => new SKColor(90, 200, 140),
        "reward" => new SKColor(250, 214, 90),
        _ => null,
    };

    private static void SkinCard(SKCanvas c, SKColor band)
    {
        Panel(c, 64, new SKColor(245, 240, 225), 12);
        Box(c, 4, 4, 56, 16, 8, band, 1.5f);
        Flat(c, new SKRect(8, 52, 56, 56), band.WithAlpha(160));
    }

    private static void Star(SKCanvas c, SKColor color)
    {
        var xy = new float[20];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? 14.5f : 6.2f;
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            xy[2 * i] = 16 + r * MathF.Cos(a);
            xy[2 * i + 1] = 17 + r * MathF.Sin(a);
        }
        Poly(c, color, 2, xy);
    }

    private static ArtSprite Sliced(string name, int size, int border, Action<SKCanvas> draw) =>
        new(name, size, size, draw) { Border = [border, border, border, border] };

    private static void Panel(SKCanvas c, int size, SKColor color, float radius)
    {
        Box(c, 1.5f, 1.5f, size - 3, size - 3, radius, color, 2.5f);
        using var hi = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, Color = SKColors.White.WithAlpha(150) };
        c.DrawRoundRect(new SKRect(5, 5, size - 5, size - 5), radius - 3, radius - 3, hi);
    }

    private static void Button(SKCanvas c, float light)
    {
        var face = Shade(new SKColor(240, 242, 246), light);
        Box(c, 1.5f, 4, 45, 42.5f, 12, Shade(face, 0.6f), 2.5f);
        Box(c, 1.5f, 1.5f, 45, 38, 12, face, 2.5f);
        Flat(c, new SKRect(10, 6, 38, 12), SKColors.White.WithAlpha((byte)(110 * light)));
    }
}
