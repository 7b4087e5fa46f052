/*
 * Checks ten enemy families against the content on disk (templates, rigs, art index, name terms
 * and wave maps), then plays two of them, the laser sniper and the laser drone, in a live scene.
 * The content tests mostly search the raw text of the JSON files, so they depend on how those
 * files are spaced. The live tests go through Arena, which puts a soldier on a floor, wires a free
 * turn and spawns the enemy from it. RigSprites lists the sprites a rig names, for the check
 * against the art index.
 */
using System.Text.Json;
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Enemies.Families;

/// <summary>
/// The families the later chapters bring in (the bazookas, the laser sniper, the laser, killer and second gunner
/// drones) and the families that borrowed another's body: each has its class, a rig of its own whose sprites are
/// drawn, an English name, and places in the wave maps of the chapter it joins.
/// </summary>
public sealed class NewcomerFamiliesTests : RunFixture
{
    [Theory]
    [InlineData("BazookaHomingwall", typeof(EnemyW2BazookaHomingwallLogic), "enemy_bazooka_homingwall", "Chap5")]
    [InlineData("BazookaBoy", typeof(BazookaBoyLogic), "enemy_bazooka_boy", "Chap5")]
    [InlineData("SniperLaser", typeof(EnemyW2SniperLaserLogic), "enemy_sniper_laser", "Chap5")]
    [InlineData("DroneLaser", typeof(DroneLaserLogic), "enemy_drone_laser", "Chap6")]
    [InlineData("KillerDrone", typeof(KillerDroneLogic), "enemy_killer_drone", "Chap6")]
    [InlineData("Drone2", typeof(Drone2Logic), "enemy_drone2", "Chap6")]
    [InlineData("Shotgunner", typeof(EnemyShotgunLogic), "enemy_shotgunner", "Chap2")]
    [InlineData("SpiderRobot", typeof(SpiderRobotLogic), "enemy_spider_robot", "Chap3")]
    [InlineData("Fireman", typeof(EnemyFiremanLogic), "enemy_fireman", "Chap3")]
    [InlineData("BazookaRolling", typeof(EnemyW2BazookaRollingLogic), "enemy_bazooka_rolling", "Chap4")]
    public void A_family_has_its_class_own_drawn_rig_name_and_places_in_its_chapter(string family, Type logic, string rig, string chapter)
    {
        var template = Korvex.Engine.Assets.Templates.Get("enemies/" + family);
        Assert.IsType(logic, template.GetComponent<Enemy>());
        Assert.Equal(rig, template.GetComponentInChildren<SkeletonAnimation>(true)!.rig);
        // no other template wears the family's body
        var wearers = Directory.EnumerateFiles(AppPaths.Content("templates", "enemies"), "*.json")
            .Where(f => File.ReadAllText(f).Contains($"\"rig\": \"{rig}\"", StringComparison.Ordinal)).Select(Path.GetFileNameWithoutExtension);
        // The search covers only the top folder of enemy templates and needs the exact spacing
        // "rig": "name", with one space after the colon. A template saved without that space would
        // not be found, and the family's own one would then be missing from the list.
        Assert.Equal([family], wearers);

        var art = ArtIndex.Parse(File.ReadAllText(AppPaths.Content("art", ArtIndex.FileName)));
        var sprites = RigSprites(rig);
        Assert.NotEmpty(sprites);
        // A sprite name missing from the index fails here with the rig and the sprite in the
        // message, and an empty list is refused beforehand because All passes on nothing.
        Assert.All(sprites, s => Assert.True(art.Contains(s), $"{rig} names \"{s}\", which the art index lacks"));

        Localization.EnsureLoaded();
        Assert.True(Localization.HasTerm("Enemy/enemy_name_" + family), $"no name term for {family}");
        // HasTerm shows only that the key exists; this refuses a text that still holds part of the
        // key in place of a name.
        Assert.DoesNotContain("enemy_name", Localization.Get("Enemy/enemy_name_" + family));

        // Here the maps are matched without a space after the colon, unlike the templates above.
        // The closing quote in the pattern keeps a longer name with the same beginning from
        // counting as this family.
        var placing = Directory.GetFiles(AppPaths.Content("levels", "waves", chapter), "*.tmj")
            .Count(f => File.ReadAllText(f).Contains($"\"value\":\"enemies/{family}\"", StringComparison.Ordinal));
        Assert.True(placing > 0, $"no wave map of {chapter} places {family}");
    }

