namespace Korvex.Game.Tests.Core.Boot;

public sealed class BootServicesTests : GameTestBase
{
    private readonly ManualClockSource _clock = new(new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc));

    [Fact]
    public void Boot_points_the_profile_at_the_campaign_and_the_game_controller_and_a_reset_puts_the_local_stand_ins_back()
    {
        GameBoot.WireProfile();
        Assert.Null(GameServices.Profile.RoutineHost);
        Assert.Same(RosterShop.Instance, GameServices.Shop);
        Assert.Same(VoranAnalytics.Instance, GameServices.Analytics);

        var controller = new GameObject("GameController").AddComponent<GameController>();
        // This is set after WireProfile and still read back as 4 below, so the profile cannot be
        // holding a value copied at wiring.
        ChapterDataController.instance.ChapterProgress.maxChapterCanPlay = 4;
        var pauses = new List<bool>();
        GameServices.Profile.SubscribeApplicationPause(pauses.Add);
        controller.onGamePause!(true);

        Assert.Same(controller, GameServices.Profile.RoutineHost);
        Assert.Equal(4, GameServices.Profile.MaxChapterCanPlay);
        Assert.Equal(4, UserInfoController.instance.GetRank());
        Assert.Equal([true], pauses);

        // A value other than the default, so that en-US after the reset proves the change was
        // dropped.
        GameServices.Profile.LanguageCode = "fr-FR";
        StaticReset.ResetAll();

        Assert.IsType<LocalProfile>(GameServices.Profile);
        Assert.Equal((1, "en-US", null), (GameServices.Profile.MaxChapterCanPlay, GameServices.Profile.LanguageCode, GameServices.Profile.RoutineHost));
        Assert.Same(RosterShop.Instance, GameServices.Shop);
        Assert.Same(VoranAnalytics.Instance, GameServices.Analytics);
    }

    [Fact]
    public void Session_lengths_go_through_the_analytics_slot_and_the_local_log_keeps_its_lines()
    {
        Clock.Source = _clock;
        new GameObject("GameController").AddComponent<GameController>();
        Frames(1);
        var analytics = new StandInAnalytics();
        GameServices.Analytics = analytics;

        SceneController.instance.SetSceneState(SceneState.Menu);
        // The session is sent on leaving the menu, and the hand-moved clock makes its length
        // exactly 42 seconds.
        _clock.Advance(TimeSpan.FromSeconds(42));
        SceneController.instance.SetSceneState(SceneState.Campaign);

        Assert.Equal(["session menu=42"], analytics.Sent);
        Assert.Empty(VoranDWHLog.Recorded);

        GameServices.Analytics = VoranAnalytics.Instance;
        // The level in the logged line comes from this profile, hence level=3 below.
        GameServices.Profile = new StandInProfile(maxChapter: () => 3);
        GameServices.Analytics.ResourceLog(FlowType.Sink, "refill", "refill_1", "gem", 20);
        Assert.Equal(("resource-log", "level=3 flow=Sink itemType=refill itemId=refill_1 currency=gem amount=20"), Assert.Single(VoranDWHLog.Recorded));
    }
}
