/*
 * Turns a "traps/..." name into an ArtSprite: the name, a fixed pixel size and a callback that
 * paints it on an SKCanvas. Make is the way in and does no painting itself. Short pictures are
 * inline callbacks in its table, while Saw and Platform hold the shapes that need loops and serve
 * two names apiece or more. A name outside the table gives null, so a caller has to cope with a
 * missing picture. Nothing changes between calls, as the colours are read-only.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>Traps and hazards: spikes, saw and rail, laser emitter and beams, arms, mines, rockets, bunkers, cannons and the missile platform.</summary>
public static class TrapArt
{
    private static readonly SKColor Steel = new(150, 160, 172);
    private static readonly SKColor Dark = new(70, 74, 82);
    private static readonly SKColor Hazard = new(232, 190, 60);
    private static readonly SKColor Red = new(225, 60, 50);
    private static readonly SKColor Olive = new(110, 130, 84);

    public static ArtSprite? Make(string name)
    {
        // "traps/" is six characters long, which the fixed slice below relies on; change the
        // prefix and the slice must change with it. The ordinal test is case-sensitive, so
        // "Traps/saw" gives null.
        if (!name.StartsWith("traps/", StringComparison.Ordinal)) return null;
        var last = name[6..];
        // Coordinates are pixels within the size given in the same row, so a new size needs new
        // coordinates. Later calls paint over earlier ones: a spike's base comes first and the
        // blades stand on its top edge at y = 22.
        return last switch
        {
            "spike_end" => new ArtSprite(name, 32, 32, c => { Box(c, 2, 22, 28, 9, 2, Dark); Poly(c, Steel, 1.5f, 6, 22, 12, 4, 18, 22); Poly(c, Steel, 1.5f, 16, 22, 24, 8, 30, 22); }),
            "spike_piece" => new ArtSprite(name, 32, 32, c => { Box(c, 0, 22, 32, 9, 0, Dark); Poly(c, Steel, 1.5f, 1, 22, 8, 3, 15, 22); Poly(c, Steel, 1.5f, 17, 22, 24, 3, 31, 22); }),
            "saw" => new ArtSprite(name, 64, 64, Saw),
            "rail" => new ArtSprite(name, 64, 16, c => { Box(c, 1, 4, 62, 8, 3, Dark); for (var x = 6; x < 64; x += 12) Line(c, x, 6, x, 10, Hazard, 2); }),
            "laser_base" => new ArtSprite(name, 48, 32, c => { Box(c, 2, 12, 44, 18, 4, Dark); Box(c, 14, 2, 20, 14, 3, Steel); Ellipse(c, 24, 6, 5, 4, Red, 1); }),
            "laser_end" => new ArtSprite(name, 32, 32, c => Glow(c, 16, 16, 15, new SKColor(255, 255, 255, 255), new SKColor(255, 60, 60, 0))),
            "laser_beam" => new ArtSprite(name, 16, 32, c => { Glow(c, 8, 16, 8, new SKColor(255, 120, 120, 255), new SKColor(255, 30, 30, 0)); Flat(c, new SKRect(5, 0, 11, 32), new SKColor(255, 240, 240, 255)); }),
            "laser_warning" => new ArtSprite(name, 8, 32, c => { for (var y = 0; y < 32; y += 8) Flat(c, new SKRect(2, y, 6, y + 5), new SKColor(255, 80, 80, 220)); }),
            "arm_base" => new ArtSprite(name, 48, 48, c => { Ellipse(c, 24, 24, 20, 20, Dark); Ellipse(c, 24, 24, 8, 8, Hazard); }),
            "arm" => new ArtSprite(name, 16, 128, c => { Box(c, 3, 2, 10, 124, 4, Steel); for (var y = 12; y < 120; y += 20) Line(c, 4, y, 12, y + 8, Hazard, 2); }),
            "arm_head" or "pendulum_blade" => new ArtSprite(name, 64, 64, Saw),
            "pendulum_mount" => new ArtSprite(name, 48, 32, c => { Box(c, 2, 2, 44, 14, 3, Dark); Ellipse(c, 24, 20, 8, 8, Steel); }),
            "pendulum_rod" => new ArtSprite(name, 8, 128, c => Box(c, 1, 0, 6, 128, 2, Steel, 1)),
            // the trap jump's bear trap: a base plate and a toothed jaw (the rig uses one jaw a side)
            "trapjump_base" => new ArtSprite(name, 48, 16, c => { Box(c, 2, 4, 44, 10, 4, Dark); Ellipse(c, 24, 9, 5, 4, Hazard, 1); }),
            "trapjump_jaw" => new ArtSprite(name, 12, 24, c => { Box(c, 4, 2, 4, 21, 2, Steel); for (var y = 3; y < 22; y += 5) Poly(c, Steel, 1f, 4, y, 0, y + 2, 4, y + 4); }),
            "mine" => new ArtSprite(name, 48, 24, c => { Ellipse(c, 24, 16, 21, 8, Olive); Box(c, 18, 2, 12, 8, 3, Dark); Ellipse(c, 24, 4, 3, 2, Red, 0); }),
            "fire" => new ArtSprite(name, 64, 64, c =>
            {
                // The glow goes first, then the orange flame, then the smaller yellow one inside
                // it; with the last two swapped the big flame would hide the core.
                Glow(c, 32, 36, 30, new SKColor(255, 220, 120, 255), new SKColor(255, 80, 20, 0));
                Poly(c, new SKColor(255, 120, 40), 2, 12, 58, 18, 26, 26, 40, 32, 6, 40, 36, 46, 22, 52, 58);
                Poly(c, new SKColor(255, 220, 110), 0, 22, 56, 28, 38, 32, 46, 38, 36, 42, 56);
            }),
            "rocket" => new ArtSprite(name, 64, 20, c => { Box(c, 8, 5, 42, 10, 5, Steel); Poly(c, Red, 1.5f, 50, 3, 63, 10, 50, 17); Poly(c, Dark, 1.5f, 8, 5, 1, 0, 1, 20, 8, 15); }),
            "shell" => new ArtSprite(name, 32, 16, c => { Glow(c, 12, 8, 8, new SKColor(255, 200, 120, 200), new SKColor(255, 120, 40, 0)); Box(c, 6, 4, 18, 8, 4, Dark, 1.5f); Poly(c, Red, 1, 24, 4, 31, 8, 24, 12); }),
            "bunker" => new ArtSprite(name, 112, 80, c => { Poly(c, Olive, 2.5f, 4, 78, 18, 20, 94, 20, 108, 78); Box(c, 30, 34, 52, 12, 4, Outline.WithAlpha(200)); for (var x = 14; x < 100; x += 16) Line(c, x, 72, x + 6, 60, Dark, 2); }),
            "bunker_barrel" or "cannon_barrel" => new ArtSprite(name, 24, 72, c => { Box(c, 5, 2, 14, 68, 4, Dark); Box(c, 3, 2, 18, 10, 3, Steel); }),
            "cannon" => new ArtSprite(name, 96, 56, c => { Box(c, 4, 34, 88, 20, 6, Dark); Ellipse(c, 48, 32, 26, 20, Steel); for (var x = 16; x < 90; x += 22) Ellipse(c, x, 48, 7, 7, Olive); }),
            "platform_on" => new ArtSprite(name, 128, 40, c => Platform(c, true)),
            "platform_off" => new ArtSprite(name, 128, 40, c => Platform(c, false)),
            "blast" => new ArtSprite(name, 48, 48, c => { Glow(c, 24, 24, 23, new SKColor(255, 250, 220, 255), new SKColor(255, 140, 30, 0)); Ellipse(c, 24, 24, 9, 9, new SKColor(255, 255, 240), 0); }),
            _ => null,
        };
    }

    private static void Saw(SKCanvas c)
    {
        var pts = new List<float>();
        for (var i = 0; i < 24; i++)
        {
            // Steps of 15 degrees with radii 31 and 24 in turn give twelve teeth. For i = 0 the
            // tip is at (63, 32), one pixel inside the 64-pixel canvas; for i = 1 the notch is
            // near (55.2, 38.2).
            var a = i * MathF.PI / 12f;
            var r = i % 2 == 0 ? 31f : 24f;
            pts.Add(32 + r * MathF.Cos(a));
            pts.Add(32 + r * MathF.Sin(a));
        }
        Poly(c, Steel, 2, [.. pts]);
        Ellipse(c, 32, 32, 14, 14, new SKColor(190, 196, 204), 1.5f);
        Ellipse(c, 32, 32, 5, 5, Dark, 1);
    }

    private static void Platform(SKCanvas c, bool armed)
    {
        Box(c, 2, 16, 124, 22, 5, Dark);
        // Six stripes, x = 10 to 110. They lean 16 pixels to the right, so the last ends at x =
        // 126, exactly the right edge of the base (2 + 124).
        for (var x = 10; x < 120; x += 20) Poly(c, Hazard, 0, x, 36, x + 8, 36, x + 16, 18, x + 8, 18);
        for (var i = 0; i < 5; i++)
        {
            var x = 18 + i * 23;
            // Both states share the base and the five bays at x = 18, 41, 64, 87 and 110, so
            // switching pictures moves nothing else. Armed, a missile rises from y = 20 to its red
            // tip at y = 0; otherwise a flat lid fills y = 12 to 18.
            if (armed) { Box(c, x, 2, 12, 18, 5, Steel, 1.5f); Poly(c, Red, 1, x, 4, x + 6, 0, x + 12, 4); }
            else Box(c, x, 12, 12, 6, 2, Outline.WithAlpha(200), 1);
        }
    }
}
