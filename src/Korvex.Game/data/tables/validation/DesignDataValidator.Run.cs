/*
 * Checks the upgrade cost tables and the tables a run reads: perks, resources, operations, chapter
 * generation and enemies. CheckRun turns the node powers of chapters and operations into the set
 * of wave levels they can reach, then demands enemy power, resource and data rows for those
 * levels. It stores that set in _waveLevels, which CheckEnemyDemands reads, so CheckRun has to
 * come first. Enemy rows lie in blocks of one level each, with key = id + n × (level − 1) for n
 * enemies.
 */
namespace Korvex.Game.Data.Tables.Validation;

public sealed partial class DesignDataValidator
{
    private void CheckCosts()
    {
        // Range takes a start and a count, so this runs from 1 to the maximum level inclusive.
        var levels = Enumerable.Range(1, GameDataConst.MAX_CHARACTER_LEVEL).ToArray();
        var skills = Enumerable.Range(1, GameDataConst.MAX_TOTAL_SKILL_LEVEL).ToArray();
        int[] ranks = [4, 5, 6];
        const string level = "level upgrades read the row of the level to reach (row 1: the end panel's experience bar)";
        const string skill = "skill upgrades read the row of the total skill level to reach";
        const string rank = "rank upgrades read the row of the rank to reach";
        NeedRows("CharacterLevelUpgrades", CharacterLevelUpgradeSheet.GetDictionary(), levels, level);
        NeedRows("CharacterSkillsUpgrades", CharacterSkillsUpgradeSheet.GetDictionary(), skills, skill);
        NeedRows("CharacterRankUpgrades", CharacterRankUpgradeSheet.GetDictionary(), ranks, rank);
        // The slice drops level 1: no upgrade leads to it, and only the character table also
        // serves the experience bar.
        NeedRows("VehiclesLevelUpgrades", VehiclesLevelUpgradeSheet.GetDictionary(), levels[1..], level);
        NeedRows("VehiclesSkillsUpgrades", VehiclesSkillsUpgradeSheet.GetDictionary(), skills, skill);
        NeedRows("VehiclesRankUpgrades", VehiclesRankUpgradeSheet.GetDictionary(), ranks, rank);
        NeedRows("WeaponLevelUpgrades", WeaponLevelUpgradeSheet.GetDictionary(), levels[1..], level);
        NeedRows("WeaponSkillsUpgrades", WeaponSkillsUpgradeSheet.GetDictionary(), skills, skill);
        NeedRows("WeaponRanksUpgrades", WeaponRanksUpgradeSheet.GetDictionary(), ranks, rank);
        NeedRows("ArmorLevelUpgrades", ArmorLevelUpgradeSheet.GetDictionary(), levels[1..], level);
        NeedRows("ArmorSkillsUpgrades", ArmorSkillsUpgradeSheet.GetDictionary(), skills, skill);
        NeedRows("ArmorRankUpgrades", ArmorRankUpgradeSheet.GetDictionary(), ranks, rank);
        NeedRows("HelmetLevelUpgrades", HelmetLevelUpgradeSheet.GetDictionary(), levels[1..], level);
        NeedRows("HelmetSkillsUpgrades", HelmetSkillsUpgradeSheet.GetDictionary(), skills, skill);
        NeedRows("HelmetRankUpgrades", HelmetRankUpgradeSheet.GetDictionary(), ranks, rank);
    }

