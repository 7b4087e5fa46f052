using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev20.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateRankUpOffer : CSMessageUpdateData
{
    public JsonElement? rankUpOffer;
    public CurrencyServer? currency;
    public CharacterInfoServer? characterInf;
    public EquipmentInfoServer? weapon;
    public EquipmentInfoServer? armor;
    public EquipmentInfoServer? helmet;
    public VehicleInfoServer? vehicleInf;

    public CSUpdateRankUpOffer(JsonElement? rankUpOffer, CurrencyServer? currency, CharacterInfoServer? characterInf, EquipmentInfoServer? weapon, EquipmentInfoServer? armor, EquipmentInfoServer? helmet, VehicleInfoServer? vehicleInf) : base("ev20.1")
    {
        this.rankUpOffer = rankUpOffer;
        this.currency = currency;
        this.characterInf = characterInf;
        this.weapon = weapon;
        this.armor = armor;
        this.helmet = helmet;
        this.vehicleInf = vehicleInf;
    }

    public CSUpdateRankUpOffer(JsonElement? rankUpOffer) : base("ev20.1") => this.rankUpOffer = rankUpOffer;
}
