namespace Korvex.Game.Net;

/// <summary>An auto-played zone: the wallet, the result, the progress, the chapter and the soldiers sent.</summary>
public sealed class CSAutoPlay : CSMessageUpdateData
{
    public ResourceServer? resource;
    public ChapterFinish? chapterFinish;
    public ChapterProgress? chapterProgress;
    public Chapter? chapter;
    public List<CharacterInfoServer>? characterInfs;

    public CSAutoPlay(ResourceServer? resource, ChapterFinish? chapterFinish, ChapterProgress? chapterProgress, Chapter? chapter, List<CharacterInfoServer>? characterInfs) : base("ev2.8")
    {
        this.resource = resource;
        this.chapterFinish = chapterFinish;
        this.chapterProgress = chapterProgress;
        this.chapter = chapter;
        this.characterInfs = characterInfs;
    }
}
