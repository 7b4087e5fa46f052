/*
 * Holds vehicle material amounts as plain public counters and lets a derived class overwrite its
 * own set from another instance through CopyFrom, so two classes built on this base can pass
 * amounts between them.
 */
namespace Korvex.Game.Data.Resources;

/// <summary>The twelve vehicle material counters, the fields the local store and its server form share.</summary>
public abstract class VehicleMaterials
{
    public long mechanicalPart;
    public long basicElectricalPart;
    public long advancedElectricalPart;
    public long exceptionalElectricalPart;
    public long eliteElectricalPart;
    public long basicWrench;
    public long advancedWrench;
    public long exceptionalWrench;
    public long eliteWrench;
    public long advancedVehicleBlueprint;
    public long exceptionalVehicleBlueprint;
    public long eliteVehicleBlueprint;

    /// <summary>
    /// Assigns field by field, so a counter added above must be added here too, or it keeps its old
    /// value after a copy. The longs are copied by value, so later changes to other do not reach
    /// this instance.
    /// </summary>
    protected void CopyFrom(VehicleMaterials other)
    {
        mechanicalPart = other.mechanicalPart;
        basicElectricalPart = other.basicElectricalPart;
        advancedElectricalPart = other.advancedElectricalPart;
        exceptionalElectricalPart = other.exceptionalElectricalPart;
        eliteElectricalPart = other.eliteElectricalPart;
        basicWrench = other.basicWrench;
        advancedWrench = other.advancedWrench;
        exceptionalWrench = other.exceptionalWrench;
        eliteWrench = other.eliteWrench;
        advancedVehicleBlueprint = other.advancedVehicleBlueprint;
        exceptionalVehicleBlueprint = other.exceptionalVehicleBlueprint;
        eliteVehicleBlueprint = other.eliteVehicleBlueprint;
    }
}
