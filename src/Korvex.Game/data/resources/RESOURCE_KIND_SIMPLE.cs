namespace Korvex.Game.Data.Resources;

/// <summary>Which holder keeps a kind's counter; also the item kind of a gacha pull.</summary>
public enum RESOURCE_KIND_SIMPLE
{
    ResourceCharacter = 0,
    ResourceWeapon = 1,
    ResourceArmor = 2,
    ResourceHelmet = 3,
    ResourceVehicle = 4,
    Currency = 5,
    None = 6,
}
