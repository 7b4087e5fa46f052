/*
 * Feeds finished boss-node runs to the career rank controller and checks the milestone states, the
 * rank, the gems paid and what survives a restart. A run is given by chapter, difficulty, win flag
 * and its first and last wave. Its length opens milestones for that chapter and difficulty, while
 * a win on difficulty index 2 can raise the rank. Chapters, difficulties and milestones are
 * counted from 0.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>Career rank: milestones from boss-node runs, the rank from third-difficulty wins, claims and the server copy.</summary>
public sealed class CareerRankTests : LiveOpsFixture
{
    private static CareerRankController Career => CareerRankController.instance;

    /// <summary>
    /// The states are stored as numbers and cast here, so that they compare directly with the
    /// letters below.
    /// </summary>
    private static RewardState[] States(int chapter, int difficulty) => Career.GetCareerRank(chapter, difficulty).states.Select(s => (RewardState)s).ToArray();

    /// <summary>
    /// C is claimable and D is claimed; mixing them up in an expected row reverses its meaning.
    /// </summary>
    private const RewardState L = RewardState.Lock, C = RewardState.CanClaim, D = RewardState.Claimed;

    [Fact]
    public void Runs_unlock_the_milestones_their_waves_reach_and_a_shorter_run_changes_nothing()
    {
        // Waves 3 to 14 count inclusively, 14 - 3 + 1 = 12, which is the progress read back below
        // and opens two milestones.
        Career.CompleteLastNode(2, 1, false, 3, 14);
        Assert.Equal([C, C, L, L], States(2, 1));
        Career.ClaimReward(2, 1, 0);
        // Waves 1 to 9 are only 9, less than the best of 12, so neither the progress nor the
        // claimed milestone is touched.
        Career.CompleteLastNode(2, 1, false, 1, 9);
        Assert.Equal(12, Career.GetCareerRank(2, 1).progress);
        Assert.Equal([D, C, L, L], States(2, 1));
        Career.CompleteLastNode(2, 1, true, 1, 17);
        Assert.Equal([D, C, C, L], States(2, 1));
        // the first chapter has three milestones only
        Career.CompleteLastNode(0, 0, false, 1, 25);
        Assert.Equal([C, C, C], States(0, 0));
        RestartLiveOps();
        Assert.Equal([D, C, C, L], States(2, 1));
    }

    [Theory]
    [InlineData(new[] { 1, 3 }, 3)]
    [InlineData(new[] { 1, 3, 2 }, 3)]
    public void Winning_on_the_third_difficulty_raises_the_rank_and_never_lowers_it(int[] chapters, int rank)
    {
        // The rank becomes the highest chapter index won: 1, then 3, and a later win in chapter 2
        // leaves it at 3.
        foreach (var c in chapters) Career.CompleteLastNode(c, 2, true, 1, 3);
        Assert.Equal(rank, Career.Rank);
        // Chapters 5 and 6 both lie above the rank, but the first is won on a lower difficulty and
        // the second is lost, so neither counts.
        Career.CompleteLastNode(5, 1, true, 1, 3);
        Career.CompleteLastNode(6, 2, false, 1, 3);
        Assert.Equal(rank, Career.Rank);
        RestartLiveOps();
        Assert.Equal(rank, Career.Rank);
    }

    [Fact]
    public void A_claim_pays_gems_through_the_wallet_and_sends_the_chapter_with_the_wallet()
    {
        Career.CompleteLastNode(1, 2, false, 1, 5);
        var gems = ResourceController.instance.currency.gem;
        // GetGem takes the milestone before the difficulty, while ClaimReward takes the difficulty
        // first; both calls here mean chapter 1, difficulty 2, milestone 0.
        var due = Career.GetGem(1, 0, 2);
        Assert.Equal(CareerRankDifficultSheet.Get(1).gem_5[2] + 0, due);
        (ResourceValueSimple gem, int chapter, int difficulty)? raised = null;
        Career.onClaimCareerRankReward += (g, c, d, _) => raised = (g, c, d);
        NetworkController.instance.ClearOutbox();
        Career.ClaimReward(1, 2, 0);
        // Milestone 0 is already claimed and milestone 1 is still locked, so these two calls must
        // neither pay nor send.
        Career.ClaimReward(1, 2, 0);
        Career.ClaimReward(1, 2, 1);

        Assert.Equal(gems + due, ResourceController.instance.currency.gem);
        Assert.Equal((new ResourceValueSimple(RESOURCE_TYPE.GEM, due), 1, 2), raised);
        Assert.Equal(["ev10.2"], Sent());
        var sent = LastSent<CSClaimCareerRank>();
        Assert.Equal((1, gems + due, (int)D), (sent.rank, sent.currency!.gem, sent.careerRanks![2].states[0]));
        Assert.False(Career.CanClaim());
    }

    [Fact]
    public void Bar_fill_follows_the_rank_and_the_best_run()
    {
        Career.CompleteLastNode(3, 2, true, 1, 3);
        Career.CompleteLastNode(4, 0, false, 1, 7);
        // Chapter 2 is below the rank of 3 and shows full without a run. In chapter 4 the 7 waves
        // do not reach milestone 1, which shows 0 and no partial fill.
        Assert.Equal((1f, 0f, 0f), (Career.GetProgress(2, 0, 3), Career.GetProgress(4, 0, 1), Career.GetProgress(5, 0, 0)));
        Assert.Equal(1f, Career.GetProgress(4, 0, 0));
        Career.CompleteLastNode(3, 1, false, 1, 12);
        // Chapter 3 equals the rank and is not filled by it, so its bars follow the run: 12 waves
        // fill two milestones and leave the third empty.
        Assert.Equal((1f, 1f, 0f), (Career.GetProgress(3, 1, 0), Career.GetProgress(3, 1, 1), Career.GetProgress(3, 1, 2)));
    }

    [Fact]
    public void A_server_copy_longer_than_the_table_is_taken_up_to_the_table_and_the_extra_entries_are_logged()
    {
        var warnings = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        var max = Career.MaxCareerRank;
        var server = new CareerRank[]?[max + 2];
        server[1] = [new CareerRank(C, 4), new CareerRank(L, 4), new CareerRank(L, 4)];
        // This entry lies past the end of the table and has claimable states, so it must be
        // dropped and not stored.
        server[max + 1] = [new CareerRank(C, 4), new CareerRank(C, 4), new CareerRank(C, 4)];
        Career.UpdateDataFromServer(new CareerRankData { newCareerRanks = server, rank = 4 });

        Assert.Equal((4, C), (Career.Rank, States(1, 0)[0]));
        Assert.Equal(max, CareerRankController.CareerRanks.Length);
        Assert.Contains(warnings, w => w.Contains($"sent {max + 2} chapters") && w.Contains("extra 2 are ignored"));
        Assert.True(Career.CanClaim());
        RestartLiveOps();
        Assert.Equal((4, C), (Career.Rank, States(1, 0)[0]));
    }

    [Fact]
    public void A_server_chapter_without_three_difficulties_keeps_the_local_one_and_a_null_copy_changes_nothing()
    {
        Career.CompleteLastNode(2, 0, false, 1, 5);
        var server = new CareerRank[]?[Career.MaxCareerRank];
        // One difficulty where three are needed: if this were taken over, milestone 0 would read
        // as locked and not claimable. The record's rank of 1 is still used.
        server[2] = [new CareerRank(L, 4)];
        Career.UpdateDataFromServer(new CareerRankData { newCareerRanks = server, rank = 1 });
        Assert.Equal(C, States(2, 0)[0]);
        // Without a chapter array the whole record is ignored, its rank of 9 included.
        Career.UpdateDataFromServer(new CareerRankData { rank = 9 });
        Career.UpdateDataFromServer(null);
        Assert.Equal(1, Career.Rank);
    }

    /// <summary>
    /// Whole division by five picks the term and the remainder picks the numeral: 7 gives term 1
    /// and remainder 2, hence III, and 19 gives term 3 and remainder 4, hence V.
    /// </summary>
    [Theory]
    [InlineData(7, "UICareerRank/ui_name_rank_1", "III")]
    [InlineData(0, "UICareerRank/ui_name_rank_0", "I")]
    [InlineData(19, "UICareerRank/ui_name_rank_3", "V")]
    public void A_rank_title_takes_one_term_per_five_ranks_numbered_inside_it(int rank, string term, string numeral) =>
        Assert.Equal(Korvex.Engine.Localization.Localization.Get(term).Replace("%{number}", numeral), UICareerRank.GetNameRank(rank));
}
