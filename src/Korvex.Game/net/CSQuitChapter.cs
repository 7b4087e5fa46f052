namespace Korvex.Game.Net;

/// <summary>A chapter left before its end: the chapter and the progress it leaves. Not sent: the quit goes out as a chapter update.</summary>
public sealed class CSQuitChapter : CSMessageUpdateData
{
    public Chapter? chapter;
    public ChapterProgress? chapterProgress;

    public CSQuitChapter(Chapter? chapter, ChapterProgress? chapterProgress) : base("ev2.5")
    {
        this.chapter = chapter;
        this.chapterProgress = chapterProgress;
    }
}
