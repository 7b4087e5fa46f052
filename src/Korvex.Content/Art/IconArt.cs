/*
 * Builds a 64-pixel icon from a name by choosing a glyph and a tier, then painting the glyph over
 * a tile in the tier's colour. Make asks WeaponIconArt first and falls back to GlyphFor and
 * TierOf, which both search the name for known words. The glyph itself is drawn by the IconSet
 * passed in, so each glyph name used here must exist in that set. Pack icons repeat the glyph as a
 * small pile, and currency icons leave out the tile.
 */
using SkiaSharp;

namespace Korvex.Content.Art;

/// <summary>
/// Item, currency, perk and pack icons: a glyph chosen for the name's meaning on a tile whose colour
/// and frame show the rarity the name carries (basic → elite, 3 → 5 stars, pack size).
/// </summary>
public static class IconArt
{
    public const int Size = 64;

    // first match wins: the more specific words come first
    private static readonly (string word, string icon)[] Glyphs =
    [
        // the soldiers' skill icons
        ("skills/rocky", "crossed-slashes"), ("skills/leon", "rocket"), ("skills/maw", "boomerang"), ("skills/sophia", "knife-thrust"),
        ("skills/voran", "jumping-dog"), ("skills/chrysa", "health-increase"), ("skills/roza", "cat"), ("skills/cyborg", "laser-gun"),
        ("skills/redi", "shuriken"), ("skills/omega", "armor-upgrade"), ("skills/dawn", "bombing-run"), ("skills/lucky", "hawk-emblem"),
        ("homing", "on-target"), ("explosive", "explosion-rays"), ("backup", "double-shot"), ("panic", "terror"), ("killing", "skull-crossed-bones"),
        ("relaxedjump", "feather"), ("turret", "turret"), ("holdposition", "flag-objective"), ("pointblank", "gunshot"), ("charged", "lightning-helix"),
        ("combust", "burning-round-shot"), ("crumble", "broken-shield"), ("painful", "bleeding-wound"), ("bravely", "jump-across"), ("strongheart", "heart-plus"),
        ("laststand", "shield"), ("flame", "flamethrower"), ("pressing", "heavy-bullets"), ("strongshot", "supersonic-bullet"), ("focus", "targeted"),
        ("cooking", "fire"), ("compressiongas", "poison-gas"), ("emergencyexplosion", "bolt-bomb"), ("eagle", "eagle-emblem"), ("piercing", "arrowhead"),
        ("surprise", "surprised"), ("paralyz", "electric"), ("instinct", "wolf-head"), ("decoy", "ghost"), ("hawk", "hawk-emblem"), ("flexible", "body-balance"),
        ("spread", "spiky-explosion"), ("bouncing", "ricochet"), ("ricochet", "ricochet"), ("knockback", "fist"), ("bleeding", "bleeding-wound"), ("forpeople", "police-badge"),
        ("bombarding", "falling-bomb"), ("droneequipped", "delivery-drone"), ("healingdrone", "delivery-drone"), ("smoke", "smoke-bomb"), ("twin", "double-shot"), ("fragment", "striking-splinter"),
        ("shocking", "electric"), ("dynamite", "dynamite"), ("trapjump", "wolf-trap"), ("cowboy", "sawed-off-shotgun"), ("concentrate", "meditation"),
        ("lifesteal", "vampire-dracula"), ("invulnerable", "energy-shield"), ("compressionbullet", "heavy-bullets"), ("beer", "beer-stein"), ("burning", "fire-ray"),
        ("deathbullet", "death-skull"), ("clone", "backup"), ("pushing", "push"), ("policedog", "sniffing-dog"), ("headshot", "headshot"), ("quickhand", "quick-slash"),
        ("ultimate", "crown"), ("critical", "crosshair"), ("firerate", "bullets"), ("damage", "bullseye"), ("healingeffect", "health-potion"), ("block", "shield"),
        ("skilleffect", "magic-swirl"), ("skillduration", "stopwatch"), ("skillcharging", "battery-pack"), ("weakeningboss", "broken-skull"), ("healingads", "heart-bottle"),
        ("healing", "health-normal"), ("random", "perspective-dice-six-faces-random"), ("health", "heart-plus"), ("detail_terminator", "robot-golem"), ("detail_brawler", "fist"),
        ("detail_engineer", "auto-repair"), ("detail_hunter", "bow-arrow"), ("detail_swat", "riot-shield"), ("detail_gunslinger", "revolver"),
        ("gold", "two-coins"), ("gem", "cut-diamond"), ("energy", "lightning-frequency"), ("exp_character", "upgrade"), ("battle_pass", "medal"), ("mileage", "footprint"),
        ("lucky_ads", "ticket"), ("training_ticket", "ticket"), ("promote_book", "rule-book"), ("tactics_book", "open-book"), ("skill_book", "spell-book"),
        ("refined_ammo", "ammo-box"), ("gun_material", "metal-bar"), ("gun_part", "gun-stock"), ("gun_blueprint", "gears"), ("armor_material", "rolled-cloth"),
        ("armor_part", "leather-vest"), ("armor_blueprint", "armor-blueprint"), ("helmet_material", "anvil"), ("helmet_part", "visored-helm"), ("helmet_blueprint", "gears"),
        ("vehicle_blueprint", "gears"), ("sewing_kit", "sewing-needle"), ("duct_tape", "bandage-roll"), ("mechanical_part", "cog"), ("electrical_part", "circuitry"),
        ("wrench", "auto-repair"), ("supply_box", "open-chest"), ("character", "person"), ("weapon", "rifle"), ("armor", "kevlar-vest"), ("helmet", "brodie-helmet"),
        ("vehicle", "jeep"), ("soldier", "person"), ("banner", "flying-flag"),
    ];

