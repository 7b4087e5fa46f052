namespace Korvex.Game.Tests.LiveOps;

/// <summary>A fresh profile with the design tables, the game's own profile services and the chapter progress at a chosen chapter.</summary>
[Collection("Engine")]
public abstract class LiveOpsFixture : AdFeatureFixture
{
    protected LiveOpsFixture() => GameServices.Profile = new GameProfile();

    /// <summary>The highest playable chapter, which is also the player's rank.</summary>
    protected static void HighestChapter(int chapter)
    {
        ChapterDataController.instance.ChapterProgress.maxChapterCanPlay = chapter;
    }

    protected void RestartLiveOps()
    {
        RestartProcess();
        GameServices.Profile = new GameProfile();
    }

    protected void Midnight(DateTime local)
    {
        SetLocalNow(local);
        DateTimeController.RaiseStartNewDay(DateTimeUtil.Now);
    }

    protected static List<T> AllSent<T>() where T : CSMessage => NetworkController.instance.Outbox.Select(m => m.Message).OfType<T>().ToList();
}
