/*
 * Draws enemy bodies chosen by family, as sprites whose lambdas run when the atlas page is
 * painted. Walkers share the figure from WorldArt.Soldier and differ in cloth colour and a kit
 * drawn over it; both spiders share one drawing at two sizes; the drones are drawn shape by shape.
 * Coordinates are pixels in the sprite's cell, except in Spider, which works in fractions of it.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// The small enemy families' bodies: walkers in their own kit (shotgunner, fireman, the three bazookas, the
/// laser sniper), the spider robot and its young, and the three drones that fly with the gunner drone.
/// </summary>
public static class FamilyArt
{
    private static readonly SKColor Skin = new(240, 200, 160);
    private static readonly SKColor Steel = new(150, 160, 172);
    private static readonly SKColor Dark = new(70, 74, 84);

    /// <summary>
    /// Only family picks the drawing; name is passed on as the sprite's address. An unknown family
    /// gives null, which the caller has to handle.
    /// </summary>
    public static ArtSprite? Make(string name, string family) => family switch
    {
        "shotgunner" => Walker(name, new SKColor(150, 110, 80), c => { Box(c, 12, 30, 40, 12, 4, new SKColor(110, 80, 60), 1.5f); Box(c, 20, 4, 24, 8, 3, new SKColor(90, 60, 45), 1.5f); }),
        "fireman" => Walker(name, new SKColor(200, 110, 50), c =>
        {
            // Kit coordinates are in Walker's 64 by 96 cell. This box covers x = 2 to 16, at the
            // figure's left side.
            Box(c, 2, 30, 14, 34, 5, new SKColor(180, 60, 40));
            Ellipse(c, 36, 18, 10, 7, new SKColor(120, 200, 230, 200), 1.5f);
        }),
        "bazooka_rolling" => Walker(name, new SKColor(110, 130, 90), c => { Ellipse(c, 20, 86, 10, 8, Dark); Ellipse(c, 44, 86, 10, 8, Dark); }),
        "bazooka_homingwall" => Walker(name, new SKColor(90, 110, 150), c =>
        {
            Box(c, 2, 26, 16, 44, 4, Steel);
            // Centred on the tube's width, x = 2 to 18, near its top.
            Glow(c, 10, 34, 5, new SKColor(255, 230, 120), new SKColor(255, 160, 60, 0));
        }),
        "bazooka_boy" => Walker(name, new SKColor(170, 150, 90), c => Box(c, 18, 2, 28, 10, 4, new SKColor(200, 70, 60), 1.5f)),
        "sniper_laser" => Walker(name, new SKColor(80, 70, 110), c =>
        {
            Box(c, 22, 12, 22, 6, 2, Dark, 1.5f);
            // The light lies on the dark band above, at its mid height and towards its right end.
            Glow(c, 40, 15, 4, new SKColor(255, 80, 80), new SKColor(255, 40, 40, 0));
        }),
        "spider_robot" => new ArtSprite(name, 128, 88, c => Spider(c, 128, 88, new SKColor(120, 130, 150))),
        "spider_robot_child" => new ArtSprite(name, 56, 40, c => Spider(c, 56, 40, new SKColor(150, 160, 176))),
        "drone2" => new ArtSprite(name, 96, 64, c =>
        {
            // The bar and both rotors mirror about x = 48, half the width: 14 and 82 are each 34
            // away.
            Line(c, 8, 12, 88, 12, Outline, 3);
            Ellipse(c, 14, 10, 12, 4, Steel, 1.5f);
            Ellipse(c, 82, 10, 12, 4, Steel, 1.5f);
            Poly(c, new SKColor(90, 150, 200), 2, 20, 20, 76, 20, 68, 48, 28, 48);
            Ellipse(c, 48, 46, 8, 8, new SKColor(255, 200, 60));
        }),
        "killer_drone" => new ArtSprite(name, 72, 52, c =>
        {
            Poly(c, new SKColor(200, 60, 50), 2, 4, 22, 36, 6, 68, 22, 36, 46);
            Line(c, 36, 6, 36, 0, Outline, 2);
            Glow(c, 36, 26, 7, SKColors.White.WithAlpha(230), new SKColor(255, 60, 40, 0));
        }),
        "drone_laser" => new ArtSprite(name, 104, 72, c =>
        {
            Line(c, 8, 14, 96, 14, Outline, 3);
            Ellipse(c, 14, 12, 12, 4, Steel, 1.5f);
            Ellipse(c, 90, 12, 12, 4, Steel, 1.5f);
            Box(c, 24, 18, 56, 30, 12, new SKColor(150, 90, 170));
            Box(c, 44, 46, 16, 20, 4, Steel);
            // Drawn last, at the lower end of the steel barrel, which spans y = 46 to 66.
            Glow(c, 52, 64, 6, SKColors.White.WithAlpha(240), new SKColor(255, 90, 255, 0));
        }),
        _ => null,
    };

    /// <summary>
    /// The kit runs after the soldier, so it lies on top of the body.
    /// </summary>
    private static ArtSprite Walker(string name, SKColor cloth, Action<SKCanvas> kit) => new(name, 64, 96, c =>
    {
        WorldArt.Soldier(c, cloth);
        kit(c);
    });

    /// <summary>
    /// Sizes scale with w and h, but the box's corner and outlines are fixed pixels and so look
    /// heavier on the small one.
    /// </summary>
    private static void Spider(SKCanvas c, float w, float h, SKColor shell)
    {
        // Three pairs of legs, mirrored about the middle. At w = 128 the first left leg runs from
        // x = 46 out to 5 and the third from 26 to 31, so the legs cross.
        for (var i = 0; i < 3; i++)
        {
            Line(c, w * (0.36f - i * 0.08f), h * 0.5f, w * (0.04f + i * 0.1f), h * 0.96f, Outline, w / 28f);
            Line(c, w * (0.64f + i * 0.08f), h * 0.5f, w * (0.96f - i * 0.1f), h * 0.96f, Outline, w / 28f);
        }
        // Drawn after the legs, to hide where they join the body.
        Ellipse(c, w * 0.5f, h * 0.42f, w * 0.34f, h * 0.3f, shell);
        Box(c, w * 0.36f, h * 0.12f, w * 0.28f, h * 0.14f, 4, Shade(shell, 0.7f), 1.5f);
        Glow(c, w * 0.3f, h * 0.4f, w * 0.05f, new SKColor(255, 60, 60), new SKColor(255, 60, 60, 0));
    }
}
