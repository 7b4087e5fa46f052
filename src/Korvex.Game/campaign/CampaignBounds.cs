namespace Korvex.Game.Campaign;

/// <summary>
/// Which chapter, difficulty, zone and node a run may name: chapters of the campaign, its three
/// difficulties, the zones of the generation table's row, and the three nodes of a zone (10, 15 and
/// 20 waves; the last of the final zone is the boss).
/// </summary>
public static class CampaignBounds
{
    public const int DifficultyCount = 3;
    public const int NodesPerZone = 3;

    /// <summary>Throws <see cref="ArgumentException"/> naming the first value outside the campaign.</summary>
    public static void Check(int chapter, int difficulty, int zone, int node)
    {
        if (chapter >= SceneNames.ChapterCount)
            throw new ArgumentException($"--node: chapter {chapter} is past the campaign (chapters 0 to {SceneNames.ChapterCount - 1})");
        if (difficulty >= DifficultyCount)
            throw new ArgumentException($"--node: difficulty {difficulty} does not exist (0 to {DifficultyCount - 1})");
        if (!ChapterDataGenerateSheet.GetDictionary().TryGetValue(chapter + difficulty, out var row))
            throw new ArgumentException($"--node: chapter {chapter} has no difficulty {difficulty} in the generation table");
        var zones = (int)row.numZone;
        if (zone >= zones)
            throw new ArgumentException($"--node: chapter {chapter} at difficulty {difficulty} has zones 0 to {zones - 1}, not {zone}");
        if (node >= NodesPerZone)
            throw new ArgumentException($"--node: a zone has nodes 0 to {NodesPerZone - 1}, not {node}");
    }

    /// <summary>Throws <see cref="ArgumentException"/> naming an operation or zone that does not exist.</summary>
    public static void CheckOperation(int operation, int zone)
    {
        if (operation >= SceneNames.OperationCount)
            throw new ArgumentException($"--operation: operation {operation} does not exist (0 to {SceneNames.OperationCount - 1})");
        if (zone >= OperationController.DEFAULT_ZONE_COUNT)
            throw new ArgumentException($"--operation: an operation has zones 0 to {OperationController.DEFAULT_ZONE_COUNT - 1}, not {zone}");
    }
}
