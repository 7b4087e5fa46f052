/*
 * Drives the battle pass through its controller singleton and reads the outcome from the
 * controller's lists and counters, the wallet in ResourceController and the outbox of sent
 * messages. State is moved by points, purchases, claims, server records and a raised midnight.
 * Free nodes open on points alone, while paid nodes need points and a purchase. Where a test
 * clears the outbox, it does so after its setup, so the checks see only the messages of the step
 * under test.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>The battle pass: daily and weekly lists, the season rollover, both tracks and their claim.</summary>
public sealed class BattlePassTests : LiveOpsFixture
{
    /// <summary>
    /// Looked up anew on each use, so a test that restarts the process does not go on with a
    /// controller it held from before.
    /// </summary>
    private static BattlePassController Pass => BattlePassController.instance;

    // a fresh profile's pass (both tracks, both quest lists, its time, rank, points and purchase) is made in one
    // synced commit, every entry of it in the store when the pass is first read
    [Fact]
    public void A_fresh_pass_is_written_in_one_commit()
    {
        // Read first so that anything these two store on first use is already in place; made
        // later, it would be counted with the pass's own commit and entries.
        _ = UserInfoController.instance.GetRank();
        _ = AchievementInGameController.instance;
        var store = SaveStore.Default;
        var commits = 0;
        store.Committed += () => commits++;
        var rowsBefore = store.Count;

        _ = Pass.battlePassQuestDailyContainer;

        Assert.Equal(1, commits);
        // Eight is two tracks, two quest lists and four single values; the bound is a minimum, not
        // an exact count.
        Assert.True(store.Count >= rowsBefore + 8, $"{store.Count - rowsBefore} entries made");
        // A second, read-only store opened on the same path sees what was written out, so equal
        // counts show the entries are not just held in memory.
        using var reader = EncryptedSaveStore.OpenReadOnly(store.Path);
        Assert.Equal(store.Count, reader.Count);
    }

    [Fact]
    public void A_fresh_day_gives_six_daily_quests_with_the_free_claim_first_and_ten_weekly_ones()
    {
        var daily = Pass.battlePassQuestDailyContainer;
        Assert.Equal(6, daily.battlePasses.Count);
        // The free claim is the entry with id -1 at index 0, and it starts claimable while the
        // other five start locked.
        Assert.Equal((-1, BattlePassState.CanClaim), (daily.battlePasses[0].id, daily.GetBattlePassState(0)));
        Assert.All(daily.battlePasses.Skip(1), q => Assert.Equal(BattlePassState.Lock, q.GetState()));
        Assert.Equal((1, 10, 3), (daily.mul, Pass.battlePassQuestWeeklyContainer.battlePasses.Count, Pass.battlePassQuestWeeklyContainer.mul));
        // Distinct ids mean that no quest appears twice in one day's list.
        Assert.Equal(daily.battlePasses.Count, daily.battlePasses.Select(q => q.id).Distinct().Count());
        Assert.True(Pass.CheckNotifi());
        Assert.Empty(Sent());
    }

    // 2024-04-01 is a Monday, 2024-05-01 a Wednesday
    [Theory]
    [InlineData(2024, 3, 31, true)]
    [InlineData(2024, 4, 30, false)]
    public void A_month_change_at_midnight_sends_one_update_with_the_daily_list_and_both_fresh_tracks(int y, int m, int d, bool monday)
    {
        SetLocalNow(new DateTime(y, m, d, 20, 0, 0));
        RestartLiveOps();
        // Buying the pass and adding points moves the season away from its starting values, so
        // that the reset below has something to undo.
        Pass.BuyBattlePass();
        Pass.IncreasePoint(1000);
        // Guards the setup: with no node open before midnight, the all-locked checks below would
        // pass even if nothing had been reset.
        Assert.Contains(Pass.listNormalReward, r => r.GetStateEnum() == BattlePassState.CanClaim);
        // Kept to compare by reference, since a weekly list that survives midnight must be the
        // very same object.
        var weeklyBefore = Pass.battlePassQuestWeeklyContainer;
        NetworkController.instance.ClearOutbox();

        // One second into the next day: March 31 leads to Monday, April 1, which renews the weekly
        // list too, while April 30 leads to Wednesday, May 1, which leaves it alone. Both change
        // the month and so the season.
        Midnight(new DateTime(y, m, d).AddDays(1).AddSeconds(1));
        var sent = AllSent<CSUpdateBattlePass>();
        Assert.Single(sent);
        Assert.Equal(["ev7.1"], Sent());
        var update = sent[0];
        Assert.Same(Pass.battlePassQuestDailyContainer, update.questDailyContainer);
        Assert.Equal(monday, update.questWeeklyContainer is not null);
        Assert.Equal(monday, !ReferenceEquals(weeklyBefore, Pass.battlePassQuestWeeklyContainer));
        Assert.All(update.listNormalReward!, r => Assert.Equal(BattlePassState.Lock, r.GetStateEnum()));
        Assert.All(update.listBattlePassReward!, r => Assert.Equal(BattlePassState.Lock, r.GetStateEnum()));
        // The 1000 points and the purchase end with the season, so the player starts the new month
        // at 0 points and without the pass.
        Assert.Equal((0, (int)BattlePassController.PurchaseState.None), (update.point, update.purchaseState));
    }

    [Fact]
    public void A_new_day_inside_the_month_renews_only_the_daily_list_and_keeps_the_season()
    {
        Pass.IncreasePoint(250);
        NetworkController.instance.ClearOutbox();
        // March 5, 2024 is a Tuesday inside the running month, so neither the weekly list nor the
        // season is due.
        Midnight(new DateTime(2024, 3, 5, 0, 0, 1));
        var update = LastSent<CSUpdateBattlePass>();
        // Parts that did not change are sent as null, while the points are still sent. The casts
        // are needed because a bare null in a tuple has no type.
        Assert.Equal((250, (object?)null, (object?)null, (object?)null), (update.point, update.questWeeklyContainer, update.listNormalReward, update.listBattlePassReward));
    }

    [Fact]
    public void The_pass_opens_thirty_paid_nodes_and_the_luxury_upgrade_opens_the_rest_at_once()
    {
        // Index 39 is the fortieth node, so the points reach nodes 0 to 39 of the paid track.
        Pass.IncreasePoint(Pass.GetPointRequireBP(39));
        Assert.All(Pass.listBattlePassReward, r => Assert.Equal(BattlePassState.Lock, r.GetStateEnum()));
        Pass.BuyBattlePass();
        // Forty nodes are reached but the plain pass stops at 30, so nodes 30 to 39 stay locked in
        // spite of the points.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => i < 30 ? BattlePassState.CanClaim : BattlePassState.Lock), Pass.listBattlePassReward.Select(r => r.GetStateEnum()));
        // the pass is the first purchase: the bonus is told first ("ev12.2")
        Assert.Equal(["ev12.2", "ev7.4"], Sent());
        Assert.Equal(RewardState.CanClaim, FirstTimePaymentController.instance.StateEnum);
        Pass.UpgradeBattlepassLuxury();
        // The upgrade lifts the limit of 30 and opens nodes 30 to 39 without new points; nodes 40
        // to 49 still lack them.
        Assert.Equal(Enumerable.Range(0, 50).Select(i => i < 40 ? BattlePassState.CanClaim : BattlePassState.Lock), Pass.listBattlePassReward.Select(r => r.GetStateEnum()));
        Assert.Equal(BattlePassController.PurchaseState.BattlePassLuxury, Pass.PurchaseSateEnum);
    }

    [Fact]
    public void A_pass_point_reward_counts_at_once_but_unlocks_only_at_the_next_claim_and_never_falls_below_zero()
    {
        ResourceController.instance.AddResource(RESOURCE_TYPE.BATTLE_PASS_POINT, Pass.GetPointRequireNormal(0));
        Assert.Equal(Pass.GetPointRequireNormal(0), ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.BATTLE_PASS_POINT));
        Assert.Equal(BattlePassState.Lock, Pass.listNormalReward[0].GetStateEnum());
        // Adding zero leaves the total as it is but runs the unlock check again, which turns node
        // 0 from locked to claimable.
        Pass.IncreasePoint(0);
        Assert.Equal(BattlePassState.CanClaim, Pass.listNormalReward[0].GetStateEnum());
        ResourceController.instance.MinusResource(RESOURCE_TYPE.BATTLE_PASS_POINT, 100000);
        Assert.Equal(0, Pass.Point);
    }

    [Fact]
    public void One_claim_takes_every_claimable_node_of_both_tracks_through_the_wallet_and_keeps_claimed_boosts()
    {
        Pass.BuyBattlePass();
        // the first five nodes of each track: gold, gem, energy, supply box, then a boost
        Pass.IncreasePoint(Pass.GetPointRequireNormal(4));
        var gold = ResourceController.instance.currency.gold;
        var gems = ResourceController.instance.currency.gem;
        NetworkController.instance.ClearOutbox();
        // The handler stores one list per raised event, so the number of lists is also the number
        // of events.
        var claims = new List<List<ResourceValue>>();
        Pass.onClaimReward += claims.Add;
        Pass.ClaimBattlePassReward();

        var rewards = Assert.Single(claims);
        // Five free nodes and five paid ones make ten rewards in a single event.
        Assert.Equal(10, rewards.Count);
        Assert.Equal(gold + Pass.GetResourceAmountNormal(0) + Pass.GetResourceAmountBP(0), ResourceController.instance.currency.gold);
        Assert.Equal(gems + Pass.GetResourceAmountNormal(1) + Pass.GetResourceAmountBP(1), ResourceController.instance.currency.gem);
        var sent = LastSent<CSClaimBattlePassReward>();
        // the gold granted also feeds a gold-gained quest when one was drawn ("ev7.2")
        Assert.Equal("ev7.5", Sent()[^1]);
        Assert.All(Sent().SkipLast(1), e => Assert.Equal("ev7.2", e));
        Assert.Equal(ResourceController.instance.currency.gem, sent.resource!.currency!.gem);
        Assert.All(Pass.listNormalReward.Take(5).Concat(Pass.listBattlePassReward.Take(5)), r => Assert.Equal(BattlePassState.Claimed, r.GetStateEnum()));
        // Node 4 is the boost on both tracks, and its detail number, not an amount, is what comes
        // back as the bonus value.
        Assert.Equal([(Pass.GetResourceTypeNormal(4), (double)Pass.GetResourceTypeDetailNormal(4)), (Pass.GetResourceTypeBP(4), (double)Pass.GetResourceTypeDetailBP(4))],
            Pass.GetBonusStat().Select(b => (b.type, b.value)));

        // a later claimable node does not hide the claimed boost; nothing claimable still sends
        Pass.IncreasePoint(Pass.GetPointRequireNormal(5) - Pass.Point);
        Assert.Equal(2, Pass.GetBonusStat().Count);
        NetworkController.instance.ClearOutbox();
        // The first call takes the node reached just above; the second finds none, so its event
        // carries an empty list.
        Pass.ClaimBattlePassReward();
        Pass.ClaimBattlePassReward();
        Assert.Empty(claims[^1]);
        Assert.Equal(2, AllSent<CSClaimBattlePassReward>().Count);
    }

    [Fact]
    public void The_header_level_counts_nodes_reached_and_the_points_at_a_requirement_reach_it()
    {
        Assert.Equal(0, Pass.GetCurrentIndexInRewardNode());
        Pass.IncreasePoint(Pass.GetPointRequireNormal(2));
        // Despite the method's name the result is a count: reaching index 2 exactly gives 3, for
        // nodes 0, 1 and 2.
        Assert.Equal(3, Pass.GetCurrentIndexInRewardNode());
    }

    [Fact]
    public void A_server_record_without_a_daily_list_is_ignored_and_a_full_one_replaces_the_season()
    {
        Pass.UpdateDataFromServer(new BattlePassData { point = 900 });
        Assert.Equal(0, Pass.Point);
        var daily = new BattlePassQuestContainer(0, 1) { battlePasses = [new BattlePassQuest { id = 2, x = 4 }] };
        // The record is dated now and holds a single quest, so the checks can tell its list from a
        // freshly drawn one. It brings no tracks, yet paid node 0 opens from its 300 points and
        // purchase state 1.
        Pass.UpdateDataFromServer(new BattlePassData { point = 300, battlePassQuestDaily = daily, purchaseState = 1, lastAccess = DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now) });
        Assert.Equal((300, 4), (Pass.Point, Pass.battlePassQuestDailyContainer.battlePasses[0].x));
        Assert.Equal(BattlePassState.CanClaim, Pass.listBattlePassReward[0].GetStateEnum());
        RestartLiveOps();
        Assert.Equal((300, 1), (Pass.Point, Pass.PurchaseSate));
    }

    [Fact]
    public void A_server_track_of_another_length_than_the_table_keeps_the_local_one_with_an_error()
    {
        var errors = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        // The daily list is handed back because a record without one is ignored before its tracks
        // matter. The paid track then has 1 node against the table's 50.
        Pass.UpdateDataFromServer(new BattlePassData { battlePassQuestDaily = Pass.battlePassQuestDailyContainer, battlePassRewards = [new BattlePassReward()], lastAccess = Pass.Time });
        Assert.Equal(50, Pass.listBattlePassReward.Count);
        Assert.Contains(errors, e => e.Contains("battlePassRewards holds 1 nodes"));
    }
}
