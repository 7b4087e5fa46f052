namespace Korvex.Game.Net;

/// <summary>Server form of the ResourceVehicle store: the same twelve counters.</summary>
public sealed class ResourceVehicleServer : VehicleMaterials
{
    public void UpdateData(Korvex.Game.Data.Resources.ResourceVehicle store) => CopyFrom(store);
}
