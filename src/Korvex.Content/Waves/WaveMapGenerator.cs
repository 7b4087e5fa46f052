using System.Globalization;
namespace Korvex.Content.Waves;

/// <summary>
/// Writes the wave maps of every level scene under content/levels/waves/SCENE/: per chapter and
/// operation a start wave, a boss wave and the five lists with their Extra lists, enough that a Level20
/// build never draws a template twice; plus the fixed tutorial chapter and the two test levels.
/// Boss and miniboss waves take their fighter from <see cref="BossTable"/> (an open arena where it asks for
/// one). Layouts and enemy mixes vary by a seed of scene and file. Maps without the "generated" property
/// were made by hand and are never overwritten.
/// </summary>
public static class WaveMapGenerator
{
    private static readonly (string list, string prefix, int count)[] Lists =
    [
        (WaveLibrary.ListStart, "start", 1), (WaveLibrary.ListBoss, "boss", 1),
        (nameof(WaveType.WavePower0), "p00", 11), (nameof(WaveType.WavePower25), "p25", 8), (nameof(WaveType.WavePower50), "p50", 3),
        (nameof(WaveType.WaveSupply), "supply", 4), (nameof(WaveType.WaveMiniBoss), "miniboss", 4),
        (nameof(WaveType.WavePower0Extra), "p00x", 2), (nameof(WaveType.WavePower25Extra), "p25x", 2), (nameof(WaveType.WavePower50Extra), "p50x", 1),
        (nameof(WaveType.WaveSupplyExtra), "supplyx", 1), (nameof(WaveType.WaveMiniBossExtra), "minibossx", 1),
    ];

    // the first turn of every fighting wave draws from enemies that patrol, detect, aim and shoot
    private static readonly string[] Weak = ["Marine", "Marine3", "Gunner"];
    private static readonly string[] Strong = ["MarineShield", "FlyingGunner", "GunTurret", "Marine", "Sniper", "Brute", "Drone", "Grenadier"];
    private static readonly HashSet<string> Flying = ["enemies/Drone", "enemies/FlyingGunner", "enemies/DroneBomb", "enemies/DroneTeleport", "enemies/Drone2", "enemies/DroneLaser", "enemies/KillerDrone"];

    // the families a chapter's waves add (chapters counted from 0, as --node counts them); each chapter keeps the earlier ones
    private static readonly string[][] FamiliesByChapter =
    [
        ["Sniper", "Hound", "Drone"],
        ["Grenadier", "Shotgunner", "WolfsMother"],
        ["DroneBomb", "SpiderRobot", "Fireman"],
        ["MamaTurret", "DroneTeleport", "BazookaRolling"],
        ["BazookaHomingwall", "BazookaBoy", "SniperLaser"],
        ["DroneLaser", "KillerDrone", "Drone2"],
    ];

    // From the fifth chapter on, the chapter a row joins shows one of its families in every fighting wave besides
    // the drawn one, so its newcomers are met in any of its nodes; the first four chapters' maps stay as they were.
    private const int FirstFeaturedChapter = 4;

    // spawners call their young from a free turn that their turn's wiring hands over
    private static readonly Dictionary<string, (string child, string wiring)> Spawners = new()
    {
        ["enemies/MamaTurret"] = ("enemies/DroneCheck", "wirings/MamaTurret"),
        ["enemies/WolfsMother"] = ("enemies/Hound", "wirings/WolfsMother"),
        ["enemies/SpiderRobot"] = ("enemies/SpiderRobotChild", "wirings/SpiderRobot"),
        ["enemies/DroneLaser"] = ("enemies/KillerDrone", "wirings/DroneLaser"),
    };

