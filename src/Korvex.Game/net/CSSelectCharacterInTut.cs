namespace Korvex.Game.Net;

/// <summary>The soldier chosen in the tutorial level: the new tutorial record, the wallet and the whole roster after the unlocks.</summary>
public sealed class CSSelectCharacterInTut : CSMessageUpdateData
{
    public Tutorial tutorial;
    public CurrencyServer currency;
    public List<CharacterInfoServer> characterInfs;
    public List<VehicleInfoServer> vehicleInfs;
    public List<EquipmentInfoServer> weapons;
    public List<EquipmentInfoServer> armors;
    public List<EquipmentInfoServer> helmets;

    public CSSelectCharacterInTut(Tutorial tutorial, CurrencyServer currency, List<CharacterInfoServer> characterInfs, List<VehicleInfoServer> vehicleInfs,
        List<EquipmentInfoServer> weapons, List<EquipmentInfoServer> armors, List<EquipmentInfoServer> helmets) : base("ev1.2")
    {
        this.tutorial = tutorial;
        this.currency = currency;
        this.characterInfs = characterInfs;
        this.vehicleInfs = vehicleInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
    }
}
