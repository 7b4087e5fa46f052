namespace Korvex.Game.Campaign;

/// <summary>Owner of the campaign progress, saved under "chapter_progress".</summary>
public sealed partial class ChapterDataController : NMSingleton<ChapterDataController>
{
    public const string KEY_CHAPTER_PROGRESS = "chapter_progress";

    /// <summary>Null until the campaign record exists.</summary>
    public ChapterProgress? chapterProgess;

    public override void Init()
    {
        chapterProgess = SaveLoadHandler.Load<ChapterProgress>(KEY_CHAPTER_PROGRESS);
    }
}
