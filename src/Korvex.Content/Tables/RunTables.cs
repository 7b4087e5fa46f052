using System.Reflection;
using static Korvex.Content.Tables.Cell;

namespace Korvex.Content.Tables;

/// <summary>Enemies, wave rewards and the campaign and operation layouts.</summary>
internal static class RunTables
{
    /// <summary>Enemy strength grows 4.5% a wave level; a level-1 grunt falls to a first soldier in about a second.</summary>
    private const double EnemyGrowth = 1.045;

    /// <summary>
    /// A wave level's enemy power is read against soldier powers (dps × health ÷ the class ratio), so it is one of
    /// them: a first soldier at level 1 on the first vehicle (about 32,000) matches wave level 1, and the need grows
    /// as a wave's health times its damage does, both by <see cref="EnemyGrowth"/> a level.
    /// </summary>
    private const double FirstSoldierPower = 30_000;

    public static IEnumerable<int> WaveLevels => Enumerable.Range(1, Design.MaxWaveLevel);

    /// <summary>Node powers of generation row k ≥ 2: three bands, one node of each per zone.</summary>
    public static int[] GenerationPowers(int key) => key switch
    {
        0 => [15],
        1 => [25],
        _ => [12 * key + 10, 12 * key + 16, 12 * key + 22],
    };

    public static int[] OperationLevels(int rank) => [25 + 12 * rank, 30 + 12 * rank, 35 + 12 * rank];

    public static void Fill(SerializableSet set)
    {
        set.EnemyDatas = Enumerable.Range(1, Design.MaxWaveLevel)
            .SelectMany(level => Enumerable.Range(1, Design.EnemyCount).Select(id => Enemy(id, level)))
            .ToArray();
        set.EnemyPowers = WaveLevels.Select(w => new EnemyPowerSheet { waveLevel = w, power = D(Math.Round(Curve(FirstSoldierPower, EnemyGrowth * EnemyGrowth, w), 2)) }).ToArray();
        set.EnemyResourcess = WaveLevels.Select(w => WithMaterials(new EnemyResourcesSheet
        {
            waveLevel = w, gold = I(15 + 3 * w), exp = I(10 + 2 * w), gem = I(w % 10 == 0 ? 1 + w / 50 : 0),
        }, w, skip: ["gold", "exp", "gem"])).ToArray();
        set.ChestResourcess = Enumerable.Range(0, Design.PlayerRanks).Select(c => WithMaterials(new ChestResourcesSheet
        {
            Chapter = c, gold = F(500 + 250 * c), exp = F(200 + 100 * c), gem = F(5 + c),
        }, 1 + 20 * c, skip: ["gold", "exp", "gem"], scale: 10)).ToArray();
        set.PerkResourcess = Enumerable.Range(0, Design.PlayerRanks).Select(c => new PerkResourcesSheet
        {
            chapter = c, gold = I(100 + 50 * c), gem = I(3 + c / 2), energy = I(5),
        }).ToArray();

        set.ChapterDataGenerates = Enumerable.Range(0, Design.GenerationRows).Select(k =>
        {
            var zones = k < 2 ? 1 : k < 6 ? 3 : 4;
            var powers = GenerationPowers(k);
            return new ChapterDataGenerateSheet
            {
                chapterId = k, numZone = I(zones),
                numPower = powers.Select(_ => I(k < 2 ? 1 : zones)).ToArray(),
                power = powers.Select(p => I(p)).ToArray(),
            };
        }).ToArray();
        set.EnergyChapters = Enumerable.Range(0, Design.Chapters).Select(c => new EnergyChapterSheet { chapter = c, energyRequired = I(5 + c / 2) }).ToArray();
        set.EnergyChapterDifficults = Enumerable.Range(0, Design.Chapters).Select(c => new EnergyChapterDifficultSheet
        {
            chapter = c, energyRequired = Is(5 + c / 2, 6 + c / 2, 8 + c / 2),
        }).ToArray();
        set.PlayOperationLevels = Enumerable.Range(0, Design.PlayerRanks).Select(r =>
        {
            var l = OperationLevels(r);
            return new PlayOperationLevelSheet { careerRank = r, level1 = I(l[0]), level2 = I(l[1]), level3 = I(l[2]) };
        }).ToArray();
        set.CareerRanks = Enumerable.Range(0, Design.Chapters).Select(c => new CareerRankSheet
        {
            id = c, gem_5 = I(10 + 5 * c), gem_10 = I(20 + 5 * c), gem_15 = I(30 + 5 * c), gem_20 = I(50 + 10 * c),
        }).ToArray();
        set.CareerRankDifficults = Enumerable.Range(0, Design.Chapters).Select(c => new CareerRankDifficultSheet
        {
            id = c,
            gem_5 = Is(10 + 5 * c, 15 + 5 * c, 20 + 5 * c), gem_10 = Is(20 + 5 * c, 30 + 5 * c, 40 + 5 * c),
            gem_15 = Is(30 + 5 * c, 45 + 5 * c, 60 + 5 * c), gem_20 = Is(50 + 10 * c, 75 + 10 * c, 100 + 10 * c),
        }).ToArray();
    }