    private void CheckRun()
    {
        // The second argument is a count, so 91 rows end at id 90.
        NeedRows("PerkDatas", PerkDataSheet.GetDictionary(), Enumerable.Range(0, 91), "every perk type 0 to 90 reads its row");
        // the strong shot makes every b-th volley strong: b below 1 would count volleys modulo 0
        if (PerkDataSheet.GetDictionary().TryGetValue((int)PerkType.ShotUpgradeEngineerStrongShot, out var strong) && (float)strong.b < 1f)
            Fail("PerkDatas", (int)PerkType.ShotUpgradeEngineerStrongShot, "b", $"the strong shot's every-n-th volley b must be at least 1, not {(float)strong.b}");
        NeedContiguous("PerkUpgrades", PerkUpgradeSheet.GetDictionary(), 1, 1);
        var ranks = Enumerable.Range(0, 11).ToArray();
        NeedRows("PerkResourcess", PerkResourcesSheet.GetDictionary(), ranks, "resource perks read the chapter or operation rank row");
        NeedRows("PlayOperationLevels", PlayOperationLevelSheet.GetDictionary(), ranks, "operations read the row of the player's rank");
        NeedRows("EnergyChapterDifficults", EnergyChapterDifficultSheet.GetDictionary(), Enumerable.Range(0, 10), "every chapter costs energy");
        foreach (var (id, row) in EnergyChapterDifficultSheet.GetDictionary())
            NeedLength("EnergyChapterDifficults", id, "energyRequired", row.energyRequired, 3);

        // Wave levels a node can reach: power − 19 to power, powers moved by −5 to 4 from generation key 2 on.
        var waveLevels = new SortedSet<int>();
        var generation = ChapterDataGenerateSheet.GetDictionary();
        // The highest row is 11, read by chapter 9 at difficulty 2.
        NeedRows("ChapterDataGenerates", generation, Enumerable.Range(0, 12), "difficulty d of chapter c reads row c + d");
        foreach (var (key, row) in generation)
        {
            if (row.power == null || row.numPower == null || row.power.Length == 0 || row.power.Length != row.numPower.Length)
            {
                Fail("ChapterDataGenerates", key, "power", "power and numPower must be non-empty and of the same length");
                // The sums and loops below would fail on a null array, so a malformed row is left
                // after its report and adds no wave levels.
                continue;
            }
            var entries = row.numPower.Sum(n => (int)n);
            // The zone count is tested first so that a zero never reaches the division. For
            // example, 12 entries over 4 zones give 3 nodes each and pass, while 12 over 3 give 4
            // and fail.
            if (row.numZone < 1 || entries / row.numZone < 1 || entries / row.numZone > 3)
                Fail("ChapterDataGenerates", key, "numZone", $"{entries} node powers over {(int)row.numZone} zones must give 1 to 3 nodes a zone");
            foreach (var p in row.power)
            {
                // From key 2 on, a power of 30 stands for 25 to 34; keys 0 and 1 use the power as
                // written.
                var (low, high) = key > 1 ? (p - 5, p + 4) : ((int)p, (int)p);
                var length = key == 0 ? 15 : 20;
                // With 20 waves, powers 25 to 34 cover wave levels 6 to 34. To keep the first wave
                // at level 1 or above, a power must be at least 15 at key 0, 20 at key 1 and 25
                // from key 2 on.
                for (var power = low; power <= high; power++) AddNode("ChapterDataGenerates", key, power, length, waveLevels);
            }
        }
        foreach (var (key, row) in PlayOperationLevelSheet.GetDictionary())
            foreach (var p in new int[] { row.level1, row.level2, row.level3 })
                AddNode("PlayOperationLevels", key, p, 20, waveLevels);

        NeedRows("EnemyPowers", EnemyPowerSheet.GetDictionary(), waveLevels, "a node's first wave level reads it");
        NeedRows("EnemyResourcess", EnemyResourcesSheet.GetDictionary(), waveLevels, "every wave level reached pays its row");
        // Kept for CheckEnemyDemands, which runs on templates and cannot work the levels out
        // itself.
        _waveLevels = waveLevels;
        // Max throws on an empty set, so without wave levels the level-1 enemy rows are still
        // checked.
        CheckEnemies(waveLevels.Count == 0 ? 1 : waveLevels.Max);
    }

    /// <summary>
    /// Empty until CheckRun fills it; CheckEnemyDemands would then look at level 1 only.
    /// </summary>
    private SortedSet<int> _waveLevels = new();

