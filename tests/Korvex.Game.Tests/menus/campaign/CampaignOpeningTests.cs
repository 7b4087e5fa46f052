namespace Korvex.Game.Tests.Menus.Campaign;

[Collection("Engine")]
public sealed class CampaignOpeningTests : CampaignFixture
{
    [Fact]
    public void Ten_panels_with_nothing_in_progress_open_on_the_bottom_panel_at_chapter_zero_and_a_chapter_in_play_wins()
    {
        Assert.Equal(0, Campaign.ChapterProgress.maxChapterCanPlay);
        Assert.False(Campaign.IsPlayingZone());
        var chapter = UIPanelListViewChapter.CurrentChapter(10);
        Assert.Equal(0, chapter);
        Assert.Equal(9, 10 - 1 - chapter); // the first chapter is the last (bottom) panel

        // beyond the panels it clamps to the last chapter, the top panel
        Campaign.ChapterProgress.maxChapterCanPlay = 12;
        Assert.Equal(9, UIPanelListViewChapter.CurrentChapter(10));

        Campaign.ChapterProgress.maxChapterCanPlay = 0;
        Own([0], [0]);
        Start(0, 0);
        Campaign.ChapterProgress.maxChapterCanPlay = 3;
        Assert.Equal(0, UIPanelListViewChapter.CurrentChapter(10));
    }

    [Fact]
    public void A_fresh_profile_cannot_auto_play_its_zone()
    {
        Own([0, 1, 2], [0]);
        Start(0, 0);
        Assert.False(Campaign.CanAutoPlayZone()); // the first chapters are always played by hand
    }
}
