namespace Korvex.Game.Net;

/// <summary>One vehicle changed, with the wallet and vehicle materials after payment.</summary>
public sealed class CSUpgradeVehicle : CSMessageUpdateData
{
    public CurrencyServer currency;
    public ResourceVehicleServer resourceVehicle;
    public VehicleInfoServer? vehicleInf;

    public CSUpgradeVehicle(CurrencyServer currency, ResourceVehicleServer resourceVehicle, VehicleInfoServer? vehicleInf) : base("ev5.2")
    {
        this.currency = currency;
        this.resourceVehicle = resourceVehicle;
        this.vehicleInf = vehicleInf;
    }
}
