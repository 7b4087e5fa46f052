/*
 * Checks BannerAdController's five records, one for each banner kind, against a clock and a design
 * table that the tests set. Each record holds the ads left today, the ads counted towards a free
 * pull, the pull's state and a date stamp. Watching goes through the simulated ad service, so
 * Watch must step frames before a result can be read. Refills depend on comparing the stamp with
 * the local date, which the tests trigger through Midnight or CheckTime. Results are read from the
 * records and from the messages in the outbox.
 */
using System.Text.Json;
using Korvex.Game.Net.Snapshot;
namespace Korvex.Game.Tests.LiveOps;

/// <summary>Free banner pulls by ad: the daily budget per kind, watched and skipped ads, the free pull, and records found by kind.</summary>
public sealed class BannerAdTests : AdFeatureFixture
{
    /// <summary>
    /// Reads the instance at each use, so a test that restarts the process gets the controller of
    /// the new run.
    /// </summary>
    private static BannerAdController Ads => BannerAdController.instance;

    /// <summary>
    /// Replaces the whole sheet with rows 0 to 4, so the number of ads for a free pull no longer
    /// depends on the real design data.
    /// </summary>
    private static void Target(int amount) =>
        AdBannerSheet.SetDictionary(Enumerable.Range(0, 5).ToDictionary(i => i, i => new AdBannerSheet { id = i, bannerType = ((BannerType)i).ToString(), amount = new(amount) }));

    /// <summary>
    /// The 18 frames let an ad of zero length finish and its delayed answer reach the controller.
    /// </summary>
    private static void Watch(BannerType type)
    {
        Ads.UpdateAdBanner(type);
        Seconds(0.3f);
    }

    /// <summary>
    /// Days are counted from 4 March 2024, so Midnight(1) is 00:01 on the 5th. The new-day event is
    /// raised by hand after the clock is set, because its handlers read the new time.
    /// </summary>
    private void Midnight(int days)
    {
        SetLocalNow(new DateTime(2024, 3, 4).AddDays(days).AddMinutes(1));
        DateTimeController.RaiseStartNewDay(DateTimeUtil.Now);
    }

    [Fact]
    public void A_fresh_install_stamps_tomorrow_so_only_the_second_midnight_refills_and_tells_the_server()
    {
        Assert.Equal([0, 1, 2, 3, 4], Ads.BannerAds.Select(b => b.type));
        var tomorrow = DateTimeUtil.GetMiliSecondFromDateTime(new DateTime(2024, 3, 5));
        Assert.All(Ads.BannerAds, b => Assert.Equal((5, 0, 0, tomorrow), (b.ad.numAdRemain, b.ad.currentAd, b.ad.state, b.ad.timeReset)));
        // Lowered by hand so that a refill to 5 would show.
        Ads.BannerAds.ForEach(b => b.ad.numAdRemain = 1);

        // The stamp is the 5th and so is today: the date is not yet past, so nothing is refilled
        // or sent. On the 6th it is.
        Midnight(1);
        Assert.DoesNotContain("ev8.6", Sent());
        Assert.All(Ads.BannerAds, b => Assert.Equal(1, b.ad.numAdRemain));

        Midnight(2);
        // One message covers all five refilled records.
        Assert.Equal("ev8.6", Assert.Single(Sent()));
        Assert.All(Ads.BannerAds, b => Assert.Equal(5, b.ad.numAdRemain));
        Assert.Equal(5, LastSent<CSUpdateBannerAds>().bannerAds!.Count);
    }

