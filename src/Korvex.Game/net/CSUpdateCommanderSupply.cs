/*
 * Sends the supply list and a time together with resources, soldiers, gear and vehicles, so a
 * supply change and the holdings it affects share one sequence number.
 */
namespace Korvex.Game.Net;

/// <summary>"ev18.1" (stamped).</summary>
public sealed class CSUpdateCommanderSupply : CSMessageUpdateData
{
    public List<CommanderSupply>? commanderSupply;
    public long time;
    public ResourceServer? resource;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
    public List<VehicleInfoServer>? vehicleInfs;

    /// <summary>
    /// Weapons, armors and helmets come in that order and share a type; CSClaimBattlePassReward
    /// orders them differently, so don't carry an argument list over from one to the other.
    /// </summary>
    public CSUpdateCommanderSupply(List<CommanderSupply>? commanderSupply, long time, ResourceServer? resource, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets, List<VehicleInfoServer>? vehicleInfs) : base("ev18.1")
    {
        this.commanderSupply = commanderSupply;
        this.time = time;
        this.resource = resource;
        this.characterInfs = characterInfs;
        this.weapons = weapons;
        this.armors = armors;
        this.helmets = helmets;
        this.vehicleInfs = vehicleInfs;
    }
}
