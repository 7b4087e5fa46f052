/*
 * Tests the battle pass quests from the draw to the claim, through the controller's daily and
 * weekly containers. A container's rank picks the column of a quest's target X and threshold Y,
 * and its multiplier scales the target and the reward. Progress arrives by two routes: a finished
 * node through AchievementInGameController.SetRunEnd, and gold through the wallet. Each route
 * updates the matching quests in both lists and sends a message, which the tests read from the
 * outbox. Tests swap in chosen quests by replacing battlePasses and leave the containers
 * themselves in place.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>The quests: the draw, the menu and run feeders of both lists, the claim and the texts.</summary>
public sealed class BattlePassQuestTests : LiveOpsFixture
{
    private static BattlePassController Pass => BattlePassController.instance;

    /// <summary>
    /// Builds quests of the given kinds in the given order. Callers that copy only battlePasses
    /// from the result drop its rank and multiplier; the target container keeps its own.
    /// </summary>
    private static BattlePassQuestContainer List(int rank, int mul, params int[] ids) =>
        new(rank, mul) { battlePasses = ids.Select(id => new BattlePassQuest(id, rank)).ToList() };

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Many_draws_take_each_candidate_kind_equally_often_and_hold_back_perk_kinds_in_the_first_chapter(int chapter)
    {
        HighestChapter(chapter);
        // A fixed seed makes the 4000 draws the same on each run, so the tolerance below cannot
        // fail by chance.
        EngineRandom.UseSource(new Random(17));
        var heldBack = chapter == 0 ? BattlePassController.HeldBackWhileFirstChapter : [];
        // The table also holds id -1, the free claim, which is not drawn. With ids -1 to 9 there
        // are 11 rows, and Range(0, 10) gives kinds 0 to 9.
        var candidates = Enumerable.Range(0, BattlePassQuestSheet.GetDictionary().Count - 1).Except(heldBack).ToList();
        var counts = new Dictionary<int, int>();
        const int draws = 4000;
        for (var i = 0; i < draws; i++)
            foreach (var q in Pass.GenNewQuest(BattlePassController.NUM_QUEST_DAILY, 0, 1).battlePasses)
                counts[q.id] = counts.GetValueOrDefault(q.id) + 1;

        // Equal sets show both that each candidate turns up and that no held-back kind does.
        Assert.Equal(candidates.Order(), counts.Keys.Order());
        // Each draw hands out NUM_QUEST_DAILY quests, so an even spread gives every candidate this
        // many; 10 percent either way is accepted.
        var expected = draws * BattlePassController.NUM_QUEST_DAILY / (double)candidates.Count;
        Assert.All(counts.Values, n => Assert.InRange(n, expected * 0.9, expected * 1.1));
    }

    [Fact]
    public void The_content_check_refuses_a_table_that_leaves_fewer_kinds_than_a_weekly_list_once_perk_kinds_are_held_back()
    {
        var full = BattlePassQuestSheet.GetDictionary();
        Assert.Empty(DesignDataValidator.CheckLoaded());
        HighestChapter(0);
        // Fetched while the full table is in place, so the exception expected below can come only
        // from GenNewQuest.
        var pass = Pass;
        // the table as it was: ids -1 to 9
        BattlePassQuestSheet.SetDictionary(full.Where(kv => kv.Key <= 9).ToDictionary());
        try
        {
            // Kinds 0 to 9 are ten; one of them is held back in the first chapter, which leaves 9,
            // too few for a weekly list.
            Assert.Contains(DesignDataValidator.CheckLoaded(), p => p.Contains("BattlePassQuests") && p.Contains("leaves 9 quest kinds"));
            Assert.Throws<InvalidOperationException>(() => pass.GenNewQuest(BattlePassController.NUM_QUEST_WEEKLY, 0, 3));
        }
        finally
        {
            // The sheet is static and shared with other tests, so it must be put back even when an
            // assertion fails.
            BattlePassQuestSheet.SetDictionary(full);
        }
    }

    [Fact]
    public void A_played_node_feeds_kills_wins_and_perks_to_the_lock_quests_of_both_lists_by_their_rank_and_multiplier()
    {
        // the daily list at rank 0, the weekly one at rank 2 (its thresholds Y are higher)
        var daily = Pass.battlePassQuestDailyContainer;
        var weekly = Pass.battlePassQuestWeeklyContainer;
        daily.rank = 0;
        daily.battlePasses = List(0, 1, 0, 2, 3, 8, 9, 14, 30, 5).battlePasses;
        weekly.rank = 2;
        weekly.battlePasses = List(2, 3, 2, 3, 4, 31).battlePasses;
        var a = AchievementInGameController.instance;
        a.InitData();
        // Five human enemies and one beast boss: all six count at level 1 or higher, but only
        // levels 5, 9 and the boss's 9 count at level 5 or higher. Hence 6 in the daily list and 3
        // in the weekly one for kind 2.
        foreach (var level in new[] { 1, 1, 3, 5, 9 }) a.AddKill(EnemyType.Human, AchievementInGameController.EnemyKind.Enemy, level);
        a.AddKill(EnemyType.Beast, AchievementInGameController.EnemyKind.Boss, 9);
        NetworkController.instance.ClearOutbox();
        // A victory with power 60 and health 0.5. The power meets the daily threshold of 0 but not
        // the weekly one of 100, so kind 3 gains a win only in the daily list.
        a.SetRunEnd(KorvexLevelManager.State.Victory, 60, 0.5f, [PerkType.UltimateTerminator, (PerkType)5, (PerkType)7, PerkType.UltimateSwat]);

        // Finds a quest by kind, because its place in the list is not fixed.
        int X(BattlePassQuestContainer c, int id) => c.battlePasses[c.GetBattlePassIndex(id)].x;
        // daily Y at rank 0: kills level >= 1, win power >= 0
        Assert.Equal((1, 6, 1, 3, 1, 5), (X(daily, 0), X(daily, 2), X(daily, 3), X(daily, 8), X(daily, 14), X(daily, 30)));
        // Kind 5 counts gold, which a finished node does not feed here; kind 9 gets nothing from
        // these perks.
        Assert.Equal((0, 0), (X(daily, 5), X(daily, 9)));
        // weekly Y at rank 2: kills level >= 5 and power >= 100; health 0.5 wins nothing for kind 4
        Assert.Equal((3, 0, 0, 1), (X(weekly, 2), X(weekly, 3), X(weekly, 4), X(weekly, 31)));
        var update = LastSent<CSUpdateBattlePassQuest>();
        // One message carries both lists, however many quests moved.
        Assert.Equal(["ev7.2"], Sent());
        Assert.Same(daily, update.questDailyContainer);
        Assert.Same(weekly, update.questWeeklyContainer);
        Assert.Equal(BattlePassState.CanClaim, daily.GetBattlePassState(daily.GetBattlePassIndex(0)));

        // a lost node still counts kills and perks but no win; a claimable quest takes no more
        a.InitData();
        a.AddKill(EnemyType.Human, AchievementInGameController.EnemyKind.Enemy, 9);
        // Power 500 and full health would meet the thresholds, so only the defeat keeps the win
        // count of kind 3 at 1. InitData cleared the first run's kills, so kind 2 goes from 6 to 7
        // and not to 13.
        a.SetRunEnd(KorvexLevelManager.State.Defeated, 500, 1f, [(PerkType)14, (PerkType)5]);
        Assert.Equal((7, 1, 1, 3, 1), (X(daily, 2), X(daily, 3), X(daily, 9), X(daily, 8), X(daily, 0)));
    }

    [Fact]
    public void Gold_gained_and_spent_count_through_the_wallet_in_both_lists()
    {
        Pass.battlePassQuestDailyContainer.battlePasses = List(0, 1, 5, 6).battlePasses;
        Pass.battlePassQuestWeeklyContainer.battlePasses = List(0, 3, 5).battlePasses;
        NetworkController.instance.ClearOutbox();
        ResourceController.instance.currency.AddGold(700);
        ResourceController.instance.currency.MinusGold(200);
        // Kind 5 takes the 700 gained in both lists and ignores the spending; kind 6 takes the 200
        // spent.
        Assert.Equal((700, 200, 700), (Pass.battlePassQuestDailyContainer.battlePasses.First(q => q.id == 5).x,
            Pass.battlePassQuestDailyContainer.battlePasses.First(q => q.id == 6).x, Pass.battlePassQuestWeeklyContainer.battlePasses[0].x));
        Assert.Equal(["ev7.2", "ev7.2"], Sent());
        // The last message is about the spending, which moved no weekly quest, so the weekly list
        // is left out.
        Assert.Null(LastSent<CSUpdateBattlePassQuest>().questWeeklyContainer);
    }

    [Fact]
    public void Claiming_a_weekly_quest_grants_three_times_its_points_and_gems_and_removes_it()
    {
        var weekly = Pass.battlePassQuestWeeklyContainer;
        weekly.battlePasses = List(0, 3, 7, 2).battlePasses;
        // Set by hand, so the claim can be tested without playing the quest to its target.
        weekly.battlePasses[0].state = (int)BattlePassState.CanClaim;
        var row = BattlePassQuestSheet.Get(7);
        var gems = ResourceController.instance.currency.gem;
        List<ResourceValueSimple>? claimed = null;
        Pass.onClaimBattlePassQuestReward += r => claimed = r;
        NetworkController.instance.ClearOutbox();
        // The first argument selects the weekly list, the second the quest's index in it. The
        // factor 3 in the rewards comes from the weekly container's own multiplier.
        Pass.ClaimBattlePassQuestReward(1, 0);

        Assert.Equal([new ResourceValueSimple(RESOURCE_TYPE.BATTLE_PASS_POINT, row.point * 3), new ResourceValueSimple(RESOURCE_TYPE.GEM, row.gem * 3)], claimed);
        Assert.Equal((row.point * 3, gems + row.gem * 3), (Pass.Point, ResourceController.instance.currency.gem));
        Assert.Equal([2], weekly.battlePasses.Select(q => q.id));
        var sent = LastSent<CSClaimBattlePassQuest>();
        Assert.Equal(["ev7.3"], Sent());
        // The totals in the message are those after the grant, and the untouched daily list is
        // sent as null.
        Assert.Equal((null, weekly, row.point * 3, gems + row.gem * 3), (sent.questDailyContainer, sent.questWeeklyContainer, sent.point, sent.currency!.gem));
        // the points unlock the nodes they reach at once
        Assert.Equal(row.point * 3 >= Pass.GetPointRequireNormal(0), Pass.listNormalReward[0].GetStateEnum() == BattlePassState.CanClaim);
    }

    /// <summary>
    /// The noun follows the target after the multiplier. At rank 0 these kinds have a target of 1,
    /// so the number shown equals mul. For kind 0 the noun depends on the count of bosses, not on
    /// the level beside it.
    /// </summary>
    [Theory]
    [InlineData(22, 1, "Gain <color=green>1</color> armor level")]
    [InlineData(22, 3, "Gain <color=green>3</color> armor levels")]
    [InlineData(14, 1, "Take the Terminator ultimate perk <color=green>1</color> time")]
    [InlineData(0, 1, "Defeat <color=green>1</color> boss of level <color=green>1</color> or higher")]
    [InlineData(0, 2, "Defeat <color=green>2</color> bosses of level <color=green>1</color> or higher")]
    public void A_quest_of_one_reads_in_the_singular(int id, int mul, string expected) =>
        Assert.Equal(expected, List(0, mul, id).GetBattlePassDes(0));

    [Fact]
    public void A_quest_text_fills_the_target_with_its_multiplier_and_the_threshold_without()
    {
        // Kind 2 at rank 2 with multiplier 3: the target is valueX[2] * 3, while the level
        // threshold is valueY[2] as it stands. Scaling the threshold too would ask for stronger
        // enemies instead of more of them.
        var c = List(2, 3, 2);
        var text = c.GetBattlePassDes(0);
        Assert.Contains($"<color=green>{c.GetXTarGet(0)}</color>", text);
        Assert.Contains($"<color=green>{BattlePassQuestSheet.Get(2).valueY[2] + 0}</color>", text);
        Assert.Equal(BattlePassQuestSheet.Get(2).valueX[2] * 3, c.GetXTarGet(0));
    }

    [Fact]
    public void Every_quest_kind_and_the_free_claim_have_an_English_text()
    {
        // The keys include -1, so the free claim's text is covered by the same loop.
        foreach (var id in BattlePassQuestSheet.GetDictionary().Keys)
            Assert.False(string.IsNullOrEmpty(Korvex.Engine.Localization.Localization.Get($"BattlePass/battlepass_quest_{id}")), $"quest {id}");
    }

    [Fact]
    public void Sorting_orders_by_descending_progress_with_claimable_quests_first()
    {
        var c = new BattlePassQuestContainer(0, 1)
        {
            battlePasses = [new BattlePassQuest { id = 2, x = 1 }, new BattlePassQuest { id = 2, x = 0 }, new BattlePassQuest { id = -1, x = 1, state = 1 }],
        };
        // The claimable quest starts last and must move to the front; the two of kind 2 share a
        // target, so x of 1 comes before 0.
        c.Sort();
        Assert.Equal([-1, 2, 2], c.battlePasses.Select(q => q.id));
        Assert.Equal([1, 1, 0], c.battlePasses.Select(q => q.x));
    }
}
