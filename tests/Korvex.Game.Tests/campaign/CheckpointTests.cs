/*
 * Checks when a saved node checkpoint may be continued: its chapter, zone and unlock count must
 * match the live campaign progress, and entering the tutorial scene state removes it.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class CheckpointTests : CampaignFixture
{
    [Theory]
    [InlineData(2, 1, 2, true)]
    [InlineData(3, 1, 2, false)]
    [InlineData(2, 0, 2, false)]
    [InlineData(2, 1, 3, false)]
    public void A_checkpoint_continues_only_in_the_chapter_zone_and_unlock_count_it_was_saved_in(int chapter, int zone, int max, bool valid)
    {
        // The live progress is chapter 2, zone 1, count 2. Only the first data row matches it; the
        // others each differ in one value, and a refused checkpoint is no longer there afterwards.
        var p = Campaign.ChapterProgress;
        (p.currentChapterPlaying, p.currentZonePlaying, p.maxChapterCanPlay) = (2, 1, 2);
        var keeper = SaveNodeProgressController.instance;
        keeper.SaveProgress(new NodeProgress { chapterProgress = new ChapterProgress { currentChapterPlaying = chapter, currentZonePlaying = zone, maxChapterCanPlay = max } });

        Assert.Equal(valid, keeper.CheckContinueNode());
        Assert.Equal(valid, keeper.IsContainProgress());
    }

    [Fact]
    public void The_tutorial_scene_state_deletes_a_checkpoint()
    {
        var keeper = SaveNodeProgressController.instance;
        keeper.SaveProgress(new NodeProgress());
        SceneController.instance.SetSceneState(SceneState.Tutorial);
        Assert.False(keeper.IsContainProgress());
    }
}
