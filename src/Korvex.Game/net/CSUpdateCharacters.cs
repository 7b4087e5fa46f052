namespace Korvex.Game.Net;

/// <summary>A soldier bought for gems: the wallet, every owned soldier and the equipment the unlock added.</summary>
public sealed class CSUpdateCharacters : CSMessageUpdateData
{
    public CurrencyServer currency;
    public List<CharacterInfoServer> characterInfs;
    public List<EquipmentInfoServer> weapons;
    public List<EquipmentInfoServer> armors;
    public List<EquipmentInfoServer> helmets;

    public CSUpdateCharacters(CurrencyServer currency, List<CharacterInfoServer> characterInfs,
        List<EquipmentInfoServer> weapons, List<EquipmentInfoServer> armors, List<EquipmentInfoServer> helmets) : base("ev3.1")
    {
        this.currency = currency;
        this.characterInfs = characterInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
    }
}
