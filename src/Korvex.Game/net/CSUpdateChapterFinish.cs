namespace Korvex.Game.Net;

/// <summary>A chapter result handed out or produced; each field may be empty.</summary>
public sealed class CSUpdateChapterFinish : CSMessageUpdateData
{
    public Chapter? chapter;
    public ChapterProgress? chapterProgress;
    public ChapterFinish? chapterFinish;

    public CSUpdateChapterFinish(Chapter? chapter, ChapterProgress? chapterProgress, ChapterFinish? chapterFinish) : base("ev2.2")
    {
        this.chapter = chapter;
        this.chapterProgress = chapterProgress;
        this.chapterFinish = chapterFinish;
    }
}
