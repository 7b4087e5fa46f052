/*
 * Forwards shop questions and grants to the controllers that own the items, choosing one by
 * resource kind, and keeps no state of its own. GachaController uses the same pair of calls on
 * GameServices.Shop: IsOwned first, and Unlock only for an item not yet owned.
 */
namespace Korvex.Game.Shop;

/// <summary>The shop seam on the real rosters: the soldier, equipment and vehicle controllers.</summary>
public sealed class RosterShop : IShopServices
{
    public static readonly RosterShop Instance = new();

    /// <summary>
    /// Ownership is asked by the item's table id, not by the unique id of a single copy.
    /// </summary>
    public bool IsOwned(RESOURCE_KIND_SIMPLE kind, int id) => kind switch
    {
        RESOURCE_KIND_SIMPLE.ResourceCharacter => CharacterDataController.instance.IsUnLockCharacter(id),
        RESOURCE_KIND_SIMPLE.ResourceWeapon => EquipmentController.instance.IsUnLockWeapon(id),
        RESOURCE_KIND_SIMPLE.ResourceArmor => EquipmentController.instance.IsUnLockArmor(id),
        RESOURCE_KIND_SIMPLE.ResourceHelmet => EquipmentController.instance.IsUnLockHelmet(id),
        RESOURCE_KIND_SIMPLE.ResourceVehicle => VehicleController.instance.IsUnLockVehicle(id),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no items of this kind"),
    };

    // New items arrive without a wearer; a new soldier brings its class's training items.
    public void Unlock(RESOURCE_KIND_SIMPLE kind, int id)
    {
        switch (kind)
        {
            case RESOURCE_KIND_SIMPLE.ResourceCharacter: CharacterDataController.instance.UnLockCharacter(id); break;
            case RESOURCE_KIND_SIMPLE.ResourceWeapon: EquipmentController.instance.UnLockWeapon(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceArmor: EquipmentController.instance.UnLockArmor(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceHelmet: EquipmentController.instance.UnLockHelmet(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceVehicle: VehicleController.instance.UnLockVehicle(id); break;
            // Both switches reject an unknown kind, so a new one needs a case in each, and also in
            // GachaController, where DuplicatePoints and TableName would otherwise treat it as a
            // vehicle.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "no items of this kind");
        }
    }

    /// <summary>
    /// These lists are read from the controllers on each call, so ask for them after Unlock when
    /// the new item must be included.
    /// </summary>
    public List<CharacterInfoServer> ListCharacterInfoServer() => CharacterDataController.instance.ListCharacterInfoServer;
    public List<EquipmentInfoServer> ListWeaponServer() => EquipmentController.instance.ListWeaponServer;
    public List<EquipmentInfoServer> ListArmorServer() => EquipmentController.instance.ListArmorServer;
    public List<EquipmentInfoServer> ListHelmetServer() => EquipmentController.instance.ListHelmetServer;
    public List<VehicleInfoServer> ListVehicleServer() => VehicleController.instance.ListVehicleServer;
}
