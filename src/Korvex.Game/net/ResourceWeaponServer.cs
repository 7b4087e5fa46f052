namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceWeapon store: the same twelve counters.</summary>
public sealed class ResourceWeaponServer : WeaponMaterials
{
    public void UpdateData(Korvex.Game.Data.Resources.ResourceWeapon store) => CopyFrom(store);
}
