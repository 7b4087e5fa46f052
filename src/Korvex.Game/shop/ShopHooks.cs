using Korvex.Engine.Core;
using Korvex.Game.Data;
using Korvex.Game.Net;

namespace Korvex.Game.Shop;

/// <summary>
/// Where gacha reaches the owners of soldiers, equipment and vehicles. Those owners set these when they
/// exist; until then an unlock is only logged, and the server lists stay as the caller had them.
/// </summary>
public static class ShopHooks
{
    public static Func<RESOURCE_KIND_SIMPLE, int, bool> IsOwned = DefaultIsOwned;
    public static Action<RESOURCE_KIND_SIMPLE, int> Unlock = DefaultUnlock;

    public static Func<List<CharacterInfoServer>>? ListCharacterInfoServer;
    public static Func<List<EquipmentInfoServer>>? ListWeaponServer;
    public static Func<List<EquipmentInfoServer>>? ListArmorServer;
    public static Func<List<EquipmentInfoServer>>? ListHelmetServer;
    public static Func<List<VehicleInfoServer>>? ListVehicleServer;

    static ShopHooks() => StaticReset.Register(Reset);

    public static void Reset()
    {
        IsOwned = DefaultIsOwned;
        Unlock = DefaultUnlock;
        ListCharacterInfoServer = null;
        ListWeaponServer = null;
        ListArmorServer = null;
        ListHelmetServer = null;
        ListVehicleServer = null;
    }

    private static bool DefaultIsOwned(RESOURCE_KIND_SIMPLE kind, int id) => false;

    private static void DefaultUnlock(RESOURCE_KIND_SIMPLE kind, int id) =>
        Debug.LogWarning($"Item owners not available yet: could not unlock {kind} {id}");
}
