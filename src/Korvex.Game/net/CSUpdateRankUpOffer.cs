/*
 * Bundles a rank-up offer record with optional purchase results as event ev20.1. Both constructors
 * store the references they are given, so a later change to one of those objects also shows in
 * this message.
 */
namespace Korvex.Game.Net;

/// <summary>"ev20.1" (stamped): the rank-up offer record, with the wallet and the raised item after a purchase.</summary>
public sealed class CSUpdateRankUpOffer : CSMessageUpdateData
{
    public RankUpOfferData? rankUpOffer;
    public CurrencyServer? currency;
    public CharacterInfoServer? characterInf;
    public EquipmentInfoServer? weapon;
    public EquipmentInfoServer? armor;
    public EquipmentInfoServer? helmet;
    public VehicleInfoServer? vehicleInf;

    public CSUpdateRankUpOffer(RankUpOfferData? rankUpOffer, CurrencyServer? currency, CharacterInfoServer? characterInf, EquipmentInfoServer? weapon, EquipmentInfoServer? armor, EquipmentInfoServer? helmet, VehicleInfoServer? vehicleInf) : base("ev20.1")
    {
        this.rankUpOffer = rankUpOffer;
        this.currency = currency;
        this.characterInf = characterInf;
        this.weapon = weapon;
        this.armor = armor;
        this.helmet = helmet;
        this.vehicleInf = vehicleInf;
    }

    /// <summary>
    /// Sets the offer alone; the wallet, soldier, equipment and vehicle members stay null, which
    /// the longer constructor also permits.
    /// </summary>
    public CSUpdateRankUpOffer(RankUpOfferData? rankUpOffer) : base("ev20.1") => this.rankUpOffer = rankUpOffer;
}
