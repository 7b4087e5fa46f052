namespace Korvex.Game.Net.Snapshot;

/// <summary>Builds the snapshot of the profile for a full upload, from the owners that exist.</summary>
public static class ClientClassConverter
{
    public static UserData GetUserData()
    {
        var account = AccountController.instance;
        var resources = ResourceController.instance;
        var currency = new CurrencyServer();
        currency.UpdateData(resources.currency);
        return new UserData
        {
            id = account.ID,
            sequence = account.Sequence,
            userInfo = UserInfoController.instance.userInfo,
            tutorial = TutorialDataController.instance.tutorial,
            currency = currency,
            soldier = new SoldierData
            {
                charactersInfo = CharacterDataController.instance.ListCharacterInfoServer,
                vehiclesInfo = VehicleController.instance.ListVehicleServer,
                weapons = EquipmentController.instance.ListWeaponServer,
                armors = EquipmentController.instance.ListArmorServer,
                helmets = EquipmentController.instance.ListHelmetServer,
            },
            soldierResource = new SoldierResourceServer
            {
                resourceCharacter = Copy(resources.ResourceCharacterServer),
                resourceWeapon = Copy(resources.ResourceWeaponServer),
                resourceArmor = Copy(resources.ResourceArmorServer),
                resourceHelmet = Copy(resources.ResourceHelmetServer),
                resourceVehicle = Copy(resources.ResourceVehicleServer),
            },
        };
    }

    // the controller hands out one shared record per store; the snapshot keeps its own copy
    private static T Copy<T>(T record) where T : class, new() => RecordFields.CopyInto(record, new T());
}