    /// <summary>Writes every scene's maps into the waves folder; returns how many maps were written.</summary>
    public static int Write(string wavesDirectory)
    {
        var written = 0;
        for (var c = 1; c <= 10; c++) written += WriteScene(wavesDirectory, $"Chap{c}", c);
        // operations keep the flame turret as their only trap
        for (var o = 1; o <= 7; o++) written += WriteScene(wavesDirectory, $"Operation_{o}", (o - 1) % 10 + 1, traps: false);
        written += WriteFixed(wavesDirectory);
        written += Save(wavesDirectory, "BossTest", "boss_test", 1, Map(WaveLibrary.ListBoss, new Random(1), null, 0));
        var blank = Map(WaveLibrary.ListStart, new Random(2), null, 0);
        blank.Property("isBlankScene", true);
        written += Save(wavesDirectory, "BlankLevel", "blank", 1, blank);
        return written;
    }

    private static int WriteScene(string root, string scene, int chapter, bool traps = true)
    {
        var written = 0;
        foreach (var (list, prefix, listed) in Lists)
        {
            // the Extra miniboss list holds every miniboss kind of the scene
            var count = list == nameof(WaveType.WaveMiniBossExtra) ? Math.Max(listed, BossTable.For(scene).Minibosses.Length) : listed;
            for (var i = 1; i <= count; i++)
            {
                var name = count == 1 ? prefix : $"{prefix}_{i:00}";
                var rng = new Random(StableSeed(scene + "/" + name));
                written += Save(root, scene, name, chapter, Map(list, rng, traps ? new Random(StableSeed(scene + "/" + name + "/traps")) : null, chapter - 1,
                    new Random(StableSeed(scene + "/" + name + "/families")), scene, i));
            }
        }
        return written;
    }

    // The tutorial's chapter plays a fixed order: the 13 waves of a Level10 node ending in the boss.
    private static int WriteFixed(string root)
    {
        string[] order = ["WaveStart", "WavePower0", "WavePower25", "WavePower25", "WavePower0", "WaveSupply", "WaveMiniBoss",
                          "WavePower0", "WavePower50", "WavePower25", "WavePower0", "WaveSupply", "WaveBoss"];
        var written = 0;
        for (var i = 0; i < order.Length; i++)
        {
            var map = Map(order[i], new Random(100 + i), null, 0);
            map.Property("list", WaveLibrary.ListForce);
            written += Save(root, SceneNames.Chapter1Fixed, $"fixed_{i:00}_{order[i]}", 1, map);
        }
        return written;
    }

    private static int Save(string root, string scene, string name, int chapter, WaveMapWriter map)
    {
        var path = Path.Combine(root, scene, name + ".tmj");
        if (File.Exists(path) && !File.ReadAllText(path).Contains("\"generated\"", StringComparison.Ordinal)) return 0;
        map.Property("generated", true);
        map.Write(path, $"../../../tilesets/chapter{chapter}.tsj");
        return 1;
    }

    private static int StableSeed(string text)
    {
        var h = 17;
        foreach (var ch in text) h = unchecked(h * 31 + ch);
        return h & 0x7fffffff;
    }

