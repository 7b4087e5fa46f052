/*
 * Routes ownership checks, unlocks and server-list reads to the controllers that own soldiers,
 * equipment and vehicles, through replaceable static delegates. Each delegate starts at a private
 * default that picks the owner by kind or returns its list, and the owner's singleton is looked up
 * only when the delegate is called. The delegates are static and shared, so a replacement stays in
 * force until Reset puts the defaults back.
 */
using Korvex.Engine.Core;
namespace Korvex.Game.Shop;

/// <summary>
/// Where gacha reaches the owners of soldiers, equipment and vehicles. The defaults call the owners;
/// tests may replace them.
/// </summary>
public static class ShopHooks
{
    public static Func<RESOURCE_KIND_SIMPLE, int, bool> IsOwned = DefaultIsOwned;
    public static Action<RESOURCE_KIND_SIMPLE, int> Unlock = DefaultUnlock;

    /// <summary>
    /// The list delegates are nullable, so a caller must be ready for one that is not set; IsOwned
    /// and Unlock are declared as present.
    /// </summary>
    public static Func<List<CharacterInfoServer>>? ListCharacterInfoServer = DefaultListCharacterInfoServer;
    public static Func<List<EquipmentInfoServer>>? ListWeaponServer = DefaultListWeaponServer;
    public static Func<List<EquipmentInfoServer>>? ListArmorServer = DefaultListArmorServer;
    public static Func<List<EquipmentInfoServer>>? ListHelmetServer = DefaultListHelmetServer;
    public static Func<List<VehicleInfoServer>>? ListVehicleServer = DefaultListVehicleServer;

    /// <summary>
    /// Field initialisers run before this body, so the defaults are already in place when Reset is
    /// registered, once, on first use of the class.
    /// </summary>
    static ShopHooks() => StaticReset.Register(Reset);

    public static void Reset()
    {
        // Each delegate field needs its line here; one left out would keep a test's replacement
        // after the reset.
        IsOwned = DefaultIsOwned;
        Unlock = DefaultUnlock;
        ListCharacterInfoServer = DefaultListCharacterInfoServer;
        ListWeaponServer = DefaultListWeaponServer;
        ListArmorServer = DefaultListArmorServer;
        ListHelmetServer = DefaultListHelmetServer;
        ListVehicleServer = DefaultListVehicleServer;
    }

    /// <summary>
    /// A kind without an owner throws, because false would read as an item not yet owned.
    /// </summary>
    private static bool DefaultIsOwned(RESOURCE_KIND_SIMPLE kind, int id) => kind switch
    {
        RESOURCE_KIND_SIMPLE.ResourceCharacter => CharacterDataController.instance.IsUnLockCharacter(id),
        RESOURCE_KIND_SIMPLE.ResourceWeapon => EquipmentController.instance.IsUnLockWeapon(id),
        RESOURCE_KIND_SIMPLE.ResourceArmor => EquipmentController.instance.IsUnLockArmor(id),
        RESOURCE_KIND_SIMPLE.ResourceHelmet => EquipmentController.instance.IsUnLockHelmet(id),
        RESOURCE_KIND_SIMPLE.ResourceVehicle => VehicleController.instance.IsUnLockVehicle(id),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no items of this kind"),
    };

    // New items arrive without a wearer; a new soldier brings its class's training items.
    private static void DefaultUnlock(RESOURCE_KIND_SIMPLE kind, int id)
    {
        // Keep these kinds in step with DefaultIsOwned, so that whatever can be checked can also
        // be unlocked.
        switch (kind)
        {
            case RESOURCE_KIND_SIMPLE.ResourceCharacter: CharacterDataController.instance.UnLockCharacter(id); break;
            case RESOURCE_KIND_SIMPLE.ResourceWeapon: EquipmentController.instance.UnLockWeapon(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceArmor: EquipmentController.instance.UnLockArmor(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceHelmet: EquipmentController.instance.UnLockHelmet(id, -1); break;
            case RESOURCE_KIND_SIMPLE.ResourceVehicle: VehicleController.instance.UnLockVehicle(id); break;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "no items of this kind");
        }
    }

    private static List<CharacterInfoServer> DefaultListCharacterInfoServer() => CharacterDataController.instance.ListCharacterInfoServer;
    private static List<EquipmentInfoServer> DefaultListWeaponServer() => EquipmentController.instance.ListWeaponServer;
    private static List<EquipmentInfoServer> DefaultListArmorServer() => EquipmentController.instance.ListArmorServer;
    private static List<EquipmentInfoServer> DefaultListHelmetServer() => EquipmentController.instance.ListHelmetServer;
    private static List<VehicleInfoServer> DefaultListVehicleServer() => VehicleController.instance.ListVehicleServer;
}