    /// <summary>
    /// Indexed by tier, so it needs an entry for each value from 0 to 5: grey, green, blue, purple,
    /// orange, red.
    /// </summary>
    private static readonly SKColor[] Tiers =
    [
        new(0x8a, 0x93, 0x9b), new(0x3f, 0xa3, 0x4d), new(0x2f, 0x7c, 0xd8), new(0x9b, 0x4f, 0xd6), new(0xf0, 0x9a, 0x1c), new(0xe0, 0x3a, 0x3a),
    ];

    /// <summary>
    /// Lowercases first, because the removal of "icons/" and the word search are both
    /// case-sensitive. The table is scanned from the top and the first word contained anywhere in
    /// the key decides: "icons/helmet_part" gives "visored-helm" because "helmet_part" stands
    /// before the plain "helmet". A new word must therefore go above any shorter word it contains.
    /// A name with no known word gets "star-formation".
    /// </summary>
    public static string GlyphFor(string name)
    {
        var key = name.ToLowerInvariant().Replace("icons/", "");
        foreach (var (word, icon) in Glyphs)
            if (key.Contains(word)) return icon;
        return "star-formation";
    }

    /// <summary>0 (plain) … 5 (top): from a rarity word, a star count or a pack number.</summary>
    public static int TierOf(string name)
    {
        var n = name.ToLowerInvariant();
        // Words are tested from the highest tier down, so a name that carries two of them gets the
        // higher one. Tier 5 is not reachable by word, just by pack number.
        if (n.Contains("elite") || n.Contains("5_star") || n.Contains("ultimate") || n.Contains("/big")) return 4;
        if (n.Contains("exceptional") || n.Contains("4_star")) return 3;
        if (n.Contains("advanced") || n.Contains("3_star") || n.Contains("/small")) return 2;
        if (n.Contains("basic")) return 1;
        // The number after the last underscore sets the tier, one lower and held within 0 to 5: a
        // pack name ending in _3 gives 2, and _6 or more gives 5. If that part is not a number,
        // the result is 0.
        if (n.StartsWith("icons/packs/") && int.TryParse(n[(n.LastIndexOf('_') + 1)..], out var pack)) return Math.Clamp(pack - 1, 0, 5);
        return 0;
    }

    public static ArtSprite Make(string name, IconSet icons)
    {
        // A null from WeaponIconArt.For means it has no answer for this name, and only then are
        // the word tables used.
        var (glyph, tier) = WeaponIconArt.For(name) ?? (GlyphFor(name), TierOf(name));
        // Pack numbers 1 and 2 show one glyph, 3 and 4 show two, 5 and above show three. The
        // integer division makes the pairs: (4 + 1) / 2 is 2. Other names get a single glyph.
        var stack = name.StartsWith("icons/packs/") && int.TryParse(name[(name.LastIndexOf('_') + 1)..], out var n) ? Math.Clamp((n + 1) / 2, 1, 3) : 1;
        // Currency icons are drawn without tile or frame, with a larger glyph in a colour of its
        // own.
        var plain = name.StartsWith("icons/resources/gold") || name.StartsWith("icons/resources/gem") || name.StartsWith("icons/resources/energy") || name == "icons/gem";
        return new ArtSprite(name, Size, Size, c =>
        {
            var tint = Tiers[tier];
            if (!plain)
            {
                // The tile runs from a lightened tint at the top to a darkened one at the bottom.
                using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Size), [Paint.Shade(tint, 1.3f), Paint.Shade(tint, 0.55f)], SKShaderTileMode.Clamp);
                using var bg = new SKPaint { IsAntialias = true, Shader = shader };
                c.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 9, 9, bg);
                // From tier 3 up the frame turns pale gold and thicker; lower tiers get the common
                // dark outline.
                using var frame = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = tier >= 3 ? 3.5f : 2.5f, Color = tier >= 3 ? new SKColor(255, 226, 130) : Paint.Outline };
                c.DrawRoundRect(new SKRect(2, 2, Size - 2, Size - 2), 9, 9, frame);
            }
            var glyphColor = plain ? PlainColor(name) : SKColors.White;
            // Size and offset belong together to keep the glyph centred: 58 pixels at 3 leaves 3
            // on each side, 46 at 9 leaves 9. Change one and the other must follow.
            var size = plain ? Size - 6f : Size - 18f;
            var at = plain ? 3f : 9f;
            // Draws from the back copy to the front one, so copy 0 ends on top at the lower left.
            // Each copy behind it sits 4 pixels further right and up, and all shrink by 4 per
            // extra copy: three copies are 38 wide at x 9, 13 and 17, ending at 55 like a single
            // glyph of 46.
            for (var i = stack - 1; i >= 0; i--)
            {
                var off = i * 4f;
                // The translucent black copy goes first and slightly down and right, so it shows
                // as a drop shadow under the coloured one.
                icons.Draw(c, glyph, at + off + 1.5f, at - off + 2f, size - (stack - 1) * 4, new SKColor(0, 0, 0, 150));
                icons.Draw(c, glyph, at + off, at - off, size - (stack - 1) * 4, glyphColor);
            }
        });
    }

    /// <summary>
    /// Used only for plain icons, so a name with neither "gold" nor "gem" is an energy icon and
    /// gets green.
    /// </summary>
    private static SKColor PlainColor(string name) =>
        name.Contains("gold") ? new SKColor(255, 204, 51) : name.Contains("gem") ? new SKColor(90, 220, 255) : new SKColor(130, 255, 120);
}