    [Fact]
    public void Only_watched_ads_count_and_the_target_ad_earns_a_free_pull_that_the_pull_spends()
    {
        Target(3);
        // A 30 second ad is still running when CloseAd is called, so it counts as skipped and
        // costs neither budget nor progress.
        SkipNextAd();
        Ads.UpdateAdBanner(BannerType.Helmet);
        CloseAd();
        Seconds(1f);
        Assert.Equal((0, 5, 0), (Ads.GetAdItem(BannerType.Helmet)!.currentAd, Ads.GetAdItem(BannerType.Helmet)!.numAdRemain, Ads.GetAdItem(BannerType.Helmet)!.state));
        Assert.Empty(Sent());

        AdsManager.Instance.adSeconds = 0f;
        Watch(BannerType.Helmet);
        Watch(BannerType.Helmet);
        Assert.Equal(2f / 3f, Ads.GetProgressRatio(BannerType.Helmet), 4);
        Watch(BannerType.Helmet);
        var ad = Ads.GetAdItem(BannerType.Helmet)!;
        // The third ad reaches the target of 3: the count returns to 0, the budget stands at 5 - 3
        // = 2 and the pull becomes claimable. Progress therefore reads 0 again, not 1.
        Assert.Equal((0, 2, (int)RewardState.CanClaim), (ad.currentAd, ad.numAdRemain, ad.state));
        Assert.Equal(0f, Ads.GetProgressRatio(BannerType.Helmet));
        // Each watched ad reports the records once; the filter leaves out events of other
        // features.
        Assert.Equal(["ev8.6", "ev8.6", "ev8.6"], Sent().Where(e => e.StartsWith("ev8.")));

        NetworkController.instance.ClearOutbox();
        var gems = ResourceController.instance.currency.gem;
        Ads.PullAdBanner(BannerType.Helmet);
        Assert.Equal((0, 2), (ad.state, ad.numAdRemain));
        Assert.Equal(gems, ResourceController.instance.currency.gem);
        // A free pull costs no gems or ad budget but still advances the guaranteed reward.
        Assert.Equal(1, BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Helmet)!.progress);
        var pull = LastSent<CSBannerHelmetPull>();
        Assert.Equal("ev8.4", Assert.Single(Sent(), e => e.StartsWith("ev8.")));
        var sent = pull.bannerAds!.Value.Deserialize<List<BannerAd>>(WireJson.Read)!;
        // The message must be built after the pull is spent, or the server would be told that it
        // is still claimable.
        Assert.Equal(0, sent.Single(b => b.type == (int)BannerType.Helmet).ad.state);
        Assert.Equal(2, sent.Single(b => b.type == (int)BannerType.Helmet).ad.numAdRemain);

