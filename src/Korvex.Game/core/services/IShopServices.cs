namespace Korvex.Game.Core.Services;

/// <summary>
/// Where gacha and reward claims reach the owners of soldiers, equipment and vehicles. A list that reads
/// null leaves the caller's list as it was.
/// </summary>
public interface IShopServices
{
    bool IsOwned(RESOURCE_KIND_SIMPLE kind, int id);
    void Unlock(RESOURCE_KIND_SIMPLE kind, int id);

    List<CharacterInfoServer>? ListCharacterInfoServer();
    List<EquipmentInfoServer>? ListWeaponServer();
    List<EquipmentInfoServer>? ListArmorServer();
    List<EquipmentInfoServer>? ListHelmetServer();
    List<VehicleInfoServer>? ListVehicleServer();
}
