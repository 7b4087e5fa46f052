namespace Korvex.Game.Net;

/// <summary>The collection part of the server snapshot: perk levels, soldiers, vehicles and the three equipment lists.</summary>
public sealed class SoldierData
{
    public List<PerkLevelServer>? perkLevelsData;
    public List<CharacterInfoServer>? charactersInfo;
    public List<VehicleInfoServer>? vehiclesInfo;
    public List<EquipmentInfoServer>? weapons;
    public List<EquipmentInfoServer>? armors;
    public List<EquipmentInfoServer>? helmets;
}