    // traps and families draw from random sources of their own, so the other turns of a map stay as they were; the
    // tutorial's fixed chapter (no families source) keeps its first fights plain. Boss and miniboss waves take the
    // scene's fighters from the boss table (the index-th miniboss kind in turn).
    private static WaveMapWriter Map(string list, Random rng, Random? trapRng = null, int chapterIndex = -1, Random? families = null, string scene = "", int index = 1)
    {
        var map = new WaveMapWriter();
        map.Property("list", list);
        map.Markers(2.5f, 2.5f, 37f, 3.5f);
        var fighter = list switch
        {
            WaveLibrary.ListBoss => BossTable.For(scene).Boss,
            nameof(WaveType.WaveMiniBoss) or nameof(WaveType.WaveMiniBossExtra) => BossTable.Miniboss(scene, index),
            _ => null,
        };
        var platforms = fighter is { OpenArena: true } ? [Ground] : Layout(map, rng);
        switch (list)
        {
            case WaveLibrary.ListStart:
                map.Property("delayEndLevel", 0.5f);
                break;
            case nameof(WaveType.WaveSupply):
                map.Property("delayEndLevel", 0.5f);
                map.Truck(6.5f, 2f);
                break;
            // the Extra supply waves bring the truck whose perks are paid for with an ad
            case nameof(WaveType.WaveSupplyExtra):
                map.Property("delayEndLevel", 0.5f);
                map.Truck(6.5f, 2f, "supply/SupplyTruckAds");
                break;
            case WaveLibrary.ListBoss:
                BossTurn(map, "Boss", fighter!);
                break;
            case nameof(WaveType.WaveMiniBoss):
            case nameof(WaveType.WaveMiniBossExtra):
                BossTurn(map, "MiniBoss", fighter!);
                map.Turn("WaveSpawn", "WaveSpawn_1", "Guards", Pick(rng, Weak), Points(rng, platforms, 2), new() { ["timeEach"] = 1f, ["timeToBegin"] = 2f, ["wiring"] = Wiring });
                break;
            default:
                Fighting(map, list, rng, platforms, trapRng, chapterIndex);
                if (families is not null) Families(map, list, families, platforms, chapterIndex);
                if (families is not null && chapterIndex >= FirstFeaturedChapter && chapterIndex < FamiliesByChapter.Length)
                    Featured(map, list, new Random(StableSeed(scene + "/" + index + "/" + list + "/featured")), platforms, FamiliesByChapter[chapterIndex]);
                break;
        }
        return map;
    }

    private static void BossTurn(WaveMapWriter map, string turn, BossEntry boss)
    {
        // a wave of two bosses (and its saws): every fighter's turn can name the others' by their words
        var refs = new List<string>();
        if (boss.TurnRef is { } own) refs.Add($"{own}=WaveSpawn_1/{turn}");
        if (boss.Partner is { TurnRef: { } other }) refs.Add($"{other}=WaveSpawn_1/{turn}2");
        if (boss.Saws is { Length: > 0 } saws)
        {
            map.Turn("WaveDecor", "WaveDecor", "Saws", "enemies/traps/Saw", saws, new() { ["turnType"] = "Decor", ["wiring"] = "wirings/traps/Saw" });
            refs.Add("turnSaw=WaveDecor/Saws");
        }
        var turnRefs = string.Join(";", refs);
        FighterTurn(map, turn, boss, turnRefs);
        if (boss.Partner is { } partner) FighterTurn(map, turn + "2", partner, turnRefs);
    }

    private static void FighterTurn(WaveMapWriter map, string turn, BossEntry boss, string turnRefs)
    {
        var settings = new Dictionary<string, object> { ["timeToBegin"] = boss.TimeToBegin };
        if (boss.Wiring is { } wiring) settings["wiring"] = wiring;
        if (boss.FreeTurnEnemy is { } child)
        {
            map.Turn("WaveFree", "WaveFree_1", "BossChild", child, boss.FreeTurnAt is { } at ? [at] : [], new() { ["wiring"] = boss.FreeTurnWiring ?? Wiring });
            settings["freeTurn"] = "WaveFree_1/BossChild";
        }
        if (turnRefs.Length > 0) settings["turnRefs"] = turnRefs;
        map.Turn("WaveSpawn", "WaveSpawn_1", turn, boss.Template, [(boss.X, boss.Y)], settings);
        var e = 0;
        foreach (var escort in boss.Escorts ?? [])
            map.Turn("WaveSpawn", "WaveSpawn_1", $"Escort_{++e}", escort.Template, [(escort.X, escort.Y)],
                new() { ["timeToBegin"] = boss.TimeToBegin, ["wiring"] = escort.Wiring });
        if (boss.EntryWall is { } wall) map.Wall(wall.X, wall.Y, wall.W, wall.H);
    }

