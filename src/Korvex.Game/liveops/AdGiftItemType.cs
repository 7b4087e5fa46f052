namespace Korvex.Game.LiveOps;

/// <summary>The gift kind of a supply-ad slot: the row id of the supply-ad table.</summary>
public enum AdGiftItemType
{
    Gem = 0,
    CharacterBundle = 1,
    WeaponBundle = 2,
    HelmetBundle = 3,
    ArmorBundle = 4,
    VehicleBundle = 5,
}
