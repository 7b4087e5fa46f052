/*
 * Paints the shop's pictures in code: Make matches a sprite name and returns an ArtSprite holding
 * the canvas size and a callback that draws it, or null for a name it doesn't know. Names
 * beginning with "shop/rankup_" go on to RankUp, the other fixed names are cases of one switch,
 * and banners are matched last by prefix. The callbacks lean on a few shared painters (Rays, Glow,
 * Box, Poly), and Banner also borrows art from the portrait, vehicle and icon classes. Every
 * painter works back to front, so the order of its calls decides what covers what. Coordinates are
 * fixed to the size given beside the name, so the two must change together.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>The shop: banner pictures per kind, the pull films' capsule, crate and hangar, the reveal's frame and glows, the shopkeeper, the tab.</summary>
public static class ShopArt
{
    private static readonly SKColor Gold = new(255, 206, 70);

    /// <summary>
    /// Strips the name step by step: "shop/rankup_fx_4" becomes "rankup_fx_4" and RankUp receives
    /// "fx_4". A null from RankUp is final, because the cases below are not tried after it.
    /// </summary>
    public static ArtSprite? Make(string name, IconSet icons)
    {
        // Compared as a whole name ahead of the prefix test, so the arrow is found whether or not
        // its tag begins with "shop/".
        if (name == Korvex.Game.Data.Art.ShopSprites.RankUpArrowTag) return new ArtSprite(name, 32, 32, UpArrow);
        if (!name.StartsWith("shop/", StringComparison.Ordinal)) return null;
        var last = name[5..];
        if (last.StartsWith("rankup_", StringComparison.Ordinal)) return RankUp(name, last[7..]);
        switch (last)
        {
            // The corners have radius 10 and start 2 in, so they end at 12, inside the 14-unit
            // border that a nine-slice leaves unscaled. The light strip at 36 to 40 lies within
            // the bottom border too (34 to 48) and keeps its thickness.
            case "tab": return new ArtSprite(name, 48, 48, c => { Box(c, 2, 2, 44, 44, 10, new SKColor(230, 232, 240), 2); Flat(c, new SKRect(6, 36, 42, 40), SKColors.White.WithAlpha(120)); }) { Border = [14, 14, 14, 14] };
            case "shopkeeper": return new ArtSprite(name, 128, 128, Shopkeeper);
            case "cinematic_capsule_closed": return new ArtSprite(name, 256, 384, c => Capsule(c, false));
            case "cinematic_capsule_open": return new ArtSprite(name, 256, 384, c => Capsule(c, true));
            case "cinematic_crate": return new ArtSprite(name, 320, 256, Crate);
            case "cinematic_hangar_closed": return new ArtSprite(name, 384, 256, c => Hangar(c, false));
            case "cinematic_hangar_open": return new ArtSprite(name, 384, 256, c => Hangar(c, true));
            // The first number given to Rays is half the canvas side, as it serves as both centre
            // and ray length; a new canvas size needs a new half.
            case "cinematic_burst": return new ArtSprite(name, 384, 384, c => Rays(c, 192, 16, new SKColor(255, 240, 190)));
            case "reveal_fx": return new ArtSprite(name, 256, 256, c => Rays(c, 128, 12, SKColors.White));
            case "reveal_frame": return new ArtSprite(name, 256, 256, c =>
            {
                Box(c, 6, 6, 244, 244, 22, new SKColor(40, 44, 58), 4);
                // The stroke is centred on its path, so the 6-wide gold line on a rectangle inset
                // by 16 covers 13 to 19 and leaves a dark margin outside it.
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = Gold };
                c.DrawRoundRect(new SKRect(16, 16, 240, 240), 16, 16, p);
            });
            case "bought": return new ArtSprite(name, 96, 96, c =>
            {
                Ellipse(c, 48, 48, 42, 42, new SKColor(70, 170, 90), 3);
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, StrokeCap = SKStrokeCap.Round, Color = SKColors.White };
                // The tick is two separate lines meeting at (42, 64); the round caps fill the
                // notch that flat ends would leave at the bend.
                c.DrawLine(28, 50, 42, 64, p);
                c.DrawLine(42, 64, 68, 34, p);
            });
            // Both stops share one RGB and differ in alpha, so the glow fades out without changing
            // hue. Radius 62 on a half side of 64 ends the fade before the canvas edge, which
            // would otherwise show as a cut.
            case "pity_ready": return new ArtSprite(name, 128, 128, c => { Glow(c, 64, 64, 62, Gold.WithAlpha(200), Gold.WithAlpha(0)); });
            case "rarity_3": return new ArtSprite(name, 256, 256, c => Glow(c, 128, 128, 126, new SKColor(90, 170, 255, 230), new SKColor(90, 170, 255, 0)));
            case "rarity_4": return new ArtSprite(name, 256, 256, c => Glow(c, 128, 128, 126, new SKColor(190, 110, 255, 230), new SKColor(190, 110, 255, 0)));
            case "rarity_5": return new ArtSprite(name, 256, 256, c => Glow(c, 128, 128, 126, new SKColor(255, 200, 60, 240), new SKColor(255, 200, 60, 0)));
        }
        // The kind is not checked here: any suffix gives a sprite, and KindColor and Banner each
        // have a default branch for kinds they don't list.
        if (last.StartsWith("banner_", StringComparison.Ordinal)) return new ArtSprite(name, 480, 240, c => Banner(c, last[7..], icons));
        return null;
    }

    /// <summary>
    /// "vehicle" has no line of its own and takes the fallback purple, as does any unlisted kind.
    /// </summary>
    private static SKColor KindColor(string kind) => kind switch
    {
        "soldier" => new SKColor(200, 70, 60),
        "weapon" => new SKColor(230, 140, 50),
        "armor" => new SKColor(70, 140, 210),
        "helmet" => new SKColor(80, 170, 110),
        _ => new SKColor(140, 100, 200),
    };

    // the 5-star items each banner shows: its kind's own pictures, drawn as the item screens draw them
    private static readonly int[] FiveStarSoldiers = [5, 8, 14];
    /// <summary>
    /// Positions matter in these lists: for soldiers and equipment, entry 1 is the large middle
    /// picture, with 0 on its left and 2 on its right.
    /// </summary>
    private static readonly int[] FiveStarEquipment = [8, 14, 20];
    private static readonly int[] FiveStarVehicles = [7, 10];

    /// <summary>
    /// Lays down the gradient, stripes and glow first, then the kind's items, then the stars and
    /// outline, so the items never hide the rarity row.
    /// </summary>
    private static void Banner(SKCanvas c, string kind, IconSet icons)
    {
        var color = KindColor(kind);
        using (var bg = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(480, 240), [Shade(color, 1.25f), Shade(color, 0.45f)], SKShaderTileMode.Clamp) })
            c.DrawRoundRect(new SKRect(2, 2, 478, 238), 18, 18, bg);
        // Each stripe leans 80 units to the right from foot to top; the last runs from x 460 to
        // 540, beyond the 480 width, so the pattern carries on to the edge.
        for (var i = 0; i < 7; i++) Line(c, 40 + i * 70, 240, 120 + i * 70, 0, SKColors.White.WithAlpha(28), 18);
        Glow(c, 240, 130, 170, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0));
        switch (kind)
        {
            case "soldier":
                // a squad of three 5-star soldiers, the middle one in front
                PortraitArt.Bust(c, FiveStarSoldiers[0], 130, 140, 1.5f);
                PortraitArt.Bust(c, FiveStarSoldiers[2], 350, 140, 1.5f);
                // Entry 1 comes after entry 2 because only painting order puts the middle soldier
                // in front.
                PortraitArt.Bust(c, FiveStarSoldiers[1], 240, 150, 1.9f);
                break;
            case "vehicle":
                Place(c, VehicleArt.Make($"vehicles/model_{FiveStarVehicles[0]}")!, 150, 140, 0.7f);
                // The second vehicle is larger and painted later, so it stands in front wherever
                // the two overlap.
                Place(c, VehicleArt.Make($"vehicles/model_{FiveStarVehicles[1]}")!, 320, 150, 0.85f);
                break;
            default:
                // The kind becomes part of the icon name, so "weapon" asks for
                // "icons/equipment/weapon_8" here, then 20, and 14 last so that it lies on top.
                Place(c, IconArt.Make($"icons/equipment/{kind}_{FiveStarEquipment[0]}", icons), 120, 130, 0.9f);
                Place(c, IconArt.Make($"icons/equipment/{kind}_{FiveStarEquipment[2]}", icons), 360, 130, 0.9f);
                Place(c, IconArt.Make($"icons/equipment/{kind}_{FiveStarEquipment[1]}", icons), 240, 125, 1.25f);
                break;
        }
        // five stars along the foot: the banner's top rarity
        for (var i = 0; i < 5; i++) Poly(c, Gold, 2, UiArt.Star(160 + i * 40, 214, 16, 7));
        // The transparent fill leaves the picture visible and adds just the outline, painted last
        // so that nothing overlaps the edge.
        Box(c, 2, 2, 476, 236, 18, SKColors.Transparent, 4);
    }

    // another sprite drawn centred at (x, y), scaled to fit 128 units by its larger side times the scale
    private static void Place(SKCanvas c, ArtSprite sprite, float x, float y, float scale)
    {
        // Dividing by the larger side makes sprites of different sizes comparable: a 256 by 128
        // sprite at scale 0.7 gets a factor of 0.35 and comes out about 90 units wide.
        var fit = 128f / Math.Max(sprite.Width, sprite.Height) * scale;
        c.Save();
        // Canvas transforms act on the sprite in reverse order of these calls: its centre is moved
        // to the origin, then scaled, then carried to (x, y). In another order the scale would
        // shift the sprite off its point.
        c.Translate(x, y);
        c.Scale(fit);
        c.Translate(-sprite.Width / 2f, -sprite.Height / 2f);
        sprite.Draw(c);
        c.Restore();
    }

    /// <summary>
    /// Shell and foot are common to both states, so the open and closed pictures line up when
    /// swapped. Closed adds a glass front with a seam at the centre, x 128; open adds a glow and
    /// two door leaves, each 4 units from its side of the canvas.
    /// </summary>
    private static void Capsule(SKCanvas c, bool open)
    {
        Box(c, 28, 20, 200, 344, 90, new SKColor(96, 106, 124), 4);
        if (open)
        {
            Glow(c, 128, 190, 110, new SKColor(200, 240, 255, 240), new SKColor(120, 200, 255, 0));
            Box(c, 4, 60, 40, 270, 16, new SKColor(130, 140, 160), 3);
            Box(c, 212, 60, 40, 270, 16, new SKColor(130, 140, 160), 3);
        }
        else
        {
            Box(c, 58, 56, 140, 270, 60, new SKColor(70, 190, 230, 210), 3);
            Line(c, 128, 60, 128, 320, new SKColor(40, 50, 70), 4);
        }
        Box(c, 48, 336, 160, 36, 10, new SKColor(60, 64, 76), 3);
    }

    /// <summary>
    /// The glow comes first so that it shines out from behind the lid, and the lid follows the body
    /// so that its lower edge covers the body's top at y 110.
    /// </summary>
    private static void Crate(SKCanvas c)
    {
        Glow(c, 160, 90, 110, new SKColor(255, 240, 180, 230), new SKColor(255, 220, 120, 0));
        Box(c, 40, 110, 240, 130, 10, new SKColor(120, 130, 90), 4);
        Flat(c, new SKRect(40, 160, 280, 172), new SKColor(80, 86, 60));
        Poly(c, new SKColor(140, 150, 106), 3, 30, 110, 290, 110, 250, 40, 70, 40);
        Poly(c, Gold, 2, UiArt.Star(160, 200, 24, 10));
    }

    /// <summary>
    /// The shell is the same in both states. Closed, six slats 22 high are set every 24 units, from
    /// 100 down to 242, which leaves 2-unit gaps between them.
    /// </summary>
    private static void Hangar(SKCanvas c, bool open)
    {
        Poly(c, new SKColor(90, 98, 110), 4, 10, 250, 10, 90, 192, 10, 374, 90, 374, 250);
        if (open)
        {
            Glow(c, 192, 170, 140, new SKColor(255, 236, 180, 240), new SKColor(255, 210, 120, 0));
            Box(c, 80, 190, 224, 50, 14, new SKColor(110, 120, 90), 3);
        }
        else
            for (var i = 0; i < 6; i++) Box(c, 60, 100 + i * 24, 264, 22, 3, new SKColor(150, 156, 168), 2);
    }

    /// <summary>
    /// Expects a square canvas of side 2 * half. The rays are triangles from the centre, each
    /// filling a quarter of its step: with 16 rays the step is 22.5 degrees and a ray spans about
    /// 5.6.
    /// </summary>
    private static void Rays(SKCanvas c, float half, int count, SKColor color)
    {
        Glow(c, half, half, half * 0.7f, color.WithAlpha(240), color.WithAlpha(0));
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2 / count;
            var b = a + MathF.PI / count * 0.5f;
            Poly(c, color.WithAlpha(120), 0, half, half, half + half * MathF.Cos(a), half + half * MathF.Sin(a), half + half * MathF.Cos(b), half + half * MathF.Sin(b));
        }
    }

    /// <summary>
    /// Painted from the backdrop forward: the cap must follow the head, whose top at y 28 it
    /// covers, and the features come last.
    /// </summary>
    private static void Shopkeeper(SKCanvas c)
    {
        Ellipse(c, 64, 64, 60, 60, new SKColor(60, 70, 90), 3);
        Box(c, 30, 84, 68, 44, 16, new SKColor(200, 150, 60), 3);
        Ellipse(c, 64, 56, 26, 28, new SKColor(236, 196, 160), 3);
        Box(c, 34, 24, 60, 16, 6, new SKColor(60, 110, 70), 2.5f);
        Ellipse(c, 55, 54, 3, 3, Outline, 0);
        Ellipse(c, 73, 54, 3, 3, Outline, 0);
        Line(c, 54, 70, 74, 70, Outline, 2.5f);
    }

    private static readonly SKColor Purple = new(170, 110, 240);

    /// <summary>
    /// Tries the fixed names first, then reads the rest as a star clip; a name that fits neither
    /// gives null.
    /// </summary>
    private static ArtSprite? RankUp(string name, string what)
    {
        switch (what)
        {
            case "card_4": return new ArtSprite(name, 256, 320, c => OfferCard(c, Purple));
            case "card_5": return new ArtSprite(name, 256, 320, c => OfferCard(c, Gold));
            case "fx_4": return new ArtSprite(name, 256, 256, c => Rays(c, 128, 14, new SKColor(200, 150, 255)));
            case "fx_5": return new ArtSprite(name, 256, 256, c => Rays(c, 128, 14, new SKColor(255, 220, 120)));
            case "next_star": return new ArtSprite(name, 64, 64, c =>
            {
                Glow(c, 32, 32, 31, SKColors.White.WithAlpha(230), Gold.WithAlpha(0));
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(120, 255, 140) };
                c.DrawCircle(32, 32, 26, p);
            });
            case "sale": return new ArtSprite(name, 96, 96, c =>
            {
                // Twelve points with radii as close as 46 and 38 give a shallow toothed seal
                // instead of a pointed star.
                Poly(c, new SKColor(225, 60, 60), 3, Star(48, 48, 46, 38, 12));
                Ellipse(c, 48, 48, 30, 30, new SKColor(245, 90, 80), 0);
            });
            case "sold_out": return new ArtSprite(name, 256, 96, c =>
            {
                c.Save();
                // Turning about (128, 48), the middle of the 256 by 96 canvas, tilts the stamp in
                // place; turning about the origin would swing it sideways.
                c.RotateDegrees(-6, 128, 48);
                using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7, Color = new SKColor(220, 70, 70) };
                c.DrawRoundRect(new SKRect(14, 14, 242, 82), 12, 12, p);
                p.StrokeWidth = 3;
                c.DrawRoundRect(new SKRect(24, 24, 232, 72), 8, 8, p);
                c.Restore();
            });
        }
        // star clips: rankup_stars_N_F (the new star growing in) and rankup_stars_N_idle_F (a shine across the row)
        var parts = what.Split('_');
        // "stars_4_2" gives 4 stars at frame 2, and "stars_4_idle_1" gives the idle clip at frame
        // 1.
        if (parts.Length < 3 || parts[0] != "stars" || !int.TryParse(parts[1], out var stars)) return null;
        var idle = parts[2] == "idle";
        // The frame is the last piece in both forms, so a name ending in "idle" has no number
        // there and gives null.
        if (!int.TryParse(parts[^1], out var frame)) return null;
        return new ArtSprite(name, 320, 64, c => StarRow(c, stars, idle, frame));
    }

    private static void OfferCard(SKCanvas c, SKColor tint)
    {
        using (var bg = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 320), [Shade(tint, 0.75f), new SKColor(34, 30, 52)], SKShaderTileMode.Clamp) })
            c.DrawRoundRect(new SKRect(3, 3, 253, 317), 20, 20, bg);
        // the stripes stay inside the card's rounded shape
        c.Save();
        // The clip repeats the background's rectangle and radius, so change both together. Restore
        // lifts it before the glow and rim are drawn.
        c.ClipRoundRect(new SKRoundRect(new SKRect(3, 3, 253, 317), 20, 20), antialias: true);
        for (var i = 0; i < 6; i++) Line(c, -40 + i * 60, 320, 60 + i * 60, 0, SKColors.White.WithAlpha(16), 14);
        c.Restore();
        Glow(c, 128, 110, 96, tint.WithAlpha(150), tint.WithAlpha(0));
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = tint };
        c.DrawRoundRect(new SKRect(6, 6, 250, 314), 18, 18, rim);
        Box(c, 3, 3, 250, 314, 20, SKColors.Transparent, 3);
    }

    /// <summary>
    /// Centres the row on x 160 with 60 between stars: four stand at 70, 130, 190 and 250. Five
    /// reach from 13 to 307 with their tips; a sixth would cross the edges of the 320-wide canvas.
    /// </summary>
    private static void StarRow(SKCanvas c, int stars, bool idle, int frame)
    {
        var lit = stars == 5 ? Gold : new SKColor(200, 150, 255);
        for (var i = 0; i < stars; i++)
        {
            var cx = 160 + (i - (stars - 1) / 2f) * 60;
            // The last star is the gained one. In the growing clip its scale is 0.45, 0.8 and 1.15
            // for frames 0, 1 and 2, with no upper limit in the code.
            var newest = i == stars - 1;
            // the gained star grows in over the first frames; the idle clip sweeps a shine across the row
            var scale = !idle && newest ? 0.45f + 0.35f * frame : 1f;
            // Frame 0 lights the even places and frame 1 the odd ones; any other frame shows the
            // row without a shine.
            if (idle && i % 2 == frame) Glow(c, cx, 32, 30, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0));
            if (!idle && newest) Glow(c, cx, 32, 31 * scale + 4, lit.WithAlpha(220), lit.WithAlpha(0));
            Poly(c, newest ? SKColors.White : lit, 2.5f, UiArt.Star(cx, 32, 27 * scale, 11 * scale));
        }
    }

    private static void UpArrow(SKCanvas c)
    {
        Poly(c, new SKColor(90, 220, 110), 2, 16, 3, 29, 17, 21, 17, 21, 29, 11, 29, 11, 17, 3, 17);
    }

    /// <summary>
    /// Returns x, y pairs for Poly, with outer and inner corners alternating: 12 points make 24
    /// corners and 48 floats. Starting at minus a quarter turn puts the first tip at the top, since
    /// y grows downwards.
    /// </summary>
    private static float[] Star(float cx, float cy, float outer, float inner, int points)
    {
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            xy[2 * i] = cx + r * MathF.Cos(a);
            xy[2 * i + 1] = cy + r * MathF.Sin(a);
        }
        return xy;
    }
}
