/*
 * Paints the story screen's pictures from code. Make turns a name into an ArtSprite: portraits
 * share one Bust painter coloured from the Speakers table, while backgrounds and the spark are
 * listed by full name. The scene painters Base and Forest call Sky first, because it fills the
 * whole 320 by 180 canvas and would cover anything drawn before it. Nothing is random, so a name
 * gives the same picture on every run.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>The story screen's pictures: a bust per speaker ("story/portrait_NAME"), the backgrounds ("story/bg_NAME") and its spark.</summary>
public static class StoryArt
{
    /// <summary>
    /// The key is the text after "story/portrait_" and must match in case; a new row is enough to
    /// give another speaker a portrait.
    /// </summary>
    private static readonly Dictionary<string, (SKColor suit, SKColor skin, SKColor hair)> Speakers = new()
    {
        ["Commander"] = (new SKColor(70, 90, 60), new SKColor(225, 185, 150), new SKColor(60, 45, 35)),
        ["Xana"] = (new SKColor(60, 70, 120), new SKColor(235, 200, 170), new SKColor(200, 60, 70)),
        ["Rocky"] = (new SKColor(120, 90, 50), new SKColor(190, 140, 100), new SKColor(30, 30, 30)),
        ["Leon"] = (new SKColor(50, 80, 110), new SKColor(220, 180, 140), new SKColor(230, 200, 90)),
        ["Eagle"] = (new SKColor(90, 100, 110), new SKColor(200, 160, 120), new SKColor(110, 80, 50)),
        ["Lucky"] = (new SKColor(40, 110, 90), new SKColor(240, 205, 175), new SKColor(250, 150, 40)),
        ["Cyborg"] = (new SKColor(80, 85, 95), new SKColor(170, 180, 190), new SKColor(60, 200, 230)),
        ["Ifrit"] = (new SKColor(130, 40, 30), new SKColor(200, 120, 90), new SKColor(255, 120, 30)),
        ["Maw"] = (new SKColor(60, 40, 70), new SKColor(150, 130, 120), new SKColor(20, 20, 20)),
    };

    public static ArtSprite? Make(string name)
    {
        // A portrait name with no matching speaker falls through to the switch, which has no such
        // entry, and ends as null.
        if (name.StartsWith("story/portrait_") && Speakers.TryGetValue(name["story/portrait_".Length..], out var look))
            return new ArtSprite(name, 256, 320, c => Bust(c, look.suit, look.skin, look.hair));
        return name switch
        {
            "story/bg_Blackscreen" => new ArtSprite(name, 64, 36, c => c.Clear(SKColors.Black)),
            "story/bg_LegionLogoBG" => new ArtSprite(name, 320, 180, Logo),
            "story/bg_KorvexBase1" => new ArtSprite(name, 320, 180, Base),
            "story/bg_Forest1" => new ArtSprite(name, 320, 180, c => Forest(c, new SKColor(120, 170, 210), new SKColor(40, 90, 50), 7)),
            "story/bg_Forest2" => new ArtSprite(name, 320, 180, c => Forest(c, new SKColor(230, 150, 90), new SKColor(50, 70, 40), 11)),
            "story/bg_Forest3" => new ArtSprite(name, 320, 180, c => Forest(c, new SKColor(40, 50, 80), new SKColor(20, 40, 30), 15)),
            "story/fx_spark" => new ArtSprite(name, 64, 64, c => Glow(c, 32, 32, 30, new SKColor(255, 240, 190, 240), new SKColor(255, 230, 150, 0))),
            _ => null,
        };
    }

    /// <summary>
    /// Works from back to front: the shoulders, the neck, the head over the top of the neck, then
    /// hair and features. The body reaches y 340 on a canvas 320 high, so its bottom edge stays out
    /// of sight.
    /// </summary>
    private static void Bust(SKCanvas c, SKColor suit, SKColor skin, SKColor hair)
    {
        using (var body = new SKPaint { IsAntialias = true, Color = suit })
            c.DrawRoundRect(new SKRect(28, 200, 228, 340), 60, 60, body);
        Box(c, 108, 170, 40, 40, 8, skin, 0);
        Ellipse(c, 128, 130, 62, 72, skin, 3);
        using (var h = new SKPaint { IsAntialias = true, Color = hair })
        {
            // Starting at 180 degrees and sweeping 180 fills the upper half of the oval. Its flat
            // side lies at y 112, just above the eyes, whose tops are at 123.
            c.DrawArc(new SKRect(64, 54, 192, 170), 180, 180, true, h);
        }
        Ellipse(c, 104, 132, 8, 9, new SKColor(30, 30, 40), 0);
        Ellipse(c, 152, 132, 8, 9, new SKColor(30, 30, 40), 0);
        Line(c, 110, 170, 146, 170, new SKColor(120, 60, 50), 4);
        Line(c, 78, 250, 178, 250, Shade(suit, 1.4f), 6);
    }

    private static void Logo(SKCanvas c)
    {
        // The corners are about 184 units from the centre, so a radius of 180 brings them to the
        // dark colour, and Clamp holds it beyond.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(160, 90), 180, [new SKColor(120, 20, 25), new SKColor(20, 5, 8)], SKShaderTileMode.Clamp))
        using (var bg = new SKPaint { Shader = shader })
            c.DrawRect(0, 0, 320, 180, bg);
        Poly(c, new SKColor(230, 190, 80), 3, UiArt.Star(160, 92, 60, 24));
    }

    private static void Base(SKCanvas c)
    {
        Sky(c, new SKColor(150, 180, 210), new SKColor(220, 215, 190));
        Flat(c, new SKRect(0, 140, 320, 180), new SKColor(110, 100, 80));
        // All three buildings end at y 140, where the ground begins; a change to y needs the
        // opposite change in height. The flagpole stands on the middle roof at y 60.
        Box(c, 30, 80, 90, 60, 4, new SKColor(100, 110, 90), 2);
        Box(c, 150, 60, 60, 80, 4, new SKColor(90, 100, 85), 2);
        Box(c, 230, 95, 70, 45, 4, new SKColor(105, 95, 80), 2);
        Line(c, 180, 60, 180, 30, new SKColor(60, 60, 60), 3);
        Flat(c, new SKRect(181, 30, 205, 44), new SKColor(200, 60, 50));
    }

    /// <summary>
    /// Spreads count trees over the width, with remainders of i standing in for chance. With 7
    /// trees, tree 1 stands at 10 + 42.9 + 11, about x 64, and is 60 + 3 = 63 high.
    /// </summary>
    private static void Forest(SKCanvas c, SKColor sky, SKColor trees, int count)
    {
        Sky(c, sky, Shade(sky, 1.3f));
        // The ground starts at 150 and the trees' feet are at 155, so no sky shows beneath them.
        Flat(c, new SKRect(0, 150, 320, 180), Shade(trees, 0.7f));
        for (var i = 0; i < count; i++)
        {
            var x = 10 + i * (300f / count) + (i * 37 % 13);
            var h = 60 + (i * 53 % 50);
            // The shade cycles through 0.8, 0.95 and 1.1 so that neighbouring trees stay distinct
            // where they overlap.
            Poly(c, Shade(trees, 0.8f + (i % 3) * 0.15f), 0, x, 155 - h, x - 18, 155, x + 18, 155);
        }
    }

    /// <summary>
    /// The gradient spans the full 180 height, so the bottom colour is reached only at the canvas
    /// foot, where the ground covers it.
    /// </summary>
    private static void Sky(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 180), [top, bottom], SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader };
        c.DrawRect(0, 0, 320, 180, p);
    }
}
