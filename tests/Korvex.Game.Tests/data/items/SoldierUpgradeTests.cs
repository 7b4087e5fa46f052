/*
 * Covers the ways a soldier improves: experience, paid level upgrades, skill upgrades and
 * rank-ups. Experience is banked on the soldier and turned into levels without a message, while
 * paid upgrades check the resources first, then either pay and send one message or change nothing
 * and report what is missing. Several tests replace the level table with small rows so that the
 * sums can be followed by hand. That replacement has to come before the upgrade call, which reads
 * its prices from the table.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class SoldierUpgradeTests : ItemsFixture
{
    private CharacterInf Owned(int id, int level = 1)
    {
        Roster.UnLockCharacter(id);
        var c = Roster.GetCharacter(id)!;
        // The level is assigned directly instead of being earned, so a test can start just below a
        // limit without paying for the way there.
        c.level = level;
        return c;
    }

    // Rows 2 to 5 need 100, 150, 200, 300 experience; later rows 1000 each.
    private static void ExperienceRows()
    {
        var rows = new Dictionary<int, CharacterLevelUpgradeSheet>();
        for (var level = 2; level <= 20; level++)
        {
            // The gold column doubles as the experience a level needs, so these rows set the
            // thresholds for the experience tests.
            var gold = level switch { 2 => 100, 3 => 150, 4 => 200, 5 => 300, _ => 1000 };
            rows[level] = new CharacterLevelUpgradeSheet { level = level, gold = new(gold) };
        }
        CharacterLevelUpgradeSheet.SetDictionary(rows);
    }

    [Fact]
    public void Experience_levels_up_across_several_levels_and_banks_every_point_left()
    {
        ExperienceRows();
        var c = Owned(0);
        ClearSent();

        // Row 2 takes 100 of the 120 points, and the remaining 20 stay banked towards level 3.
        Roster.UpgradeLevelByExp(0, 120);
        Assert.Equal((2, 20), (c.level, c.exp));
        Roster.UpgradeLevelByExp(0, 60); // reaches no level: still banked
        Assert.Equal((2, 80), (c.level, c.exp));
        // The 80 banked points make 580 in total. Row 3 leaves 430 and row 4 leaves 230, which is
        // less than the 300 of row 5.
        Roster.UpgradeLevelByExp(0, 500); // 580: rows 3 and 4 passed, row 5 not
        Assert.Equal((4, 230), (c.level, c.exp));

        // Gaining experience sends nothing by itself, but the record kept for the server and the
        // save entry are already up to date.
        Assert.Empty(Sent);
        Assert.Equal((4, 230), (Roster.GetCharacterInfoServer(0)!.level, Roster.GetCharacterInfoServer(0)!.exp));
        Restart();
        var reloaded = CharacterDataController.instance.GetCharacter(0)!;
        Assert.Equal((4, 230), (reloaded.level, reloaded.exp));
    }

    [Fact]
    public void Experience_never_reaches_a_multiple_of_ten_but_is_banked_there()
    {
        ExperienceRows();
        var nine = Owned(0, 9);
        // Row 10 costs 1000, so 5000 points would cover it; the soldier still stays at 9 and keeps
        // them all. Levels 10, 20 and so on have to be reached another way.
        Roster.UpgradeLevelByExp(0, 5000);
        Assert.Equal((9, 5000), (nine.level, nine.exp));

        var eight = Owned(1, 8);
        // Going from 8 to 9 costs 1000, and the other 4000 wait at the limit.
        Roster.UpgradeLevelByExp(1, 5000);
        Assert.Equal((9, 4000), (eight.level, eight.exp));

        Roster.UpgradeLevelByExp(2, 5000); // a locked soldier gets nothing and no save entry
        Assert.False(SaveLoadHandler.Exist("char_2"));
    }

    [Fact]
    public void A_refused_level_upgrade_lists_the_missing_kinds_in_fixed_order_and_changes_nothing()
    {
        CharacterLevelUpgradeSheet.SetDictionary(new()
        {
            [2] = new CharacterLevelUpgradeSheet { level = 2, gold = new(100), promoteBook = new(5), basicTacticsBook = new(3), eliteTacticsBook = new(1) },
        });
        var c = Owned(0);
        Goods.currency.SetGold(0);
        Goods.resourceCharacter.SetPromoteBook(0);
        Goods.resourceCharacter.SetBasicTacticsBook(10);
        // One elite book against a need of one is enough: a kind counts as missing when the stock
        // is below the need, not when it equals it. Gold and promote books are short, basic books
        // are plentiful.
        Goods.resourceCharacter.SetEliteTacticsBook(1);
        List<RESOURCE_TYPE>? missing = null;
        Roster.onUpgradeFail += m => missing = [.. m];
        ClearSent();

        Roster.UpgradeLevel(c, 1);

        Assert.Equal([RESOURCE_TYPE.GOLD, RESOURCE_TYPE.PROMOTE_BOOK], missing);
        // The kinds that were in stock are not spent either, since a refused upgrade takes
        // nothing.
        Assert.Equal((1, 10L, 1L), (c.level, Goods.resourceCharacter.basicTacticsBook, Goods.resourceCharacter.eliteTacticsBook));
        Assert.Empty(Sent);
    }

    [Fact]
    public void A_level_upgrade_near_the_cap_is_cut_at_400_and_pays_the_rows_passed()
    {
        var c = Owned(0, 398);
        GrantPlenty();
        var gold = Goods.currency.gold;
        (int levels, long gold)? raised = null;
        Roster.onUpgradeLevel += (n, g) => raised = (n, g);
        ClearSent();

        Roster.UpgradeLevel(c, 5);

        // Five levels from 398 would reach 403, so the upgrade is cut to two levels and pays rows
        // 399 and 400.
        long rows = CharacterLevelUpgradeSheet.Get(399).gold + CharacterLevelUpgradeSheet.Get(400).gold;
        Assert.Equal((2, rows), raised);
        Assert.Equal(400, c.level);
        Assert.Equal(gold - rows, Goods.currency.gold);
        Assert.Equal([0, 0, 0, 0], c.skillLevels!);
        var message = (CSUpgradeCharacter)Assert.Single(Sent).Message;
        // The message carries the gold left after payment, not the price.
        Assert.Equal((400, gold - rows), (message.characterInf!.level, message.currency.gold));
        Roster.UpgradeLevel(c, 1);
        Assert.Single(Sent);
    }

    [Fact]
    public void Skills_cap_at_five_per_open_slot_and_pay_the_row_of_the_new_total()
    {
        var c = Owned(0);
        // The maximum depends on the open slots: two slots at five are full here, although two
        // more could still open at higher levels.
        c.skillLevels = [5, 5, -1, -1];
        Assert.True(Roster.IsMaxSkillLevel(c));
        GrantPlenty();
        ClearSent();
        Roster.UpgradeSkill(c);
        Assert.Empty(Sent);

        c.skillLevels = [2, 0, -1, -1];
        var books = Goods.resourceCharacter.basicSkillBook;
        Roster.UpgradeSkill(c);
        Assert.Equal(3, c.GetTotalLevelSkills());
        Assert.Equal(books - CharacterSkillsUpgradeSheet.Get(3).basicSkillBook, Goods.resourceCharacter.basicSkillBook);
        Assert.Single(Sent);
    }

    [Fact]
    public void Free_rank_ups_stop_at_rank_six()
    {
        var c = Owned(5);
        ClearSent();
        Roster.UpgradeRankFree(c);
        Assert.Equal(6, c.rank);
        Assert.Equal("ev3.2", Assert.Single(Sent).EventName);
        Roster.UpgradeRankFree(c);
        // At rank six the paid way is closed as well, so neither call changes the rank or adds a
        // message.
        Roster.UpgradeRank(c);
        Assert.Equal(6, c.rank);
        Assert.Single(Sent);
    }

    [Fact]
    public void The_upgrade_bar_counts_only_what_the_next_level_needs()
    {
        CharacterLevelUpgradeSheet.SetDictionary(new() { [2] = new CharacterLevelUpgradeSheet { level = 2, gold = new(100), basicTacticsBook = new(10) } });
        var c = Owned(0);
        Goods.currency.SetGold(250);
        Goods.resourceCharacter.SetBasicTacticsBook(5);
        // Each kind counts up to its need: 100 of the 250 gold and 5 of the 10 books, so 105 of
        // 110. Spare gold cannot make up for missing books.
        Assert.Equal(105f / 110f, Roster.GetRatioResourceToUpgradeLevel(c));
    }
}
