/*
 * Reports changed gear and the wallet in one stamped update; a list left null stands for a kind
 * that did not change.
 */
namespace Korvex.Game.Net;

/// <summary>Owned equipment changed; only the kinds that changed are filled.</summary>
public sealed class CSUpdateEquipment : CSMessageUpdateData
{
    public CurrencyServer? currency;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;

    /// <summary>
    /// The three lists share a type, so a swap compiles and would send, say, armors as weapons.
    /// </summary>
    public CSUpdateEquipment(CurrencyServer? currency, List<EquipmentInfoServer>? weapons,
        List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets) : base("ev4.1")
    {
        this.currency = currency;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
    }
}
