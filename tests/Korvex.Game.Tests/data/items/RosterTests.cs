/*
 * Follows soldier ownership through its sources: a fresh profile, a purchase with gems, a server
 * snapshot and a reward. Unlocking a soldier also gives it a weapon, an armor and a helmet, and
 * the change shows up in the save entries, the unlock event, the outbox and the lists kept for the
 * server. Several tests restart the profile and fetch the records again, which proves that the
 * change was saved and not just held in memory.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class RosterTests : ItemsFixture
{
    [Fact]
    public void A_fresh_profile_has_every_soldier_locked_at_level_one_and_its_start_rank()
    {
        Assert.Equal(18, Roster.ListCharacterInf.Count);
        Assert.All(Roster.ListCharacterInf, c => Assert.Equal((KXObjState.Lock, 1, (int)CharacterInfoSheet.Get(c.id).rankStart), (c.state, c.level, c.rank)));
        Assert.Empty(Roster.ListCharacterUnLocked);
        Assert.Empty(Roster.ListCharacterInfoServer);
        // A locked soldier has no save entry, so the existence of the entry tells owned from not
        // owned.
        Assert.False(SaveLoadHandler.Exist("char_0"));
    }

    [Fact]
    public void Buying_a_soldier_for_gems_writes_its_record_gives_class_items_and_sends_one_message()
    {
        // The balance is exactly the price, so the purchase must succeed with nothing to spare and
        // end at zero.
        Goods.currency.SetGem(900);
        var unlocked = new List<int>();
        Roster.onUnlockNewCharacter += c => unlocked.Add(c.id);
        ClearSent();

        Roster.UnLockCharacterByGem(4);

        Assert.Equal(0, Goods.currency.gem);
        Assert.Equal([4], unlocked);
        // Owned soldiers sort before locked ones, which moves the new one to the front of the
        // list.
        Assert.Equal(4, Roster.ListCharacterInf[0].id);
        var message = Assert.Single(Sent);
        Assert.Equal("ev3.1", message.EventName);
        var update = (CSUpdateCharacters)message.Message;
        Assert.Equal([4], update.characterInfs.Select(s => s.id));
        Assert.Equal(4, Assert.Single(update.weapons).id); // SWAT training items carry the class value as id
        Assert.Equal((4, 4), (update.armors[0].characterId, update.helmets[0].id));

        Restart();
        var soldier = CharacterDataController.instance.GetCharacter(4)!;
        Assert.Equal(KXObjState.UnLock, soldier.state);
        Assert.Equal(0, ResourceController.instance.currency.gem);
        Assert.Equal([4, 4, 4], CharacterDataController.instance.GetListEquipment(soldier).Select(e => e.id));
    }

    [Fact]
    public void An_owned_soldier_is_not_sold_again_and_unlocking_it_again_raises_nothing()
    {
        // The first unlock happens before the handler is attached and the outbox emptied, so the
        // zero counts below describe the repeated attempts.
        Roster.UnLockCharacter(4);
        Goods.currency.SetGem(5000);
        var events = 0;
        Roster.onUnlockNewCharacter += _ => events++;
        ClearSent();

        Roster.UnLockCharacterByGem(4);
        Roster.UnLockCharacter(4);

        Assert.Equal(5000, Goods.currency.gem);
        Assert.Equal(0, events);
        Assert.Empty(Sent);
        // A second unlock must not hand out another training weapon either.
        Assert.Single(Equipment.ListWeaponUnLocked);
    }

    [Fact]
    public void The_server_snapshot_replaces_the_local_soldiers_and_deletes_unlisted_entries()
    {
        Roster.UnLockCharacter(7);
        // A null snapshot means no data and leaves the local soldiers alone, whereas the empty
        // list at the end of this test means the server knows of none and locks them all.
        Roster.UpdateDataFromServer(null);
        Assert.True(Roster.IsUnLockCharacter(7));

        Roster.UpdateDataFromServer([new CharacterInfoServer { id = 2, level = 30, rank = 4, skillLevels = [1, -1, -1, -1], exp = 12 }, new CharacterInfoServer { id = 5, level = 1, rank = 5 }]);

        Assert.Equal([2, 5], Roster.ListCharacterUnLocked.Select(c => c.id));
        // Soldier 7 is missing from the snapshot and goes back to a locked record, so the full
        // list keeps its 18 entries.
        Assert.Equal(18, Roster.ListCharacterInf.Count);
        Assert.False(Roster.IsUnLockCharacter(7));
        Assert.False(SaveLoadHandler.Exist("char_7"));
        Restart();
        var two = CharacterDataController.instance.GetCharacter(2)!;
        Assert.Equal((KXObjState.UnLock, 30, 4, 12), (two.state, two.level, two.rank, two.exp));

        CharacterDataController.instance.UpdateDataFromServer([]);
        Assert.All(CharacterDataController.instance.ListCharacterInf, c => Assert.Equal(KXObjState.Lock, c.state));
    }

    [Fact]
    public void A_star_item_from_a_reward_really_unlocks_the_drawn_soldier_and_fills_the_server_lists()
    {
        // The reward draws a soldier, so the test cannot know the id beforehand; the granted value
        // carries it in typeDetail.
        var granted = Goods.ConvertAndClaimReward(new ResourceValue(RESOURCE_TYPE.CHARACTER_5_STAR, 1));
        Assert.True(Roster.IsUnLockCharacter(granted.typeDetail));
        Assert.Equal(5, Roster.GetCharacter(granted.typeDetail)!.rank);
        var server = new ResourceServer();
        List<CharacterInfoServer>? s = null; List<EquipmentInfoServer>? w = null, a = null, h = null; List<VehicleInfoServer>? v = null;
        Goods.UpdateResource([granted], ref server, ref s, ref w, ref a, ref h, ref v);
        // The list handed over must be the roster's own server list, not a copy with equal
        // content.
        Assert.Same(Roster.ListCharacterInfoServer, s);
        Assert.Single(w!);
        Assert.True(GameServices.Shop.IsOwned(RESOURCE_KIND_SIMPLE.ResourceCharacter, granted.typeDetail));
    }
}
