/*
 * Supplies the drawing primitives and the seeded generator used by the sprite classes. Box,
 * Ellipse and Poly each build a path and pass it to Shaded, which fills it with a gradient made by
 * Shade and strokes the outline. Flat, Glow and Line paint directly with their own brush. The
 * methods keep no state between calls, and the native paths, shaders and paints are disposed
 * before each one returns.
 */
using SkiaSharp;

namespace Korvex.Content.Art;

/// <summary>The drawing helpers every art family shares: shaded fills with an outline, so parts read at small sizes.</summary>
public static class Paint
{
    public static readonly SKColor Outline = new(24, 22, 28);

    /// <summary>
    /// The top byte is alpha, so a value written without it is fully transparent.
    /// </summary>
    public static SKColor Hex(uint argb) => new(argb);

    /// <summary>
    /// From 1 up, each channel moves towards white by f - 1; below 1 it is scaled towards black. A
    /// channel of 100 becomes 154 at 1.35 and 62 at 0.62. Alpha stays as it is.
    /// </summary>
    public static SKColor Shade(SKColor c, float f) =>
        f >= 1 ? new SKColor(Lerp(c.Red, 255, f - 1), Lerp(c.Green, 255, f - 1), Lerp(c.Blue, 255, f - 1), c.Alpha)
               : new SKColor((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    private static byte Lerp(byte a, int b, float t) => (byte)Math.Clamp(a + (b - a) * t, 0, 255);

    /// <summary>Fills a path with a top-lit gradient of the colour, then outlines it.</summary>
    public static void Shaded(SKCanvas c, SKPath path, SKColor color, float outline = 2f)
    {
        // The gradient follows the shape's own bounds, so small and large parts get the same
        // light, and the plain colour sits 45% of the way down.
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, b.Top), new SKPoint(b.Left + b.Width * 0.3f, b.Bottom),
            [Shade(color, 1.35f), color, Shade(color, 0.62f)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(path, fill);
        // An outline of 0 skips the stroke. Otherwise it is opaque even over a translucent fill,
        // and half its width falls outside the path.
        if (outline > 0)
        {
            using var stroke = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = outline, Color = Outline, StrokeJoin = SKStrokeJoin.Round };
            c.DrawPath(path, stroke);
        }
    }

    public static void Box(SKCanvas c, float x, float y, float w, float h, float r, SKColor color, float outline = 2f)
    {
        using var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        Shaded(c, p, color, outline);
    }

    public static void Ellipse(SKCanvas c, float cx, float cy, float rx, float ry, SKColor color, float outline = 2f)
    {
        using var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        Shaded(c, p, color, outline);
    }

    /// <summary>
    /// Takes x, y pairs, so the count must be even with at least one pair; Close joins the last
    /// point to the first.
    /// </summary>
    public static void Poly(SKCanvas c, SKColor color, float outline, params float[] xy)
    {
        using var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        Shaded(c, p, color, outline);
    }

    public static void Flat(SKCanvas c, SKRect r, SKColor color)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color };
        c.DrawRect(r, p);
    }

    /// <summary>
    /// The gradient reaches the outer colour exactly at the circle's edge, so an outer alpha of 0
    /// gives a soft rim.
    /// </summary>
    public static void Glow(SKCanvas c, float cx, float cy, float r, SKColor inner, SKColor outer)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, [inner, outer], [0, 1], SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(cx, cy, r, p);
    }

    /// <summary>
    /// Round caps extend the line by half its width at each end.
    /// </summary>
    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var p = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        c.DrawLine(x0, y0, x1, y1, p);
    }

    /// <summary>A small seeded generator, so every run draws the same speckles.</summary>
    public static Random Seeded(string name)
    {
        // Hashes by hand because string.GetHashCode differs between .NET processes. Overflow wraps
        // on purpose, and changing a name changes its pattern.
        var h = 17;
        foreach (var ch in name) h = unchecked(h * 31 + ch);
        return new Random(h);
    }
}
