namespace Korvex.Game.Data.Resources;

/// <summary>The whole profile of goods: the five stores and the wallet.</summary>
public sealed class Resource
{
    public ResourceCharacter? resourceCharacter;
    public ResourceWeapon? resourceWeapon;
    public ResourceArmor? resourceArmor;
    public ResourceHelmet? resourceHelmet;
    public ResourceVehicle? resourceVehicle;
    public Currency? currency;
}
