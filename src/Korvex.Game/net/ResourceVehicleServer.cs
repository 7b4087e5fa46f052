namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceVehicle store: the same twelve counters.</summary>
public sealed class ResourceVehicleServer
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

    public void UpdateData(Korvex.Game.Data.Resources.ResourceVehicle store)
    {
        mechanicalPart = store.mechanicalPart;
        basicElectricalPart = store.basicElectricalPart;
        advancedElectricalPart = store.advancedElectricalPart;
        exceptionalElectricalPart = store.exceptionalElectricalPart;
        eliteElectricalPart = store.eliteElectricalPart;
        basicWrench = store.basicWrench;
        advancedWrench = store.advancedWrench;
        exceptionalWrench = store.exceptionalWrench;
        eliteWrench = store.eliteWrench;
        advancedVehicleBlueprint = store.advancedVehicleBlueprint;
        exceptionalVehicleBlueprint = store.exceptionalVehicleBlueprint;
        eliteVehicleBlueprint = store.eliteVehicleBlueprint;
    }
}
