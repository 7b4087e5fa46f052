/*
 * Holds the player's weapon materials as plain counters, with named methods for code that knows
 * the material and Counter for code that has only a kind number. Both act on the same inherited
 * fields and change memory only. After a change the controller's weapon update has to run, or the
 * new figures are neither saved nor shown to listeners. Update brings in the server's figures
 * under the same rule.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Materials for weapon upgrades: twelve counters, kinds 50 to 61 in field order. Saves and announces nothing itself.</summary>
public sealed class ResourceWeapon : WeaponMaterials, IMaterialStore
{
    /// <summary>
    /// Counter measures kinds from here, so 50 is offset 0 and 61 is offset 11. It follows directly
    /// on the last vehicle kind, 49.
    /// </summary>
    internal const int FirstKind = 50;

    /// <summary>
    /// Adds whatever it is given; a negative amount is not refused and lowers the count.
    /// </summary>
    public void AddRefinedAmmo(long amount) => refinedAmmo += amount;
    /// <summary>
    /// Compares without changing the count, and an exact match passes: 300 in stock covers a price
    /// of 300 but not 301.
    /// </summary>
    public bool CanMinusRefinedAmmo(long amount) => refinedAmmo >= amount;
    /// <summary>
    /// Never leaves the counter below zero: 300 less 301 gives 0, and the missing one is not
    /// reported. Callers that must refuse such a purchase have to test first.
    /// </summary>
    public void MinusRefinedAmmo(long amount) => refinedAmmo = Math.Max(0, refinedAmmo - amount);
    /// <summary>
    /// Overwrites the count with no check, so the caller must supply a sensible figure.
    /// </summary>
    public void SetRefinedAmmo(long amount) => refinedAmmo = amount;

    /// <summary>
    /// Gun materials are kinds 51 to 54, rising from basic to elite. The grades are independent,
    /// and a shortage in one is not made up from another.
    /// </summary>
    public void AddBasicGunMaterial(long amount) => basicGunMaterial += amount;
    public bool CanMinusBasicGunMaterial(long amount) => basicGunMaterial >= amount;
    public void MinusBasicGunMaterial(long amount) => basicGunMaterial = Math.Max(0, basicGunMaterial - amount);
    public void SetBasicGunMaterial(long amount) => basicGunMaterial = amount;

    public void AddAdvancedGunMaterial(long amount) => advancedGunMaterial += amount;
    public bool CanMinusAdvancedGunMaterial(long amount) => advancedGunMaterial >= amount;
    public void MinusAdvancedGunMaterial(long amount) => advancedGunMaterial = Math.Max(0, advancedGunMaterial - amount);
    public void SetAdvancedGunMaterial(long amount) => advancedGunMaterial = amount;

    public void AddExceptionalGunMaterial(long amount) => exceptionalGunMaterial += amount;
    public bool CanMinusExceptionalGunMaterial(long amount) => exceptionalGunMaterial >= amount;
    public void MinusExceptionalGunMaterial(long amount) => exceptionalGunMaterial = Math.Max(0, exceptionalGunMaterial - amount);
    public void SetExceptionalGunMaterial(long amount) => exceptionalGunMaterial = amount;

    public void AddEliteGunMaterial(long amount) => eliteGunMaterial += amount;
    public bool CanMinusEliteGunMaterial(long amount) => eliteGunMaterial >= amount;
    public void MinusEliteGunMaterial(long amount) => eliteGunMaterial = Math.Max(0, eliteGunMaterial - amount);
    public void SetEliteGunMaterial(long amount) => eliteGunMaterial = amount;

    /// <summary>
    /// Gun parts are kinds 55 to 58, with the grades in the same order as the materials.
    /// </summary>
    public void AddBasicGunPart(long amount) => basicGunPart += amount;
    public bool CanMinusBasicGunPart(long amount) => basicGunPart >= amount;
    public void MinusBasicGunPart(long amount) => basicGunPart = Math.Max(0, basicGunPart - amount);
    public void SetBasicGunPart(long amount) => basicGunPart = amount;

    public void AddAdvancedGunPart(long amount) => advancedGunPart += amount;
    public bool CanMinusAdvancedGunPart(long amount) => advancedGunPart >= amount;
    public void MinusAdvancedGunPart(long amount) => advancedGunPart = Math.Max(0, advancedGunPart - amount);
    public void SetAdvancedGunPart(long amount) => advancedGunPart = amount;

    public void AddExceptionalGunPart(long amount) => exceptionalGunPart += amount;
    public bool CanMinusExceptionalGunPart(long amount) => exceptionalGunPart >= amount;
    public void MinusExceptionalGunPart(long amount) => exceptionalGunPart = Math.Max(0, exceptionalGunPart - amount);
    public void SetExceptionalGunPart(long amount) => exceptionalGunPart = amount;

    public void AddEliteGunPart(long amount) => eliteGunPart += amount;
    public bool CanMinusEliteGunPart(long amount) => eliteGunPart >= amount;
    public void MinusEliteGunPart(long amount) => eliteGunPart = Math.Max(0, eliteGunPart - amount);
    public void SetEliteGunPart(long amount) => eliteGunPart = amount;

    /// <summary>
    /// Gun blueprints are kinds 59 to 61 and begin with the advanced grade, so there is no kind for
    /// a basic blueprint.
    /// </summary>
    public void AddAdvancedGunBlueprint(long amount) => advancedGunBlueprint += amount;
    public bool CanMinusAdvancedGunBlueprint(long amount) => advancedGunBlueprint >= amount;
    public void MinusAdvancedGunBlueprint(long amount) => advancedGunBlueprint = Math.Max(0, advancedGunBlueprint - amount);
    public void SetAdvancedGunBlueprint(long amount) => advancedGunBlueprint = amount;

    public void AddExceptionalGunBlueprint(long amount) => exceptionalGunBlueprint += amount;
    public bool CanMinusExceptionalGunBlueprint(long amount) => exceptionalGunBlueprint >= amount;
    public void MinusExceptionalGunBlueprint(long amount) => exceptionalGunBlueprint = Math.Max(0, exceptionalGunBlueprint - amount);
    public void SetExceptionalGunBlueprint(long amount) => exceptionalGunBlueprint = amount;

    public void AddEliteGunBlueprint(long amount) => eliteGunBlueprint += amount;
    public bool CanMinusEliteGunBlueprint(long amount) => eliteGunBlueprint >= amount;
    public void MinusEliteGunBlueprint(long amount) => eliteGunBlueprint = Math.Max(0, eliteGunBlueprint - amount);
    public void SetEliteGunBlueprint(long amount) => eliteGunBlueprint = amount;

    /// <summary>
    /// Changes this store alone. It belongs to a larger snapshot, so the controller saves only
    /// after the remaining holders have been updated.
    /// </summary>
    public void Update(ResourceWeaponServer server) => CopyFrom(server);

    /// <summary>The counter of <paramref name="kind"/>, when this store holds that kind.</summary>
    internal ref long Counter(int kind)
    {
        // Kind 50 gives 0 and refinedAmmo, 55 gives 5 and basicGunPart, 61 gives 11 and
        // eliteGunBlueprint. The case order has to match the kind numbers, not just the field
        // names. The caller gets the field by reference: adding 5 through it raises the stored
        // count, while copying it into an ordinary variable first would leave the store unchanged.
        switch (kind - FirstKind)
        {
            case 0: return ref refinedAmmo;
            case 1: return ref basicGunMaterial;
            case 2: return ref advancedGunMaterial;
            case 3: return ref exceptionalGunMaterial;
            case 4: return ref eliteGunMaterial;
            case 5: return ref basicGunPart;
            case 6: return ref advancedGunPart;
            case 7: return ref exceptionalGunPart;
            case 8: return ref eliteGunPart;
            case 9: return ref advancedGunBlueprint;
            case 10: return ref exceptionalGunBlueprint;
            case 11: return ref eliteGunBlueprint;
            // Kinds 49 and 62 give -1 and 12 and throw, so a kind sent to the wrong store fails at
            // once and does not change another counter.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of this store");
        }
    }

    /// <summary>
    /// Explicit because Counter is internal. It returns the same reference, so writes through the
    /// interface reach the same field.
    /// </summary>
    ref long IMaterialStore.Counter(int kind) => ref Counter(kind);
}