    private static readonly string[] Families =
        ["Rifleman", "Grenadier", "Sniper", "Drone", "Turret", "Hound", "Brute", "Spider", "Flamer", "Shield"];

    /// <summary>Ids 31 to 40: one row per trap and hazard.</summary>
    private static readonly Dictionary<int, string> Traps = new()
    {
        [31] = "Spike strip", [32] = "Saw", [33] = "Laser trap", [34] = "Rotating arm", [35] = "Pendulum",
        [36] = "Land mine", [37] = "Fire enemy", [38] = "Rocket", [39] = "Bunker", [40] = "Ground cannon",
    };

    private static EnemyDataSheet Enemy(int id, int level)
    {
        // Entries 0 to 3: grunt, veteran, miniboss and boss strength of the same enemy.
        var g = Curve(1, EnemyGrowth, level) * (1 + 0.05 * ((id - 1) % 5));
        var trap = Traps.TryGetValue(id, out var trapName);
        // a trap touches again and again as the soldier crosses it: each touch hurts less than a charge
        var hit = trap ? 12 : 30;
        return new EnemyDataSheet
        {
            id = id + Design.EnemyCount * (level - 1),
            name = trap ? trapName! : $"{Families[(id - 1) % Families.Length]} {(id - 1) / Families.Length + 1}",
            level = F(level),
            hp = Ls(120 * g, 360 * g, 1200 * g, 4000 * g),
            // enemy shots are many and aimed: each hits lightly, so a fresh squad survives the first chapters
            dmgShot = Ls(8 * g, 12 * g, 18 * g, 25 * g),
            dmgHit = Ls(hit * g, hit * 1.5 * g, hit * 2.3 * g, hit * 3.3 * g),
            dmgStay = Ls(8 * g, 12 * g, 18 * g, 25 * g),
        };
    }

    private static readonly string[] CommonMaterials = ["promoteBook", "refinedAmmo", "sewingKit", "ductTape", "mechanicalPart"];

    /// <summary>Expected material drops of one wave: a tier opens every 50 wave levels.</summary>
    private static T WithMaterials<T>(T row, int waveLevel, string[] skip, double scale = 1)
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType != typeof(EncryptedFloat) || skip.Contains(field.Name)) continue;
            field.SetValue(row, F(Math.Round(scale * Expected(field.Name, waveLevel), 3)));
        }
        return row;
    }

    private static double Expected(string material, int w)
    {
        if (material == "supplyBox") return 0.1;
        if (CommonMaterials.Contains(material)) return 0.5 + 0.005 * w;
        var tier = material.StartsWith("basic") ? 0 : material.StartsWith("advanced") ? 1 : material.StartsWith("exceptional") ? 2 : 3;
        if (w < 50 * tier) return 0;
        var rare = material.EndsWith("Blueprint") || material.EndsWith("RankTicket");
        return (rare ? 0.02 : 0.3) / (1 + tier) * (1 + 0.004 * w);
    }
}
