namespace Korvex.Game.Net;

/// <summary>One chapter record after a change.</summary>
public sealed class CSUpdateChapter : CSMessageUpdateData
{
    public Chapter? chapter;

    public CSUpdateChapter(Chapter? chapter) : base("ev2.3")
    {
        this.chapter = chapter;
    }
}
