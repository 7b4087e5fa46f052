namespace Korvex.Game.Campaign;

/// <summary>What is being played: -1 marks "none" for the chapter, zone and difficulty.</summary>
[Serializable]
public sealed class ChapterProgress
{
    public int maxChapterCanPlay;
    public int currentChapterPlaying = -1;
    public int currentZonePlaying = -1;
    public int currentDifficult = -1;
    public bool playManual;

    /// <summary>Nothing in play any more; the unlocked chapter count stays.</summary>
    public void Reset()
    {
        currentChapterPlaying = -1;
        currentZonePlaying = -1;
        currentDifficult = -1;
        playManual = false;
    }
}
