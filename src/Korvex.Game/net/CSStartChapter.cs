namespace Korvex.Game.Net;

/// <summary>A chapter difficulty started (and the energy it cost); each field may be empty.</summary>
public sealed class CSStartChapter : CSMessageUpdateData
{
    public ChapterProgress? chapterProgress;
    public ChapterFinish? chapterFinish;
    public CurrencyServer? currency;

    public CSStartChapter(ChapterProgress? chapterProgress, ChapterFinish? chapterFinish, CurrencyServer? currency) : base("ev2.4")
    {
        this.chapterProgress = chapterProgress;
        this.chapterFinish = chapterFinish;
        this.currency = currency;
    }
}
