using Korvex.Content.Art;
namespace Korvex.Game.Tests.Content;

/// <summary>The equipment screen's weapon icons: each weapon of the table has a look of its own.</summary>
public sealed class WeaponIconTests
{
    [Fact]
    public void Every_weapon_of_the_table_gets_its_own_glyph_and_rarity_pair()
    {
        var looks = Enumerable.Range(0, 24).Select(id => WeaponIconArt.For($"icons/equipment/weapon_{id}")).ToList();
        Assert.All(looks, l => Assert.NotNull(l));
        Assert.Equal(looks.Count, looks.Distinct().Count());
        // a launcher and a shotgun of one class do not share the training rifle's glyph
        Assert.NotEqual(looks[8]!.Value.glyph, looks[1]!.Value.glyph);
        Assert.Null(WeaponIconArt.For("icons/equipment/armor_0"));
    }
}
