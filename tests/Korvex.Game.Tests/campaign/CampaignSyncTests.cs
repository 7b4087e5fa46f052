/*
 * Checks how UpdateDataFromServer merges a server snapshot into the local chapters, and how a
 * stored chapter result is handed out. A complete server chapter replaces the local one, an
 * incomplete one loses to the local copy, which is sent back as ev2.3, and one missing on both
 * sides is generated and sent.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class CampaignSyncTests : CampaignFixture
{
    [Fact]
    public void A_snapshot_of_four_complete_chapters_replaces_those_and_keeps_the_rest()
    {
        var local5 = Campaign.GetChapter(5);
        var server = Enumerable.Range(0, 4).Select(i => Campaign.GenNewChapter(i)).ToArray();
        // Asking for chapter 5 creates it and sends an ev2.3 of its own, which would break the
        // last assertion if it stayed in Sent.
        ClearSent();

        Campaign.UpdateDataFromServer(new ChapterData { chapters = server, numPlay = 7 });

        Assert.Same(server[2], Campaign.GetChapter(2));
        Assert.Same(local5, Campaign.GetChapter(5));
        Assert.Equal(7, Campaign.NumPlay);
        Assert.DoesNotContain(Sent, m => m.EventName == "ev2.3");
    }

    [Fact]
    public void A_partial_snapshot_keeps_the_local_chapter_with_its_states_and_squads_and_sends_it_back()
    {
        Own([0], [0]);
        Campaign.ChapterProgress.maxChapterCanPlay = 3;
        var local2 = Campaign.GetChapter(2);
        // This unlock and the squad filled next exist only in the local chapter, so finding them
        // afterwards proves that the local copy won.
        local2.chapterDifficults[2].state = (int)ChapterState.UnLocked;
        Campaign.AutoFill(2, 0, false);
        var server = Enumerable.Range(0, 10).Select(i => Campaign.GenNewChapter(i)).ToArray();
        // One zone without nodes is enough to make chapter 2 incomplete; the other nine chapters
        // stay whole.
        server[2].chapterDifficults[1].zones[0].nodes = new List<LevelNode>();
        ClearSent();

        Campaign.UpdateDataFromServer(new ChapterData { chapters = server, chapterProgress = new ChapterProgress { maxChapterCanPlay = 3 } });

        Assert.Same(local2, Campaign.GetChapter(2));
        Assert.Equal(ChapterState.UnLocked, local2.chapterDifficults[2].GetState());
        Assert.True(local2.chapterDifficults[0].HaveCharacter());
        Assert.Same(server[4], Campaign.GetChapter(4));
        var repaired = Assert.Single(Sent, m => m.EventName == "ev2.3");
        Assert.Same(local2, ((CSUpdateChapter)repaired.Message).chapter);
        Assert.DoesNotContain(Sent, m => m.EventName == "ev2.4");
    }

    [Fact]
    public void A_chapter_missing_on_both_sides_is_generated_with_states_from_the_unlocked_count()
    {
        var server = new Chapter?[] { null, null, null, null, null };
        Campaign.UpdateDataFromServer(new ChapterData { chapters = server, chapterProgress = new ChapterProgress { maxChapterCanPlay = 3 } });
        // With a count of 3 the states follow chapter plus difficulty: below 3 is passed, 3 is
        // unlocked, above is locked. Chapter 2 gives 2, 3, 4 and chapter 3 gives 3, 4, 5.
        Assert.Equal([ChapterState.Passed, ChapterState.UnLocked, ChapterState.Lock], Campaign.GetChapter(2).chapterDifficults.Select(d => d.GetState()));
        Assert.Equal([ChapterState.UnLocked, ChapterState.Lock, ChapterState.Lock], Campaign.GetChapter(3).chapterDifficults.Select(d => d.GetState()));
        Assert.All(Campaign.GetChapter(4).chapterDifficults, d => Assert.Equal(ChapterState.Lock, d.GetState()));
        Assert.Equal(5, Sent.Count(m => m.EventName == "ev2.3"));
    }

    [Fact]
    public void A_pending_result_is_handed_out_once()
    {
        // The result is written to the store first, and the restart then makes the controller load
        // it.
        SaveLoadHandler.Save(ChapterDataController.KEY_CHAPTER_FINISH, new ChapterFinish(ChapterFinishState.WinNewChapter));
        Restart();
        var answers = new List<ChapterFinish?>();
        ChapterDataController.instance.onGetChapterFinish += answers.Add;
        ChapterDataController.instance.GetChapterFinish();
        ChapterDataController.instance.GetChapterFinish();
        Assert.Equal(ChapterFinishState.WinNewChapter, answers[0]!.GetState());
        // The second request still raises the event, with null; without that call this index would
        // be out of range.
        Assert.Null(answers[1]);
    }
}
