/*
 * Plays through deaths in a campaign run and checks the revive offer: paying with gems, watching
 * an ad, letting the countdown end, or getting no offer at all. A test calls Start with a gem
 * balance, kills the soldier, waits for the popup that pauses the game, and then clicks or waits.
 * Results are read from the health, the wallet, ReviveController and two counters fed by
 * InGameEvent. Both counters are attached only after the soldier has started, so they cover just
 * the deaths that follow.
 */
namespace Korvex.Game.Tests.Core.Revive;

[Collection("Engine")]
public sealed class ReviveTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private int _defeats;
    private int _popups;

    public ReviveTests()
    {
        // The fixture is a field initialiser and has already run by now, so this also drops
        // whatever its setup logged.
        VoranDWHLog.Recorded.Clear();
    }

    public void Dispose() => _fixture.Dispose();

    private PlayerHealth Start(long gems)
    {
        var health = InGameFixture.StartCampaignSoldier(gems);
        InGameFixture.TakePerkOffer();
        InGameEvent.OnLevelDefeated += () => _defeats++;
        InGameEvent.OnCharacterShowPopupRevive += () => _popups++;
        return health;
    }

    /// <summary>
    /// Searched for on each use, so a test does not hold on to an old reference. It must exist even
    /// while closed, as IsOpen is read from it.
    /// </summary>
    private static UIInGameRevive Popup => EngineObject.FindFirstObjectByType<UIInGameRevive>()!;

    /// <summary>
    /// Returns with the game paused at time scale 0, so the caller has to accept, or let the
    /// countdown end, before play goes on.
    /// </summary>
    private static void DieAndWaitForOffer(PlayerHealth health)
    {
        InGameFixture.Kill(health);
        InGameFixture.Run(() => Popup.IsOpen, "the revive popup", 60 * 3);
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// Waits for both signs, since either the popup closing or time resuming could come first.
    /// </summary>
    private static void WaitForResume() => InGameFixture.Run(() => Time.timeScale == 1f && !Popup.IsOpen, "the game to resume", 60 * 6);

    [Fact]
    public void Gem_revive_then_ad_revive_at_fifteen_percent_and_the_third_death_ends_the_run_at_once()
    {
        var health = Start(25);
        var max = health.MaximumHealth;

        DieAndWaitForOffer(health);
        Popup.OnClickGem();
        WaitForResume();
        Assert.Equal(max, health.CurrentHealth);
        // The balance falls from 25 to 5, so a gem revive costs 20. The second death therefore
        // cannot be paid for and leaves only the ad.
        Assert.Equal(5, ResourceController.instance.currency.gem);
        Assert.Equal(1, ReviveController.Instance.ReviveTimes);
        Assert.Contains(VoranDWHLog.Recorded, r => r.parameters.Contains("ingame_revive_1", StringComparison.Ordinal));
        Assert.Equal(KorvexLevelManager.State.Running, KorvexLevelManager.Instance.CurrentState);

        DieAndWaitForOffer(health);
        Assert.False(ReviveController.Instance.CanReviveByGem());
        Popup.OnClickAds();
        WaitForResume();
        // This is the first ad watched, yet it gives 15 percent and not a third, because a gem
        // revive came before it. The cast drops the fraction, as the expected value must match a
        // whole number of health points.
        Assert.Equal((long)(max * 0.15f), health.CurrentHealth);
        Assert.Equal(2, ReviveController.Instance.ReviveTimes);

        InGameFixture.Kill(health);
        InGameFixture.Run(() => _defeats > 0, "the defeat", 60 * 3);
        // Still two popups after three deaths: with both revives used, the last one goes straight
        // to defeat.
        Assert.Equal(2, _popups);
        Assert.False(Popup.IsOpen);
    }

    [Fact]
    public void First_ad_revive_gives_a_third_of_the_health()
    {
        var health = Start(0);
        DieAndWaitForOffer(health);
        Assert.False(ReviveController.Instance.CanReviveByGem());
        Popup.OnClickAds();
        WaitForResume();
        // With no earlier revive, the ad gives 33.33 percent, cut down to a whole number.
        Assert.Equal((long)(health.MaximumHealth * 0.3333f), health.CurrentHealth);
        Assert.True(health.ImmuneToDamage);
    }

    [Fact]
    public void A_gem_revive_that_cannot_be_paid_revives_nothing_and_leaves_the_offer_open()
    {
        var health = Start(25);
        DieAndWaitForOffer(health);
        // Spends 20 of the 25 gems, so the second death finds a wallet that can no longer pay.
        Popup.OnClickGem();
        WaitForResume();

        DieAndWaitForOffer(health);
        // raised directly, as a stale button would: the wallet holds 5 gems
        InGameEvent.OnCharacterRevivedByGem?.Invoke();
        InGameFixture.RunSeconds(0.5f);
        Assert.Equal(0, health.CurrentHealth);
        Assert.Equal(5, ResourceController.instance.currency.gem);
        Assert.Equal(1, ReviveController.Instance.ReviveTimes);
        Assert.True(Popup.IsOpen);
    }

    [Fact]
    public void Letting_the_countdown_run_out_ends_the_run_after_five_seconds_and_resumes_time()
    {
        var health = Start(25);
        DieAndWaitForOffer(health);
        // No defeat after 4.8 seconds, then one within the next 60 frames. The countdown runs out
        // although the time scale is 0, so it does not depend on scaled time.
        InGameFixture.RunSeconds(4.8f);
        Assert.Equal(0, _defeats);
        InGameFixture.Run(() => _defeats > 0, "the defeat", 60);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, ReviveController.Instance.ReviveTimes);
    }

    [Fact]
    public void Without_a_video_and_the_gem_price_the_first_death_ends_the_run_without_a_popup()
    {
        // Ten gems are below the price of 20 and the video is switched off next, which closes both
        // ways to revive.
        var health = Start(10);
        AdsManager.Instance.isVideoAvail = false;
        InGameFixture.Kill(health);
        InGameFixture.Run(() => _defeats > 0, "the defeat", 60 * 3);
        Assert.Equal(0, _popups);
    }

    [Fact]
    public void A_death_after_the_run_was_won_keeps_the_victory_and_offers_no_revive()
    {
        var health = Start(25);
        var checks = 0;
        // Shows that the death did reach the revive check. Without it, the zero popups below could
        // just mean the test looked too early.
        InGameEvent.OnCharacterCheckToRevive += () => checks++;
        KorvexChapManager.Instance!.Victory();

        // the last wave's bullets still in the air
        InGameFixture.Kill(health);
        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
        InGameFixture.Run(() => checks > 0, "the death's revive check", 60 * 3);
        // Leaves time for a late popup or defeat to appear before their absence is asserted.
        InGameFixture.RunSeconds(0.5f);

        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
        Assert.Equal(0, _popups);
        Assert.Equal(0, _defeats);
        Assert.False(Popup.IsOpen);
        Assert.Equal(0, ReviveController.Instance.ReviveTimes);
        Assert.Equal(25, ResourceController.instance.currency.gem);
    }

    /// <summary>
    /// The index is the number of ads already watched: none gives 33.33 percent, one gives 15. Only
    /// the start is compared, which leaves the wording after the percentage free to change.
    /// </summary>
    [Theory]
    [InlineData(0, "<b><color=#008F21>33.33%</color></b> ")]
    [InlineData(1, "<b><color=#008F21>15%</color></b> ")]
    public void Ad_health_texts_show_the_percentage(int index, string start)
    {
        Start(0);
        Assert.StartsWith(start, ReviveController.Instance.GetTextHpPercentByWatchedAds(index));
        Assert.StartsWith("<b><color=#008F21>100%</color></b> ", ReviveController.Instance.GetTextHpPercentByGems());
    }
}
