using Korvex.Game.Abilities;
using Korvex.Game.Core;
using Korvex.Game.Data;

namespace Korvex.Game.Campaign;

// The part of the campaign controller that a run talks to: the node being played and its result.
public sealed partial class ChapterDataController
{
    /// <summary>The node being played; set by the campaign screen before the chapter scene loads.</summary>
    public LevelNode? currentLevelNode;

    /// <summary>The last result handed in by a run (null before the first).</summary>
    public NodeResult? lastNodeResult;

    /// <summary>The zone being played is the last zone of the current chapter difficulty.</summary>
    public bool IsFinalZone()
    {
        var progress = chapterProgess;
        if (progress is null || progress.currentChapterPlaying < 0) return false;
        var row = ChapterDataGenerateSheet.Get(progress.currentChapterPlaying + progress.currentDifficult);
        return progress.currentZonePlaying >= row.numZone - 1;
    }

    /// <summary>
    /// Takes a run's result and announces the node rewards on the hub. The reward amounts and the
    /// unlocking of the next node belong to the campaign screens; a run only needs the announcement.
    /// </summary>
    public void CompleteNode(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        lastNodeResult = new NodeResult(charId, isComplete, waveStart, waveEnd, perkResources.ToArray());
        InGameEvent.onCompleteNode?.Invoke(new List<ResourceValueSimple>());
    }
}
