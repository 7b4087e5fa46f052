/*
 * Applies the chosen soldier to the local controllers, saves the tutorial record, then reports the
 * result to the server and to analytics. The steps share the singleton controllers, so the message
 * and the logs read what the earlier steps left there.
 */
namespace Korvex.Game.Hud.Tutorials;

// The first soldier choice: the record moves to phase 0, so the next start opens the menu.
public sealed partial class TutorialController
{
    public const string LOG_ITEM = "tutorial";

    public void SelectCharacter(CharacterInf obj)
    {
        var roster = CharacterDataController.instance;
        var vehicles = VehicleController.instance;
        // Both unlocks come before the message is built, since it takes the character and vehicle
        // lists from these controllers.
        roster.UnLockCharacter(obj.id);
        vehicles.UnLockVehicle(0);

        var tutorials = TutorialDataController.instance;
        tutorials.tutorial = new Tutorial(0, true, false, obj.id);
        // Saved before sending, so the local record is already written when the message goes out.
        tutorials.Save();

        var rc = ResourceController.instance;
        var eq = EquipmentController.instance;
        NetworkController.instance.SendMessage(new CSSelectCharacterInTut(tutorials.tutorial, rc.CurrencyServer, roster.ListCharacterInfoServer,
            vehicles.ListVehicleServer, eq.ListWeaponServer, eq.ListArmorServer, eq.ListHelmetServer));

        var user = UserInfoController.instance;
        user.UpdateAvatar(obj.id);
        user.UpdateCharacter(obj.id, 0);
        CSLogPhase.LogPhase(0, obj.id);

        // The amounts logged as income are the whole balances held at this point, not a difference
        // from before the choice.
        var currency = rc.currency;
        GameServices.Analytics.ResourceLog(0, FlowType.Source, LOG_ITEM, LOG_ITEM, ResourceConstants.GetResourceName(RESOURCE_TYPE.GOLD), currency.gold);
        GameServices.Analytics.ResourceLog(0, FlowType.Source, LOG_ITEM, LOG_ITEM, ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), currency.gem);
        GameServices.Analytics.ResourceLog(0, FlowType.Source, LOG_ITEM, LOG_ITEM, ResourceConstants.GetResourceName(RESOURCE_TYPE.ENERGY), currency.energy);
    }
}
