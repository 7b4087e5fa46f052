/*
 * Holds the player's helmet materials as plain counters, reached in two ways: by a named group of
 * add, test, take and set methods for each counter, or by kind number through Counter. Both work
 * on the same inherited fields, so a change made one way is seen by the other. Taking is meant to
 * follow a successful test, and the owner must run its helmet update afterwards to save and
 * announce the change. Update is the path for server data.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Materials for helmet upgrades: twelve counters, kinds 26 to 37 in field order. Saves and announces nothing itself.</summary>
public sealed class ResourceHelmet : HelmetMaterials, IMaterialStore
{
    /// <summary>
    /// Kind of the first counter. Counter subtracts it to get an offset, so moving it shifts all
    /// twelve kinds together, and the classification lists must agree.
    /// </summary>
    internal const int FirstKind = 26;

    /// <summary>
    /// Adds without a range check: a negative amount lowers the counter and can take it below zero.
    /// </summary>
    public void AddDuctTape(long amount) => ductTape += amount;
    /// <summary>
    /// Having exactly the amount is enough: 5 in stock allows 5 and refuses 6. It changes nothing
    /// and reserves nothing.
    /// </summary>
    public bool CanMinusDuctTape(long amount) => ductTape >= amount;
    /// <summary>
    /// Stops at zero and does not report a shortfall: taking 8 from 5 leaves 0. Run the matching
    /// test first when the full price must be paid. Amounts should not be negative, as taking -3
    /// would add 3.
    /// </summary>
    public void MinusDuctTape(long amount) => ductTape = Math.Max(0, ductTape - amount);
    /// <summary>
    /// Stores the amount as given, without the floor at zero that taking has.
    /// </summary>
    public void SetDuctTape(long amount) => ductTape = amount;

    /// <summary>
    /// Helmet materials come in four grades, kinds 27 to 30 from basic to elite. Each grade is a
    /// separate counter, and nothing here exchanges one for another.
    /// </summary>
    public void AddBasicHelmetMaterial(long amount) => basicHelmetMaterial += amount;
    public bool CanMinusBasicHelmetMaterial(long amount) => basicHelmetMaterial >= amount;
    public void MinusBasicHelmetMaterial(long amount) => basicHelmetMaterial = Math.Max(0, basicHelmetMaterial - amount);
    public void SetBasicHelmetMaterial(long amount) => basicHelmetMaterial = amount;

    public void AddAdvancedHelmetMaterial(long amount) => advancedHelmetMaterial += amount;
    public bool CanMinusAdvancedHelmetMaterial(long amount) => advancedHelmetMaterial >= amount;
    public void MinusAdvancedHelmetMaterial(long amount) => advancedHelmetMaterial = Math.Max(0, advancedHelmetMaterial - amount);
    public void SetAdvancedHelmetMaterial(long amount) => advancedHelmetMaterial = amount;

    public void AddExceptionalHelmetMaterial(long amount) => exceptionalHelmetMaterial += amount;
    public bool CanMinusExceptionalHelmetMaterial(long amount) => exceptionalHelmetMaterial >= amount;
    public void MinusExceptionalHelmetMaterial(long amount) => exceptionalHelmetMaterial = Math.Max(0, exceptionalHelmetMaterial - amount);
    public void SetExceptionalHelmetMaterial(long amount) => exceptionalHelmetMaterial = amount;

    public void AddEliteHelmetMaterial(long amount) => eliteHelmetMaterial += amount;
    public bool CanMinusEliteHelmetMaterial(long amount) => eliteHelmetMaterial >= amount;
    public void MinusEliteHelmetMaterial(long amount) => eliteHelmetMaterial = Math.Max(0, eliteHelmetMaterial - amount);
    public void SetEliteHelmetMaterial(long amount) => eliteHelmetMaterial = amount;

    /// <summary>
    /// Parts repeat the four grades as kinds 31 to 34, under the same rules as the materials.
    /// </summary>
    public void AddBasicHelmetPart(long amount) => basicHelmetPart += amount;
    public bool CanMinusBasicHelmetPart(long amount) => basicHelmetPart >= amount;
    public void MinusBasicHelmetPart(long amount) => basicHelmetPart = Math.Max(0, basicHelmetPart - amount);
    public void SetBasicHelmetPart(long amount) => basicHelmetPart = amount;

    public void AddAdvancedHelmetPart(long amount) => advancedHelmetPart += amount;
    public bool CanMinusAdvancedHelmetPart(long amount) => advancedHelmetPart >= amount;
    public void MinusAdvancedHelmetPart(long amount) => advancedHelmetPart = Math.Max(0, advancedHelmetPart - amount);
    public void SetAdvancedHelmetPart(long amount) => advancedHelmetPart = amount;

    public void AddExceptionalHelmetPart(long amount) => exceptionalHelmetPart += amount;
    public bool CanMinusExceptionalHelmetPart(long amount) => exceptionalHelmetPart >= amount;
    public void MinusExceptionalHelmetPart(long amount) => exceptionalHelmetPart = Math.Max(0, exceptionalHelmetPart - amount);
    public void SetExceptionalHelmetPart(long amount) => exceptionalHelmetPart = amount;

    public void AddEliteHelmetPart(long amount) => eliteHelmetPart += amount;
    public bool CanMinusEliteHelmetPart(long amount) => eliteHelmetPart >= amount;
    public void MinusEliteHelmetPart(long amount) => eliteHelmetPart = Math.Max(0, eliteHelmetPart - amount);
    public void SetEliteHelmetPart(long amount) => eliteHelmetPart = amount;

    /// <summary>
    /// Blueprints have three grades, kinds 35 to 37, and start at advanced, so the offset between
    /// grades of parts and blueprints is not constant.
    /// </summary>
    public void AddAdvancedHelmetBlueprint(long amount) => advancedHelmetBlueprint += amount;
    public bool CanMinusAdvancedHelmetBlueprint(long amount) => advancedHelmetBlueprint >= amount;
    public void MinusAdvancedHelmetBlueprint(long amount) => advancedHelmetBlueprint = Math.Max(0, advancedHelmetBlueprint - amount);
    public void SetAdvancedHelmetBlueprint(long amount) => advancedHelmetBlueprint = amount;

    public void AddExceptionalHelmetBlueprint(long amount) => exceptionalHelmetBlueprint += amount;
    public bool CanMinusExceptionalHelmetBlueprint(long amount) => exceptionalHelmetBlueprint >= amount;
    public void MinusExceptionalHelmetBlueprint(long amount) => exceptionalHelmetBlueprint = Math.Max(0, exceptionalHelmetBlueprint - amount);
    public void SetExceptionalHelmetBlueprint(long amount) => exceptionalHelmetBlueprint = amount;

    public void AddEliteHelmetBlueprint(long amount) => eliteHelmetBlueprint += amount;
    public bool CanMinusEliteHelmetBlueprint(long amount) => eliteHelmetBlueprint >= amount;
    public void MinusEliteHelmetBlueprint(long amount) => eliteHelmetBlueprint = Math.Max(0, eliteHelmetBlueprint - amount);
    public void SetEliteHelmetBlueprint(long amount) => eliteHelmetBlueprint = amount;

    /// <summary>
    /// Only changes the counters in memory. The controller checks the server form for null before
    /// this call and saves once all stores are updated.
    /// </summary>
    public void Update(ResourceHelmetServer server) => CopyFrom(server);

    /// <summary>The counter of <paramref name="kind"/>, when this store holds that kind.</summary>
    internal ref long Counter(int kind)
    {
        // Kind 26 gives offset 0 and ductTape, 31 gives 5 and basicHelmetPart, 37 gives 11 and
        // eliteHelmetBlueprint. The result is a reference to the field, so assigning through it
        // changes the store directly, without a floor at zero.
        switch (kind - FirstKind)
        {
            case 0: return ref ductTape;
            case 1: return ref basicHelmetMaterial;
            case 2: return ref advancedHelmetMaterial;
            case 3: return ref exceptionalHelmetMaterial;
            case 4: return ref eliteHelmetMaterial;
            case 5: return ref basicHelmetPart;
            case 6: return ref advancedHelmetPart;
            case 7: return ref exceptionalHelmetPart;
            case 8: return ref eliteHelmetPart;
            case 9: return ref advancedHelmetBlueprint;
            case 10: return ref exceptionalHelmetBlueprint;
            case 11: return ref eliteHelmetBlueprint;
            // Kinds 25 and 38 give offsets -1 and 12 and end here. There is no field to refer to,
            // so the call throws, reporting the kind as passed and not the offset.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of this store");
        }
    }

    /// <summary>
    /// Written explicitly because the Counter above is internal, and an interface method
    /// implemented implicitly would have to be public. Both lead to the same field.
    /// </summary>
    ref long IMaterialStore.Counter(int kind) => ref Counter(kind);
}
