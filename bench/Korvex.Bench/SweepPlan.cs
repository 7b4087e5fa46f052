namespace Korvex.Bench;

/// <summary>One node of the sweep: its name in the table and the development start that plays it.</summary>
public sealed record SweepNode(string Name, string[] Start);

/// <summary>
/// The nodes the sweep plays, read from a fresh profile as a development start sees it: at difficulty 0 the
/// first node of every zone and the Boss node of each chapter, and every operation's Boss node (a chapter's or
/// an operation's last zone's: every zone ends on one, all on the same boss wave). A run's seed draws its zones'
/// levels, so a node's enemy power is read from the run's own first wave (<see cref="EnemyPower"/>); it is played at
/// the lowest level whose power (the soldier a development start seats, on vehicle 0) reaches it (<see cref="LevelFor"/>).
/// </summary>
public sealed class SweepPlan
{
    public readonly List<SweepNode> Nodes = new();
    private readonly Dictionary<int, long> _enemyPower = new();
    // the seated soldier's power at each level, from 1
    private readonly List<long> _soldierPower = new();

    /// <summary>The enemy power of a wave of that level (<see cref="LevelNode.GetPowerStart"/> reads its node's first wave so), or null past the table.</summary>
    public long? EnemyPower(int waveLevel) => _enemyPower.TryGetValue(waveLevel, out var p) ? p : null;

    /// <summary>The lowest soldier level whose power reaches <paramref name="power"/> (the highest level when none does).</summary>
    public int LevelFor(long power)
    {
        var i = _soldierPower.FindIndex(p => p >= power);
        return (i < 0 ? _soldierPower.Count - 1 : i) + 1;
    }

    public static SweepPlan Read()
    {
        var plan = new SweepPlan();
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-sweep-plan-" + Guid.NewGuid().ToString("N"));
        try
        {
            StaticReset.ResetAll();
            Debug.ConsoleEnabled = false;
            AppPaths.DataDirectory = dataDir;
            DesignSheets.LoadContent();
            GameBoot.WireProfile();
            var nodes = plan.Nodes;
            foreach (var (level, row) in EnemyPowerSheet.GetDictionary()) plan._enemyPower[level] = (long)(double)row.power;
            plan.SoldierPowers();
            var campaign = ChapterDataController.instance;
            for (var c = 0; c < ChapterDataController.MAX_CHAPTER; c++)
            {
                var zones = campaign.GetChapterDifficult(c, 0).zones;
                for (var z = 0; z < zones.Length; z++)
                    nodes.Add(new SweepNode(Name("chapter", c, 0, z, 0), ["--node", Numbers(c, 0, z, 0)]));
                // every zone ends on a Boss node, all on the chapter's one boss wave: the last zone's is the chapter's
                if (LastBoss(zones) is not var (bz, bn)) continue;
                var boss = new SweepNode(Name("chapter", c, 0, bz, bn) + " boss", ["--node", Numbers(c, 0, bz, bn)]);
                // a one-node zone's first node is its Boss node
                if (bn == 0) nodes[nodes.FindIndex(x => x.Start[1] == boss.Start[1])] = boss;
                else nodes.Add(boss);
            }
            var operations = OperationController.instance;
            for (var o = 0; o < OperationController.NUM_OPERATION; o++)
                if (LastBoss(operations.GetOperation(o).zones) is var (z, n))
                    nodes.Add(new SweepNode(Name("operation", o, z, n) + " boss", ["--operation", Numbers(o, z, n)]));
            return plan;
        }
        finally
        {
            StaticReset.ResetAll();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static (int zone, int node)? LastBoss(IReadOnlyList<Zone> zones)
    {
        for (var z = zones.Count - 1; z >= 0; z--)
            for (var n = zones[z].nodes.Count - 1; n >= 0; n--)
                if (zones[z].nodes[n].GetLevelTypeEnum() == LevelType.Boss) return (z, n);
        return null;
    }

    private static string Numbers(params int[] at) => string.Join(",", at.Select(n => n.ToString(CultureInfo.InvariantCulture)));

    private static string Name(string kind, params int[] at) => kind + " " + Numbers(at);

    private void SoldierPowers()
    {
        var roster = CharacterDataController.instance;
        var id = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First();
        if (!roster.IsUnLockCharacter(id)) roster.UnLockCharacter(id);
        var soldier = roster.ListCharacterUnLocked.First(s => s.id == id);
        for (var level = 1; level <= GameDataConst.MAX_CHARACTER_LEVEL; level++)
        {
            soldier.level = level;
            _soldierPower.Add(roster.GetTotalPowerIncludeVehicle(soldier, 0));
        }
    }
}
