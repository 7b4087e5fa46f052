namespace Korvex.Game.Net;

/// <summary>The soldiers picked for a campaign node. Not sent: the selection goes out as "ev2.3".</summary>
public sealed class CSSelectCharacterInNode : CSMessageUpdateData
{
    public Chapter? chapter;
    public ChapterProgress? chapterProgress;

    public CSSelectCharacterInNode(Chapter? chapter, ChapterProgress? chapterProgress) : base("ev2.6")
    {
        this.chapter = chapter;
        this.chapterProgress = chapterProgress;
    }
}
