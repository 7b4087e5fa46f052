/*
 * Pins down the arithmetic and ordering rules of the item records without going through a
 * controller upgrade. Power grows with the level and is then scaled by the rank factor; reaching
 * certain levels opens skill slots, which random skill upgrades can then raise. The remaining
 * tests cover the sort order of item lists, the bonus texts and the adding of stat records. Tests
 * that need special rows or texts replace the shared tables or text service first.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class ItemModelTests : ItemsFixture
{
    /// <summary>
    /// Levels 2 to 9 multiply by 1.02 and level 10 by 1.1 instead: 1000 becomes 1171 at level 9,
    /// 1288 at level 10 and 1314 at level 11. Level 2 gives 1019, not 1020, because the
    /// single-precision product falls just short and the fraction is dropped.
    /// </summary>
    [Theory]
    [InlineData(1, 1000)]
    [InlineData(2, 1019)]
    [InlineData(9, 1171)]
    [InlineData(10, 1288)]
    [InlineData(11, 1314)]
    [InlineData(20, 1694)]
    [InlineData(100, 15112)]
    public void Power_grows_2_percent_a_level_and_10_percent_on_each_tenth(int level, long expected)
    {
        var item = new KXObj(1, 0); // rank 0 has no rank row: factor 1
        Assert.Equal(expected, item.GetPowerStatByLevelAndRank(1000, level));
    }

    [Theory]
    [InlineData(1, 1500)]
    [InlineData(10, 1932)]
    public void The_rank_factor_is_applied_in_single_precision_after_the_level_growth(int level, long expected)
    {
        // The level growth is truncated before the rank factor is applied: at level 10, 1288.8
        // becomes 1288, and 1288 times 1.5 is 1932. Scaling the untruncated value would give 1933.
        RankBonusSheet.SetDictionary(new() { [5] = new RankBonusSheet { rank = 5, multiplier = new(1.5f) } });
        Assert.Equal(expected, new KXObj(1, 5).GetPowerStatByLevelAndRank(1000, level));
    }

    /// <summary>
    /// In the slot array -1 means closed and 0 means open without a level. Further slots open at
    /// 100, 200 and 300, so 399 and 400 look the same.
    /// </summary>
    [Theory]
    [InlineData(99, new[] { 0, -1, -1, -1 })]
    [InlineData(100, new[] { 0, 0, -1, -1 })]
    [InlineData(399, new[] { 0, 0, 0, 0 })]
    [InlineData(400, new[] { 0, 0, 0, 0 })]
    public void Skill_slots_open_every_hundred_levels_and_never_stay_closed_past_300(int level, int[] slots)
    {
        var item = new KXObj(1, 3);
        item.SetLevel(level);
        Assert.Equal(slots, item.skillLevels);
    }

    [Fact]
    public void A_jump_opens_every_slot_passed_and_keeps_open_slot_levels()
    {
        var item = new KXObj(1, 3) { skillLevels = [3, 2, -1, -1] };
        item.SetLevel(350);
        Assert.Equal([3, 2, 0, 0], item.skillLevels);
    }

    [Fact]
    public void A_random_skill_upgrade_only_raises_open_slots_below_five()
    {
        var maxed = new KXObj(1, 3) { skillLevels = [5, 5, -1, -1] };
        Assert.False(maxed.UpgradeRandomSkill());
        Assert.Equal([5, 5, -1, -1], maxed.skillLevels);

        // Just one open slot is below five, which makes the random pick predictable.
        var one = new KXObj(1, 3) { skillLevels = [5, 3, -1, -1] };
        Assert.True(one.UpgradeRandomSkill());
        Assert.Equal([5, 4, -1, -1], one.skillLevels);

        var mixed = new KXObj(1, 3) { skillLevels = [0, 2, 5, -1] };
        Assert.Equal((7, 3), (mixed.GetTotalLevelSkills(), mixed.GetNumSkillUnLocked()));
        var none = new EquipmentInf(2, 3);
        Assert.Equal((0, 0, false), (none.GetTotalLevelSkills(), none.GetNumSkillUnLocked(), none.UpgradeRandomSkill()));
    }

    [Fact]
    public void Lists_sort_owned_first_then_higher_rank_then_lower_id()
    {
        var list = new List<KXObj>
        {
            new(1, 6), new(5, 3) { state = KXObjState.UnLock }, new(2, 3) { state = KXObjState.UnLock }, new(9, 5) { state = KXObjState.UnLock },
        };
        // Item 1 has the highest rank but is not owned, so it comes last. Items 2 and 5 tie on
        // rank 3 and are ordered by id.
        list.Sort(new SortKXObj());
        Assert.Equal([9, 2, 5, 1], list.Select(x => x.id));
    }

    [Theory]
    [InlineData(2, 0.1f, "+10")]   // row 3: 1.1
    [InlineData(3, 0.25f, "+25%")] // row 4: 1.25
    [InlineData(5, 0.7f, "+70")]   // row 6: 1.7
    [InlineData(6, 0.7f, "+70")]   // the highest rank shows what it has
    public void The_next_rank_bonus_is_that_of_the_record_s_next_rank(int rank, float expected, string text)
    {
        Assert.Equal(expected, new KXObj(1, rank).GetBonusFromNextRank(), 5);
        // The template has a percent sign on both sides of the placeholder, yet the expected text
        // starts "+25%", so the sign before the number must be gone from the result. Other keys
        // yield an empty text here.
        GameServices.Texts = new StandInTexts(t => t == KXObj.KEY_RANK_BONUS_DAMAGE ? "+%{0}% damage" : "");
        Assert.StartsWith(text, new KXObj(1, rank).GetBonusDamageInfo());
        Assert.Equal("", new KXObj(1, rank).GetHealthDamageInfo()); // a missing translation stays as it is
    }

    [Fact]
    public void Stat_records_truncate_and_add_field_by_field()
    {
        Assert.Equal(12, new AttackStat(12.9f, 0, 0).dps);
        // Truncation goes towards zero: -0.5 becomes 0, where rounding down would give -1.
        Assert.Equal(0, new AttackStat(-0.5f, 0, 0).dps);
        var defence = new DefensiveStat(50, 0, 0);
        defence.AddDefensiveStat(new DefensiveStat(100, 0.1f, 0.2f));
        Assert.Equal((150L, 0.1f, 0.2f), (defence.health, defence.blockChance, defence.blockDamage));
        var attack = new AttackStat(20, 0, 0);
        attack.AddAttackStat(new AttackStat(10, 0.05f, 1.5f) { firerateBonus = 0.1f });
        Assert.Equal((30L, 0.05f, 1.5f, 0.1f), (attack.dps, attack.critRate, attack.critMul, attack.firerateBonus));
    }
}
