/*
 * Paints the sprites whose names start with "ui/liveops/", picking the drawing by the rest of the
 * name. Fixed names are handled in a switch, with the two track rows sharing Row, while career
 * icons carry their rank as a number and go to CareerIcon. An unknown key gives null. Shapes
 * within a sprite are painted in order, later ones over earlier ones.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>The battle pass, career rank and daily gift screens: track rows, rank icons, the home badge and gift cards.</summary>
public static class LiveOpsArt
{
    public const string Prefix = "ui/liveops/";

    /// <summary>
    /// The name must start with Prefix: its length is cut off without a check.
    /// </summary>
    public static ArtSprite? Make(string name)
    {
        var key = name[Prefix.Length..];
        switch (key)
        {
            case "row_free": return Row(name, new SKColor(96, 112, 140), new SKColor(150, 170, 200));
            case "row_premium": return Row(name, new SKColor(170, 120, 40), new SKColor(255, 212, 96));
            case "badge": return new ArtSprite(name, 28, 28, c =>
            {
                Ellipse(c, 14, 14, 11, 11, new SKColor(236, 48, 44), 2);
                // A rounded bar above a dot forms a white exclamation mark on the red disc.
                Box(c, 12.5f, 6, 3, 10, 1.5f, SKColors.White, 0);
                Ellipse(c, 14, 20, 1.8f, 1.8f, SKColors.White, 0);
            });
            case "claimed": return new ArtSprite(name, 48, 48, c =>
            {
                Ellipse(c, 24, 24, 20, 20, new SKColor(70, 180, 90), 2.5f);
                Poly(c, SKColors.White, 1.5f, 12, 24, 20, 32, 36, 15, 39, 19, 20, 38, 9, 27);
            });
            case "gift_card": return new ArtSprite(name, 64, 64, c =>
            {
                Box(c, 2, 2, 60, 60, 10, new SKColor(52, 120, 96), 2.5f);
                Box(c, 8, 26, 48, 32, 4, new SKColor(230, 190, 90), 2);
                Box(c, 6, 18, 52, 10, 3, new SKColor(240, 210, 110), 2);
                // The ribbon comes last so that it crosses both the lid and the box.
                Flat(c, new SKRect(29, 18, 35, 58), new SKColor(210, 60, 60));
            }) { Border = [16, 16, 16, 16] };
            case "pass_point": return new ArtSprite(name, 48, 48, c =>
            {
                Poly(c, new SKColor(250, 196, 60), 2.5f, 24, 3, 44, 14, 44, 34, 24, 45, 4, 34, 4, 14);
                Poly(c, new SKColor(200, 110, 30), 1.5f, 24, 12, 30, 22, 40, 24, 30, 28, 24, 38, 18, 28, 8, 24, 18, 22);
            });
        }
        // The rank is what follows the seven characters of "career_"; if it is not a whole number,
        // the result is null.
        if (key.StartsWith("career_") && int.TryParse(key[7..], out var rank)) return CareerIcon(name, rank);
        return null;
    }

    /// <summary>
    /// The 16-pixel border encloses the corners: the outer curve ends at 11.5 and the inner line's
    /// at 12, so both are straight beyond it.
    /// </summary>
    private static ArtSprite Row(string name, SKColor fill, SKColor edge) => new(name, 64, 64, c =>
    {
        Box(c, 1.5f, 1.5f, 61, 61, 10, fill, 2.5f);
        using var hi = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = edge };
        c.DrawRoundRect(new SKRect(5, 5, 59, 59), 7, 7, hi);
    }) { Border = [16, 16, 16, 16] };

    // a star medal whose colour moves from bronze to violet every few chapters, with one bar per rank inside the group
    private static ArtSprite CareerIcon(string name, int rank) => new(name, 96, 96, c =>
    {
        SKColor[] metals = [new(176, 122, 78), new(196, 200, 210), new(244, 198, 72), new(150, 110, 230)];
        // Three ranks share a metal and the last one holds from rank 9 on. Rank 7 gives 7 / 3 = 2,
        // the gold.
        var metal = metals[Math.Min(rank / 3, metals.Length - 1)];
        Ellipse(c, 48, 52, 38, 38, new SKColor(60, 66, 80), 3);
        var star = new float[20];
        for (var k = 0; k < 10; k++)
        {
            // Starts at -90 degrees, which points up because y grows downward, and steps 36
            // degrees. Even points lie on the outer radius and odd ones on the inner, giving five
            // tips.
            var a = -MathF.PI / 2 + k * MathF.PI / 5;
            var r = k % 2 == 0 ? 32f : 14f;
            star[2 * k] = 48 + r * MathF.Cos(a);
            star[2 * k + 1] = 50 + r * MathF.Sin(a);
        }
        Poly(c, metal, 2.5f, star);
        // Draws one to three bars, stacked upward 7 pixels apart: rank 7 leaves 1, so two bars at
        // y 78 and 71.
        for (var b = 0; b <= rank % 3; b++) Box(c, 30, 78 - b * 7, 36, 5, 2, new SKColor(240, 240, 245), 1.2f);
    });
}
