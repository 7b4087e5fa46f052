/*
 * Maps bullet, beam and effect names to small vector drawings. Extras feeds the names into
 * ArtGenerator's set, and ArtGenerator.Make later hands each name to Make, which returns a sprite
 * or null so that the next artist can try. The drawing code sits in lambdas that run only when a
 * page is painted. Shapes are laid back to front in pixel coordinates of the sprite's own cell, so
 * a change of size means changing the coordinates with it.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>The bullet arsenal's pictures: shaped bullets, laser beams and sights, trails and blast rings.</summary>
public static class BulletArt
{
    /// <summary>
    /// Names to pack even if no content refers to them. Each has an arm in Make; a name added here
    /// without one would pass on to the later artists in ArtGenerator.Make.
    /// </summary>
    public static IEnumerable<string> Extras()
    {
        yield return "bullets/homing";
        yield return "bullets/bounce";
        yield return "bullets/fragment";
        yield return "bullets/rocket";
        yield return "bullets/bomb";
        yield return "bullets/link";
        yield return "bullets/spark";
        yield return "fx/laser_sight";
        yield return "fx/laser_beam";
        yield return "fx/laser_dot";
        yield return "fx/trail";
        yield return "fx/blast_ring";
        yield return "bullets/wall_block";
        // The "gallery/" prefix sends this and the next name to the screens' pages, away from the
        // bullets.
        yield return "gallery/emitter";
        yield return "gallery/target";
    }

    /// <summary>
    /// The match is on the exact name, case included.
    /// </summary>
    public static ArtSprite? Make(string name) => name switch
    {
        // bullets fly along their up axis: pointed ones point up in the picture
        "bullets/homing" => new ArtSprite(name, 32, 32, c =>
        {
            // The outer colour has alpha 0, so the glow fades out within its radius. Radius 15
            // around 16 keeps it inside the 32-pixel cell.
            Glow(c, 16, 16, 15, new SKColor(255, 200, 120), new SKColor(255, 120, 40, 0));
            // The numbers are x, y pairs with y growing downward: the tip is at 16, 6 and the last
            // point, 16, 22, cuts a notch into the tail.
            Poly(c, new SKColor(255, 150, 60), 1.5f, 10, 26, 16, 6, 22, 26, 16, 22);
            Glow(c, 16, 14, 5, SKColors.White, SKColors.White.WithAlpha(0));
        }),
        "bullets/bounce" => new ArtSprite(name, 32, 32, c =>
        {
            Glow(c, 16, 16, 15, new SKColor(150, 255, 170), new SKColor(60, 220, 120, 0));
            Ellipse(c, 16, 16, 8, 8, new SKColor(90, 230, 130), 2);
            Ellipse(c, 14, 14, 3, 3, SKColors.White, 0);
        }),
        "bullets/fragment" => new ArtSprite(name, 24, 24, c =>
        {
            Glow(c, 12, 12, 11, new SKColor(255, 240, 140), new SKColor(255, 200, 60, 0));
            // A diamond around the centre 12, 12, reaching 8 pixels sideways and 7 up and down.
            Poly(c, new SKColor(255, 220, 90), 1.5f, 4, 12, 12, 5, 20, 12, 12, 19);
        }),
        "bullets/rocket" => new ArtSprite(name, 20, 48, c =>
        {
            // The flame is drawn first, so the hull, which ends at y = 38, covers its upper part.
            // Its radius of 8 around y = 40 just reaches the cell's bottom at 48.
            Glow(c, 10, 40, 8, new SKColor(255, 190, 90), new SKColor(255, 90, 30, 0));
            Box(c, 5, 10, 10, 28, 3, new SKColor(120, 130, 140), 2);
            Poly(c, new SKColor(210, 60, 50), 2, 5, 10, 10, 2, 15, 10);
            // The two fins mirror each other about x = 10, half the width; move both together.
            Poly(c, new SKColor(90, 96, 104), 1.5f, 5, 36, 1, 30, 5, 28);
            Poly(c, new SKColor(90, 96, 104), 1.5f, 15, 36, 19, 30, 15, 28);
        }),
        "bullets/bomb" => new ArtSprite(name, 32, 32, c =>
        {
            Ellipse(c, 15, 18, 11, 11, new SKColor(60, 62, 70), 2);
            Ellipse(c, 11, 14, 3, 3, new SKColor(160, 165, 175), 0);
            // The fuse ends at 25, 4, beside the centre of the spark drawn next, so the two must
            // move together.
            Line(c, 20, 9, 25, 4, new SKColor(150, 110, 70), 2);
            Glow(c, 26, 4, 4, new SKColor(255, 240, 160), new SKColor(255, 140, 40, 0));
        }),
        "bullets/link" => new ArtSprite(name, 24, 24, c =>
        {
            Glow(c, 12, 12, 11, new SKColor(140, 200, 255), new SKColor(60, 120, 255, 0));
            Ellipse(c, 12, 12, 5, 5, new SKColor(120, 180, 255), 1.5f);
        }),
        "bullets/spark" => new ArtSprite(name, 24, 24, c =>
        {
            Glow(c, 12, 12, 11, new SKColor(255, 120, 200), new SKColor(255, 60, 160, 0));
            Ellipse(c, 12, 12, 4, 4, new SKColor(255, 200, 240), 0);
        }),
        // beams run along +x: a hot core inside a soft glow, the ends faded so segments join
        "fx/laser_sight" => new ArtSprite(name, 64, 8, c => Beam(c, 64, 8, new SKColor(255, 90, 70), 1.2f)),
        "fx/laser_beam" => new ArtSprite(name, 64, 16, c => Beam(c, 64, 16, new SKColor(120, 220, 255), 3f)),
        "fx/trail" => new ArtSprite(name, 64, 16, c => Beam(c, 64, 16, new SKColor(255, 200, 140), 2f)),
        "fx/laser_dot" => new ArtSprite(name, 32, 32, c =>
        {
            Glow(c, 16, 16, 15, new SKColor(255, 150, 120), new SKColor(255, 60, 40, 0));
            Glow(c, 16, 16, 5, SKColors.White, SKColors.White.WithAlpha(0));
        }),
        "fx/blast_ring" => new ArtSprite(name, 96, 96, c =>
        {
            // A stroke of 8 on radius 36 covers 32 to 40 pixels from the centre. That leaves 8
            // pixels to the cell's edge for the blur to spread into.
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(255, 230, 140, 220) };
            using var blur = SKImageFilter.CreateBlur(3, 3);
            ring.ImageFilter = blur;
            c.DrawCircle(48, 48, 36, ring);
            Glow(c, 48, 48, 30, new SKColor(255, 250, 220, 120), new SKColor(255, 200, 80, 0));
        }),
        "bullets/wall_block" => new ArtSprite(name, 32, 32, c =>
        {
            Box(c, 1, 1, 30, 30, 3, new SKColor(92, 98, 112), 2);
            // The two lines split the block into three courses; they stop at 4 and 28, short of
            // the border.
            Line(c, 4, 12, 28, 12, new SKColor(70, 74, 86), 2);
            Line(c, 4, 22, 28, 22, new SKColor(70, 74, 86), 2);
        }),
        "gallery/emitter" => new ArtSprite(name, 32, 32, c =>
        {
            Ellipse(c, 16, 16, 12, 12, new SKColor(200, 205, 215), 2);
            Ellipse(c, 16, 16, 5, 5, new SKColor(80, 90, 110), 0);
        }),
        "gallery/target" => new ArtSprite(name, 32, 32, c =>
        {
            // The rings are filled shapes, largest first; in another order the big one would hide
            // the rest.
            Ellipse(c, 16, 16, 13, 13, SKColors.White, 2);
            Ellipse(c, 16, 16, 7, 7, new SKColor(230, 80, 80), 1.5f);
            Ellipse(c, 16, 16, 2.5f, 2.5f, SKColors.White, 0);
        }),
        _ => null,
    };

    /// <summary>
    /// Draws a horizontal beam that fills the whole w by h cell. w and h must equal the sprite's
    /// own size, or the glow is cut off or stops short.
    /// </summary>
    private static void Beam(SKCanvas c, int w, int h, SKColor color, float core)
    {
        var mid = h / 2f;
        // The gradient runs down the height only: clear at both edges, strongest at the middle.
        // All columns are alike, so the picture can be stretched along x without a change in its
        // look.
        using var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
                [color.WithAlpha(0), color.WithAlpha(200), color.WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp),
        };
        c.DrawRect(0, 0, w, h, glow);
        using var hot = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
        // The core is centred on the height. For "fx/laser_beam", 16 high with a core of 3, it
        // covers y = 6.5 to 9.5, and antialiasing softens the half rows.
        c.DrawRect(0, mid - core / 2f, w, core, hot);
    }
}
