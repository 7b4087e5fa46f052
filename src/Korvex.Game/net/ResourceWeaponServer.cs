namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceWeapon store: the same twelve counters.</summary>
public sealed class ResourceWeaponServer
{
    public long refinedAmmo;
    public long basicGunMaterial;
    public long advancedGunMaterial;
    public long exceptionalGunMaterial;
    public long eliteGunMaterial;
    public long basicGunPart;
    public long advancedGunPart;
    public long exceptionalGunPart;
    public long eliteGunPart;
    public long advancedGunBlueprint;
    public long exceptionalGunBlueprint;
    public long eliteGunBlueprint;

    public void UpdateData(Korvex.Game.Data.Resources.ResourceWeapon store)
    {
        refinedAmmo = store.refinedAmmo;
        basicGunMaterial = store.basicGunMaterial;
        advancedGunMaterial = store.advancedGunMaterial;
        exceptionalGunMaterial = store.exceptionalGunMaterial;
        eliteGunMaterial = store.eliteGunMaterial;
        basicGunPart = store.basicGunPart;
        advancedGunPart = store.advancedGunPart;
        exceptionalGunPart = store.exceptionalGunPart;
        eliteGunPart = store.eliteGunPart;
        advancedGunBlueprint = store.advancedGunBlueprint;
        exceptionalGunBlueprint = store.exceptionalGunBlueprint;
        eliteGunBlueprint = store.eliteGunBlueprint;
    }
}
