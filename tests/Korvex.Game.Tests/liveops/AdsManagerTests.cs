/*
 * Drives an AdsManager through a scripted provider, so each test decides when the SDK rewards,
 * closes, ends or fails an ad. Request asks for a rewarded ad and collects the callbacks in
 * _answers, while the closed listener counts its own runs. The manager answers some frames after
 * the events, so a test fires events on _sdk, moves time on with Seconds and only then checks the
 * answers, the state and the placements logged in the outbox.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>The ad service against a scripted SDK: one answer per request, whatever order the SDK's events come in.</summary>
public sealed class AdsManagerTests : ProfileFixture
{
    private readonly AdsManager _ads;
    private readonly ScriptedAdsProvider _sdk = new();
    private readonly List<bool> _answers = new();
    private int _closedListenerRuns;

    public AdsManagerTests()
    {
        _ads = new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        _ads.UseProvider(_sdk);
    }

    /// <summary>
    /// Runs whole frames at 60 to the second, rounded up: 0.5 gives 30 steps. Without these steps
    /// the manager's delayed answers do not arrive.
    /// </summary>
    private static void Seconds(float s)
    {
        for (var i = 0; i < (int)MathF.Ceiling(s * 60f); i++) HeadlessHost.Step();
    }

    /// <summary>
    /// Without a listener the manager's field is left as the previous request left it, which is
    /// what lets a test detect a listener that outlived its request.
    /// </summary>
    private void Request(CSLogAd.AdType type = CSLogAd.AdType.MenuSupplyAd, bool withListener = true)
    {
        if (withListener) _ads.RewardedClosedListenner = () => _closedListenerRuns++;
        _ads.ShowRewardedAds(_answers.Add, type, "");
    }

    private static List<int> LoggedPlacements() =>
        NetworkController.instance.Outbox.Where(m => m.EventName == "e14.2").Select(m => ((CSLogAd)m.Message).type).ToList();

    [Fact]
    public void Reward_then_close_answers_true_logs_the_placement_and_leaves_the_service_available()
    {
        Request(CSLogAd.AdType.MenuLuckyAd);
        _sdk.Reward();
        _sdk.Close();
        Seconds(0.1f);
        // Six frames after the close there is still no answer; it must come within the next 18.
        // The manager leaves this gap so that a reward arriving after the close can still count.
        Assert.Empty(_answers);
        Seconds(0.3f);
        Assert.Equal([true], _answers);
        Assert.Equal([(int)CSLogAd.AdType.MenuLuckyAd], LoggedPlacements());
        Assert.Equal(AdsManager.AdsState.Available, _ads.adsState);
        Assert.Equal(0, _closedListenerRuns);
    }

    [Fact]
    public void A_second_request_while_watching_is_ignored_and_only_the_first_is_answered()
    {
        Request(CSLogAd.AdType.MenuSupplyAd);
        var second = new List<bool>();
        _ads.ShowRewardedAds(second.Add, CSLogAd.AdType.InGameRevive, "");
        // The provider is not asked for a second show, and the second callback gets no answer at
        // all, not even false.
        Assert.Equal(1, _sdk.rewardedShows);
        _sdk.Reward();
        _sdk.Close();
        Seconds(0.5f);
        Assert.Equal([true], _answers);
        Assert.Empty(second);
        Assert.Equal([(int)CSLogAd.AdType.MenuSupplyAd], LoggedPlacements());
    }

    [Fact]
    public void With_no_video_an_interstitial_stands_in_and_its_close_answers_true_with_the_asked_placement()
    {
        _sdk.rewardedReady = false;
        _sdk.interstitialReady = true;
        Request(CSLogAd.AdType.MenuEmergencyAd);
        Assert.Equal(0, _sdk.rewardedShows);
        Assert.Equal(1, _sdk.interstitialShows);
        _sdk.CloseInterstitial();
        Seconds(0.5f);
        Assert.Equal([true], _answers);
        // The log carries the placement that was asked for, although another kind of ad was shown.
        Assert.Equal([(int)CSLogAd.AdType.MenuEmergencyAd], LoggedPlacements());
    }

    // each script: the SDK's events after the show, then the answers, the state and whether the listener ran
    public static TheoryData<string, bool[], AdsManager.AdsState> Orders => new()
    {
        { "reward close", [true], AdsManager.AdsState.Available },
        { "close reward", [true], AdsManager.AdsState.Available },
        { "close", [false], AdsManager.AdsState.End },
        { "end close", [false], AdsManager.AdsState.End },
        { "close wait reward", [false, true], AdsManager.AdsState.Available },
        { "fail", [false], AdsManager.AdsState.Available },
        { "none", [false], AdsManager.AdsState.Available },
    };

    /// <summary>
    /// In "close wait reward" the wait outlasts the manager's patience, so false is answered and
    /// the listener runs; the late reward then adds true and one logged placement. Hence two
    /// answers to a single request.
    /// </summary>
    [Theory]
    [MemberData(nameof(Orders))]
    public void Every_event_order_is_answered_and_the_closed_listener_runs_on_each_false(string script, bool[] answers, AdsManager.AdsState state)
    {
        // The words "fail" and "none" match no case in the switch below; they act only through
        // these flags, which must be set before the request.
        if (script == "fail") _sdk.failShows = true;
        if (script == "none") _sdk.rewardedReady = false;
        Request();
        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case "reward": _sdk.Reward(); break;
                case "close": _sdk.Close(); break;
                case "end": _sdk.End(); break;
                case "wait": Seconds(1f); break;
            }
            // One frame between events makes the manager see them in separate updates.
            HeadlessHost.Step();
        }
        Seconds(1.2f);
        Assert.Equal(answers, _answers);
        Assert.Equal(state, _ads.adsState);
        Assert.Equal(answers.Count(a => !a), _closedListenerRuns);
        Assert.Equal(answers.Count(a => a), LoggedPlacements().Count);
        if (script == "none") Assert.True(_sdk.interstitialLoads >= 2, "nothing ready: an interstitial load is asked for");

        // nothing blocks the next request, and the first request's listener never runs for it
        _sdk.failShows = false;
        _sdk.rewardedReady = true;
        var next = new List<bool>();
        // Called directly rather than through Request, so no new listener is set. This request
        // ends in false, and an unchanged count shows that the earlier listener was dropped.
        _ads.ShowRewardedAds(next.Add, CSLogAd.AdType.MenuAutoPlay, "");
        _sdk.Close();
        Seconds(1.2f);
        Assert.Equal([false], next);
        Assert.Equal(answers.Count(a => !a), _closedListenerRuns);
    }

    [Fact]
    public void A_watched_revive_leaves_no_listener_for_the_next_feature_s_skipped_ad()
    {
        Request(CSLogAd.AdType.InGameRevive);
        _sdk.Reward();
        _sdk.Close();
        Seconds(0.5f);
        // The revive was answered true, so its listener did not run; it must be cleared all the
        // same, or this skipped ad would trigger it.
        Request(CSLogAd.AdType.MenuSupplyAd, withListener: false);
        _sdk.Close();
        Seconds(1.2f);
        Assert.Equal([true, false], _answers);
        Assert.Equal(0, _closedListenerRuns);
    }

    [Fact]
    public void Availability_follows_the_sdk_and_polling_reports_a_video_once_it_is_ready()
    {
        var raised = new List<bool>();
        _ads.OnVideoAvailableChanged += raised.Add;
        _sdk.Availability(false);
        Assert.False(_ads.isVideoAvail);
        _sdk.rewardedReady = false;
        Request();
        Seconds(0.5f);
        // Drops the events raised so far, so the final check sees just the change to true, raised
        // once and not on each poll.
        raised.Clear();
        _sdk.rewardedReady = true;
        Seconds(2.2f);
        Assert.True(_ads.isVideoAvail);
        Assert.Equal([true], raised);
    }

    /// <summary>
    /// Banners 0 and 9 lie outside 1 to 4 and fall back to the soldier placement.
    /// </summary>
    [Theory]
    [InlineData(1, CSLogAd.AdType.MenuBannerWeapon)]
    [InlineData(4, CSLogAd.AdType.MenuBannerVehicle)]
    [InlineData(0, CSLogAd.AdType.MenuBannerSoldier)]
    [InlineData(9, CSLogAd.AdType.MenuBannerSoldier)]
    public void Banner_placements_are_3_plus_the_banner_for_banners_1_to_4(int banner, CSLogAd.AdType placement) =>
        Assert.Equal(placement, CSLogAd.BannerPlacement(banner));
}
