/*
 * Draws the objects the soldiers' skills use, each as an ArtSprite with its own canvas size and
 * paint callback. Make strips the "skills/" prefix and picks the drawing by the rest of the name,
 * giving null for anything else. Long or lopsided objects also set a pivot, which belongs to the
 * shape drawn: moving the shape on its canvas means revisiting the pivot. Within a callback later
 * calls cover earlier ones.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// The soldier skills' objects: Cyborg's laser gun and beam, Redi's blade, Maw's boomerang, Leon's
/// launcher and rocket, Sophia's knife, Omega's drone (closed and open), Lucky's hawk and its marker,
/// Dawn's bomber drone, Roza's cat and aura. Drawn in their own colours: the templates leave them untinted.
/// </summary>
public static class SkillArt
{
    private static readonly SKColor Steel = new(120, 132, 146);
    private static readonly SKColor Dark = new(62, 68, 80);
    /// <summary>
    /// The beam below spells out this same red with its own alpha, so a change here does not reach
    /// it.
    /// </summary>
    private static readonly SKColor Laser = new(255, 70, 90);
    private static readonly SKColor Cyan = new(90, 220, 255);
    private static readonly SKColor Gold = new(240, 190, 60);

    public static ArtSprite? Make(string name)
    {
        // The prefix is 7 characters long, which is the length cut off in the switch below.
        if (!name.StartsWith("skills/")) return null;
        return name[7..] switch
        {
            "laser_gun" => new ArtSprite(name, 80, 32, c =>
            {
                // The gun lies along x with its steel end to the right, away from the low PivotX.
                Box(c, 4, 8, 56, 16, 4, Dark);
                Box(c, 56, 4, 20, 24, 5, Steel);
                Ellipse(c, 66, 16, 5, 5, Laser, 1);
            }) { PivotX = 0.1f },
            "laser_beam" => new ArtSprite(name, 128, 16, c =>
            {
                // A see-through band with a pale core, both centred on y 8 and running the full
                // width without end caps, so the beam looks the same however far it is stretched
                // lengthwise.
                Flat(c, new SKRect(0, 2, 128, 14), new SKColor(255, 70, 90, 120));
                Flat(c, new SKRect(0, 6, 128, 10), new SKColor(255, 230, 235));
            }) { PivotX = 0f },
            "blade" => new ArtSprite(name, 48, 48, c =>
            {
                // Four vanes a quarter turn apart. Each runs from the centre to a tip at radius 20
                // and back through a corner at radius 10, 0.9 radians (about 52 degrees) further
                // on; staying under 90 keeps the vanes from overlapping.
                for (var a = 0; a < 4; a++)
                {
                    var t = a * MathF.PI / 2;
                    Poly(c, Steel, 1.5f, 24, 24, 24 + 20 * MathF.Cos(t), 24 + 20 * MathF.Sin(t), 24 + 10 * MathF.Cos(t + 0.9f), 24 + 10 * MathF.Sin(t + 0.9f));
                }
                // The hub goes on last to hide the point where the vanes meet.
                Ellipse(c, 24, 24, 5, 5, Laser, 1);
            }),
            "boomerang" => new ArtSprite(name, 56, 56, c =>
            {
                Poly(c, new SKColor(190, 120, 60), 2, 6, 50, 28, 6, 50, 50, 40, 50, 28, 24, 16, 50);
            }),
            "launcher" => new ArtSprite(name, 72, 40, c =>
            {
                Box(c, 4, 4, 60, 14, 4, Dark);
                Box(c, 4, 22, 60, 14, 4, Dark);
                // Overlaps the ends of both tubes, which stop at x 64, and so joins them into one
                // piece.
                Box(c, 58, 2, 12, 36, 3, Steel);
            }) { PivotX = 0.2f },
            "rocket" => new ArtSprite(name, 20, 48, c =>
            {
                // The nose points up at y 2, and the flame hangs from the flat tail at y 40.
                Poly(c, Steel, 1.5f, 10, 2, 17, 14, 17, 40, 3, 40, 3, 14);
                Poly(c, new SKColor(255, 150, 40), 0, 5, 40, 15, 40, 10, 47);
            }),
            "knife" => new ArtSprite(name, 20, 44, c =>
            {
                Poly(c, new SKColor(210, 220, 230), 1.5f, 10, 2, 16, 26, 4, 26);
                Box(c, 6, 26, 8, 16, 2, Dark);
            }),
            "drone_omega" => new ArtSprite(name, 80, 56, c =>
            {
                Box(c, 8, 10, 64, 36, 12, Dark);
                Box(c, 18, 18, 44, 12, 4, Steel, 1.5f);
                Ellipse(c, 40, 24, 5, 5, Cyan, 1);
            }),
            "drone_omega_wing" => new ArtSprite(name, 64, 20, c =>
            {
                // A separate sprite from the body, tapering to a point at x 2, the end where the
                // small PivotX lies.
                Poly(c, Steel, 1.5f, 2, 10, 30, 2, 62, 8, 62, 12, 30, 18);
            }) { PivotX = 0.05f },
            "drone_bomber" => new ArtSprite(name, 88, 48, c =>
            {
                Box(c, 10, 10, 68, 24, 10, new SKColor(70, 110, 70));
                Box(c, 34, 32, 20, 12, 3, Dark);
                // The rotor bar is wider than the body, reaching 6 units past it on each side.
                Line(c, 4, 8, 84, 8, Steel, 4);
            }),
            "hawk" => new ArtSprite(name, 96, 56, c =>
            {
                var brown = new SKColor(130, 86, 50);
                // The hawk faces left: the beak is painted over the body's left tip and the tail
                // ends at x 94.
                Poly(c, brown, 2, 4, 20, 40, 10, 60, 24, 94, 30, 60, 34, 40, 50, 30, 30);
                Poly(c, Gold, 1.5f, 2, 22, 10, 18, 10, 26);
                Ellipse(c, 12, 20, 2, 2, Outline, 0);
            }) { PivotX = 0.3f },
            "marker" => new ArtSprite(name, 64, 64, c =>
            {
                using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Laser };
                c.DrawOval(new SKRect(8, 8, 56, 56), ring);
                // The four ticks run inwards from the canvas edges across the ring and stop at 18
                // and 46, leaving the middle open so that the marked spot stays visible.
                Line(c, 32, 0, 32, 18, Laser, 4);
                Line(c, 32, 46, 32, 64, Laser, 4);
                Line(c, 0, 32, 18, 32, Laser, 4);
                Line(c, 46, 32, 64, 32, Laser, 4);
            }),
            "cat" => new ArtSprite(name, 64, 44, c =>
            {
                var fur = new SKColor(230, 150, 70);
                Box(c, 12, 16, 40, 20, 10, fur);
                Ellipse(c, 50, 16, 10, 9, fur);
                // The ears follow the head so that their bases sit on it. The cat faces right,
                // with its tail at the left.
                Poly(c, fur, 1.5f, 44, 10, 46, 2, 50, 8);
                Poly(c, fur, 1.5f, 52, 8, 56, 2, 58, 10);
                Line(c, 12, 22, 2, 8, fur, 4);
                // A step of 28 gives exactly two legs, at x 16 and 44.
                for (var x = 16; x <= 44; x += 28) Box(c, x, 32, 6, 10, 2, fur, 1.5f);
            }) { PivotY = 0.1f },
            "aura" => new ArtSprite(name, 128, 128, c =>
            {
                Glow(c, 64, 64, 62, new SKColor(255, 210, 90, 90), new SKColor(255, 210, 90, 0));
                using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 220, 120, 200) };
                c.DrawOval(new SKRect(6, 6, 122, 122), rim);
            }),
            _ => null,
        };
    }
}
