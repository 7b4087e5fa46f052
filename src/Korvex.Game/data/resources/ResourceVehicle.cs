/*
 * Holds the player's vehicle materials as plain counters that can be changed by named methods or
 * by kind number through Counter. The two ways share the inherited fields, so they cannot drift
 * apart. A purchase tests the counter, takes from it and then has the controller run its vehicle
 * update, since a change here stays in memory until that call. Data from the server enters through
 * Update and needs the same save afterwards.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>Materials for vehicle upgrades: twelve counters, kinds 38 to 49 in field order. Saves and announces nothing itself.</summary>
public sealed class ResourceVehicle : VehicleMaterials, IMaterialStore
{
    /// <summary>
    /// The kinds run on without a gap from this number to 49. A counter added at the end would need
    /// kind 50, which is already the first kind of the weapon store.
    /// </summary>
    internal const int FirstKind = 38;

    /// <summary>
    /// No upper limit or sign is checked, so the caller answers for the amount: adding -4 to 3
    /// leaves -1.
    /// </summary>
    public void AddMechanicalPart(long amount) => mechanicalPart += amount;
    /// <summary>
    /// True when the stock equals the amount, so the last part can be spent. An amount of 0 passes
    /// whenever the counter is not negative.
    /// </summary>
    public bool CanMinusMechanicalPart(long amount) => mechanicalPart >= amount;
    /// <summary>
    /// The result is held at zero: 10 less 4 leaves 6, but 4 less 10 leaves 0 with no sign that 6
    /// were missing. The test above is what tells the caller that a price can be met.
    /// </summary>
    public void MinusMechanicalPart(long amount) => mechanicalPart = Math.Max(0, mechanicalPart - amount);
    /// <summary>
    /// Replaces the count outright and accepts a negative amount as it is.
    /// </summary>
    public void SetMechanicalPart(long amount) => mechanicalPart = amount;

    /// <summary>
    /// Electrical parts take kinds 39 to 42, basic to elite, each with its own counter. Testing one
    /// grade says nothing about the others, so a price in several grades needs a test for each
    /// before anything is taken.
    /// </summary>
    public void AddBasicElectricalPart(long amount) => basicElectricalPart += amount;
    public bool CanMinusBasicElectricalPart(long amount) => basicElectricalPart >= amount;
    public void MinusBasicElectricalPart(long amount) => basicElectricalPart = Math.Max(0, basicElectricalPart - amount);
    public void SetBasicElectricalPart(long amount) => basicElectricalPart = amount;

    public void AddAdvancedElectricalPart(long amount) => advancedElectricalPart += amount;
    public bool CanMinusAdvancedElectricalPart(long amount) => advancedElectricalPart >= amount;
    public void MinusAdvancedElectricalPart(long amount) => advancedElectricalPart = Math.Max(0, advancedElectricalPart - amount);
    public void SetAdvancedElectricalPart(long amount) => advancedElectricalPart = amount;

    public void AddExceptionalElectricalPart(long amount) => exceptionalElectricalPart += amount;
    public bool CanMinusExceptionalElectricalPart(long amount) => exceptionalElectricalPart >= amount;
    public void MinusExceptionalElectricalPart(long amount) => exceptionalElectricalPart = Math.Max(0, exceptionalElectricalPart - amount);
    public void SetExceptionalElectricalPart(long amount) => exceptionalElectricalPart = amount;

    public void AddEliteElectricalPart(long amount) => eliteElectricalPart += amount;
    public bool CanMinusEliteElectricalPart(long amount) => eliteElectricalPart >= amount;
    public void MinusEliteElectricalPart(long amount) => eliteElectricalPart = Math.Max(0, eliteElectricalPart - amount);
    public void SetEliteElectricalPart(long amount) => eliteElectricalPart = amount;

    /// <summary>
    /// Wrenches take kinds 43 to 46 in the same order of grades.
    /// </summary>
    public void AddBasicWrench(long amount) => basicWrench += amount;
    public bool CanMinusBasicWrench(long amount) => basicWrench >= amount;
    public void MinusBasicWrench(long amount) => basicWrench = Math.Max(0, basicWrench - amount);
    public void SetBasicWrench(long amount) => basicWrench = amount;

    public void AddAdvancedWrench(long amount) => advancedWrench += amount;
    public bool CanMinusAdvancedWrench(long amount) => advancedWrench >= amount;
    public void MinusAdvancedWrench(long amount) => advancedWrench = Math.Max(0, advancedWrench - amount);
    public void SetAdvancedWrench(long amount) => advancedWrench = amount;

    public void AddExceptionalWrench(long amount) => exceptionalWrench += amount;
    public bool CanMinusExceptionalWrench(long amount) => exceptionalWrench >= amount;
    public void MinusExceptionalWrench(long amount) => exceptionalWrench = Math.Max(0, exceptionalWrench - amount);
    public void SetExceptionalWrench(long amount) => exceptionalWrench = amount;

    public void AddEliteWrench(long amount) => eliteWrench += amount;
    public bool CanMinusEliteWrench(long amount) => eliteWrench >= amount;
    public void MinusEliteWrench(long amount) => eliteWrench = Math.Max(0, eliteWrench - amount);
    public void SetEliteWrench(long amount) => eliteWrench = amount;

    /// <summary>
    /// Blueprints take the last three kinds, 47 to 49. There is no basic grade, which is why the
    /// store has twelve counters and not thirteen.
    /// </summary>
    public void AddAdvancedVehicleBlueprint(long amount) => advancedVehicleBlueprint += amount;
    public bool CanMinusAdvancedVehicleBlueprint(long amount) => advancedVehicleBlueprint >= amount;
    public void MinusAdvancedVehicleBlueprint(long amount) => advancedVehicleBlueprint = Math.Max(0, advancedVehicleBlueprint - amount);
    public void SetAdvancedVehicleBlueprint(long amount) => advancedVehicleBlueprint = amount;

    public void AddExceptionalVehicleBlueprint(long amount) => exceptionalVehicleBlueprint += amount;
    public bool CanMinusExceptionalVehicleBlueprint(long amount) => exceptionalVehicleBlueprint >= amount;
    public void MinusExceptionalVehicleBlueprint(long amount) => exceptionalVehicleBlueprint = Math.Max(0, exceptionalVehicleBlueprint - amount);
    public void SetExceptionalVehicleBlueprint(long amount) => exceptionalVehicleBlueprint = amount;

    public void AddEliteVehicleBlueprint(long amount) => eliteVehicleBlueprint += amount;
    public bool CanMinusEliteVehicleBlueprint(long amount) => eliteVehicleBlueprint >= amount;
    public void MinusEliteVehicleBlueprint(long amount) => eliteVehicleBlueprint = Math.Max(0, eliteVehicleBlueprint - amount);
    public void SetEliteVehicleBlueprint(long amount) => eliteVehicleBlueprint = amount;

    /// <summary>
    /// Passes the server form to the inherited copy and raises no event; the controller saves and
    /// announces after the other stores are updated too.
    /// </summary>
    public void Update(ResourceVehicleServer server) => CopyFrom(server);

    /// <summary>The counter of <paramref name="kind"/>, when this store holds that kind.</summary>
    internal ref long Counter(int kind)
    {
        // The offset follows field order: kind 38 gives 0 and mechanicalPart, 43 gives 5 and
        // basicWrench, 49 gives 11 and eliteVehicleBlueprint. Swapping two cases would credit
        // rewards to the wrong counter without an error. The returned reference lets a caller read
        // and write the field itself, past the checks of the named methods.
        switch (kind - FirstKind)
        {
            case 0: return ref mechanicalPart;
            case 1: return ref basicElectricalPart;
            case 2: return ref advancedElectricalPart;
            case 3: return ref exceptionalElectricalPart;
            case 4: return ref eliteElectricalPart;
            case 5: return ref basicWrench;
            case 6: return ref advancedWrench;
            case 7: return ref exceptionalWrench;
            case 8: return ref eliteWrench;
            case 9: return ref advancedVehicleBlueprint;
            case 10: return ref exceptionalVehicleBlueprint;
            case 11: return ref eliteVehicleBlueprint;
            // Kind 37, the last helmet kind, gives -1, and kind 50, the first weapon kind, gives
            // 12; both throw. Choose the store by classification before calling.
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of this store");
        }
    }

    /// <summary>
    /// Lets code that knows only the interface reach a counter by kind. It forwards to the internal
    /// method, so the mapping is kept in one place.
    /// </summary>
    ref long IMaterialStore.Counter(int kind) => ref Counter(kind);
}
