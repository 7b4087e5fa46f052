/*
 * Checks how the equipment controller carries out level, skill and rank upgrades, from the
 * resource check through payment to the raised event and the outgoing message. A test unlocks an
 * item, grants resources, notes the balances and empties the outbox before it upgrades, so that
 * what has changed afterwards belongs to that upgrade. Expected prices are read from the design
 * tables. The controllers are shared instances, and xUnit does not run classes of one collection
 * in parallel, so the tests do not disturb each other's state.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class EquipmentUpgradeTests : ItemsFixture
{
    [Fact]
    public void Several_levels_near_the_cap_are_cut_at_400_paid_and_announced_once()
    {
        var weapon = Equipment.UnLockWeapon(7, -1);
        weapon.level = 395;
        GrantPlenty();
        var gold = Goods.currency.gold;
        var ammo = Goods.resourceWeapon.refinedAmmo;
        (int, long)? raised = null;
        Equipment.onUpgradeWeaponLevel += (n, g) => raised = (n, g);
        ClearSent();

        Equipment.UpgradeLevel(weapon, 10);

        long rowsGold = 0, rowsAmmo = 0;
        // A row is keyed by the level it leads to, so going from 395 to 400 costs rows 396 to 400:
        // five rows, although ten levels were asked for.
        for (var level = 396; level <= 400; level++) { rowsGold += WeaponLevelUpgradeSheet.Get(level).gold; rowsAmmo += WeaponLevelUpgradeSheet.Get(level).refinedAmmo; }
        Assert.Equal(400, weapon.level);
        Assert.Equal((5, rowsGold), raised);
        Assert.Equal((gold - rowsGold, ammo - rowsAmmo), (Goods.currency.gold, Goods.resourceWeapon.refinedAmmo));
        var message = (CSUpgradeEquipment)Assert.Single(Sent).Message;
        Assert.Equal("ev4.2", Sent[0].EventName);
        Assert.Equal((400, ammo - rowsAmmo), (message.equipmentInf!.level, message.resourceWeapon!.refinedAmmo));
        Assert.Null(message.resourceArmor);

        // At the cap the same request sends nothing, so the outbox still holds the first message
        // alone.
        Equipment.UpgradeLevel(weapon, 10);
        Assert.Single(Sent);
        Restart();
        Assert.Equal(400, EquipmentController.instance.GetWeaponInfById(7).level);
    }

    [Fact]
    public void Ten_levels_without_gold_for_all_pay_nothing_and_report_gold_first()
    {
        var armor = Equipment.UnLockArmor(7, -1);
        GrantPlenty();
        long nine = 0;
        // Rows 2 to 10 pay for nine levels, while ten levels from level 1 also need row 11. The
        // gold therefore falls short by that one row, and the upgrade must be refused whole
        // instead of stopping at level 10.
        for (var level = 2; level <= 10; level++) nine += ArmorLevelUpgradeSheet.Get(level).gold;
        Goods.currency.SetGold(nine);
        Goods.resourceArmor.SetSewingKit(0);
        List<RESOURCE_TYPE>? missing = null;
        Equipment.onUpgradeFail += m => missing = [.. m];

        Equipment.UpgradeLevel(armor, 10);

        Assert.Equal(1, armor.level);
        Assert.Equal(nine, Goods.currency.gold);
        Assert.Equal(RESOURCE_TYPE.GOLD, missing![0]);
        Assert.Equal(RESOURCE_TYPE.SEWING_KIT, missing[^1]);
    }

    [Fact]
    public void A_helmet_levels_from_helmet_materials_whatever_the_weapon_materials()
    {
        var helmet = Equipment.UnLockHelmet(7, -1);
        // Kinds 50 to 61 are taken away and 26 to 37 filled, so a check that looked at the wrong
        // material group would refuse the helmet.
        for (var kind = 50; kind <= 61; kind++) Goods.MinusResource(kind, long.MaxValue);
        Goods.AddResource(RESOURCE_TYPE.GOLD, 1_000_000);
        for (var kind = 26; kind <= 37; kind++) Goods.AddResource(kind, 1_000_000);
        Assert.True(Equipment.CanUpgradeLevel(helmet));
        Equipment.UpgradeLevel(helmet, 1);
        Assert.Equal(2, helmet.level);
    }

    [Fact]
    public void Skills_and_ranks_pay_their_rows_and_stop_at_their_caps()
    {
        var weapon = Equipment.UnLockWeapon(7, -1);
        GrantPlenty();
        // The open slots add up to 2 and the closed ones (-1) do not count, so the next skill
        // level is priced by row 3.
        weapon.skillLevels = [2, 0, -1, -1];
        var parts = Goods.resourceWeapon.basicGunPart;
        Equipment.UpgradeSkill(weapon);
        Assert.Equal(3, weapon.GetTotalLevelSkills());
        Assert.Equal(parts - WeaponSkillsUpgradeSheet.Get(3).basicGunPart, Goods.resourceWeapon.basicGunPart);

        weapon.skillLevels = [5, 5, 5, 5];
        Assert.False(Equipment.CanUpgradeSkill(weapon));
        weapon.rank = 6;
        Assert.False(Equipment.CanUpgradeRank(weapon));
        ClearSent();
        Equipment.UpgradeSkill(weapon);
        Equipment.UpgradeRank(weapon);
        Equipment.UpgradeRankFree(weapon);
        Assert.Empty(Sent);

        weapon.rank = 5;
        var blueprints = Goods.resourceWeapon.eliteGunBlueprint;
        Equipment.UpgradeRank(weapon);
        Assert.Equal(6, weapon.rank);
        Assert.Equal(blueprints - WeaponRanksUpgradeSheet.Get(6).eliteGunBlueprint, Goods.resourceWeapon.eliteGunBlueprint);
    }

    [Fact]
    public void Training_items_level_but_offer_no_skill_or_rank_upgrade()
    {
        Roster.UnLockCharacter(0);
        var training = Equipment.GetArmorInf(Roster.GetCharacter(0)!);
        GrantPlenty();
        Assert.True(Equipment.IsMaxSkillLevel(training));
        Assert.False(Equipment.CanUpgradeRank(training));
        // Five levels on top of level 1 give 6, and levelling must not create skill slots on a
        // training item.
        Equipment.UpgradeLevel(training, 5);
        Assert.Equal(6, training.level);
        Assert.Null(training.skillLevels);
    }
}
