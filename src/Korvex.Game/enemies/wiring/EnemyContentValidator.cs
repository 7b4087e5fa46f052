using System.Text.Json;
namespace Korvex.Game.Enemies.Wiring;

/// <summary>
/// Checks before play every name enemy content refers to: each brain's action, decision and state
/// labels in the enemy templates, and each turn wiring a wave map names against its turn's enemy class.
/// </summary>
public static class EnemyContentValidator
{
    public static List<string> Run()
    {
        var problems = new List<string>();
        var templates = AppPaths.Content("templates");
        foreach (var file in Directory.EnumerateFiles(Path.Combine(templates, "enemies"), "*.json", SearchOption.AllDirectories))
        {
            var address = Path.ChangeExtension(Path.GetRelativePath(templates, file), null).Replace('\\', '/');
            var root = Templates.Get(address);
            foreach (var brain in root.GetComponentsInChildren<AIBrain>(true))
                foreach (var p in brain.ResolveLabels()) problems.Add($"template \"{address}\" brain \"{brain.name}\": {p}");
            foreach (var p in BrainTemplateChecks.Check(root)) problems.Add($"template \"{address}\": {p}");
        }
        var checkedPairs = new HashSet<(string, string)>();
        foreach (var map in Directory.EnumerateFiles(AppPaths.Content("levels"), "*.tmj", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(map));
            foreach (var layer in doc.RootElement.GetProperty("layers").EnumerateArray())
            {
                if (!layer.TryGetProperty("properties", out var props)) continue;
                string? enemy = null, wiring = null, turnRefs = null;
                foreach (var p in props.EnumerateArray())
                {
                    var name = p.GetProperty("name").GetString();
                    if (name == "enemy") enemy = p.GetProperty("value").GetString();
                    else if (name == "wiring") wiring = p.GetProperty("value").GetString();
                    else if (name == "turnRefs") turnRefs = p.GetProperty("value").GetString();
                }
                if (enemy is null || wiring is null || !checkedPairs.Add((enemy, wiring))) continue;
                var where = $"{Path.GetRelativePath(AppPaths.Content(), map)} layer \"{layer.GetProperty("name").GetString()}\"";
                // the words of "turnRefs" name turns of the map; the map's build hands them over
                var words = (turnRefs ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Select(pair => pair.Split('=')[0]).ToList();
                problems.AddRange(CheckWiring(enemy, wiring, words).Select(p => $"{where}: {p}"));
            }
        }
        return problems;
    }

    /// <summary>Every report the wiring's resolution against the enemy template's class would log.</summary>
    public static List<string> CheckWiring(string enemyAddress, string wiringAddress, IReadOnlyCollection<string>? turnWords = null)
    {
        var reports = new List<string>();
        if (!Templates.Exists(enemyAddress) || !Templates.Exists(wiringAddress))
            return [$"template \"{(Templates.Exists(enemyAddress) ? wiringAddress : enemyAddress)}\" does not exist"];
        var enemy = Templates.Get(enemyAddress).GetComponent<Enemy>();
        var source = Templates.Get(wiringAddress).GetComponent<TurnReflection>();
        if (enemy is null || source is null) return [$"\"{enemyAddress}\" carries no Enemy or \"{wiringAddress}\" no TurnReflection"];
        var probe = GameObject.CreatePrototype(wiringAddress).AddComponent<TurnReflection>();
        probe.CopySettings(source);
        probe.enemy = enemy;
        // a spawner's free turn is handed over when its map is built (which refuses a map naming none)
        TurnFree? free = null;
        foreach (var arg in probe.enemyEvents.SelectMany(e => e.listAction).SelectMany(a => a.parameters))
        {
            if (arg.isEngineObject && arg.stringValue == "freeTurn") arg.objectValue = free ??= probe.gameObject.AddComponent<TurnFree>();
            else if (arg.isEngineObject && turnWords is not null && arg.stringValue is { } word && turnWords.Contains(word))
                arg.objectValue = probe.gameObject.AddComponent<TurnFree>();
            // a map object ("scene:Grid/Wall") is found when its map is built (which refuses a map lacking it)
            else if (arg.isEngineObject && arg.stringValue?.StartsWith(Korvex.Game.Core.Run.WaveMapBuilder.ScenePrefix, StringComparison.Ordinal) == true) arg.objectValue = probe.gameObject;
        }
        using (QmrLog.Capture(reports))
        {
            var step = probe.CalculateReflectionParam(false);
            while (step.MoveNext()) { }
        }
        // the drone carrier and the Alien release nothing unless their wiring hands them a free turn
        if (enemy is MiniBossMagentaLogic or MiniBossAlienLogic && !HandsTurnOver(source, nameof(MiniBossMagentaLogic.AddTurnStand)))
            reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" no free turn (\"Boss/AddTurn\" with a freeTurn)");
        // Beutepanzer throws no gun, DroneMommy releases no drone and the TimePortal's gate stays empty without one
        var (needsTurn, label) = enemy switch
        {
            BossBeutepanzerLogic => (nameof(BossBeutepanzerLogic.AddFreeTurn), "Boss/AddFreeTurn"),
            BossDroneMommyLogic => (nameof(BossDroneMommyLogic.AddFreeTurn), "Boss/AddFreeTurn"),
            BossTimePortalLogic => (nameof(BossTimePortalLogic.AddTurnWalk), "Boss/AddTurnWalk"),
            _ => (null, null),
        };
        if (needsTurn is not null && !HandsTurnOver(source, needsTurn))
            reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" no free turn (\"{label}\" with a freeTurn)");
        // Thunderous raises its turrets only from a free turn its wiring hands over
        if (enemy is BossThunderousLogic && !HandsTurnOver(source, nameof(BossThunderousLogic.AddFreeTurnAndSpawnTurrets)))
            reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" no free turn (\"AddFreeTurnAndSpawnTurrets\" with a freeTurn)");
        // the red drone fighter releases no small drones unless its wiring hands it their free turn
        if (enemy is BossDroneFighter && !HandsTurnOver(source, nameof(BossDroneFighter.GetTurnFree)))
            reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" no free turn (\"Boss/GetTurnFree\" with a freeTurn)");
        // the StarShip's child craft come from the free turn its wiring hands over, with a post for each
        if (enemy is BossStarShipLogic ship)
        {
            if (!HandsTurnOver(source, nameof(BossStarShipLogic.AddTurnStand)))
                reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" no free turn (\"Boss/AddTurn\" with a freeTurn)");
            else if (ChildPosts(source, nameof(BossStarShipLogic.AddTurnStand)) is var posts && posts < ship._numChild)
                reports.Add($"wiring \"{wiringAddress}\" hands \"{enemyAddress}\" {posts} child posts; it sends {ship._numChild}");
        }
        return reports;
    }

    // the fewest posts any hand-over gives ("x;y;z~x;y;z~...")
    private static int ChildPosts(TurnReflection wiring, string action) =>
        wiring.enemyEvents.SelectMany(e => e.listAction).Where(a => a.name == action)
            .Select(a => a.parameters.Where(p => !p.isEngineObject).Select(p => p.stringValue.Split('~', StringSplitOptions.RemoveEmptyEntries).Length).DefaultIfEmpty(0).Max())
            .DefaultIfEmpty(0).Min();

    private static bool HandsTurnOver(TurnReflection wiring, string action) =>
        wiring.enemyEvents.SelectMany(e => e.listAction)
            .Any(a => a.name == action && a.parameters.Any(p => p.isEngineObject && p.stringValue == "freeTurn"));
}
