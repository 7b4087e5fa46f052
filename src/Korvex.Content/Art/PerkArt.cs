/*
 * Paints the sprites under "perks/", one switch arm per name, each with its own canvas size and
 * hand-placed coordinates. Most arms stack shaded shapes from Paint, so the order of the calls
 * decides what covers what. The colours held in fields are shared between devices, while one-off
 * colours stand in the arm that uses them. No arm uses random numbers, so a name gives the same
 * drawing each time.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// The utility perks' devices: the construction turret (base, head, barrel) and its see-through shadow, the
/// shield bubble, the countdown ring, the healing drone and its charge icon, the SWAT drone and its mount.
/// Drawn in their own colours: the templates leave them untinted.
/// </summary>
public static class PerkArt
{
    private static readonly SKColor Steel = new(120, 132, 146);
    private static readonly SKColor Dark = new(70, 76, 86);
    private static readonly SKColor Hazard = new(236, 176, 40);
    private static readonly SKColor Medic = new(235, 240, 236);
    private static readonly SKColor Cross = new(60, 200, 110);
    private static readonly SKColor Swat = new(56, 66, 96);

    /// <summary>
    /// Returns null for a name outside "perks/" and for an unknown one inside it. The rest of the
    /// name must match an arm exactly, including case.
    /// </summary>
    public static ArtSprite? Make(string name)
    {
        if (!name.StartsWith("perks/")) return null;
        return name[6..] switch
        {
            "turret_base" => new ArtSprite(name, 96, 64, c =>
            {
                // The splayed foot is painted first so that the steel deck below covers its top
                // edge.
                Poly(c, Dark, 2, 8, 62, 22, 30, 74, 30, 88, 62);
                Box(c, 20, 22, 56, 14, 4, Steel);
                // Four slanted warning stripes, starting at x 26, 38, 50 and 62. They span 22 to
                // 68 and so stay within the deck, which runs from 20 to 76.
                for (var x = 26; x < 72; x += 12) Poly(c, Hazard, 0, x, 24, x + 6, 24, x + 2, 34, x - 4, 34);
            }) { PivotY = 0.5f },
            "turret_head" => new ArtSprite(name, 64, 48, c =>
            {
                Box(c, 4, 6, 50, 36, 12, Steel);
                Box(c, 12, 14, 22, 12, 4, Dark, 1.5f);
                // The red eye has no outline and sits inside the dark visor, so it must come after
                // it.
                Ellipse(c, 23, 20, 4, 4, new SKColor(255, 80, 60), 0);
            }),
            "turret_barrel" => new ArtSprite(name, 72, 20, c =>
            {
                Box(c, 2, 4, 60, 12, 3, Dark);
                // The muzzle overlaps the barrel's last 4 pixels, which hides the barrel's rounded
                // end.
                Box(c, 58, 2, 12, 16, 3, Steel, 1.5f);
                Line(c, 8, 10, 54, 10, Steel, 2);
            }) { PivotX = 0.1f },
            "turret_ghost" => new ArtSprite(name, 96, 96, c =>
            {
                // One translucent colour serves foot, head and barrel. Shade keeps its alpha, so
                // the fills stay see-through while the outlines remain solid.
                var ghost = new SKColor(110, 200, 255, 230);
                Poly(c, ghost, 2, 8, 94, 22, 62, 74, 62, 88, 94);
                Box(c, 20, 28, 50, 36, 12, ghost);
                Box(c, 62, 38, 32, 12, 3, ghost);
                // Eight faint lines, from y 30 to 86 in steps of 8, are laid over the finished
                // silhouette as a scan pattern.
                for (var y = 30; y < 94; y += 8) Line(c, 10, y, 86, y, new SKColor(255, 255, 255, 90), 1);
            }),
            "shield" => new ArtSprite(name, 128, 160, c =>
            {
                Glow(c, 64, 80, 62, new SKColor(120, 210, 255, 40), new SKColor(120, 210, 255, 0));
                // The oval is inset by 6 so that its 5-pixel stroke, 2.5 of it outside the path,
                // is not cut off by the canvas.
                using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(150, 225, 255, 230) };
                c.DrawOval(new SKRect(6, 6, 122, 154), rim);
                using var inner = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(255, 255, 255, 150) };
                // Angles are in degrees, clockwise from the right: from 200 to 270 the arc lies at
                // the upper left, as a reflection. The false leaves out the lines to the centre.
                c.DrawArc(new SKRect(18, 16, 110, 120), 200, 70, false, inner);
            }),
            "countdown" => new ArtSprite(name, 64, 64, c =>
            {
                Ellipse(c, 32, 32, 28, 28, new SKColor(40, 30, 30, 200), 0);
                using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = new SKColor(255, 120, 40) };
                c.DrawOval(new SKRect(6, 6, 58, 58), ring);
                // Eight ticks, 45 degrees apart, run from radius 22 to 28. They are drawn after
                // the ring, which covers 23.5 to 28.5, so they show on top of it.
                for (var a = 0; a < 8; a++)
                {
                    var t = a * MathF.PI / 4;
                    Line(c, 32 + 22 * MathF.Cos(t), 32 + 22 * MathF.Sin(t), 32 + 28 * MathF.Cos(t), 32 + 28 * MathF.Sin(t), Hazard, 3);
                }
            }),
            "drone_healing" => new ArtSprite(name, 80, 56, c =>
            {
                Box(c, 10, 12, 60, 34, 14, Medic);
                // Both bars of the cross are centred on (40, 29). They have no outline, as a
                // stroke on either would cut a dark line through the join.
                Box(c, 34, 18, 12, 22, 2, Cross, 0);
                Box(c, 29, 23, 22, 12, 2, Cross, 0);
                Ellipse(c, 40, 50, 8, 5, new SKColor(120, 255, 160), 1.5f);
            }),
            "drone_rotor" => new ArtSprite(name, 96, 16, c =>
            {
                // The mast goes first, so the rotor disc covers its upper end.
                Line(c, 48, 14, 48, 6, Outline, 3);
                Ellipse(c, 48, 6, 44, 4, new SKColor(200, 205, 210, 220), 1.5f);
            }),
            "drone_healing_icon" => new ArtSprite(name, 48, 48, c =>
            {
                // The disc keeps the default outline of 2 and reaches radius 22 with it, inside
                // the 24 available.
                Ellipse(c, 24, 24, 21, 21, Medic);
                Box(c, 19, 10, 10, 28, 2, Cross, 0);
                Box(c, 10, 19, 28, 10, 2, Cross, 0);
            }),
            "drone_swat" => new ArtSprite(name, 80, 48, c =>
            {
                Box(c, 8, 10, 56, 26, 10, Swat);
                // The gun starts at x 56, 8 pixels inside the body's right edge, so that no gap
                // shows between them.
                Box(c, 56, 18, 22, 8, 2, Dark, 1.5f);
                Ellipse(c, 26, 23, 6, 6, new SKColor(255, 210, 80), 1.5f);
            }),
            // the explosive shot's blast: a hot core in a ragged ring of flame
            "explosive_shot" => new ArtSprite(name, 96, 96, c =>
            {
                // The glow's radius of 46 reaches past the flame tips at 40, so the ragged edge
                // stands in soft light.
                Glow(c, 48, 48, 46, new SKColor(255, 150, 40, 210), new SKColor(255, 80, 20, 0));
                var flame = new List<float>();
                // Sixteen points, 22.5 degrees apart, alternate between radius 40 and 26, which
                // makes eight tongues. They are collected as x, y pairs in the order Poly expects.
                for (var i = 0; i < 16; i++)
                {
                    var t = i * MathF.PI / 8;
                    var r = i % 2 == 0 ? 40f : 26f;
                    flame.Add(48 + r * MathF.Cos(t));
                    flame.Add(48 + r * MathF.Sin(t));
                }
                Poly(c, new SKColor(255, 120, 30, 230), 0, flame.ToArray());
                Ellipse(c, 48, 48, 18, 18, new SKColor(255, 236, 150), 0);
            }),
            // the burning bullet's flame: tongues of fire rising from a hot base
            "burning_flame" => new ArtSprite(name, 64, 80, c =>
            {
                Glow(c, 32, 52, 30, new SKColor(255, 140, 30, 190), new SKColor(255, 60, 10, 0));
                // The outer flame has four tips, the highest at y 14. The yellow one painted over
                // it peaks at 34, leaving a red margin, and both stand on the same base at y 72.
                Poly(c, new SKColor(240, 80, 20, 235), 0, 8, 72, 12, 40, 22, 52, 26, 14, 36, 44, 44, 24, 50, 50, 56, 36, 56, 72);
                Poly(c, new SKColor(255, 190, 60, 240), 0, 18, 72, 22, 54, 30, 60, 34, 34, 40, 58, 46, 50, 46, 72);
                Ellipse(c, 32, 66, 10, 6, new SKColor(255, 240, 170), 0);
            }),
            // the dynamite death's stick: red paper, a dark cap and a lit fuse
            "dynamite" => new ArtSprite(name, 40, 72, c =>
            {
                Box(c, 8, 22, 24, 46, 5, new SKColor(200, 40, 36));
                // The cap has the stick's left edge, top and width, so it covers the top 7 pixels
                // of the red paper.
                Box(c, 8, 22, 24, 7, 3, Dark, 1.5f);
                Line(c, 20, 22, 26, 8, new SKColor(60, 50, 40), 3);
                // The spark is centred one pixel from the fuse's end at (26, 8); move both
                // together.
                Glow(c, 27, 7, 7, new SKColor(255, 230, 120, 255), new SKColor(255, 120, 20, 0));
            }),
            // the cooking death's snack: a sandwich with a green leaf
            "snack" => new ArtSprite(name, 56, 40, c =>
            {
                // Layers are painted from the bottom slice up. The red filling covers the middle
                // of the leaf, so the green shows mainly as points above it and a thin edge below,
                // and the top slice then hides what rises above y 18.
                Box(c, 4, 22, 48, 12, 5, new SKColor(222, 170, 96));
                Poly(c, new SKColor(80, 190, 70), 1.5f, 6, 22, 14, 16, 24, 22, 34, 16, 44, 22, 50, 18, 50, 24, 6, 24);
                Box(c, 6, 18, 44, 5, 2, new SKColor(210, 70, 60), 0);
                Box(c, 4, 6, 48, 12, 6, new SKColor(236, 190, 110));
            }),
            // the life steal's spark: a red drop in a soft glow
            "life_steal" => new ArtSprite(name, 48, 48, c =>
            {
                Glow(c, 24, 26, 22, new SKColor(255, 70, 90, 200), new SKColor(255, 40, 60, 0));
                // Five points form the drop, with the single tip at the top and the flat edge at y
                // 36.
                Poly(c, new SKColor(220, 30, 50), 1.5f, 24, 6, 34, 26, 30, 36, 18, 36, 14, 26);
            }),
            // the hunter's sign: a red bullseye with four ticks
            "hunter_sign" => new ArtSprite(name, 64, 64, c =>
            {
                // The translucent discs add up, so the red deepens towards the centre, while their
                // solid outlines form the two rings.
                Ellipse(c, 32, 32, 26, 26, new SKColor(230, 40, 40, 60), 3);
                Ellipse(c, 32, 32, 15, 15, new SKColor(230, 40, 40, 90), 3);
                Ellipse(c, 32, 32, 5, 5, new SKColor(240, 50, 40), 0);
                // The four ticks run 10 pixels in from each canvas edge and cross the outer ring,
                // whose radius is 26.
                Line(c, 32, 0, 32, 10, new SKColor(240, 50, 40), 4);
                Line(c, 32, 54, 32, 64, new SKColor(240, 50, 40), 4);
                Line(c, 0, 32, 10, 32, new SKColor(240, 50, 40), 4);
                Line(c, 54, 32, 64, 32, new SKColor(240, 50, 40), 4);
            }),
            "drone_mount" => new ArtSprite(name, 48, 40, c =>
            {
                Box(c, 6, 8, 36, 28, 6, Swat);
                // The strut reaches the top edge of the canvas at y 0.
                Line(c, 24, 8, 24, 0, Dark, 3);
                Ellipse(c, 24, 22, 5, 5, new SKColor(120, 220, 255), 1.5f);
            }),
            // the Gunslinger's shotgun, barrel to the left as its template faces
            "cowboy_shotgun" => new ArtSprite(name, 112, 36, c =>
            {
                Box(c, 4, 8, 62, 9, 2, Dark);
                Box(c, 4, 18, 56, 7, 2, Dark, 1.5f);
                // The steel receiver overlaps the upper barrel by 6 pixels and touches the end of
                // the lower one; the wooden stock is then painted over its right edge.
                Box(c, 60, 10, 18, 14, 3, Steel);
                Poly(c, new SKColor(140, 90, 50), 2, 76, 10, 108, 16, 108, 32, 78, 26);
                Line(c, 66, 24, 70, 32, Dark, 3);
            }) { PivotX = 0.6f },
            "smoke_bomb" => new ArtSprite(name, 32, 32, c =>
            {
                Ellipse(c, 16, 18, 11, 11, Dark);
                Box(c, 12, 2, 8, 6, 2, Hazard, 1f);
            }),
            "smoke_cloud" => new ArtSprite(name, 160, 128, c =>
            {
                var grey = new SKColor(196, 202, 208, 200);
                // Six overlapping glows fade to the same grey at alpha 0, so they merge into one
                // cloud without visible rims or a colour shift.
                foreach (var (x, y, r) in new[] { (40f, 84f, 34f), (80f, 70f, 44f), (122f, 86f, 32f), (62f, 44f, 30f), (104f, 42f, 28f), (82f, 100f, 30f) })
                    Glow(c, x, y, r, grey, new SKColor(196, 202, 208, 0));
                // Three lighter ellipses give the cloud body. They are flattened to 0.8 of their
                // width, so 20 across becomes 16 down, and have no outline that would show inside
                // the smoke.
                foreach (var (x, y, r) in new[] { (56f, 80f, 20f), (96f, 62f, 24f), (80f, 90f, 18f) })
                    Ellipse(c, x, y, r, r * 0.8f, new SKColor(214, 218, 222, 170), 0);
            }),
            "smoke_puff" => new ArtSprite(name, 48, 48, c => Glow(c, 24, 24, 22, new SKColor(220, 224, 228, 200), new SKColor(220, 224, 228, 0))),
            // the clone's charge icon: a soldier's outline drawn as a hologram
            "clone_icon" => new ArtSprite(name, 48, 48, c =>
            {
                // Head and torso share this translucent blue, and the five lines drawn last, from
                // y 16 to 40, cross them as scan lines.
                var holo = new SKColor(100, 210, 255, 230);
                Ellipse(c, 24, 12, 7, 7, holo, 1.5f);
                Poly(c, holo, 1.5f, 14, 22, 34, 22, 32, 40, 16, 40);
                for (var y = 16; y < 42; y += 6) Line(c, 12, y, 36, y, new SKColor(255, 255, 255, 90), 1);
            }),
            _ => null,
        };
    }
}
