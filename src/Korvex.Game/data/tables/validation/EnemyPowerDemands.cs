using System.Text.Json;

namespace Korvex.Game.Data.Tables.Validation;

/// <summary>
/// What the wave maps ask of the enemy table: every enemy template a map's turns place, with the table
/// id and row entries its power table reads.
/// </summary>
public static class EnemyPowerDemands
{
    /// <summary>The enemy template addresses of every turn of every map under <paramref name="levelsDirectory"/>.</summary>
    public static SortedSet<string> PlacedTemplates(string levelsDirectory)
    {
        var addresses = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(levelsDirectory, "*.tmj", SearchOption.AllDirectories))
        {
            using var map = JsonDocument.Parse(File.ReadAllBytes(file));
            if (!map.RootElement.TryGetProperty("layers", out var layers)) continue;
            foreach (var layer in layers.EnumerateArray())
            {
                if (!layer.TryGetProperty("properties", out var props) || props.ValueKind != JsonValueKind.Array) continue;
                foreach (var p in props.EnumerateArray())
                    if (p.TryGetProperty("name", out var n) && n.GetString() == "enemy" && p.TryGetProperty("value", out var v) && v.GetString() is { } address)
                        addresses.Add(address);
            }
        }
        return addresses;
    }

    /// <summary>The power-table entries of those templates; a template without a power table asks nothing.</summary>
    public static List<EnemyPowerDemand> Of(IEnumerable<string> templateAddresses)
    {
        var demands = new List<EnemyPowerDemand>();
        foreach (var address in templateAddresses)
        {
            if (!Templates.Exists(address) || Templates.Get(address).GetComponent<Enemy>() is not { powerEnemyEditor: { } table }) continue;
            var id = table.selectIDEnemy;
            void Add(string field, IEnumerable<Enemy.PowerSet?>? entries)
            {
                if (entries is null) return;
                foreach (var e in entries)
                    if (e is not null) demands.Add(new EnemyPowerDemand(address, id, field, e.index));
            }
            Add("hp", table.healths);
            Add("dmgHit", table.damageOnTouches);
            Add("dmgShot", table.joxBaseShots);
            Add("dmgStay", table.DamageOverTimes);
        }
        return demands;
    }

    /// <summary>Every demand of the maps under content/levels.</summary>
    public static List<EnemyPowerDemand> OfContent() => Of(PlacedTemplates(AppPaths.Content("levels")));
}
