/*
 * Keeps weapon material amounts in public counters that derived classes inherit, with CopyFrom as
 * the shared way to take over the amounts of another instance.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The twelve weapon material counters, the fields the local store and its server form share.</summary>
public abstract class WeaponMaterials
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

    /// <summary>
    /// Replaces the amounts rather than adding to them: a counter at 5 copied from one at 3 ends at
    /// 3. The list is written by hand, so a new field needs its own line here or copies will miss
    /// it.
    /// </summary>
    protected void CopyFrom(WeaponMaterials other)
    {
        refinedAmmo = other.refinedAmmo;
        basicGunMaterial = other.basicGunMaterial;
        advancedGunMaterial = other.advancedGunMaterial;
        exceptionalGunMaterial = other.exceptionalGunMaterial;
        eliteGunMaterial = other.eliteGunMaterial;
        basicGunPart = other.basicGunPart;
        advancedGunPart = other.advancedGunPart;
        exceptionalGunPart = other.exceptionalGunPart;
        eliteGunPart = other.eliteGunPart;
        advancedGunBlueprint = other.advancedGunBlueprint;
        exceptionalGunBlueprint = other.exceptionalGunBlueprint;
        eliteGunBlueprint = other.eliteGunBlueprint;
    }
}
