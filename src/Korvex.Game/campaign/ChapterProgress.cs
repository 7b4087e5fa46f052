namespace Korvex.Game.Campaign;

/// <summary>Where the player stands in the campaign (the least the scene flow reads so far).</summary>
[Serializable]
public sealed class ChapterProgress
{
    public int currentChapterPlaying = -1;
    public int maxChapterCanPlay;
    public int currentDifficult;
    public int currentZonePlaying;
}
