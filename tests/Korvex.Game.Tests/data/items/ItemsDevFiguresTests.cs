/*
 * Compares the figures printed on the items development screen with the design tables and with the
 * stats used in play. Each test loads the scene, selects a page and reads its first line, which
 * must describe the first entry of the matching controller list. The tables hold percentages while
 * the combat stats hold fractions, so both forms are checked.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class ItemsDevFiguresTests : ItemsFixture
{
    private static ItemsDevListing Open()
    {
        SceneManager.RegisterBuilder(ItemsDevScene.SceneName, ItemsDevScene.Build);
        SceneManager.LoadSceneAsync(ItemsDevScene.SceneName);
        // Loading is asynchronous, so the host has to run until the scene reports loaded; the
        // listing is looked up after that.
        Assert.True(HeadlessHost.RunUntil(() => SceneManager.GetSceneByName(ItemsDevScene.SceneName) is { isLoaded: true }, 120));
        return Behaviour.FindFirstObjectByType<ItemsDevListing>()!;
    }

    [Fact]
    public void The_items_screen_shows_crit_damage_in_the_tables_percent_and_block_as_percent()
    {
        var listing = Open();
        listing.ShowPage(ItemsDevListing.Page.Weapons);
        var weapon = EquipmentController.instance.ListWeapon[0];
        var row = WeaponInfoSheet.Get(weapon.id);
        // The critical damage is already a percentage in the table and is shown with its decimals
        // cut off, without another multiplication by 100.
        Assert.Contains($"for {(int)row.critDmg}%", listing.Lines()[0]);
        listing.ShowPage(ItemsDevListing.Page.Armors);
        var armor = EquipmentController.instance.ListArmor[0];
        Assert.Contains($"block {(int)ArmorInfoSheet.Get(armor.id).blockChance}%", listing.Lines()[0]);
        // the health takes fractions: a 5 % table chance blocks one hit in twenty, a 20 % block takes a fifth off
        var d = armor.GetDefensiveStatBase();
        Assert.Equal(ArmorInfoSheet.Get(armor.id).blockChance / 100f, d.blockChance, 5);
        Assert.Equal(ArmorInfoSheet.Get(armor.id).blockDmg / 100f, d.blockDamage, 5);
        // This range check catches a percentage handed over undivided, such as 20 in place of 0.2.
        Assert.InRange(d.blockDamage, 0f, 1f);
    }

    [Fact]
    public void The_soldier_rows_show_the_figures_the_level_hands_to_the_gun()
    {
        var listing = Open();
        listing.ShowPage(ItemsDevListing.Page.Soldiers);
        var soldier = CharacterDataController.instance.ListCharacterInf[0];
        var attack = PlayerStatController.GetAttackCharacterStat(soldier);
        // outside a run no bonus applies: the gun gets the soldier's and its weapon's own damage
        Assert.Equal(CharacterDataController.instance.GetAttackStatInGame(soldier).dps + CharacterDataController.instance.GetWeapon(soldier)!.GetAttackStatBaseWithPassiveSkill().dps, attack.dps);
        Assert.True(attack.dps > 0);
        // The space after the number matters: without it, a figure of 14 would also match a line
        // that shows 145.
        Assert.Contains($"gun: dps {attack.dps} ", listing.Lines()[0]);
        Assert.Contains(ItemsDevListing.GunFigures(attack), listing.Lines()[0]);
    }
}
