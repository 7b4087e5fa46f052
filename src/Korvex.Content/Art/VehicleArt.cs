/*
 * Paints the twelve vehicles, as a large side view and as a small card, and the locked backdrop.
 * Make checks the name and its id and returns a sprite whose callback runs Vehicle, Card or
 * NotOwned. Card reuses Vehicle under a scaled canvas, so a change to a vehicle shows in both
 * pictures. Vehicle looks up the body shape by id and the paint through ClassOf, then calls
 * Turret, Gun and Wheel for the common pieces. The tables are indexed without further checks, so
 * the id range in Make has to match their length.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// Vehicle pictures: "vehicles/model_N" a side view for the vehicle screen's model, "vehicles/vehicle_N" the
/// same vehicle on a card tile, and "ui/vehicle_not_owned" the backdrop behind a vehicle not owned. The
/// chassis (buggy, truck, armoured car, tank, six-wheeler) follows the id; the paint follows the class it favours.
/// </summary>
public static class VehicleArt
{
    /// <summary>
    /// Vehicle's coordinates are written for this model size, and Card divides by ModelWidth to fit
    /// them in; changing a number here does not rescale the drawing itself.
    /// </summary>
    public const int ModelWidth = 320, ModelHeight = 200, CardSize = 128;

    /// <summary>
    /// Tank has no case of its own in Vehicle and is drawn by the default branch, so a member added
    /// without a case would come out as a tank.
    /// </summary>
    private enum Chassis { Buggy, Truck, Armoured, Tank, SixWheeler }

    // by vehicle id, 0–11
    private static readonly Chassis[] Chassis_ =
    [
        Chassis.Buggy, Chassis.Buggy, Chassis.Truck, Chassis.Truck, Chassis.Armoured, Chassis.Truck,
        Chassis.Armoured, Chassis.Tank, Chassis.Tank, Chassis.SixWheeler, Chassis.Tank, Chassis.Tank,
    ];

    // the favoured class's colour: Terminator, Brawler, Engineer, Hunter, SWAT, Gunslinger
    private static readonly SKColor[] Paints =
    [
        new(150, 70, 60), new(196, 120, 52), new(196, 168, 70), new(92, 140, 74), new(70, 100, 160), new(126, 88, 168),
    ];

    /// <summary>
    /// Index into Paints by vehicle id. The six classes repeat, so id 7 gives 1 and shares its
    /// paint with id 1. Twelve entries are needed, as in Chassis_.
    /// </summary>
    private static readonly int[] ClassOf = [0, 1, 2, 3, 4, 5, 0, 1, 2, 3, 4, 5];

    public static ArtSprite? Make(string name)
    {
        if (name == "ui/vehicle_not_owned") return new ArtSprite(name, 128, 96, NotOwned);
        // The range test protects the table lookups that happen later, inside the callback. A bad
        // number, such as 12 or "x", moves on to the next test and ends in null.
        if (name.StartsWith("vehicles/model_") && int.TryParse(name["vehicles/model_".Length..], out var m) && m is >= 0 and < 12)
            return new ArtSprite(name, ModelWidth, ModelHeight, c => Vehicle(c, m, 0, 0, 1f));
        if (name.StartsWith("vehicles/vehicle_") && int.TryParse(name["vehicles/vehicle_".Length..], out var v) && v is >= 0 and < 12)
            return new ArtSprite(name, CardSize, CardSize, c => Card(c, v));
        return null;
    }

    private static void Card(SKCanvas c, int id)
    {
        var tint = Shade(Paints[ClassOf[id]], 0.7f);
        // The paint uses the shader, so the shader is declared first and disposed last.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, CardSize), [Shade(tint, 1.5f), Shade(tint, 0.55f)], SKShaderTileMode.Clamp))
        using (var bg = new SKPaint { IsAntialias = true, Shader = shader })
            c.DrawRoundRect(new SKRect(2, 2, CardSize - 2, CardSize - 2), 12, 12, bg);
        Flat(c, new SKRect(8, 94, CardSize - 8, 98), SKColors.Black.WithAlpha(70));
        // Save and Restore keep the shift and scale to the vehicle alone; without them the frame
        // below would shrink too.
        c.Save();
        c.Translate(4, 22);
        // 120 / 320 = 0.375, so the 320 × 200 picture becomes 120 × 75 and fills x = 4 to 124. The
        // ground line lands at 22 + 176 × 0.375 = 88, just above the dark strip at 94.
        c.Scale(120f / ModelWidth);
        Vehicle(c, id, 0, 0, 1f);
        c.Restore();
        using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Outline };
        c.DrawRoundRect(new SKRect(2, 2, CardSize - 2, CardSize - 2), 12, 12, frame);
    }

    // a dark hatched panel with a padlock
    private static void NotOwned(SKCanvas c)
    {
        Flat(c, new SKRect(0, 0, 128, 96), new SKColor(20, 22, 28, 200));
        // Stripes lean 96 pixels to the right over the panel's height, so they start at x = -96;
        // starting at 0 would leave the upper left corner bare.
        for (var x = -96; x < 128; x += 16) Line(c, x, 96, x + 96, 0, new SKColor(255, 255, 255, 18), 5);
        using (var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = new SKColor(200, 204, 214) })
            c.DrawArc(new SKRect(50, 22, 78, 50), 180, 180, false, arc);
        Line(c, 53, 36, 53, 44, new SKColor(200, 204, 214), 6);
        Line(c, 75, 36, 75, 44, new SKColor(200, 204, 214), 6);
        // The body is painted after the shackle and begins at y = 42, so it covers the lower ends
        // of the two legs, which run to y = 44.
        Box(c, 44, 42, 40, 32, 5, new SKColor(210, 170, 70), 2.5f);
        Ellipse(c, 64, 56, 4, 4, Outline, 0);
        Line(c, 64, 58, 64, 66, Outline, 3);
    }

    /// <summary>The vehicle facing right in a 320 × 200 box whose ground line is y = 176.</summary>
    private static void Vehicle(SKCanvas c, int id, float ox, float oy, float s)
    {
        var paint = Paints[ClassOf[id]];
        var dark = Shade(paint, 0.6f);
        var glass = new SKColor(150, 200, 230);
        const float ground = 176;
        // a soft shadow under it
        using (var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(70) })
            c.DrawOval(new SKRect(30, ground - 8, 290, ground + 10), shadow);
        // Within a chassis the hull comes first and the wheels last, so the wheels overlap its
        // lower edge. The id tests add the one or two features that tell vehicles with the same
        // chassis apart.
        switch (Chassis_[id])
        {
            case Chassis.Buggy:
                Poly(c, paint, 2.5f, 40, 140, 70, 112, 210, 108, 268, 122, 282, 146, 40, 150);
                // the roll cage
                Line(c, 110, 110, 130, 70, Outline, 5);
                Line(c, 130, 70, 196, 70, Outline, 5);
                Line(c, 196, 70, 214, 108, Outline, 5);
                Line(c, 160, 70, 160, 108, Outline, 4);
                if (id == 1) Gun(c, 150, 62, 60, 6, dark);
                Wheel(c, 92, 150, 28);
                Wheel(c, 236, 150, 28);
                break;
            case Chassis.Truck:
                Poly(c, paint, 2.5f, 30, 148, 30, 100, 180, 100, 180, 148);
                Poly(c, Shade(paint, 1.1f), 2.5f, 180, 148, 180, 72, 250, 72, 284, 112, 292, 148);
                Poly(c, glass, 2f, 196, 82, 244, 82, 270, 110, 196, 110);
                Flat(c, new SKRect(34, 112, 176, 118), dark);
                // The trucks are ids 2, 3 and 5, and they get one extra apiece: a box on the bed,
                // a mast with a dish, or a gun.
                if (id == 3) { Line(c, 70, 100, 70, 40, Outline, 4); Ellipse(c, 70, 38, 12, 8, new SKColor(220, 220, 230), 2); }
                if (id == 5) Gun(c, 90, 86, 80, 8, dark);
                if (id == 2) Box(c, 50, 80, 80, 22, 4, new SKColor(120, 124, 134), 2);
                Wheel(c, 80, 152, 26);
                Wheel(c, 240, 152, 26);
                break;
            case Chassis.Armoured:
                Poly(c, paint, 2.5f, 26, 150, 36, 104, 70, 88, 250, 88, 286, 112, 296, 150);
                Flat(c, new SKRect(60, 104, 270, 110), dark);
                Poly(c, glass, 2f, 236, 96, 262, 96, 276, 110, 236, 110);
                if (id == 4) Box(c, 282, 118, 18, 34, 3, new SKColor(90, 92, 100), 2);
                Turret(c, 150, 88, dark, id == 6 ? 2 : 1);
                Wheel(c, 76, 154, 24);
                Wheel(c, 150, 154, 24);
                Wheel(c, 240, 154, 24);
                break;
            // Id 9 alone uses this chassis. Four wheels are drawn on the visible side, in pairs at
            // x = 64 and 116 and at x = 196 and 250.
            case Chassis.SixWheeler:
                Poly(c, paint, 2.5f, 24, 146, 34, 98, 250, 98, 292, 120, 296, 146);
                Ellipse(c, 140, 92, 30, 18, new SKColor(210, 220, 230), 2);
                Poly(c, glass, 2f, 240, 104, 262, 104, 282, 120, 240, 120);
                Wheel(c, 64, 154, 22);
                Wheel(c, 116, 154, 22);
                Wheel(c, 196, 154, 22);
                Wheel(c, 250, 154, 22);
                break;
            default:
                // tracks: a belt round the road wheels, the hull over it, the turret on top
                Box(c, 30, 130, 260, 46, 22, new SKColor(56, 58, 64), 2.5f);
                // Seven road wheels, x = 54 to 264. They sit on the belt already painted, and the
                // hull that follows covers the belt's top edge.
                for (var x = 54f; x <= 266; x += 35) Wheel(c, x, 153, 15);
                Poly(c, paint, 2.5f, 22, 132, 40, 104, 272, 104, 298, 132);
                if (id == 10) Box(c, 284, 96, 14, 40, 3, new SKColor(120, 124, 134), 2);
                if (id == 8) { Line(c, 70, 104, 40, 50, Outline, 6); Line(c, 40, 50, 20, 60, Outline, 4); }
                Turret(c, 160, 104, dark, id == 11 ? 3 : 1);
                break;
        }
    }

    private static void Turret(SKCanvas c, float cx, float top, SKColor color, int barrels)
    {
        // The value 3 does not mean three barrels: the loop stops at two, and 3 selects a longer
        // pair, 150 instead of 100.
        var len = barrels == 3 ? 150f : 100f;
        // Guns are painted before the turret body so that their rear ends, which start at cx + 20,
        // disappear behind it. A second gun sits 10 pixels lower.
        for (var b = 0; b < Math.Min(barrels, 2); b++) Gun(c, cx + 20, top - 24 + b * 10, len, 8, Shade(color, 0.8f));
        Poly(c, color, 2.5f, cx - 50, top, cx - 40, top - 36, cx + 36, top - 36, cx + 52, top);
        Ellipse(c, cx - 14, top - 40, 12, 6, Shade(color, 1.2f), 2);
    }

    /// <summary>
    /// y is the centre line of the barrel, not its top, so a thicker gun grows evenly up and down.
    /// </summary>
    private static void Gun(SKCanvas c, float x, float y, float length, float thickness, SKColor color) =>
        Box(c, x, y - thickness / 2, length, thickness, thickness / 2, color, 2);

    private static void Wheel(SKCanvas c, float cx, float cy, float r)
    {
        Ellipse(c, cx, cy, r, r, new SKColor(40, 40, 46), 2.5f);
        Ellipse(c, cx, cy, r * 0.5f, r * 0.5f, new SKColor(150, 154, 164), 2);
        Ellipse(c, cx, cy, r * 0.15f, r * 0.15f, Outline, 0);
    }
}