        // saved with every change
        RestartProcess();
        Assert.Equal(2, BannerAdController.instance.GetAdItem(BannerType.Helmet)!.numAdRemain);
    }

    [Fact]
    public void A_server_list_in_another_order_and_short_of_a_kind_is_read_by_kind()
    {
        var list = new List<BannerAd>
        {
            new() { type = 4, ad = new BannerAdItem { numAdRemain = 3, timeReset = AdDay.NowMs } },
            new() { type = 1, ad = new BannerAdItem { numAdRemain = 4, timeReset = AdDay.NowMs } },
        };
        // Kinds 0, 2 and 3 are absent from the list and are filled in with a full budget. The
        // stamps are set to now, so no refill hides the values 3 and 4 that were sent.
        Ads.UpdateDataFromServer(list);
        Assert.Equal(5, Ads.BannerAds.Count);
        Watch(BannerType.Weapon);
        Assert.Equal((1, 3), (Ads.GetAdItem(BannerType.Weapon)!.currentAd, Ads.GetAdItem(BannerType.Weapon)!.numAdRemain));
        Assert.Equal((0, 3), (Ads.GetAdItem(BannerType.Vehicle)!.currentAd, Ads.GetAdItem(BannerType.Vehicle)!.numAdRemain));
        Assert.Equal(5, Ads.GetAdItem(BannerType.Soldier)!.numAdRemain);

        // a missing server list changes nothing
        Ads.UpdateDataFromServer(null);
        Assert.Equal(3, Ads.GetAdItem(BannerType.Weapon)!.numAdRemain);
    }

    [Fact]
    public void The_records_go_into_the_snapshot_beside_the_supply_ads_and_come_back_from_it()
    {
        Watch(BannerType.Armor);
        var data = new UserData();
        foreach (var part in SnapshotParts.All.Where(p => p.Step is 14 or 15)) part.Build(data);
        // Both parts write into adReward, so the banner part must add to what the supply ads put
        // there, not replace it.
        Assert.True(data.adReward!.Value.TryGetProperty("adGiftItems", out _));

        // Spoils the live record, so the 1 read below can only come from the snapshot.
        Ads.GetAdItem(BannerType.Armor)!.currentAd = 0;
        new BannerAdPart().Apply(data);
        Assert.Equal(1, BannerAdController.instance.GetAdItem(BannerType.Armor)!.currentAd);
    }

    [Fact]
    public void After_a_refill_at_14_00_an_exhausted_record_counts_down_to_the_next_midnight()
    {
        // made on the 4th, stamped with the 5th
        Assert.Equal(5, Ads.BannerAds.Count);
        // The stamp of the 5th is past on the 6th, so this check refills the records at 14:00. The
        // countdown still aims at midnight: 3.5 hours from 20:30, not 24 hours after the refill.
        SetLocalNow(new DateTime(2024, 3, 6, 14, 0, 0));
        Ads.CheckTime(true);
        SetLocalNow(new DateTime(2024, 3, 6, 20, 30, 0));
        Assert.Equal(TimeSpan.FromHours(3.5), Ads.GetTimeReset(BannerType.Soldier));
    }

    /// <summary>
    /// Whole dates are compared, not elapsed time: 23:59 to 00:01 is two minutes but refills, while
    /// 09:00 to 23:00 on one day does not. The year counts as well: 1 February 2026 is later than 1
    /// March 2025 although its month is smaller.
    /// </summary>
    [Theory]
    // a record made on 31 December is stamped with 1 January: a year ahead, not a day behind
    [InlineData("2027-01-01 00:00", "2026-12-31 23:59", false)]
    [InlineData("2027-01-01 00:00", "2027-01-01 00:01", false)]
    [InlineData("2027-01-01 00:00", "2027-01-02 00:01", true)]
    [InlineData("2024-03-04 09:00", "2024-03-04 23:00", false)]
    [InlineData("2024-03-04 23:59", "2024-03-05 00:01", true)]
    [InlineData("2025-12-31 12:00", "2026-01-01 00:01", true)]
    [InlineData("2025-03-01 12:00", "2026-02-01 12:00", true)]
    // a clock set back across a year end finds the stamp ahead of it
    [InlineData("2027-01-01 10:00", "2026-12-30 10:00", false)]
    public void A_record_is_refilled_only_when_its_stamp_is_on_an_earlier_date(string stamp, string now, bool refilled)
    {
        var at = DateTime.Parse(stamp, CultureInfo.InvariantCulture);
        Ads.BannerAds.ForEach(b => (b.ad.numAdRemain, b.ad.timeReset) = (1, DateTimeUtil.GetMiliSecondFromDateTime(at)));
        SetLocalNow(DateTime.Parse(now, CultureInfo.InvariantCulture));
        NetworkController.instance.ClearOutbox();

        Ads.CheckTime(true);

        Assert.All(Ads.BannerAds, b => Assert.Equal(refilled ? 5 : 1, b.ad.numAdRemain));
        Assert.Equal(refilled ? ["ev8.6"] : [], Sent());
    }

    [Fact]
    public void A_fresh_install_on_31_December_keeps_its_budget_through_a_restart_and_is_first_refilled_at_the_second_midnight()
    {
        // The clock is set before the records are first read, so that they are created on this day
        // and stamped 1 January 2027.
        SetLocalNow(new DateTime(2026, 12, 31, 22, 0, 0));
        Ads.BannerAds.ForEach(b => b.ad.numAdRemain = 1);
        // The direct edit above bypasses the controller, so it has to be saved by hand to survive
        // the restart.
        SaveLoadHandler.Save(BannerAdController.KEY_BANNER_AD, Ads.BannerAds);
        SetLocalNow(new DateTime(2026, 12, 31, 23, 0, 0));
        RestartProcess();
        Assert.All(Ads.BannerAds, b => Assert.Equal(1, b.ad.numAdRemain));
        // 1 January equals the stamp and leaves the budget at 1; 2 January is past it and refills
        // to 5.
        foreach (var (day, full) in new[] { (new DateTime(2027, 1, 1), false), (new DateTime(2027, 1, 2), true) })
        {
            SetLocalNow(day.AddMinutes(1));
            DateTimeController.RaiseStartNewDay(DateTimeUtil.Now);
            Assert.All(Ads.BannerAds, b => Assert.Equal(full ? 5 : 1, b.ad.numAdRemain));
        }
    }
}
