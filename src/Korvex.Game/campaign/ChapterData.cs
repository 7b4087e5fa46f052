namespace Korvex.Game.Campaign;

/// <summary>The campaign part of the server's profile snapshot.</summary>
[Serializable]
public sealed class ChapterData
{
    public Chapter?[]? chapters;
    public ChapterProgress? chapterProgress;
    public List<int>? resourcePool;
    public ChapterFinish? chapterFinishData;
    public int numPlay;
}
