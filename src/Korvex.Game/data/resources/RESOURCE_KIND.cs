namespace Korvex.Game.Data.Resources;

/// <summary>The holder of a kind, with the owned-item kinds that star items yield.</summary>
public enum RESOURCE_KIND
{
    ResourceCharacter = 0,
    ResourceWeapon = 1,
    ResourceArmor = 2,
    ResourceHelmet = 3,
    ResourceVehicle = 4,
    ResourceCurrency = 5, // defined, never produced: wallet kinds classify as Currency
    Character = 6,
    Weapon = 7,
    Armor = 8,
    Helmet = 9,
    Vehicle = 10,
    Currency = 11,
    None = 12,
}
