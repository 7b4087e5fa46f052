/*
 * Holds the armor-upgrade counters inherited from ArmorMaterials and offers two ways to reach
 * them: named Add, CanMinus, Minus and Set members, and Counter, which turns a kind number into a
 * reference to the field. ResourceController goes through Counter when a reward or price is given
 * as a kind. A spender asks CanMinus first, because Minus reports nothing when the stock is short.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Materials for armor upgrades: twelve counters, kinds 2 to 13 in field order. Saves and announces nothing itself.</summary>
public sealed class ResourceArmor : ArmorMaterials, IMaterialStore
{
    /// <summary>
    /// Offset that turns a kind into a case of Counter. StoreOf and ResourceClassify.resourceArmor
    /// hold the same block as the literals 2 and 13, so moving it means changing those too.
    /// </summary>
    internal const int FirstKind = 2;

    public void AddSewingKit(long amount) => sewingKit += amount;
    /// <summary>
    /// Equality passes: with 5 kits held, a price of 5 is payable and a price of 6 is not. The
    /// check reserves nothing.
    /// </summary>
    public bool CanMinusSewingKit(long amount) => sewingKit >= amount;
    /// <summary>
    /// Stops at zero instead of going negative: 3 kits minus 5 leaves 0, and the caller gets no
    /// sign that 2 were not covered.
    /// </summary>
    public void MinusSewingKit(long amount) => sewingKit = Math.Max(0, sewingKit - amount);
    /// <summary>
    /// Replaces the count outright, without the floor that Minus applies, so pass the full new
    /// total.
    /// </summary>
    public void SetSewingKit(long amount) => sewingKit = amount;

    /// <summary>
    /// Materials are kinds 3 to 6 and parts are kinds 7 to 10, with the basic tier first in both.
    /// </summary>
    public void AddBasicArmorMaterial(long amount) => basicArmorMaterial += amount;
    public bool CanMinusBasicArmorMaterial(long amount) => basicArmorMaterial >= amount;
    public void MinusBasicArmorMaterial(long amount) => basicArmorMaterial = Math.Max(0, basicArmorMaterial - amount);
    public void SetBasicArmorMaterial(long amount) => basicArmorMaterial = amount;

    public void AddAdvancedArmorMaterial(long amount) => advancedArmorMaterial += amount;
    public bool CanMinusAdvancedArmorMaterial(long amount) => advancedArmorMaterial >= amount;
    public void MinusAdvancedArmorMaterial(long amount) => advancedArmorMaterial = Math.Max(0, advancedArmorMaterial - amount);
    public void SetAdvancedArmorMaterial(long amount) => advancedArmorMaterial = amount;

    public void AddExceptionalArmorMaterial(long amount) => exceptionalArmorMaterial += amount;
    public bool CanMinusExceptionalArmorMaterial(long amount) => exceptionalArmorMaterial >= amount;
    public void MinusExceptionalArmorMaterial(long amount) => exceptionalArmorMaterial = Math.Max(0, exceptionalArmorMaterial - amount);
    public void SetExceptionalArmorMaterial(long amount) => exceptionalArmorMaterial = amount;

    public void AddEliteArmorMaterial(long amount) => eliteArmorMaterial += amount;
    public bool CanMinusEliteArmorMaterial(long amount) => eliteArmorMaterial >= amount;
    public void MinusEliteArmorMaterial(long amount) => eliteArmorMaterial = Math.Max(0, eliteArmorMaterial - amount);
    public void SetEliteArmorMaterial(long amount) => eliteArmorMaterial = amount;

    public void AddBasicArmorPart(long amount) => basicArmorPart += amount;
    public bool CanMinusBasicArmorPart(long amount) => basicArmorPart >= amount;
    public void MinusBasicArmorPart(long amount) => basicArmorPart = Math.Max(0, basicArmorPart - amount);
    public void SetBasicArmorPart(long amount) => basicArmorPart = amount;

    public void AddAdvancedArmorPart(long amount) => advancedArmorPart += amount;
    public bool CanMinusAdvancedArmorPart(long amount) => advancedArmorPart >= amount;
    public void MinusAdvancedArmorPart(long amount) => advancedArmorPart = Math.Max(0, advancedArmorPart - amount);
    public void SetAdvancedArmorPart(long amount) => advancedArmorPart = amount;

    public void AddExceptionalArmorPart(long amount) => exceptionalArmorPart += amount;
    public bool CanMinusExceptionalArmorPart(long amount) => exceptionalArmorPart >= amount;
    public void MinusExceptionalArmorPart(long amount) => exceptionalArmorPart = Math.Max(0, exceptionalArmorPart - amount);
    public void SetExceptionalArmorPart(long amount) => exceptionalArmorPart = amount;

    public void AddEliteArmorPart(long amount) => eliteArmorPart += amount;
    public bool CanMinusEliteArmorPart(long amount) => eliteArmorPart >= amount;
    public void MinusEliteArmorPart(long amount) => eliteArmorPart = Math.Max(0, eliteArmorPart - amount);
    public void SetEliteArmorPart(long amount) => eliteArmorPart = amount;

    /// <summary>
    /// Blueprints have no basic tier, so this block has three counters, kinds 11 to 13, and a tier
    /// sits one place earlier in it than among materials or parts.
    /// </summary>
    public void AddAdvancedArmorBlueprint(long amount) => advancedArmorBlueprint += amount;
    public bool CanMinusAdvancedArmorBlueprint(long amount) => advancedArmorBlueprint >= amount;
    public void MinusAdvancedArmorBlueprint(long amount) => advancedArmorBlueprint = Math.Max(0, advancedArmorBlueprint - amount);
    public void SetAdvancedArmorBlueprint(long amount) => advancedArmorBlueprint = amount;

    public void AddExceptionalArmorBlueprint(long amount) => exceptionalArmorBlueprint += amount;
    public bool CanMinusExceptionalArmorBlueprint(long amount) => exceptionalArmorBlueprint >= amount;
    public void MinusExceptionalArmorBlueprint(long amount) => exceptionalArmorBlueprint = Math.Max(0, exceptionalArmorBlueprint - amount);
    public void SetExceptionalArmorBlueprint(long amount) => exceptionalArmorBlueprint = amount;

    public void AddEliteArmorBlueprint(long amount) => eliteArmorBlueprint += amount;
    public bool CanMinusEliteArmorBlueprint(long amount) => eliteArmorBlueprint >= amount;
    public void MinusEliteArmorBlueprint(long amount) => eliteArmorBlueprint = Math.Max(0, eliteArmorBlueprint - amount);
    public void SetEliteArmorBlueprint(long amount) => eliteArmorBlueprint = amount;

    /// <summary>
    /// Passes the server's model to the inherited CopyFrom; a caller that wants the new values kept
    /// still has to call SaveResourceArmor.
    /// </summary>
    public void Update(ResourceArmorServer server) => CopyFrom(server);

    /// <summary>The counter of <paramref name="kind"/>, when this store holds that kind.</summary>
    internal ref long Counter(int kind)
    {
        // Kind 7 gives 5 and so basicArmorPart; kinds 1 and 14 give -1 and 12, which match no
        // case. The result is a reference, so assigning to it changes the field itself.
        switch (kind - FirstKind)
        {
            case 0: return ref sewingKit;
            case 1: return ref basicArmorMaterial;
            case 2: return ref advancedArmorMaterial;
            case 3: return ref exceptionalArmorMaterial;
            case 4: return ref eliteArmorMaterial;
            case 5: return ref basicArmorPart;
            case 6: return ref advancedArmorPart;
            case 7: return ref exceptionalArmorPart;
            case 8: return ref eliteArmorPart;
            case 9: return ref advancedArmorBlueprint;
            case 10: return ref exceptionalArmorBlueprint;
            case 11: return ref eliteArmorBlueprint;
            // A reference must point at a real counter, so a foreign kind throws. StoreOf picks
            // this store for kinds 2 to 13 alone.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of this store");
        }
    }

    /// <summary>
    /// Explicit because an internal method cannot fill an interface member by itself; it forwards
    /// the same reference, so writes through IMaterialStore reach the field.
    /// </summary>
    ref long IMaterialStore.Counter(int kind) => ref Counter(kind);
}