    /// <summary>
    /// Each template's id and entries at level 1 (tutorial, test and try-now levels start there), every
    /// try-now wave level and every wave level a node can reach; each (id, level) without its row, and
    /// each entry outside its row's array, is reported once.
    /// </summary>
    private void CheckEnemyDemands(IReadOnlyList<EnemyPowerDemand> demands)
    {
        if (demands.Count == 0) return;
        var enemies = EnemyDataSheet.GetDictionary();
        // The enemy count comes from EnemyDataWrapper here, while CheckEnemies counts the level-1
        // rows; the keys of both agree only if the two counts do.
        var n = EnemyDataWrapper.GetEnemyIDs().Count;
        var levels = new SortedSet<int>(_waveLevels) { 1 };
        // Holds id, level, field and index of each fault. A missing row uses an empty field and
        // index 0, so several demands on that row give one report.
        var reported = new HashSet<(int, int, string, int)>();
        foreach (var d in demands)
            foreach (var level in levels)
            {
                var key = d.Id + n * (level - 1);
                // The id range is tested before the lookup because an id of n + 1 at level 1 would
                // give key n + 1, which is enemy 1 at level 2, and pass unnoticed.
                if (d.Id < 1 || d.Id > n || !enemies.TryGetValue(key, out var row))
                {
                    if (reported.Add((d.Id, level, "", 0)))
                        Fail("EnemyDatas", key, null, $"missing; enemy {d.Id} (template {d.Template}) at level {level} reads it (ids run 1 to {n})");
                    continue;
                }
                // Any field name other than the three listed is checked against dmgStay.
                var values = d.Field switch { "hp" => row.hp, "dmgHit" => row.dmgHit, "dmgShot" => row.dmgShot, _ => row.dmgStay };
                // Add runs only once a fault is found and returns false for a repeat, so it both
                // records the fault and silences duplicates.
                if ((d.Index < 0 || values is null || d.Index >= values.Length) && reported.Add((d.Id, level, d.Field, d.Index)))
                    Fail("EnemyDatas", key, d.Field, $"has {values?.Length ?? 0} entries; template {d.Template} reads entry {d.Index} of enemy {d.Id} at level {level}");
            }
    }

    /// <summary>
    /// A node with power 25 and 20 waves starts at 25 − 20 + 1 = 6 and adds wave levels 6 to 25.
    /// </summary>
    private void AddNode(string table, int key, int power, int longest, ISet<int> levels)
    {
        if (power - longest + 1 < 1)
            Fail(table, key, "power", $"node power {power} with {longest} waves would start below wave level 1");
        // After a report the range is cut off at 1, so the set holds no level below 1.
        for (var w = Math.Max(1, power - longest + 1); w <= power; w++) levels.Add(w);
    }

    /// <summary>Enemy rows: ids 1 to N at level 1 first, then every level up to the highest wave level.</summary>
    private void CheckEnemies(int maxLevel)
    {
        var enemies = EnemyDataSheet.GetDictionary();
        // Counts keys upward from 1 while their rows are level 1; with level-1 rows at 1 to 40 and
        // level 2 at 41, n is 40. A gap at key 5 stops the count at 4, and key 5 is then looked up
        // as enemy 1 at level 2.
        var n = 0;
        while (enemies.Count >= n + 1 && enemies.TryGetValue(n + 1, out var row) && row.level == 1f) n++;
        if (n == 0) { Fail("EnemyDatas", 1, "level", "the level-1 rows must start at key 1"); return; }
        for (var level = 1; level <= maxLevel; level++)
            for (var id = 1; id <= n; id++)
            {
                var key = id + n * (level - 1);
                // The first missing row ends the whole check, whereas a wrong level below is
                // reported and the loop goes on.
                if (!enemies.TryGetValue(key, out var row)) { Fail("EnemyDatas", key, null, $"missing; enemy {id} at level {level} reads it"); return; }
                if (row.level != level) Fail("EnemyDatas", key, "level", $"is {(float)row.level}, expected {level} (enemy {id})");
                foreach (var (field, values) in new[] { ("hp", row.hp), ("dmgShot", row.dmgShot), ("dmgHit", row.dmgHit), ("dmgStay", row.dmgStay) })
                    NeedLength("EnemyDatas", key, field, values, 1);
            }
    }
}
