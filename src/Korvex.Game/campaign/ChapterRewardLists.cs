namespace Korvex.Game.Campaign;

/// <summary>
/// What winning a chapter for the first time grants (chapter 0 the tutorial weapon, 1 and 2 a
/// tutorial soldier, 3 the tutorial vehicle) and the server lists the node message carries for it.
/// </summary>
public sealed class ChapterRewardLists
{
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
    public List<VehicleInfoServer>? vehicleInfs;

    public static ChapterRewardLists? Grant(int chapter)
    {
        var eq = EquipmentController.instance;
        switch (chapter)
        {
            case 0:
                eq.TutorialUnLockWeapon();
                return new ChapterRewardLists { weapons = eq.ListWeaponServer };
            case 1 or 2:
                CharacterDataController.instance.TutorialUnLockCharacter();
                return new ChapterRewardLists
                {
                    characterInfs = CharacterDataController.instance.ListCharacterInfoServer,
                    weapons = eq.ListWeaponServer, armors = eq.ListArmorServer, helmets = eq.ListHelmetServer,
                };
            case 3:
                VehicleController.instance.TutorialUnLockVehicle();
                return new ChapterRewardLists { vehicleInfs = VehicleController.instance.ListVehicleServer };
            default:
                return null;
        }
    }
}
