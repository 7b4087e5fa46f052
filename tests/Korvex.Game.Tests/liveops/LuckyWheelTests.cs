/*
 * Exercises the ad wheel through its controller: tickets pay for spins, play time opens milestones
 * that pay tickets, and watched ads add up to a further ticket. The tests set the random source,
 * the clock and the outcome of ads themselves, so draws and dates are repeatable. Results are read
 * from the controller's counters, the onSpin event, the wallet and the sent messages. Play time
 * only opens a milestone when CheckTimeSession runs, so moving the clock is not enough.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>The lucky wheel's tickets, draws, play-time milestones, ad ticket and daily reset.</summary>
public sealed class LuckyWheelTests : AdFeatureFixture
{
    private static AdLuckySpinController Wheel => AdLuckySpinController.instance;

    [Fact]
    public void Many_spins_give_each_piece_its_weight_s_share()
    {
        // A fixed seed gives the same draws on each run, so the share check cannot fail now and
        // then by chance.
        EngineRandom.UseSource(new Random(12345));
        const int spins = 6000;
        Wheel.AddTicket(spins);
        List<ResourceValue>? granted = null;
        Wheel.onSpin += (_, g) => granted = g;
        Wheel.Spin(spins);

        var rows = AdLuckyWheelSheet.GetDictionary().Values.OrderBy(r => r.id).ToList();
        // Summing as float makes the total a float, so dividing a ratio by it below gives a
        // fraction.
        var total = rows.Sum(r => (float)r.ratio);
        foreach (var row in rows)
        {
            // A piece is recognised by type and amount together, so two table rows with the same
            // pair would be counted as one and break the check.
            var share = granted!.Count(g => g.type == row.type && (long)g.value == row.amount) / (double)spins;
            // With 6000 draws the standard deviation of a share is at most about 0.0065, so 0.02
            // leaves roughly three of them on either side.
            Assert.InRange(share, row.ratio / total - 0.02, row.ratio / total + 0.02);
        }
        // the ticket piece pays into the wheel's own count
        Assert.Equal(granted!.Count(g => g.type == (int)RESOURCE_TYPE.LUCKY_ADS_TICKET), Wheel.NumTicket);
    }

    [Fact]
    public void Ten_spins_need_ten_tickets_and_report_the_tenth_draw_s_piece()
    {
        EngineRandom.UseSource(new Random(3));
        Wheel.AddTicket(9);
        Assert.False(Wheel.CanSpin10());
        // One ticket short, the call must refuse as a whole: no ticket is spent and no spin
        // message goes out.
        Wheel.Spin10();
        Assert.Equal(9, Wheel.NumTicket);
        Assert.DoesNotContain("ev14.6", Sent());

        Wheel.AddTicket(1);
        (int piece, List<ResourceValue> rewards)? spun = null;
        Wheel.onSpin += (p, r) => spun = (p, r);
        var gold = ResourceController.instance.currency.gold;
        Wheel.Spin10();
        Assert.Equal(10, spun!.Value.rewards.Count);
        var last = spun.Value.rewards[^1];
        var pieces = Wheel.GetResourceSpin();
        // The event's piece is an index into GetResourceSpin and must match the last reward in the
        // list, the tenth draw.
        Assert.Equal((last.type, last.value), (pieces[spun.Value.piece].type, pieces[spun.Value.piece].value));
        var message = LastSent<CSSpinLuckyWheel>();
        // Compared with the live count and not with 0, because a ticket piece among the ten draws
        // pays back into it.
        Assert.Equal(Wheel.NumTicket, message.numTicket);
        var goldWon = spun.Value.rewards.Where(r => r.type == 0).Sum(r => (long)r.value);
        Assert.Equal(gold + goldWon, ResourceController.instance.currency.gold);
        if (goldWon > 0) Assert.Equal(gold + goldWon, message.resource!.currency!.gold);
    }

    [Fact]
    public void A_30_minute_milestone_unlocks_when_the_wheel_opens_at_minute_31_not_by_itself_at_minute_30()
    {
        // Finds the milestone by its 30 minutes, not by position, so the order of the table does
        // not matter.
        var index = Enumerable.Range(0, Wheel.ListLuckyTicketItemState.Count).First(i => Wheel.GetTimeRequire(i) == 30);
        Wheel.StartTimming();
        SetLocalNow(DateTimeUtil.Now.AddMinutes(29));
        Wheel.CheckTimeSession();
        Assert.Equal(RewardState.Lock, Wheel.GetState(index));
        // The clock now stands at minute 30, but no check has run since minute 29, so the state is
        // still locked.
        SetLocalNow(DateTimeUtil.Now.AddMinutes(1));
        Assert.Equal(RewardState.Lock, Wheel.GetState(index));
        SetLocalNow(DateTimeUtil.Now.AddMinutes(1));
        Wheel.CheckTimeSession();
        Assert.Equal(RewardState.CanClaim, Wheel.GetState(index));
        Assert.Equal("ev14.1", Sent().Last());

        // a second claim of the same milestone does nothing
        Wheel.ClaimItem(index);
        Wheel.ClaimItem(index);
        Assert.Equal(RewardState.Claimed, Wheel.GetState(index));
        // Equal to one payment: a second payout for the repeated claim would double the count.
        Assert.Equal(Wheel.GetNumTicket(index), Wheel.NumTicket);
        Assert.Single(Sent(), e => e == "ev14.3");
    }

    [Fact]
    public void Three_of_five_ads_carry_over_midnight_and_two_more_make_the_ticket_with_three_ads_left()
    {
        for (var i = 0; i < 3; i++)
        {
            Wheel.UpdateLuckyAdItem();
            Seconds(0.5f);
        }
        // One counter goes up toward the ticket, the other goes down from the day's five ads.
        Assert.Equal((3, 2), (Wheel.LuckyAdTicketItem.currentAd, Wheel.LuckyAdTicketItem.numAdRemain));
        SetLocalNow(DateTimeUtil.Now.AddDays(1));
        DateTimeController.RaiseStartNewDay(DateTimeUtil.Now);
        // Midnight refills the day's ads to 5 but keeps the 3 already counted toward the ticket.
        Assert.Equal((3, 5), (Wheel.LuckyAdTicketItem.currentAd, Wheel.LuckyAdTicketItem.numAdRemain));
        for (var i = 0; i < 2; i++)
        {
            Wheel.UpdateLuckyAdItem();
            Seconds(0.5f);
        }
        // The ads of both days add up, 3 + 2 = 5, and make the ticket, while today's allowance
        // falls from 5 to 3.
        Assert.Equal((RewardState.CanClaim, 3), (Wheel.GetStateLuckyAdItem(), Wheel.LuckyAdTicketItem.numAdRemain));
        Assert.Equal("ev14.4", Sent().Last(e => e.StartsWith("ev")));
        Wheel.ClaimAdItem();
        // Claiming pays one ticket and starts the ad count again from 0.
        Assert.Equal((1, 0, RewardState.Lock), (Wheel.NumTicket, Wheel.LuckyAdTicketItem.currentAd, Wheel.GetStateLuckyAdItem()));
        Assert.Equal("ev14.5", Sent().Last());
    }

    [Fact]
    public void A_server_record_from_yesterday_is_applied_and_reset_at_once_keeping_the_tickets()
    {
        var yesterday = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now.AddDays(-1));
        Wheel.UpdateDataFromServer(new LuckyWheelData
        {
            states = [2, 1, 0, 0, 0],
            luckyAd = new LuckyAdTicketItem { currentAd = 4, numAdRemain = 0 },
            ticket = 7,
            timeDailyOnline = 600000,
            lastUpdate = yesterday,
        });
        Assert.All(Wheel.ListLuckyTicketItemState, s => Assert.Equal((int)RewardState.Lock, s));
        // The reset clears the 600000 of play time and refills the ads from 0 to 5, but keeps the
        // 7 tickets and the 4 ads already counted.
        Assert.Equal((0L, 7, 4, 5), (Wheel.SessionTime, Wheel.NumTicket, Wheel.LuckyAdTicketItem.currentAd, Wheel.LuckyAdTicketItem.numAdRemain));
        Assert.Equal("ev14.1", Sent().Last());
    }

    [Fact]
    public void A_server_record_with_milestones_but_no_ad_item_gets_a_fresh_ad_item()
    {
        // Dated now, so no daily reset follows and the first milestone stays claimable as sent.
        Wheel.UpdateDataFromServer(new LuckyWheelData { states = [1, 0, 0, 0, 0], ticket = 2, lastUpdate = AdDay.NowMs });
        Assert.Equal((0, 5, RewardState.Lock), (Wheel.LuckyAdTicketItem.currentAd, Wheel.LuckyAdTicketItem.numAdRemain, Wheel.GetStateLuckyAdItem()));
        Assert.Equal(RewardState.CanClaim, Wheel.GetState(0));
        Wheel.UpdateLuckyAdItem();
        Seconds(0.5f);
        // Shows that the new ad item works and is not just a set of default values: a watched ad
        // is counted on it.
        Assert.Equal(1, Wheel.LuckyAdTicketItem.currentAd);
    }

    [Fact]
    public void A_skipped_wheel_ad_changes_nothing()
    {
        SkipNextAd();
        Wheel.UpdateLuckyAdItem();
        CloseAd();
        // Waits longer than the half second after which the other tests see an ad counted, so a
        // late reward would show up here.
        Seconds(1.5f);
        Assert.Equal((0, 5), (Wheel.LuckyAdTicketItem.currentAd, Wheel.LuckyAdTicketItem.numAdRemain));
        Assert.Empty(Sent());
    }
}
