/*
 * Gathers the mileage offers, their stamp, the wallet and the item lists into event ev9.1. The
 * constructor only assigns, so the caller decides which members are filled, and the lists stay
 * shared with it.
 */
namespace Korvex.Game.Net;

/// <summary>"ev9.1" (stamped): the mileage offers and stamp, with the wallet and the item lists a purchase touched.</summary>
public sealed class CSUpdateShopMileage : CSMessageUpdateData
{
    public long time;
    public List<Mileage>? mileageItems;
    public CurrencyServer? currency;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
    public List<VehicleInfoServer>? vehicleInfs;

    /// <summary>
    /// Weapons, armors and helmets have the same list type, so the compiler cannot catch swapped
    /// arguments; their order here must match at each call.
    /// </summary>
    public CSUpdateShopMileage(long time, List<Mileage>? mileageItems, CurrencyServer? currency, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets, List<VehicleInfoServer>? vehicleInfs) : base("ev9.1")
    {
        this.time = time;
        this.mileageItems = mileageItems;
        this.currency = currency;
        this.characterInfs = characterInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
        this.vehicleInfs = vehicleInfs;
    }
}
