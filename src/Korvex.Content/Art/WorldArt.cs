/*
 * Draws the sprites of the game world: rig parts, guns, enemies, tiles, crates, backgrounds and
 * props. Make splits a name at its slashes, picks a family by the first segment and passes on to
 * RigPart, Gun, Enemy, Tile or Background, or builds the sprite in place. RigExtras works the
 * other way and lists names that Make can resolve. Random detail comes from a generator obtained
 * with Seeded(name), and ChapterStyle gives tiles, decor and backgrounds of a chapter the same
 * surface style. Later calls in a callback paint over earlier ones, so their order is part of the
 * picture.
 */
using SkiaSharp;
using static Korvex.Content.Art.Paint;

namespace Korvex.Content.Art;

/// <summary>
/// Rig parts, enemies, tiles, decor, backgrounds, props and pickups. World art is drawn in light tones
/// with a dark outline: the templates tint it (chapter colours, enemy families, hit flashes).
/// </summary>
public static class WorldArt
{
    private static readonly SKColor Light = new(232, 232, 226);
    private static readonly SKColor Mid = new(178, 180, 176);
    private static readonly SKColor Skin = new(240, 200, 160);
    private static readonly SKColor Olive = new(120, 150, 90);
    private static readonly SKColor Steel = new(150, 160, 172);

