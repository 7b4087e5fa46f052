/*
 * Sends the chapter's progress and finish records with the tutorial record; CSStartChapter has the
 * wallet in that place, which a free start has no need to report.
 */
namespace Korvex.Game.Net;

/// <summary>A chapter started free under the menu tutorial.</summary>
public sealed class CSStartChapterTutorial : CSMessageUpdateData
{
    public ChapterProgress? chapterProgress;
    public ChapterFinish? chapterFinish;
    public Tutorial? tutorial;

    public CSStartChapterTutorial(ChapterProgress? chapterProgress, ChapterFinish? chapterFinish, Tutorial? tutorial) : base("ev2.9")
    {
        this.chapterProgress = chapterProgress;
        this.chapterFinish = chapterFinish;
        this.tutorial = tutorial;
    }
}
