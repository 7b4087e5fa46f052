namespace Korvex.Game.Campaign;

/// <summary>
/// Which chapter, difficulty, zone and node a run may name: chapters 0 to 9 of the campaign (the
/// generation table has two rows more, read by the higher difficulties of the last chapters), its
/// three difficulties, the zones of the row chapter + difficulty, and the nodes such a zone is built with.
/// </summary>
public static class CampaignBounds
{
    public const int DifficultyCount = 3;
    public const int NodesPerZone = 3;

    /// <summary>Nodes of every zone generated from a row: one for the first two rows, else the row's share per zone.</summary>
    public static int NodesPerZoneOf(ChapterDataGenerateSheet row)
    {
        if (row.chapterId < 2) return 1;
        var total = 0;
        foreach (var n in row.numPower) total += n;
        return Math.Min(total / Math.Max(1, (int)row.numZone), NodesPerZone);
    }

    /// <summary>Throws <see cref="ArgumentException"/> naming the first value outside the campaign.</summary>
    public static void Check(int chapter, int difficulty, int zone, int node)
    {
        if (chapter is < 0 or >= ChapterDataController.MAX_CHAPTER)
            throw new ArgumentException($"--node: chapter {chapter} is outside the campaign (chapters 0 to {ChapterDataController.MAX_CHAPTER - 1})");
        if (difficulty is < 0 or >= DifficultyCount)
            throw new ArgumentException($"--node: difficulty {difficulty} does not exist (0 to {DifficultyCount - 1})");
        if (!ChapterDataGenerateSheet.GetDictionary().TryGetValue(chapter + difficulty, out var row))
            throw new ArgumentException($"--node: chapter {chapter} has no difficulty {difficulty} in the generation table");
        var zones = (int)row.numZone;
        if (zone < 0 || zone >= zones)
            throw new ArgumentException($"--node: chapter {chapter} at difficulty {difficulty} has zones 0 to {zones - 1}, not {zone}");
        var nodes = NodesPerZoneOf(row);
        if (node < 0 || node >= nodes)
            throw new ArgumentException($"--node: a zone of chapter {chapter} at difficulty {difficulty} has nodes 0 to {nodes - 1}, not {node}");
    }

    /// <summary>Throws <see cref="ArgumentException"/> naming an operation or zone that does not exist.</summary>
    public static void CheckOperation(int operation, int zone)
    {
        if (operation is < 0 or >= OperationController.NUM_OPERATION)
            throw new ArgumentException($"--operation: operation {operation} does not exist (0 to {OperationController.NUM_OPERATION - 1})");
        if (zone is < 0 or >= OperationController.ZONE_COUNT)
            throw new ArgumentException($"--operation: an operation has zones 0 to {OperationController.ZONE_COUNT - 1}, not {zone}");
    }
}
