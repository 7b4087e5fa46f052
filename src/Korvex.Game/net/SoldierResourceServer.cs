namespace Korvex.Game.Net;

/// <summary>Server form of the five material stores; empty after construction.</summary>
public class SoldierResourceServer
{
    public ResourceCharacterServer? resourceCharacter;
    public ResourceWeaponServer? resourceWeapon;
    public ResourceArmorServer? resourceArmor;
    public ResourceHelmetServer? resourceHelmet;
    public ResourceVehicleServer? resourceVehicle;
}
