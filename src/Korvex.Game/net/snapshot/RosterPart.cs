/*
 * Moves the soldier group between the snapshot and the three controllers that own its lists: Build
 * gathers the five lists, and Apply hands them back.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Steps 7 to 9: soldiers, vehicles and the three equipment lists of the soldier group.</summary>
public sealed class RosterPart : ISnapshotPart
{
    /// <summary>
    /// One part covers three steps, so it sorts at the first of them, after the resources at step
    /// 5.
    /// </summary>
    public int Step => 7;

    public void Build(UserData data)
    {
        var soldier = data.soldier ??= new SoldierData();
        soldier.charactersInfo = CharacterDataController.instance.ListCharacterInfoServer;
        soldier.vehiclesInfo = VehicleController.instance.ListVehicleServer;
        soldier.weapons = EquipmentController.instance.ListWeaponServer;
        soldier.armors = EquipmentController.instance.ListArmorServer;
        soldier.helmets = EquipmentController.instance.ListHelmetServer;
    }

    public void Apply(UserData data)
    {
        // Only a missing group is skipped here; a null list inside a present group is passed on to
        // its controller as null.
        if (data.soldier is not { } soldier) return;
        CharacterDataController.instance.UpdateDataFromServer(soldier.charactersInfo);
        VehicleController.instance.UpdateDataFromServer(soldier.vehiclesInfo);
        EquipmentController.instance.UpdateDataFromServer(soldier.weapons, soldier.armors, soldier.helmets);
    }
}
