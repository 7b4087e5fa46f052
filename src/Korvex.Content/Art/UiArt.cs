/*
 * Builds interface sprites from their "ui/..." names. Make tries whole names first and then, in
 * its default branch, the numbered families (level-up frames, rank badges) and the names it hands
 * on to LiveOpsArt; a name with no match gives null. Two kinds of sprite come out: fixed pictures,
 * and stretchable ones made through Sliced, which also records the border that must keep its
 * shape. Panel is told its canvas size, but Button, Frame and Frame64 have theirs built into their
 * numbers, so these must agree with the size passed to Sliced.
 */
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
            // The border of 12 is wider than the rounded corner, which ends at 1.5 + 10 = 11.5, so
            // the corner lies wholly in the fixed part and the stretched edges are straight. Keep
            // that relation when a radius or border changes.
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
            case "ui/star": return new ArtSprite(name, 32, 32, c => Poly(c, new SKColor(255, 206, 70), 2, Star(16, 16, 14, 6)));
            case "ui/lock_shade": return new ArtSprite(name, 32, 32, c => Flat(c, new SKRect(0, 0, 32, 32), SKColors.Black.WithAlpha(170)));
            case "ui/dot": return new ArtSprite(name, 24, 24, c => Ellipse(c, 12, 12, 9, 9, new SKColor(240, 60, 50), 2));
            case "ui/frame_selected": return Sliced(name, 48, 12, c => Frame(c, new SKColor(255, 214, 90)));
            case "ui/frame_squad": return Sliced(name, 48, 12, c => Frame(c, new SKColor(110, 230, 130)));
            case "ui/star_on": return new ArtSprite(name, 32, 32, c => Poly(c, new SKColor(255, 205, 60), 2, Star(16, 17, 14.5f, 6.2f)));
            case "ui/star_off": return new ArtSprite(name, 32, 32, c => Poly(c, new SKColor(95, 98, 110), 2, Star(16, 17, 14.5f, 6.2f)));
            case "ui/arrow_next": return new ArtSprite(name, 32, 32, c => Poly(c, new SKColor(120, 230, 110), 2, 4, 11, 16, 11, 16, 4, 29, 16, 16, 28, 16, 21, 4, 21));
            case "ui/wheel": return new ArtSprite(name, 384, 384, Wheel);
            case "ui/wheel_pointer": return new ArtSprite(name, 48, 64, c => { Poly(c, new SKColor(240, 70, 60), 3, 4, 4, 44, 4, 24, 60); Ellipse(c, 24, 14, 7, 7, new SKColor(255, 230, 120), 1.5f); });
            case "ui/slot_frame": return Sliced(name, 64, 18, c => { Panel(c, 64, new SKColor(70, 78, 96), 12); Frame64(c, new SKColor(250, 200, 80)); });
            case "ui/ad_mark": return new ArtSprite(name, 32, 32, c => { Box(c, 2, 6, 28, 20, 5, new SKColor(250, 200, 80), 1.5f); Poly(c, new SKColor(40, 40, 50), 0, 13, 11, 21, 16, 13, 21); });
            case "ui/card_glow": return Sliced(name, 64, 20, c =>
            {
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = SKColors.White.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
                c.DrawRoundRect(new SKRect(8, 8, 56, 56), 12, 12, p);
                using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = SKColors.White };
                c.DrawRoundRect(new SKRect(8, 8, 56, 56), 12, 12, edge);
            });
            default:
                // "ui/fx/levelup_" has 14 characters, hence the slice. A suffix that is not a
                // number fails TryParse and falls through to the tests below instead of throwing.
                if (name.StartsWith("ui/fx/levelup_") && int.TryParse(name[14..], out var f)) return LevelUp(name, f);
                // RankBadge reads its numbers with int.Parse, so names under this prefix must
                // follow its "lvlN_..." pattern; "ui/rank/lvlx_idle" throws rather than giving
                // null.
                if (name.StartsWith("ui/rank/")) return RankBadge(name);
                if (name.StartsWith(LiveOpsArt.Prefix)) return LiveOpsArt.Make(name);
                return null;
        }
    }

    internal static float[] Star(float cx, float cy, float outer, float inner)
    {
        var xy = new float[20];
        for (var i = 0; i < 10; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Canvas y grows downwards, so -90 degrees is straight up and the first point is the
            // top tip. Ten steps of 36 degrees alternate tip and notch: Star(16, 16, 14, 6) starts
            // at (16, 2) and goes on to about (19.5, 11.1). The result is x and y in turn, the
            // flat form Poly takes.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            xy[2 * i] = cx + r * MathF.Cos(a);
            xy[2 * i + 1] = cy + r * MathF.Sin(a);
        }
        return xy;
    }

    // twelve pieces in two alternating colours with a rim and a hub; piece 0 is centred at the top
    private static void Wheel(SKCanvas c)
    {
        const float cx = 192, cy = 192, r = 186;
        // The four colours go round three times. The number of pieces must stay a multiple of the
        // number of colours plus anything but one, or the last piece would match the first where
        // the circle closes.
        SKColor[] colors = [new SKColor(236, 92, 76), new SKColor(250, 206, 96), new SKColor(76, 150, 226), new SKColor(110, 200, 120)];
        for (var i = 0; i < 12; i++)
        {
            using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colors[i % colors.Length] };
            using var path = new SKPath();
            path.MoveTo(cx, cy);
            // Piece 0 spans -105 to -75 degrees and so is centred on -90, the top; later pieces
            // follow clockwise. The final false makes the arc join on from the hub point with a
            // straight line, which gives a wedge instead of a bare segment.
            path.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), -90 - 15 + i * 30, 30, false);
            path.Close();
            c.DrawPath(path, p);
            Line(c, cx, cy, cx + r * MathF.Cos((-105 + i * 30) * MathF.PI / 180), cy + r * MathF.Sin((-105 + i * 30) * MathF.PI / 180), new SKColor(255, 255, 255, 200), 2);
        }
        // Rim and hub come last: the 8-pixel rim covers radii 180 to 188, hiding the pieces' outer
        // edge at 186, and the hub hides the point where the dividers meet.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(60, 50, 70) };
        c.DrawCircle(cx, cy, r - 2, rim);
        Ellipse(c, cx, cy, 26, 26, new SKColor(250, 230, 150), 3);
    }

    private static void Frame64(SKCanvas c, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = color };
        c.DrawRoundRect(new SKRect(4, 4, 60, 60), 10, 10, p);
    }

    /// <summary>
    /// A stroke without a fill, so whatever lies under the frame shows through. The numbers fit a
    /// 48-pixel canvas; Frame64 is the counterpart for 64.
    /// </summary>
    private static void Frame(SKCanvas c, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = color };
        c.DrawRoundRect(new SKRect(3, 3, 45, 45), 9, 9, p);
    }

    // a burst that grows and fades over four frames
    private static ArtSprite LevelUp(string name, int frame) => new(name, 96, 96, c =>
    {
        // Frames 0 to 3 give t = 0.25, 0.5, 0.75 and 1. Sizes grow with t while opacity follows
        // 1.1 - t, so the glow's alpha falls from 195 to about 23 and the last frame is still
        // faintly visible. A frame above 3 would make that factor negative.
        var t = (frame + 1) / 4f;
        Glow(c, 48, 48, 20 + 26 * t, new SKColor(255, 240, 150, (byte)(230 * (1.1f - t))), new SKColor(255, 180, 60, 0));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            Line(c, 48 + 14 * t * MathF.Cos(a), 48 + 14 * t * MathF.Sin(a), 48 + 44 * t * MathF.Cos(a), 48 + 44 * t * MathF.Sin(a), new SKColor(255, 230, 120, (byte)(255 * (1.1f - t))), 3);
        }
    });

    // "ui/rank/lvlN_idle" and "ui/rank/lvlN_open_F": a shield with N chevrons; opening flashes and grows the top chevron
    private static ArtSprite RankBadge(string name)
    {
        // "ui/rank/" is 8 characters long. "lvl2_open_1" splits into "lvl2", "open" and "1",
        // giving level 2 and open 1; "lvl2_idle" has two pieces, so open becomes -1, which means
        // closed.
        var part = name[8..].Split('_');
        var level = int.Parse(part[0][3..]);
        var open = part.Length > 2 ? int.Parse(part[2]) : -1;
        return new ArtSprite(name, 96, 96, c =>
        {
            var metal = level switch { 0 => new SKColor(170, 120, 80), 1 => new SKColor(190, 196, 206), 2 => new SKColor(240, 196, 70), _ => new SKColor(150, 110, 230) };
            if (open >= 0) Glow(c, 48, 48, 30 + 12 * open, new SKColor(255, 255, 220, (byte)(200 - 50 * open)), new SKColor(255, 255, 220, 0));
            Poly(c, metal, 3, 48, 6, 86, 20, 80, 62, 48, 90, 16, 62, 10, 20);
            // The loop includes level itself, so level 0 shows one chevron and level 2 shows
            // three.
            for (var k = 0; k <= level; k++)
            {
                // Chevrons stack upwards 14 pixels apart. While opening, the top one starts 8
                // pixels higher and settles: offsets 8, 4 and 0 for frames 0, 1 and 2. At level 2,
                // frame 0, its y is 66 - 28 - 8 = 30.
                var y = 66 - k * 14f - (open >= 0 && k == level ? 4 * (2 - open) : 0);
                Poly(c, Shade(metal, 0.6f), 1.5f, 28, y, 48, y - 10, 68, y, 68, y + 6, 48, y - 4, 28, y + 6);
            }
        });
    }

    /// <summary>
    /// The sprite is square and has the same border on its four sides, so border must stay below
    /// half of size to leave a middle to stretch.
    /// </summary>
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
        // The shaded slab is painted first and reaches y = 46.5, while the face ends at 39.5; the
        // 7 pixels left showing are the button's lower lip. Both derive from light, so the three
        // button states differ in tone but not in shape.
        Box(c, 1.5f, 4, 45, 42.5f, 12, Shade(face, 0.6f), 2.5f);
        Box(c, 1.5f, 1.5f, 45, 38, 12, face, 2.5f);
        Flat(c, new SKRect(10, 6, 38, 12), SKColors.White.WithAlpha((byte)(110 * light)));
    }
}
