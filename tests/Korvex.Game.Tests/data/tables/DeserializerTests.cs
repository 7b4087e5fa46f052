/*
 * Checks how Deserializer turns a set of row arrays into the static map behind each sheet type.
 * Tables are handled in the order of DesignTableCatalogue, and a map is replaced only once its own
 * table has been accepted, so a failure leaves earlier tables new and later ones old. Tests start
 * from TestSets sets, spoil one array where needed, and look at the maps or at the table and row
 * in the exception. Since the maps are shared, Dispose loads the shipped content again.
 */
namespace Korvex.Game.Tests.Data.Tables;

[Collection("Engine")]
public sealed class DeserializerTests : IDisposable
{
    public void Dispose() => TestSets.LoadContent();

    [Fact]
    public void Empty_tables_give_empty_maps_and_lookups_fail_with_key_not_found()
    {
        Deserializer.Deserialize(TestSets.AllEmpty());

        Assert.All(DesignTableCatalogue.Tables, t => Assert.Equal(0, TestSets.CurrentCount(t)));
        Assert.Empty(CharacterInfoSheet.GetDictionary());
        // Even key 0 is refused with an exception; a lookup does not fall back to a default row.
        var error = Assert.Throws<KeyNotFoundException>(() => CharacterInfoSheet.Get(0));
        Assert.Contains("CharacterInfoSheet", error.Message);
        Assert.Throws<KeyNotFoundException>(() => PowerRatioSheet.Get("SWAT"));
    }

    [Fact]
    public void Duplicate_key_in_table_5_fills_tables_1_to_4_and_leaves_the_rest_as_they_were()
    {
        Deserializer.Deserialize(TestSets.OneRowEach(1));
        // Keeps references to the maps themselves, so the checks below can tell a replaced map
        // from an untouched one.
        var before = DesignTableCatalogue.Tables.Select(TestSets.CurrentMap).ToArray();
        var bad = TestSets.OneRowEach(2);
        // AdBanners is the fifth table, index 4 in the catalogue. Its third entry repeats the key
        // of the first, which must be reported as row 2 against row 0, as rows are counted from
        // zero.
        bad.AdBanners = [new AdBannerSheet { id = 3 }, new AdBannerSheet { id = 4 }, new AdBannerSheet { id = 3 }];

        var error = Assert.Throws<DesignTableException>(() => Deserializer.Deserialize(bad));

        Assert.Equal("AdBanners", error.Table);
        Assert.Equal(2, error.Row);
        Assert.Contains("row 2", error.Message);
        Assert.Contains("key 3 already used by row 0", error.Message);
        var tables = DesignTableCatalogue.Tables;
        for (var i = 0; i < 4; i++)
            Assert.NotSame(before[i], TestSets.CurrentMap(tables[i]));
        for (var i = 4; i < tables.Count; i++)
            Assert.Same(before[i], TestSets.CurrentMap(tables[i]));
        // RankUpOffers comes before the fault and already holds key 2 from the second set.
        // AdBanners and StarterPacks still answer to key 1 from the first.
        Assert.Equal(2, RankUpOfferSheet.Get(2).rank);
        Assert.Equal(1, AdBannerSheet.Get(1).id);
        Assert.Equal(1, StarterPackSheet.Get(1).id);
    }

    [Fact]
    public void Absent_set_fails_before_touching_any_map()
    {
        Deserializer.Deserialize(TestSets.OneRowEach(1));
        var before = TestSets.CurrentMap(DesignTableCatalogue.Tables[0]);

        Assert.Throws<ArgumentNullException>(() => Deserializer.Deserialize(null!));
        Assert.Same(before, TestSets.CurrentMap(DesignTableCatalogue.Tables[0]));
    }