    [Theory]
    [InlineData("Chap5", new[] { "BazookaHomingwall", "BazookaBoy", "SniperLaser" })]
    [InlineData("Chap6", new[] { "DroneLaser", "KillerDrone", "Drone2" })]
    public void The_chapter_a_row_joins_shows_one_of_its_families_in_every_fighting_wave(string chapter, string[] newcomers)
    {
        // Only maps whose file name starts with p count as fighting waves; NotEmpty guards the All
        // below, which would pass on an empty folder.
        var fighting = Directory.GetFiles(AppPaths.Content("levels", "waves", chapter), "p*.tmj");
        Assert.NotEmpty(fighting);
        Assert.All(fighting, f => Assert.Contains(newcomers, n => File.ReadAllText(f).Contains($"\"value\":\"enemies/{n}\"", StringComparison.Ordinal)));
        // the chapters before do not meet them
        var before = $"Chap{int.Parse(chapter[4..]) - 1}";
        // Only the chapter directly before is searched, Chap4 for Chap5, but in all its maps and
        // not just those starting with p.
        Assert.DoesNotContain(Directory.GetFiles(AppPaths.Content("levels", "waves", before), "*.tmj"),
            f => newcomers.Any(n => File.ReadAllText(f).Contains($"\"value\":\"enemies/{n}\"", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_laser_sniper_hurts_the_soldier_by_its_beam_after_its_warning_and_hold()
    {
        const string enemy = "enemies/SniperLaser";
        var (health, spawned) = Arena(enemy, 5f, 0.8f);
        var beam = spawned.transform.Find("Laser/Beam")!.GetComponent<BoxCollider2D>()!;
        var warning = spawned.transform.Find("Warning")!.gameObject;
        var seconds = 0f;
        var warned = false;
        // Steps one frame at a time so that the loop stops on the frame the health first drops; 12
        // s without a hit ends it and fails the first assertion below.
        while (health.CurrentHealth == health.MaximumHealth && seconds < 12f)
        {
            Frames(1);
            seconds += 1f / 60f;
            // Kept once seen, since the warning may be off again by the time the soldier is hurt.
            warned |= warning.activeSelf;
        }
        Assert.True(health.CurrentHealth < health.MaximumHealth, $"{enemy} never hurt the soldier");
        Assert.True(warned, "the laser came without its warning");
        // Read straight after the loop, so it tells the collider's state on the frame of the hit.
        Assert.True(beam.enabled, "the soldier was hurt while the beam's collider was off");
        // at least the shortest aim (0.8 s) and the hold before the shot (0.5 s)
        Assert.True(seconds >= 1.3f, $"hurt after {seconds:0.00} s, before the aim and hold could pass");
    }

    [Fact]
    public void The_laser_drone_calls_its_killer_drones_from_its_free_turn()
    {
        var (_, spawned) = Arena("enemies/DroneLaser", 5f, 3f, "enemies/KillerDrone");
        Seconds(8f);
        // Looks through the whole scene for an active killer drone, as Arena hands back only the
        // laser drone and not its young.
        Assert.Contains(EngineObject.FindObjectsByType<KillerDroneLogic>(), d => d.gameObject.activeInHierarchy);
        Assert.NotNull(spawned);
    }

    /// <summary>
    /// Walks skins, then slots, then attachments, and takes each attachment's sprite once. An
    /// attachment without a "sprite" property throws, which fails the calling test.
    /// </summary>
    private static List<string> RigSprites(string rig)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(AppPaths.Content("rigs", rig + ".json")));
        return doc.RootElement.GetProperty("skins").EnumerateObject()
            .SelectMany(skin => skin.Value.EnumerateObject()).SelectMany(slot => slot.Value.EnumerateObject())
            .Select(a => a.Value.GetProperty("sprite").GetString()!).Distinct().ToList();
    }

    /// <summary>
    /// With no young, the turn's reflection keeps its default events. With one, it always copies
    /// the laser drone's wiring, whatever enemy is given, so another spawner would need its own
    /// wiring here.
    /// </summary>
    private (PlayerHealth health, Enemy spawned) Arena(string enemy, float x, float y, string young = "")
    {
        var health = SoldierOnAFloor();

        var template = Korvex.Engine.Assets.Templates.Get(enemy).GetComponent<Enemy>()!;
        var turn = new GameObject("Turn").AddComponent<TurnFree>();
        turn.enemy = template;
        var reflection = turn.gameObject.AddComponent<TurnReflection>();
        reflection.enemy = template;
        if (young != "")
        {
            reflection.CopySettings(Korvex.Engine.Assets.Templates.Get("wirings/DroneLaser").GetComponent<TurnReflection>()!);
            var child = new GameObject("Young").AddComponent<TurnFree>();
            child.enemy = Korvex.Engine.Assets.Templates.Get(young).GetComponent<Enemy>()!;
            child.gameObject.AddComponent<TurnReflection>().enemy = child.enemy;
            // The copied wiring names its free turn only by the string "freeTurn"; each such
            // argument is pointed at the young's turn. This has to come before the parameters are
            // calculated below.
            foreach (var arg in reflection.enemyEvents.SelectMany(e => e.listAction).SelectMany(a => a.parameters))
                if (arg.isEngineObject && arg.stringValue == "freeTurn") arg.objectValue = child;
        }
        var resolve = reflection.CalculateReflectionParam(false);
        // Runs the calculation to its end at once, without stepping a frame, so the turn is wired
        // before it spawns.
        while (resolve.MoveNext()) { }
        return (health, turn.SpawnEnemyFromFreeTurn(new Vector3(x, y, 0f), 0f, false)!);
    }
}
