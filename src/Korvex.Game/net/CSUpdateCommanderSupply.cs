using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev18.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateCommanderSupply : CSMessageUpdateData
{
    public JsonElement? commanderSupply;
    public long time;
    public ResourceServer? resource;
    public List<CharacterInfoServer>? characterInfs;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
    public List<VehicleInfoServer>? vehicleInfs;

    public CSUpdateCommanderSupply(JsonElement? commanderSupply, long time, ResourceServer? resource, List<CharacterInfoServer>? characterInfs, List<EquipmentInfoServer>? weapons, List<EquipmentInfoServer>? armors, List<EquipmentInfoServer>? helmets, List<VehicleInfoServer>? vehicleInfs) : base("ev18.1")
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
