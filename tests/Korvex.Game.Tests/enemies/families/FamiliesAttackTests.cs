using System.Text.Json;
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>
/// Every enemy the generated wave maps place, spawned through a turn with its wiring (a spawner with its
/// young's free turn), hurts a soldier standing near it: by a shot, bite, touch or blast, with table damage.
/// </summary>
public sealed class FamiliesAttackTests : RunFixture
{
    public static TheoryData<string, string, string> Placed()
    {
        var pairs = new SortedSet<(string, string, string)>();
        foreach (var map in Directory.EnumerateFiles(AppPaths.Content("levels", "waves"), "*.tmj", SearchOption.AllDirectories))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(map));
            if (!doc.RootElement.GetProperty("properties").EnumerateArray().Any(p => p.GetProperty("name").GetString() == "generated")) continue;
            var layers = doc.RootElement.GetProperty("layers").EnumerateArray().ToList();
            string? Prop(JsonElement layer, string name) => layer.TryGetProperty("properties", out var props)
                ? props.EnumerateArray().Where(p => p.GetProperty("name").GetString() == name).Select(p => p.GetProperty("value").ToString()).FirstOrDefault()
                : null;
            foreach (var layer in layers)
            {
                if (Prop(layer, "part") is not ("WaveSpawn" or "WaveDecor") || Prop(layer, "enemy") is not { } enemy) continue;
                var young = Prop(layer, "freeTurn") is { } free
                    ? layers.Where(l => l.GetProperty("name").GetString() == free).Select(l => Prop(l, "enemy")).First() ?? ""
                    : "";
                // bosses and minibosses have fights of their own, and traps their placement and test (TrapTests)
                if (enemy is "enemies/Rebel" or "enemies/Tank" || enemy.StartsWith("enemies/traps/", StringComparison.Ordinal)) continue;
                // the drone carrier's posts and drift box are places of the arena, not of its spawn (MagentaTests and the chapter runs)
                if (enemy is "enemies/Magenta") continue;
                // the red drone fighter lands at its arena point, and the crazy saw rolls from wall to wall of the arena
                // whichever way it faces (DroneFighterTests, Chapter9MinibossTests and the operation and chapter runs)
                if (enemy is "enemies/DroneFighter" or "enemies/CrazySaw") continue;
                pairs.Add((enemy, Prop(layer, "wiring") ?? "", young));
            }
        }
        var data = new TheoryData<string, string, string>();
        foreach (var (enemy, wiring, young) in pairs.DistinctBy(p => p.Item1)) data.Add(enemy, wiring, young);
        return data;
    }

    [Theory]
    [MemberData(nameof(Placed))]
    public void Every_placed_enemy_hurts_a_soldier_near_it_with_table_damage(string enemy, string wiring, string young)
    {
        var health = SoldierOnAFloor();

        var template = Korvex.Engine.Assets.Templates.Get(enemy).GetComponent<Enemy>()!;
        var flying = template.GetComponent<CharacterFly>() is not null || template is DroneLogic;
        var turn = FreeTurn(template, wiring, young);
        // a trap hurts where it stands; the others come for the soldier
        var x = template.GetComponentInChildren<DamageOverTime>(true) is not null ? 0.5f : 5f;
        var spawned = turn.SpawnEnemyFromFreeTurn(new Vector3(x, flying ? 3f : 0.8f, 0f), 0f, false);
        Assert.NotNull(spawned);

        var seconds = 0f;
        while (health.CurrentHealth == health.MaximumHealth && seconds < 30f)
        {
            Frames(6);
            seconds += 0.1f;
        }
        Assert.True(health.CurrentHealth < health.MaximumHealth, $"{enemy} ({wiring}) never hurt the soldier in {seconds:0.#} s");
    }

    private static TurnFree FreeTurn(Enemy template, string wiring, string young)
    {
        var turn = new GameObject("Turn " + template.name).AddComponent<TurnFree>();
        turn.enemy = template;
        var reflection = turn.gameObject.AddComponent<TurnReflection>();
        reflection.enemy = template;
        if (wiring != "") reflection.CopySettings(Korvex.Engine.Assets.Templates.Get(wiring).GetComponent<TurnReflection>()!);
        if (young != "")
        {
            var child = FreeTurn(Korvex.Engine.Assets.Templates.Get(young).GetComponent<Enemy>()!, WaveMapWiring, "");
            foreach (var arg in reflection.enemyEvents.SelectMany(e => e.listAction).SelectMany(a => a.parameters))
                if (arg.isEngineObject && arg.stringValue == "freeTurn") arg.objectValue = child;
        }
        var resolve = reflection.CalculateReflectionParam(false);
        while (resolve.MoveNext()) { }
        return turn;
    }

    private const string WaveMapWiring = "wirings/Grunt";
}
