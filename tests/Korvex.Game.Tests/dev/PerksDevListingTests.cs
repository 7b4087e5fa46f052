/*
 * Drives the perk screen as a developer would: select a perk, buy a level, read the status and the
 * listed lines. The purchase goes through the shared perk and resource controllers, so the test
 * sets the currency first and reads the result back from them after a restart. The tables have to
 * be loaded before either controller is asked for values, and again after Restart.
 */
namespace Korvex.Game.Tests.Dev;

[Collection("Engine")]
public sealed class PerksDevListingTests : Korvex.Game.Tests.Data.Profile.ProfileFixture
{
    public PerksDevListingTests() => LoadTables();

    private static void LoadTables() => Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));

    private static PerksDevListing Listing(PerkType type)
    {
        var listing = new GameObject("Listing").AddComponent<PerksDevListing>();
        // IndexOf gives -1 for a perk that is not listed; the assertion below stops the test there
        // instead of buying something else.
        listing.selected = PerksDevListing.Perks().IndexOf(type);
        Assert.Equal(type, listing.Selected());
        return listing;
    }

    [Fact]
    public void A_level_bought_on_the_screen_is_paid_survives_a_restart_and_raises_the_run_values()
    {
        var type = PerkType.BigIncreaseDamage;
        var before = PerkDataController.instance.GetPerkPowerApply(type).a;
        var cost = PerkDataController.instance.GetResourceToUpgrade(type);
        // Exactly the price of one level, so the first purchase leaves 0 gold and the second must
        // fail.
        ResourceController.instance.currency.SetGold(cost.gold);
        ResourceController.instance.currency.SetSupplyBox(cost.supplyBox);
        var listing = Listing(type);
        listing.Buy();
        Assert.Contains("level 1", listing.status, StringComparison.Ordinal);
        Assert.Equal(0, ResourceController.instance.currency.gold);
        // nothing left to pay with: the screen says so and the level stays
        listing.Buy();
        Assert.StartsWith("Missing", listing.status, StringComparison.Ordinal);

        Restart();
        LoadTables();
        Assert.Equal(1, PerkDataController.instance.GetLevelPerk(type));
        // Level 1 raises the value by a tenth: a base of 10 would become 11.
        Assert.Equal(before * 1.1f, PerkDataController.instance.GetPerkPowerApply(type).a, 4);
        // "> " marks the selected row, and the spaces around L1 keep L10 or L11 from matching.
        Assert.Contains(Listing(type).Lines(), l => l.StartsWith("> " + type, StringComparison.Ordinal) && l.Contains(" L1 ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_screen_lists_only_perks_that_have_a_class()
    {
        var perks = PerksDevListing.Perks();
        Assert.All(perks, p => Assert.True(PerkActive.IsBuilt(p)));
        Assert.Contains(PerkType.ShotUpgradeSwatSpreadShot, perks);
        foreach (var unbuilt in Enum.GetValues<PerkType>().Where(t => !PerkActive.IsBuilt(t))) Assert.DoesNotContain(unbuilt, perks);
    }
}
