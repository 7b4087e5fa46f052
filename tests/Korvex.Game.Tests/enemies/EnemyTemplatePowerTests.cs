using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Enemies;

/// <summary>
/// Every enemy template's guns, touch and hurt zones take their damage from its row of the enemy table, and
/// its hurt zones reach the soldier: a gun or zone the table misses hits for its template's figure (often 0).
/// </summary>
public sealed class EnemyTemplatePowerTests : RunFixture
{
    /// <summary>Every template in the enemies folder (the wave maps place them by these addresses).</summary>
    public static TheoryData<string> EnemyTemplates() => new(Addresses());

    private static IEnumerable<string> Addresses() =>
        Directory.GetFiles(AppPaths.Content("templates", "enemies"), "*.json")
            .Select(f => "enemies/" + Path.GetFileNameWithoutExtension(f))
            .Order(StringComparer.Ordinal);

    [Fact]
    public void Every_enemy_the_wave_maps_place_is_a_template_here()
    {
        var placed = Directory.GetFiles(AppPaths.Content("levels"), "*.tmj", SearchOption.AllDirectories)
            .SelectMany(f => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(f), "\"value\"\\s*:\\s*\"(enemies/[^\"]+)\"")
                .Select(m => m.Groups[1].Value))
            .ToHashSet();
        Assert.Contains("enemies/Turret", placed);
        // traps live in their own folder; the power cases of their templates are the trap tests'
        var known = Directory.GetFiles(AppPaths.Content("templates", "enemies"), "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(AppPaths.Content("templates"), f).Replace('\\', '/')[..^".json".Length])
            .ToHashSet();
        Assert.All(placed, address => Assert.Contains(address, known));
    }

    [Theory]
    [MemberData(nameof(EnemyTemplates))]
    public void Every_gun_touch_and_hurt_zone_takes_a_non_zero_damage_from_the_table(string address)
    {
        LoadTables();
        var root = Korvex.Engine.Assets.Templates.Instantiate(address);
        var guns = root.GetComponentsInChildren<JoxBaseShot>(true);
        var zones = root.GetComponentsInChildren<DamageOverTime>(true);
        var touches = root.GetComponentsInChildren<DamageOnTouch>(true);
        var enemy = root.GetComponent<Enemy>();
        if (enemy is null)
        {
            // not an enemy (the portal): nothing of it may hurt, as no table row would power it
            Assert.Empty(guns);
            Assert.Empty(zones);
            Assert.Empty(touches);
            return;
        }
        enemy.SetupPower();
        var editor = enemy.powerEnemyEditor;
        Assert.NotNull(editor);
        var id = editor.selectIDEnemy;
        Assert.True(id >= 1 && id <= EnemyDataWrapper.GetEnemyIDs().Count, $"{address}: enemy id {id} has no row");

        HoldToTable(address, "gun", guns, EnemyDataWrapper.GetEnemyDmgShots(id, enemy.level)!,
            gun => editor.joxBaseShots?.FirstOrDefault(e => ReferenceEquals(e.joxBaseShot, gun))?.index, gun => gun.m_bulletPower.damage);
        HoldToTable(address, "hurt zone", zones, EnemyDataWrapper.GetEnemyDmgStays(id, enemy.level)!,
            zone => editor.DamageOverTimes?.FirstOrDefault(e => ReferenceEquals(e.damageOverTime, zone))?.index, zone => zone.damage);
        HoldToTable(address, "touch on", touches, EnemyDataWrapper.GetEnemyDmgHits(id, enemy.level)!,
            touch => editor.damageOnTouches?.FirstOrDefault(e => ReferenceEquals(e.damageOnTouch, touch))?.index, touch => touch.DamageCaused);
    }

    // each damage dealer has an entry of its enemy's table figures, a non-zero one, and deals it
    private static void HoldToTable<T>(string address, string kind, IEnumerable<T> dealers, IReadOnlyList<long> figures,
        Func<T, int?> entryOf, Func<T, double> dealt) where T : Component
    {
        foreach (var dealer in dealers)
        {
            var index = entryOf(dealer);
            Assert.True(index is not null, $"{address}: {kind} {PathOf(dealer.gameObject)} has no table entry");
            Assert.InRange(index!.Value, 0, figures.Count - 1);
            Assert.True(figures[index.Value] > 0, $"{address}: {kind} {PathOf(dealer.gameObject)} takes a zero entry");
            Assert.Equal((double)figures[index.Value], dealt(dealer));
        }
    }

    // the soldier carries no physics body: a zone meets him only if it carries one (or its enemy does)
    [Theory]
    [MemberData(nameof(EnemyTemplates))]
    public void The_soldier_standing_in_any_hurt_zone_is_hurt(string address)
    {
        LoadTables();
        new GameObject("Level").AddComponent<WaveLevel>().state = WaveLevel.State.Fighting;
        var root = Korvex.Engine.Assets.Templates.Instantiate(address, new Vector3(0f, 8f, 0f));
        root.GetComponent<Enemy>()?.SetupPower();
        // a flame carpet's zone hurts through the elements it lays on the ground at run time (the carpet's own tests)
        var zones = root.GetComponentsInChildren<Behaviour>(true)
            .Where(b => b is DamageOverTime or DamageOnStay or DamageOnHit or DamageOneHit)
            .Where(b => b.GetComponentInParent<FlameRaycast>() is null)
            .ToArray();
        for (var i = 0; i < zones.Length; i++)
        {
            var zone = zones[i];
            var where = $"{address}: {zone.GetType().Name} on {PathOf(zone.gameObject)}";
            Assert.True(TargetMask(zone).Contains(LayerContainer.layerPlayer.layerInt), $"{where} does not target the soldier");
            var box = zone.GetComponent<Collider2D>();
            Assert.True(box is not null, $"{where} has no collider");
            // away from the enemy's own body, whose touch hurts too, and from the zones tried before
            zone.transform.position = new Vector3(60f + 30f * i, 0f, 0f);
            var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
            var body = soldier.AddComponent<BoxCollider2D>();
            body.size = new Vector2(0.6f, 1.3f);
            var health = soldier.AddComponent<PlayerHealth>();
            health.InitDefensiveStat(new DefensiveStat(1000, 0f, 0f));
            for (var t = zone.transform; t is not null; t = t.parent) t.gameObject.SetActive(true);
            // a laser's action switches its beam's collider on only while it fires
            box.enabled = true;
            Frames(1);
            var centre = box.bounds.center;
            soldier.transform.position = new Vector3(centre.X, centre.Y, 0f);
            Frames(6);
            Assert.True(health.CurrentHealth < 1000, $"{where} dealt nothing to the soldier inside it");
        }
    }

    private static LayerMask TargetMask(Behaviour zone) => zone switch
    {
        DamageOverTime z => z._targetLayerMask,
        DamageOnStay z => z._targetLayerMask,
        DamageOnHit z => z._targetLayerMask,
        DamageOneHit z => z._targetLayerMask,
        _ => default,
    };

    private static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.transform; t.parent is not null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return names.Count == 0 ? "(root)" : string.Join('/', names);
    }
}
