/*
 * Moves campaign state between ChapterDataController and the typed chapterData record, with no
 * JSON step in between.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 4: the campaign's chapters, progress, result, play count and reward pool.</summary>
public sealed class CampaignPart : ISnapshotPart
{
    public int Step => 4;

    public void Build(UserData data)
    {
        var chapters = ChapterDataController.instance;
        // The record is created once and then refilled, since the snapshot object is kept between
        // builds.
        var record = data.chapterData ??= new ChapterData();
        record.chapterFinishData = chapters.ChapterFinish;
        record.chapterProgress = chapters.chapterProgess;
        record.chapters = chapters.GetChapters();
        record.numPlay = chapters.NumPlay;
        record.resourcePool = chapters.ResourcePools;
    }

    /// <summary>
    /// A null chapterData is passed on too.
    /// </summary>
    public void Apply(UserData data) => ChapterDataController.instance.UpdateDataFromServer(data.chapterData);
}
