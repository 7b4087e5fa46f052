/*
 * Bundles the purchase flags, the wallet, the soldiers and three equipment lists into one profile
 * update.
 */
namespace Korvex.Game.Net;

/// <summary>"ev12.1" (stamped).</summary>
public sealed class CSBuyStarterPack : CSMessageUpdateData
{
    public bool[]? boughts;
    public CurrencyServer? currency;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;

    /// <summary>
    /// The last three lists share one type, so the compiler accepts them in any order; pass
    /// weapons, then armors, then helmets.
    /// </summary>
    public CSBuyStarterPack(bool[]? boughts, CurrencyServer? currency, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets) : base("ev12.1")
    {
        this.boughts = boughts;
        this.currency = currency;
        this.characterInfs = characterInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
    }
}
