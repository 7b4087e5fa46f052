using Korvex.Engine.Core;

namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// Replaces the profile with the server's snapshot: the account first, then each owner that exists,
/// each part only when the snapshot carries it; then the menu (or the tutorial while it is unplayed) loads.
/// </summary>
public static class ServerClassConverter
{
    public static void GetUpdateDataFromServer(UserData data)
    {
        var account = AccountController.instance;
        if (data.id > 0) account.ID = data.id;
        account.Sequence = data.sequence;

        UserInfoController.instance.UpdateUserInfoFromServer(data.userInfo);
        if (data.userInfo is not null) UserInfoController.instance.Save();
        if (data.tutorial is { } tutorial)
        {
            TutorialDataController.instance.tutorial = tutorial;
            TutorialDataController.instance.Save();
        }
        var resources = ResourceController.instance;
        if (data.currency is { } currency)
        {
            RecordFields.CopyInto(currency, resources.currency);
            resources.SaveCurrency();
        }
        if (data.soldierResource is { } stores)
        {
            if (stores.resourceCharacter is { } rc) { RecordFields.CopyInto(rc, resources.resourceCharacter); resources.SaveResourceCharacter(); }
            if (stores.resourceWeapon is { } rw) { RecordFields.CopyInto(rw, resources.resourceWeapon); resources.SaveResourceWeapon(); }
            if (stores.resourceArmor is { } ra) { RecordFields.CopyInto(ra, resources.resourceArmor); resources.SaveResourceArmor(); }
            if (stores.resourceHelmet is { } rh) { RecordFields.CopyInto(rh, resources.resourceHelmet); resources.SaveResourceHelmet(); }
            if (stores.resourceVehicle is { } rv) { RecordFields.CopyInto(rv, resources.resourceVehicle); resources.SaveResourceVehicle(); }
        }
        if (data.soldier is { } soldier)
        {
            CharacterDataController.instance.UpdateDataFromServer(soldier.charactersInfo);
            VehicleController.instance.UpdateDataFromServer(soldier.vehiclesInfo);
            EquipmentController.instance.UpdateDataFromServer(soldier.weapons, soldier.armors, soldier.helmets);
        }
        Debug.Log($"Profile replaced by the server's copy (sequence {data.sequence})");
        if (!GameController.HasInstance) return;
        if (TutorialDataController.instance.tutorial.phase == -1) SceneController.instance.LoadTutorial();
        else SceneController.instance.LoadMenu();
    }
}