    public static ArtSprite? Make(string name)
    {
        // The first segment picks the family and the last the piece: "rigs/soldier/skin_3/head"
        // gives parts[0] = "rigs", parts[2] = "skin_3" and last = "head". Enemies, tiles, decor
        // and backgrounds read parts[1] without a check, so their names need at least two
        // segments.
        var parts = name.Split('/');
        var last = parts[^1];
        var r = Seeded(name);
        // Cases are tried from top to bottom, and the guarded ones for "supply" and "props" must
        // stay above the plain ones, which accept whatever is left. Families without a plain case,
        // such as "soldiers" and "helicopter", reach the default and give null for an unknown
        // piece.
        switch (parts[0])
        {
            // Four segments mean that a skin is named in the third. With three, as in
            // "rigs/soldier/head", the cloth is Olive; "rigs/guns/rifle" also comes this way and
            // reaches Gun through RigPart's last arm.
            case "rigs": return RigPart(name, last, parts.Length > 3 ? SkinColor(parts[2]) : Olive);
            case "soldiers" when last == "soldier": return new ArtSprite(name, 64, 96, c => Soldier(c, Olive));
            case "soldiers" when last == "rifle": return Gun(name, "rifle");
            case "enemies": return Enemy(name, parts);
            case "tiles": return Tile(name, parts[1], last);
            // Width and height are decided separately: "block1x1" is 64 × 64, "block2x2" is 128 ×
            // 128, and another piece name gives 128 × 64. The same two tests are repeated for
            // Crate, so the canvas and the drawing must be changed together.
            case "decor": return new ArtSprite(name, last == "block1x1" ? 64 : 128, last == "block2x2" ? 128 : 64, c => Crate(c, last == "block1x1" ? 64 : 128, last == "block2x2" ? 128 : 64, ChapterStyle(parts[1])));
            case "backgrounds": return Background(name, parts[1], last);
            case "pickups": return null; // icons
            case "gates": return new ArtSprite(name, 64, 128, c => { Box(c, 4, 4, 56, 120, 6, Steel); Box(c, 14, 14, 36, 100, 3, Mid); for (var y = 24; y < 110; y += 14) Line(c, 16, y, 48, y, Outline.WithAlpha(120), 2); });
            case "helicopter" when last == "body": return new ArtSprite(name, 192, 96, Helicopter);
            case "helicopter" when last == "door": return new ArtSprite(name, 48, 48, c => Box(c, 4, 4, 40, 40, 4, Olive));
            // Any piece that starts with "truck" but is not exactly "truck" is drawn with its
            // cargo side open.
            case "supply" when last.StartsWith("truck"): return new ArtSprite(name, 192, 112, c => Truck(c, last != "truck"));
            // The box is 64 pixels high and the lid and hatch 24, at the same width, so the
            // crate's parts line up. Style 0 keeps the light, tintable face.
            case "supply" when last is "box" or "lid" or "hatch": return new ArtSprite(name, 64, last == "box" ? 64 : 24, c => Crate(c, 64, last == "box" ? 64 : 24, 0));
            case "supply" when last.Contains("bubble"): return new ArtSprite(name, 64, 64, c => { Ellipse(c, 32, 30, 28, 24, Light); Poly(c, Light, 0, 24, 48, 34, 62, 38, 48); });
            // Puff centres fall between 18 and 45 and radii between 16 and 25. The glow fades to
            // zero alpha at its rim, so overlapping puffs merge without visible circles.
            case "supply" when last == "smoke": return new ArtSprite(name, 64, 64, c => { for (var i = 0; i < 5; i++) Glow(c, 18 + r.Next(28), 18 + r.Next(28), 16 + r.Next(10), SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)); });
            case "supply": return new ArtSprite(name, 48, 48, c => { Box(c, 4, 8, 40, 34, 5, Light); Line(c, 8, 24, 40, 24, Outline, 2); });
            case "props" when last.StartsWith("button"): return new ArtSprite(name, 64, 24, c => { Box(c, 2, 10, 60, 12, 3, Steel); Box(c, 16, last.EndsWith("on") ? 6 : 2, 32, 10, 3, Light); });
            // Four slanted coils climb 5 pixels at a time from y = 20, and the top plate is
            // painted last, over the end of the highest one.
            case "props" when last == "spring": return new ArtSprite(name, 64, 32, c => { Box(c, 2, 22, 60, 8, 2, Steel); for (var i = 0; i < 4; i++) Line(c, 10, 20 - i * 5, 54, 18 - i * 5, Mid, 3); Box(c, 4, 0, 56, 6, 2, Light); });
            case "props" when last is "walker" or "dummy": return new ArtSprite(name, 48, 96, c => Soldier(c, Light, 0.75f));
            case "props": return new ArtSprite(name, 48, 96, c => { Box(c, 4, 4, 40, 88, 8, Light.WithAlpha(200)); Line(c, 24, 12, 24, 84, Outline.WithAlpha(80), 3); });
            default: return null;
        }
    }

    /// <summary>
    /// Maps a skin segment to a cloth colour. The number wraps round the six hues, so "skin_7"
    /// gives index 1, the blue one, and the eighteen skins listed by RigExtras use each hue three
    /// times. Text that is not a number falls back to Olive; the number is expected not to be
    /// negative, since it becomes an array index.
    /// </summary>
    private static SKColor SkinColor(string skin)
    {
        var hues = new[] { Olive, new SKColor(90, 120, 170), new SKColor(170, 90, 80), new SKColor(150, 140, 100), new SKColor(80, 80, 90), new SKColor(180, 150, 60) };
        return int.TryParse(skin.Replace("skin_", ""), out var i) ? hues[i % hues.Length] : Olive;
    }

    /// <summary>
    /// Yields 172 names lazily: 7 plain soldier parts, 18 × 7 skinned ones, 8 guns, 4 × 5 enemy
    /// parts, 4 miniboss parts, 4 boss parts and 3 projectiles. The segment layout has to stay in
    /// step with Make, which reads the skin from the third of four segments.
    /// </summary>
    public static IEnumerable<string> RigExtras()
    {
        string[] parts = ["head", "torso", "arm_upper", "arm_lower", "leg_upper", "leg_lower", "boot"];
        foreach (var p in parts) yield return $"rigs/soldier/{p}";
        for (var s = 0; s < 18; s++)
            foreach (var p in parts) yield return $"rigs/soldier/skin_{s}/{p}";
        foreach (var g in GunClasses) yield return $"rigs/guns/{g}";
        // These part names are not all rig names: Enemy translates "leg" before it calls RigPart,
        // and "hull", "turret", "barrel", "track" and "cannon" below likewise. A new part name
        // needs a translation there, or RigPart will draw it as a gun.
        foreach (var e in new[] { "rifleman", "sniper", "grenadier", "brute" })
            foreach (var p in new[] { "head", "torso", "arm", "leg", "gun" }) yield return $"enemies/{e}/{p}";
        foreach (var p in new[] { "hull", "turret", "barrel", "track" }) yield return $"enemies/miniboss/{p}";
        foreach (var p in new[] { "body", "head", "arm", "cannon" }) yield return $"enemies/boss/{p}";
        yield return "enemies/bullet";
        yield return "enemies/grenade";
        yield return "enemies/rocket";
    }

    /// <summary>
    /// Gun kinds by name. Rifle, smg and flamethrower have no entry in Gun's size table and take
    /// its default of 72 × 24. A kind added here without changes to Gun gets that size and the bare
    /// shape of receiver, barrel and grip.
    /// </summary>
    public static readonly string[] GunClasses = ["rifle", "pistol", "shotgun", "smg", "sniper", "launcher", "flamethrower", "minigun"];

    /// <summary>
    /// The arms match on the piece name, with cloth as the base colour for clothing. Heads are
    /// matched by their beginning, so variants such as "head_red" are included. Whatever matches no
    /// arm is taken for a gun kind, which means that the method never returns null and a misspelt
    /// part shows up as a plain gun.
    /// </summary>
    private static ArtSprite RigPart(string name, string part, SKColor cloth) => part switch
    {
        var h when h.StartsWith("head") => new ArtSprite(name, 48, 48, c =>
        {
            Ellipse(c, 24, 27, 15, 16, Skin);
            // A piece name ending in "red" replaces the cloth colour on the helmet; the face keeps
            // its skin tone.
            var helmet = h.EndsWith("red") ? new SKColor(200, 60, 50) : cloth;
            using var p = new SKPath();
            // Starting at 180 degrees and sweeping 180 traces the upper half of the oval, and
            // Close adds the straight brim at y = 22. The helmet is painted after the face so that
            // it covers the top of the head.
            p.AddArc(new SKRect(7, 6, 41, 38), 180, 180);
            p.Close();
            Shaded(c, p, helmet);
            // The eye lies at x = 26 to 30, right of the head's centre at 24, so the head looks to
            // the right.
            Flat(c, new SKRect(26, 26, 30, 30), Outline);
        }),
        "body" or "torso" => new ArtSprite(name, 48, 64, c => { Box(c, 6, 4, 36, 56, 9, cloth); Box(c, 10, 14, 28, 18, 4, Shade(cloth, 0.8f), 1.5f); Line(c, 8, 44, 40, 44, Outline, 3); }),
        "arm" or "arm_upper" or "arm_lower" => new ArtSprite(name, 48, 16, c => { Box(c, 2, 2, 44, 12, 6, cloth); Ellipse(c, 41, 8, 6, 6, Skin, 1.5f); }),
        "leg_upper" or "leg_lower" => new ArtSprite(name, 20, 44, c => Box(c, 2, 2, 16, 40, 6, Shade(cloth, 0.85f))),
        "boot" => new ArtSprite(name, 28, 16, c => Box(c, 2, 2, 24, 12, 4, new SKColor(70, 60, 50))),
        _ => Gun(name, part == "gun" ? "rifle" : part),
    };

    private static ArtSprite Gun(string name, string kind)
    {
        // The size is chosen first and then captured by the callback, because the shapes below are
        // mostly fractions of it. For a sniper, 96 × 24, the receiver is 72 wide starting at x =
        // 2, and the barrel runs from 57.6 to about 94.
        var (w, h) = kind switch { "pistol" => (40, 24), "sniper" => (96, 24), "launcher" => (88, 32), "minigun" => (88, 32), "shotgun" => (80, 24), _ => (72, 24) };
        return new ArtSprite(name, w, h, c =>
        {
            var metal = new SKColor(90, 96, 104);
            Box(c, 2, h * 0.25f, w * 0.75f, h * 0.4f, 3, metal);
            Box(c, w * 0.6f, h * 0.3f, w * 0.38f, h * 0.2f, 2, Shade(metal, 0.8f), 1.5f);
            // The grip keeps fixed x positions, so it has the same width on a pistol as on a
            // launcher; its height alone follows the canvas.
            Poly(c, new SKColor(110, 80, 50), 1.5f, 4, h * 0.6f, 14, h * 0.6f, 10, h - 2f, 2, h - 2f);
            // The extras add up instead of excluding each other: a sniper gets this magazine and
            // the scope below. Pistol, shotgun and launcher match none of the four tests and
            // differ from one another by their size.
            if (kind is "rifle" or "smg" or "sniper") Box(c, w * 0.3f, h * 0.6f, 8, h * 0.35f, 2, Shade(metal, 0.7f), 1.5f);
            if (kind == "sniper") Box(c, w * 0.25f, 1, w * 0.3f, h * 0.22f, 2, Outline, 1);
            if (kind == "flamethrower") Ellipse(c, w * 0.35f, h * 0.75f, 8, 6, new SKColor(220, 80, 40), 1.5f);
            // Three barrels 4 pixels apart; with h = 32 they lie at y = 9.6, 13.6 and 17.6, over
            // the single barrel painted before.
            if (kind == "minigun") for (var i = 0; i < 3; i++) Line(c, w * 0.55f, h * 0.3f + i * 4, w - 2, h * 0.3f + i * 4, Shade(metal, 1.2f), 2);
        });
    }

    /// <summary>
    /// Paints a whole figure in fixed coordinates for a 64 × 96 canvas: legs, torso, face, helmet,
    /// and last the outstretched arm, which reaches x = 60 and crosses in front of the torso. Make
    /// uses it for the soldier and Enemy for the captain and as the fallback body, so a change here
    /// alters them together.
    /// </summary>
    internal static void Soldier(SKCanvas c, SKColor cloth, float alpha = 1)
    {
        Box(c, 18, 62, 12, 30, 5, Shade(cloth, 0.8f));
        Box(c, 34, 62, 12, 30, 5, Shade(cloth, 0.8f));
        Box(c, 14, 28, 36, 40, 9, cloth);
        Ellipse(c, 32, 18, 13, 14, Skin);
        using var p = new SKPath();
        // Upper half of the oval, closed along y = 16 and painted over the face, the same
        // construction as the rig's separate head.
        p.AddArc(new SKRect(18, 2, 46, 30), 180, 180);
        p.Close();
        Shaded(c, p, cloth);
        Box(c, 30, 38, 30, 9, 4, cloth, 1.5f);
    }

    /// <summary>The shield marine's shield: whole, cracked once, cracked through.</summary>
    private static ArtSprite Shield(string name, string stage) => new(name, 40, 128, c =>
    {
        // The plate is the same for all stages and the canvas stays 40 × 128, so changing the
        // stage does not move the shield. A stage other than "crack1" or "crack2" shows it whole.
        var plate = new SKColor(184, 206, 226);
        Box(c, 4, 4, 32, 120, 8, plate, 2.5f);
        Box(c, 10, 14, 20, 36, 4, Shade(plate, 1.1f), 1.5f);
        Line(c, 8, 64, 32, 64, Shade(plate, 0.7f), 2);
        var crack = new SKColor(40, 44, 52);
        // Damage adds up: "crack2" passes this test as well as the next, so the first cracks stay
        // where they were and the lower ones join them.
        if (stage is "crack1" or "crack2")
        {
            Line(c, 32, 18, 20, 40, crack, 5f);
            Line(c, 20, 40, 28, 56, crack, 4f);
            Line(c, 20, 40, 8, 48, crack, 3.5f);
        }
        if (stage == "crack2")
        {
            Line(c, 6, 86, 18, 74, crack, 5f);
            Line(c, 18, 74, 32, 98, crack, 5f);
            Line(c, 32, 98, 22, 120, crack, 4f);
            Line(c, 18, 74, 16, 56, crack, 4f);
        }
    });

    /// <summary>
    /// Resolves an enemy name in a fixed order: shield stages, then a picture of the family's own
    /// from FamilyArt, then rig parts, then the whole-body table. It always returns a sprite,
    /// because an unknown family ends as a plain soldier.
    /// </summary>
    private static ArtSprite Enemy(string name, string[] parts)
    {
        var family = parts[1];
        // This must come before the general part test: "enemies/shield/crack1" also has three
        // segments, and RigPart would take "crack1" for a gun kind.
        if (family == "shield" && parts.Length > 2) return Shield(name, parts[2]);
        // FamilyArt is asked first about a two-segment name, and a null from it passes the name
        // on. If it returns a sprite for a family that also has a row below, that row is not
        // reached for this name.
        if (parts.Length == 2 && FamilyArt.Make(name, family) is { } own) return own;
        // Translates enemy parts to rig parts, so that "enemies/miniboss/track" is drawn as a boot
        // and "enemies/boss/cannon" as a launcher. Names such as "head", "torso", "arm" and "gun"
        // pass unchanged. Mid serves as the cloth because it is a neutral tone that a tint can
        // colour.
        if (parts.Length > 2) return RigPart(name, parts[2] switch { "leg" => "leg_upper", "hull" => "body", "turret" => "head", "barrel" or "cannon" => "launcher", "track" => "boot", var p => p }, Mid);
        // Rows give the canvas size and then a callback that works in that canvas's pixels. When
        // one dimension is changed the coordinates have to follow, since nothing scales them.
        return family switch
        {
            "bullet" => new ArtSprite(name, 32, 12, c => { Glow(c, 20, 6, 10, SKColors.White, new SKColor(255, 120, 80, 0)); Box(c, 8, 3, 20, 6, 3, Light, 1); }),
            "grenade" => new ArtSprite(name, 24, 24, c => { Ellipse(c, 12, 13, 9, 9, Olive); Box(c, 9, 1, 6, 5, 1, Steel, 1); }),
            "rocket" => new ArtSprite(name, 48, 16, c => { Box(c, 6, 4, 34, 8, 4, Light); Poly(c, new SKColor(200, 60, 50), 1.5f, 40, 2, 47, 8, 40, 14); Poly(c, Mid, 1.5f, 6, 4, 0, 0, 0, 16, 6, 12); }),
            "drone" => new ArtSprite(name, 96, 64, c => { Line(c, 10, 14, 86, 14, Outline, 3); Ellipse(c, 16, 12, 12, 4, Mid, 1.5f); Ellipse(c, 80, 12, 12, 4, Mid, 1.5f); Box(c, 26, 18, 44, 28, 10, Light); Ellipse(c, 48, 44, 9, 9, new SKColor(230, 70, 60)); }),
            "hound" => new ArtSprite(name, 96, 64, c => { Box(c, 14, 20, 60, 26, 12, Light); Ellipse(c, 78, 22, 14, 12, Light); Poly(c, Light, 2, 84, 12, 92, 2, 88, 16); for (var x = 18; x < 72; x += 18) Box(c, x, 40, 9, 22, 4, Mid); Ellipse(c, 84, 20, 2.5f, 2.5f, new SKColor(230, 40, 40), 0); }),
            "turret" => new ArtSprite(name, 96, 96, c => { Box(c, 14, 60, 68, 32, 6, Mid); Ellipse(c, 48, 56, 24, 20, Light); Box(c, 48, 46, 46, 12, 4, Steel); }),
            "portal" => new ArtSprite(name, 96, 128, c => { Glow(c, 48, 64, 46, new SKColor(255, 255, 255, 240), new SKColor(160, 120, 255, 0)); Ellipse(c, 48, 64, 30, 52, SKColors.White.WithAlpha(120), 3); }),
            "miniboss" => new ArtSprite(name, 256, 160, c =>
            {
                // Built from the ground up: belt, six road wheels at x = 34 to 224, hull, turret,
                // barrel. The hull's lower edge meets the belt's top at y = 110, so the two must
                // move together.
                Box(c, 10, 110, 236, 44, 22, new SKColor(80, 84, 80));
                for (var x = 34; x < 236; x += 38) Ellipse(c, x, 132, 15, 15, Mid);
                Poly(c, Light, 3, 20, 110, 40, 70, 216, 70, 236, 110);
                Box(c, 80, 34, 100, 44, 14, Light);
                Box(c, 170, 44, 84, 16, 5, Steel);
                Flat(c, new SKRect(96, 46, 120, 56), Outline.WithAlpha(160));
            }),
            // LOCO: a walking fortress with a main-gun turret on its back
            "loco" => new ArtSprite(name, 256, 192, c =>
            {
                Box(c, 20, 140, 216, 46, 20, new SKColor(80, 84, 80));
                for (var x = 44; x < 230; x += 36) Ellipse(c, x, 162, 14, 14, Mid);
                // The body ends at y = 146 and the belt starts at 140; painting the body later
                // hides the belt's upper edge and leaves the wheels, centred at y = 162, in view.
                Box(c, 30, 70, 196, 76, 18, Light);
                Box(c, 44, 84, 70, 24, 6, new SKColor(210, 140, 40));
                Ellipse(c, 176, 60, 34, 28, Steel);
                Box(c, 4, 92, 60, 18, 6, Steel);
            }),
            "locogun" => new ArtSprite(name, 160, 48, c => { Box(c, 4, 10, 120, 28, 10, Steel); Box(c, 110, 16, 46, 16, 5, Mid); }),
            // the Bulldozer: a blade in front, guns on top
            "bulldozer" => new ArtSprite(name, 288, 176, c =>
            {
                Box(c, 40, 120, 220, 50, 22, new SKColor(80, 84, 80));
                for (var x = 62; x < 250; x += 34) Ellipse(c, x, 145, 13, 13, Mid);
                Box(c, 60, 50, 180, 76, 14, new SKColor(230, 190, 60));
                // The blade stands at the left, x = 4 to 44, and just overlaps the belt that
                // begins at x = 40, so this machine is drawn facing left.
                Poly(c, Steel, 3, 4, 40, 44, 60, 44, 160, 4, 170);
                Box(c, 150, 20, 90, 30, 8, Light);
                Box(c, 220, 26, 64, 14, 4, Steel);
            }),
            // SwirlSeed: a spiral seed pod on four legs, its shell split where the body opens
            "swirlseed" => new ArtSprite(name, 224, 192, c =>
            {
                // Each of the four legs is drawn twice, 9 pixels wide in the outline colour and
                // then 5 wide in Mid, which leaves a dark rim of 2 pixels on both sides. They come
                // before the pod so that it hides their upper ends.
                for (var x = 40; x < 200; x += 44) { Line(c, x, 120, x - 14, 186, Outline, 9); Line(c, x, 120, x - 14, 186, Mid, 5); }
                Ellipse(c, 112, 86, 92, 62, new SKColor(110, 150, 70));
                for (var r = 14; r < 60; r += 14) Ellipse(c, 112, 86, r * 1.5f, r, new SKColor(70, 110, 50), 3);
                Line(c, 30, 86, 194, 86, Outline, 4);
                Ellipse(c, 40, 70, 10, 10, new SKColor(240, 200, 60));
            }),
            // the tower tank: a low tracked hull, a gun tower that stands up out of it, and what is left of it
            "towertank" => new ArtSprite(name, 224, 104, c =>
            {
                Box(c, 10, 52, 204, 46, 20, new SKColor(80, 84, 80));
                for (var x = 34; x < 200; x += 32) Ellipse(c, x, 76, 12, 12, Mid);
                // The hull reaches y = 58 and so overlaps the belt, which starts at 52. The tower
                // and the wreck are separate sprites with canvases of their own.
                Box(c, 24, 14, 176, 44, 12, new SKColor(70, 120, 150));
                Box(c, 2, 26, 40, 14, 4, Steel);
            }),
            "towertank_tower" => new ArtSprite(name, 96, 144, c =>
            {
                Box(c, 14, 20, 68, 120, 12, new SKColor(90, 140, 170));
                Box(c, 0, 30, 40, 16, 4, Steel);
                Box(c, 0, 70, 34, 14, 4, Steel);
                Ellipse(c, 60, 36, 10, 10, new SKColor(255, 90, 60));
            }),
            "towertank_wreck" => new ArtSprite(name, 224, 96, c =>
            {
                Box(c, 10, 46, 204, 44, 18, new SKColor(60, 60, 60));
                Poly(c, new SKColor(50, 70, 80), 3, 30, 46, 60, 10, 150, 20, 190, 46);
                Line(c, 70, 20, 120, 60, Outline, 4);
            }),
            // Heimer: a hovering pod with a single lens and a laser barrel
            "heimer" => new ArtSprite(name, 128, 148, c =>
            {
                Ellipse(c, 64, 70, 52, 60, new SKColor(120, 90, 170));
                // Three ellipses, from large to small, make body, dark socket and bright lens; the
                // two inner ones share the centre (64, 60) and must move as a pair.
                Ellipse(c, 64, 60, 22, 22, new SKColor(40, 30, 60));
                Ellipse(c, 64, 60, 10, 10, new SKColor(120, 230, 255));
                Box(c, 2, 88, 40, 12, 4, Steel);
                Poly(c, Mid, 2, 30, 126, 64, 146, 98, 126);
            }),
            "beholder" => new ArtSprite(name, 256, 160, c =>
            {
                Ellipse(c, 128, 96, 110, 56, new SKColor(120, 110, 100));
                Ellipse(c, 128, 88, 40, 30, new SKColor(60, 50, 50));
                // The feet of the five lines are 44 pixels apart and their tips 48, so they fan
                // out: the first leans from x = 40 to 30, the last from 216 to 222.
                for (var i = 0; i < 5; i++) Line(c, 40 + i * 44, 60, 30 + i * 48, 10, Outline, 6);
            }),
            "deadlytank" => new ArtSprite(name, 160, 128, c =>
            {
                Box(c, 10, 70, 140, 50, 14, new SKColor(80, 84, 80));
                for (var x = 30; x < 140; x += 28) Ellipse(c, x, 96, 11, 11, Mid);
                Box(c, 30, 30, 100, 46, 12, new SKColor(200, 70, 60));
            }),
            "deadlygun" => new ArtSprite(name, 48, 112, c => { Box(c, 8, 60, 32, 48, 8, Steel); Box(c, 18, 4, 12, 64, 4, Mid); }),
            "gridpoint" => new ArtSprite(name, 16, 16, c => Ellipse(c, 8, 8, 5, 5, Steel.WithAlpha(160), 1)),
            "captain" => new ArtSprite(name, 64, 96, c => Soldier(c, new SKColor(170, 90, 80))),
            // the metal shell: an armoured walker on two legs with a rocket pod
            "metalshell" => new ArtSprite(name, 160, 160, c =>
            {
                Box(c, 30, 100, 22, 56, 8, Mid);
                Box(c, 108, 100, 22, 56, 8, Mid);
                Ellipse(c, 80, 70, 66, 44, new SKColor(110, 130, 150));
                Box(c, 100, 20, 44, 30, 8, Steel);
                Box(c, 4, 66, 50, 14, 5, Light);
            }),

            // the turret miniboss: a gun carriage per phase skin, its hanging body piece and its rail
            "turretboss" or "turretboss2" or "turretboss3" => new ArtSprite(name, 192, 96, c =>
            {
                // One callback serves three names, and the captured family decides nothing but the
                // hull colour. Adding a skin takes a name in the pattern above and a colour here;
                // without the latter it would get the red of the last choice.
                var hull = family == "turretboss" ? Steel : family == "turretboss2" ? new SKColor(210, 150, 60) : new SKColor(200, 70, 60);
                Box(c, 10, 20, 172, 56, 18, hull);
                Box(c, 70, 4, 52, 20, 6, Mid);
                for (var x = 30; x < 170; x += 34) Ellipse(c, x, 48, 8, 8, Light);
            }),
            "turretbody" => new ArtSprite(name, 96, 96, c => { Box(c, 30, 0, 36, 40, 6, Mid); Ellipse(c, 48, 60, 34, 30, Light); Box(c, 40, 70, 16, 24, 4, Steel); }),
            "turretrail" => new ArtSprite(name, 256, 24, c => { Box(c, 2, 6, 252, 12, 4, Mid); for (var x = 12; x < 250; x += 24) Line(c, x, 6, x, 18, Outline.WithAlpha(120), 2); }),

            // Valor: a hovering gunship with twin beam pods under its wings and a glowing core
            "valor" => new ArtSprite(name, 256, 144, c =>
            {
                Poly(c, new SKColor(90, 110, 150), 3, 4, 60, 128, 30, 252, 60, 210, 92, 46, 92);
                Box(c, 70, 40, 116, 64, 24, Steel);
                Ellipse(c, 128, 72, 22, 18, new SKColor(255, 120, 60));
                // The glow lies on the core's centre and its outer colour has zero alpha, so the
                // light thins out over the core instead of ending in a hard ring. Many bosses
                // below use the same pairing, with the hull painted first.
                Glow(c, 128, 72, 14, SKColors.White.WithAlpha(230), new SKColor(255, 120, 60, 0));
                Box(c, 40, 92, 28, 40, 8, Mid);
                Box(c, 188, 92, 28, 40, 8, Mid);
                Box(c, 112, 104, 32, 22, 6, new SKColor(200, 70, 60));
            }),

            // the UFO: a saucer with a domed top, the bottom ring under it and the laser head it lowers
            "ufo" => new ArtSprite(name, 256, 112, c =>
            {
                Ellipse(c, 128, 44, 46, 34, new SKColor(150, 220, 230));
                Ellipse(c, 128, 70, 124, 30, Steel);
                for (var x = 40; x < 230; x += 30) Ellipse(c, x, 72, 7, 7, new SKColor(255, 220, 90));
            }),
            "ufobottom" => new ArtSprite(name, 128, 48, c => { Ellipse(c, 64, 20, 56, 16, Mid); Box(c, 44, 24, 40, 18, 6, new SKColor(90, 96, 104)); }),
            "ufohead" => new ArtSprite(name, 48, 40, c => { Ellipse(c, 24, 20, 18, 16, new SKColor(200, 70, 60)); Glow(c, 24, 22, 8, SKColors.White.WithAlpha(230), new SKColor(255, 80, 160, 0)); }),

            // ToschkaDalanue: a tower of four stacked parts, a broad foot up to the laser head
            "toschka_f1" => new ArtSprite(name, 160, 88, c =>
            {
                // The four parts narrow towards the top, with bodies 152, 128, 112 and 100 pixels
                // wide on canvases of 160, 144, 136 and 120. Keep that order when resizing one, or
                // an upper part will overhang the one beneath it.
                Box(c, 4, 30, 152, 54, 12, new SKColor(90, 96, 104));
                for (var x = 22; x < 150; x += 30) Ellipse(c, x, 70, 10, 10, Mid);
                Box(c, 20, 6, 50, 30, 6, Steel);
                Flat(c, new SKRect(30, 14, 60, 22), new SKColor(230, 80, 60));
            }),
            "toschka_f2" => new ArtSprite(name, 144, 68, c =>
            {
                Box(c, 8, 6, 128, 56, 10, new SKColor(150, 120, 90));
                for (var x = 26; x < 130; x += 22) Ellipse(c, x, 34, 6, 6, Outline.WithAlpha(160), 2);
                Box(c, 0, 24, 20, 18, 4, Steel);
            }),
            "toschka_f3" => new ArtSprite(name, 136, 88, c =>
            {
                Box(c, 12, 6, 112, 76, 14, new SKColor(170, 150, 110));
                Ellipse(c, 68, 44, 22, 22, Mid);
                Ellipse(c, 68, 44, 9, 9, new SKColor(230, 190, 60), 1.5f);
            }),
            "toschka_f4" => new ArtSprite(name, 120, 88, c =>
            {
                Poly(c, Light, 3, 10, 84, 20, 20, 60, 4, 100, 20, 110, 84);
                Ellipse(c, 50, 44, 16, 12, new SKColor(230, 60, 60));
                Box(c, 64, 30, 30, 10, 4, Steel);
            }),
            "toschka_gun" => new ArtSprite(name, 72, 24, c => { Box(c, 2, 4, 68, 16, 6, Steel); Box(c, 50, 8, 20, 8, 3, Mid); }),
            // Virtuoso: a fortress with a window for its head (left open: the head is drawn behind), doors, hands
            "virtuoso" => new ArtSprite(name, 320, 310, c =>
            {
                var wall = new SKColor(120, 110, 140);
                // The walls are separate boxes round an opening at about x = 100 to 220, y = 44 to
                // 138. One large box would be simpler but would fill the window, and the head
                // behind it would no longer be seen.
                Box(c, 20, 138, 280, 168, 18, wall);
                Box(c, 40, 8, 240, 36, 12, wall);
                Box(c, 34, 40, 66, 104, 8, wall);
                Box(c, 220, 40, 66, 104, 8, wall);
                for (var x = 50; x < 290; x += 44) Box(c, x, 168, 26, 90, 6, Shade(wall, 0.8f), 1.5f);
                // These two lines mark the upper and lower edges of the window, running from wall
                // to wall; the side edges come from the wall boxes themselves.
                Line(c, 98, 42, 222, 42, Outline, 4);
                Line(c, 98, 140, 222, 140, Outline, 4);
                Ellipse(c, 160, 24, 14, 10, new SKColor(230, 190, 60));
                Box(c, 0, 250, 48, 56, 8, Steel);
                Box(c, 272, 250, 48, 56, 8, Steel);
            }),
            "virtuoso_door" => new ArtSprite(name, 64, 96, c => { Box(c, 2, 2, 60, 92, 6, new SKColor(90, 84, 110)); for (var y = 16; y < 90; y += 18) Line(c, 8, y, 56, y, Outline.WithAlpha(120), 2); }),
            "virtuoso_hand" => new ArtSprite(name, 80, 72, c => { Box(c, 6, 10, 68, 46, 14, Light); for (var x = 12; x < 70; x += 16) Box(c, x, 46, 12, 24, 4, Mid); }),
            "virtuoso_head" => new ArtSprite(name, 100, 64, c => { Ellipse(c, 50, 34, 46, 28, new SKColor(200, 190, 210)); Box(c, 20, 4, 60, 14, 6, Steel); }),
            "virtuoso_jaw" => new ArtSprite(name, 72, 32, c => { Box(c, 4, 2, 64, 26, 8, Mid); for (var x = 12; x < 64; x += 10) Poly(c, Light, 1, x, 2, x + 5, 12, x + 10, 2); }),
            "virtuoso_indicator" => new ArtSprite(name, 32, 32, c => Glow(c, 16, 16, 14, new SKColor(255, 230, 120), new SKColor(255, 120, 40, 0))),
            // the tail slug: a low armoured crawler with a tail gun, a turret on its back
            "tailslug" => new ArtSprite(name, 176, 84, c =>
            {
                Ellipse(c, 80, 50, 74, 28, new SKColor(150, 170, 110));
                for (var x = 24; x < 140; x += 22) Line(c, x, 26, x - 6, 74, Outline.WithAlpha(110), 3);
                Poly(c, new SKColor(150, 170, 110), 3, 140, 36, 174, 18, 168, 44, 146, 62);
                Ellipse(c, 18, 50, 8, 6, new SKColor(230, 70, 60));
            }),
            "tailslug_turret" => new ArtSprite(name, 56, 28, c => Box(c, 4, 4, 48, 22, 8, Steel)),
            "tailslug_gun" => new ArtSprite(name, 16, 56, c => { Box(c, 3, 2, 10, 52, 4, Mid); Box(c, 1, 2, 14, 10, 3, Steel); }),
            // GarmaKillma: a fortress wall with two rows of door frames and a core on top; its door leaf; its wreck
            "garmakillma" => new ArtSprite(name, 256, 248, c =>
            {
                Box(c, 8, 40, 240, 204, 14, new SKColor(96, 84, 92));
                Box(c, 20, 52, 216, 40, 8, new SKColor(70, 62, 70));
                Ellipse(c, 128, 40, 44, 34, Steel);
                Glow(c, 128, 40, 18, SKColors.White.WithAlpha(230), new SKColor(255, 70, 60, 0));
                // The listed numbers are the centres of the frames: three in the upper row, 60
                // pixels wide, and two in the lower row, 68 wide. Code that places door leaves
                // over this picture would have to use the same centres.
                foreach (var x in new[] { 50, 128, 206 }) Box(c, x - 30, 118, 60, 52, 6, new SKColor(44, 40, 46));
                foreach (var x in new[] { 56, 200 }) Box(c, x - 34, 186, 68, 56, 6, new SKColor(44, 40, 46));
                for (var x = 20; x < 240; x += 24) Line(c, x, 100, x + 12, 100, Outline.WithAlpha(140), 2);
            }),
            "garmadoor" => new ArtSprite(name, 40, 60, c => { Box(c, 2, 2, 36, 56, 4, new SKColor(150, 120, 80)); Line(c, 6, 30, 34, 30, Outline, 2); Ellipse(c, 20, 18, 6, 6, new SKColor(255, 90, 60)); }),
            "garmawreck" => new ArtSprite(name, 256, 144, c =>
            {
                Poly(c, new SKColor(70, 64, 70), 3, 8, 140, 30, 60, 90, 40, 150, 70, 210, 30, 248, 140);
                for (var x = 30; x < 230; x += 40) Box(c, x, 100, 26, 30, 4, new SKColor(44, 40, 46));
            }),

            // Magenta: a drone carrier with a bay on each side; its laser drone
            "magenta" => new ArtSprite(name, 192, 96, c =>
            {
                // The carrier is mirrored about x = 96: hull points 10 and 182, 60 and 132, and
                // bays from 4 to 44 and from 148 to 188. A change on one side needs its partner,
                // where the two add up to 192.
                Poly(c, new SKColor(170, 60, 150), 3, 10, 50, 60, 14, 132, 14, 182, 50, 132, 86, 60, 86);
                Box(c, 4, 36, 40, 28, 8, Steel);
                Box(c, 148, 36, 40, 28, 8, Steel);
                Glow(c, 96, 50, 16, SKColors.White.WithAlpha(230), new SKColor(255, 80, 220, 0));
            }),
            "magentadrone" => new ArtSprite(name, 48, 32, c => { Ellipse(c, 24, 14, 20, 10, new SKColor(200, 90, 180)); Box(c, 20, 18, 8, 12, 3, Steel); Glow(c, 24, 12, 5, SKColors.White.WithAlpha(230), new SKColor(255, 80, 220, 0)); }),
            // the Alien: a domed saucer with a glowing eye; its laser pods, its shield bubble and the sweep's floor marker
            "alien" => new ArtSprite(name, 144, 104, c =>
            {
                Ellipse(c, 72, 62, 66, 24, new SKColor(70, 150, 90));
                Ellipse(c, 72, 42, 34, 30, new SKColor(120, 200, 130));
                Glow(c, 72, 42, 14, SKColors.White.WithAlpha(235), new SKColor(120, 255, 120, 0));
                // The test is <= so that the fifth light at x = 122 is included; 22, 47, 72, 97
                // and 122 are then even about the saucer's centre at 72.
                for (var x = 22; x <= 122; x += 25) Ellipse(c, x, 70, 5, 4, new SKColor(230, 255, 150), 1f);
            }),
            "alienpod" => new ArtSprite(name, 40, 40, c => { Ellipse(c, 20, 20, 17, 17, new SKColor(90, 130, 100)); Glow(c, 20, 20, 7, SKColors.White.WithAlpha(230), new SKColor(120, 255, 120, 0)); }),
            "alien_shield" => new ArtSprite(name, 128, 128, c => { Glow(c, 64, 64, 62, new SKColor(120, 255, 160, 40), new SKColor(120, 255, 160, 110)); Ellipse(c, 64, 64, 61, 61, new SKColor(140, 255, 170, 30), 2f); }),
            "alien_target" => new ArtSprite(name, 32, 32, c => { Ellipse(c, 16, 16, 13, 13, new SKColor(255, 90, 60, 60), 2f); Line(c, 16, 2, 16, 30, new SKColor(255, 90, 60), 2); Line(c, 2, 16, 30, 16, new SKColor(255, 90, 60), 2); }),

            // operations 2-4: Beutepanzer, a captured tank with a gun rack, and its thrown gun; DroneMommy and its
            // child drone; the TimePortal's building, its guns and its ruin
            "beutepanzer" => new ArtSprite(name, 224, 112, c =>
            {
                Box(c, 8, 70, 208, 36, 14, new SKColor(92, 96, 80));
                for (var x = 24; x < 208; x += 30) Ellipse(c, x, 88, 11, 11, Mid);
                Box(c, 30, 34, 150, 40, 10, new SKColor(120, 128, 96));
                Box(c, 60, 8, 80, 30, 8, Steel);
                Box(c, 2, 18, 62, 10, 4, Mid);
                Ellipse(c, 150, 22, 8, 8, new SKColor(230, 90, 60));
            }),
            "beutepanzer_gun" => new ArtSprite(name, 48, 40, c => { Box(c, 6, 22, 36, 16, 5, new SKColor(120, 128, 96)); Ellipse(c, 24, 20, 10, 9, Steel); Box(c, 0, 15, 22, 6, 3, Mid); }),
            "dronemommy" => new ArtSprite(name, 192, 112, c =>
            {
                Ellipse(c, 96, 52, 86, 34, new SKColor(90, 110, 150));
                Box(c, 40, 70, 112, 30, 10, Steel);
                for (var x = 54; x < 150; x += 24) Box(c, x, 92, 14, 16, 4, new SKColor(60, 64, 80));
                Glow(c, 96, 46, 18, SKColors.White.WithAlpha(230), new SKColor(90, 200, 255, 0));
            }),
            "dronemommy_drone" => new ArtSprite(name, 48, 32, c => { Ellipse(c, 24, 16, 18, 10, new SKColor(110, 140, 190)); Line(c, 4, 6, 44, 6, Outline, 2); Glow(c, 24, 16, 5, SKColors.White.WithAlpha(230), new SKColor(90, 200, 255, 0)); }),
            "timeportal" => new ArtSprite(name, 192, 256, c =>
            {
                Box(c, 16, 40, 160, 212, 16, new SKColor(100, 92, 120));
                Box(c, 4, 20, 40, 200, 8, new SKColor(80, 74, 98));
                Box(c, 148, 20, 40, 200, 8, new SKColor(80, 74, 98));
                // The dark opening is painted before the violet glow, whose radius of 40 fits
                // within the half-width of 50, so a dark edge remains round the light.
                Ellipse(c, 96, 150, 50, 66, new SKColor(40, 30, 60));
                Glow(c, 96, 150, 40, new SKColor(170, 120, 255, 230), new SKColor(90, 60, 200, 0));
                Box(c, 50, 8, 92, 36, 10, Steel);
            }),
            "timeportal_gun" => new ArtSprite(name, 64, 24, c => { Box(c, 0, 6, 44, 12, 4, Mid); Box(c, 36, 2, 26, 20, 6, Steel); }),
            "timeportal_ruin" => new ArtSprite(name, 192, 128, c =>
            {
                Poly(c, new SKColor(80, 74, 98), 3, 6, 124, 26, 40, 70, 60, 100, 20, 150, 56, 186, 124);
                Ellipse(c, 96, 100, 36, 18, new SKColor(40, 30, 60));
            }),
            // chapter 4: Thunderous with its hook gun, hook head and turrets; the Cabracan gunship and its laser drone
            "thunderous" => new ArtSprite(name, 256, 168, c =>
            {
                Poly(c, new SKColor(90, 100, 130), 3, 12, 70, 60, 12, 196, 12, 244, 70, 212, 150, 44, 150);
                Box(c, 70, 40, 116, 44, 12, new SKColor(60, 66, 90));
                Glow(c, 128, 62, 16, SKColors.White.WithAlpha(230), new SKColor(255, 220, 90, 0));
                Box(c, 196, 100, 56, 20, 6, Steel);
                Box(c, 100, 140, 56, 24, 6, Steel);
            }),
            "thunderoushookgun" => new ArtSprite(name, 64, 64, c => { Ellipse(c, 32, 32, 26, 26, Steel); Box(c, 24, 40, 16, 22, 4, new SKColor(70, 76, 90)); }),
            "thunderousgun2" => new ArtSprite(name, 72, 36, c => { Box(c, 2, 6, 46, 24, 8, Steel); Box(c, 40, 12, 30, 12, 4, new SKColor(70, 76, 90)); Glow(c, 18, 18, 5, SKColors.White.WithAlpha(220), new SKColor(120, 200, 255, 0)); }),
            "thunderoushook" => new ArtSprite(name, 48, 48, c => { Poly(c, new SKColor(200, 200, 210), 3, 24, 4, 44, 28, 34, 44, 24, 30, 14, 44, 4, 28); }),
            "thunderousbomb" => new ArtSprite(name, 40, 40, c => { Ellipse(c, 20, 22, 16, 16, new SKColor(60, 64, 80)); Box(c, 17, 2, 6, 8, 2, Steel); Glow(c, 20, 22, 5, SKColors.White.WithAlpha(200), new SKColor(255, 120, 60, 0)); }),
            "thunderousturret" => new ArtSprite(name, 64, 56, c => { Box(c, 6, 24, 52, 28, 8, new SKColor(90, 100, 130)); Box(c, 36, 14, 26, 12, 4, Steel); Glow(c, 28, 36, 7, SKColors.White.WithAlpha(220), new SKColor(120, 200, 255, 0)); }),
            "cabracan" => new ArtSprite(name, 224, 112, c =>
            {
                // Mirrored about x = 112, pods included: 20 to 50 on the left answers 174 to 204
                // on the right. Edit both sides together.
                Poly(c, new SKColor(70, 130, 110), 3, 8, 56, 50, 16, 174, 16, 216, 56, 174, 96, 50, 96);
                Box(c, 80, 76, 64, 30, 8, Steel);
                Glow(c, 112, 50, 16, SKColors.White.WithAlpha(230), new SKColor(120, 255, 200, 0));
                Box(c, 20, 40, 30, 20, 6, Steel);
                Box(c, 174, 40, 30, 20, 6, Steel);
            }),
            "cabracandrone" => new ArtSprite(name, 48, 36, c => { Ellipse(c, 24, 16, 20, 12, new SKColor(80, 150, 120)); Box(c, 20, 22, 8, 12, 3, Steel); Glow(c, 24, 14, 5, SKColors.White.WithAlpha(230), new SKColor(255, 80, 80, 0)); }),
            // the red drone fighter: a wide gunship with a red eye and twin engines; its laser gun; its kamikaze drone
            "dronefighter" => new ArtSprite(name, 192, 104, c =>
            {
                Poly(c, new SKColor(190, 60, 50), 3, 8, 52, 48, 18, 144, 18, 184, 52, 144, 88, 48, 88);
                Box(c, 2, 40, 34, 26, 8, Steel);
                Box(c, 156, 40, 34, 26, 8, Steel);
                Glow(c, 96, 52, 15, SKColors.White.WithAlpha(230), new SKColor(255, 60, 40, 0));
            }),
            "dronefighter_gun" => new ArtSprite(name, 32, 48, c => { Box(c, 4, 2, 24, 24, 8, Steel); Box(c, 12, 20, 8, 26, 3, Mid); }),
            "dronefighter_drone" => new ArtSprite(name, 44, 28, c => { Ellipse(c, 22, 14, 18, 10, new SKColor(220, 80, 60)); Glow(c, 22, 14, 5, SKColors.White.WithAlpha(230), new SKColor(255, 90, 40, 0)); }),

            // Arachnophilia: the sniper in a violet hood; the giant spider; a small spider
            "arachno_sniper" => new ArtSprite(name, 44, 96, c => { Box(c, 8, 30, 28, 60, 8, new SKColor(120, 90, 170)); Ellipse(c, 22, 18, 12, 12, Skin); Poly(c, new SKColor(90, 60, 140), 2, 8, 22, 22, 2, 36, 22); }),
            "arachno_spider" => new ArtSprite(name, 192, 108, c =>
            {
                // Four legs a side, mirrored about x = 96. On the left the hips go from x = 70 to
                // 40 while the feet go from 14 to 50, so the legs cross. Abdomen and head follow,
                // and hide the hips that lie behind them.
                for (var i = 0; i < 4; i++) { Line(c, 70 - i * 10, 60, 14 + i * 12, 104, Outline, 5); Line(c, 122 + i * 10, 60, 178 - i * 12, 104, Outline, 5); }
                Ellipse(c, 110, 52, 50, 36, new SKColor(80, 60, 70));
                Ellipse(c, 58, 56, 24, 20, new SKColor(100, 70, 80));
                Glow(c, 46, 52, 5, new SKColor(255, 60, 60), new SKColor(255, 60, 60, 0));
            }),
            "arachno_spiderling" => new ArtSprite(name, 52, 32, c => { for (var i = 0; i < 3; i++) { Line(c, 20 - i * 5, 18, 4 + i * 4, 30, Outline, 3); Line(c, 32 + i * 5, 18, 48 - i * 4, 30, Outline, 3); } Ellipse(c, 26, 15, 14, 10, new SKColor(110, 80, 90)); }),

            // chapter 9's minibosses: the big wolf with its back guns, the crazy saw, the green drone fighter
            "bigwolf" => new ArtSprite(name, 180, 104, c =>
            {
                Ellipse(c, 96, 60, 70, 30, new SKColor(120, 120, 130));
                Poly(c, new SKColor(120, 120, 130), 3, 20, 40, 44, 22, 60, 48, 40, 70);
                Box(c, 80, 14, 50, 18, 6, Steel);
                // The legs are painted after the body, at x = 50, 80, 110 and 140, and start at y
                // = 80, above the belly's lowest point at 90, so no gap opens between them.
                for (var x = 50; x < 150; x += 30) Box(c, x, 80, 12, 22, 4, Mid);
                Glow(c, 30, 44, 5, new SKColor(255, 200, 60), new SKColor(255, 200, 60, 0));
            }),
            "crazysaw" => new ArtSprite(name, 112, 112, c =>
            {
                // Twelve teeth, 30 degrees apart, with tips at radius 52 and roots at radius 40.
                // The roots lie 0.3 radians ahead of the tip and 0.2 behind it, which makes the
                // teeth lean. The disc of radius 42 is painted afterwards and covers the roots.
                for (var i = 0; i < 12; i++) { var a = i * MathF.PI / 6f; Poly(c, Steel, 2, 56 + 52 * MathF.Cos(a), 56 + 52 * MathF.Sin(a), 56 + 40 * MathF.Cos(a + 0.3f), 56 + 40 * MathF.Sin(a + 0.3f), 56 + 40 * MathF.Cos(a - 0.2f), 56 + 40 * MathF.Sin(a - 0.2f)); }
                Ellipse(c, 56, 56, 42, 42, Mid);
                Ellipse(c, 56, 56, 14, 14, new SKColor(200, 60, 50));
            }),
            "greendrone" => new ArtSprite(name, 180, 90, c =>
            {
                Poly(c, new SKColor(80, 170, 90), 3, 6, 46, 44, 14, 136, 14, 174, 46, 136, 78, 44, 78);
                Box(c, 66, 62, 48, 20, 6, Steel);
                Glow(c, 90, 42, 13, SKColors.White.WithAlpha(230), new SKColor(90, 255, 120, 0));
            }),

            // GreatMother: a brood ship with a belly gun and a tail gun
            "greatmother" => new ArtSprite(name, 160, 130, c =>
            {
                Ellipse(c, 84, 62, 70, 44, new SKColor(150, 80, 120));
                Ellipse(c, 60, 60, 24, 20, new SKColor(230, 170, 200));
                Glow(c, 60, 60, 10, SKColors.White.WithAlpha(220), new SKColor(255, 120, 220, 0));
                Box(c, 4, 80, 44, 14, 5, Steel);
                Poly(c, new SKColor(110, 60, 90), 3, 130, 40, 158, 20, 156, 70);
            }),
            // Teratoma: a flying hull with a laser snout and a rear engine
            "teratoma" => new ArtSprite(name, 176, 112, c =>
            {
                Poly(c, new SKColor(120, 140, 90), 3, 10, 56, 50, 18, 150, 26, 170, 56, 150, 90, 50, 96);
                Box(c, 120, 46, 54, 20, 6, Steel);
                Ellipse(c, 70, 50, 18, 16, new SKColor(60, 70, 40));
                Glow(c, 70, 50, 8, SKColors.White.WithAlpha(220), new SKColor(255, 230, 120, 0));
            }),
            // the StarShip: a wide hull, its backdrop, the bottom gun, two small guns, its child craft and the gun's wreck
            "starship" => new ArtSprite(name, 448, 176, c =>
            {
                Poly(c, new SKColor(90, 100, 130), 3, 8, 100, 80, 30, 368, 30, 440, 100, 370, 150, 78, 150);
                for (var x = 100; x < 360; x += 52) Ellipse(c, x, 78, 14, 10, new SKColor(150, 220, 255));
                Box(c, 190, 120, 68, 30, 8, new SKColor(60, 66, 90));
            }),
            "starshipbg" => new ArtSprite(name, 512, 256, c =>
            {
                Ellipse(c, 256, 128, 248, 120, new SKColor(40, 30, 70, 150));
                // The stars are scattered by arithmetic instead of a random generator, so they
                // stay put whenever the picture is drawn. The remainders keep x within 20 to 491
                // and y within 20 to 235; for i = 5, 485 % 472 = 13 and 265 % 216 = 49, which puts
                // a star at (33, 69).
                for (var i = 0; i < 24; i++) Glow(c, 20 + (i * 97) % 472, 20 + (i * 53) % 216, 4, SKColors.White.WithAlpha(200), new SKColor(255, 255, 255, 0));
            }),
            "starshipbottomgun" => new ArtSprite(name, 96, 96, c =>
            {
                Box(c, 18, 4, 60, 40, 10, Steel);
                Box(c, 38, 40, 20, 50, 5, Mid);
                Glow(c, 48, 84, 8, SKColors.White.WithAlpha(220), new SKColor(255, 90, 90, 0));
            }),
            "starshipsmallgun" => new ArtSprite(name, 48, 64, c => { Ellipse(c, 24, 44, 18, 16, Steel); Box(c, 18, 2, 12, 36, 4, Mid); }),
            "starshipchild" => new ArtSprite(name, 72, 40, c =>
            {
                Poly(c, new SKColor(110, 120, 160), 3, 4, 20, 24, 4, 48, 4, 68, 20, 48, 36, 24, 36);
                Glow(c, 36, 18, 7, SKColors.White.WithAlpha(230), new SKColor(120, 220, 255, 0));
            }),
            "starshipwreck" => new ArtSprite(name, 96, 80, c => { Poly(c, new SKColor(70, 70, 76), 3, 10, 10, 86, 6, 80, 50, 56, 76, 30, 70, 6, 40); }),

            // chapter 9's shielded gunner: the bare body with its bomb arm, the shield at three stages and its stub, the bomb
            "gunner" => new ArtSprite(name, 88, 136, c =>
            {
                Box(c, 24, 40, 42, 58, 10, new SKColor(110, 120, 90));
                Ellipse(c, 45, 24, 16, 16, Skin);
                Box(c, 28, 6, 34, 12, 5, new SKColor(90, 100, 70));
                Box(c, 26, 96, 16, 38, 5, Mid);
                Box(c, 48, 96, 16, 38, 5, Mid);
                Box(c, 60, 44, 24, 22, 6, Steel);
            }),
            "gunner_gun" => new ArtSprite(name, 64, 26, c => { Box(c, 2, 4, 48, 18, 5, Steel); Box(c, 44, 8, 18, 10, 3, Mid); }),
            "gunner_shield" => new ArtSprite(name, 36, 128, c => { Box(c, 2, 2, 32, 124, 8, new SKColor(120, 140, 170)); Line(c, 18, 10, 18, 118, Light.WithAlpha(160), 3); }),
            "gunner_shield_crack" => new ArtSprite(name, 36, 128, c =>
            {
                Box(c, 2, 2, 32, 124, 8, new SKColor(110, 125, 150));
                Line(c, 6, 40, 20, 58, Outline, 2); Line(c, 20, 58, 12, 80, Outline, 2); Line(c, 20, 58, 30, 70, Outline, 2);
            }),
            "gunner_shield_broken" => new ArtSprite(name, 36, 128, c =>
            {
                // The canvas stays 36 × 128 and the plate still ends at y = 126, as in the whole
                // shield, so the stages can replace one another in place. What is missing is the
                // top, cut off on a slant from y = 30 to 20.
                Poly(c, new SKColor(100, 110, 130), 2, 2, 30, 34, 20, 34, 126, 2, 126);
                for (var y = 40; y < 120; y += 22) Line(c, 4, y, 32, y + 10, Outline, 2);
            }),
            "gunner_shield_stub" => new ArtSprite(name, 20, 32, c => Box(c, 2, 2, 16, 28, 4, new SKColor(100, 110, 130))),
            "gunner_bomb" => new ArtSprite(name, 24, 32, c => { Ellipse(c, 12, 20, 10, 11, new SKColor(70, 80, 70)); Box(c, 8, 2, 8, 8, 2, new SKColor(220, 120, 40), 1); }),

            "boss" => new ArtSprite(name, 192, 224, c =>
            {
                Box(c, 50, 150, 34, 70, 10, Mid);
                Box(c, 108, 150, 34, 70, 10, Mid);
                Box(c, 30, 60, 132, 100, 26, Light);
                Box(c, 44, 84, 104, 30, 8, new SKColor(200, 70, 60));
                Ellipse(c, 96, 40, 30, 30, Skin);
                Box(c, 64, 12, 64, 18, 6, new SKColor(200, 70, 60));
                Box(c, 120, 96, 72, 26, 8, Steel);
                Box(c, 0, 96, 40, 26, 8, Steel);
            }),
            _ => new ArtSprite(name, 64, 96, c =>
            {
                var bulk = family == "brute" ? 1.25f : 1f;
                // Scaling works about the canvas origin, so the figure's centre (32, 48) is moved
                // there and back again. A brute becomes a quarter wider on both sides, with x = 14
                // going to 32 - 18 × 1.25 = 9.5; the height is unchanged.
                c.Save();
                c.Translate(32, 48);
                c.Scale(bulk, 1);
                c.Translate(-32, -48);
                Soldier(c, Light);
                // The scale is undone before the weapon is drawn, so the sniper's rifle and the
                // grenadier's grenade keep their own coordinates.
                c.Restore();
                if (family == "sniper") Box(c, 22, 36, 42, 7, 2, Steel, 1.5f);
                if (family == "grenadier") Ellipse(c, 52, 36, 7, 7, Olive, 1.5f);
            }),
        };
    }

    /// <summary>Chapters cycle through five surface styles: bricks, rocks, metal plates, sand, planks.</summary>
    public static int ChapterStyle(string chapter) => int.TryParse(chapter.Replace("chapter", ""), out var n) ? (n - 1) % 5 : 0;

    /// <summary>
    /// Pieces that DrawTile tells apart by name. "ground" matches none of its tests and is the
    /// plain filled tile, and so is a piece that is not listed, so a misspelling shows up as a tile
    /// without edges.
    /// </summary>
    public static readonly string[] TilePieces = ["ground", "ground_top", "oneway", "blank", "top_left", "top_right", "edge_left", "edge_right", "corner_left", "corner_right", "bottom"];

    public static ArtSprite Tile(string name, string chapter, string piece)
    {
        // "chapter1" to "chapter5" give styles 0 to 4 and "chapter6" starts again at 0. A name
        // whose rest is not a number also gives 0, the bricks.
        var style = ChapterStyle(chapter);
        // The generator is made inside the callback, so a repeated drawing begins its sequence
        // anew instead of carrying on from the last one. It depends on the full name, which lets
        // two pieces of a chapter differ in their random detail.
        return new ArtSprite(name, 32, 32, c => DrawTile(c, style, piece, Seeded(name)));
    }

    /// <summary>
    /// Paints one 32 × 32 tile in layers: flat body, surface pattern by style, lit top strip, then
    /// the outlines on open sides. r is used by styles 1, 3 and 4 and by the top strip; the caller
    /// supplies it, and with it decides whether the result can be repeated.
    /// </summary>
    public static void DrawTile(SKCanvas c, int style, string piece, Random r)
    {
        // A one-way platform ignores the style. It is a slab from y = 2 to 12 with small struts
        // below, and the return leaves the rest of the tile transparent.
        if (piece == "oneway")
        {
            Box(c, 0, 2, 32, 10, 2, Light, 1.5f);
            for (var x = 4; x < 32; x += 8) Line(c, x, 12, x + 2, 22, Mid, 2);
            return;
        }
        var body = piece == "blank" ? Shade(Mid, 0.7f) : Mid;
        // The body fills the tile right to its borders with no outline of its own, so neighbouring
        // tiles join into one surface. Dark borders are added at the end, just for the pieces that
        // name an open side.
        Flat(c, new SKRect(0, 0, 32, 32), body);
        using var dark = new SKPaint { IsAntialias = true, Color = Outline.WithAlpha(90), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        using var lite = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70) };
        switch (style)
        {
            case 0:
                for (var row = 0; row < 4; row++)
                {
                    c.DrawLine(0, row * 8, 32, row * 8, dark);
                    // Odd rows start at x = 8 instead of 0, half a brick further on. Bricks are 16
                    // wide and 8 high and the row shift repeats after two rows, so the pattern
                    // runs on across neighbouring tiles.
                    for (var x = (row % 2) * 8; x < 32; x += 16) c.DrawLine(x, row * 8, x, row * 8 + 8, dark);
                }
                break;
            case 1:
                // Centres fall between 4 and 27, which keeps the outlines close to the tile's
                // borders at worst; the light dot sits up and to the left of a rock's centre.
                for (var i = 0; i < 5; i++) { var x = r.Next(4, 28); var y = r.Next(4, 28); c.DrawOval(new SKRect(x - 5, y - 4, x + 5, y + 4), dark); c.DrawCircle(x - 1, y - 1, 2, lite); }
                break;
            case 2:
                c.DrawRect(new SKRect(1, 1, 31, 31), dark);
                foreach (var (x, y) in new[] { (5, 5), (27, 5), (5, 27), (27, 27) }) c.DrawCircle(x, y, 1.8f, lite);
                break;
            case 3:
                for (var i = 0; i < 14; i++) c.DrawCircle(r.Next(32), r.Next(32), 1 + (float)r.NextDouble(), i % 2 == 0 ? lite : new SKPaint { Color = Outline.WithAlpha(60) });
                break;
            // Planks, style 4, with three dots as nails. As the default it also takes a style
            // number outside 0 to 4 that a direct caller might pass.
            default:
                for (var y = 0; y < 32; y += 8) c.DrawLine(0, y, 32, y, dark);
                for (var i = 0; i < 3; i++) c.DrawCircle(r.Next(32), r.Next(32), 1.2f, dark);
                break;
        }
        var top = piece is "ground_top" or "top_left" or "top_right";
        if (top)
        {
            using var grass = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 10), [Shade(Light, 1.2f), Light], SKShaderTileMode.Clamp);
            using var gp = new SKPaint { IsAntialias = true, Shader = grass };
            c.DrawRect(new SKRect(0, 0, 32, 9), gp);
            // Six tufts hang below the 9-pixel strip, 2 to 4 pixels long. The shader clamps past y
            // = 10, so they carry on in its end colour.
            for (var x = 2; x < 32; x += 5) c.DrawRect(new SKRect(x, 9, x + 2, 11 + r.Next(3)), gp);
            Line(c, 0, 0.5f, 32, 0.5f, Outline.WithAlpha(160), 1.5f);
        }
        // Centred at 0.8 with a width of 2, the line covers the tile's first 1.8 pixels; drawn at
        // 0, half of it would fall outside. The corner pieces match here and again in the last
        // test, so they get a side and a bottom line.
        if (piece is "top_left" or "edge_left" or "corner_left") Line(c, 0.8f, 0, 0.8f, 32, Outline.WithAlpha(170), 2);
        if (piece is "top_right" or "edge_right" or "corner_right") Line(c, 31.2f, 0, 31.2f, 32, Outline.WithAlpha(170), 2);
        if (piece is "bottom" or "corner_left" or "corner_right") Line(c, 0, 31.2f, 32, 31.2f, Outline.WithAlpha(170), 2);
    }

    /// <summary>
    /// Draws a framed box of any size from w and h, with an inner frame 8 pixels in and a diagonal
    /// brace. Both dimensions must be above 16 for that frame to have an area; the 24-pixel lid
    /// leaves it 8 pixels high. Of the styles, only 2, the metal one, changes the face colour.
    /// </summary>
    private static void Crate(SKCanvas c, int w, int h, int style)
    {
        Box(c, 2, 2, w - 4, h - 4, 4, style == 2 ? Steel : Light);
        using var p = new SKPaint { IsAntialias = true, Color = Outline.WithAlpha(110), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        c.DrawRect(new SKRect(8, 8, w - 8, h - 8), p);
        c.DrawLine(8, 8, w - 8, h - 8, p);
    }

    /// <summary>
    /// Tells three kinds of layer apart by name: "fx_" strips of haze, the "base_camp" row of
    /// tents, and otherwise a full backdrop with a skyline. The last kind accepts any remaining
    /// name, so an unknown layer is drawn as a near backdrop.
    /// </summary>
    private static ArtSprite Background(string name, string chapter, string layer)
    {
        var style = ChapterStyle(chapter);
        if (layer.StartsWith("fx_"))
            return new ArtSprite(name, 256, 24, c =>
            {
                var r = Seeded(name);
                // Forty soft blobs, with centres at y = 6 to 19 and radii of 4 to 11, blend into a
                // strip. "fx_haze" gets half the opacity of the other strips.
                for (var i = 0; i < 40; i++) Glow(c, r.Next(256), r.Next(6, 20), 4 + r.Next(8), SKColors.White.WithAlpha((byte)(layer == "fx_haze" ? 60 : 120)), SKColors.White.WithAlpha(0));
            });
        if (layer == "base_camp")
            return new ArtSprite(name, 256, 128, c => { for (var x = 10; x < 240; x += 70) Poly(c, Light, 2, x, 120, x + 30, 70, x + 60, 120); Box(c, 0, 118, 256, 10, 0, Mid, 0); });
        return new ArtSprite(name, 384, 192, c =>
        {
            // The skyline and the details draw on this one generator in sequence, so an extra call
            // to it anywhere shifts all values that follow and changes the look of existing
            // backdrops.
            var r = Seeded(name);
            var far = layer.EndsWith("_a");
            using var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 192), [Shade(Light, 1.3f), Light], SKShaderTileMode.Clamp);
            using var sp = new SKPaint { Shader = sky };
            // each backdrop is shown alone, the near one too: both carry the sky, or the view shows none
            c.DrawRect(new SKRect(0, 0, 384, 192), sp);
            // The far layer is lighter and its base line is higher on the canvas, 120 against 150,
            // which makes it look more distant than the near one.
            var shade = far ? Shade(Mid, 1.1f) : Shade(Mid, 0.8f);
            using var path = new SKPath();
            path.MoveTo(0, 192);
            var baseY = far ? 120 : 150;
            for (var x = 0; x <= 384; x += 24)
            {
                // Heights are subtracted because y grows downwards. Styles 0 and 4 rise 10 to 59
                // pixels, style 1 makes smooth humps about 157 pixels apart (π × 50) with a little
                // noise, style 2 puts a tall block of 40 to 79 at every third column, and style 3
                // stays low at 4 to 23.
                var y = style switch
                {
                    0 or 4 => baseY - r.Next(10, 60),
                    1 => baseY - (int)(40 * Math.Abs(Math.Sin(x / 50.0))) - r.Next(10),
                    2 => baseY - (x / 24 % 3 == 0 ? r.Next(40, 80) : r.Next(10, 30)),
                    _ => baseY - r.Next(4, 24),
                };
                // Styles 0 and 2 add a second point 20 pixels on at the same height, which gives
                // flat roofs with steep sides over the last 4 pixels of a step. The others join
                // single points, so they look like slopes and peaks.
                if (style is 0 or 2) { path.LineTo(x, y); path.LineTo(x + 20, y); } else path.LineTo(x, y);
            }
            // The path began at the lower left corner; going to the lower right before closing
            // makes the skyline a solid shape down to the bottom edge.
            path.LineTo(384, 192);
            path.Close();
            using var fill = new SKPaint { IsAntialias = true, Color = shade };
            c.DrawPath(path, fill);
            // Thirty small marks for the near layer. They start at y = 160 or lower, and the near
            // skyline is never below 150, so they land on the ground and not on the sky.
            if (!far) for (var i = 0; i < 30; i++) Flat(c, SKRect.Create(r.Next(384), r.Next(160, 190), 3, 8), Shade(shade, 0.7f));
        });
    }

    /// <summary>
    /// The cabin window is at the right and the tail at the left, so it faces right. The mast is
    /// painted before the fuselage, which covers its foot, and the skids come last; the door is a
    /// sprite of its own.
    /// </summary>
    private static void Helicopter(SKCanvas c)
    {
        Line(c, 20, 8, 172, 8, Outline, 4);
        Box(c, 92, 8, 8, 16, 2, Steel, 1.5f);
        Box(c, 40, 22, 110, 52, 24, Olive);
        Box(c, 120, 30, 28, 20, 8, new SKColor(150, 200, 230), 1.5f);
        Box(c, 2, 36, 60, 12, 5, Olive);
        Box(c, 0, 24, 12, 26, 3, Olive, 1.5f);
        Line(c, 60, 84, 140, 84, Outline, 4);
        Line(c, 74, 74, 70, 84, Outline, 3);
        Line(c, 126, 74, 130, 84, Outline, 3);
    }

    private static void Truck(SKCanvas c, bool open)
    {
        Box(c, 4, 20, 120, 64, 6, Olive);
        // The dark panel is inset 8 pixels from the cargo box, so a rim of the side remains as a
        // frame round the opening.
        if (open) Flat(c, new SKRect(12, 28, 116, 76), Shade(Olive, 0.45f));
        Box(c, 124, 38, 60, 46, 10, Olive);
        Box(c, 150, 44, 26, 18, 4, new SKColor(150, 200, 230), 1.5f);
        // Wheels come last because they overlap the body: they span y = 76 to 108, while the body
        // and the cab end at 84.
        foreach (var x in new[] { 34, 96, 156 }) { Ellipse(c, x, 92, 16, 16, new SKColor(50, 50, 55)); Ellipse(c, x, 92, 6, 6, Mid, 1.5f); }
    }
}
