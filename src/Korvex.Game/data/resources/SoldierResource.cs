namespace Korvex.Game.Data.Resources;

/// <summary>The five material stores without the wallet.</summary>
public sealed class SoldierResource
{
    public ResourceCharacter? resourceCharacter;
    public ResourceWeapon? resourceWeapon;
    public ResourceArmor? resourceArmor;
    public ResourceHelmet? resourceHelmet;
    public ResourceVehicle? resourceVehicle;
}