    private static void Fighting(WaveMapWriter map, string list, Random rng, List<(int x, int y, int len)> platforms, Random? trapRng, int chapterIndex)
    {
        var power = list.Contains("50", StringComparison.Ordinal) ? 2 : list.Contains("25", StringComparison.Ordinal) ? 1 : 0;
        if (rng.Next(3) == 0 || power > 0)
        {
            var points = Points(rng, platforms, 1 + power);
            // the trap's own draw keeps the enemy mix of the map as it was
            var trap = trapRng is null || chapterIndex < 0 ? TrapKinds[0] : PickTrap(trapRng, chapterIndex);
            Traps(map, trap, points);
        }
        var parts = power == 2 ? 2 : 1 + rng.Next(2);
        for (var p = 1; p <= parts; p++)
        {
            var turns = 1 + Math.Min(2, power + rng.Next(2));
            for (var t = 1; t <= turns; t++)
            {
                var enemy = t == 1 || power == 0 ? Pick(rng, Weak) : Pick(rng, Strong);
                var count = 2 + rng.Next(2) + power;
                map.Turn("WaveSpawn", $"WaveSpawn_{p}", $"Turn_{t}", enemy, Points(rng, platforms, count, flying: Flying.Contains(enemy)),
                    new() { ["timeEach"] = (float)Math.Round(0.4 + rng.NextDouble(), 1), ["timeToBegin"] = (float)(t - 1) * 1.5f, ["wiring"] = Wiring });
            }
        }
    }

    /// <summary>A trap kind: its template (or scenery), the chapter it first appears in, its wiring, its height above the floor and heading.</summary>
    private sealed record TrapKind(string Template, int FromChapter, string Wiring, float Height, bool Scenery = false, float? Heading = null);

    // The "Traps" decor turn draws from a set that grows with the chapter (0-based).
    private static readonly TrapKind[] TrapKinds =
    [
        new("enemies/Turret", 0, Wiring, 0.8f),
        new("enemies/traps/SpikeStrip", 0, "wirings/traps/SpikeStrip", 0.25f),
        new("enemies/traps/Saw", 0, "wirings/traps/Saw", 0.5f),
        new("enemies/traps/LaserTrap", 0, "wirings/traps/LaserTrap", 0.22f),
        new("scenery/MissilePlatform", 0, "", 0f, Scenery: true),
        new("enemies/traps/RotatingArm", 1, "wirings/traps/RotatingArm", 2.4f),
        new("enemies/traps/Pendulum", 1, "wirings/traps/Pendulum", 3.4f),
        new("enemies/traps/LandMine", 1, "wirings/traps/Trap", 0.17f),
        new("enemies/traps/FireEnemy", 2, "wirings/traps/Trap", 3f),
        new("enemies/traps/Rocket", 2, "wirings/traps/Trap", 1.1f, Heading: 90f),
        new("enemies/traps/Bunker", 3, "wirings/traps/Bunker", 0.45f),
        new("enemies/traps/GroundCannon", 3, "wirings/traps/Trap", 0.35f),
    ];

    public static IEnumerable<string> TrapTemplates(int chapterIndex) => TrapKinds.Where(k => k.FromChapter <= chapterIndex).Select(k => k.Template);

    private static TrapKind PickTrap(Random rng, int chapterIndex)
    {
        var open = TrapKinds.Where(k => k.FromChapter <= chapterIndex).ToArray();
        return open[rng.Next(open.Length)];
    }

    private static void Traps(WaveMapWriter map, TrapKind trap, List<(float x, float y)> points)
    {
        // points stand 0.8 above their floor; a rocket starts at the far end and flies back along the floor
        var placed = points.Select(p => trap.Heading is null ? (p.x, p.y - 0.8f + trap.Height) : (WaveMapWriter.Width - 3f, p.y - 0.8f + trap.Height)).ToList();
        if (trap.Scenery)
        {
            foreach (var (x, y) in placed) map.Prop(x, y, trap.Template);
            return;
        }
        map.Turn("WaveDecor", "WaveDecor", "Traps", trap.Template, placed, new() { ["turnType"] = "Decor", ["wiring"] = trap.Wiring }, trap.Heading);
    }

