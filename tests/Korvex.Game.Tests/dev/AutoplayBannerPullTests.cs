namespace Korvex.Game.Tests.Dev;

/// <summary>What the long road takes from the soldier banner when its squad is short of soldiers.</summary>
public sealed class AutoplayBannerPullTests
{
    [Theory]
    // a free pull waiting is taken first, whatever the gems
    [InlineData(RewardState.CanClaim, 0, false, AutoplayDriver.BannerPull.FreePull)]
    [InlineData(RewardState.CanClaim, 3, true, AutoplayDriver.BannerPull.FreePull)]
    // today's ads go toward the free pull before a gem is spent
    [InlineData(RewardState.Lock, 5, true, AutoplayDriver.BannerPull.WatchAd)]
    [InlineData(RewardState.Lock, 1, false, AutoplayDriver.BannerPull.WatchAd)]
    // ads spent for the day: a paid pull while the gems cover it
    [InlineData(RewardState.Lock, 0, true, AutoplayDriver.BannerPull.GemPull)]
    [InlineData(RewardState.Claimed, 4, true, AutoplayDriver.BannerPull.GemPull)]
    [InlineData(RewardState.Lock, 0, false, AutoplayDriver.BannerPull.None)]
    [InlineData(RewardState.Claimed, 2, false, AutoplayDriver.BannerPull.None)]
    public void The_banner_gives_its_free_pull_then_its_ads_then_a_pull_the_gems_pay_for(RewardState freePull, int adsLeft, bool gemsPay, AutoplayDriver.BannerPull expected) =>
        Assert.Equal(expected, AutoplayDriver.NextPull(freePull, adsLeft, gemsPay));
}
