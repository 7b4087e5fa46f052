/*
 * Follows the player's weapons, armors and helmets through unlocking, wearing, buying, server
 * snapshots and a restart. Soldiers are unlocked through the roster, which also creates their
 * training items; the tests then look at unique ids, wearers and the messages sent. Unique ids
 * come from two ranges: training copies count up from 1, while specials use their row id plus a
 * large offset. A wearer of -1 means that nobody has the item on.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class EquipmentInventoryTests : ItemsFixture
{
    [Fact]
    public void A_fresh_install_owns_nothing_and_shows_every_special_locked()
    {
        Assert.Empty(Equipment.ListWeaponUnLocked);
        // The list is six entries shorter than the sheet; the snapshot test relies on the same
        // difference.
        Assert.Equal(WeaponInfoSheet.GetDictionary().Count - 6, Equipment.ListWeapon.Count);
        Assert.All(Equipment.ListArmor, a => Assert.Equal((KXObjState.Lock, a.id + EquipmentInf.UNIQUE_ID_FROM_ROW), (a.state, a.idUnique)));
        var ranks = Equipment.ListHelmet.Select(h => h.rank).ToList();
        Assert.Equal(ranks.OrderDescending(), ranks);
        // Merely listing the items must not write a weapon save.
        Assert.False(SaveLoadHandler.Exist(EquipmentController.key_weapon));
    }

    [Fact]
    public void Training_copies_get_distinct_unique_ids_and_weapons_take_the_next_free_number()
    {
        foreach (var soldier in new[] { 0, 3, 6 }) Roster.UnLockCharacter(soldier); // three Brawlers
        // The ids follow the order of unlocking, and each soldier wears its own copy although all
        // three share a class.
        Assert.Equal([1, 2, 3], Equipment.ListWeaponUnLocked.Select(w => w.idUnique));
        Assert.Equal([0, 3, 6], Equipment.ListWeaponUnLocked.Select(w => w.characterId));
        // With ids 1, 2 and 5 the next is 6, one above the highest; the gap at 3 is not filled.
        Equipment.ListWeaponUnLocked[2].idUnique = 5;
        Assert.Equal(6, Equipment.UnLockWeapon(9, -1).idUnique);
    }

    [Fact]
    public void A_training_armor_never_takes_the_unique_id_of_a_special_still_locked()
    {
        Equipment.UnLockArmor(6, -1); // owned special: 10000006
        // Counting on from the highest owned id would give 10000007, the number reserved for
        // special 7, and unlocking that one next would make a duplicate.
        Roster.UnLockCharacter(0);     // training armor must not become 10000007
        var special = Equipment.UnLockArmor(7, -1);
        var ids = Equipment.ListArmorUnLocked.Select(a => a.idUnique).ToList();
        Assert.Equal(ids.Distinct().Count(), ids.Count);
        Assert.Equal(7 + EquipmentInf.UNIQUE_ID_FROM_ROW, special.idUnique);
        Assert.Equal(1, Equipment.GetArmorInf(Roster.GetCharacter(0)!).idUnique);
    }

    [Fact]
    public void A_special_whose_number_an_older_save_gave_away_takes_a_free_one()
    {
        Roster.UnLockCharacter(0);
        Equipment.ListHelmetUnLocked[0].idUnique = 8 + EquipmentInf.UNIQUE_ID_FROM_ROW; // as an earlier version could write
        // Its usual number 10000008 is taken by the training helmet, so the special has to give
        // way; the item already owned keeps its id.
        var special = Equipment.UnLockHelmet(8, -1);
        Assert.NotEqual(Equipment.ListHelmetUnLocked[0].idUnique, special.idUnique);
    }

    [Theory]
    [InlineData(EquipmentType.Weapon)]
    [InlineData(EquipmentType.Armor)]
    [InlineData(EquipmentType.Helmet)]
    public void An_unlocked_soldier_wearing_nothing_of_a_kind_is_reported_the_same_way_for_every_kind(EquipmentType kind)
    {
        Roster.UnLockCharacter(0);
        var soldier = Roster.GetCharacter(0)!;
        var owned = kind switch { EquipmentType.Weapon => Equipment.ListWeaponUnLocked, EquipmentType.Armor => Equipment.ListArmorUnLocked, _ => Equipment.ListHelmetUnLocked };
        // Takes the item off directly in the data, leaving an unlocked soldier with nothing of
        // this kind.
        owned[0].characterId = -1;
        Func<EquipmentInf> worn = kind switch
        {
            EquipmentType.Weapon => () => Equipment.GetWeaponInf(soldier),
            EquipmentType.Armor => () => Equipment.GetArmorInf(soldier),
            _ => () => Equipment.GetHelmetInf(soldier),
        };
        // The lookup throws instead of returning null, and the message starts the same way for
        // each kind.
        var error = Assert.Throws<KeyNotFoundException>(worn);
        Assert.StartsWith($"NotFound {kind}", error.Message);
        Assert.Equal((int)CharacterClass.SWAT, Equipment.GetWeaponInf(Roster.GetCharacter(1)!).id); // a locked soldier shows its class item
    }

    [Fact]
    public void Moving_an_item_swaps_wearers_and_sends_only_that_kind()
    {
        Roster.UnLockCharacter(0);
        Roster.UnLockCharacter(3);
        // By now soldier 0 wears weapon 1 and soldier 3 wears weapon 2. The special goes to
        // soldier 0 first, so that the second move has a wearer on both sides.
        var special = Equipment.UnLockWeapon(7, -1);
        Equipment.SelectEquipmentForCharacter(special, Roster.GetCharacter(0)!);
        // Drops the messages of the setup, so that the single message expected below belongs to
        // the swap alone.
        ClearSent();

        Equipment.SelectEquipmentForCharacter(special, Roster.GetCharacter(3)!);

        // B's previous weapon (unique id 2) goes to A, who wore the special.
        Assert.Equal(3, special.characterId);
        Assert.Equal(2, Equipment.GetWeaponInf(Roster.GetCharacter(0)!).idUnique);
        var message = (CSUpdateEquipment)Assert.Single(Sent).Message;
        // A null list means that the kind is not part of the update, which differs from an empty
        // one.
        Assert.Null(message.armors);
        Assert.Null(message.currency);
        Assert.Equal(3, message.weapons!.Single(w => w.idUnique == special.idUnique).characterId);
        Assert.Equal(0, message.weapons!.Single(w => w.idUnique == 2).characterId);
    }

    [Fact]
    public void Buying_a_special_helmet_pays_its_price_and_sends_the_wallet_and_helmets_only()
    {
        Goods.currency.SetGem(1000);
        // Cleared after the gems are set, so that only messages from the purchase are counted.
        ClearSent();
        Equipment.UnLockEquipmentByGem(Equipment.GetHelmet(8)!);
        Equipment.UnLockEquipmentByGem(Equipment.GetHelmet(8)!); // owned now: not sold again

        // The price is taken off once although the purchase was asked for twice.
        Assert.Equal(1000 - HelmetInfoSheet.Get(8).price, Goods.currency.gem);
        var message = (CSUpdateEquipment)Assert.Single(Sent).Message;
        Assert.Equal((true, true, true), (message.weapons is null, message.armors is null, message.currency is not null));
        // The bought helmet is the only one in the message and is worn by nobody: buying does not
        // equip it.
        Assert.Equal(-1, Assert.Single(message.helmets!).characterId);
        var log = Assert.Single(VoranDWHLog.Recorded, r => r.name == "resource-log");
        Assert.Contains($"itemType=buy_helmet itemId=buy_helmet_8", log.parameters);
    }

    [Fact]
    public void The_snapshot_replaces_every_kind_and_a_snapshot_missing_one_changes_nothing()
    {
        Roster.UnLockCharacter(0);
        // Weapons are null while the other two lists are empty but present. The whole snapshot
        // must be turned down, or the training armor and helmet would be wiped.
        Equipment.UpdateDataFromServer(null, [], []);
        Assert.Single(Equipment.ListWeaponUnLocked);

        // Here the weapon list is empty and not null, so it counts as a real answer and clears the
        // owned weapons.
        Equipment.UpdateDataFromServer([], [new EquipmentInfoServer { id = 7, idUnique = 4, eType = 1, characterId = 0, level = 12, rank = 3, skillLevels = [1, -1, -1, -1] }], []);

        Assert.Empty(Equipment.ListWeaponUnLocked);
        Assert.Equal(WeaponInfoSheet.GetDictionary().Count - 6, Equipment.ListWeapon.Count);
        // Special 7 is owned now, yet the count is unchanged, so owned specials stay in this list.
        Assert.Equal(Equipment.ListArmor.Count, ArmorInfoSheet.GetDictionary().Count - 6);
        // Reading again after a restart shows that the snapshot was saved and not only applied in
        // memory. The checks go through the controller's instance to see the reloaded state.
        Restart();
        var armor = Assert.Single(EquipmentController.instance.ListArmorUnLocked);
        Assert.Equal((7, 12, KXObjState.UnLock), (armor.id, armor.level, armor.state));
        Assert.Empty(EquipmentController.instance.ListWeaponUnLocked);
    }
}
