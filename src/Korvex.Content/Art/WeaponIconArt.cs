using System.Text.Json;
using Korvex.Engine.Core;

namespace Korvex.Content.Art;

/// <summary>
/// The equipment screen's weapon icons ("icons/equipment/weapon_N"): weapon N's gun kind and class, read from the
/// weapon table, choose its glyph, and its starting rank the tile's rarity colour, so no two weapons look alike.
/// </summary>
public static class WeaponIconArt
{
    private const string Prefix = "icons/equipment/weapon_";

    private static readonly Dictionary<(string type, string charClass), string> Glyphs = new()
    {
        [("Rifle", "Terminator")] = "fn-fal", [("Rifle", "Brawler")] = "ak47", [("Rifle", "Engineer")] = "famas",
        [("Rifle", "Hunter")] = "winchester-rifle", [("Rifle", "SWAT")] = "mp5", [("Rifle", "Gunslinger")] = "thompson-m1928",
        [("Shotgun", "Terminator")] = "bolter-gun", [("Shotgun", "Brawler")] = "sawed-off-shotgun", [("Shotgun", "Engineer")] = "blaster",
        [("Shotgun", "Hunter")] = "musket", [("Shotgun", "SWAT")] = "shotgun", [("Shotgun", "Gunslinger")] = "crossed-pistols",
        [("Launcher", "Terminator")] = "missile-pod", [("Launcher", "Brawler")] = "rocket", [("Launcher", "Engineer")] = "cannon",
        [("Launcher", "Hunter")] = "mortar", [("Launcher", "SWAT")] = "missile-launcher", [("Launcher", "Gunslinger")] = "missile-swarm",
    };

    private static Dictionary<int, (string type, string charClass, int rank)>? _weapons;

    /// <summary>The glyph and rarity tier of a weapon icon; none for other names or a weapon the table lacks.</summary>
    public static (string glyph, int tier)? For(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !int.TryParse(name.AsSpan(Prefix.Length), out var id)) return null;
        if (!Weapons().TryGetValue(id, out var w)) return null;
        var glyph = Glyphs.TryGetValue((w.type, w.charClass), out var g) ? g : "rifle";
        return (glyph, Math.Clamp(w.rank - 1, 0, 4));
    }

    private static Dictionary<int, (string type, string charClass, int rank)> Weapons()
    {
        if (_weapons is not null) return _weapons;
        using var doc = JsonDocument.Parse(File.ReadAllText(AppPaths.Content("tables", "WeaponInfos.json")));
        _weapons = doc.RootElement.EnumerateArray().ToDictionary(
            r => r.GetProperty("id").GetInt32(),
            r => (r.GetProperty("type").GetString() ?? "", r.GetProperty("charClass").GetString() ?? "", r.GetProperty("rankStart").GetInt32()));
        return _weapons;
    }
}