    /// <summary>One turn of the chapter's enemy families in the first part, after its other turns; spawners bring their free turn.</summary>
    private static void Families(WaveMapWriter map, string list, Random rng, List<(int x, int y, int len)> platforms, int chapter)
    {
        var pool = FamiliesByChapter.Take(Math.Clamp(chapter + 1, 1, FamiliesByChapter.Length)).SelectMany(f => f).ToArray();
        FamilyTurn(map, list, rng, platforms, Pick(rng, pool), "Families", "Young");
    }

    /// <summary>The turn of one of the families the chapter brings in, after the drawn one, 1.5 s later.</summary>
    private static void Featured(WaveMapWriter map, string list, Random rng, List<(int x, int y, int len)> platforms, string[] newcomers) =>
        FamilyTurn(map, list, rng, platforms, Pick(rng, newcomers), "Newcomers", "NewcomersYoung", 4f);

    private static void FamilyTurn(WaveMapWriter map, string list, Random rng, List<(int x, int y, int len)> platforms, string enemy, string turn, string youngTurn, float timeToBegin = 2.5f)
    {
        var power = list.Contains("50", StringComparison.Ordinal) ? 2 : list.Contains("25", StringComparison.Ordinal) ? 1 : 0;
        var spawner = Spawners.TryGetValue(enemy, out var young);
        var count = spawner ? 1 : 1 + Math.Min(power, 1) + rng.Next(2);
        var settings = new Dictionary<string, object> { ["timeEach"] = 0.8f, ["timeToBegin"] = timeToBegin, ["wiring"] = spawner ? young.wiring : Wiring };
        if (spawner)
        {
            map.Turn("WaveFree", "WaveFree_1", youngTurn, young.child, [], new() { ["wiring"] = Wiring });
            settings["freeTurn"] = "WaveFree_1/" + youngTurn;
        }
        map.Turn("WaveSpawn", "WaveSpawn_1", turn, enemy, Points(rng, platforms, count, flying: Flying.Contains(enemy)), settings);
    }

    private static readonly (int x, int y, int len) Ground = (8, 2, 26);

    /// <summary>Some one-way platforms and blocks; returns the standing places above the ground.</summary>
    private static List<(int x, int y, int len)> Layout(WaveMapWriter map, Random rng)
    {
        var places = new List<(int x, int y, int len)> { Ground };
        var n = 1 + rng.Next(3);
        for (var i = 0; i < n; i++)
        {
            var x = 6 + i * 10 + rng.Next(4);
            var y = 4 + rng.Next(3);
            var len = 4 + rng.Next(4);
            map.OneWayPlatform(x, y, len);
            places.Add((x, y + 1, len));
        }
        if (rng.Next(2) == 0)
        {
            var bx = 16 + rng.Next(8);
            map.Block(bx, 2, 2, 1 + rng.Next(2));
        }
        return places;
    }

    private static List<(float x, float y)> Points(Random rng, List<(int x, int y, int len)> places, int count, bool flying = false)
    {
        var list = new List<(float x, float y)>();
        for (var i = 0; i < count; i++)
        {
            var (x, y, len) = places[rng.Next(places.Count)];
            var px = x + 0.5f + rng.Next(Math.Max(1, len));
            list.Add((px, flying ? 7.5f + rng.Next(2) : y + 0.8f));
        }
        return list;
    }

    /// <summary>The turn wiring every generated fighting turn carries.</summary>
    public const string Wiring = "wirings/Grunt";

    /// <summary>The tank's phase change at half health.</summary>
    public const string TankWiring = "wirings/Tank";

    private static string Pick(Random rng, string[] names) => "enemies/" + names[rng.Next(names.Length)];

    public static string Describe(int written) => string.Format(CultureInfo.InvariantCulture, "Wrote {0} wave maps", written);
}
