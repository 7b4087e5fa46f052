using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class ItemsDevFiguresTests : ItemsFixture
{
    private static ItemsDevListing Open()
    {
        SceneManager.RegisterBuilder(ItemsDevScene.SceneName, ItemsDevScene.Build);
        SceneManager.LoadSceneAsync(ItemsDevScene.SceneName);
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
        Assert.Contains($"for {(int)row.critDmg}%", listing.Lines()[0]);
        listing.ShowPage(ItemsDevListing.Page.Armors);
        var armor = EquipmentController.instance.ListArmor[0];
        Assert.Contains($"block {(int)ArmorInfoSheet.Get(armor.id).blockChance}%", listing.Lines()[0]);
    }

    [Fact]
    public void The_soldier_rows_show_the_figures_the_level_hands_to_the_gun()
    {
        var listing = Open();
        listing.ShowPage(ItemsDevListing.Page.Soldiers);
        var soldier = CharacterDataController.instance.ListCharacterInf[0];
        var attack = PlayerStatController.GetAttackCharacterStat(soldier);
        Assert.Contains($"gun: dps {attack.dps} ", listing.Lines()[0]);
        Assert.Contains(ItemsDevListing.GunFigures(attack), listing.Lines()[0]);
    }
}
