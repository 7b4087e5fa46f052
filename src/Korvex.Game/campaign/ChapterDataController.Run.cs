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
    /// Takes a run's result: counts the play, claims the node rewards and announces them on the hub.
    /// The unlocking of the next node belongs to the campaign screens.
    /// </summary>
    public void CompleteNode(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        lastNodeResult = new NodeResult(charId, isComplete, waveStart, waveEnd, perkResources.ToArray());
        var chapter = Math.Max(0, chapterProgess?.currentChapterPlaying ?? 0);
        var rewards = NodeRewards.Compute(waveStart, waveEnd, chapter, perkResources);
        NodeRewards.Claim(rewards);
        InGameEvent.onCompleteNode?.Invoke(rewards);
    }
}
