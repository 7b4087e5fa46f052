/*
 * Exercises vehicles from boost arithmetic to purchase, rank upgrade and server snapshot. The
 * first two tests replace the static sheets with one-row dictionaries so that the numbers are
 * known, while the purchase and upgrade tests take their prices from the sheets already loaded.
 * Those two act on the inherited controllers, inspect the one message sent, then call Restart and
 * read through the new singletons to show that the change reached disk.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class VehicleTests : ItemsFixture
{
    [Fact]
    public void Boosts_grow_by_level_plus_one_steps_and_the_rank_factor()
    {
        VehicleInfoSheet.SetDictionary(new() { [0] = new VehicleInfoSheet { id = 0, BonusDmg = new(0.01f), bonusHealth = new(0.02f), passiveskill = [new(17)] } });
        RankBonusSheet.SetDictionary(new() { [4] = new RankBonusSheet { rank = 4, multiplier = new(1.2f) } });
        // Rank 9 has no row in the sheet above, so no factor applies: 0.01 times two steps, for a
        // level of 1, gives 0.02.
        Assert.Equal(0.02f, new VehicleInf(0, 9).GetAttackBoost());
        // Level 10 makes 11 steps: 0.01 * 11 = 0.11, times 1.2 for rank 4 = 0.132. The float
        // equality is exact, so the expected value keeps this grouping; another order of
        // multiplication may round differently.
        Assert.Equal(1.2f * (0.01f * 11), new VehicleInf(0, 4).GetAttackBoost(10));
        Assert.Equal(1.2f * (0.02f * 11), new VehicleInf(0, 4).GetHealthBoost(10));
    }

    /// <summary>
    /// The row with 3 shows that an id outside 14 to 19 can still yield a class, here the same one
    /// as 19.
    /// </summary>
    [Theory]
    [InlineData(14, CharacterClass.Terminator)]
    [InlineData(17, CharacterClass.SWAT)]
    [InlineData(18, CharacterClass.Hunter)]
    [InlineData(19, CharacterClass.Gunslinger)]
    [InlineData(3, CharacterClass.Gunslinger)]
    public void The_first_passive_names_the_favoured_class(int passive, CharacterClass expected)
    {
        VehicleInfoSheet.SetDictionary(new() { [0] = new VehicleInfoSheet { id = 0, passiveskill = [new(passive)] } });
        Assert.Equal(expected, new VehicleInf(0, 3).GetImproveClass());
    }

    [Fact]
    public void Buying_a_vehicle_saves_it_and_sends_the_vehicle_list_once()
    {
        Goods.currency.SetGem(5000);
        ClearSent();
        Vehicles.UnLockVehicleByGem(2);
        // The repeat must do nothing: the balance drops by one price, and a second message or log
        // record would fail the Single checks.
        Vehicles.UnLockVehicleByGem(2);

        Assert.Equal(5000 - VehicleInfoSheet.Get(2).price, Goods.currency.gem);
        var message = Assert.Single(Sent);
        Assert.Equal("ev5.1", message.EventName);
        Assert.Equal(2, Assert.Single(((CSUpdatevehicle)message.Message).vehicleInfs).id);
        Assert.True(SaveLoadHandler.Exist("vehi2"));
        var log = Assert.Single(VoranDWHLog.Recorded, r => r.name == "resource-log");
        Assert.Contains($"flow=Sink itemType=buy_vehicle itemId=buy_vehicle_2 currency={ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM)} amount={VehicleInfoSheet.Get(2).price}", log.parameters);
        Restart();
        Assert.True(VehicleController.instance.IsUnLockVehicle(2));
    }

    [Fact]
    public void A_paid_rank_upgrade_sends_the_reduced_blueprints()
    {
        Vehicles.UnLockVehicle(0);
        var v = Vehicles.GetVehicleInf(0)!;
        GrantPlenty();
        var blueprints = Goods.resourceVehicle.eliteVehicleBlueprint + Goods.resourceVehicle.exceptionalVehicleBlueprint + Goods.resourceVehicle.advancedVehicleBlueprint;
        ClearSent();
        Vehicles.UpgradeRank(v);
        // The row is keyed by the rank being reached, not the one being left, as the message's
        // rank of 4 confirms.
        var row = VehiclesRankUpgradeSheet.Get(4);
        var message = (CSUpgradeVehicle)Assert.Single(Sent).Message;
        var left = message.resourceVehicle.eliteVehicleBlueprint + message.resourceVehicle.exceptionalVehicleBlueprint + message.resourceVehicle.advancedVehicleBlueprint;
        Assert.Equal(blueprints - row.advancedVehicleBlueprint - row.exceptionalVehicleBlueprint - row.eliteVehicleBlueprint, left);
        Assert.Equal(4, message.vehicleInf!.rank);
        Restart();
        Assert.Equal(4, VehicleController.instance.GetVehicleInf(0)!.rank);
        Assert.Equal(left, ResourceController.instance.resourceVehicle.eliteVehicleBlueprint + ResourceController.instance.resourceVehicle.exceptionalVehicleBlueprint + ResourceController.instance.resourceVehicle.advancedVehicleBlueprint);
    }

    [Fact]
    public void The_strongest_owned_vehicle_is_the_first_of_the_highest_boost()
    {
        Assert.Null(Vehicles.GetStrongGetVehicle());
        Vehicles.UnLockVehicle(3);
        Vehicles.UnLockVehicle(5);
        Vehicles.GetVehicleInf(5)!.level = 50;
        Assert.Equal(5, Vehicles.GetStrongGetVehicle()!.id);
        Vehicles.GetVehicleInf(3)!.level = 50;
        // With both at level 50 the expected winner is whichever stands first in ListVehicle, so
        // the id is taken from the list and not fixed.
        Assert.Equal(Vehicles.ListVehicle.First(v => v.level == 50).id, Vehicles.GetStrongGetVehicle()!.id);
    }

    [Fact]
    public void The_server_snapshot_replaces_vehicles_like_soldiers()
    {
        Vehicles.UnLockVehicle(1);
        Vehicles.UpdateDataFromServer([new VehicleInfoServer { id = 4, level = 7, rank = 5, skillLevels = [0, -1, -1, -1] }]);
        // Vehicle 1 is owned locally but absent from the snapshot, so it loses both its unlocked
        // state and its saved entry.
        Assert.Equal([4], Vehicles.ListVehicleUnLocked.Select(v => v.id));
        Assert.False(SaveLoadHandler.Exist("vehi1"));
        Assert.Equal(VehicleInfoSheet.GetDictionary().Count, Vehicles.ListVehicle.Count);
    }
}
