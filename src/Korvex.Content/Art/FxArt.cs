/*
 * Turns an effect name into an ArtSprite: a pixel size plus a callback that paints the shape on a
 * canvas with the shared Paint helpers. Make tests the bullet's full name, then filters by prefix,
 * then compares the part after the last slash with the known effects. Whatever passes the filter
 * without a match gets a soft white blob. Scattered shapes take their positions from Paint.Seeded,
 * so a name gives the same picture on each run.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>Bullets, muzzle flashes, hit sparks and puffs, shells, jump dust, shield shards, explosion frames and the effect sprites of the galleries.</summary>
public static class FxArt
{
    public const int ExplosionFrames = 8;

    /// <summary>
    /// Yields ten names that Make can draw: the flash, the spark, and fx/explosion_0 to
    /// fx/explosion_7, bounded by the same constant that paces the animation.
    /// </summary>
    public static IEnumerable<string> Extras()
    {
        yield return "fx/muzzle_flash";
        yield return "fx/hit_spark";
        for (var i = 0; i < ExplosionFrames; i++) yield return $"fx/explosion_{i}";
    }

    public static ArtSprite? Make(string name)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name.
        var last = name[(name.LastIndexOf('/') + 1)..];
        if (name == "soldiers/bullet")
            return new ArtSprite(name, 32, 12, c => { Glow(c, 22, 6, 10, SKColors.White, SKColors.White.WithAlpha(0)); Box(c, 6, 3, 22, 6, 3, SKColors.White, 1); });
        // Null means the name belongs to another family. The bullet has to be handled above,
        // because its name would fail this test.
        if (!name.StartsWith("fx/") && name != "gates/fx_open" && name != "helicopter/dust") return null;
        if (last == "muzzle_flash")
            return new ArtSprite(name, 48, 32, c =>
            {
                Glow(c, 14, 16, 16, SKColors.White, new SKColor(255, 200, 80, 0));
                Poly(c, new SKColor(255, 230, 150), 0, 4, 16, 30, 4, 46, 16, 30, 28);
                Poly(c, SKColors.White, 0, 8, 16, 26, 10, 36, 16, 26, 22);
            }) { PivotX = 0.05f };
        if (last == "hit_spark")
            return new ArtSprite(name, 32, 32, c =>
            {
                Glow(c, 16, 16, 12, SKColors.White, new SKColor(255, 220, 120, 0));
                for (var a = 0; a < 8; a++) { var t = a * MathF.PI / 4; Line(c, 16, 16, 16 + 15 * MathF.Cos(t), 16 + 15 * MathF.Sin(t), SKColors.White.WithAlpha(220), 2); }
            });
        if (last == "hit_ground")
            return new ArtSprite(name, 32, 32, c =>
            {
                // The generator is created inside the callback, so each drawing starts the
                // sequence afresh and gets the same puffs.
                var r = Seeded(name);
                for (var i = 0; i < 5; i++) Glow(c, 8 + r.Next(16), 10 + r.Next(14), 6 + r.Next(5), SKColors.White.WithAlpha(230), SKColors.White.WithAlpha(0));
                Ellipse(c, 16, 18, 5, 4, SKColors.White, 1);
            });
        if (last is "hit_enemy" or "hit_player")
            return new ArtSprite(name, 32, 32, c =>
            {
                Glow(c, 16, 16, 14, SKColors.White, SKColors.White.WithAlpha(0));
                var n = last == "hit_enemy" ? 6 : 4;
                // Each spike is a triangle with its tip at radius 15 and two base corners at
                // radius 4, 0.4 radians to either side. Six spikes stand 60 degrees apart, four
                // stand 90.
                for (var a = 0; a < n; a++) { var t = a * 2 * MathF.PI / n + 0.3f; Poly(c, SKColors.White, 0, 16 + 4 * MathF.Cos(t + 0.4f), 16 + 4 * MathF.Sin(t + 0.4f), 16 + 15 * MathF.Cos(t), 16 + 15 * MathF.Sin(t), 16 + 4 * MathF.Cos(t - 0.4f), 16 + 4 * MathF.Sin(t - 0.4f)); }
            });
        if (last == "shield_shard")
            return new ArtSprite(name, 24, 24, c => Poly(c, new SKColor(220, 236, 250), 1.5f, 3, 4, 20, 2, 14, 21));
        if (last == "bullet_shell")
            return new ArtSprite(name, 16, 24, c => { Box(c, 4, 6, 8, 16, 2, new SKColor(224, 176, 64), 1.5f); Box(c, 5, 2, 6, 5, 2, new SKColor(240, 210, 120), 1); });
        if (last == "jump_dust")
            return new ArtSprite(name, 48, 32, c =>
            {
                var r = Seeded(name);
                for (var i = 0; i < 6; i++) Glow(c, 8 + r.Next(32), 14 + r.Next(10), 8 + r.Next(6), SKColors.White.WithAlpha(210), SKColors.White.WithAlpha(0));
            });
        // Shade keeps the alpha, so these fills are invisible and just the dark outlines of the
        // two ellipses show.
        if (last == "jump_ring")
            return new ArtSprite(name, 64, 32, c => { Ellipse(c, 32, 16, 28, 10, SKColors.White.WithAlpha(0), 3); Ellipse(c, 32, 16, 20, 6, SKColors.White.WithAlpha(0), 2); });
        if (last.StartsWith("explosion_") && int.TryParse(last[10..], out var frame))
            return new ArtSprite(name, 96, 96, c =>
            {
                // Progress runs from 0.125 at frame 0 to 1 at frame 7.
                var t = (frame + 1f) / ExplosionFrames;
                // A fixed seed, not the name, gives all frames the same angles and relative
                // distances, so the puffs travel outward instead of jumping about.
                var r = Seeded("explosion");
                // Fire reddens and thins out with t: green falls from 211 to 80 and alpha from 232
                // to 76.
                var fire = new SKColor(255, (byte)(230 - 150 * t), (byte)(120 - 100 * t), (byte)(255 * (1 - t * 0.7f)));
                for (var i = 0; i < 7; i++)
                {
                    var a = r.NextDouble() * Math.PI * 2;
                    var d = 30 * t * r.NextDouble();
                    Glow(c, 48 + (float)(Math.Cos(a) * d), 48 + (float)(Math.Sin(a) * d), 14 + 30 * t, fire, fire.WithAlpha(0));
                }
                // The white core shrinks from radius 29.5 to 12 and is fully transparent in the
                // last frame.
                Glow(c, 48, 48, 12 + 20 * (1 - t), SKColors.White.WithAlpha((byte)(255 * (1 - t))), SKColors.White.WithAlpha(0));
                // Smoke starts at frame 4 (t = 0.625), since frame 3 gives exactly 0.5.
                if (t > 0.5f) Glow(c, 48, 40, 40 * t, new SKColor(60, 60, 60, (byte)(150 * t)), new SKColor(60, 60, 60, 0));
            });
        // gallery effects, the gate's opening flash, the helicopter's dust: soft shapes the templates tint
        return new ArtSprite(name, 64, 64, c =>
        {
            var r = Seeded(name);
            Glow(c, 32, 32, 30, SKColors.White, SKColors.White.WithAlpha(0));
            for (var i = 0; i < 5; i++) Glow(c, 12 + r.Next(40), 12 + r.Next(40), 8 + r.Next(8), SKColors.White.WithAlpha(220), SKColors.White.WithAlpha(0));
        });
    }
}
