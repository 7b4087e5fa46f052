using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>Soldier portraits ("portraits/soldier_N"): the skin rig's torso and head drawn as a bust on a card in the skin's colour.</summary>
public static class PortraitArt
{
    public const int Size = 128;

    public static ArtSprite? Make(string name)
    {
        if (!name.StartsWith("portraits/soldier_") || !int.TryParse(name["portraits/soldier_".Length..], out var id)) return null;
        var torso = WorldArt.Make($"rigs/soldier/skin_{id}/torso")!;
        var head = WorldArt.Make($"rigs/soldier/skin_{id}/head")!;
        var arm = WorldArt.Make($"rigs/soldier/skin_{id}/arm_upper")!;
        return new ArtSprite(name, Size, Size, c =>
        {
            var tint = Shade(new SKColor(70, 80, 100), 1f + (id % 6) * 0.06f);
            using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Shade(tint, 1.4f), Shade(tint, 0.6f)], SKShaderTileMode.Clamp))
            using (var bg = new SKPaint { IsAntialias = true, Shader = shader })
                c.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 12, 12, bg);
            Part(c, arm, 18, 84, 1.3f, -20);
            Part(c, arm, 110, 84, 1.3f, 200);
            Part(c, torso, 64, 96, 1.5f, 0);
            Part(c, head, 64, 44, 1.6f, 0);
            using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Outline };
            c.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 12, 12, frame);
        });
    }

    /// <summary>The soldier's bust (arms, torso, head) centred at (x, y), as the portrait draws it at scale 1.</summary>
    public static void Bust(SKCanvas c, int id, float x, float y, float scale)
    {
        var torso = WorldArt.Make($"rigs/soldier/skin_{id}/torso")!;
        var head = WorldArt.Make($"rigs/soldier/skin_{id}/head")!;
        var arm = WorldArt.Make($"rigs/soldier/skin_{id}/arm_upper")!;
        c.Save();
        c.Translate(x - 64 * scale, y - 64 * scale);
        c.Scale(scale);
        Part(c, arm, 18, 84, 1.3f, -20);
        Part(c, arm, 110, 84, 1.3f, 200);
        Part(c, torso, 64, 96, 1.5f, 0);
        Part(c, head, 64, 44, 1.6f, 0);
        c.Restore();
    }

    // a rig part drawn centred at (x, y), scaled and turned
    private static void Part(SKCanvas c, ArtSprite part, float x, float y, float scale, float degrees)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        c.Translate(-part.Width / 2f, -part.Height / 2f);
        part.Draw(c);
        c.Restore();
    }
}
