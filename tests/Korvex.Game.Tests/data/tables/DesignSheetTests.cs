/*
 * Checks that StaticReset empties the design sheets' static maps and that the content can be
 * loaded again afterwards. The maps outlive a single test, so the class resets them both before
 * and after each one.
 */
namespace Korvex.Game.Tests.Data.Tables;

[Collection("Engine")]
public sealed class DesignSheetTests : IDisposable
{
    public DesignSheetTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    [Fact]
    public void Reset_empties_every_map_a_test_or_a_load_filled()
    {
        TestSets.LoadContent();
        // One map is set by hand on top of the load, so that the reset is tried on both ways of
        // filling a map.
        VehicleInfoSheet.SetDictionary(new() { [0] = new VehicleInfoSheet { id = 0 } });

        StaticReset.ResetAll();

        Assert.All(DesignTableCatalogue.Tables, t => Assert.Equal(0, TestSets.CurrentCount(t)));
        Assert.Throws<KeyNotFoundException>(() => VehicleInfoSheet.Get(0));
    }

    [Fact]
    public void Loading_the_content_again_puts_the_kept_maps_back_over_a_test_map()
    {
        TestSets.LoadContent();
        var first = DesignTableCatalogue.Tables.Select(TestSets.CurrentMap).ToArray();
        // An empty test map followed by a reset must not spoil what LoadContent puts back.
        CharacterInfoSheet.SetDictionary(new());
        StaticReset.ResetAll();

        TestSets.LoadContent();

        Assert.Equal(first, DesignTableCatalogue.Tables.Select(TestSets.CurrentMap).ToArray());
        Assert.Equal(18, CharacterInfoSheet.GetDictionary().Count);
    }

    [Fact]
    public void Text_keys_compare_by_their_exact_characters_after_a_reset()
    {
        // This is the live map: a row added to it is found by Get at once.
        var map = OperationEffectSheet.GetDictionary();
        map["Fire"] = new OperationEffectSheet { id = "Fire" };

        Assert.Same(map["Fire"], OperationEffectSheet.Get("Fire"));
        Assert.Throws<KeyNotFoundException>(() => OperationEffectSheet.Get("fire"));
        Assert.Contains("OperationEffectSheet", Assert.Throws<KeyNotFoundException>(() => OperationEffectSheet.Get("x")).Message);
    }
}
