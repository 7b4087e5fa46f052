using Korvex.Game.Core;
using Korvex.Game.Data;

namespace Korvex.Game.Campaign;

/// <summary>Which chapter, difficulty, zone and node exist in the campaign, as the generation table lays it out.</summary>
public static class CampaignBounds
{
    public const int DifficultyCount = 3;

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
        var nodes = NodesPerZone(row);
        if (node >= nodes)
            throw new ArgumentException($"--node: a zone of chapter {chapter} at difficulty {difficulty} has nodes 0 to {nodes - 1}, not {node}");
    }

    /// <summary>The node powers spread evenly over the zones.</summary>
    public static int NodesPerZone(ChapterDataGenerateSheet row) =>
        row.numZone < 1 ? 0 : row.numPower.Sum(n => (int)n) / (int)row.numZone;
}