    [Fact]
    public void Absent_array_names_its_table()
    {
        var set = TestSets.OneRowEach(1);
        set.EnemyDatas = null;

        var error = Assert.Throws<DesignTableException>(() => Deserializer.Deserialize(set));
        Assert.Equal("EnemyDatas", error.Table);
        // With the whole array absent there is no row to blame, so Row is null and not 0.
        Assert.Null(error.Row);
        Assert.Contains("missing", error.Message);
    }

    [Fact]
    public void Absent_row_and_absent_text_key_name_the_row()
    {
        var set = TestSets.OneRowEach(1);
        // The null entry sits at index 1, after a good row, so the number reported must be its
        // position.
        set.ShopGems = [new ShopGemSheet { id = 0 }, null!];
        Assert.Equal(1, Assert.Throws<DesignTableException>(() => Deserializer.Deserialize(set)).Row);

        set = TestSets.OneRowEach(1);
        // This table is keyed by name, and a new row has none. A text key can be absent in this
        // way, whereas a new row's number key would read 0.
        set.PowerRatios = [new PowerRatioSheet { name = "SWAT" }, new PowerRatioSheet()];
        var error = Assert.Throws<DesignTableException>(() => Deserializer.Deserialize(set));
        Assert.Equal(("PowerRatios", 1), (error.Table, error.Row));
        Assert.Contains("has no key", error.Message);
    }

    [Fact]
    public void Text_keys_are_case_sensitive()
    {
        var set = TestSets.OneRowEach(1);
        // The two spellings differ only in case and must not count as duplicates; a third spelling
        // then finds neither.
        set.PowerRatios = [new PowerRatioSheet { name = "SWAT", dividedRatio = new(3) }, new PowerRatioSheet { name = "swat", dividedRatio = new(5) }];

        Deserializer.Deserialize(set);

        Assert.Equal(3, (int)PowerRatioSheet.Get("SWAT").dividedRatio);
        Assert.Equal(5, (int)PowerRatioSheet.Get("swat").dividedRatio);
        Assert.Throws<KeyNotFoundException>(() => PowerRatioSheet.Get("Swat"));
    }

    [Fact]
    public void Maps_enumerate_rows_in_the_order_of_the_array()
    {
        var set = TestSets.OneRowEach(1);
        // The ids are deliberately unsorted, so a map that sorted its keys would give 1, 3, 5 and
        // fail.
        set.CharacterInfos = [new CharacterInfoSheet { id = 5 }, new CharacterInfoSheet { id = 1 }, new CharacterInfoSheet { id = 3 }];
        set.OperationEffects = [new OperationEffectSheet { id = "z" }, new OperationEffectSheet { id = "a" }];

        Deserializer.Deserialize(set);

        Assert.Equal([5, 1, 3], CharacterInfoSheet.GetDictionary().Keys);
        Assert.Equal(["z", "a"], OperationEffectSheet.GetDictionary().Keys);
        // The map holds the row object of the set, not a copy, so changing a row in the set also
        // changes what lookups return.
        Assert.Same(set.CharacterInfos[1], CharacterInfoSheet.Get(1));
    }

    [Fact]
    public void Loading_the_same_set_twice_gives_the_same_rows_in_new_maps()
    {
        var set = TestSets.OneRowEach(7);
        Deserializer.Deserialize(set);
        var first = WeaponInfoSheet.GetDictionary();

        Deserializer.Deserialize(set);

        Assert.NotSame(first, WeaponInfoSheet.GetDictionary());
        // The maps differ as objects but hold equal entries in the same order.
        Assert.Equal(first, WeaponInfoSheet.GetDictionary());
    }

    [Fact]
    public void A_new_row_reads_zero_in_every_cell()
    {
        var row = new CharacterLevelUpgradeSheet();
        // The casts read the cells as plain numbers. Text has no zero, so an unset name is null
        // and not an empty string.
        Assert.Equal(0, (int)row.gold);
        Assert.Equal(0f, (float)new CharacterInfoSheet().dps);
        Assert.Null(new CharacterInfoSheet().name);
    }
}
